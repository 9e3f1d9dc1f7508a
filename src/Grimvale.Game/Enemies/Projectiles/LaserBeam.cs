/*
 * Drives one spawned beam object through stages that the caller picks. Aim places it with its line
 * hidden, Ignite measures the way to the first obstacle and shows the line, and Grow, Flicker and
 * Fade then change its width or tint step by step. Covers relies on the length that the last
 * Ignite stored, so Ignite has to come before it.
 */
namespace Grimvale.Game;

/// <summary>The beam of a <see cref="Laser"/>: once aimed it stays where it is, whatever its owner does.</summary>
public sealed class LaserBeam
{
    /// <summary>The child that is the beam itself. It runs along its own up axis.</summary>
    public const string LineName = "laserhand attack_03";

    /// <summary>The child that shows where the beam ends.</summary>
    public const string ImpactName = "laserhand attack_02";

    /// <summary>The line's length at a scale of 1.</summary>
    public const float ModelLength = 44f;

    // The line's scale across the beam.
    public const float FullWidth = 0.05f;
    public const float Depth = 0.2f;

    private const float AimWidth = 0.01f;
    private const float FadedWidth = 0.005f;
    private const float FaintAlpha = 0.1f;
    private const float SightRange = 100f;
    /// <summary>
    /// Used for both the line and the impact when the ray meets no obstacle within SightRange.
    /// </summary>
    private const float OpenLength = 30f;
    private const float WallGap = 0.72f;
    private const float ImpactSetBack = 0.43f;
    private const float HitMargin = 1f;

    private readonly GameConfigScript registry;
    private readonly SceneObject rayObj;
    private readonly SceneObject objLine;
    private readonly SceneObject impact;
    private readonly Material material;
    private float m_LineLength;

    internal LaserBeam(GameConfigScript registry)
    {
        this.registry = registry;
        rayObj = registry.zombieLaserLine.SpawnHidden();
        objLine = rayObj.Find(LineName)!;
        impact = rayObj.Find(ImpactName)!;
        material = objLine.GetComponent<Renderer>()!.Material;
    }

    /// <summary>
    /// Read from the line's own active flag, which Aim turns off and Ignite turns on.
    /// </summary>
    internal bool IsBurning => objLine.Active;

    private Ray Course => new(rayObj.Transform.Position, rayObj.Transform.Forward);

    private float Width
    {
        get => objLine.Transform.LocalScale.X;
        set => objLine.Transform.LocalScale = objLine.Transform.LocalScale with { X = value };
    }

    private float Alpha
    {
        get => material.GetColor(Material.TintColor).A;
        set => material.SetColor(Material.TintColor, material.GetColor(Material.TintColor).WithAlpha(value));
    }

    internal void Aim(Vector3 origin, Vector3 direction)
    {
        rayObj.Transform.Position = origin;
        rayObj.Transform.Forward = direction;
        // The whole object is switched on first, because doing so after the next two lines would
        // show the impact and the line again.
        rayObj.SetActiveWithChildren(true);
        impact.SetActiveWithChildren(false);
        objLine.SetActiveWithChildren(false);
        objLine.Transform.LocalScale = new Vector3(AimWidth, 1, Depth);
        Alpha = FaintAlpha;
        Cool();
    }

    /// <summary>Shows the line, as far as the first obstacle.</summary>
    internal void Ignite()
    {
        var obstacle = ObstacleDistance();
        // The subtraction binds before the fallback and yields null for a null distance. An
        // obstacle at 10 gives 9.28, and no obstacle gives 30.
        m_LineLength = obstacle - WallGap ?? OpenLength;
        // A length of 9.28 becomes a scale of about 0.21, since the model is 44 long.
        objLine.Transform.LocalScale = new Vector3(FullWidth, m_LineLength / ModelLength, Depth);
        // The impact starts from the full distance, not the shortened line, and is then moved back
        // along its own axis.
        impact.Transform.Position = Course.GetPoint(obstacle ?? OpenLength);
        impact.Transform.TranslateLocal(Vector3.Down * ImpactSetBack);
        material.Texture = registry.zombieLaserLineTex2;
        rayObj.SetActiveWithChildren(true);
    }

    internal void Cool() => material.Texture = registry.zombieLaserLineTex1;

    /// <summary>
    /// Covers a share of the remaining gap, so the change slows as it nears the goal: a step of
    /// 0.02 s closes 0.8% of it, against 4% in Fade.
    /// </summary>
    internal void Grow(float deltaTime) => Approach(1, FullWidth, deltaTime / 2.5f);

    internal void Fade(float deltaTime) => Approach(FaintAlpha, FadedWidth, 2 * deltaTime);

    /// <summary>
    /// The sine keeps the width between 90% and 100% of FullWidth, that is 0.045 to 0.05.
    /// </summary>
    internal void Flicker() => Width = FullWidth * (0.95f + 0.05f * MathF.Sin(50 * Clock.Time));

    internal void Hide() => rayObj.SetActiveWithChildren(false);

    internal void Destroy() => rayObj.Destroy();

    /// <summary>Whether a point lies in the beam, and the nearer way out of it.</summary>
    internal bool Covers(Vector3 point, out Vector3 wayOut)
    {
        var place = rayObj.Transform.InverseTransformPoint(point);
        // Set even when the result is false; a point exactly on the axis gets the left side.
        wayOut = place.X > 0 ? rayObj.Transform.Right : -rayObj.Transform.Right;
        // Height is not tested. The beam counts as 2 wide and begins 1 behind its origin.
        return place.Z > -HitMargin && place.Z < m_LineLength && MathF.Abs(place.X) < HitMargin;
    }

    private float? ObstacleDistance() =>
        Physics.Raycast(Course, out var hit, SightRange, Layers.ObstacleMask) ? hit.Distance : null;

    private void Approach(float alpha, float width, float share) =>
        (Alpha, Width) = (Maths.Lerp(Alpha, alpha, share), Maths.Lerp(Width, width, share));
}
