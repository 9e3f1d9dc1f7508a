/*
 * Shows the price, stock and effects of one consumable and sells it. Stock is read from the
 * profile on each call, so it reflects a purchase at once. Buy charges first, then adds the units
 * to the profile and the same number to the day's statistics.
 */
using static Grimvale.Game.FixedConfig;

namespace Grimvale.Game;

/// <summary>One row of the power-up table, in the shop.</summary>
public sealed class PowerUpGoods(PowerUPSCfg row)
{
    private const int FullStamina = 2000;
    private const int ExtraDefibrilators = 18;

    public PowerUPSCfg Row => row;

    public Price Price => new(row.priceType, row.price);

    /// <summary>Empty while the player has none.</summary>
    public string Stock => GameApp.Profile.GetPowerUPS().GetValueOrDefault(row.type) is > 0 and var count ? $"OWN {count}" : "";

    /// <summary>
    /// Each entry pairs a condition with its text, and the filter keeps the array's order. A
    /// keepTime of 30 prints 30S, a negative one 1 STAGE, and 0 hides the line.
    /// </summary>
    public IEnumerable<StatLine> Stats => new (bool IsShown, string Label, string Value)[]
    {
        (row.stamina >= 1, "STA ", row.stamina >= FullStamina ? "Max" : $"{row.stamina}"),
        (row.staminaSpeedAdd > 0, "STA ", $"+{StatLine.Number(row.staminaSpeedAdd)}/s"),
        (row.hp > 0, "HP ", StatLine.Percent(row.hp)),
        (row.damagePercent > 0, "DMG ", StatLine.Percent(row.damagePercent)),
        (row.damage > 0, "DMG ", StatLine.Number(row.damage)),
        (row.keepTime != 0, "TIME ", row.keepTime < 0 ? "1 STAGE" : StatLine.Number(row.keepTime) + "S"),
        (row.type == ItemType.Shield, "BLOCK ", "150"),
        (row.type == ItemType.Pacemaker, "DEF ", "100%"),
    }.Where(line => line.IsShown).Select(line => new StatLine(line.Label, line.Value));

    /// <summary>Voltgems buy two units for the price, and defibrillators come in a bundle.</summary>
    public void Buy()
    {
        if (!Price.TryPay("Item"))
            return;

        // The bundle is added after the doubling, not doubled itself: defibrillators give 2 + 18 =
        // 20 units for voltgems and 1 + 18 = 19 otherwise.
        var units = (row.priceType == PriceType.Dollor ? 2 : 1) + (row.type == ItemType.Defibrilator ? ExtraDefibrilators : 0);
        GameApp.Profile.BuyPowerUPS(row.type, units);
        GameCollectionInfoManager.Instance().GetCurrentInfo().AddTodayPowerUpsBuy(row.type, units);
    }
}
