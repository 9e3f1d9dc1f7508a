namespace Grimvale.Game;

/// <summary>A map maker's probe of sight lines; it has no effect on play.</summary>
public sealed class RayCastScript : Component
{
    private const float Reach = 100f;

    public Vector3 beginPos;
    public Vector3 endPos;
    public Vector3 beginPtDir;

    /// <summary>Whether a wall meets the ray from the object "Begin" towards the object "End".</summary>
    public static bool HitsWall() =>
        Scene.Find("Begin")?.Transform.Position is { } begin
        && Scene.Find("End")?.Transform.Position is { } end
        && Physics.Raycast(new Ray(begin, end - begin), out _, Reach, 1 << PhysicsLayer.WALL);
}
