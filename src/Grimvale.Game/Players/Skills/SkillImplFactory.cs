/*
 * Picks the class by skill type and makes a new object on each call, so timers, targets and pools
 * are not shared between two uses of a skill.
 */
namespace Grimvale.Game;

/// <summary>Makes the behaviour of a skill, which still needs its <see cref="SkillImpl.Init"/>.</summary>
public static class SkillImplFactory
{
    /// <summary>
    /// Null for a type without a behaviour: the player skips such passive skills, and lets only
    /// FastRun to DoubleTeam through for active ones.
    /// </summary>
    public static SkillImpl? CreateSkillImpl(enSkillType type) => type switch
    {
        enSkillType.FastRun => new SkillFastRun(),
        enSkillType.BuildCannon => new SkillBuildCannon(),
        enSkillType.ThrowGrenade => new SkillThrowGrenade(),
        enSkillType.CoverMe => new SkillCoverMe(),
        enSkillType.DoubleTeam => new SkillDoubleTeam(),
        enSkillType.KillShot => new SkillKillShot(),
        enSkillType.FancyFootwork => new SkillFancyFootwork(),
        enSkillType.HailMary => new SkillHailMary(),
        enSkillType.MachoMan => new SkillMachoMan(),
        _ => null,
    };
}
