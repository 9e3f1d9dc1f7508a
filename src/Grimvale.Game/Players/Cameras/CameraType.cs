namespace Grimvale.Game;

/// <summary>The two battle cameras, each with its own input controller.</summary>
public enum CameraType
{
    TPSCamera,
    TopWatchingCamera,
}
