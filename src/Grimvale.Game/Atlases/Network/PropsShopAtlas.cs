/*
 * Holds the art of the shop inside a death match on one sheet. Icons has five cells indexed by
 * prop, so a sixth value in the enum needs a longer series or its lookup runs past the end.
 */
namespace Grimvale.Game;

/// <summary>The shop inside a death match.</summary>
public static class PropsShopAtlas
{
    public static readonly Sheet Sheet = new("Grimvale/UI/Materials/NBattleShopUI");

    public static readonly Cell Bar = Sheet.Add(946, 241);
    public static readonly Cell Details = Sheet.Add(530, 339);
    public static readonly Cell Active = Sheet.Add(151, 112);
    public static readonly Cell Owned = Sheet.Add(151, 112);

    /// <summary>In the order of <see cref="enBattlefieldProps"/>.</summary>
    public static readonly IReadOnlyList<Cell> Icons = Sheet.AddSeries(5, 112, 112);

    public static readonly ButtonCells Buy = Sheet.AddButton(187, 68);
}
