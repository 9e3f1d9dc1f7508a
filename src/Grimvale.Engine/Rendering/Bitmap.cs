namespace Grimvale.Engine;

/// <summary>Pixels with straight alpha, row by row from the top left. Texture coordinate v = 1 is the top row.</summary>
public sealed class Bitmap(int width, int height)
{
    public int Width => width;
    public int Height => height;
    public Color32[] Data { get; } = new Color32[width * height];

    /// <summary>The texts lettered into these pixels, so that whatever paints them into a picture of its own can tell.</summary>
    public IReadOnlyCollection<string> Lettering { get; init; } = [];

    public ref Color32 this[int x, int y] => ref Data[y * width + x];
}
