namespace Grimvale.Game;

/// <summary>The pictures of the money packs. They carry the amounts, because the bank's cards have no text.</summary>
public static class BankAtlas
{
    public static readonly Sheet Sheet = new("Grimvale/UI/Materials/BankIcons");

    /// <summary>By the pack's id without the product's prefix. Some packs come only with a downloaded sale.</summary>
    public static readonly IReadOnlyDictionary<string, Cell> Pictures = new[]
    {
        "twitter", "099cents1", "099cents2", "new099cents1", "new499cents1", "new499cents2",
        "new999cents1", "new999cents2", "new1999cents1", "new1999cents2", "new4999cents1", "new4999cents2",
    }.ToDictionary(name => name, _ => Sheet.Add(244, 139));

    public static readonly IReadOnlyDictionary<string, Cell> PriceLabels =
        Pictures.Keys.Except(["twitter", "new099cents1"]).ToDictionary(name => name, _ => Sheet.Add(82, 32));

    public static readonly Cell GiftBag = Sheet.Add(244, 139);
    public static readonly Cell SoldOut = Sheet.Add(154, 122);
    public static readonly Cell BonusMark = Sheet.Add(92, 92);
    public static readonly Cell FollowLabel = Sheet.Add(162, 23);
    public static readonly Cell GiftBagLabel = Sheet.Add(162, 23);

    private static readonly string[] PacksWithBonusMark = ["new499cents2", "new999cents2", "new1999cents2", "new4999cents2"];

    /// <summary>Like the other look-ups, an empty cell for a pack that has none.</summary>
    public static Cell PictureOf(string packId) => Pictures.GetValueOrDefault(MoneyPacks.NameOf(packId), Empty);

    public static Cell PriceLabelOf(string packId) => PriceLabels.GetValueOrDefault(MoneyPacks.NameOf(packId), Empty);

    public static Cell BonusMarkOf(string packId) => PacksWithBonusMark.Contains(MoneyPacks.NameOf(packId)) ? BonusMark : Empty;

    private static Cell Empty => Sheet.Cell(0, 0, 0, 0);
}
