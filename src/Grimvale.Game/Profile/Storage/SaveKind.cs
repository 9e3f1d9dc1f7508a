namespace Grimvale.Game;

/// <summary>What a file of the data folder holds for the player.</summary>
public enum SaveKind
{
    Other,

    /// <summary>Level, guns, suits, stars, finished maps and unlocks.</summary>
    Progress,

    /// <summary>A battle's cash and experience still to collect.</summary>
    Takings,

    /// <summary>A day's play statistics.</summary>
    Statistics,
    PurpleCrystals,
    DailyCounters,

    /// <summary>A character hired for a day.</summary>
    Hire,
    Looks,
    PlayRecord,
}
