/*
 * Registers the bitmap fonts in the catalog, and for those with a second path also a half-size
 * version for low definition.
 */
namespace Grimvale.Content;

/// <summary>The game's bitmap fonts, sized to fit the rectangles that the pages give their texts.</summary>
internal sealed class FontContent : IContentModule
{
    private const string Family = "Grimvale/Font/037-CAI978";

    /// <summary>
    /// The number in a path is not the font's size: "-10" is drawn at 13. A null path means no
    /// half-size version. Paths must differ, hence "-13_1" beside "-13".
    /// </summary>
    private static readonly (string Path, string? LowDefinitionPath, BitmapFont Font)[] Fonts =
    [
        (Family + "-10", null, new(Typeface.Text, 13, 16)),
        (Family + "-13", null, new(Typeface.Text, 16, 20)),
        (Family + "-15", Family + "-7", new(Typeface.Text, 18.5f, 22)),
        (Family + "-18", Family + "-9", new(Typeface.Text, 23, 26)),
        (Family + "-22", Family + "-11", new(Typeface.Text, 26, 30)),
        (Family + "-27", Family + "-13_1", new(Typeface.Text, 32, 38)),
        (Family + "-spec1", Family + "-spec1_LOW", new(Typeface.Caption, 34, 40)),
        (Family, Family + "-1", new(Typeface.Caption, 36, 42)),
        ("Grimvale/Font/Arial12_bold", null, new(Typeface.Text, 20, 24)),
    ];

    public void Register(ResourceCatalog catalog)
    {
        foreach (var (path, lowDefinitionPath, font) in Fonts)
        {
            font.Register(catalog, path);
            if (lowDefinitionPath is not null)
            {
                // Halving 18.5 with a line of 22 gives 9.25 with a line of 12.
                font.Halved.Register(catalog, lowDefinitionPath);
            }
        }
    }
}
