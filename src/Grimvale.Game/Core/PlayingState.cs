namespace Grimvale.Game;

/// <summary>How a battle stands.</summary>
public enum PlayingState
{
    GamePlaying = 0,
    GameWin = 1,
    GameLose = 2,
}
