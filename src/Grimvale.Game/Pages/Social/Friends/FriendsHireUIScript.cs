/*
 * Drives the hire page. OnCreate builds the frame, dialogs and roster, and asks the server for
 * candidates if none are held. On each tick OnUpdate polls a running request, shows candidates
 * that have arrived, updates the countdown and, after a delay, does one follow-up rebuild. These
 * steps share Candidates, a list held by the profile, and compare its size with
 * m_CurHireFriendCount to notice arrivals. React turns row ids back into indices of that same
 * list.
 */
using static Grimvale.Game.FriendsHireUIScript.Controls;

namespace Grimvale.Game;

/// <summary>The hire camp, which lists other players' characters and hires them as companions for a day.</summary>
public sealed partial class FriendsHireUIScript : SocialPage
{
    private const float RequestTimeOut = 20;
    private const float FollowUpDelay = 10;
    private const float RefreshInterval = 1;
    private const float NoFollowUp = -1;

    private readonly PageTicker ticker = new();
    private LoadingOverlay m_LoadingUI = null!;
    private bool m_bLoadingHireFriends;
    private float m_LoadingHireFriendsStartTime;
    private int m_CurHireFriendCount;
    private float m_bLastUICheckTime = -1;
    /// <summary>
    /// The index -1 matches no row, so nothing is lit up until PreviewRow stores a row.
    /// </summary>
    private int m_CurSelectFriendIndexShow = -1;

    protected override bool CoversPreview => base.CoversPreview || m_uiHintDialog.IsOpen || m_DialogUI.IsOpen;

    private static List<FriendUserData> Candidates => Profile.GetHireFriends();

    /// <summary>When the list was last asked for, even on an earlier visit.</summary>
    private static float m_LastRefreshTime
    {
        get => Host.Current.Singleton<LastRequest>().Time;
        set => Host.Current.Singleton<LastRequest>().Time = value;
    }

    public void SetupLoadingUI(bool show) => m_LoadingUI.Set(show, "");

    protected override void OnCreate()
    {
        CreateFrame(FrameStyle.HireCamp, kIDNotificationDialogOK);
        m_LoadingUI = new LoadingOverlay(Manager, LoadingCaption.NowLoading);
        m_uiHintDialog = new HintDialog(Manager, new Vector2(242, 232));
        m_DialogUI = new ConfirmationDialog(Manager);
        m_uiBattleFriendInfo = new GroupSlot(Manager);
        roster = new Roster(new Rect(380, 80, 485, 296));
        CreatePreview();
        foreach (var piece in WornPieces)
            Preview?.ChangeFAvatar(piece.SuiteType, piece.AvtType);

        SetupHireFriendsUI(true);
        // Counted after the setup, which removes candidates that cannot be offered. An earlier,
        // higher count would make ShowArrivals miss new ones.
        m_CurHireFriendCount = Candidates.Count;
        if (Candidates.Count == 0)
            RequestCandidates();
        Statistics.AddUIEnterLog(enUIEnterIndex.MERC_UI);
    }

    protected override void OnUpdate()
    {
        HandleTouches();
        if (!ticker.Tick(out _))
            return;

        if (m_bLoadingHireFriends)
            PollRequest();
        ShowArrivals();
        UpdateCountdown();
        // Zero means that nothing was requested yet and NoFollowUp that the follow-up is done, so
        // only a positive time counts. A request made at 50 is followed up once the clock has
        // passed 60.
        if (m_LastRefreshTime > 0 && Clock.Time - m_LastRefreshTime > FollowUpDelay)
            FollowUp();
    }

    protected override void Trace(UIControl control) => Log.Message($"Controls.{(Controls)control.Id}");

    protected override void React(UIControl control, float drag)
    {
        var id = (Controls)control.Id;
        switch (id)
        {
            case kIDPlayerRotateShowControl:
                Preview?.Turn(drag);
                break;
            case kIDHireFriendListRefresh:
                RequestCandidates();
                break;
            case >= kIDFriendListBegin and <= kIDFriendListEnd:
                PreviewRow(id - kIDFriendListBegin);
                break;
            case >= kIDFriendListHireBegin and <= kIDFriendListHireEnd:
                AskToHire(id - kIDFriendListHireBegin);
                break;
            case kIDHireMercOK:
                Hire();
                break;
            case kIDHireOutSelf:
                AskToHireOut();
                break;
            case kIDHireOutSelfYes:
                ConfirmHireOut();
                break;
            case kIDHireMercLater or kIDHireOutSelfLater:
                m_DialogUI.Close();
                break;
            case kIDGotoBankLater or kIDHintDialogOK:
                m_uiHintDialog.Close();
                break;
            case kIDGotoBank:
                m_uiHintDialog.Close();
                Frame.LeaveForBank();
                break;
        }
    }

    private void PreviewRow(int row)
    {
        // The row comes from a button drawn earlier, and the list may have become shorter since; a
        // row past its end is ignored.
        if (Candidates.ElementAtOrDefault(row) is not { } candidate)
            return;

        m_CurSelectFriendIndexShow = row;
        ShowCharacter(candidate);
        SetupHireFriendPageView();
        SetupHiredSelfInfo(true);
    }

    /// <summary>
    /// Starts the request timeout and the follow-up delay from the same clock reading. A refresh
    /// during a running request restarts both.
    /// </summary>
    private void RequestCandidates()
    {
        m_bLoadingHireFriends = true;
        m_LastRefreshTime = m_LoadingHireFriendsStartTime = Clock.Time;
        GameClient.Hire_GetHireArray();
        SetupLoadingUI(true);
    }

    private void PollRequest()
    {
        var status = GameClient.StatusOf(ServerKeys.HireListStatus);
        if (status == GameClient.GetServerDataStatus.Done)
        {
            StopWaiting();
            Candidates.Clear();
            // Being below zero, -1 makes ShowArrivals rebuild even for an empty list, which takes
            // the old rows off the screen.
            m_CurHireFriendCount = -1;
            SceneUIManager.Instance().LoadHireFriendFromServer();
        }

        // A wait that began at 100 is given up once the clock has passed 120, and the candidates
        // still held are drawn again.
        if (status == GameClient.GetServerDataStatus.Error || Clock.Time - m_LoadingHireFriendsStartTime > RequestTimeOut)
        {
            // The list alone: the wait may have outlasted its overlay, and a new page would bury a dialog opened since.
            StopWaiting();
            SetupHireFriendPageView();
        }
    }

    private void StopWaiting()
    {
        m_bLoadingHireFriends = false;
        SetupLoadingUI(false);
    }

    private void ShowArrivals()
    {
        // With nothing shown yet, the first arrival is drawn at once. Later ones are gathered for
        // RefreshInterval, so three that come within the same second cost one rebuild instead of
        // three.
        var isDue = m_CurHireFriendCount <= 0 || Clock.Time - m_bLastUICheckTime > RefreshInterval;
        if (!isDue || m_CurHireFriendCount >= Candidates.Count)
            return;

        m_bLastUICheckTime = Clock.Time;
        SetupHireFriendPageView();
        m_CurHireFriendCount = Candidates.Count;
    }

    private void FollowUp()
    {
        // Reset first, so that one request gets one follow-up. The delay of 10 is shorter than the
        // timeout of 20, so the overlay can go while PollRequest is still waiting for an answer.
        m_LastRefreshTime = NoFollowUp;
        SetupLoadingUI(false);
        SetupHireFriendPageView();
        m_CurHireFriendCount = Candidates.Count;
    }

    private sealed class LastRequest
    {
        public float Time { get; set; }
    }
}
