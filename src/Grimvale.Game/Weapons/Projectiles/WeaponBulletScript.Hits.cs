/*
 * Turns a trigger contact into damage. OnTriggerEnter drops what Ignores rejects, picks
 * BurstAround, Explode or HitOne by weapon type, and ends the flight last. For a massacre cannon
 * HitOne also calls Split, which takes fragments from the same gun's pool. They hit through the
 * same path, but their flag keeps them from splitting again and, through Shooter, from using the
 * owner's attack.
 */
namespace Grimvale.Game;

// What a bullet reacts to, the hit on one target, and the massacre cannon's fragments.
public sealed partial class WeaponBulletScript
{
    public const float MassacrePulseSeconds = 0.2f;

    private const float HitRayLength = 10f;
    private const int FragmentCount = 6;
    private const float FragmentShare = 0.7f;
    private const float FragmentSpeed = 12f;
    private const float FragmentHeadStart = 2f;
    private const int FragmentScatterDegrees = 30;
    private const float FragmentGlowSize = 2f;

    private static readonly Vector3 FragmentScale = new(0.0803083f, 0.1348395f, 0.4631814f);

    private bool IsIonBullet => WeaponType is WeaponType.Ion_Cannon or WeaponType.Ion_CannonII or WeaponType.Ion_CannonSub;

    /// <summary>The owner whose skills count for this bullet; none for a fragment.</summary>
    private Player? Shooter => isMassacreCannonSubBullet ? null : OwnedPlayer;

    public void NormalBullet_PVPModeTrigger(Collider touched) =>
        WeaponHits.OpponentOf(OwnedPlayer, touched)?.NPlayerOnHitted(Shooter?.RollAttack() ?? Damage);

    /// <summary>
    /// With HitAndDestroy false the bullet goes on through enemies, but any other contact that is
    /// not ignored still ends its flight.
    /// </summary>
    protected override void OnTriggerEnter(Collider other)
    {
        if (m_Weapon is not { } gun || Ignores(other))
            return;

        if (IsIonBullet || WeaponType is WeaponType.Messiah)
            BurstAround(gun, other);
        else if (WeaponType is WeaponType.Tomahawk or WeaponType.BigFirework)
            Explode(gun, other);
        else
            HitOne(gun, other);

        // Last, or the pool could hand this very shell out as one of its own fragments while its damage is still being read.
        if (HitAndDestroy || other.Transform.Root.Object.Layer != PhysicsLayer.ENEMY)
            DestroyBullet(false);
    }

    private bool Ignores(Collider touched)
    {
        if (touched.Object.Layer == PhysicsLayer.PROTECT_COVER)
            return true;

        // Layers and players are compared at the root, since the touched collider may sit on a
        // child object.
        var root = touched.Transform.Root.Object;
        // A fragment passes through walls and whatever else is neither an enemy nor a player.
        if (root.Layer != PhysicsLayer.PVPMODE_PLAYER)
            return isMassacreCannonSubBullet && root.Layer != PhysicsLayer.ENEMY;

        // Hits on the local player come over the network, from the shooter's machine.
        return !IsIonBullet && (root == GameApp.Battle.GetPlayer().PlayerObject || root == OwnedPlayer?.PlayerObject);
    }

    private void HitOne(Weapon gun, Collider touched)
    {
        // The ray follows the flight to find the point on the surface; if it misses within its
        // length, the bullet's own position serves.
        var point = touched.Raycast(new Ray(Transform.Position, Transform.Up), out var hit, HitRayLength) ? hit.Point : Transform.Position;
        gun.CreateBulletHitParticle(point);
        if (WeaponHits.IsVersus)
            NormalBullet_PVPModeTrigger(touched);

        if (WeaponHits.EnemyOf(touched) is { } enemy)
        {
            var slows = WeaponType is WeaponType.RemingtonPipe or WeaponType.ParkerGaussRifle or WeaponType.ZombieBusters;
            // A fragment has no Shooter, so it deals the Damage that Split gave it.
            gun.Strike(enemy, Shooter?.RollAttack() ?? Damage, slows);
        }

        if (WeaponType == WeaponType.MassacreCannon && !isMassacreCannonSubBullet)
            Split(gun, point);
    }

    private void Split(Weapon gun, Vector3 point)
    {
        for (var i = 0; i < FragmentCount; i++)
        {
            // Six fragments lie 60 degrees apart: with Rot 90 the yaws are 90, 150, 210 and so on
            // up to 390.
            var yaw = Rot + 360f / FragmentCount * i;
            // The scatter is at most 30 degrees either way, half the gap, so neighbours may meet
            // but not swap places.
            var flight = FlyingAt(yaw + Rng.Range(-1f, 1f) * FragmentScatterDegrees);
            if (gun.CreateBullet(point, flight)?.GetComponent<WeaponBulletScript>() is not { } fragment)
                continue;

            fragment.Transform.TranslateLocal(Vector3.Up * FragmentHeadStart);
            fragment.Transform.LocalScale = FragmentScale;
            fragment.m_Weapon = gun;
            fragment.Damage = Damage * FragmentShare;
            fragment.Speed = FragmentSpeed;
            fragment.Rot = yaw + Rng.Range(0, FragmentScatterDegrees);
            fragment.flashFrameTime = MassacrePulseSeconds;
            fragment.isMassacreCannonSubBullet = true;
            // Init comes after the assignments because it takes the owner from m_Weapon and sets
            // up the floor light from Rot and flashFrameTime.
            fragment.Init();
            if (fragment.BulletHitTemplate?.Transform.Children is [var glow, ..])
                glow.Object.GetComponent<ParticleEmitter>()?.Size = FragmentGlowSize;
        }
    }
}
