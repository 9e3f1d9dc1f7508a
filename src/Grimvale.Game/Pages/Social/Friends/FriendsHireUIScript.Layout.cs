/*
 * Builds the widgets of the hire page. SetupHireFriendsUI renews the whole content and then calls
 * SetupHireFriendPageView for the candidate list and SetupHiredSelfInfo for the player's own
 * panel. Row buttons carry a range start plus the row index, which React subtracts again, so rows
 * must stay in the order of Candidates. UpdateCountdown is called from OnUpdate and rewrites the
 * timer text, or redraws the panel once the listing has ended.
 */
using static Grimvale.Game.FriendsHireUIScript.Controls;

namespace Grimvale.Game;

// The candidate list and the player's own panel above it.
public sealed partial class FriendsHireUIScript
{
    private static readonly Vector2 RowCorner = new(45, 0);

    private Roster roster = null!;
    private GroupSlot m_uiBattleFriendInfo = null!;
    private UIText? m_TextHireOutTimer;
    private float m_HireOutTimerLastUpdateTime;

    private static IEnumerable<Avatar> WornPieces => Profile.GetAvatars().Where(piece => piece.Value).Select(piece => piece.Key);

    /// <summary>
    /// Zero or less means that the player is not listed. A listing that began 100 seconds ago has
    /// HireOutTime - 100 seconds left.
    /// </summary>
    private static long ListingSecondsLeft => Profile.m_LastHireOutTime + Constant.HireOutTime - UtilsEx.getNowDateSeconds();

    public void SetupHireFriendsUI(bool show)
    {
        if (Content.Renew(show) is not { } content)
            return;

        SetupCommonBarUI(true);
        AddPreviewDragArea(content, kIDPlayerRotateShowControl);
        content.Image(FriendsAtlas.CampPanel, at: (362, 50));
        content.Button(kIDHireFriendListRefresh, FriendsAtlas.Refresh, at: (537, 11));
        content.Add(roster.Root);
        SetupHireFriendPageView();
        SetupHiredSelfInfo(true);
    }

    public void SetupHireFriendPageView()
    {
        // Prices and records come from outside: a negative price would pay the player, and an unarmed merc cannot be saved.
        Candidates.RemoveAll(candidate => HirePrice.Of(candidate).Amount < 0 || candidate.m_BattleWeapons.Count == 0);

        // Both values must be read before Rebuild, which drops the old list and starts a new one
        // at the top.
        var (position, oldCount) = (roster.Position, roster.RowCount);
        roster.Rebuild(Candidates, FillRow);
        // The position is a fraction of the list, so it is rescaled by the row counts: 0.5 in 10
        // rows becomes 0.25 in 20. A list that has shrunk could give more than 1, hence the cap.
        if (position > 0 && roster.RowCount > 0)
            roster.Position = Math.Min(position * oldCount / roster.RowCount, 1);
    }

    /// <summary>Shows the player's head and, while the player is listed for hire, how long that lasts.</summary>
    public void SetupHiredSelfInfo(bool show)
    {
        // The text belongs to the panel being renewed, so the reference goes first.
        // UpdateCountdown then does nothing until a running listing has made a new text.
        m_TextHireOutTimer = null;
        if (m_uiBattleFriendInfo.Renew(show) is not { } panel)
            return;

        foreach (var head in WornPieces.Where(piece => piece.AvtType == Avatar.AvatarType.Head))
            Roster.AddHead(panel, head.SuiteType, new Vector2(420, 452), side: 64);
        if (ListingSecondsLeft <= 0)
        {
            panel.Decal(FriendsAtlas.CampTitle, at: (474, 431));
            return;
        }

        var countdown = UtilsEx.TimeToStr_HMS(ListingSecondsLeft);
        m_TextHireOutTimer = panel.Text(countdown, Fonts.Size22, Constant.TextCommonColor, at: (480, 440, 200, 30));
        panel.Image(FriendsAtlas.Listed, at: (678, 434));
    }

    private void UpdateCountdown()
    {
        if (m_TextHireOutTimer is null || Clock.Time - m_HireOutTimerLastUpdateTime <= RefreshInterval)
            return;

        m_HireOutTimerLastUpdateTime = Clock.Time;
        // The redraw leaves the timer reference null, which ends these updates until the player is
        // listed again.
        if (ListingSecondsLeft <= 0)
            SetupHiredSelfInfo(true);
        else
            m_TextHireOutTimer.SetText(UtilsEx.TimeToStr_HMS(ListingSecondsLeft));
    }

    private void FillRow(UIGroupControl row, int index, FriendUserData candidate)
    {
        var (price, isPreviewed) = (HirePrice.Of(candidate), index == m_CurSelectFriendIndexShow);
        row.Image(FriendsAtlas.CandidateRow, RowCorner);
        Roster.AddShowButton(row, kIDFriendListBegin + index, FriendsAtlas.PreviewedCandidateRow, RowCorner, isPreviewed);
        Roster.AddRowHead(row, candidate, RowCorner);
        row.Text($"LV {candidate.m_Level}", Fonts.Size22, Constant.TextCommonColor, at: (120, 25, 200, 25));
        row.Decal(price.InCrystals ? FriendsAtlas.Voltgem : FriendsAtlas.Cash, at: (205, 20));
        row.CenteredText($"{price.Amount}", Fonts.Size22, Constant.TextCommonColor, at: (260, 25, 100, 25));
        // Row 3 gets kIDFriendListHireBegin + 3, and React turns that back into 3 for AskToHire.
        row.Button(kIDFriendListHireBegin + index, FriendsAtlas.Hire, at: (377, 18));
    }
}
