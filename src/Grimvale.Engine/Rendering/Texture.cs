namespace Grimvale.Engine;

/// <summary>A picture whose pixels are painted only when something draws it, so that a headless game never paints.</summary>
public sealed class Texture
{
    private readonly Func<int, Bitmap> paint;
    private readonly Lock painting = new();
    private volatile Bitmap? pixels;

    /// <param name="width">The logical width, in which the game measures it.</param>
    /// <param name="height">The logical height.</param>
    /// <param name="paint">Gives the pixels, which may be finer than the logical size. It gives the same pixels every time.</param>
    public Texture(string name, int width, int height, Func<Bitmap> paint)
        : this(name, width, height, finest: 1, _ => paint())
    {
    }

    /// <summary>A picture for the screen, which may be painted less finely than <paramref name="finest"/>.</summary>
    /// <param name="paintAt">Gives the pixels at so many pixels to a logical unit: 1, 2, 4, up to the finest.</param>
    public Texture(string name, int width, int height, int finest, Func<int, Bitmap> paintAt)
    {
        (Name, Width, Height, Finest, paint) = (name, width, height, finest, paintAt);
    }

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>Pixels to a logical unit at its finest; more than one for a picture for the screen.</summary>
    public int Finest { get; }

    /// <summary>The pixels, painted at the finest on first use and again after <see cref="Forget"/>.</summary>
    public Bitmap Pixels => PixelsAt(Finest);

    /// <summary>
    /// The pixels as they were painted, or, if they are not, painted now with at most so many pixels to a logical unit.
    /// One thread paints, the others wait for it.
    /// </summary>
    public Bitmap PixelsAt(int density)
    {
        if (pixels is { } painted)
            return painted;
        lock (painting)
            return pixels ??= paint(Math.Clamp(density, 1, Finest));
    }

    public bool IsPainted => pixels is not null;

    /// <summary>
    /// Paints the pixels anew with at most so many pixels to a logical unit, and keeps nothing: a copy for one who reads
    /// them more coarsely than the screen draws them, which is the same copy whoever painted first.
    /// </summary>
    public Bitmap PaintCopy(int density) => paint(Math.Clamp(density, 1, Finest));

    /// <summary>
    /// The texts lettered into the pixels when they were last painted, where their painter writes them down, so that their
    /// spelling can be checked.
    /// </summary>
    public IReadOnlyCollection<string> Lettering { get; init; } = [];

    /// <summary>Whether it tiles; otherwise the edge texels continue.</summary>
    public bool Repeats { get; init; }

    /// <summary>Lets the pixels go, once a copy elsewhere is all that is drawn; they are painted again if asked for.</summary>
    public void Forget() => pixels = null;

    /// <summary>
    /// Whether it gets smaller copies for being drawn small. One that is never drawn at less than half its pixels' size
    /// looks the same without them, and software GL samples it faster.
    /// </summary>
    public bool Shrinks { get; init; } = true;
}
