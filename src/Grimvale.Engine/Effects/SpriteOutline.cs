namespace Grimvale.Engine;

/// <summary>
/// A convex outline round the visible part of a sprite's picture, in the square from -1 to 1 (y up) that the picture
/// fills, with its corners clockwise as seen. A sprite drawn within it instead of its whole square spares the pixels
/// where the picture is clear, which cost as much to blend as any other.
/// </summary>
public sealed class SpriteOutline
{
    /// <summary>Texels beyond the last visible one that stay inside, for the picture's smaller levels.</summary>
    private const int Margin = 2;

    private readonly Func<Bitmap>? picture;
    private readonly int most;
    private Vector2[]? corners;

    private SpriteOutline(Vector2[] corners) => this.corners = corners;

    private SpriteOutline(Func<Bitmap> picture, int most, Texture? texture) =>
        (this.picture, this.most, Texture) = (picture, most, texture);

    /// <summary>The whole square.</summary>
    public static SpriteOutline Square { get; } = new([new(-1, -1), new(-1, 1), new(1, 1), new(1, -1)]);

    /// <summary>The outline of a picture with at most <paramref name="most"/> corners, worked out when first wanted.</summary>
    /// <remarks>The picture is painted for it then, unless <see cref="Learn"/> has been given it first.</remarks>
    public static SpriteOutline Of(Func<Bitmap> picture, int most = 8) => new(picture, Math.Max(most, 3), texture: null);

    /// <summary>The outline of a texture's picture; it holds only for surfaces that show that texture.</summary>
    /// <remarks>The picture is painted for it when first wanted, unless <see cref="Learn"/> has been given it first.</remarks>
    public static SpriteOutline Of(Texture texture, int most = 8) => new(() => texture.Pixels, Math.Max(most, 3), texture);

    /// <summary>The texture that this is the outline of, if it was made from one: a surface showing another needs its square.</summary>
    public Texture? Texture { get; }

    public IReadOnlyList<Vector2> Corners
    {
        get
        {
            if (corners is null)
            {
                // Painting the picture may have it learnt already.
                var painted = picture!();
                corners ??= Around(painted, most);
            }

            return corners;
        }
    }

    /// <summary>The share of the square inside the outline.</summary>
    public float Share => MathF.Abs(Polygons.Area(Corners)) / 4;

    /// <summary>Takes the outline from the picture as it is painted anyway, so that it needs no painting of its own.</summary>
    public void Learn(Bitmap painted)
    {
        if (picture is not null)
            corners ??= Around(painted, most);
    }

    /// <summary>
    /// Encloses every texel whose alpha is above 0 together with the texels next to it, which filtering blends in;
    /// a picture with nothing to cut keeps its square.
    /// </summary>
    internal static Vector2[] Around(Bitmap picture, int most)
    {
        var (width, height) = (picture.Width, picture.Height);
        var points = new List<Vector2>();
        for (var y = 0; y < height; y++)
        {
            var (left, right) = (-1, -1);
            for (var x = 0; x < width; x++)
            {
                if (picture[x, y].A == 0)
                    continue;
                if (left < 0)
                    left = x;
                right = x;
            }

            if (left < 0)
                continue;

            // A texel's colour reaches as far as the middles of its neighbours, a texel further out on smaller levels.
            var (top, bottom) = (y - 0.5f - Margin, y + 1.5f + Margin);
            var (near, far) = (left - 0.5f - Margin, right + 1.5f + Margin);
            foreach (var (x, row) in (ReadOnlySpan<(float, float)>)[(near, top), (near, bottom), (far, top), (far, bottom)])
                points.Add(new Vector2(2 * x / width - 1, 1 - 2 * row / height));
        }

        if (points.Count == 0)
            return [Vector2.Zero, Vector2.Zero, Vector2.Zero];

        var outline = Polygons.ClipToSquare(Polygons.Reduce(Polygons.Hull(points), most));
        outline.Reverse();
        return Polygons.Area(outline) < -0.97f * 4 ? [.. Square.Corners] : [.. outline];
    }
}
