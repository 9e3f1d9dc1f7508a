namespace Grimvale.Game;

/// <summary>A trap turret that shoots slow bullets when a player crosses its line of sight.</summary>
public abstract class GunMachine : BaseMachine
{
    private const float CoolDown = 5f;
    private const float BulletSpeed = 3.8f;

    public override void Init()
    {
        base.Init();
        m_fSkillCDTime = CoolDown;
    }

    public override void CatchingMode()
    {
        var muzzle = mount.Muzzle.Transform;
        if (TurretMount.IsPlayer(TurretMount.Look(muzzle.Position, muzzle.Forward)))
            m_eMachineState = MachineState.E_FIRING;
    }

    /// <summary>Creates a bullet lying level; at yaw 0 its down axis points where the muzzle does.</summary>
    protected void Shoot(string path, Vector3 offset, float yaw, float damage, Vector3 flightAxis)
    {
        var muzzle = mount.Muzzle.Transform;
        var lying = Quaternion.Euler(270, muzzle.EulerAngles.Y + yaw, 0);
        var bullet = Resources.Instantiate(path, muzzle.TransformPoint(offset), lying);
        bullet.Transform.RotateLocal(0, 0, muzzle.LocalEulerAngles.Y);
        bullet.Add(new CommonEnemyBulletScript { Speed = BulletSpeed, Damage = damage, ForwardDir = flightAxis });
    }
}
