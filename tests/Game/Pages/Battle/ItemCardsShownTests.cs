using System.Globalization;
using static Grimvale.Game.BattleUIScript.Controls;

namespace Grimvale.Tests;

/// <summary>What the cards of the battle's items page show, held to the power-up table, the stock and what an item does.</summary>
public sealed class ItemCardsShownTests : IDisposable
{
    // The figures of each row of the power-up table as its card words them, from the top down: stamina and its
    // recovery, heal as a share of the maximum health, time, damage; a shield's points and the revival's defence are fixed.
    private static readonly Dictionary<ItemType, string> Figures = new()
    {
        [ItemType.PowerSmall] = "STA: 30 | STA: +1/s",
        [ItemType.PowerMiddle] = "STA: 70 | STA: +2/s",
        [ItemType.PowerSpecial] = "STA: 300 | STA: +4/s",
        [ItemType.FragGrenade] = "DMG: 250",
        [ItemType.StormGrenade] = "DMG: 2000",
        [ItemType.HpSmall] = "HP: 25%",
        [ItemType.HpMiddle] = "HP: 50%",
        [ItemType.HpLarge] = "HP: 100%",
        [ItemType.Shield] = "HP: 150",
        [ItemType.Doping] = "TIME: 60S | DMG: 30%",
        [ItemType.NuclearCocacola] = "TIME: 180S | DMG: 60%",
        [ItemType.Pacemaker] = "DEF: 100%",
        [ItemType.Defibrilator] = "",
    };

    private readonly GameDriver game = GameDriver.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryCardShowsItsRowAndItsCountAndAHealHealsWhatItsCardSays()
    {
        // A different count for each item, so that a card showing another's count is seen.
        Assert.Equal(Enum.GetValues<ItemType>().Where(type => GameApp.Tables.GetPowerUPSCfg(type) is not null), Figures.Keys);
        var stock = Figures.Keys.ToDictionary(type => type, type => (int)type + 2);
        var fight = new Skirmish(game, setUp: profile => profile.m_PowerUPS = new(stock)).Begin();
        game.Click(kIDBattleItem);

        foreach (var (type, count) in stock)
        {
            var row = GameApp.Tables.GetPowerUPSCfg(type)!;
            var card = CardOf(type);
            Assert.Equal((row.name, row.name), (row.name, game.LabelsIn(card).Select(label => label.GetText()).First()));
            var lines = string.Join(" | ", ((string[])[Figures[type], $"X {count}"]).Where(line => line.Length > 0));
            Assert.Equal((row.name, lines), (row.name, string.Join(" | ", Lines(card))));
        }

        var bandage = GameApp.Tables.GetPowerUPSCfg(ItemType.HpSmall)!;
        var healing = Percent(Lines(CardOf(ItemType.HpSmall)).Single(line => line.StartsWith("HP: ", StringComparison.Ordinal))[4..]);
        var player = fight.Player;
        player.HP = player.GetMaxHp() / 10;
        var before = player.HP;
        game.Tap(CardOf(ItemType.HpSmall).Center);

        Assert.Equal(bandage.hp, healing, tolerance: 1e-6);
        Assert.Equal(before + (player.GetMaxHp() * healing), player.HP, tolerance: 0.01);
        game.Click(kIDBattleItem);
        Assert.Equal($"X {stock[ItemType.HpSmall] - 1}", Lines(CardOf(ItemType.HpSmall))[^1]);
    }

    private static float Percent(string text) => float.Parse(text.TrimEnd('%'), CultureInfo.InvariantCulture) / 100;

    private List<string> Lines(Rect card) => [.. game.LabelsIn(card).Skip(1).Select(label => label.GetText())];

    /// <summary>The card of an item, its page brought into view.</summary>
    private Rect CardOf(ItemType type)
    {
        var id = (int)kIDBattleItemBegin + (int)type;
        if (game.Control(id) is not { } button)
        {
            var list = game.Shown<UIScrollPageView>()[0];
            for (var page = 0; page < list.PageCount && game.Control(id) is null; page++)
            {
                list.PageIndex = page;
                game.Step(2);
            }

            button = game.Control(id) ?? throw new InvalidOperationException($"No card of {type}.");
        }

        return button.Rect;
    }
}
