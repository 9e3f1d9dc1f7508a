namespace Grimvale.Game;

/// <summary>The behaviour of one skill. An active skill that drains stamina ends when there is none left.</summary>
public class SkillImpl
{
    protected Player m_Player = null!;
    protected Skill m_Skill = null!;

    /// <summary>Stamina drained for each second that the skill runs.</summary>
    public float SkillStanimaLoseSpeed { get; set; }

    public Skill GetSkill() => m_Skill;

    public virtual bool CheckStart() => true;

    public virtual void Init(Player player, Skill skill) => (m_Player, m_Skill) = (player, skill);

    public virtual void Update(float deltaTime)
    {
        if (SkillStanimaLoseSpeed <= 0)
            return;

        m_Player.Stamina -= SkillStanimaLoseSpeed * deltaTime;
        if (m_Player.Stamina <= 0)
            m_Player.TerminateActiveSkill();
    }

    public virtual void Stop() { }

    /// <summary>The entry for the skill's level; a level without one counts as the first.</summary>
    protected float ByLevel(params ReadOnlySpan<float> values) =>
        values[m_Skill.Level >= 1 && m_Skill.Level <= values.Length ? (int)m_Skill.Level - 1 : 0];
}
