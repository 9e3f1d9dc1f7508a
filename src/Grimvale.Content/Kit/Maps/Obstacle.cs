namespace Grimvale.Content;

/// <summary>A footprint that stops actors and shots: a turned rectangle, or a circle.</summary>
internal readonly record struct Obstacle(Site Site, Vector2 Size, bool IsRound = false, int Layer = PhysicsLayer.SCENE_OBJECT)
{
    // Whatever it looks like, it is taller than any muzzle or line of sight, so that these agree with the feet.
    private const float Height = 4;

    public Area Reach => new Area(Site.X, Site.Z, Site.X, Site.Z).Grown(Size.Length() / 2);

    /// <summary>The same footprint, moved out of a prop's space by the prop's frame.</summary>
    public Obstacle Within(Matrix4x4 frame, float yaw)
    {
        Vector3 centre = Vector3.Transform(new Vector3(Site.X, 0, Site.Z), frame);
        var scale = new Vector2(frame.X.Length(), frame.Z.Length());
        return this with { Site = new Site(centre.X, centre.Z, Site.Yaw + yaw), Size = Size * scale };
    }

    public float DistanceTo(Vector2 point)
    {
        if (IsRound)
            return MathF.Max(Vector2.Distance(point, Site.Point) - Size.X / 2, 0);
        return Vector2.Max(Vector2.Abs(Turned(point - Site.Point, -Site.Yaw)) - Size / 2, Vector2.Zero).Length();
    }

    /// <summary>Four points from which to walk round it.</summary>
    public Vector2[] Corners(float margin)
    {
        Vector2 reach = Size / 2 + new Vector2(margin), across = Turned(reach, Site.Yaw);
        Vector2 other = Turned(reach * new Vector2(1, -1), Site.Yaw);
        return [Site.Point + across, Site.Point + other, Site.Point - across, Site.Point - other];
    }

    public void AddTo(SceneObject parent)
    {
        SceneObject solid = parent.AddChild(nameof(Obstacle), new Vector3(Site.X, Height / 2, Site.Z));
        solid.Layer = Layer;
        solid.Transform.LocalRotation = Site.Rotation;
        solid.Add<Collider>(IsRound
            ? new CapsuleCollider { Radius = Size.X / 2, Height = Height + Size.X }
            : new BoxCollider { Size = new Vector3(Size.X, Height, Size.Y) });
    }

    private static Vector2 Turned(Vector2 offset, float yaw)
    {
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(yaw));
        return new Vector2(offset.X * cos + offset.Y * sin, offset.Y * cos - offset.X * sin);
    }
}
