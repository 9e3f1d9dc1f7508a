/*
 * Steps through four states: a warning of 0.8 seconds, the rise of the thorns, 3 seconds of
 * standing, and their withdrawal. On the owner, Dologic counts down, starts the attack, and
 * chooses and announces the places. A copy gets its places from CopyShoot, and its
 * DologicExpression only advances an attack already begun. Both share Attack, which moves
 * thornsState on and finally clears isAttacking.
 */
namespace Grimvale.Game;

/// <summary>Marks the ground at and around a random player, then keeps thorns standing there, on a clock of its own.</summary>
public sealed class EnemySkillSpikeweed : EnemySkillImpl
{
    private const float FirstDelay = 2f;
    private const float CoolDown = 3f;
    private const float WarningTime = 0.8f;
    private const float StandingTime = 3f;
    private const float HitGap = 0.2f;

    private ThornField thorns = null!;
    private ThornsState thornsState;
    private bool isAttacking;
    /// <summary>
    /// The first attack starts after 5 seconds; later ones start 3 seconds after the previous
    /// thorns withdrew.
    /// </summary>
    private float untilAttack = FirstDelay + CoolDown;
    /// <summary>
    /// True while the warning runs. It keeps the owner from choosing new places, and the marks from
    /// being shown again, on every step.
    /// </summary>
    private bool bSetposition;
    private float fSetpositionTime;
    private float fContinueTimer = Enemy.Idle;
    private float fLastHitTimer = Clock.Time;

    private enum ThornsState
    {
        E_SetPosition,
        E_ZoomIn,
        E_ZoomContinue,
        E_ZoomOut,
    }

    public override void Init(Enemy ownerEnemy, EnemySkill skill)
    {
        base.Init(ownerEnemy, skill);
        m_fPerDamage = 0.02f;
        ownerEnemy.SetState(Enemy.IDLE_STATE);
        // Needs gConfig, which base.Init has just set.
        thorns = new ThornField(gConfig);
    }

    public override void Shoot() => isAttacking = true;

    public override void Dologic(float deltaTime)
    {
        if (!isAttacking)
        {
            untilAttack -= deltaTime;
            // Only raises the flag, so the places are chosen on the next step.
            if (untilAttack <= 0)
                Shoot();
            return;
        }

        // True once per attack, because Warn sets bSetposition later in this same step. The places
        // must be set before Attack shows the marks.
        if (thornsState == ThornsState.E_SetPosition && !bSetposition)
            SetAttackPositions();
        Attack(deltaTime);
    }

    public override void DologicExpression(float deltaTime)
    {
        if (isAttacking)
            Attack(deltaTime);
    }

    public void SetAttackPositions()
    {
        var target = EnemyTargets.RandomOf(EnemyTargets.Living());
        var places = ThornField.Scatter(target.Transform.Position);
        thorns.Place(places);
        Announce(EnemyTargets.UserIds(target), places);
    }

    /// <summary>Repeats an announced attack, with the first thorn under the target as this machine sees him.</summary>
    public void CopyShoot(List<SceneObject> targetGO, List<Vector3> pos)
    {
        // With a target at T, the places A, B, C become T, B, C. Without a known target they are
        // used as announced.
        thorns.Place(targetGO is [var first, ..] ? [first.Transform.Position, .. pos.Skip(1)] : pos);
        Shoot();
    }

    public void ShowAttackThornGroundParticles(bool bShow) => thorns.ShowMarks(bShow);

    public void ShowSporeThorns(bool bShow) => thorns.Show(bShow);

    public void ZoomInSporeThorns() => thorns.ZoomIn();

    public void ZoomOutSporeThorns() => thorns.ZoomOut();

    public void CheckPlayersHit(float damage)
    {
        // The amount adds 2% of the local player's full health: with 500 health and damage 10 it
        // is 20. The companion takes the same amount.
        var (player, amount) = (EnemyTargets.Local, WithHealthShare(damage));
        foreach (var thorn in thorns.Thorns)
        {
            // One timer serves all the thorns, so standing among several still costs the local
            // player one hit per 0.2 seconds.
            if (ThornField.Pricks(thorn, player) && Clock.Time - fLastHitTimer >= HitGap)
            {
                // The vector runs from the thorn to the player, so it points away from the thorn.
                ThornField.Throw(player, player.Position() - thorn.Transform.Position);
                player.Hurt(amount);
                fLastHitTimer = Clock.Time;
            }

            if (EnemyTargets.Companion is { } companion && ThornField.Pricks(thorn, companion))
                companion.Hurt(amount);
        }
    }

    public override void Clear() => thorns.Destroy();

    private void Attack(float deltaTime)
    {
        switch (thornsState)
        {
            case ThornsState.E_SetPosition:
                Warn();
                break;
            // Lasts a single step: the thorns rise, hit at once, and the standing timer starts
            // from 0.
            case ThornsState.E_ZoomIn:
                ShowSporeThorns(true);
                ZoomInSporeThorns();
                CheckPlayersHit(m_OwnerEnemy.AttackDamage);
                (thornsState, fContinueTimer) = (ThornsState.E_ZoomContinue, 0);
                break;
            case ThornsState.E_ZoomContinue:
                CheckPlayersHit(m_OwnerEnemy.AttackDamage);
                if (Enemy.Elapses(ref fContinueTimer, deltaTime, StandingTime))
                    thornsState = ThornsState.E_ZoomOut;
                break;
            case ThornsState.E_ZoomOut:
                ZoomOutSporeThorns();
                ShowAttackThornGroundParticles(false);
                (thornsState, isAttacking, untilAttack) = (ThornsState.E_SetPosition, false, CoolDown);
                break;
        }
    }

    private void Warn()
    {
        if (!bSetposition)
        {
            ShowAttackThornGroundParticles(true);
            (bSetposition, fSetpositionTime) = (true, Clock.Time);
        }

        // The thorns themselves appear on the following step, when Attack enters E_ZoomIn.
        if (Clock.Time - fSetpositionTime > WarningTime)
            (thornsState, bSetposition) = (ThornsState.E_ZoomIn, false);
    }
}
