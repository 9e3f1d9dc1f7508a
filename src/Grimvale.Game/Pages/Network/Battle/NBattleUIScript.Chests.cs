/*
 * Lets the winner of a boss rush open one chest, credits what is in it and tells the player about
 * a buff. SetupFloorbalance shows the chests; a press, or the countdown when it runs low, calls
 * ChooseAFloorbalanceGift, which fills all chests, credits the chosen one and plays the opening.
 * When the animation ends, AfterGiftChooseOKCallBack shows the gift and the Next button, and
 * LeaveChests then leaves the battle or first shows the buff notice. Two numberings are in use:
 * control ids for buttons and the selection, and indices from 0 for gifts, places and animations.
 */
namespace Grimvale.Game;

// The chests of a won boss rush, and the notice about a buff found in one.
public sealed partial class NBattleUIScript
{
    private const int NoChest = -1;
    private const int FirstChest = (int)Controls.kIDFloorbalanceItemIDBegin;
    private const float ChestPitch = 130;
    private const float ChestFrameSeconds = 0.1f;

    /// <summary>With fewer seconds than this left on the countdown, the page chooses for the player.</summary>
    private const float LastChanceSeconds = 2;

    private static readonly Color ChestTitleColor = Color.Hex(0xCF8617);

    private GroupSlot m_ShowFloorBalanceUIGroup = null!;
    private GroupSlot m_BuffIntroduceGroup = null!;
    private UIText? m_FloorBalanceCountDownText;
    /// <summary>
    /// The control id of the opened chest, not its index; subtract FirstChest before looking into
    /// the gift list. NoChest cannot clash with an id, since those start at 3000.
    /// </summary>
    private int m_iFloorBalanceSelectIndex = NoChest;
    /// <summary>
    /// One gift for each chest, in the order of the chests; empty until one is chosen.
    /// </summary>
    private List<(int Kind, int Amount)> m_lsFloorBalanceGift = [];
    private LinkaRoom? room;

    /// <summary>The line under an opened chest.</summary>
    public static string CheckItemMsg(int itemID, int count) => itemID switch
    {
        >= RewardKey.FirstBuff => "You got a Buff!",
        < 0 => $"You got {count} voltgem!",
        RewardKey.Experience => $"You got {count} Exp!",
        RewardKey.Cash => $"You got {count} Cash!",
        _ when RewardKey.UnlockedWeapon(itemID) is not null => "New item unlocked! Visit the store.",
        _ => GameApp.Tables.GetPowerUPSCfg((ItemType)itemID) is { } row ? $"You got {row.name}!" : "",
    };

    /// <summary>Shows five closed chests, or removes them; the timer and the level are not used.</summary>
    public void SetupFloorbalance(bool bShow, float timer = 0, int level = 0)
    {
        // The old text belongs to the page that Renew replaces or removes, so it is dropped first;
        // otherwise the countdown would go on writing to it.
        m_FloorBalanceCountDownText = null;
        if (m_ShowFloorBalanceUIGroup.Renew(bShow) is not { } page)
            return;

        Dim(page);
        page.Image(ChestAtlas.Frame, at: (99, 57));
        page.CenteredText("CHOOSE A CHEST", Fonts.Size22, ChestTitleColor, at: (284, 455, 400, 30));
        m_FloorBalanceCountDownText = page.Text("", Fonts.Size18, Color.White, at: (135, 85, 300, 27));
        for (var chest = 0; chest < BossChests.Count; chest++)
            page.Button(FirstChest + chest, ChestAtlas.Closed, ChestArea(chest));
    }

    /// <summary>Opens the chest with this control id. Its gift is credited at once, so that leaving early loses nothing.</summary>
    public void ChooseAFloorbalanceGift(int giftIndex)
    {
        // A chest's button is removed when it is opened, so a second call with the same id ends
        // here and credits nothing.
        if (m_ShowFloorBalanceUIGroup.Group is not { } page || page.GetControl(giftIndex) is not { } button)
            return;

        // Also keeps the countdown from choosing another chest while this one opens.
        m_iFloorBalanceSelectIndex = giftIndex;
        page.Remove(button);
        // Covers the remaining chests, so that only one can be opened.
        page.Block(BattleScreen.Whole);
        // Has to run before the animation starts, because the callback reads the gift from the
        // list filled here.
        SetFloorBalanceGiftList(gameState.m_eGameMode.PVE_FLOOR, giftIndex);
        ShowOpenChooseFloorbalanceAnimation(giftIndex - FirstChest, ChestArea(giftIndex - FirstChest), AfterGiftChooseOKCallBack);
    }

    /// <summary>Fills all chests and credits the chosen one; the floor is not used.</summary>
    public void SetFloorBalanceGiftList(int floorLevel, int selectID)
    {
        // An id that is not a chest's makes the index fall outside the list, and the lookup below
        // throws. Id 3080 gives chest 2, as the first chest has 3078.
        var chosen = selectID - FirstChest;
        m_lsFloorBalanceGift = BossChests.Fill(BossChests.TierOf(room), chosen);
        LinkaConnection.DebugMsg($"FloorBalanceGiftList| {string.Join(", ", m_lsFloorBalanceGift)}| selectINDEX|{chosen}");
        NetworkRewards.AddReward([m_lsFloorBalanceGift[chosen]]);
    }

