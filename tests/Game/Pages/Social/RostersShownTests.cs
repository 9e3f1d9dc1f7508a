/*
 * Reads the rows off the screen as text and compares them with the profile's characters and the
 * server's prices. ReadRows scrolls through the list and asks its caller for each row's index,
 * since friends are told by name, hired mercs by level and candidates by their button. RowText
 * turns one row into a line such as "LV 4 | voltgems 9". For candidates the amount read is then
 * compared with what the hire really takes.
 */
using System.Globalization;
using static Grimvale.Game.FriendsHireUIScript.Controls;
using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;

namespace Grimvale.Tests;

/// <summary>What the rows of the friends page and the hire camp show, held to the characters, their prices and what is paid.</summary>
public sealed class RostersShownTests : SocialPageTest
{
    /// <summary>
    /// RowText puts a "+" after a label of exactly this colour, so the colour of a bonus is tested
    /// along with its text.
    /// </summary>
    private static readonly Color Bonus = new(0, 1, 0);

    // What each row of the friends list promises, by its place; the first row is the default companion's.
    private static readonly string?[] FriendBonuses = [null, "Hp + 5%", "Def + 2%", "Sta + 5", "Spd + 5%", "Dmg + 5", "Hp + 1", "Hp + 2"];

    [Fact]
    public void EveryFriendRowShowsItsNameLevelAndBonusAndTheCountOfFriends()
    {
        Profile.LoginType = GameLoginType.LoginType_Facebook;
        var friends = Profile.GetFriends();
        friends.Clear();
        friends.Add(Profile.GenerateDefaultFriendPlayer());
        // Each row gets a level of its own, from 4 in row 1 to 22 in row 7, so that mixed-up rows
        // show. Row 3 gets a name long enough to be cut in the companion's panel.
        for (var row = 1; row < FriendBonuses.Length; row++)
            friends.Add(new FriendUserData { m_Name = row == 3 ? "Maximilian" : $"Pal{row}", m_Level = 3 * row + 1, m_BattleWeapons = [WeaponType.Beretta_33] });
        Open(SceneUI.FriendUI);
        Click(FriendsUIScript.Controls.kIDShowFriendsList);

        // The joined row has no button, so a friend's row is told by the name, which the test made unique.
        var rows = ReadRows(row => friends.FindIndex(friend => friend.m_Name == Game.LabelsIn(row)[0].GetText()), FriendsAtlas.Row);
        Assert.Equal(friends.Count, rows.Count);
        for (var row = 0; row < friends.Count; row++)
        {
            var (name, level) = (friends[row].m_Name, row == 0 ? "" : $" | LV {friends[row].m_Level}");
            // The last "+" stands for the bonus colour, so row 1 is expected as "Pal1 | LV 4 | Hp
            // + 5%+".
            var bonus = FriendBonuses[row] is { } promised ? $" | {promised}+" : "";
            // The row is named on both sides only so that a failure tells which one it was.
            Assert.Equal(($"friend row {row}", name + level + bonus), ($"friend row {row}", rows[row]));
        }

        Assert.Equal(("the count", $"{friends.Count} /100"), ("the count", CountShown()));

        // The companion's panel shows the default companion without a level, and a friend who joins cut to five letters.
        Assert.Equal(("the companion", friends[0].m_Name), ("the companion", CompanionShown()));
        // Joins row 3, whose level is 3 * 3 + 1 = 10.
        Click(FriendsUIScript.Controls.kIDFriendListJoinBegin + 3);
        Assert.Equal(("the companion", "Maxim... | LV 10"), ("the companion", CompanionShown()));
    }

    [Fact]
    public void EveryHiredRowShowsItsLevelAndTheCountOfHires()
    {
        foreach (var level in new[] { 6, 17, 23 })
            Profile.AddHiredFriend(new FriendUserData { m_Name = $"Merc{level}", m_Level = level, m_BattleWeapons = [WeaponType.UZI_E] }, UtilsEx.getNowDateSeconds());
        var mercs = Profile.GetHiredFriends().ConvertAll(hire => hire.Friend);
        Open(SceneUI.FriendUI);
        Click(FriendsUIScript.Controls.kIDShowHiredList);

        // A hired row shows the merc's level alone, which the test made unique.
        var rows = ReadRows(row => mercs.FindIndex(merc => $"LV {merc.m_Level}" == Game.LabelsIn(row)[0].GetText()), FriendsAtlas.Row);
        // Comparing the joined rows finds a missing row and a wrong order as well as a wrong
        // level.
        Assert.Equal(("the hired rows", string.Join(", ", mercs.Select(merc => $"LV {merc.m_Level}"))), ("the hired rows", string.Join(", ", rows)));
        Assert.Equal(("the count", $"{mercs.Count} /5"), ("the count", CountShown()));
    }

