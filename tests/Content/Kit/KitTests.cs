/*
 * Checks the drawing kit by rendering its art and examining the pixels or the recorded texts.
 * InkOf turns a bitmap into the list of its clearly opaque pixels, which the lettering and icon
 * tests then measure. The other tests compare the texts noted during painting and sample the noise
 * functions one period apart.
 */
namespace Grimvale.Tests;

public class KitTests
{
    [Theory]
    [InlineData("A caption far too long for its button", 120, 40)]
    [InlineData("Three\nshort\nlines", 120, 30)]
    public void LetteringShrinksToStayInsideItsCanvas(string text, int width, int height)
    {
        // The art is inset in a larger bitmap, so lettering that overflows leaves ink in the
        // margin instead of being cut off at the bitmap's edge.
        const int Margin = 12;
        foreach (var art in (Art[])[Kit.Caption(text, 40), Kit.Label(text, 40), Kit.Legend(text, Icon.Cart), Kit.Banner(text)])
        {
            var ink = InkOf(Raster.Render(art.Inset(Margin), width + 2 * Margin, height + 2 * Margin, 1));
            // Without this, lettering that vanished altogether would pass, since a check over an
            // empty list succeeds.
            Assert.NotEmpty(ink);
            Assert.All(ink, point => Assert.True(new Rect(Margin, Margin, width, height).Contains(point), $"Ink at {point}"));
        }
    }

    // The lint spells what the kit letters: every kind of lettering is written down as painted, once for each painting.
    [Fact]
    public void EachTextLetteredIsWrittenDownWithItsPicture()
    {
        var sheet = new Sheet("Lettered", 256, 0);
        var (button, keys, plain) = (sheet.AddButton(120, 40), sheet.Add(120, 40), sheet.Add(20, 20));
        var painter = new AtlasPainter(sheet);
        painter.Paint(button, Kit.Button("Surrender", Tone.Danger, Icon.Flag));
        painter.Paint(keys, Kit.Panel("Paused") + Kit.KeyCap("Esc").At(4, 4, 30, 30) + Kit.Banner("Wave 3").At(40, 4, 70, 30));
        painter.Paint(plain, Kit.Symbol(Icon.Skull, Tone.Danger));
        // Rendering twice must leave each cell's list as it was after the first time, without the
        // texts doubled.
        painter.Render(1);
        painter.Render(1);

        var lettered = painter.Lettering.ToDictionary(cell => cell.Cell, cell => cell.Texts.ToList());
        Assert.Equal(["SURRENDER"], lettered[button.Normal]);
        Assert.Equal(["SURRENDER"], lettered[button.Pressed]);
        Assert.Equal(["PAUSED", "Esc", "WAVE 3"], lettered[keys]);
        Assert.Empty(lettered[plain]);

        // The text is noted only once the pixels are first asked for. Painting again after Forget
        // must still leave it listed once.
        var sign = TexturePainter.Paint("Sign", 60, 20, Kit.Label("Café"));
        Assert.Empty(sign.Lettering);
        _ = sign.Pixels;
        sign.Forget();
        _ = sign.Pixels;
        Assert.Equal(["Café"], sign.Lettering);
    }

    /// <summary>
    /// Of the 784 pixels, between 60 and 500 must be inked, which rules out both a blank icon and a
    /// nearly solid block.
    /// </summary>
    [Fact]
    public void EveryIconHasAShape() => Assert.All(Enum.GetValues<Icon>(), icon =>
        Assert.InRange(InkOf(Raster.Render(Kit.Stencil(icon, Ink.White), 28, 28, 1)).Count, 60, 500));

    [Fact]
    public void NoiseTiles()
    {
        Func<float, float, float>[] kinds =
            [(u, v) => TileNoise.Fractal(u, v, 3, seed: 4), (u, v) => TileNoise.Joints(u, v, 5, seed: 4)];
        Assert.All(kinds, noise =>
        {
            // (1.02, -0.03) is (0.02, 0.97) moved by one whole period on each axis, so the values
            // must agree. The half-period sample below must differ, or a constant would pass as
            // tiling.
            Assert.Equal(noise(0.02f, 0.97f), noise(1.02f, -0.03f), 0.001f);
            Assert.NotEqual(noise(0.02f, 0.97f), noise(0.52f, 0.47f), 0.001f);
        });
    }

    /// <summary>
    /// The data runs row by row: in a bitmap 144 wide, index 300 is the point (12, 2).
    /// </summary>
    private static List<Vector2> InkOf(Bitmap pixels) =>
    [
        .. pixels.Data.Index().Where(pixel => pixel.Item.A > 128)
            .Select(pixel => new Vector2(pixel.Index % pixels.Width, pixel.Index / pixels.Width)),
    ];
}
