namespace Grimvale.Game;

/// <summary>One entry of a boss's skill list; the level selects the kind's constants.</summary>
public sealed class EnemySkill(enEnemySkillType type = enEnemySkillType.E_None, uint level = 1)
{
    public enEnemySkillType SkillType { get; set; } = type;
    public uint Level { get; set; } = level;
}
