/*
 * Fires one bullet per interval while the state is E_FIRING, counting shots until the burst is
 * full.
 */
namespace Grimvale.Game;

/// <summary>The gun turret: a burst of five single bullets.</summary>
public sealed class BulletMachine : GunMachine
{
    public const string BulletPath = "Grimvale/Misc/MachineBullet";

    private const int BurstLength = 5;
    private const float ShotInterval = 0.8f;
    private const float Damage = 10f;

    private static readonly Vector3 BulletPosOffset = new(0, 0.08410245f, 0.7859242f);

    private float m_lastFireTime;
    private int m_fFiredNum;

    public override MachineType GetMachineType() => MachineType.E_BULLET;

    public override void FiringMode()
    {
        // Met on the step after the fifth shot; clearing the count readies the next burst.
        if (m_fFiredNum >= BurstLength)
        {
            ResetCD();
            m_fFiredNum = 0;
        }

        if (Clock.Time - m_lastFireTime < ShotInterval)
            return;

        // The half turn makes the bullet's up axis point where the muzzle does, so yaw and flight
        // axis must change together.
        Shoot(BulletPath, BulletPosOffset, yaw: 180, Damage, Vector3.Up);
        mount.Recoil();
        m_lastFireTime = Clock.Time;
        m_fFiredNum++;
    }
}
