using System.Globalization;
using static Grimvale.Game.BattleUIScript.Controls;

namespace Grimvale.Tests;

/// <summary>What the cards of the battle's items page show, held to the power-up table, the stock and what an item does.</summary>
public sealed class ItemCardsShownTests : IDisposable
{
    private const int ShieldPoints = 150;
    private const int UnlimitedStamina = 2000;

    private readonly GameDriver game = GameDriver.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryCardShowsItsRowAndItsCountAndAHealHealsWhatItsCardSays()
    {
        // A different count for each item, so that a card showing another's count is seen.
        var stock = Enum.GetValues<ItemType>().Where(type => GameApp.Tables.GetPowerUPSCfg(type) is not null)
            .ToDictionary(type => type, type => (int)type + 2);
        var fight = new Skirmish(game, setUp: profile => profile.m_PowerUPS = new(stock)).Begin();
        game.Click(kIDBattleItem);

        foreach (var (type, count) in stock)
        {
            var row = GameApp.Tables.GetPowerUPSCfg(type)!;
            var card = CardOf(type);
            Assert.Equal((row.name, row.name), (row.name, game.LabelsIn(card).Select(label => label.GetText()).First()));
            var lines = string.Join(" | ", [.. ExpectedLines(row), $"X {count}"]);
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

    // The lines under a card's name, from the top down: its figures and its count.
    private static IEnumerable<string> ExpectedLines(FixedConfig.PowerUPSCfg row)
    {
        if (row.stamina >= 1)
            yield return row.stamina >= UnlimitedStamina ? "STA: Max" : $"STA: {Plain(row.stamina)}";
        if (row.staminaSpeedAdd > 0)
            yield return $"STA: +{Plain(row.staminaSpeedAdd)}/s";
        if (row.hp > 0)
            yield return $"HP: {Plain(100.0 * row.hp)}%";
        if (row.keepTime > 0)
            yield return $"TIME: {Plain(row.keepTime)}S";
        if (row.damagePercent > 0)
            yield return $"DMG: {Plain(100.0 * row.damagePercent)}%";
        if (row.damage > 0)
            yield return $"DMG: {Plain(row.damage)}";
        if (row.type == ItemType.Shield)
            yield return $"HP: {ShieldPoints}";
        if (row.type == ItemType.Pacemaker)
            yield return "DEF: 100%";
    }

    private static string Plain(double value) => value.ToString("0.####", CultureInfo.InvariantCulture);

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
