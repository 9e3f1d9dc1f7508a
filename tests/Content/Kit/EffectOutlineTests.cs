/*
 * Checks that the polygon cut round each effect sprite is tight enough to save drawing but never
 * trims visible picture. One test walks the pixels of every sprite and asks Inside whether the
 * outline covers their surroundings; the other caps the share of the square that chosen sprites
 * may fill. Outline corners are in a square from -1 to 1 with y upwards, while picture rows run
 * downwards.
 */
namespace Grimvale.Tests;

public sealed class EffectOutlineTests
{
    public static TheoryData<EffectSprite> Sprites => [.. Enum.GetValues<EffectSprite>()];

    [Theory]
    [MemberData(nameof(Sprites))]
    public void AnOutlineHoldsEveryTexelThatFilteringTakesFromAVisiblePixelOfItsPicture(EffectSprite sprite)
    {
        var picture = EffectMaterials.TextureOf(sprite).Pixels;
        var corners = EffectMaterials.OutlineOf(sprite).Corners;
        Assert.InRange(corners.Count, 3, 12);
        Assert.All(corners, corner => Assert.True(MathF.Abs(corner.X) <= 1.0001f && MathF.Abs(corner.Y) <= 1.0001f, $"{corner}"));

        var (width, height) = (picture.Width, picture.Height);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                if (picture[x, y].A == 0)
                    continue;

                // Bilinear filtering reads a texel anywhere up to the middles of its neighbours.
                foreach (var (dx, dy) in (ReadOnlySpan<(int, int)>)[(-1, -1), (-1, 1), (1, -1), (1, 1)])
                {
                    // Turns a texel's middle into outline coordinates. In a picture 4 wide, x = 0
                    // with dx = -1 gives -1/4 - 1 = -1.25, clamped to -1 because nothing is drawn
                    // past the square. The four diagonal neighbours are enough: a convex outline
                    // that holds them holds everything between.
                    var point = new Vector2(
                        Math.Clamp((2 * (x + dx) + 1f) / width - 1, -1, 1), Math.Clamp(1 - (2 * (y + dy) + 1f) / height, -1, 1));
                    Assert.True(Inside(corners, point), $"{sprite}: texel ({x}, {y}) is cut");
                }
            }
        }
    }

    [Fact]
    public void TheSpritesThatFillTheFightCutAwayTheirClearCorners()
    {
        foreach (var (sprite, most) in (ReadOnlySpan<(EffectSprite, float)>)
                 [(EffectSprite.Glow, 0.85f), (EffectSprite.Smoke, 0.9f), (EffectSprite.Splat, 0.85f), (EffectSprite.Tongue, 0.6f), (EffectSprite.Spark, 0.8f)])
            Assert.True(EffectMaterials.OutlineOf(sprite).Share < most, $"{sprite}: {EffectMaterials.OutlineOf(sprite).Share}");

        // A scrolled texture shows any part of itself anywhere.
        Assert.Same(SpriteOutline.Square, EffectMaterials.OutlineOf(EffectSprite.Beam));
    }

    /// <summary>
    /// Expects a convex outline with its corners in clockwise order. On the edge from (-1, 1) to
    /// (1, 1), the point (0, 0) gives -2 and is inside, while (0, 2) gives 2 and is outside. The
    /// small allowance accepts points on the edge.
    /// </summary>
    private static bool Inside(IReadOnlyList<Vector2> clockwise, Vector2 point)
    {
        for (var i = 0; i < clockwise.Count; i++)
        {
            var (a, b) = (clockwise[i], clockwise[(i + 1) % clockwise.Count]);
            if ((b.X - a.X) * (point.Y - a.Y) - (b.Y - a.Y) * (point.X - a.X) > 1e-4f)
                return false;
        }

        return true;
    }
}
