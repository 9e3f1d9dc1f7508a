/*
 * Supplies the integers that Rlgl calls take: GpuMesh describes vertex fields with the types,
 * GpuTexture sets wrapping and filtering, and Projection picks the winding to cull.
 */
namespace Grimvale.Desktop;

/// <summary>The numbers of the GL layer that its binding gives no name.</summary>
internal static class Gl
{
    public const int UnsignedByte = 0x1401;
    public const int Int = 0x1404;
    public const int Float = 0x1406;

    public const int MagFilter = 0x2800;
    public const int MinFilter = 0x2801;
    public const int WrapS = 0x2802;
    public const int WrapT = 0x2803;
    public const int Anisotropy = 0x3000;
    public const int MipmapBiasPercent = 0x4000;

    public const int Linear = 0x2601;
    public const int LinearMipmapNearest = 0x2701;
    public const int LinearMipmapLinear = 0x2703;
    public const int Repeat = 0x2901;
    public const int ClampToEdge = 0x812F;

    /// <summary>
    /// Go to SetCullFace: a model with a negative determinant culls clockwise, others
    /// counter-clockwise.
    /// </summary>
    public const int CullCounterClockwise = 0;
    public const int CullClockwise = 1;
}
