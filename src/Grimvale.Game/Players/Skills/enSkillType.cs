namespace Grimvale.Game;

/// <summary>The player's skills: 1 to 5 are active, 6 to 9 passive, and the last value only marks the end.</summary>
public enum enSkillType
{
    FastRun = 1,
    BuildCannon = 2,
    ThrowGrenade = 3,
    CoverMe = 4,
    DoubleTeam = 5,
    KillShot = 6,
    FancyFootwork = 7,
    HailMary = 8,
    MachoMan = 9,
    SkillLast = 10,
}
