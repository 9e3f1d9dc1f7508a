/*
 * Strikes opponents, enemies and map objects within Reach directly at each Fire, without bullets,
 * while DoLogic keeps the flame alight between shots. Init and GunOn both put it out, so the gun
 * comes to hand unlit.
 */
namespace Grimvale.Game;

/// <summary>The flame thrower.</summary>
public sealed class Hellfire(GunTraits traits) : StripGun(traits)
{
    public const string FlamePath = "Bullet_Hellfire/hellfire_01";
    public const float Reach = 14f;

    private const float AfterburnSeconds = 0.5f;

    private ParticleEmitter? Bullet_Fire;
    private bool bFiring;

    public override void Init(Player owner)
    {
        base.Init(owner);
        Bullet_Fire = rightHandGun.Find(FlamePath)?.GetComponent<ParticleEmitter>();
        PutOut();
    }

    public override void GunOn()
    {
        base.GunOn();
        PutOut();
    }

    public override void Fire(float deltaTime)
    {
        bFiring = true;
        Fire_PVP(Reach);
        HitEnemies(Reach);
        HitMapObjects(Reach, feedwayReach: Reach);
        audioPlayer.PlaySound(ShootSound, force: true);
        lastShootTime = Clock.Time;
    }

    public void Fire_PVP(float attackRadius) => HitOpponents(attackRadius);

    public override void DoLogic(float deltaTime)
    {
        base.DoLogic(deltaTime);
        // Shots less than 0.5 s apart join into one flame. Without bFiring, a shot fired just
        // before GunOn would light it again.
        Bullet_Fire?.Emitting = bFiring && SinceLastShot < AfterburnSeconds;
    }

    private void PutOut()
    {
        bFiring = false;
        Bullet_Fire?.Emitting = false;
    }
}
