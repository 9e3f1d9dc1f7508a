/*
 * Runs a one-way sequence on top of the shared states. Act waits until the target is near, LightUp
 * pauses the body and shows the fire, and Charge sends it off faster with one hit point. OnAttack
 * then explodes and kills the Boomer through the ordinary hit path. In a boss rush these steps are
 * also reported to the network, and OnCopyAttack replays the blast, with hasExploded keeping the
 * damage to one time per machine.
 */
namespace Grimvale.Game;

/// <summary>A walking bomb: near its target it halts, lights up, charges with one hit point left and explodes.</summary>
public sealed class Boomer : Enemy
{
    public static readonly EnemyState PAUSE_STATE = new BoomerPauseState();

    private const float LightUpDistance = 5f;
    private const float PauseTime = 0.4f;
    private const float ChargeSpeedFactor = 1.2f;
    private const float ChargeClipSpeed = 1.5f;
    private const float BurstHeight = 1.5f;
    private const float StunTime = 0.4f;
    private const float KnockBack = 1f;

    private SceneObject fire = null!;
    private float runSpeedFast;
    private float speedUpTimer = Idle;
    private bool hasExploded;

    public override void Init(SceneObject gObject)
    {
        base.Init(gObject);
        RunAnimationName = AnimationName.ENEMY_RUN;
        fire = Child("Fire");
        fire.SetActiveWithChildren(false);
        // Needs the speed that base.Init has loaded; 5 becomes 6.
        runSpeedFast = runSpeed * ChargeSpeedFactor;
    }

    public void ShowFire() => fire.SetActiveWithChildren(true);

    public override void OnAttack()
    {
        // Takes the hit points left before the hit is dealt, so that the same amount can be
        // reported to the network afterwards.
        var ownDeath = new DamageProperty { damage = HP };
        Explode();
        ShakeCamera();
        criticalAttacked = true;
        OnHit(ownDeath, WeaponType.NoGun);
        if (IsBossRush)
            GameSetup.Instance?.ReqHitNEnemy(enemyID, ownDeath.damage);
    }

    public void Explode()
    {
        // Only a blast that catches the local player is counted in the profile.
        if (Burst())
            GameApp.Profile.AddGCBoomerAttackTimes();
    }

    /// <summary>The explosion as every machine of a boss rush replays it when the Boomer dies.</summary>
    public void OnCopyAttack()
    {
        Burst();
        ShakeCamera();
    }

    public override void OnDead()
    {
        // The sound belongs to the spawned explosion, not to the body that is dying.
        gConfig.boomerExplosion.Spawn(GetPosition()).PlaySound(AudioName.DEAD);
        criticalAttacked = true;
        base.OnDead();
    }

    protected override void Act(float deltaTime)
    {
        // Charge makes the two speeds equal, which closes this block, so the Boomer charges only
        // once.
        if (runSpeed < runSpeedFast)
        {
            // A negative timer means that the fuse is unlit; LightUp sets it to 0, so this cannot
            // fire again during the pause.
            if (speedUpTimer < 0 && SqrDistanceFromPlayer < LightUpDistance * LightUpDistance)
                LightUp();
            if (Elapses(ref speedUpTimer, deltaTime, PauseTime))
                Charge();
        }

        RetargetInBossRush();
    }

    private void LightUp()
    {
        speedUpTimer = 0;
        SetState(PAUSE_STATE);
        ShowFire();
        if (IsBossRush)
            NEnemyManager.Instance?.ReqBoomerUseFire(enemyID);
    }

    private void Charge()
    {
        // From here on any hit of one point or more is enough to kill it.
        HP = 1;
        if (IsBossRush)
            GameSetup.Instance?.ReqSyncEnemyHp(enemyID, HP, MAXHP);
        runSpeed = runSpeedFast;
        animation[RunAnimationName]?.Speed = ChargeClipSpeed;
        SetState(CATCHING_STATE);
    }

    /// <summary>Says whether the blast caught the local player. On the owner's machine the replay follows the real one.</summary>
    private bool Burst()
    {
        gConfig.boomerBurst.Spawn(GetPosition() + Vector3.Up * BurstHeight);
        // The effect above appears on every call, but only the first call can hurt the player.
        var catchesPlayer = !hasExploded && IsPlayerInReach;
        hasExploded = true;
        if (catchesPlayer)
        {
            player.Hurt(attackDamage);
            player.OnHitBack(StunTime, KnockBack, PlayerPosition - GetPosition());
        }

        return catchesPlayer;
    }

    private void ShakeCamera() => (gameScene.GetCamera() as TopWatchingCameraScript)?.ShowExplodeEffect(false);
}
