namespace Grimvale.Engine;

/// <summary>A picture whose pixels are painted only when something draws it, so that a headless game never paints.</summary>
/// <param name="width">The logical width, in which the game measures it.</param>
/// <param name="height">The logical height.</param>
/// <param name="paint">Gives the pixels, which may be finer than the logical size.</param>
public sealed class Texture(string name, int width, int height, Func<Bitmap> paint)
{
    private readonly Lazy<Bitmap> pixels = new(paint);

    public string Name => name;
    public int Width => width;
    public int Height => height;
    public Bitmap Pixels => pixels.Value;
    public bool IsPainted => pixels.IsValueCreated;

    /// <summary>Whether it tiles; otherwise the edge texels continue.</summary>
    public bool Repeats { get; init; }
}
