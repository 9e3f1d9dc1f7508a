/*
 * Paints the bank's offers, with a heap on the left and the amount and its terms on the right.
 * Register walks the Packs table, where a row's name is the key to its cells in BankAtlas, then
 * paints the follow offer, the gift bag and the loose marks by hand. Picture turns a row into art
 * and Sum sets an amount beside its currency symbol. Amounts and prices here are painted text, so
 * they have to be kept in step with what the game really grants and charges.
 */
namespace Grimvale.Content;

/// <summary>Paints the money packs: a heap, the amount, and what it takes to get it.</summary>
internal sealed class BankArt : IContentModule
{
    /// <summary>The height of each pack's heap and its listed price; a pack that only a sale brings has no fixed amount.</summary>
    private static readonly Pack[] Packs =
    [
        new("099cents2", Tone.Voltgem, 1, "$0.99"),
        new("new099cents1", Tone.Voltgem, 1, "$0.99"),
        new("new499cents2", Tone.Voltgem, 2, "$4.99", "30"),
        new("new999cents2", Tone.Voltgem, 3, "$9.99", "70"),
        new("new1999cents2", Tone.Voltgem, 4, "$19.99", "160"),
        new("new4999cents2", Tone.Voltgem, 5, "$49.99", "450"),
        new("099cents1", Tone.Cash, 2, "$0.99"),
        new("new499cents1", Tone.Cash, 3, "$4.99", "10,000", VoltgemCost: 5),
        new("new999cents1", Tone.Cash, 4, "$9.99"),
        new("new1999cents1", Tone.Cash, 5, "$19.99", "120,000", VoltgemCost: 50),
        new("new4999cents1", Tone.Cash, 6, "$49.99"),
    ];

    /// <summary>
    /// Public because the shop's panels show the same emblem.
    /// </summary>
    public static Art FollowEmblem =>
        Kit.Rays(Ink.Blue.Alpha(0.5f)) + Kit.Medal(Kit.Symbol(Icon.Chat), Tone.Voltgem).Scaled(0.72f);

    private static Art AdTag => Kit.Well() + Kit.Legend("Watch ad", Icon.Video, Tone.Confirm).Inset(5, 2);

    public void Register(ResourceCatalog catalog) => catalog.AddAtlas(BankAtlas.Sheet, sheet =>
    {
        foreach (var pack in Packs)
        {
            // A pack's name must have a cell in Pictures. A price label is optional: without one,
            // ListedPrice is not painted.
            sheet.Paint(BankAtlas.Pictures[pack.Name], Picture(pack));
            if (BankAtlas.PriceLabels.TryGetValue(pack.Name, out var label))
                sheet.Paint(label, Kit.Caption(pack.ListedPrice, 24, pack.Tone));
        }

        sheet.Paint(BankAtlas.Pictures["twitter"], FollowEmblem.At(4, 24, 112, 112)
            + Sum("+5", Kit.Voltgem(), Tone.Voltgem).At(118, 48, 112, 36)
            + Kit.Label("Follow us", 17, Ink.Silver).At(118, 88, 112, 24));
        sheet.Paint(BankAtlas.GiftBag, Treasure.GiftBag().At(4, 24, 112, 112)
            + Sum("32,000", Kit.Coin(), Tone.Cash).At(122, 30, 116, 28) + Sum("30", Kit.Voltgem(), Tone.Voltgem).At(122, 62, 116, 28)
            + AdTag.At(122, 98, 116, 30));
        sheet.Paint(BankAtlas.SoldOut, Kit.Heading("Sold out", Tone.Danger).Centered(146, 44).Shadowed().Rotated(-14));
        sheet.Paint(BankAtlas.BonusMark, Kit.Burst("Bonus").At(30, 6, 52, 52));
        sheet.Paint(BankAtlas.FollowLabel, Kit.Caption("Free voltgems", 20, Tone.Amber, Align.Left));
        sheet.Paint(BankAtlas.GiftBagLabel, Kit.Caption("Pro Pack", 20, Tone.Amber, Align.Left));
    });

    private static Art Picture(Pack pack)
    {
        // The tone also decides the currency: Tone.Cash gives coins and the word Cash, and any
        // other tone gives voltgems.
        var isCash = pack.Tone == Tone.Cash;
        var heap = isCash ? Treasure.Coins(pack.Heap) : Treasure.Voltgems(pack.Heap);
        // A pack with a voltgem cost shows it, as in "for 5", and one without shows the ad tag.
        // The listed price does not appear in this picture.
        var terms = pack.VoltgemCost is { } cost ? Kit.Well() + Sum($"for {cost}", Kit.Voltgem(), Tone.Silver).Inset(8, 3) : AdTag;
        return heap.At(2, 12, 120, 116) + Kit.Caption(pack.Amount, 40, pack.Tone).At(122, 22, 116, 42)
            + Kit.Caption(isCash ? "Cash" : "Voltgems", 19).At(122, 64, 116, 24) + terms.At(122, 96, 116, 30);
    }

    /// <summary>
    /// The amount takes the left 72% of the box and the icon the right 26%, with a gap of 2%.
    /// Aligning the amount to the right keeps short and long numbers equally close to the icon.
    /// </summary>
    private static Art Sum(string amount, Art icon, Tone tone) =>
        Kit.Caption(amount, 30, tone, Align.Right).Part(0, 0, 0.72f, 1) + icon.Part(0.74f, 0, 0.26f, 1);

    /// <summary>
    /// Amount falls back to "Extra" for packs without a fixed sum, and a null VoltgemCost means
    /// that the pack has no price in voltgems.
    /// </summary>
    private sealed record Pack(
        string Name, Tone Tone, int Heap, string ListedPrice, string Amount = "Extra", int? VoltgemCost = null);
}
