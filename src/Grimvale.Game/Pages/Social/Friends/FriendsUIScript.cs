/*
 * Runs the friends page and keeps the player's choice of companion in the profile. OnCreate
 * settles on an existing companion, then builds the preview and opens the hired tab; from there
 * React switches tabs, previews a row or joins one. Previewing changes only this page's index for
 * the open tab, while joining goes through ChooseCompanion, which writes the profile's two
 * selection indices and its battle friend. OnUpdate reloads friends after a failed load and
 * redraws a list that has fewer rows than the profile has characters.
 */
using static Grimvale.Game.FriendsUIScript.Controls;

namespace Grimvale.Game;

/// <summary>The friends page, where the player chooses a friend or a hired merc as companion for the next battle.</summary>
public sealed partial class FriendsUIScript : SocialPage
{
    private const int NoRow = -1;

    private readonly PageTicker ticker = new();
    private bool m_bFriendsOrHired;
    private int m_CurSelectFriendIndexShow = NoRow;
    private int m_CurSelectHiredFriendIndexShow = NoRow;
    private bool m_bLoadingGameCenterFriends;

    /// <summary>Set when the social service's friends could not be loaded; the page then asks for them again.</summary>
    public static bool m_bLoadingGameCenterFriendsError
    {
        get => Host.Current.Singleton<FriendLoad>().Failed;
        set => Host.Current.Singleton<FriendLoad>().Failed = value;
    }

    /// <summary>
    /// ConvertAll makes a new list at each call, in the order of the hires, so an index fits both
    /// lists but adding or removing here would not reach the profile.
    /// </summary>
    private static List<FriendUserData> Mercs => Profile.GetHiredFriends().ConvertAll(hire => hire.Friend);

    private List<FriendUserData> ShownCharacters => m_bFriendsOrHired ? Profile.GetFriends() : Mercs;

    private int JoinedRow => m_bFriendsOrHired ? Profile.m_SelectFriendIndex : Profile.m_SelectHiredFriendIndex;

    /// <summary>
    /// Returns a reference, so that assigning to it writes the field of the open tab.
    /// m_bFriendsOrHired must be set first.
    /// </summary>
    private ref int PreviewedRow => ref m_bFriendsOrHired ? ref m_CurSelectFriendIndexShow : ref m_CurSelectHiredFriendIndexShow;

    protected override void OnCreate()
    {
        CreateFrame(FrameStyle.Friends, kIDNotificationDialogOK);
        m_uiBattleFriendInfo = new GroupSlot(Manager);
        m_LocalGameDialogUI = new ConnectionNotice(Manager, kIDLocalGameConnectRetry, kIDLocalGameConnectOK, kIDLocalGameConnectLater);
        roster = new Roster(new Rect(414, 80, 435, 296));
        // Opening the tab draws the companion and marks the joined row, so a choice whose row is
        // gone must be replaced before that.
        SettleCompanion();
        CreatePreview();
        OpenTab(friends: false);
        m_bLoadingGameCenterFriends = m_bLoadingGameCenterFriendsError;
    }

    protected override void OnUpdate()
    {
        HandleTouches();
        if (!ticker.Tick(out _))
            return;

        if (m_bLoadingGameCenterFriends)
            ReloadFriends();
        // Redraws only while rows are missing, so characters that arrive one by one appear without
        // a rebuild on every tick. A list that has become shorter is not noticed here.
        if (m_bFriendsOrHired && Profile.LoginType != GameLoginType.LoginType_Local && roster.RowCount < Profile.GetFriends().Count)
            SetupFriendPageView();
        else if (!m_bFriendsOrHired && roster.RowCount < Profile.GetHiredFriends().Count)
            SetupHiredFriendPageView();
    }

