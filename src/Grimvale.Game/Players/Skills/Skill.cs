namespace Grimvale.Game;

/// <summary>One skill that the player owns, with its level from 1 to 10.</summary>
public sealed class Skill(enSkillType type = enSkillType.FastRun, uint level = 1)
{
    public enSkillType SkillType { get; set; } = type;

    public uint Level { get; set; } = level;
}
