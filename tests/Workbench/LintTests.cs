namespace Grimvale.Tests;

public sealed class LintTests
{
    [Theory]
    [InlineData("Grimvale/UI/Materials/Panel_M", true)]
    [InlineData("Grimvale/UI/Materials/", true)]
    [InlineData("Grimvale/UI/Materials/Pan", false)]
    [InlineData("Grimvale/UI/Materials/Panel", false)]
    [InlineData("Grimvale/UI/materials/Panel_M", false)]
    [InlineData("Grimvale/UI/Materials/Panel_M/", false)]
    [InlineData("Grimvale/UI/Materials/Panel_{0}", true)]
    [InlineData("Grimvale/Font/Plain", true)]
    [InlineData("Grimvale/Font/Bare", false)]
    [InlineData("Grimvale/Audio/Network/BekilledAudio0", true)]
    [InlineData("Grimvale/UI/Textures/Nowhere", true)]
    [InlineData("Elsewhere", true)]
    public void ACodedPathNamesAResourceExactly_OrBeginsOneAsAFolderStemOrFormat(string literal, bool leads)
    {
        HashSet<string> known = ["Grimvale/UI/Materials/Panel_M", "Grimvale/Font/Plain_M", "Grimvale/Font/Plain_cfg",
            "Grimvale/Font/Bare_M", "Grimvale/Audio/Network/BekilledAudio01"];

        Assert.Equal(leads, !PathsCheck.Faults([literal], known).Any());
    }

    [Fact]
    public void ATextureOfOneFlatColourIsAFault()
    {
        var catalog = new ResourceCatalog();
        var grey = new Color32(128, 128, 128, 255);
        catalog.Add("Flat", () => Painted("Flat", (_, _) => grey));
        catalog.Add("Blank", () => Painted("Blank", (_, _) => default));
        catalog.Add("Spotted", () => Painted("Spotted", (x, y) => x == 2 && y == 1 ? Color32.White : grey));

        Assert.Equal(
            [$"Blank: texture 'Blank' is blank", $"Flat: texture 'Flat' is one flat colour, {grey}"],
            new ResourcesCheck().Faults(catalog).Order(StringComparer.Ordinal));
    }

    private static Texture Painted(string name, Func<int, int, Color32> colour) => new(name, 4, 4, () =>
    {
        var bitmap = new Bitmap(4, 4);
        for (var y = 0; y < 4; y++)
        {
            for (var x = 0; x < 4; x++)
                bitmap[x, y] = colour(x, y);
        }

        return bitmap;
    });
}
