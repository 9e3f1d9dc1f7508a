/*
 * Draws one power-up as a card whose picture, texts and button are all placed from the same x.
 * AddTo asks StatLines for the lines that the table row calls for and stacks them downwards, so a
 * value the row lacks leaves no gap.
 */
using System.Globalization;

namespace Grimvale.Game;

/// <summary>One power-up on the battle's items page: its icon, name, numbers and count, as one button.</summary>
public static class PowerUpCard
{
    private const int UnlimitedStamina = 2000;
    private const int ShieldPoints = 150;
    private const float FirstLineY = 85;
    private const float LineStep = 15;

    public static void AddTo(IControlList page, float x, ControlId id, FixedConfig.PowerUPSCfg row, int count)
    {
        var icon = PowerUpAtlas.Of(row.type);
        page.Image(BattleAtlas.ItemCard, at: (x, 0));
        // Centres the icon on (x + 54, 75) whatever its size: one of 60 by 40 has its corner at (x
        // + 24, 55).
        page.Image(icon, new Vector2(x + 54, 75) - icon.Size / 2);
        page.Button(id, BattleAtlas.ItemCardButton, at: (x, 0));
        page.CenteredText(row.name, Fonts.Size15, Constant.TextCommonColor, at: (x + 5, 125, 163, 20));

        var statsX = x + (AutoUI.IsLowDefinition ? 85 : 100);
        // The index counts the lines yielded, not the values tested, so the third line stands at
        // 85 - 2 × 15 = 55.
        foreach (var (index, line) in StatLines(row).Index())
            page.Text(line, Fonts.Size10, Constant.TextCommonColor, at: (statsX, FirstLineY - index * LineStep, 200, 20));
        page.Text($"X {count}", Fonts.Size22, Color.White, at: (x + 100, 33, 100, 30));
    }

    /// <summary>
    /// The order of the tests is the order on the card. Shares such as hp are fractions, written as
    /// percents: 0.3 reads 30%.
    /// </summary>
    public static IEnumerable<string> StatLines(FixedConfig.PowerUPSCfg row)
    {
        if (row.stamina >= 1)
            yield return row.stamina >= UnlimitedStamina ? "STA: Max" : $"STA: {row.stamina}";
        if (row.staminaSpeedAdd > 0)
            yield return $"STA: +{Plain(row.staminaSpeedAdd)}/s";
        if (row.hp > 0)
            yield return $"HP: {Plain(100 * row.hp)}%";
        if (row.keepTime > 0)
            yield return $"TIME: {Plain(row.keepTime)}S";
        if (row.damagePercent > 0)
            yield return $"DMG: {Plain(100 * row.damagePercent)}%";
        if (row.damage > 0)
            yield return $"DMG: {Plain(row.damage)}";
        // This figure comes from the constant, not from the row's hp.
        if (row.type == ItemType.Shield)
            yield return $"HP: {ShieldPoints}";
        if (row.type == ItemType.Pacemaker)
            yield return "DEF: 100%";
    }

    // Seven digits hide a float's rounding: 100 × 0.3 reads 30.
    private static string Plain(float value) => value.ToString("G7", CultureInfo.InvariantCulture);
}
