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
        var pixels = (Color32*)NativeMemory.Alloc((nuint)bitmap.Data.Length, (nuint)sizeof(Color32));
        var next = pixels;
        foreach (var pixel in bitmap.Data)
            *next++ = pixel.A switch { byte.MaxValue => pixel, 0 => default, _ => Premultiplied(pixel) };

        var id = Rlgl.LoadTexture(pixels, bitmap.Width, bitmap.Height, Format, mipmapCount: 1);
        NativeMemory.Free(pixels);
        int levels;
        Rlgl.GenTextureMipmaps(id, bitmap.Width, bitmap.Height, Format, &levels);
        return id;
    }

    private static Color32 Premultiplied(Color32 pixel) =>
        new(Scaled(pixel.R, pixel.A), Scaled(pixel.G, pixel.A), Scaled(pixel.B, pixel.A), pixel.A);

    private static byte Scaled(byte channel, byte alpha) => (byte)((channel * alpha + 127) / 255);
}
