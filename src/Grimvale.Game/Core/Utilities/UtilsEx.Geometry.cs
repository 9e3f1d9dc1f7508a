namespace Grimvale.Game;

// Angles, and places in the world seen from the main camera.
public static partial class UtilsEx
{
    private const float PointerDepth = 20f;

    public static float AngleToRadian(float degrees) => degrees * Maths.DegToRad;

    public static float RadianToAngle(float radians) => radians * Maths.RadToDeg;

    /// <summary>The point 20 units along the main camera's ray through a screen point; the depth given is ignored.</summary>
    public static Vector3 toWorldPosition(float x, float y, float z) =>
        Camera.Main?.ScreenToRay(new Vector2(x, y)).GetPoint(PointerDepth) ?? Vector3.Zero;

    /// <summary>A random point at height 10, behind the main camera and up to 5 units to its side.</summary>
    public static Vector3 cameraRoundPos()
    {
        var camera = Camera.Main?.Transform.Position ?? Vector3.Zero;
        return new Vector3(camera.X + Rng.Range(-5f, 5f), 10, camera.Z - 10);
    }
}
