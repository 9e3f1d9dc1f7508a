namespace Grimvale.Content;

/// <summary>Paints the town of the campaign map.</summary>
internal sealed class PanoramaArt : IContentModule
{
    public void Register(ResourceCatalog catalog)
    {
        foreach (var half in (Cell[])[PanoramaAtlas.West, PanoramaAtlas.East])
            catalog.AddAtlas(half.Sheet, sheet => sheet.Paint(half, Skyline.AtDusk));
    }
}
