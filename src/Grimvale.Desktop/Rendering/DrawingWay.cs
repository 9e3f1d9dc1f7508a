namespace Grimvale.Desktop;

/// <summary>
/// What a GL driver builds a program of its own for: the shader's parts, how the surface blends and meets the depth buffer,
/// and how its textures are sampled. A driver builds one the first time it is drawn, which can hold up that frame for a
/// while, so a scene's first frame draws each way it will need once (<see cref="SurfacePainter.Prepare"/>).
/// </summary>
internal readonly record struct DrawingWay(
    SurfaceFeatures Features, Blend Blend, bool Blended, bool DepthTest, bool DoubleSided, Sampling Picture, Sampling Shadow)
{
    public static DrawingWay Of(Material material, bool skinned) => new(
        FeaturesOf(material, skinned),
        material.Blend,
        DrawQueue.IsBlended(material),
        material.DepthTest,
        material.DoubleSided,
        Sampling.Of(material.Texture),
        Sampling.Of(material.Shade?.Texture));

    public static SurfaceFeatures FeaturesOf(Material material, bool skinned) =>
        (material.Texture is null ? 0 : SurfaceFeatures.Textured)
        | (material.Lit || material.Glow != Color.Clear ? SurfaceFeatures.Shaded : 0)
        | (skinned ? SurfaceFeatures.Skinned : 0)
        | (material.Shade is null ? 0 : SurfaceFeatures.Shadowed);
}

/// <summary>How a texture's copy is sampled: with smaller levels or not, repeating or clamped, and whether each side is a power of two.</summary>
internal readonly record struct Sampling(bool Exists, bool Mipmapped, bool Repeats, bool EvenWidth, bool EvenHeight)
{
    public static Sampling Of(Texture? texture) => texture is null
        ? default
        : new(true, GpuTexture.IsMipmapped(texture), texture.Repeats, IsPowerOfTwo(texture.Width), IsPowerOfTwo(texture.Height));

    private static bool IsPowerOfTwo(int size) => size > 0 && (size & (size - 1)) == 0;
}
