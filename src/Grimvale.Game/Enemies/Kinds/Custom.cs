/*
 * Drives a boss whose attacks depend on the body it wears. Init collects the skills, and the
 * attack methods mostly just arm one by setting bCanAttack; the skill acts on it when DoLogic
 * steps the list. Special attacks run in CUSTOM_TIMEATTACK_STATE, entered by a timer or, for the
 * lava body, on every second attack. OnSpecAttack stamps the start, and EndSpecAttack returns to
 * the chase and sets the timer again. A machine that only mirrors the boss calls DologicExpression
 * instead, which neither steps the state nor starts the timer.
 */
namespace Grimvale.Game;

/// <summary>The boss of a boss rush: another kind's body with a list of skills and a timed special attack.</summary>
public sealed class Custom : Enemy
{
    public static readonly EnemyState CUSTOM_TIMEATTACK_STATE = new CustomTimeAttackState();

    private const float SpecialInterval = 3f;
    private const float LavaSpecialTime = 8f;
    private const float RetaliationGap = 0.2f;

    // The axe-bearing body throws bombs on the last three attacks of each round.
    private const int AttacksPerRound = 7;
    private const int FirstBombAttack = 4;

    private readonly List<EnemySkillImpl> lsEnemyskill = [];
    /// <summary>
    /// Counts attacks for both the lava and the axe-bearing body; a boss wears only one of them.
    /// </summary>
    private int m_iWaveAxeCount;
    private bool hasBegun;
    private float m_fLastHittime;
    /// <summary>
    /// When the last special attack began; both checks of its duration measure from here.
    /// </summary>
    private float m_fUseTimeSkill;

    /// <summary>The seconds that a special attack takes.</summary>
    private float m_fAnimationTime = 4f;

    /// <summary>The seconds from the end of a special attack to the next.</summary>
    private float m_fUpdateSpecSkillTime = Idle;

    /// <summary>The kind whose body the boss wears.</summary>
    public EnemyType GetChildType { get; private set; } = EnemyType.E_ZOMBIE;

    /// <summary>
    /// True from OnSpecAttack until EndSpecAttack.
    /// </summary>
    public bool m_bDoSpecAttack { get; private set; }

    internal bool IsSpecAttackOver => Clock.Time - m_fUseTimeSkill > m_fAnimationTime;

    protected override string AttackClip => GetChildType switch
    {
        EnemyType.E_INFECTER => AnimationName.ENEMY_THROW,
        EnemyType.E_HUNTER => AnimationName.ENEMY_FIRE,
        _ => AnimationName.ENEMY_ATTACK,
    };

    public void Init(SceneObject gObject, EnemyType enemyType, IEnumerable<KeyValuePair<enEnemySkillType, uint>> skillID)
    {
        GetChildType = enemyType;
        // Must precede the Child calls below, which search the body that this binds.
        Init(gObject);
        if (enemyType is EnemyType.E_LAVA or EnemyType.E_INFECTER or EnemyType.E_HUNTER or EnemyType.E_BATCHER)
            RunAnimationName = AnimationName.ENEMY_RUN01;
        if (enemyType == EnemyType.E_LAVA)
            Child(Lava.FireName).SetActiveWithChildren(false);
        if (enemyType == EnemyType.E_BATCHER)
            Child<Batcher_EffectTrail>(AxeSwing.TrailPath).Enabled = false;

        foreach (var (kind, level) in skillID)
        {
            // A kind for which the factory has no skill is passed over, and the boss simply lacks
            // it.
            if (EnemySkillImplFactory.CreateSkillImpl(kind) is not { } skill)
                continue;

            skill.Init(this, new EnemySkill(kind, level));
            lsEnemyskill.Add(skill);
        }
    }

    public override void DoLogic(float deltaTime)
    {
        base.DoLogic(deltaTime);
        // Started on the first simulated step rather than in Init, so a machine that only mirrors
        // the boss never schedules special attacks.
        if (!hasBegun)
        {
            hasBegun = true;
            GameBeginInit();
        }

        // Skills are stepped whatever the hit points, unlike Act, which stops at 0.
        foreach (var skill in lsEnemyskill)
            skill.Dologic(deltaTime);
    }

    /// <summary>One step of a boss that another machine simulates.</summary>
    public void DologicExpression(float deltaTime)
    {
        foreach (var skill in lsEnemyskill)
            skill.DologicExpression(deltaTime);
        ShowHealth();
    }

    public void GameBeginInit()
    {
        // Replaces the idle value, which also allows EndSpecAttack to schedule the next attack.
        m_fUpdateSpecSkillTime = SpecialInterval;
        ScheduleSpecAttack();
    }

    public void InterfacterSkillByTime() => SetState(CUSTOM_TIMEATTACK_STATE);

