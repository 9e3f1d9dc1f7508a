namespace Grimvale.Content;

/// <summary>A point, size or Euler turn that can be written as a bare tuple, or as one number for all three axes.</summary>
public readonly record struct Xyz(float X, float Y, float Z)
{
    public Vector3 Vector => new(X, Y, Z);

    /// <summary>The rotation for these Euler angles in degrees: roll, then pitch, then yaw.</summary>
    public Quaternion Rotation =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(Y), float.DegreesToRadians(X), float.DegreesToRadians(Z));

    public static implicit operator Xyz((double X, double Y, double Z) v) => new((float)v.X, (float)v.Y, (float)v.Z);

    public static implicit operator Xyz(double all) => (all, all, all);

    public static implicit operator Xyz(Vector3 v) => new(v.X, v.Y, v.Z);

    public static implicit operator Vector3(Xyz v) => v.Vector;
}
