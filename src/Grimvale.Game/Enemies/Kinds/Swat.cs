/*
 * Separates raising the gun from the shot. OnAttack notes the time, and Act calls Shoot 0.35
 * seconds later, which shows the flash and sends the bullet through FireAt. In a boss rush Act
 * also reports the shot through NEnemyManager, and copyShoot replays such a shot through FireAt
 * alone, without the flash. One flash object, made hidden in Init, is shown again for each shot
 * and destroyed in RemoveEffects.
 */
namespace Grimvale.Game;

/// <summary>A gunner who fires one bullet a moment after raising his gun.</summary>
public sealed class Swat : Enemy
{
    private const float BulletSpeed = 3.8f;
    private const float AimTime = 0.35f;
    private const float FlashTime = 0.1f;

    private static readonly Vector3 BulletOffset = new(-0.12f, -0.048f, -0.271f);
    private static readonly Vector3 FlashOffset = new(0.335f, 1.039f, 1f);

    private SceneObject objGunFire = null!;
    private float shellsMoveSpeed;
    private float gunFireTime;
    private float PullTriggerTime = Idle;

    protected override string AttackClip => AnimationName.ENEMY_FIRE;

    public override void Init(SceneObject gObject)
    {
        base.Init(gObject);
        objGunFire = gConfig.swatGunFire.SpawnHidden();
        RandomRunAnimation();
    }

    /// <summary>
    /// Rolls below 5 pick ENEMY_RUN1 and the others ENEMY_RUN01.
    /// </summary>
    public void RandomRunAnimation() =>
        RunAnimationName = Rng.Range(0, 10) < 5 ? AnimationName.ENEMY_RUN1 : AnimationName.ENEMY_RUN01;

    public override void SetBaseConfig()
    {
        base.SetBaseConfig();
        shellsMoveSpeed = ScaledShotSpeed(BulletSpeed);
    }

    public override bool CouldEnterAttackState() => base.CouldEnterAttackState() && IsOnFloor;

    public override void OnAttack()
    {
        BeginAttack();
        PullTrigger();
    }

    public void PullTrigger() => PullTriggerTime = Clock.Time;

    public void Shoot()
    {
        objGunFire.SetActiveWithChildren(true);
        objGunFire.Transform.Position = enemyTransform.TransformPoint(FlashOffset);
        objGunFire.Transform.Rotation = EnemyEffects.UpAlong(enemyTransform.EulerAngles.Y);
        gunFireTime = Clock.Time;
        FireAt(TargetPosition);
    }

    /// <summary>Replays the shot of a Swat that another machine simulates.</summary>
    public void copyShoot(Transform transformTarget) => FireAt(transformTarget.Position);

    protected override EnemyVoice CreateVoice() => EnemyVoice.RandomWalker();

    protected override void RemoveEffects() => objGunFire.Destroy();

    protected override void Act(float deltaTime)
    {
        // The flash is hidden before a new shot is handled, so a flash shown in this update stays
        // until a later one.
        if (objGunFire.Active && Clock.Time - gunFireTime >= FlashTime)
            objGunFire.SetActiveWithChildren(false);

        if (PullTriggerTime >= 0 && Clock.Time - PullTriggerTime >= AimTime)
        {
            Shoot();
            // Without this reset a bullet would leave on each later update.
            PullTriggerTime = Idle;
            if (IsBossRush)
                NEnemyManager.Instance?.ReqEnemyOnAttack(enemyID, target);
        }

        RetargetInBossRush();
    }

    private void FireAt(Vector3 point)
    {
        // Turning comes first because the muzzle and the heading are both read from the turned
        // body.
        Face(point);
        var muzzle = Child(BoneName.WEAPON_PATH).Transform.TransformPoint(BulletOffset);
        var heading = EnemyEffects.UpAlong(enemyTransform.EulerAngles.Y);
        var bullet = gConfig.swatBullet.Fire(muzzle, heading, shellsMoveSpeed, attackDamage);
        // The heading comes from UpAlong, which lays the bullet's up axis along the flight, so the
        // bullet must move along up and not along its default forward.
        bullet.ForwardDirection = CommonEnemyBulletScript.BulletForwardDirection.up;
        bullet.bUpdateCheckHit = IsBossRush;
    }
}
