namespace Grimvale.Tests;

public sealed class ReferencePicturesTests : IDisposable
{
    private readonly string references = Directory.CreateTempSubdirectory("references-").FullName;
    private readonly string failures = Directory.CreateTempSubdirectory("failures-").FullName;

    public void Dispose()
    {
        Directory.Delete(references, recursive: true);
        Directory.Delete(failures, recursive: true);
    }

    /// <summary>
    /// A page-like picture: grainy dark metal, a flat amber panel and thin white strokes as letters, anti-aliased at their
    /// edges, which is what the lossy reference and the comparison's blur must carry.
    /// </summary>
    private const int GrainLevels = 100;

    private static Bitmap Page(int strokesAt = 300, Func<int, int, Color32, Color32>? change = null)
    {
        var picture = new Bitmap(960, 640);
        var grain = new Random(7);
        for (var y = 0; y < picture.Height; y++)
        {
            for (var x = 0; x < picture.Width; x++)
            {
                var level = (byte)(30 + grain.Next(12));
                Color32 color = x is >= 100 and < 400 && y is >= 100 and < 200 ? new(209, 135, 10, 255) : new(level, (byte)(level + 4), (byte)(level + 10), 255);
                if (y is >= 400 and < 420 && (x - strokesAt) is >= 0 and < 200 && (x - strokesAt) % 6 < 2)
                    color = new(240, 240, 240, 255);
                picture[x, y] = change?.Invoke(x, y, color) ?? color;
            }
        }

        return picture;
    }

    private ReferencePictures Check() => new(write: false, failures, references);

    private void Write(string name, Bitmap picture)
    {
        var writing = new ReferencePictures(write: true, failures, references);
        Assert.Null(writing.Hold(name, picture));
        Assert.Equal([$"{name}: new"], writing.Commit(failed: false));
    }

