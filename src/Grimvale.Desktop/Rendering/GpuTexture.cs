using System.Runtime.InteropServices;
using PixelFormat = Raylib_cs.PixelFormat;

namespace Grimvale.Desktop;

/// <summary>A texture's copy on the graphics card: mipmapped, and premultiplied so that filtering leaves no dark fringes.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    // Pages are painted at twice their logical size; this keeps them on their sharpest level at any usual window size.
    private const int MipmapBiasPercent = -60;
    private const int Anisotropy = 4;

    private readonly uint id;

    public GpuTexture(Texture texture, bool fineFiltering)
    {
        id = Upload(texture.Pixels);
        var wrap = texture.Repeats ? Gl.Repeat : Gl.ClampToEdge;
        Rlgl.TextureParameters(id, Gl.WrapS, wrap);
        Rlgl.TextureParameters(id, Gl.WrapT, wrap);
        Rlgl.TextureParameters(id, Gl.MagFilter, Gl.Linear);
        Rlgl.TextureParameters(id, Gl.MinFilter, fineFiltering ? Gl.LinearMipmapLinear : Gl.LinearMipmapNearest);
        Rlgl.TextureParameters(id, Gl.MipmapBiasPercent, MipmapBiasPercent);
        if (fineFiltering && texture.Repeats)
            Rlgl.TextureParameters(id, Gl.Anisotropy, Anisotropy);
    }

    public void Bind() => Rlgl.EnableTexture(id);

    public void Dispose() => Rlgl.UnloadTexture(id);

    private static uint Upload(Bitmap bitmap)
    {
        // Outside the managed heap, where a whole atlas would soon set off a full collection.
        var levels = MipChain.Levels(bitmap.Width, bitmap.Height);
        var length = levels.Sum(level => level.Width * level.Height);
        var pixels = (uint*)NativeMemory.Alloc((nuint)length, sizeof(uint));
        MipChain.Fill(bitmap, new Span<uint>(pixels, length));
        var id = Rlgl.LoadTexture(pixels, bitmap.Width, bitmap.Height, Format, levels.Count);
        NativeMemory.Free(pixels);
        return id;
    }
}
