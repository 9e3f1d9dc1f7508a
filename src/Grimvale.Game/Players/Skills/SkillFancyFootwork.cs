namespace Grimvale.Game;

/// <summary>Passive: a chance to dodge a hit.</summary>
public sealed class SkillFancyFootwork : SkillImpl
{
    public float m_FancyPercent = 0.01f;

    public override void Init(Player player, Skill skill)
    {
        base.Init(player, skill);
        m_FancyPercent = ByLevel(0.03f, 0.07f, 0.12f, 0.18f, 0.25f, 0.27f, 0.29f, 0.31f, 0.33f, 0.35f);
    }
}
