using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using PixelFormat = Raylib_cs.PixelFormat;

namespace Grimvale.Desktop;

/// <summary>
/// A texture's copy on the graphics card, premultiplied so that filtering leaves no dark fringes. A picture for the screen
/// is copied no finer than the window shows it, halved as often as need be, and has no mipmaps. Others, which the world
/// shows at any distance, are mipmapped unless they never shrink. Once the copy is made, the texture's
/// own pixels go; they are painted again if it is wanted once more after its copy has gone idle.
/// </summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    // Leans towards the finer level, which keeps textures crisp where the world shows them a little minified.
    private const int MipmapBiasPercent = -60;
    private const int Anisotropy = 4;

    private static readonly ConcurrentDictionary<Texture, int> CopiesOf = new(ReferenceEqualityComparer.Instance);

    private readonly Texture texture;
    private readonly uint id;

    public GpuTexture(Texture texture, bool fineFiltering, float windowScale)
    {
        this.texture = texture;
        var pixels = texture.PixelsAt(ScreenDensity.Needed(windowScale));
        PaintedDensity = (float)pixels.Width / texture.Width;
        Density = IsForTheScreen(texture) ? ScreenDensity.At(PaintedDensity, windowScale) : PaintedDensity;
        var mipmapped = IsMipmapped(texture);
        id = Upload(pixels, Halvings(PaintedDensity, Density), mipmapped);
        CopiesOf.AddOrUpdate(texture, 1, (_, count) => count + 1);
        texture.Forget();

        var wrap = texture.Repeats ? Gl.Repeat : Gl.ClampToEdge;
        Rlgl.TextureParameters(id, Gl.WrapS, wrap);
        Rlgl.TextureParameters(id, Gl.WrapT, wrap);
        Rlgl.TextureParameters(id, Gl.MagFilter, Gl.Linear);
        if (!mipmapped)
        {
            Rlgl.TextureParameters(id, Gl.MinFilter, Gl.Linear);
            return;
        }

        Rlgl.TextureParameters(id, Gl.MinFilter, fineFiltering ? Gl.LinearMipmapLinear : Gl.LinearMipmapNearest);
        Rlgl.TextureParameters(id, Gl.MipmapBiasPercent, MipmapBiasPercent);
        if (fineFiltering && texture.Repeats)
            Rlgl.TextureParameters(id, Gl.Anisotropy, Anisotropy);
    }

    /// <summary>Pixels to a logical unit of the texture, as it was painted.</summary>
    public float PaintedDensity { get; }

    /// <summary>Pixels to a logical unit of the texture, as it is on the graphics card.</summary>
    public float Density { get; }

    public void Bind() => Rlgl.EnableTexture(id);

    /// <summary>Whether a texture's copy has smaller levels: pictures for the screen and those that never shrink have none.</summary>
    public static bool IsMipmapped(Texture texture) => !IsForTheScreen(texture) && texture.Shrinks;

    /// <summary>Whether a texture is on the graphics card, for a renderer or another, and so needs no painting to be drawn.</summary>
    public static bool HasCopy(Texture texture) => CopiesOf.ContainsKey(texture);

    public void Dispose()
    {
        Rlgl.UnloadTexture(id);
        if (CopiesOf.AddOrUpdate(texture, 0, (_, count) => count - 1) <= 0)
            CopiesOf.TryRemove(texture, out _);
    }

    private static bool IsForTheScreen(Texture texture) => texture.Finest > 1;

    private static int Halvings(float from, float to) => (int)MathF.Round(MathF.Log2(from / to));

    /// <summary>Sends the level of the picture so many halvings down, and all smaller levels if it is mipmapped.</summary>
    private static uint Upload(Bitmap bitmap, int halvings, bool mipmapped)
    {
        // Outside the managed heap, where a whole atlas would soon set off a full collection.
        var levels = MipChain.Levels(bitmap.Width, bitmap.Height);
        var length = levels.Sum(level => level.Width * level.Height);
        var pixels = (uint*)NativeMemory.Alloc((nuint)length, sizeof(uint));
        MipChain.Fill(bitmap, new Span<uint>(pixels, length));
        var first = Math.Min(halvings, levels.Count - 1);
        var skipped = levels.Take(first).Sum(level => level.Width * level.Height);
        var id = Rlgl.LoadTexture(pixels + skipped, levels[first].Width, levels[first].Height, Format, mipmapped ? levels.Count - first : 1);
        NativeMemory.Free(pixels);
        return id;
    }
}
