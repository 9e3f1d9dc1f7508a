/*
 * Sets the stamina bonus to 10 for each skill level when Init runs, so level 3 gives 30.
 */
namespace Grimvale.Game;

/// <summary>Passive: more stamina.</summary>
public sealed class SkillMachoMan : SkillImpl
{
    private const float StaminaPerLevel = 10f;

    public float m_MaxStaminaAdd = StaminaPerLevel;

    public override void Init(Player player, Skill skill)
    {
        base.Init(player, skill);
        m_MaxStaminaAdd = skill.Level * StaminaPerLevel;
    }
}
