namespace Grimvale.Workbench;

/// <summary>Every cell that an atlas declares has a painting.</summary>
internal sealed class CellsCheck : ILintCheck
{
    public IEnumerable<string> Faults(ResourceCatalog catalog) =>
        catalog.UnpaintedCells(typeof(CommonAtlas).Assembly.GetTypes()).Select(cell => $"{cell}: nobody paints this cell");
}
