/*
 * Beats a boss under several seeds and compares the icons in the reward dialog with what the
 * profile gained. The stock is noted before the fight, the gain is the difference after it, and
 * both sides are sorted by name, so order does not matter but a missing or extra icon does.
 */
using static Grimvale.Game.BattleUIScript.Controls;

namespace Grimvale.Tests;

/// <summary>The boss's reward dialog, held to the loot that the win put into the profile.</summary>
public sealed class BossLootShownTests : IDisposable
{
    private static readonly Rect Panel = new(215, 167, 515, 301);

    private GameDriver? game;

    public void Dispose() => game?.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TheRewardDialogShowsAnIconForEachThingThatTheWinGave(int seed)
    {
        // Each seed gives other loot.
        game = GameDriver.Empty(seed);
        var fight = new Skirmish(game, map: 3, scene: 3).Begin().KeepAlive();
        var profile = fight.Profile;
        // The stock is copied, since the win may change the profile's own dictionary in place.
        var (stock, voltgems) = (new Dictionary<ItemType, int>(profile.GetPowerUPS()), profile.dollor);
        fight.SlayUntil(() => UIInspector.FindButton(kIDMap3RewardOK) is not null);

        // Items without a picture have an empty cell and are left out; as keys they would clash.
        var names = Enum.GetValues<ItemType>().Where(type => PowerUpAtlas.Of(type).Width > 0)
            .ToDictionary(PowerUpAtlas.Of, type => type.ToString());
        names[BattleAtlas.LootVoltgem] = "voltgems";
        var gained = profile.GetPowerUPS().Where(entry => entry.Value > stock.GetValueOrDefault(entry.Key))
            .Select(entry => entry.Key.ToString()).ToList();
        if (profile.dollor > voltgems)
            gained.Add("voltgems");
        // Only icons centred in the dialog's panel count, not those elsewhere on the page.
        var icons = game.Showing(names.Keys).Where(icon => Panel.Contains(icon.Control.Rect.Center)).Select(icon => names[icon.Cell]);

        // Two empty lists would otherwise agree.
        Assert.NotEmpty(gained);
        Assert.Equal(("the boss's loot", string.Join(", ", gained.Order())), ("the boss's loot", string.Join(", ", icons.Order())));
        Assert.Contains("Boss defeated! You found some loot.", UIInspector.VisibleTexts());
    }
}
