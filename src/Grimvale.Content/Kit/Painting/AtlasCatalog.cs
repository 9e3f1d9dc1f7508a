using System.Collections;
using System.Reflection;

namespace Grimvale.Content;

/// <summary>Puts painted sheets into a catalog, and checks that none of their cells was forgotten.</summary>
public static class AtlasCatalog
{
    public const string LowSuffix = "_LOW";

    /// <summary>
    /// Registers the sheet's material and its half-scale twin. <paramref name="describe"/> says what each cell shows.
    /// </summary>
    public static void AddAtlas(this ResourceCatalog catalog, Sheet sheet, Action<AtlasPainter> describe)
    {
        catalog.Add(sheet.Path, () =>
        {
            var painter = new AtlasPainter(sheet);
            describe(painter);
            return painter;
        });
        AddMaterial(sheet.Path, divisor: 1);
        AddMaterial(sheet.Path + LowSuffix, divisor: 2);

        void AddMaterial(string path, int divisor) => catalog.Add(path, () =>
        {
            var painter = catalog.Get<AtlasPainter>(sheet.Path);
            var scale = AtlasPainter.Sharpness / divisor;
            var texture = new Texture(path, sheet.Width / divisor, sheet.Height / divisor, scale, painter.Render);

            // A page's camera keeps the world's depth, so a wall close to the battle camera would otherwise cut through it.
            return new Material(path, texture, Blend.Alpha) { DepthTest = false };
        });
    }

    /// <summary>Whether a sprite that shows this part of the material would show something that nobody painted.</summary>
    public static bool IsUnpainted(this ResourceCatalog catalog, Material material, Rect area) =>
        catalog.Find<AtlasPainter>(material.Name) is { } painter && !painter.Covers(area);

    /// <summary>
    /// The cells with no painting, among those that the types' static fields hold or that their sheets have placed.
    /// </summary>
    public static IEnumerable<Cell> UnpaintedCells(this ResourceCatalog catalog, IEnumerable<Type> types) => types
        .Where(type => !type.ContainsGenericParameters)
        .Select(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        .Where(fields => fields.Any(field => field.FieldType == typeof(Sheet)))
        .SelectMany(fields => fields.SelectMany(field => CellsOf(field.GetValue(null))))
        .Distinct()
        .Where(cell => catalog.Find<AtlasPainter>(cell.Sheet.Path)?.Covers(cell) != true);

    private static IEnumerable<Cell> CellsOf(object? value) => value switch
    {
        Cell cell => [cell],
        ButtonCells button => [button.Normal, button.Pressed, button.Disabled],
        Sheet sheet => sheet.Cells,
        IDictionary table => CellsOf(table.Values),
        IEnumerable items and not string => items.Cast<object>().SelectMany(CellsOf),
        _ => [],
    };
}
