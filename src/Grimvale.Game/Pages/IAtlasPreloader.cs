namespace Grimvale.Game;

/// <summary>Paints atlases in the background before they are first drawn. Only a host with a window has one.</summary>
public interface IAtlasPreloader
{
    void Preload(params Sheet[] sheets);
}
