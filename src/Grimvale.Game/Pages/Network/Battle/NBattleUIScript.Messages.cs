using static Grimvale.Game.NetWorkMessageInfo;

namespace Grimvale.Game;

// The team's health bars, the kill feed, the killed-by panel and the multi-kill banner.
public sealed partial class NBattleUIScript
{
    private const float m_iPlaerMsgDiscrepancyHeight = 65;
    private const float KillMessageSeconds = 3;
    private const int DoubleKill = 2;

    private static readonly Vector2 m_vc2PlayerMsgFirst = new(20, 525);

    private readonly Dictionary<int, NPlayersUI> m_NPlayersMsgUI = [];
    private UIGroupControl teamLayer = null!;
    private GroupSlot m_NBattleMsgAllGroup = null!;
    private GroupSlot m_NBattleMsgGroup = null!;
    private GroupSlot m_NFastkillMsgInfoGroup = null!;
    private UIText? m_RespawnText;

    public List<Player> GetPlayerInGroup(bool bIsSame) => RemotePlayers.FindAll(other => IsTeamMate(other) == bIsSame);

    /// <summary>Keeps a team mate's bar current, and makes it the first time.</summary>
    public void UpdatePlayerMsg(int playerID)
    {
        if (m_NPlayersMsgUI.TryGetValue(playerID, out var entry))
            entry.Refresh();
        else if (PlayerManager.Instance?.GetRecipient(playerID) is { } mate && GameSetup.Instance?.GetUserByID(playerID) is { } user)
            InitPlayerMsg(playerID, mate, gameState.GetNName(user.Name));
    }

    public void InitPlayerMsg(int playerID, Player player, string name)
    {
        if (m_NPlayersMsgUI.ContainsKey(playerID))
        {
            Log.Error("Already Owned The PlayerUI");
            return;
        }

        var corner = m_vc2PlayerMsgFirst - new Vector2(0, m_iPlaerMsgDiscrepancyHeight * m_NPlayersMsgUI.Count);
        var head = PlayerInfo.Of(GameSetup.Instance?.GetUserByID(playerID)).Head;
        m_NPlayersMsgUI[playerID] = new NPlayersUI(teamLayer, corner, player, name, head);
    }

    /// <summary>Removes all team bars; those who are still there get new ones from the top down.</summary>
    public void ResetPlayersUIMsg()
    {
        teamLayer.Clear();
        m_NPlayersMsgUI.Clear();
    }

    /// <summary>Shows who killed whom for three seconds. A text without both names is dropped.</summary>
    public void AddMessage(bool bShow, string msg, E_NetCMD type)
    {
        var names = gameState.GetNDeathNameInfo(msg);
        var isKill = type == E_NetCMD.E_StruckInformation;
        if ((bShow && isKill && names.Length < 2) || m_NBattleMsgAllGroup.Renew(bShow) is not { } feed)
            return;

        TimeManager.Instance.Init(E_CalculagraphID.E_BattleMsgAll, KillMessageSeconds, BattleMsgAllTimeOut, null, "BattleMsgAll");
        if (!isKill)
            return;

        feed.Decal(NetworkBattleAtlas.KillFeed, at: (304, 132));
        feed.CenteredText(names[0], Fonts.Size15, Color.White, at: (324, 140, 100, 30));
        feed.CenteredText(names[1], Fonts.Size15, Color.White, at: (544, 140, 100, 30));
    }

    public void BattleMsgAllTimeOut() => AddMessage(false, "", E_NetCMD.E_StruckInformation);

    /// <summary>Shows the killer's face and the time until the respawn.</summary>
    public void SetupNBattleMsg(bool bShow, int headImgId)
    {
        m_RespawnText = null;
        if (m_NBattleMsgGroup.Renew(bShow) is not { } panel)
            return;

        panel.Decal(NetworkBattleAtlas.KilledBy, at: (315, 185));
        panel.Fitted(GearIcons.Portrait(headImgId), at: (326, 190, 90, 96));
        panel.CenteredText("GOTCHA!!!!", Fonts.Size22, Constant.TextCommonColor, at: (420, 196, 200, 30));
        panel.Decal(NetworkBattleAtlas.RespawnBand, at: (280, 401));
        m_RespawnText = panel.CenteredText("", Fonts.Size22, Color.White, at: (300, 410, 360, 30));
        UpdateNRespawnTimer(GameSetup.Instance?.ReviveTime ?? 0);
    }

    public void NBattleMsgTimeOut() => SetupNBattleMsg(false, 0);

    public void UpdateNRespawnTimer(float time) => m_RespawnText?.SetText($"RESPAWN IN:  {(int)time}");

    /// <summary>Shows the banner for 2 to 5 kills in a row, and none for any other id; the flag is not used.</summary>
    public void SetupFastKillMsgInfo(bool bShow, int id)
    {
        var banners = NetworkBannerAtlas.MultiKills;
        m_NFastkillMsgInfoGroup.Renew((uint)(id - DoubleKill) < banners.Count)?.Decal(banners[id - DoubleKill], at: (320, 440));
    }

    /// <summary>Puts all that must stay within reach back over the messages and the cover, each dialog over what opened it.</summary>
    public void UpdateUIToHeight()
    {
        StickShopUI();
        m_NQuiteBtn.BringToFront();
        m_NPaushGroup.BringToFront();
        m_uiHintDialog.BringToFront();
        m_DialogUI?.BringToFront();
        m_LostConnectGroup.BringToFront();
        m_GameLoadingUI?.m_uiGroup?.BringToFront();
    }

    private bool IsTeamMate(Player other) => other.m_iNGroupID == player.m_iNGroupID;

    private void UpdateTeamBars()
    {
        if (!IsTeamPlay || PlayerManager.Instance is not { } players)
            return;

        foreach (var (id, other) in players.GetRecipientList())
        {
            if (IsTeamMate(other))
                UpdatePlayerMsg(id);
        }
    }
}
