namespace Grimvale.Engine;

/// <summary>A capsule along its object's up axis.</summary>
public class CapsuleCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    /// <summary>The length from tip to tip.</summary>
    public float Height
    {
        get;
        set => Reshape(ref field, value);
    } = 2;

    /// <summary>Sizes the capsule and stands it on its object's origin.</summary>
    public void Stand(float radius, float height)
    {
        Radius = radius;
        Height = height;
        Center = new Vector3(0, MathF.Max(height / 2, radius), 0);
    }

    private protected override (Vector3 Extents, float Radius) Measure(Vector3 scale)
    {
        var radius = Radius * MathF.Max(scale.X, scale.Z);
        return (new Vector3(0, MathF.Max(Height * scale.Y / 2 - radius, 0), 0), radius);
    }
}