    [Fact]
    public void EveryCandidateShowsItsLevelAndPriceAndAHireCostsWhatItsRowSays()
    {
        (Profile.gold, Profile.dollor) = (1000, 20);
        // 9 and 10 lie on either side of the currency limit, and the null price leaves "unlisted"
        // without an entry from the server.
        var candidates = new (string Id, int Level, int? Price)[] { ("cheap", 4, 9), ("dear", 12, 777), ("ten", 7, 10), ("unlisted", 30, null) };
        foreach (var (id, level, price) in candidates)
        {
            Profile.AddHireFriend(new FriendUserData { m_UUID = id, m_Level = level, m_BattleWeapons = [WeaponType.UZI_E] });
            if (price is { } money)
                GameClient.HireFriendListResult.Add(new() { uuid = id, money = money });
        }

        Open(SceneUI.FriendsHireUI);
        var rows = ReadRows(HireButtonRow, FriendsAtlas.CandidateRow);
        Assert.Equal(candidates.Length, rows.Count);
        for (var row = 0; row < candidates.Length; row++)
        {
            // A price under 10 is in voltgems; a candidate that the server does not price asks 5000 cash.
            var price = candidates[row].Price ?? 5000;
            var expected = $"LV {candidates[row].Level} | {(price < 10 ? "voltgems" : "cash")} {price}";
            Assert.Equal(($"candidate row {row}", expected), ($"candidate row {row}", rows[row]));
        }

        // A hired candidate leaves the list, so the next one moves up and it is always the top row
        // that is read and clicked: first "cheap" for 9 voltgems, then "dear" for 777 cash.
        foreach (var (row, cash, voltgems) in new[] { (0, 0, 9), (1, 777, 0) })
        {
            var shown = ReadRows(HireButtonRow, FriendsAtlas.CandidateRow)[0];
            // The amount is the last word of the row: "LV 12 | cash 777" gives 777.
            var amount = int.Parse(shown[(shown.LastIndexOf(' ') + 1)..], CultureInfo.InvariantCulture);
            var (cashBefore, voltgemsBefore) = (Profile.gold, Profile.dollor);
            Click(kIDFriendListHireBegin);
            // The question says crystals where the row's mark is read as voltgems.
            Assert.Contains($"spend {amount} {(shown.Contains("voltgems", StringComparison.Ordinal) ? "crystals" : "cash")}", string.Join('\n', UIInspector.VisibleTexts()));
            Click(kIDHireMercOK);
            // Both purses are compared, so taking anything from the other currency fails too.
            Assert.Equal(($"hiring candidate row {row}", cash, voltgems), ($"hiring candidate row {row}", cashBefore - Profile.gold, voltgemsBefore - Profile.dollor));
        }
    }

    /// <summary>Each row's texts from the left, joined, in the order of the list: a voltgem or cash mark before an amount.</summary>
    private List<string> ReadRows(Func<Rect, int> indexOf, Cell background)
    {
        var list = Game.Shown<UIScrollView>().Single();
        // Keyed by index, a row that is seen at several scroll positions is kept once and the
        // result is in list order. A row that FindIndex does not recognise lands at -1, ahead of
        // the others, and spoils the comparison.
        var rows = new SortedDictionary<int, string>();
        // Stops at 0, 0.25, 0.5, 0.75 and 1. These steps are exact in binary, so the end of the
        // list is not missed.
        for (var position = 0f; position <= 1; position += 0.25f)
        {
            list.ScrollPosV = position;
            Game.Step(2);
            // Rows cut by the edge of the list are passed over, as their texts may be incomplete;
            // they have to be whole at another stop.
            foreach (var (row, _) in Game.Showing([background]).Where(found => Within(found.Control.Rect, list.Rect)))
                rows[indexOf(row.Rect)] = RowText(row.Rect);
        }

        // Back to the top, so that the clicks that follow start from a known position.
        list.ScrollPosV = 0;
        Game.Step(2);
        return [.. rows.Values];
    }

    /// <summary>
    /// Allows one unit on each side for rounding.
    /// </summary>
    private static bool Within(Rect inner, Rect outer) =>
        inner.X >= outer.X - 1 && inner.Y >= outer.Y - 1 && inner.XMax <= outer.XMax + 1 && inner.YMax <= outer.YMax + 1;

    /// <summary>
    /// The button whose centre lies in the row gives the index, as its id counts up from the first
    /// hire button. Throws unless there is exactly one.
    /// </summary>
    private int HireButtonRow(Rect row) =>
        Game.Shown<UIButtonBase>().Single(button => row.Contains(button.Rect.Center) && button.Id >= (int)kIDFriendListHireBegin && button.Id < (int)kIDFriendListHireEnd).Id
        - (int)kIDFriendListHireBegin;

    private string RowText(Rect row)
    {
        // Single below allows a row one currency mark or none; two would throw.
        var marks = Game.CellsIn(row, [FriendsAtlas.Voltgem, FriendsAtlas.Cash]).Select(mark => mark == FriendsAtlas.Voltgem ? "voltgems" : "cash");
        // Ordered from the left, and by falling Y where labels start at the same X. The rightmost
        // text comes last, and the currency is written before it: "LV 4" and "9" with a voltgem
        // mark become "LV 4 | voltgems 9".
        var texts = Game.LabelsIn(row).OrderBy(label => label.Rect.X).ThenByDescending(label => label.Rect.Y)
            .Select(label => label.GetText() + (Game.ColorOf(label) == Bonus ? "+" : "")).ToList();
        if (marks.SingleOrDefault() is { } currency)
            texts[^1] = $"{currency} {texts[^1]}";
        return string.Join(" | ", texts);
    }

    /// <summary>
    /// Reads a fixed area of the screen, so it depends on where the page puts the companion's
    /// panel.
    /// </summary>
    private string CompanionShown() =>
        string.Join(" | ", Game.LabelsIn(new Rect(700, 425, 260, 50)).OrderBy(label => label.Rect.X).Select(label => label.GetText()));

    /// <summary>
    /// The number and its limit are separate labels, joined here to a text such as "8 /100".
    /// </summary>
    private string CountShown() => string.Join(' ', Game.LabelsIn(new Rect(370, 380, 200, 40)).OrderBy(label => label.Rect.X).Select(label => label.GetText()));
}