    public static TheoryData<string, int, int> Faults => new()
    {
        // What a player would see, and where: a tint of an area by a few levels, a light off over a panel, a word
        // moved by two pixels, a panel gone; the box is of whole tiles of 16 pixels.
        { "a blue tint of 6 levels", 592, 496 },
        { "the panel darker by a fifth", 96, 96 },
        { "the strokes moved by 2 pixels", 288, 400 },
        { "the panel gone", 96, 96 },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void APictureThatAPlayerWouldSeeOtherwiseFailsNamingTheBoxAndWritesThreePictures(string fault, int left, int top)
    {
        Write("page", Page());

        var changed = fault switch
        {
            "a blue tint of 6 levels" => Page(change: (x, y, c) => x >= 600 && y >= 500 ? c with { B = (byte)(c.B + 6) } : c),
            "the panel darker by a fifth" => Page(change: (x, y, c) => c.R == 209 ? new Color32(167, 108, 8, 255) : c),
            "the strokes moved by 2 pixels" => Page(strokesAt: 302),
            _ => Page(change: (x, y, c) => c.R == 209 ? new Color32(36, 40, 46, 255) : c),
        };
        var failure = Check().Hold("page", changed);

        Assert.NotNull(failure);
        Assert.StartsWith("page differs at x " + left, failure);
        Assert.Contains($"y {top}-", failure);
        foreach (var file in new[] { "page.png", "page.reference.png", "page.difference.png" })
            Assert.Contains(Path.Combine(failures, file), failure);
        Assert.True(File.Exists(Path.Combine(failures, "page.difference.png")));
    }

    [Fact]
    public void WhatRunsOfSoftwareGlDifferByHolds()
    {
        Write("page", Page());

        // A level or two everywhere, and an anti-aliased edge that one run draws a little otherwise.
        var noise = new Random(3);
        var moved = Page(change: (x, y, c) =>
        {
            var shift = noise.Next(-2, 3);
            var edge = y == 405 && x % 50 == 0 ? 90 : 0;
            return new((byte)Math.Clamp(c.R + shift + edge, 0, 255), (byte)Math.Clamp(c.G - shift, 0, 255), c.B, 255);
        });

        Assert.Null(Check().Hold("page", moved));
        Assert.Empty(Directory.GetFiles(failures));
    }

    [Fact]
    public void AMissingReferenceOrAnotherSizeFails()
    {
        Write("small", new Bitmap(16, 16));
        var check = Check();

        Assert.StartsWith("page has no reference picture", check.Hold("page", Page()));
        Assert.StartsWith("small is 960x640, its reference 16x16", check.Hold("small", Page()));
        Assert.Throws<ArgumentException>(() => check.Hold("page", Page()));
    }

    [Fact]
    public void WritingKeepsWhatHoldsWritesWhatMovedAndNothingAfterAFailure()
    {
        Write("page", Page());
        Write("window-start", Page());
        var before = File.ReadAllBytes(ReferencePictures.PathOf(references, "page"));

        var again = new ReferencePictures(write: true, failures, references);
        again.Hold("page", Page());
        again.Hold("other", Page(strokesAt: 500));
        Assert.Throws<InvalidOperationException>(() => again.Commit(failed: true));
        Assert.Equal(["page", "window-start"], ReferencePictures.Names(references));

        again = new ReferencePictures(write: true, failures, references);
        again.Hold("page", Page(strokesAt: 500));
        Assert.Equal(["window-start"], again.Unheld(_ => true));
        Assert.Empty(again.Unheld(name => !name.StartsWith("window-", StringComparison.Ordinal)));
        var lines = again.Commit(failed: false, owns: name => !name.StartsWith("window-", StringComparison.Ordinal));

        Assert.Single(lines);
        Assert.StartsWith("page: moved at x 288-704, y 400-432", lines[0]);
        Assert.NotEqual(before, File.ReadAllBytes(ReferencePictures.PathOf(references, "page")));
        Assert.Null(Check().Hold("page", Page(strokesAt: 500)));

        var unchanged = new ReferencePictures(write: true, failures, references);
        unchanged.Hold("page", Page(strokesAt: 500));
        Assert.Empty(unchanged.Commit(failed: false));
    }

    /// <summary>Flat grey with a square of coloured grain, which the lossy file keeps only roughly: its own spread is large there.</summary>
    private static Bitmap Grain(int stripes = 0)
    {
        var picture = new Bitmap(320, 320);
        var grain = new Random(11);
        for (var y = 0; y < picture.Height; y++)
        {
            for (var x = 0; x < picture.Width; x++)
            {
                var inside = x < 160 && y < 160;

                // A real difference of no mean over a tile: halves of a tile lighter and darker.
                var shift = inside ? (x % 16 < 8 ? stripes : -stripes) : 0;
                byte Level() => (byte)(128 + shift + (inside ? grain.Next(-GrainLevels, GrainLevels + 1) : 0));
                picture[x, y] = new(Level(), Level(), Level(), 255);
            }
        }

        return picture;
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(10, false)]
    public void ATilesOwnLossIsAllowedAndARealSpreadOfNineBeyondItIsNot(int stripes, bool holds)
    {
        Write("grain", Grain());
        var comparison = PictureComparison.Of(
            ReferenceFormat.Decode(File.ReadAllBytes(ReferencePictures.PathOf(references, "grain"))),
            Grain(stripes),
            ReferenceFormat.Decode(File.ReadAllBytes(Path.Combine(references, "grain" + ReferenceFormat.MeansExtension))));
        var grainy = comparison.Tiles.Where(tile => tile.Own > PictureComparison.SpreadLevels).ToList();

        // The loss alone is beyond what a tile of no own spread may differ by, and the stripes add 9 to it in squares.
        Assert.Equal(100, grainy.Count);
        Assert.Equal(holds, comparison.Holds);
        Assert.Equal(holds, Check().Hold("grain", Grain(stripes)) is null);
        if (!holds)
            Assert.All(grainy, tile => Assert.True(tile.Spread > Math.Sqrt(tile.Own * tile.Own + 8.5 * 8.5), comparison.Figures()));
    }

    [Fact]
    public void MeansWithoutTheOwnSpreadAllowNone()
    {
        Write("grain", Grain());
        var path = Path.Combine(references, "grain" + ReferenceFormat.MeansExtension);
        var both = ReferenceFormat.Decode(File.ReadAllBytes(path));
        var means = new Bitmap(both.Width, both.Height / 2);
        Array.Copy(both.Data, means.Data, means.Data.Length);
        File.WriteAllBytes(path, ReferenceFormat.EncodeMeans(means));

        // A means file of before the own spread was kept holds the lossy file to the strict figure, never a looser one.
        Assert.StartsWith("grain differs at x 0-160, y 0-160", Check().Hold("grain", Grain()));
    }
}
