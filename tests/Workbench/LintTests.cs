/*
 * Feeds the resource checks small catalogs and word lists with known faults and compares the exact
 * messages. PathsCheck judges path literals from code, Spelling and SpellingCheck the words
 * painted on textures, and ResourcesCheck the pixels. Faults from a catalog are sorted before
 * comparing, so their order is not part of what is tested.
 */
namespace Grimvale.Tests;

public sealed class LintTests
{
    /// <summary>
    /// A beginning passes if it ends at a folder's slash or a format's brace, or if only a number
    /// is missing, as in BekilledAudio0. A font needs both its _M and its _cfg, which Bare lacks.
    /// Case counts. The last two lie in no folder of a known resource and are not judged.
    /// </summary>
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

    /// <summary>
    /// Curly apostrophes, accents, plurals and possessives are evened out, and parts with digits
    /// are skipped. A hyphenated word is reported whole, but without its number. TYRES fails
    /// because a capitalised entry of the word list does not count, while the game's own
    /// capitalised words do.
    /// </summary>
    [Theory]
    [InlineData("SURRENDER", "")]
    [InlineData("SURENDER", "SURENDER")]
    [InlineData("Don’t surrender!\nZOMBIES x2, MP5", "")]
    [InlineData("FREE VOLTGEMS, a merc's cafe", "")]
    [InlineData("ZOMBIE-KILL ZOMBIE-KILLL", "ZOMBIE-KILLL")]
    [InlineData("TYRES, QUADRA KILL", "TYRES QUADRA")]
    [InlineData("ZOMBIE-2, SURENDER-3, 3X", "SURENDER")]
    public void APaintedWordIsSpeltAsTheWordListOrTheGamesOwnWordsHaveIt(string text, string misspelt)
    {
        var spelling = new Spelling(["surrender", "zombies", "don't", "free", "a", "café", "kill", "zombie", "Tyre"], ["Voltgem", "Merc"]);

        Assert.Equal(misspelt, string.Join(' ', spelling.Misspelt(text)));
    }

    [Fact]
    public void AMisspeltWordNamesItsCellOrTexture_AndAMissingWordListIsAFault()
    {
        var catalog = new ResourceCatalog();
        catalog.AddAtlas(Lettered.Sheet, painter =>
        {
            painter.Paint(Lettered.Resume, Kit.Button("Resume"));
            painter.Paint(Lettered.Surrender, Kit.Button("Surender"));
        });
        // The texture's name is spelt as listed and its label is not, so the fault must come from
        // the painted text.
        catalog.Add("Sign", () => new Material("Sign", TexturePainter.Paint("TIRES", 60, 20, Kit.Label("TYRES")), Blend.Alpha));
        var spelling = new Spelling(["resume", "surrender", "tires"], []);

        // A button is painted in two states, so one wrong label gives two faults.
        Assert.Equal(
            [
                "Sign: texture 'TIRES': 'TYRES' in \"TYRES\" is in neither the word list nor the game's own words",
                "atlas Lettered, cell Lettered.Surrender (normal): 'SURENDER' in \"SURENDER\" is in neither the word list nor the game's own words",
                "atlas Lettered, cell Lettered.Surrender (pressed): 'SURENDER' in \"SURENDER\" is in neither the word list nor the game's own words",
            ],
            new SpellingCheck(() => spelling, [typeof(Lettered)]).Faults(catalog).Order(StringComparer.Ordinal));
        // Without a word list nothing can be checked, which must show as a fault and not as a
        // pass.
        Assert.Equal(
            [$"{SpellingCheck.WordList}: the word list is missing (Debian's wamerican package), so no painted word was spelt"],
            new SpellingCheck(() => null, [typeof(Lettered)]).Faults(catalog));
    }

    [Fact]
    public void ATextureOfOneFlatColourIsAFault()
    {
        var catalog = new ResourceCatalog();
        var grey = new Color32(128, 128, 128, 255);
        catalog.Add("Flat", () => Painted("Flat", (_, _) => grey));
        // The default colour is fully transparent, which is reported as blank and not as flat.
        catalog.Add("Blank", () => Painted("Blank", (_, _) => default));
        // One differing pixel of the sixteen is enough to pass.
        catalog.Add("Spotted", () => Painted("Spotted", (x, y) => x == 2 && y == 1 ? Color32.White : grey));

        Assert.Equal(
            [$"Blank: texture 'Blank' is blank", $"Flat: texture 'Flat' is one flat colour, {grey}"],
            new ResourcesCheck().Faults(catalog).Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// The check receives this type to name cells after its fields, so renaming one changes the
    /// expected messages. Sheet must stay first: static fields are initialised in the order
    /// written, and the buttons are cut from it.
    /// </summary>
    private static class Lettered
    {
        public static readonly Sheet Sheet = new("Lettered", 256);
        public static readonly ButtonCells Resume = Sheet.AddButton(120, 40);
        public static readonly ButtonCells Surrender = Sheet.AddButton(120, 40);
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
