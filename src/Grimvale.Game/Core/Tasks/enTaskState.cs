namespace Grimvale.Game;

/// <summary>How far a <see cref="CallbackTask"/> has got.</summary>
public enum enTaskState
{
    kReady = 0,
    kDoing = 1,
    kFinish = 2,
}
