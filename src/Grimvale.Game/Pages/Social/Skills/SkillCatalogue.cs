/*
 * Holds the fixed data of the skills and answers questions about it without touching the player's
 * profile. Texts is indexed by a skill's distance from FastRun, and the price and chance tables by
 * level minus 1, so their order and length must follow the enum and MaxLevel. PriceOf returns null
 * for an unknown skill or level and EffectsOf clamps the level, whereas NameOf and DescriptionOf
 * expect a skill that Contains accepts.
 */
using static Grimvale.Game.enSkillType;

namespace Grimvale.Game;

/// <summary>The names, descriptions, shown effects and prices of the nine skills.</summary>
public static class SkillCatalogue
{
    /// <summary>
    /// SkillLast is an end mark, not a skill. React uses Count in a case range, so it must remain a
    /// constant.
    /// </summary>
    public const int Count = SkillLast - FastRun;
    /// <summary>
    /// Raising this needs further entries in Prices, StrikeChances and DodgeChances, which hold ten
    /// each.
    /// </summary>
    public const int MaxLevel = 10;

    private static readonly IReadOnlyList<(string Name, string Description)> Texts =
    [
        ("Cardio", "Increases movement speed for a short time."),
        ("Bullet Buddy", "Deploys an automated turret for extra firepower."),
        ("Fire in the Hole!", "Launches a grenade."),
        ("Cover Me!", "Makes your sidekick shoot behind you."),
        ("Double Team", "Makes your sidekick shoot where you shoot."),
        ("Kill Shot", "Gives every shot a chance to do double damage."),
        ("Fancy Footwork", "Gives you a chance to avoid incoming damage."),
        ("Hail Mary", "Gives each successful attack a chance to restore a little HP."),
        ("Macho Man", "Increases your max stamina."),
    ];

    /// <summary>
    /// One scale serves every skill: levels 1 to 6 cost cash and 7 to 10 cost dark, so level 7
    /// costs 270 dark.
    /// </summary>
    private static readonly IReadOnlyList<SkillPrice> Prices =
    [
        new(Cash: 5000), new(Cash: 6400), new(Cash: 8500), new(Cash: 12000), new(Cash: 16000), new(Cash: 21000),
        new(Dark: 270), new(Dark: 340), new(Dark: 420), new(Dark: 500),
    ];

    private static ReadOnlySpan<int> StrikeChances => [1, 2, 4, 7, 10, 11, 12, 13, 14, 15];

    private static ReadOnlySpan<int> DodgeChances => [3, 7, 12, 18, 25, 27, 29, 31, 33, 35];

    public static bool Contains(enSkillType type) => type is >= FastRun and < SkillLast;

    /// <summary>Whether the player triggers the skill in battle; the others work by themselves.</summary>
    public static bool IsActive(enSkillType type) => type is >= FastRun and <= DoubleTeam;

    public static string NameOf(enSkillType type) => Texts[type - FastRun].Name;

    public static string DescriptionOf(enSkillType type) => Texts[type - FastRun].Description;

    /// <summary>The price of reaching a level; null if there is no such skill or level.</summary>
    public static SkillPrice? PriceOf(enSkillType type, int level)
    {
        // Also keeps the index into Prices within 0 to 9.
        if (!Contains(type) || level is < 1 or > MaxLevel)
            return null;
        // The first level of FastRun is free; its level 2 costs 6400 cash, like any other skill's.
        return (type, level) is (FastRun, 1) ? new SkillPrice() : Prices[level - 1];
    }

    /// <summary>A skill that is not learned yet shows the values of level 1.</summary>
    public static IReadOnlyList<SkillEffect> EffectsOf(enSkillType type, int level)
    {
        // Keeps the lookups in the chance tables in range as well: level 0 reads entry 0.
        level = Math.Clamp(level, 1, MaxLevel);
        return type switch
        {
            FastRun => [new("SPD ", $"{5 + 5 * level}%", LabelEnd: 770, IsBonus: true)],
            BuildCannon => [new("TURRET DMG ", $"{TurretDamage(level)}", LabelEnd: 810), new("TURRET RPM ", "300", LabelEnd: 810)],
            ThrowGrenade => [new("DMG ", $"{35 * level * level}", LabelEnd: 770)],
            CoverMe or DoubleTeam => [new("ALLY DMG ", $"+{10 * level}%", IsBonus: true)],
            KillShot or HailMary => [new("CHANCE ", $"{StrikeChances[level - 1]}%")],
            FancyFootwork => [new("CHANCE ", $"{DodgeChances[level - 1]}%")],
            MachoMan => [new("STA ", $"+{10 * level}", IsBonus: true)],
            _ => [],
        };
    }

    /// <summary>
    /// Rounds up to a whole number: level 2 gives about 19.80 + 5.05 = 24.85, shown as 25.
    /// </summary>
    private static int TurretDamage(int level) => (int)MathF.Ceiling(4.949495f * level * level + 5.050505f);
}
