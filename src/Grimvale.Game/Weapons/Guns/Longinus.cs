namespace Grimvale.Game;

/// <summary>The beam gun: it burns all up to the first wall, and every third pulse hits twice as hard.</summary>
public sealed class Longinus(GunTraits traits) : StripGun(traits)
{
    public const string BeamChild = "Bullet_Longinus";
    public const float BeamSeconds = 0.5f;

    /// <summary>The length of the beam's template at a scale of 1.</summary>
    public const float BeamModelLength = 2.5f;

    private const int PulsesPerCycle = 3;

    // Map objects stop the beam with their colliders, so their centres lie beyond its end.
    private const float PropMargin = 1f;
    private const float FeedwayMargin = 3f;

    private int m_iFireCount;

    protected override float Power => m_iFireCount % PulsesPerCycle == 0 ? 1f : 0.5f;

    public override void Init(Player owner)
    {
        base.Init(owner);
        m_iFireCount = 0;
    }

    public void Fire_PVP(float LineLength) => HitOpponents(Traits.Muzzle.Z + LineLength);

    protected override void Shoot(float heading)
    {
        m_iFireCount++;
        if (CreateBullet(MuzzlePoint, WeaponBulletScript.FlyingAt(heading)) is not { } beam)
            return;

        var length = FreeLength(beam.Transform);
        Show(beam, length);

        var reach = Traits.Muzzle.Z + length;
        Fire_PVP(length);
        if (!WeaponHits.IsVersus)
            HitEnemies(reach);
        HitMapObjects(reach + PropMargin, reach + FeedwayMargin);
        CreateBulletShell(true);
    }

    private static float FreeLength(Transform beam)
    {
        var longest = GameScene.IsSinglePlayer ? WeaponBulletScript.DefaultRange : WeaponBulletScript.NetworkRange;
        return Physics.Raycast(new Ray(beam.Position, beam.Up), out var hit, longest, Layers.ObstacleMask) ? hit.Distance : longest;
    }

    private static void Show(SceneObject beam, float length)
    {
        var timer = beam.GetComponent<DisactiveTimerScript>() ?? beam.AddComponent<DisactiveTimerScript>();
        timer.Init();
        timer.activeTime = BeamSeconds;
        beam.Transform.LocalScale = beam.Transform.LocalScale.WithY(length / BeamModelLength);
        beam.Find(BeamChild)?.GetComponent<AnimationPlayer>()?.Play();
    }
}
