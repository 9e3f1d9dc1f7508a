/*
 * Loads the fire prefab once, then at each interval places a copy at a random point on a level
 * circle of radius 0.4 and leaves its removal to a timer component.
 */
namespace Grimvale.Game;

/// <summary>Keeps lighting small, short-lived fires round its object.</summary>
public sealed class AvatarEffect03 : Component
{
    public const string FirePath = SuitEffects.Folder + "DemonLord_RoadFire";

    private const float Radius = 0.4f;

    /// <summary>Seconds for which each fire burns.</summary>
    public float keepTime = 1.5f;

    /// <summary>Seconds between two fires.</summary>
    public float genTimeInterval = 1f;

    private float lastGenTime;
    private SceneObject? m_DemonLordFire;

    protected override void OnCreate() => m_DemonLordFire = Resources.Load<SceneObject>(FirePath);

    protected override void OnUpdate()
    {
        // Without the prefab no fire is ever made.
        if (m_DemonLordFire is null || Clock.Time - lastGenTime <= genTimeInterval)
            return;

        var (sin, cos) = MathF.SinCos(Host.Current.EffectsRandom.NextSingle() * MathF.Tau);
        var fire = Scene.Instantiate(m_DemonLordFire, Transform.Position + new Vector3(sin, 0f, cos) * Radius, Quaternion.Identity);
        fire.Transform.SetParent(Transform);
        // Lifetime and interval together set how many fires burn at once: 1.5 seconds at an
        // interval of 0.1 gives about 15.
        fire.AddComponent<RemoveTimerScript>().life = keepTime;
        lastGenTime = Clock.Time;
    }
}
