namespace Grimvale.Game;

/// <summary>Passive: a chance that a shot which hits heals the player a little.</summary>
public sealed class SkillHailMary : SkillImpl
{
    public float m_HailMaryHp = 5f;
    public float m_HailMaryHpPercent = 0.01f;

    public override void Init(Player player, Skill skill)
    {
        base.Init(player, skill);
        m_HailMaryHpPercent = ByLevel(0.01f, 0.02f, 0.04f, 0.07f, 0.10f, 0.11f, 0.12f, 0.13f, 0.14f, 0.15f);
    }
}
