using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;

namespace Grimvale.Game;

public sealed partial class PageFrame
{
    public const string LoginNotice = "You need to log in to Game Center to proceed!";

    /// <summary>Runs just before the frame asks for another page; a page with a 3D preview destroys it here.</summary>
    public Action? Leaving { get; init; }

    /// <summary>What a touch on the balances does in place of opening the shop page at its bank.</summary>
    public Action? OpenBank { get; init; }

    /// <summary>
    /// Acts on a frame control, and tells whether it was one. The click sound and the offer's button are the page's.
    /// </summary>
    public bool HandleEvent(UIControl control)
    {
        if (control.Id == style.BankId)
            (OpenBank ?? LeaveForBank)();
        else if (control.Id == style.RankPanelCloseId)
            SetupJunjieUI(false);
        else if (control.Id == style.LevelButtonId)
            OpenRankPanel();
        else if (style.LinkWithId(control.Id) is { } link)
            Follow(link);
        else
            return false;

        return true;
    }

    /// <summary>The page that a link of the frame leads to.</summary>
    public static SceneUI PageOf(FrameLink link) => link switch
    {
        FrameLink.Levels => SceneUI.ChoosePointsUI,
        FrameLink.Boost => SceneUI.BoostUI,
        FrameLink.Friends => SceneUI.FriendUI,
        FrameLink.Shop => SceneUI.ShopUI,
        FrameLink.Options => SceneUI.OptionUI,
        _ => throw new ArgumentOutOfRangeException(nameof(link), link, "The link leads to no page."),
    };

    private void Follow(FrameLink link)
    {
        switch (link)
        {
            case FrameLink.Cup or FrameLink.TopList:
                notices.Show(LoginNotice);
                break;
            case FrameLink.Chat when style.OpensChat:
                var name = GameApp.Profile.NetPlayerName is { Length: > 0 } netName ? netName : "Guest";
                VessaRoom.ShowChatRoom(Constant.VessaIP, Constant.VessaPort, name);
                Log.Message($"ShowChatRoom {name}");
                break;
            case not FrameLink.Chat when link != style.Current:
                LeaveFor(PageOf(link));
                break;
        }
    }

    public void LeaveForBank()
    {
        ShopUIScript.externalShopType = ShopUIScript.ShopType.Bank;
        LeaveFor(SceneUI.ShopUI);
    }

    public void LeaveFor(SceneUI page)
    {
        Leaving?.Invoke();
        SceneUIManager.Instance().ChangeSceneUI(page, true);
    }

    private void OpenRankPanel()
    {
        if (levelUpMarker is not null && GameApp.Profile.GetNeedShowLevelupAnimation())
        {
            levelUpMarker.Visible = levelUpMarker.Enable = false;
            GameApp.Profile.SetNeedShowLevelupAnimation(0);
            GameApp.GetInstance().Save();
        }

        SetupJunjieUI(true);
    }
}
