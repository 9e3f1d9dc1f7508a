namespace Grimvale.Engine;

/// <summary>From where a picture is taken: draw items are relative to the position, and sprites face the rotation.</summary>
public readonly record struct Viewpoint(Vector3 Position, Quaternion Rotation);
