/*
 * Fires and aims from Act itself: while the body is visible it turns to the player, and whenever
 * CouldMakeNextAttack allows, Act calls OnAttack. That plays the clips, fires through Shoot and
 * sets bAttacked, which lets TurnCannon turn the cannon from half a second after the shot. The
 * cannon keeps its turn, so the next four shells leave at other angles.
 */
namespace Grimvale.Game;

/// <summary>While on screen, fires four shells at right angles from a cannon that turns between the shots.</summary>
public sealed class Turreter : Enemy
{
    private const string CannonPath = "Root_Bone/Pelvis/Spine/Cannon/Zombie_Turreter_Cannon_Parent/Zombie_Turreter_Cannon";
    private const float ShellSpeed = 4f;
    private const int Barrels = 4;
    private const float BarrelLength = 1.25f;
    private const float TurnDelay = 0.5f;
    private const float TurnSteps = 30f;

    private Transform turreterCannon = null!;
    private AnimationPlayer cannonAnimation = null!;
    private Renderer objRenderer = null!;
    private float shellsMoveSpeed;
    private bool bAttacked;
    private float turreterDeltaAngle;

    public Turreter() => RandomRunAnimation();

    public override void Init(SceneObject gObject)
    {
        base.Init(gObject);
        cannonAnimation = Child<AnimationPlayer>(CannonPath);
        turreterCannon = cannonAnimation.Transform;
        objRenderer = Child<Renderer>("Zombie_Turreter");
    }

    public void RandomRunAnimation() => RunAnimationName = AnimationName.ENEMY_RUN01;

    public override void SetBaseConfig()
    {
        base.SetBaseConfig();
        shellsMoveSpeed = ScaledShotSpeed(ShellSpeed);
    }

    public override void OnAttack()
    {
        // Leaving here keeps lastAttackTime as it was, so an attack tried off screen does not
        // count as made.
        if (!objRenderer.IsVisible)
            return;

        Animate(AttackClip, WrapMode.Loop);
        // The body's clip loops while the cannon's plays once for each attack.
        cannonAnimation[AttackClip]?.Wrap = WrapMode.Once;
        cannonAnimation.Play(AttackClip);
        Shoot();
        bAttacked = true;
        lastAttackTime = Clock.Time;
    }

    public void Shoot()
    {
        for (var barrel = 0; barrel < Barrels; barrel++)
        {
            // Adds the body's yaw, the cannon's own turn and a quarter circle for each barrel:
            // with 30 and 10 degrees the shells go out at 40, 130, 220 and 310.
            var yaw = enemyTransform.EulerAngles.Y + turreterCannon.LocalEulerAngles.Y + 360f / Barrels * barrel;
            var heading = EnemyEffects.Yaw(yaw);
            var muzzle = turreterCannon.Position + heading * Vector3.Forward * BarrelLength;
            gConfig.turreterGunFire.SpawnBriefly(muzzle).Transform.Rotation = EnemyEffects.UpAlong(yaw);
            gConfig.turreterCannonShells.Fire(muzzle, heading, shellsMoveSpeed, attackDamage).EnemyType = EnemyType;
        }
    }

    protected override EnemyVoice CreateVoice() => EnemyVoice.Armoured;

    protected override void Act(float deltaTime)
    {
        if (objRenderer.IsVisible)
            Face(PlayerPosition);
        if (CouldMakeNextAttack())
            OnAttack();
        // Each shot renews lastAttackTime, so the cannon holds still for half a second after it.
        if (bAttacked && Clock.Time - lastAttackTime >= TurnDelay)
            TurnCannon(deltaTime);
    }

    private void TurnCannon(float deltaTime)
    {
        var pace = (attackFrequency - TurnDelay) * deltaTime;
        // The turn depends on attackFrequency: a value of 2.5 gives (2.5 - 0.5) * 30 = 60 degrees
        // a second.
        turreterCannon.RotateLocal(0, pace * TurnSteps, 0);
        turreterDeltaAngle += pace / TurnSteps;
        if (turreterDeltaAngle >= TurnSteps)
            (bAttacked, turreterDeltaAngle) = (false, 0);
    }
}
