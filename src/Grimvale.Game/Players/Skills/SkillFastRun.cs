namespace Grimvale.Game;

/// <summary>Active: its level sets how much faster the player's sprint is.</summary>
public sealed class SkillFastRun : SkillImpl
{
    private const float BaseBonus = 0.1f;
    private const float BonusPerLevel = 0.05f;
    private const float Drain = 5f;

    public float SpeedAdd { get; set; } = BaseBonus;

    /// <summary>What sprinting adds to the walking speed factor.</summary>
    public static float SpeedBonus(uint level) => BaseBonus + (level - 1f) * BonusPerLevel;

    public override void Init(Player player, Skill skill)
    {
        base.Init(player, skill);
        SpeedAdd = Maths.Clamp(SpeedBonus(skill.Level), BaseBonus, 1);
        SkillStanimaLoseSpeed = Drain;
    }
}
