/*
 * Decides from the profile's counters which gifts and notices are due, pays or records them, and
 * opens their dialogs. Init_ShowDialog makes the round once the page is built, both when the shop
 * opens and when the server's time arrives; it has to come after SetupShopUI, which closes the
 * open dialogs. The Setup methods share one pattern: they empty their slot first and fill it only
 * when bShow is true, so false merely closes and true rebuilds.
 */
namespace Grimvale.Game;

// The gifts and notices that greet the player.
public partial class ShopUIScript
{
    private const string ProPackPreference = "ProPackageShow";
    private const string NoConnection =
        "Unable to connect to server. Your won't be able to get event prizes or discounts on items until you connect.";

    private const int BattlesPerReviewChance = 5;
    private const int ProPackLevel = 5;
    private const int UnlockSlots = 3;

    /// <summary>
    /// Read both by the code that gives the items and by the dialog that lists them, so the two
    /// agree. The order here is the order of the rows.
    /// </summary>
    private static readonly (ItemType Item, int Count)[] FirstGift =
        [(ItemType.HpMiddle, 3), (ItemType.Pacemaker, 2), (ItemType.StormGrenade, 2)];

    private GroupSlot m_DialogUIGroup = null!;
    private GroupSlot m_LevelUpDialog = null!;
    private GroupSlot m_UnLockAccouterDialog = null!;

    /// <summary>Also holds the review prompt and the connection notice, which replace a notice and each other.</summary>
    private NotificationDialog m_DialogNoticeUIGroup = null!;

    private NotificationDialog m_ProPackDialogNoticeUIGroup = null!;

    /// <summary>
    /// Holds at 5, 10, 15 battles and so on until the prompt has been marked; 7 battles leave a
    /// remainder of 2 and do not count. The lower bound of 1 is needed because 0 % 5 is also 0.
    /// </summary>
    private static bool IsReviewDue =>
        Profile is { m_ReviewCount: <= 0, m_BattleCount: >= 1 and var battles } && battles % BattlesPerReviewChance == 0;

    /// <summary>
    /// True only while the two levels lie on either side of 5: going from 4 to 6 counts, from 5 to
    /// 6 does not. The stored preference keeps the notice from coming back once it has been shown.
    /// </summary>
    private static bool IsProPackNews => Profile is { Level: >= ProPackLevel, m_iPlayerLastLevel: < ProPackLevel }
        && !MoneyPacks.IsGiftBagSoldOut && Preferences.Current.GetInt(ProPackPreference) != 1;

    /// <summary>Pays what is due and opens a dialog for each piece of news; later ones lie on top.</summary>
    public void Init_ShowDialog()
    {
        if (Profile is { m_GetFirstGift: <= 0, m_BattleCount: >= 1 })
            GiveFirstGift();

        // The dialog says what was paid, so it opens only when the step reports success. Without a
        // level-up the step is not run at all.
        if (Profile.LEVEL_UP && GameApp.RunStep(SaveCatalog.Steps.LevelUpReward, PayLevelUpReward))
            SetupLevelUpHortationDialog(true);

        if (IsReviewDue)
        {
            // Marked when the prompt is shown, not when it is answered, so choosing "later" does
            // not bring it up again.
            MarkReviewed();
            SetupReviewNotificationDialog(true);
        }

        if (Profile.CanShowBuffPresentation())
        {
            SetupNotificationDialogUI(true, "Weapon buffed! Check it out in the Shop.");
            Profile.ShowBuffPresentationOK();
        }

        // This notice has a slot of its own and can be open together with one of those above.
        if (IsProPackNews)
            SetupProPackNotificationDialogUI(true, "Buy a Pro Pack for 70% off in the shop.");
    }

    public void SetupSendGiftDialog(bool bShow)
    {
        m_DialogUIGroup.Close();
        if (!bShow)
            return;

        var dialog = m_DialogUIGroup.OpenDialog();
        dialog.CenteredParagraph("You've received a free gift!", at: (300, 427, 400, 30));
        foreach (var (row, (item, count)) in FirstGift.Index())
        {
            // Rows step down from the title at 427 towards the button at 215: the three gifts get
            // y 377, 341 and 305.
            var y = 377 - 36 * row;
            dialog.Decal(PowerUpAtlas.Of(item), at: (570, y - 6, 36, 36));
            // An item without a table row gets an empty name, while its icon and count are still
            // drawn.
            dialog.RightText(Tables.GetPowerUPSCfg(item)?.name ?? "", Fonts.Size18, Constant.TextCommonColor, at: (320, y, 240, 25));
            dialog.Paragraph($"  {count}", at: (605, y, 100, 25));
        }

        dialog.Button(Controls.kIDGiftDialogOK, DialogAtlas.Ok, at: (385, 215));
    }

    /// <summary>Pays the reward, with the settling of what was owed: the next start pays what did not land, once.</summary>
    private static void PayLevelUpReward()
    {
        LevelUpReward.Current.Pay();
        Profile.ClearLevelUp();
    }

    /// <summary>Tells of the reward that was paid, and of the next voltgem.</summary>
    public void SetupLevelUpHortationDialog(bool bShow)
    {
        m_LevelUpDialog.Close();
        if (!bShow)
            return;

        var reward = LevelUpReward.Current;
        var dialog = m_LevelUpDialog.OpenDialog(new Vector2(215, 167));
        dialog.Decal(ShopPanelAtlas.LevelUp, at: (322, 378));
        dialog.CenteredParagraph(reward.Message, at: (260, 230, 425, 135));
        dialog.Button(Controls.kIDLevelUpHortationBtnOK, DialogAtlas.Ok, at: (385, 152));
        // The reward is already in the profile here, so the bars are rebuilt to show the new
        // balances.
        SetupAroundUI(true);
    }

