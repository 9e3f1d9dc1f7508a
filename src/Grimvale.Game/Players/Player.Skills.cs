using static Grimvale.Game.GameSetup;

namespace Grimvale.Game;

public sealed partial class Player
{
    private const float m_SkillEffect_HailMary_Time = 1f;

    private readonly Dictionary<enSkillType, SkillImpl> m_PassiveSkills = [];
    private readonly Dictionary<enSkillType, int> passiveEffects = [];
    private SceneObject? m_SkillEffect_FancyFootwork;
    private SceneObject? m_SkillEffect_HailMary;
    private Countup m_SkillEffect_HailMary_Timer;

    /// <summary>
    /// How often each passive skill has taken effect on this character: a shot that Kill Shot doubled, a hit dodged with
    /// Fancy Footwork, a heal of Hail Mary, a new maximum stamina with Macho Man's bonus in it.
    /// </summary>
    public IReadOnlyDictionary<enSkillType, int> PassiveEffects => passiveEffects;

    /// <summary>The active skill that is running.</summary>
    public SkillImpl? ActiveSkillImpl { get; set; }

    /// <summary>Starts the active skill that is selected in the profile, if the player owns it.</summary>
    public void UseActiveSkill()
    {
        if (Profile.OwnedSkill(Profile.m_CurSkillType) is not { SkillType: >= enSkillType.FastRun and <= enSkillType.DoubleTeam } skill)
            return;

        var behaviour = SkillImplFactory.CreateSkillImpl(skill.SkillType)!;
        if (behaviour is SkillThrowGrenade throwing)
        {
            // A throw is over at once, so it never counts as running.
            if (m_Stamina >= throwing.m_StaminaSpend)
                throwing.Init(this, skill);
            return;
        }

        ActiveSkillImpl = behaviour;
        behaviour.Init(this, skill);
        if (behaviour is TeamSkill teamSkill)
            CallSidekick(teamSkill);
    }

    public void TerminateActiveSkill()
    {
        ActiveSkillImpl?.Stop();
        ActiveSkillImpl = null;
        Battle.GetFriendPlayer()?.CalcAttack();
    }

    /// <summary>The Hail Mary roll, made whenever one of the local player's shots hits.</summary>
    public void CheckAttackBloodSuck()
    {
        // A shot that lands after the player's death must not raise a corpse's HP.
        if (!IsLocalPlayer || hp <= 0 || Passive<SkillHailMary>() is not { } skill || !Roll(skill.m_HailMaryHpPercent))
            return;

        TookEffect(enSkillType.HailMary);
        HP += skill.m_HailMaryHp;
        if (!IsNetworkPlay)
            ShowSkillEffect_HailMary();
        Report(NPlayerDataType.E_Skill_HailMary);
        Report(NPlayerDataType.E_HP, hp);
    }

    public void ShowSkillEffect_HailMary()
    {
        if (!m_SkillEffect_HailMary.Exists())
            m_SkillEffect_HailMary = Attach(PlayerEffects.HailMary);

        foreach (var emitter in m_SkillEffect_HailMary.GetComponentsInChildren<ParticleEmitter>())
        {
            emitter.Emitting = true;
            emitter.Emit();
        }

        m_SkillEffect_HailMary_Timer.Start();
    }

    public void ShowSkillEffect_FancyFootwork()
    {
        if (!m_SkillEffect_FancyFootwork.Exists())
        {
            m_SkillEffect_FancyFootwork = Attach(PlayerEffects.FancyFootwork);
            m_SkillEffect_FancyFootwork.Transform.LocalRotation = Upright;
        }

        if (m_SkillEffect_FancyFootwork.Replay(WrapMode.Once) is { } clip)
            m_SkillEffect_FancyFootwork.RemoveIn(clip.Length);
    }

    private void TookEffect(enSkillType skill) => passiveEffects[skill] = passiveEffects.GetValueOrDefault(skill) + 1;

    private T? Passive<T>() where T : SkillImpl
    {
        foreach (var skill in m_PassiveSkills.Values)
        {
            if (skill is T wanted)
                return wanted;
        }

        return null;
    }

    private void LearnPassiveSkills()
    {
        foreach (var skill in Profile.GetPlayerSkilles())
        {
            if (skill.SkillType >= enSkillType.KillShot && SkillImplFactory.CreateSkillImpl(skill.SkillType) is { } behaviour)
            {
                behaviour.Init(this, skill);
                m_PassiveSkills.TryAdd(skill.SkillType, behaviour);
            }
        }
    }

    private void CallSidekick(TeamSkill skill)
    {
        friendSkillMoveDistance = skill.SidekickOffset(playerTransform);
        if (Battle.GetFriendPlayer() is not { } sidekick)
            return;

        sidekick.CalcAttack();
        if (sidekick.hp > 0)
            sidekick.SetState(RUN_STATE);
    }

    private void UpdateHailMaryEffect(float deltaTime)
    {
        if (!m_SkillEffect_HailMary_Timer.Exceeds(m_SkillEffect_HailMary_Time, deltaTime) || !m_SkillEffect_HailMary.Exists())
            return;

        foreach (var emitter in m_SkillEffect_HailMary.GetComponentsInChildren<ParticleEmitter>())
            emitter.Emitting = false;
    }
}