    /// <summary>
    /// The chest's index becomes the animation's id, by which the callback finds the gift again. If
    /// the chests are closed, nothing plays and the callback is not called.
    /// </summary>
    public void ShowOpenChooseFloorbalanceAnimation(int aniIndex, Rect rect, UIAnimationEnd_CallBackEvent callback) =>
        m_ShowFloorBalanceUIGroup.Group?.Flipbook(ChestAtlas.Opening, rect, ChestFrameSeconds, loops: 1, id: aniIndex)
            .m_AnimationEndCallback = callback;

    /// <summary>The same for a rectangle in screen units.</summary>
    public void ShowOpenFloorbalanceAnimation(int aniIndex, Rect rect, UIAnimationEnd_CallBackEvent callback) =>
        ShowOpenChooseFloorbalanceAnimation(aniIndex, AutoUI.AutoEnlargeRectAll(rect), callback);

    public void AfterGiftChooseOKCallBack(UIAnimationControl control)
    {
        // Stands before the check of the page, so that the cover laid over the controls after the
        // win goes away even if the chests are already closed.
        SetupControlCoverUI(false);
        if (m_ShowFloorBalanceUIGroup.Group is not { } page)
            return;

        var (key, count) = m_lsFloorBalanceGift[control.Id];
        AfterOtherGiftShowOKCallBack(control);
        page.Button(Controls.kIDFloorbalanceNext, ExchangeAtlas.Next, at: (620, 37));
        page.CenteredText(CheckItemMsg(key, count), Fonts.Size27, Constant.TextCommonColor, at: (135, 131, 700, 40));
    }

    /// <summary>Shows a chest open, with its gift above it.</summary>
    public void AfterOtherGiftShowOKCallBack(UIAnimationControl control)
    {
        if (m_ShowFloorBalanceUIGroup.Group is not { } page)
            return;

        var (key, count) = m_lsFloorBalanceGift[control.Id];
        // The opening plays only once, so its last picture is put down to keep the chest open.
        page.Decal(ChestAtlas.Opening[^1], ChestArea(control.Id));
        ShowGiftImage(page, key, ChestArea(control.Id), count);
    }

    public void UpdateFloorbalanceTimer(float timer)
    {
        // Fractions are cut off, so 4.9 reads as 4, and a time below zero reads as 0.
        m_FloorBalanceCountDownText?.SetText($"OVER IN:  {Math.Max(0, (int)timer)}");
        // If the chests are not on screen, the call returns without setting the index, and the
        // next update tries again.
        if (timer is >= 0 and < LastChanceSeconds && m_iFloorBalanceSelectIndex == NoChest)
            ChooseAFloorbalanceGift(FirstChest + Rng.Range(0, BossChests.Count));
    }

    public void FloorbalanceTimeout()
    {
        // Forgets the choice, so a later boss rush starts with its countdown able to choose again.
        m_iFloorBalanceSelectIndex = NoChest;
        SetupFloorbalance(false);
        SetupControlCoverUI(false);
        if (IsBossRush)
            PlayerManager.Instance?.m_fBrushStrangeTimer = 0;
    }

    public void SetupBuffIntorduceUI(bool bShow, int buffID)
    {
        if (m_BuffIntroduceGroup.Renew(bShow) is not { } notice)
            return;

        var frame = new Rect(PageBuilding.FullScreen.Center - ChestAtlas.Frame.Size / 2, ChestAtlas.Frame.Size);
        var (left, bottom) = (frame.X, frame.Y);
        Dim(notice);
        notice.Image(ChestAtlas.Frame, frame);
        // The cards get the buff that the player holds under this id; the left card leaves it out.
        new BuffCards(notice, frame, gameState.GetPropsAddition(buffID)).Show(buffID);
        notice.CenteredText("NOTICE", Fonts.Size27, Constant.TextCommonColor, at: (left + 306, bottom + 394, 160, 40));
        notice.CenteredText("This item has been buffed. Check it out in the shop!",
            Fonts.Size22, Constant.TextCommonColor, at: (left + 40, bottom + 54, 692, 40));
        notice.Decal(ChestAtlas.Arrow, frame.Center - ChestAtlas.Arrow.Size / 2);
        notice.Button(Controls.kIDBuffIntrouNext, ExchangeAtlas.Next, at: (left + 572, bottom - 20));
    }

    /// <summary>
    /// Chest 0 starts at x = 142 and chest 4 at 662.
    /// </summary>
    private static Rect ChestArea(int chest) => new(new Vector2(142 + ChestPitch * chest, 181), ChestAtlas.Closed.Size);

    private static void ShowGiftImage(uiGroup group, int itemID, Rect animationRect, int itemCount)
    {
        var (x, y) = (animationRect.X, animationRect.Y);
        group.Fitted(RewardKey.Icon(itemID), at: (x + 8, y + 140, 150, 88));
        // Only voltgems, which have negative keys, cash and experience come in amounts; other
        // gifts show just the icon.
        if (itemID is < 0 or RewardKey.Cash or RewardKey.Experience)
            group.Text($" X{itemCount}", Fonts.Size18, Color.White, at: (x + 118, y + 140, 100, 25));
    }

    /// <summary>
    /// Needs an opened chest, since NoChest would give a negative index; the Next button that leads
    /// here appears only after one was opened.
    /// </summary>
    private void LeaveChests()
    {
        var key = m_lsFloorBalanceGift[m_iFloorBalanceSelectIndex - FirstChest].Kind;
        if (key < RewardKey.FirstBuff)
        {
            LeaveBattle();
            return;
        }

        SetupFloorbalance(false);
        // Buff keys start at FirstBuff, so the difference is the buff's own id. The battle is left
        // later, by the button on the notice.
        SetupBuffIntorduceUI(true, key - RewardKey.FirstBuff);
    }
}
