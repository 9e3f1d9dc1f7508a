/*
 * Adds spinning barrels and a glow to the common shot. Shoot starts the spin and sets gunAnimTimer
 * to 0, then Tick counts it up, stops the barrels and puts it back to Idle. The glow does not
 * follow the shots: Init turns it off and GunOn turns it on.
 */
namespace Grimvale.Game;

/// <summary>A cannon with spinning barrels, whose shells split into fragments.</summary>
public sealed class MassacreCannon(GunTraits traits) : Gun(traits)
{
    public const string GlowName = "MassacreCannonFlash";

    public static readonly Vector3 ShellScale = new(0.14455497f, 0.2427111f, 0.8337265f);

    private const float SpinSeconds = 2f;

    private ParticleEmitter? gunfireFlash;
    private AnimationPlayer? spin;
    private float gunAnimTimer = Idle;

    public override void Init(Player owner)
    {
        base.Init(owner);
        spin = rightHandGun.GetComponent<AnimationPlayer>();
        gunfireFlash = rightHandGun.Find(GlowName)?.GetComponent<ParticleEmitter>();
        gunfireFlash?.Emitting = false;
    }

    public override void GunOn()
    {
        base.GunOn();
        spin?.Wrap = WrapMode.Loop;
        gunfireFlash?.Emitting = true;
    }

    protected override void Shoot(float heading)
    {
        // Set back by each shot, so the barrels stop only once more than 2 s have passed without
        // one.
        gunAnimTimer = 0;
        if (spin?.DefaultClip is { } clip)
            spin.CrossFade(clip);
        base.Shoot(heading);
    }

    // The pool's objects serve as shells and as fragments by turns.
    protected override void Prepare(WeaponBulletScript bullet)
    {
        // Launch calls this before bullet.Init. All three values are set for each bullet, as a
        // reused object may still hold those of a fragment.
        bullet.Transform.LocalScale = ShellScale;
        bullet.isMassacreCannonSubBullet = false;
        bullet.flashFrameTime = WeaponBulletScript.MassacrePulseSeconds;
    }

    protected override void Tick(float deltaTime)
    {
        if (gunAnimTimer < 0)
            return;

        gunAnimTimer += deltaTime;
        if (gunAnimTimer > SpinSeconds)
        {
            spin?.Stop();
            gunAnimTimer = Idle;
        }
    }
}
