namespace Grimvale.Game;

// Bullets, hit effects and spent shells. A gun creates only the pools that it uses.
public abstract partial class Weapon
{
    private const float ShellScatterDegrees = 30f;
    private const float ShellSideImpulse = 2f;
    private const float ShellUpImpulse = 5f;

    protected WeaponBulletsPool? m_WeaponBulletPool;
    protected WeaponBulletsShellPool? m_WeaponBulletShellsPool;
    protected WeaponBulletsHitParticlePool? m_WeaponBulletHitParticlesPool;

    /// <summary>The owner's yaw, in degrees.</summary>
    protected float Heading => player.GetTransform().LocalEulerAngles.Y;

    public virtual SceneObject? CreateBullet(Vector3 pos, Quaternion rotation) => m_WeaponBulletPool?.CreateBullet(pos, rotation);

    public void DeleteBullet(SceneObject bulletObj) => m_WeaponBulletPool?.DeleteBullet(bulletObj);

    public virtual SceneObject? CreateBulletHitParticle(Vector3 pos) => m_WeaponBulletHitParticlesPool?.CreateBulletHitParticle(pos);

    public void DeleteBulletHitParticle(SceneObject bulletHitParticleObj) =>
        m_WeaponBulletHitParticlesPool?.DeleteBullet(bulletHitParticleObj);

    /// <summary>Throws a spent shell up and out on the side of one hand; never in network play.</summary>
    public void CreateBulletShell(bool bRightHandBulletShell)
    {
        var model = bRightHandBulletShell ? rightHandGun : leftHandGun;
        if (model is null || m_WeaponBulletShellsPool?.CreateBulletShell(model.Transform.Position) is not { } shell)
            return;

        shell.Transform.Rotation = Quaternion.Euler(0, Heading + ShellScatterDegrees * Rng.Range(-1f, 1f), 0);
        var outward = ShellSideImpulse * Rng.Range(0.8f, 1.4f) * (bRightHandBulletShell ? 1 : -1);
        var upward = ShellUpImpulse * Rng.Range(0.8f, 1.4f);
        shell.GetComponent<Body>()?.AddImpulse(shell.Transform.TransformDirection(new Vector3(outward, upward, 0)));
    }

    /// <summary>Destroys the pools.</summary>
    public void Clear()
    {
        m_WeaponBulletHitParticlesPool?.DestroyPool();
        m_WeaponBulletPool?.DestroyPool();
        m_WeaponBulletShellsPool?.DestroyPool();
    }
}
