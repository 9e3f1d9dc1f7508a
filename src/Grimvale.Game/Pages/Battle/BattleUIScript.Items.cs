/*
 * Opening the page stops the clock by setting its scale to 0, and closing it sets the scale back
 * to 1. The cards show what the stock in gameState holds, and each card's button id carries its
 * item type. UseItem acts on the chosen type and closes the page once a power-up has been
 * accepted.
 */
namespace Grimvale.Game;

// The items page, during which time stands still.
public sealed partial class BattleUIScript
{
    private const string ItemRefused = "A stronger effect is already active, you can't use this now!";

    private GroupSlot m_ItemBarGroup = null!;
    private HintDialog m_uiHintDialog = null!;

    public void SetupBattleItemUI(bool bShow)
    {
        // Closing comes first on both paths, so a repeated call with true starts from an empty
        // slot.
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

        var stock = gameState.GetPowerUPS();
        // An entry with a count of 0 gets no card, and OfType drops an item for which the tables
        // give no row.
        var held = stock.Where(entry => entry.Value >= 1)
            .Select(entry => GameApp.Tables.GetPowerUPSCfg(entry.Key)).OfType<FixedConfig.PowerUPSCfg>().ToList();
        ShowCards(page, held, (cards, x, row) => PowerUpCard.AddTo(cards, x, ItemButton(row.type), row, stock[row.type]));
    }

    public void SetupHintDialog(bool bShow, int okId, int yesId, int noId, string dialog_content) =>
        m_uiHintDialog.Set(bShow, okId, yesId, noId, dialog_content);

    /// <summary>
    /// The item's number is added to the first id: an item of value 3 gets kIDBattleItemBegin + 3.
    /// </summary>
    private static Controls ItemButton(ItemType item) => Controls.kIDBattleItemBegin + (int)item;

    private void OpenItems()
    {
        RestJoystick();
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

    private void Spend(ItemType item)
    {
        gameState.SpendPowerUp(item);
        MyFlurry.UsePowerUPS(player.Level);
    }
}
