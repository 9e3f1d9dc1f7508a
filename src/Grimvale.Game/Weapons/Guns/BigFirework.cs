/*
 * Fire only arms a burst, and later Tick calls release its rockets a quarter second apart, so the
 * first leaves at least 0.25 seconds after the pull.
 */
namespace Grimvale.Game;

/// <summary>A launcher that answers each pull with three rockets, one after another.</summary>
public sealed class BigFirework(GunTraits traits) : Gun(traits)
{
    private const int RocketsPerBurst = 3;
    private const float RocketSeconds = 0.25f;

    private int subAttackBulletCount;
    private float lastSubAttackTime;

    public override void GunOn()
    {
        base.GunOn();
        // Drops the rockets still due from an earlier burst.
        subAttackBulletCount = 0;
    }

    public override void Fire(float deltaTime)
    {
        // Sets the count instead of adding to it, so a pull during a burst starts again at three.
        subAttackBulletCount = RocketsPerBurst;
        lastSubAttackTime = lastShootTime = Clock.Time;
    }

    public void ShootOneBullet() => Discharge();

    protected override void Tick(float deltaTime)
    {
        if (subAttackBulletCount <= 0 || Clock.Time - lastSubAttackTime < RocketSeconds)
            return;

        ShootOneBullet();
        lastSubAttackTime = Clock.Time;
        subAttackBulletCount--;
    }
}
