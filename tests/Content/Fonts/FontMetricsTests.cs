namespace Grimvale.Tests;

public sealed class FontMetricsTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Empty();

    public void Dispose() => game.Dispose();

    // Pages set icons and numbers at fixed places after these words, so they must neither run into them nor leave a wide gap.
    // The question about the appearance has to wrap before that word, in a rectangle 400 wide.
    [Theory]
    [InlineData(Fonts.Size18, "You need ", 80, 100)]
    [InlineData(Fonts.Size18, "Buy them now for ", 165, 201)]
    [InlineData(Fonts.Size18, " to that of ", 90, 125)]
    [InlineData(Fonts.Size18, "grification for ", 120, 151)]
    [InlineData(Fonts.Size18, "appearance of ", 130, 161)]
    [InlineData(Fonts.Size18, "Do you want to transform the appearance", 401, 450)]
    [InlineData(Fonts.Size15, "Fire in the Hole!", 0, 200)]
    [InlineData(Fonts.Size15, "99,999,999", 0, 100)]
    public void TightTextsFitTheirPlaces(string font, string text, float least, float most) =>
        Assert.InRange(mgrFont.Instance().getFont(font)!.GetTextWidth(text, 1), least, most);
}
