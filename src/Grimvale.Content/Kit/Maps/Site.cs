namespace Grimvale.Content;

/// <summary>A place on a map, written as (x, z) or (x, z, yaw in degrees).</summary>
public readonly record struct Site(float X, float Z, float Yaw = 0)
{
    public Vector2 Point => new(X, Z);

    public Quaternion Rotation => Quaternion.Euler(0, Yaw, 0);

    internal Matrix4x4 Frame => Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(X, 0, Z);

    public static implicit operator Site((double X, double Z) at) => new((float)at.X, (float)at.Z);

    public static implicit operator Site((double X, double Z, double Yaw) at) => new((float)at.X, (float)at.Z, (float)at.Yaw);
}