    /// <summary>Shows up to three things that the new levels have unlocked; with none it does not open.</summary>
    public void SetupUnlockAccouterDialog(bool bShow)
    {
        m_UnLockAccouterDialog.Close();
        // The list pattern needs at least one element. An empty list returns here, after the
        // previous dialog has been closed.
        if (!bShow || LevelUpReward.Current.Unlocked().Take(UnlockSlots).ToList() is not [_, ..] unlocked)
            return;

        var dialog = m_UnLockAccouterDialog.Open();
        dialog.Shade(DialogAtlas.Shade);
        dialog.Image(ShopPanelAtlas.Unlocks, at: (99, 57));
        dialog.CenteredText("NOTICE", Fonts.Size27, Constant.TextCommonColor, at: (360, 446, 250, 36));
        dialog.CenteredParagraph("New item unlocked! Visit the store.", at: (260, 316, 450, 70));
        dialog.Button(Controls.kIDUnLockAccouterBtnOK, DialogAtlas.Ok, at: (400, 40));
        foreach (var (place, gear) in unlocked.Index())
        {
            var slot = UnlockSlot(place, unlocked.Count);
            dialog.Image(DialogAtlas.UnlockSlot, slot);
            dialog.Picture(gear.Icon, slot.Center);
        }
    }

    public void SetupReviewNotificationDialog(bool bShow)
    {
        m_DialogNoticeUIGroup.Close();
        if (!bShow)
            return;

        var dialog = m_DialogNoticeUIGroup.OpenDialog();
        dialog.Paragraph("Your good rating will inspire us to release updates faster! Please rate now.", at: (300, 317, 380, 120));
        dialog.Answers(Controls.kIDReviewDialogLater, Controls.kIDReviewDialogOK);
    }

    public void SetupNotificationDialogUI(bool bShow, string strContent) => m_DialogNoticeUIGroup.Set(bShow, strContent);

    /// <summary>A notice whose OK opens the shop anew.</summary>
    public void SetupNotificationDialogUII(bool bShow, string strContent)
    {
        m_DialogNoticeUIGroup.Close();
        if (!bShow)
            return;

        var dialog = m_DialogNoticeUIGroup.OpenDialog();
        dialog.Paragraph(strContent, QuestionArea);
        // The plain OK id takes the "later" place and only closes the notice; kIDLoad takes the
        // confirming place and makes the frame leave for the shop scene.
        dialog.Answers(Controls.kIDNotificationDialogOK, Controls.kIDLoad);
    }

    public void SetupProPackNotificationDialogUI(bool bShow, string strContent)
    {
        // Written on showing, so IsProPackNews is false from then on, however the player closes
        // the notice.
        if (bShow)
            Preferences.Current.SetInt(ProPackPreference, 1);
        m_ProPackDialogNoticeUIGroup.Set(bShow, strContent);
    }

    public void SendServerTime() => ActiveAward.SendServerTime(Object.Name, nameof(ShopUIScript));

    public void OnServerTime(int taskId, int result, string server, string action, string? response, string? param)
    {
        // RemovePreview may have cleared the figure before the reply came, so one is made only if
        // none is left.
        playerShow ??= PlayerUIShow.Create();
        // Rebuilding closes the open dialogs, so it has to come before the notices below.
        SetupShopUI(true);

        var reply = result == HttpClient.Received ? JsonReply.Parse(response) : null;
        // True for a missing reply as well as for one with a code; only a reply that parsed but
        // has no code skips the block. A failed request gives a null reply, hence a null time, an
        // empty timeResponse and the connection notice. Code 0 with a datetime stores that time,
        // and the notice then appears only if the awards were not loaded.
        if (reply is not { HasCode: false })
        {
            var time = JsonReply.TryRead(() => reply?.Code == 0 ? reply.Text("datetime") : null, null);
            DbUtils.timeResponse = time ?? "";
            if (time is null || !ActiveAward.loadSuccess)
                SetupNotificationDialogUII(true, NoConnection);
        }

        Init_ShowDialog();
    }

    private static Rect UnlockSlot(int place, int count)
    {
        const float Pitch = 203, MiddleX = 403;
        // Centres the row on MiddleX: one slot stands at 403, two at 301.5 and 504.5, three at
        // 200, 403 and 606. Dividing by 2f keeps the half step that an even count needs.
        return new Rect(new Vector2(MiddleX + (place - (count - 1) / 2f) * Pitch, 163), DialogAtlas.UnlockSlot.Size);
    }

    private static void MarkReviewed()
    {
        Profile.m_ReviewCount = 1;
        GameApp.GetInstance().Save();
    }

    private void GiveFirstGift()
    {
        foreach (var (item, count) in FirstGift)
            Profile.AddPowerUPS(item, count);
        // Set and saved together with the items, before the dialog opens, so the gift does not
        // depend on the dialog being answered.
        Profile.m_GetFirstGift = 1;
        GameApp.GetInstance().Save();
        SetupSendGiftDialog(true);
    }

    private void ShowUnlocks()
    {
        SetupLevelUpHortationDialog(false);
        // Opens nothing when the new levels unlocked nothing, and the chain of dialogs then ends
        // with the one just closed.
        SetupUnlockAccouterDialog(true);
    }

    private void Review()
    {
        MarkReviewed();
        SetupReviewNotificationDialog(false);
        // The page is opened last, when the mark is saved and the prompt is gone.
        WebSite.Open(WebSite.Review);
    }
}
