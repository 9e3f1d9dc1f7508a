/*
 * Keeps two attack ranges in the one field attackRange, which also serves as the mark of the
 * current mode. OnAttack narrows it to CloseRange and fires a bullet from each muzzle. Once the
 * player is farther off than that, Act calls SetBaseConfig, which also works out bulletFlySpeed
 * again.
 */
namespace Grimvale.Game;

/// <summary>A twin gunner that opens fire from afar and then keeps close.</summary>
public sealed class Hunter : Enemy
{
    private const float BulletSpeed = 3f;
    private const float CloseRange = 8f;
    private const string GunMount = "Bip01/Bip01 Pelvis/Bip01 Spine/Dummy_weapon_center/";

    private static readonly string[] Muzzles =
    [
        GunMount + "Dummy_weapon_L3/Dummy_weapon_L2/Dummy_weapon_L1",
        GunMount + "Dummy_weapon_R3/Dummy_weapon_R2/Dummy_weapon_R1",
    ];

    private float bulletFlySpeed;

    public Hunter() => RunAnimationName = AnimationName.ENEMY_RUN01;

    protected override string AttackClip => AnimationName.ENEMY_FIRE;

    public override void SetBaseConfig()
    {
        base.SetBaseConfig();
        bulletFlySpeed = ScaledShotSpeed(BulletSpeed);
    }

    public override bool CouldEnterAttackState() => base.CouldEnterAttackState() && IsOnFloor;

    public override void OnAttack()
    {
        attackRange = CloseRange;
        BeginAttack();
        Face(TargetPosition);
        // The heading runs from the body, not from each muzzle, so the two bullets fly parallel.
        var heading = Quaternion.LookRotation(PlayerPosition - GetPosition());
        foreach (var muzzle in Muzzles)
            gConfig.hunterBullet.Fire(Child(muzzle).Transform.Position, heading, bulletFlySpeed, attackDamage);
    }

    protected override EnemyVoice CreateVoice() => EnemyVoice.RandomHunter();

    protected override void Act(float deltaTime)
    {
        // The exact comparison of floats holds because OnAttack assigns this very constant.
        if (attackRange != CloseRange || Vector3.Distance(GetPosition(), PlayerPosition) <= CloseRange)
            return;

        // Reloading the stats brings the long range back; the wounds stay.
        var hp = HP;
        SetBaseConfig();
        HP = hp;
    }
}
