using static Grimvale.Game.EnemyType;

namespace Grimvale.Game;

/// <summary>The battle report's picture of each enemy kind.</summary>
public static class KillPictureAtlas
{
    public static readonly Sheet Sheet = new("Grimvale/UI/Materials/ExchangeZombieIconsUI01");

    /// <summary>The ordinary kinds, in the order of <see cref="EnemyType"/>.</summary>
    public static readonly IReadOnlyList<Cell> Kinds = Sheet.AddSeries((int)E_SPORE_II, 379, 198);

    /// <summary>The second looks of the first three kinds.</summary>
    public static readonly IReadOnlyList<Cell> SecondLooks = Sheet.AddSeries((int)E_SWAT, 379, 198);

    /// <summary>A boss shares the picture of the kind that it varies; a kind without a picture gets an empty cell.</summary>
    public static Cell Of(EnemyType type, bool secondLook) => type switch
    {
        >= E_ZOMBIE and <= E_SWAT when secondLook => SecondLooks[type - E_ZOMBIE],
        >= E_ZOMBIE and <= E_SPORE_II => Kinds[type - E_ZOMBIE],
        E_BATCHER_Boss => Of(E_BATCHER, secondLook),
        E_LASER_Boss => Of(E_LASER, secondLook),
        E_TRACKER_Boss => Of(E_TRACKER, secondLook),
        E_TURRETER_Boss => Of(E_TURRETER, secondLook),
        _ => Sheet.Cell(0, 0, 0, 0),
    };
}
