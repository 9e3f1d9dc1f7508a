namespace Grimvale.Game;

/// <summary>Takes a picture of the whole screen.</summary>
public interface IScreenCapture
{
    byte[] CapturePng();
}
