namespace Grimvale.Game;

// Attacks, wounds and death.
public partial class Enemy
{
    private const float BodyLingers = 2f;
    private const float DamageTextHeight = 1.5f;
    private const float DamageTextPitch = 55f;
    private const float BloodHeight = 0.5f;

    protected float lastAttackTime = -100f;

    /// <summary>A violent death leaves no body.</summary>
    protected bool criticalAttacked;

    private float deadTime;
    private bool isDeathHandled;

    /// <summary>The clip whose length says when an attack is over.</summary>
    protected virtual string AttackClip => AnimationName.ENEMY_ATTACK;

    /// <summary>Whether hits do nothing at present.</summary>
    protected virtual bool IsProtected => false;

    /// <summary>Whether the local player, who need not be the target, is within attack range.</summary>
    protected bool IsPlayerInReach => Vector3.DistanceSquared(PlayerPosition, GetPosition()) < attackRange * attackRange;

    /// <summary>Whether the enemy has finished rising out of the ground or dropping onto it.</summary>
    protected bool IsOnFloor => GetPosition().Y < 10000.199f;

    public virtual bool CouldEnterAttackState() => SqrDistanceFromPlayer < attackRange * attackRange;

    public bool CouldMakeNextAttack() => attackFrequency <= Clock.Time - lastAttackTime;

    public virtual bool AttackAnimationEnds() => Clock.Time - lastAttackTime > ClipLength(AttackClip);

    /// <summary>Makes one attack; an override notes its time in <see cref="lastAttackTime"/>.</summary>
    public virtual void OnAttack() { }

    /// <summary>Runs after each step of an attack state.</summary>
    public virtual void CheckHit() { }

    public virtual void OnHit(DamageProperty dp, WeaponType weaponType)
    {
        if (!IsProtected)
        {
            HP -= dp.damage;
            StartSpeedChange(dp);
            ShowHittedDamage(dp.damage);
        }

        // The flame gun hits too often for a cry each time.
        if (weaponType != WeaponType.Hellfire && HP > 0)
            voice?.CryHit(Audio);
    }

    /// <summary>Floats a number of about this size above the enemy.</summary>
    public void ShowHittedDamage(float damage)
    {
        var shown = MathF.Floor(damage * Rng.Range(0.75f, 1.1f));
        Faceout3DTextPool.Instance().Create3DText(
            GetPosition() + Vector3.Up * DamageTextHeight,
            Quaternion.Euler(DamageTextPitch, 0, 0),
            FormattableString.Invariant($"-{shown:0}"));
    }

    /// <summary>Pays the loot and shows the death; in boss rush the network enemy manager does both.</summary>
    public virtual void OnDead()
    {
        if (!IsBossRush)
        {
            deadTime = Clock.Time;
            GameApp.Profile.IncreaseBattleGold(lootCash);
            GameApp.Profile.IncreaseBattleExp(lootExp);
            gameScene.IncreaseKills(EnemyType, 1);
            gameScene.ModifyEnemyNum(-1);
            PlayEnemyDeadEffect();
        }

        RemoveEffects();
        voice?.CryDeath(Audio);
    }

    /// <summary>Shows the death without counting it.</summary>
    public void PlayEnemyDeadEffect()
    {
        if (criticalAttacked)
            PlayDeadEffects();
        else
            FallDown();
        HideHealth();
        SayLine(TimerName.Player_KillCorpse_Audio, "KillCorpse/KillCorpse_", takes: 6);
    }

    public virtual void PlayDeadEffects()
    {
        PlayBloodEffect();
        if (GameScene.IsSinglePlayer)
            Clear();
    }

    public virtual void PlayBloodEffect()
    {
        if (enemyObject.Exists())
            gConfig.deadBlood.Spawn(GetPosition() + Vector3.Up * BloodHeight);
    }

    public virtual void PlayBodyExlodeEffect() { }

    public void RemoveDeadBodyTimer()
    {
        if (GameScene.IsSinglePlayer && Clock.Time - deadTime > BodyLingers)
            Clear();
    }

    /// <summary>Enters the dead state. A revival may take a corpse out of it, so only the first time counts.</summary>
    internal void Die()
    {
        state = DEAD_STATE;
        if (isDeathHandled)
            return;

        isDeathHandled = true;
        OnDead();
    }

    /// <summary>Plays the attack clip and starts the wait for the next attack.</summary>
    protected void BeginAttack()
    {
        Animate(AttackClip, WrapMode.Once);
        lastAttackTime = Clock.Time;
    }

    /// <summary>A blow at close quarters: hurts the local player and knocks him away.</summary>
    protected void StrikePlayer()
    {
        const float StunTime = 0.3f;
        const float KnockBack = 1.5f;
        Face(PlayerPosition);
        player.Hurt(attackDamage);
        player.OnHitBack(StunTime, KnockBack, (PlayerPosition - GetPosition()).WithY(0));
    }

    protected void SparkAtHand() => gConfig.hitParticles01.SpawnBriefly(Child(BoneName.ENEMY_HAND).Transform.Position);

    private void FallDown()
    {
        if (animation[AnimationName.ENEMY_DEATH1] is { } death)
        {
            death.Speed = 1f;
            CrossFade(death.Name, WrapMode.ClampForever);
        }

        enemyObject.Layer = PhysicsLayer.DEADBODY;
        PlayBloodEffect();
    }
}
