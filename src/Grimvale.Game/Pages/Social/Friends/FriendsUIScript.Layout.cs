/*
 * Draws the friends page for the tab that m_bFriendsOrHired names: friends if true, hired mercs if
 * false. SetupFriendsUI renews the page, shows either a list or a notice that explains its
 * absence, and then the companion's panel. Both lists go through ShowList, which rebuilds the one
 * roster and has FillRow draw each character. Row ids are a range start plus the index, so rows
 * must keep the order of the list behind them.
 */
using static Grimvale.Game.FriendsUIScript.Controls;

namespace Grimvale.Game;

// The tabs, their lists and notices, and the companion's panel.
public sealed partial class FriendsUIScript
{
    private const string NoMercs = "You haven't hired any mercenaries yet. Visit the Merc Camp now to find one that suits your fancy!";
    private const int LongestName = 5;
    private const float LowDefinitionSuffixGap = 10;

    private static readonly Color ListColor = new(0.7764706f, 0.6509804f, 0.5294118f, 1);
    private static readonly Color BonusColor = new(0, 1, 0, 1);
    private static readonly Vector2 RowCorner = new(25, 0);
    private static readonly Vector2 MercCampCorner = new(530, 30);
    private static readonly IReadOnlyList<string> Bonuses = ["Hp + 5%", "Def + 2%", "Sta + 5", "Spd + 5%", "Dmg + 5"];

    /// <summary>Holds either tab's notice.</summary>
    private ConnectionNotice m_LocalGameDialogUI = null!;
    private GroupSlot m_uiBattleFriendInfo = null!;
    private Roster roster = null!;

    /// <summary>
    /// A local login is out of reach whatever the flag says; a Game Center login only while its
    /// load error is set, which ReloadFriends clears.
    /// </summary>
    private static bool FriendsAreOutOfReach =>
        Profile.LoginType == GameLoginType.LoginType_Local
        || (Profile.LoginType == GameLoginType.LoginType_GameCenter && m_bLoadingGameCenterFriendsError);

    public void SetupFriendsUI(bool show)
    {
        // The notice and the rows go before the early return, so they also disappear when there is
        // no content to build. Clearing the roster resets its position too, so a tab does not
        // inherit the scroll position of the other.
        m_LocalGameDialogUI.Dismiss();
        roster.Clear();
        if (Content.Renew(show) is not { } content)
            return;

        SetupCommonBarUI(true);
        AddPreviewDragArea(content, kIDPlayerRotateShowControl);
        content.Image(FriendsAtlas.FriendsPanel, at: (362, 50));
        content.Image(FriendsAtlas.CompanionPlate, at: (615, 412));
        content.Button(kIDShowHiredList, FriendsAtlas.HiredTab.SwappedIf(!m_bFriendsOrHired), at: (369, 419));
        content.Button(kIDShowFriendsList, FriendsAtlas.FriendsTab.SwappedIf(m_bFriendsOrHired), at: (474, 420));
        content.Add(roster.Root);
        // A notice leaves the roster empty. On the hired tab OnUpdate therefore sees fewer rows
        // than mercs as soon as one is hired, and the list takes the notice's place.
        if (m_bFriendsOrHired && FriendsAreOutOfReach)
            m_LocalGameDialogUI.Show();
        else if (!m_bFriendsOrHired && Profile.GetHiredFriends().Count == 0)
            SetupDonnotHaveHiredFriendDialog(true);
        else
            RebuildList();
        SetupBattleFriendInfo(true);
    }

    public void SetupFriendPageView() => ShowList(Profile.GetFriends(), Constant.MaxFriendCount);

    public void SetupHiredFriendPageView()
    {
        ShowList(Mercs, FriendsHireUIScript.MaxHires);
        // Added after ShowList, because its rebuild clears Root and would take the button away.
        roster.Root.Button(kIDGotoMerc, FriendsAtlas.MercCamp, MercCampCorner);
    }

    public void SetupDonnotHaveHiredFriendDialog(bool show)
    {
        if (m_LocalGameDialogUI.Renew(show) is not { } notice)
            return;

        notice.CenteredParagraph(NoMercs, at: (424, 240, 440, 40));
        notice.Button(kIDGotoMerc, FriendsAtlas.MercCamp, MercCampCorner);
    }

