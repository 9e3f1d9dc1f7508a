/*
 * Fires its whole fan in one step and starts the cool-down at once, so each catch gives one
 * volley.
 */
namespace Grimvale.Game;

/// <summary>The shotgun turret: one fan of three bullets.</summary>
public sealed class ShotGunMachine : GunMachine
{
    public const string BulletPath = "Grimvale/Misc/ShotGunBullet";

    private const float Spread = 30f;
    private const float Damage = 20f;

    private static readonly Vector3 BulletPosOffset = new(0, 0.06259137f, 0.7195923f);

    public override MachineType GetMachineType() => MachineType.E_SHOTGUN;

    public override void FiringMode()
    {
        // Yaws are -30, 0 and 30 degrees; at yaw 0 the bullet's down axis leads, hence
        // Vector3.Down.
        for (var side = -1; side <= 1; side++)
            Shoot(BulletPath, BulletPosOffset, side * Spread, Damage, Vector3.Down);
        mount.Recoil();
        ResetCD();
    }
}
