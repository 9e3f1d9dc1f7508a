/*
 * Draws one team mate's entry at a given corner and keeps its bar in step with the player's
 * health. The constructor draws the fixed parts and calls Refresh once; later calls repaint only
 * on a visible change.
 */
namespace Grimvale.Game;

/// <summary>One team mate's head, name and health bar.</summary>
public sealed class NPlayersUI
{
    private const float SmallestChange = 0.01f;

    private readonly Player player;
    private readonly UIProgressBarRounded proBar;
    /// <summary>
    /// Starts outside the range 0 to 1 so that the first Refresh paints even an empty bar: 0
    /// differs from -1 by 1.
    /// </summary>
    private float lastHpPercent = -1;

    public NPlayersUI(IControlList page, Vector2 corner, Player player, string name, int headSuite)
    {
        const int shift = AutoUIResolution.Unshifted;
        var (x, y) = (corner.X, corner.Y);
        this.player = player;
        page.Decal(NetworkBattleAtlas.TeamBar, at: (x - 12, y - 4), shift: shift);
        proBar = page.With(new UIProgressBarRounded { Rect = AutoUI.AutoRect(new Rect(x + 40, y + 1, 118, 16)) });
        page.Fitted(GearIcons.Head(headSuite), at: (x - 10, y, 45, 40), shift);
        page.Text(name, Fonts.Size15, Constant.TextCommonColor, at: (x + 40, y + 11, 100, 30), shift: shift);
        Refresh();
    }

    public void Refresh()
    {
        var share = player.GetMaxHp() > 0 ? Math.Clamp(player.HP / player.GetMaxHp(), 0, 1) : 0;
        // Compares with the share last painted, so small losses add up until they show.
        if (MathF.Abs(share - lastHpPercent) <= SmallestChange)
            return;

        lastHpPercent = share;
        VitalBar.Fill(proBar, NetworkBattleAtlas.TeamBarFill, share);
    }
}
