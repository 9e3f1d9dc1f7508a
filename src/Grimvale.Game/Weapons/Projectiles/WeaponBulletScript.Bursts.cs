/*
 * Deals the area damage of bullets that burst. BurstAround and Explode show their effect, then
 * hand players to AOEBullet_PVPModeTrigger in versus play or enemies to StrikeNear otherwise, and
 * end with the map objects. The distances start from BurstCentre, level for players and enemies
 * but in full 3D for map objects. The bullet's position and Damage are read throughout, so it may
 * return to its pool only afterwards.
 */
namespace Grimvale.Game;

// Bullets that hurt all round the place where they land.
public sealed partial class WeaponBulletScript
{
    private const float BurstLead = 1.5f;
    private const float BystanderShare = 0.7f;
    private const float OwnerlessBurstDamage = 200f;

    /// <summary>
    /// Up is the direction of flight, so the centre lies 1.5 units ahead of the bullet.
    /// </summary>
    private Vector3 BurstCentre => Transform.Position + Transform.Up * BurstLead;

    private float BurstRadius => IsIonBullet ? Constant.ExplodeCannonWeaponRadius : Constant.ExplodeWeaponRadius;

    /// <summary>A burst among players, which has the same radius for every gun.</summary>
    public void AOEBullet_PVPModeTrigger(Vector3 hitPos, Collider touched)
    {
        // Only the owner's machine reports the hits, or each machine that shows this bullet would
        // count them again.
        if (!WeaponHits.IsLocal(OwnedPlayer))
            return;

        var bystanders = WeaponHits.OpponentsOf(OwnedPlayer);
        // The struck player takes the bullet's own Damage and leaves the list, so the burst below
        // does not hit the same player twice.
        if (bystanders.Find(copy => copy.PlayerObject == touched.Transform.Root.Object) is { } struck)
        {
            struck.NPlayerOnHitted(Damage);
            bystanders.Remove(struck);
        }

        bystanders.RemoveAll(copy => LevelDistance(hitPos, copy.PlayerObject.Transform.Position) > Constant.ExplodeWeaponRadius);
        var damage = Shooter?.GetThisAttack() ?? OwnerlessBurstDamage;
        bystanders.ForEach(copy => copy.NPlayerOnHitted(damage));
        if (bystanders.Count > 0)
            Shooter?.CheckAttackBloodSuck();
    }

    public void CannonIExploreTriggerWall(Vector3 pos) => CannonShield.First.Open(pos, -Transform.Right, Transform.Up, OwnedPlayer);

    public void CannonIIExploreTriggerWall(Vector3 pos) => CannonShield.Second.Open(pos, Transform.Up, Transform.Up, OwnedPlayer);

    /// <summary>
    /// Height is ignored by lifting the place to the centre's level: from (0, 2, 0) to (3, 0, 4)
    /// the distance is 5.
    /// </summary>
    private static float LevelDistance(Vector3 centre, Vector3 place) => Vector3.Distance(centre, place.WithY(centre.Y));

    /// <summary>Full damage to the enemy that was touched, and a share of it to those near.</summary>
    private void BurstAround(Weapon gun, Collider touched)
    {
        gun.CreateBulletHitParticle(Transform.Position);
        if (WeaponType == WeaponType.Ion_Cannon)
            CannonIExploreTriggerWall(Transform.Position);
        else if (IsIonBullet)
            CannonIIExploreTriggerWall(Transform.Position);

        if (WeaponHits.IsVersus)
        {
            AOEBullet_PVPModeTrigger(BurstCentre, touched);
        }
        else
        {
            // This is null when the bullet touched something other than an enemy; then nobody is
            // excepted below and all enemies near take the share.
            var struck = WeaponHits.EnemyOf(touched);
            if (struck is { HP: > 0 })
                gun.Strike(struck, Damage);
            // With Damage 100 the touched enemy takes 100 and each other one in range 70.
            if (StrikeNear(gun, Damage * BystanderShare, slows: false, except: struck))
                OwnedPlayer?.CheckAttackBloodSuck();
        }

        HitMapObjects();
    }

    /// <summary>A rocket: the same damage, and a slow-down, for every enemy near.</summary>
    private void Explode(Weapon gun, Collider touched)
    {
        ShowExplosion();
        if (WeaponHits.IsVersus)
            AOEBullet_PVPModeTrigger(BurstCentre, touched);
        else if (StrikeNear(gun, Shooter?.GetThisAttack() ?? Damage, slows: true))
            Shooter?.CheckAttackBloodSuck();

        HitMapObjects();
    }

    private void ShowExplosion()
    {
        if (GameApp.Templates.rocketExlposion is not { } template)
            return;

        if (Scene.Instantiate(template, BurstCentre, Quaternion.Identity).GetComponent<SoundSource>() is { } bang)
        {
            bang.Mute = !GameApp.Profile.SoundOn;
            AudioPlayer.PlaySound(bang);
        }
    }

    /// <summary>Hits the live enemies within the burst, and says whether there were any.</summary>
    private bool StrikeNear(Weapon gun, float damage, bool slows, Enemy? except = null)
    {
        // FindAll builds a separate list before the first strike, so a strike that changes the set
        // of live enemies cannot disturb the loop.
        var near = WeaponHits.LiveEnemies()
            .FindAll(enemy => enemy != except && !enemy.IsDead() && LevelDistance(BurstCentre, enemy.GetPosition()) <= BurstRadius);
        near.ForEach(enemy => gun.Strike(enemy, damage, slows));
        return near.Count > 0;
    }

    private void HitMapObjects()
    {
        // The loop runs over a snapshot because a hit may remove jerricans from the scene's
        // collection; Exists then skips those already gone.
        foreach (var jerrican in GameApp.Battle.GetJerricans().ToArray())
        {
            if (jerrican.Exists() && IsInBurst(jerrican.Transform))
                jerrican.OnHit(Damage);
        }

        foreach (var door in GameApp.Battle.GetPathDoors())
        {
            if (door.Worm() is { } worm && IsInBurst(door.Transform))
                worm.OnHit(Damage);
        }
    }

    private bool IsInBurst(Transform thing) => Vector3.Distance(BurstCentre, thing.Position) <= BurstRadius;
}
