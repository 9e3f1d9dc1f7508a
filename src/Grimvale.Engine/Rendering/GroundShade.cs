namespace Grimvale.Engine;

/// <summary>
/// Shadows laid flat over the ground: a texture that spans a rectangle of the world's x and z, north at its top row, and
/// darkens by its alpha what is drawn under it. Outside the rectangle its edge texels continue.
/// </summary>
public sealed record GroundShade(Texture Texture, Vector2 Min, Vector2 Size)
{
    /// <summary>Where a point of the ground lies on the texture, from 0 to 1 across the rectangle.</summary>
    public Vector2 UvOf(Vector2 point) => (point - Min) / Size;
}