    /// <summary>Shows the companion's head, name and level, and dresses the preview as the companion.</summary>
    public void SetupBattleFriendInfo(bool show)
    {
        // Needs at least one battle friend; only the first is shown.
        if (m_uiBattleFriendInfo.Renew(show) is not { } panel || Profile.GetBattleFriends() is not [var companion, ..])
            return;

        // A name of five characters stays whole, while "Roland" becomes "Rolan...".
        var name = companion.m_Name.Length > LongestName ? companion.m_Name[..LongestName] + "..." : companion.m_Name;
        Roster.AddHead(panel, companion.UsableHeadSuite, new Vector2(660, 458), side: 78);
        // A level follows the name unless the first friend is chosen. For a merc the friend index
        // is -1, so the level is shown.
        panel.Text(name, Fonts.Size22, Constant.TextCommonColor, at: (705, 430, 200, 40));
        if (Profile.m_SelectFriendIndex != 0)
            panel.Text($"LV {companion.m_Level}", Fonts.Size22, Constant.TextCommonColor, at: (844, 430, 200, 40));
        ShowCharacter(companion);
    }

    private static void AddFriendTexts(UIGroupControl row, int index, FriendUserData friend)
    {
        row.Text(friend.m_Name, Fonts.Size18, ListColor, at: (104, 35, 200, 20));
        if (index == 0)
            return;

        // Row 0 has returned above, so row 1 takes the first entry, "Hp + 5%". Past the five
        // entries the number is computed: row 6 gets "Hp + 1" and row 8 "Hp + 3".
        var bonus = index <= Bonuses.Count ? Bonuses[index - 1] : $"Hp + {index - Bonuses.Count}";
        row.Text($"LV {friend.m_Level}", Fonts.Size13, ListColor, at: (104, 10, 200, 20));
        row.Text(bonus, Fonts.Size13, BonusColor, at: (204, 10, 200, 20));
    }

    private void RebuildList()
    {
        if (m_bFriendsOrHired)
            SetupFriendPageView();
        else
            SetupHiredFriendPageView();
    }

    private void ShowList(List<FriendUserData> characters, int limit)
    {
        // Read before Rebuild, which starts at the top. It is put back as the same fraction,
        // without rescaling for a changed number of rows.
        var position = roster.Position;
        m_LocalGameDialogUI.Close();
        roster.Rebuild(characters, FillRow);
        if (position > 0)
            roster.Position = position;

        var count = $"{characters.Count}";
        // The limit starts where the count ends: a count 24 wide puts it at 404, or at 414 in low
        // definition. Without a font the width is taken as 0.
        var width = mgrFont.Instance().getFont(Fonts.Size22)?.GetTextWidth(count) ?? 0;
        var gap = AutoUI.IsLowDefinition ? LowDefinitionSuffixGap : 0;
        roster.Root.Decal(FriendsAtlas.CountPlate, at: (368, 389));
        roster.Root.Text(count, Fonts.Size22, ListColor, at: (380, 380, 300, 40));
        roster.Root.Text($"/{limit}", Fonts.Size18, ListColor, at: (380 + width + gap, 380, 300, 40));
    }

    private void FillRow(UIGroupControl row, int index, FriendUserData character)
    {
        var hasJoined = index == JoinedRow;
        row.Image(FriendsAtlas.Row, RowCorner);
        // Only a row that is both joined and previewed goes without this, as the joined picture
        // below already marks it. A joined row that is not previewed keeps its button, so the
        // player can return to it.
        if (!hasJoined || index != PreviewedRow)
            Roster.AddShowButton(row, kIDFriendListBegin + index, FriendsAtlas.PreviewedRow, RowCorner, index == PreviewedRow);
        if (hasJoined)
            row.Decal(FriendsAtlas.JoinedRow, RowCorner);
        Roster.AddRowHead(row, character, RowCorner);

        if (m_bFriendsOrHired)
            AddFriendTexts(row, index, character);
        else
            row.Text($"LV {character.m_Level}", Fonts.Size13, ListColor, at: (104, 20, 200, 20));

        if (hasJoined)
            row.Decal(FriendsAtlas.Joined, at: (280, 0));
        else
            row.Button(kIDFriendListJoinBegin + index, FriendsAtlas.Join, at: (293, 12));
    }
}