    public bool CouldMakeSpecAttack() => m_fAnimationTime <= Clock.Time - m_fUseTimeSkill;

    public void OnSpecAttack()
    {
        if (GetChildType == EnemyType.E_LAVA)
        {
            UseSkill(enEnemySkillType.E_Ionized, 4);
            // The lava body's special lasts 8 seconds from now on; other bodies keep the initial
            // 4.
            m_fAnimationTime = LavaSpecialTime;
        }
        else if (GetChildType == EnemyType.E_INFECTER)
        {
            // The level tells the attacks apart: 3 is the special volley, while OnAttack arms
            // level 2.
            UseSkill(enEnemySkillType.E_GasBomb, 3);
        }

        m_fUseTimeSkill = Clock.Time;
        m_bDoSpecAttack = true;
        AnimatAttackAnimation(WrapMode.Loop);
    }

    public void AnimatAttackAnimation(WrapMode wrapMode)
    {
        // The hunter's body, among others, gets no clip from here.
        if (GetChildType is EnemyType.E_LAVA or EnemyType.E_BATCHER or EnemyType.E_INFECTER)
            Animate(AttackClip, wrapMode);
    }

    public override void OnAttack()
    {
        // Stamped for every body, since the flame attack does not go through BeginAttack.
        lastAttackTime = Clock.Time;
        switch (GetChildType)
        {
            case EnemyType.E_LAVA:
                AttackWithFlame();
                break;
            case EnemyType.E_INFECTER:
                BeginAttack();
                UseSkill(enEnemySkillType.E_GasBomb, 2);
                break;
            case EnemyType.E_HUNTER:
                BeginAttack();
                break;
            case EnemyType.E_BATCHER:
                AttackWithAxe();
                break;
        }
    }

    /// <summary>Arms the skill of this kind and level, if the boss has it.</summary>
    public void UseSkill(enEnemySkillType type, uint level) => GetEnemySkillImplByID(type, level)?.bCanAttack = true;

    /// <summary>
    /// Both kind and level must match exactly; a skill owned at another level gives null, and
    /// UseSkill then does nothing.
    /// </summary>
    public EnemySkillImpl? GetEnemySkillImplByID(enEnemySkillType type, uint level) =>
        lsEnemyskill.Find(skill => skill.GetSkill().SkillType == type && skill.GetSkill().Level == level);

    public void SkillClear() => lsEnemyskill.ForEach(skill => skill.Clear());

    internal void EndSpecAttack()
    {
        SetState(CATCHING_STATE);
        m_bDoSpecAttack = false;
        // Scheduling only now makes the interval count from the end of the attack, not from its
        // start.
        if (m_fUpdateSpecSkillTime > 0)
            ScheduleSpecAttack();
    }

    protected override void OnNetworkHit()
    {
        // The killing hit has just cleared the skills, and must not arm one again.
        if (GetChildType == EnemyType.E_LAVA && HP > 0 && Clock.Time - m_fLastHittime > RetaliationGap)
            UseSkill(enEnemySkillType.E_Ionized, 1);
        // Also stamped by hits that arm nothing, so steady fire holds the retaliation back until a
        // pause of over 0.2 seconds. After a long lull, hits at 0, 0.1 and 0.25 seconds arm it
        // once.
        m_fLastHittime = Clock.Time;
    }

    private void ScheduleSpecAttack() => TimeManager.Instance.Init(
        NetWorkMessageInfo.E_CalculagraphID.E_InterfectSkillByTime,
        m_fUpdateSpecSkillTime,
        InterfacterSkillByTime,
        CallBack_Up: null,
        nameof(GameBeginInit));

    private void AttackWithFlame()
    {
        // Counted up before the test: attacks 1, 3 and 5 use the flame, while 2, 4 and 6 turn into
        // special attacks.
        if (int.IsEvenInteger(++m_iWaveAxeCount))
        {
            SetState(CUSTOM_TIMEATTACK_STATE);
            return;
        }

        Animate(AttackClip, WrapMode.Loop);
        UseSkill(enEnemySkillType.E_StingOut, 1);
    }

    private void AttackWithAxe()
    {
        BeginAttack();
        // Attacks 1 to 3 send axe waves and 4 to 6 throw bombs; attack 7 leaves remainder 0, so
        // waves follow from 7 to 10.
        var throwsBombs = ++m_iWaveAxeCount % AttacksPerRound >= FirstBombAttack;
        if (throwsBombs)
            Retarget();

        var kind = throwsBombs ? enEnemySkillType.E_GasBomb : enEnemySkillType.E_WaveAxe;
        // Takes the first skill of the kind at whatever level the boss has, unlike UseSkill, and
        // arms nothing if there is none.
        lsEnemyskill.Find(skill => skill.GetSkill().SkillType == kind)?.bCanAttack = true;
    }
}
