/*
 * Checks the chain of ever smaller copies of a picture: the size of each level, and the pixels
 * that Fill writes for all levels one after another into a single array. Expected pixels are built
 * by Packed, so they also pin the byte order.
 */
using Grimvale.Desktop;

namespace Grimvale.Tests;

public sealed class MipChainTests
{
    /// <summary>
    /// An odd side is halved rounding down, and a side never falls below 1, so 5x1 goes to 2x1 and
    /// then 1x1.
    /// </summary>
    [Theory]
    [InlineData(2048, 1708, "2048x1708 1024x854 512x427 256x213 128x106 64x53 32x26 16x13 8x6 4x3 2x1 1x1")]
    [InlineData(5, 1, "5x1 2x1 1x1")]
    [InlineData(1, 3, "1x3 1x1")]
    [InlineData(1, 1, "1x1")]
    public void LevelsHalveEachSideDownToOnePixel(int width, int height, string sizes) =>
        Assert.Equal(sizes, string.Join(' ', MipChain.Levels(width, height).Select(level => $"{level.Width}x{level.Height}")));

    [Fact]
    public void PixelsArePremultipliedAndEachSmallerPixelIsTheRoundedMeanOfTheFourItCovers()
    {
        var picture = new Bitmap(3, 3);
        picture[0, 0] = new(200, 100, 50, 255);
        picture[1, 0] = new(200, 100, 50, 128);
        picture[0, 1] = new(255, 255, 255, 0);
        picture[1, 1] = new(1, 2, 3, 255);
        picture[2, 2] = new(9, 9, 9, 255);  // in the odd last row and column, which the smaller level leaves out
        // Nine pixels of the full picture, row by row, then the single pixel of the 1x1 level at
        // index 9.
        var chain = new uint[9 + 1];

        MipChain.Fill(picture, chain);

        Assert.Equal(Packed(200, 100, 50, 255), chain[0]);
        Assert.Equal(Packed(100, 50, 25, 128), chain[1]);
        Assert.Equal(0u, chain[3]);
        // The sums take the premultiplied values, so the fully transparent white adds nothing. The
        // added 2 rounds to the nearest: alpha is 640 / 4 = 160, for a mean of 159.5.
        Assert.Equal(Packed((200 + 100 + 0 + 1 + 2) / 4, (100 + 50 + 0 + 2 + 2) / 4, (50 + 25 + 0 + 3 + 2) / 4, (255 + 128 + 255 + 2) / 4), chain[9]);
    }

    [Fact]
    public void AOnePixelColumnIsHalvedDownwardsOnly()
    {
        var column = new Bitmap(1, 2);
        column[0, 0] = new(10, 20, 30, 255);
        column[0, 1] = new(20, 40, 60, 255);
        var chain = new uint[3];

        MipChain.Fill(column, chain);

        Assert.Equal(Packed(15, 30, 45, 255), chain[2]);
    }

    /// <summary>
    /// A 2x2 picture needs 4 + 1 entries, so this array is one short.
    /// </summary>
    [Fact]
    public void AChainOfTheWrongLengthIsRefused() =>
        Assert.Throws<ArgumentException>(() => MipChain.Fill(new Bitmap(2, 2), new uint[4]));

    /// <summary>
    /// Red lies in the lowest byte and alpha in the highest.
    /// </summary>
    private static uint Packed(int red, int green, int blue, int alpha) =>
        (uint)(red | green << 8 | blue << 16 | alpha << 24);
}
