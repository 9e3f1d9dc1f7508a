namespace Grimvale.Game;

// The items page, during which time stands still.
public sealed partial class BattleUIScript
{
    private const int ItemsPerPage = 5;
    private const float DotPitch = 25;
    private const string HintFont = "Grimvale/Font/Arial12_bold";
    private const string ItemRefused = "A stronger effect is already active, you can't use this now!";

    private static readonly Vector2 DialogCorner = new(215, 167);

    private GroupSlot m_ItemBarGroup = null!;
    private HintDialog m_uiHintDialog = null!;
    private UIScrollPageView? m_PowerUpsView;
    private UIDotScrollBar? m_PowerUpsScrollBar;

    public void SetupBattleItemUI(bool bShow)
    {
        m_ItemBarGroup.Close();
        Clock.Scale = bShow ? 0 : 1;
        if (!bShow)
            return;

        var page = m_ItemBarGroup.Open();
        page.Image(BattleAtlas.Shade, BattleScreen.Whole, shift: AutoUIResolution.Unshifted);
        page.Image(BattleAtlas.ItemsPanel, at: (7, 230));
        SetupPowerUpsPageView();
        page.Button(Controls.kIDBattleItemResume, BattleAtlas.CloseItems, at: (390, 122));
    }

    public void SetupPowerUpsPageView()
    {
        if (m_ItemBarGroup.Group is not { } page)
            return;

        page.Remove(m_PowerUpsView);
        page.Remove(m_PowerUpsScrollBar);
        var stock = gameState.GetPowerUPS();
        var held = stock.Where(entry => entry.Value >= 1)
            .Select(entry => GameApp.Tables.GetPowerUPSCfg(entry.Key)).OfType<FixedConfig.PowerUPSCfg>().ToList();
        if (held.Count == 0)
            return;

        m_PowerUpsView = page.PagedList(at: (32, 248, 898, 166), pageWidth: 915, spacing: 50);
        m_PowerUpsView.SetMoveParam(AutoUI.AutoRect(new Rect(0, 225, 960, 220)), AutoUI.AutoDistance(20), AutoUI.AutoDistance(20));
        m_PowerUpsView.Bounds = AutoUI.AutoRect(new Rect(42, 248, 865, 166));
        foreach (var rows in held.Chunk(ItemsPerPage))
        {
            var cards = UIUtils.BuildUIGroupControl(0, new Rect(0, 0, 865, 166));
            foreach (var (slot, row) in rows.Index())
                PowerUpCard.AddTo(cards, slot * BattleAtlas.ItemCard.Width, ItemButton(row.type), row, stock[row.type]);
            m_PowerUpsView.Add(cards);
        }

        var dotsX = 480 - DotPitch / 2 * m_PowerUpsView.PageCount;
        m_PowerUpsScrollBar = page.PageDots(
            m_PowerUpsView, BattleAtlas.PageDot, BattleAtlas.CurrentPageDot, at: (dotsX, 200, 100, 20), DotPitch);
    }

    public void SetupHintDialog(bool bShow, int okId, int yesId, int noId, string dialog_content) =>
        m_uiHintDialog.Set(bShow, okId, yesId, noId, dialog_content);

    private static Controls ItemButton(ItemType item) => Controls.kIDBattleItemBegin + (int)item;

    private void OpenItems()
    {
        ReleaseSticks();
        SetupBattleItemUI(true);
        Statistics.AddUIEnterLog(enUIEnterIndex.BattleUI_Item);
    }

    private void UseItem(ItemType item)
    {
        // An Epinephrine is spent only by the death dialog.
        if (item == ItemType.Pacemaker)
            return;

        if (item == ItemType.Defibrilator)
            UseDefibrillator();
        else if (player.UsePowerUps(item))
            SetupBattleItemUI(false);
        else
            SetupHintDialog(true, (int)Controls.kIDBattleItemUseErrorOK, 0, 0, ItemRefused);
    }

    private int CountOf(ItemType item) => Math.Max(0, gameState.GetPowerUPS().GetValueOrDefault(item));

    private void Spend(ItemType item)
    {
        gameState.GetPowerUPS()[item] = Math.Max(0, CountOf(item) - 1);
        MyFlurry.UsePowerUPS(player.Level);
    }
}
