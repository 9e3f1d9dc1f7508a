namespace Grimvale.Game;

/// <summary>Renders tunes in the background before they are first played. Only a host with speakers has one.</summary>
public interface ITunePreloader
{
    void Render(SoundClip tune);
}
