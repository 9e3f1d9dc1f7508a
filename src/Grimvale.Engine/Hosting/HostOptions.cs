namespace Grimvale.Engine;

/// <summary>What a <see cref="Host"/> takes from its surroundings.</summary>
public sealed record HostOptions(string DataFolder, ResourceCatalog Catalog)
{
    public int Seed { get; init; }

    /// <summary>The calendar. Without one, the date is <see cref="StartDate"/> plus the frames that were run.</summary>
    public TimeProvider? Calendar { get; init; }

    public DateTimeOffset StartDate { get; init; } = new(2026, 3, 2, 12, 0, 0, TimeSpan.Zero);

    /// <summary>Where the log is kept; without a path only the latest lines are kept, in memory.</summary>
    public string? LogFile { get; init; }

    /// <summary>Where the log's notices are also written, for the player to read.</summary>
    public TextWriter? Notices { get; init; }
}
