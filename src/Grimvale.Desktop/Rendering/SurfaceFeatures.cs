namespace Grimvale.Desktop;

/// <summary>The parts of the surface shader that a draw call needs; it pays for no others.</summary>
[Flags]
internal enum SurfaceFeatures
{
    None = 0,
    Textured = 1,
    Shaded = 2,
    Skinned = 4,
    Shadowed = 8,
    All = Textured | Shaded | Skinned | Shadowed,
}