    protected override void React(UIControl control, float drag)
    {
        // The notice sees the event first, and what it handles goes no further.
        if (m_LocalGameDialogUI.HandleEvent(control))
            return;

        var id = (Controls)control.Id;
        switch (id)
        {
            case kIDPlayerRotateShowControl:
                Preview?.Turn(drag);
                break;
            case kIDGotoMerc:
                Frame.LeaveFor(SceneUIManager.SceneUI.FriendsHireUI);
                break;
            // Pressing the tab that is already open does nothing, which spares a rebuild and a
            // second log entry.
            case kIDShowFriendsList when !m_bFriendsOrHired:
                OpenTab(friends: true);
                break;
            case kIDShowHiredList when m_bFriendsOrHired:
                OpenTab(friends: false);
                break;
            case >= kIDFriendListBegin and <= kIDFriendListEnd:
                PreviewRow(id - kIDFriendListBegin);
                break;
            case >= kIDFriendListJoinBegin and <= kIDFriendListJoinEnd:
                Join(id - kIDFriendListJoinBegin);
                break;
        }
    }

    // The chosen row may be gone, as after a hire has run out: the choice falls back to the first row of its list.
    // With no merc left the default companion goes along, while the choice stays with the hired list.
    private static void SettleCompanion()
    {
        // ChooseCompanion sets the index of the list not in use to -1, so a negative hired index
        // means that a friend is chosen.
        var isFriend = Profile.m_SelectHiredFriendIndex < 0;
        var (row, count) = isFriend
            ? (Profile.m_SelectFriendIndex, Profile.GetFriends().Count)
            : (Profile.m_SelectHiredFriendIndex, Profile.GetHiredFriends().Count);
        // With three mercs left, row 2 is kept, while row 3 becomes 0.
        ChooseCompanion(isFriend, row >= 0 && row < count ? row : 0);
    }

    /// <summary>
    /// Sets one index to the row and the other to NoRow, so the two lists never both have a joined
    /// row. If the row does not exist, the first friend goes along; if there are no friends either,
    /// the battle friend stays as it was.
    /// </summary>
    private static void ChooseCompanion(bool isFriend, int row)
    {
        (Profile.m_SelectFriendIndex, Profile.m_SelectHiredFriendIndex) = isFriend ? (row, NoRow) : (NoRow, row);
        var companion = isFriend ? Profile.GetFriends().ElementAtOrDefault(row) : Mercs.ElementAtOrDefault(row);
        if ((companion ?? Profile.GetFriends().FirstOrDefault()) is { } chosen)
            Profile.SetBattleFriends(chosen);
    }

    private void ReloadFriends()
    {
        // Both flags are cleared before loading, so the next tick does not start the reload again.
        m_bLoadingGameCenterFriends = m_bLoadingGameCenterFriendsError = false;
        Profile.GetFriends().Clear();
        // The default friend must be back in row 0 before SettleCompanion looks for someone. A
        // chosen friend in row 4 is now past the end of this one-entry list, so the choice falls
        // back to row 0.
        Profile.AddFriend(Profile.GenerateDefaultFriendPlayer());
        SettleCompanion();
        SetupBattleFriendInfo(true);
        SceneUIManager.Instance().LoadFriendFromServer();
    }

    private void OpenTab(bool friends)
    {
        m_bFriendsOrHired = friends;
        // Both properties depend on the flag set above. If the companion comes from the other tab,
        // JoinedRow is -1 and no row is lit up.
        PreviewedRow = JoinedRow;
        SetupFriendsUI(true);
        Statistics.AddUIEnterLog(friends ? enUIEnterIndex.TeamUI_Friend : enUIEnterIndex.TeamUI_MERC);
    }

    private void PreviewRow(int row)
    {
        if (ShownCharacters.ElementAtOrDefault(row) is not { } character)
            return;

        PreviewedRow = row;
        ShowCharacter(character);
        // The highlight is part of the rows, so moving it takes a rebuild, which keeps the scroll
        // position.
        RebuildList();
    }

    private void Join(int row)
    {
        if (row >= ShownCharacters.Count)
            return;

        ChooseCompanion(m_bFriendsOrHired, row);
        RebuildList();
        SetupBattleFriendInfo(true);
    }

    private sealed class FriendLoad
    {
        public bool Failed { get; set; }
    }
}
