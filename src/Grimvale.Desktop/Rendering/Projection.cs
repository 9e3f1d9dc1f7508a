namespace Grimvale.Desktop;

/// <summary>The one place where the engine's left-handed space meets GL.</summary>
internal static class Projection
{
    /// <summary>From the world, taken relative to the camera's position, to GL's clip space.</summary>
    public static Matrix4x4 ToClip(Camera camera)
    {
        var height = camera.OrthographicSize * 2f;
        var angle = camera.FieldOfView * Maths.DegToRad;
        var lens = camera.Orthographic
            ? Matrix4x4.CreateOrthographicLeftHanded(height * camera.Aspect, height, camera.Near, camera.Far)
            : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(angle, camera.Aspect, camera.Near, camera.Far);

        // The lenses give depths in 0..1 and GL expects -1..1.
        var depthRange = Matrix4x4.CreateScale(1f, 1f, 2f) * Matrix4x4.CreateTranslation(0f, 0f, -1f);
        return Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(camera.Transform.Rotation)) * lens * depthRange;
    }

    /// <summary>Fronts run clockwise on the screen, unless the object is mirrored.</summary>
    public static int BackWinding(in Matrix4x4 model) => model.GetDeterminant() < 0f ? Gl.CullClockwise : Gl.CullCounterClockwise;
}
