/*
 * Stages player records, opens the network results page and reads the drawn table back as text.
 * Each Table gives a mode and its rows in the order in which they should appear, and each Row
 * holds both the record to stage and the texts, ground and icons that should come of it. Expected
 * and Read turn the two sides into one line of the same form, so a mismatch shows as a plain
 * difference of strings. The local player's amounts are then held to the change in his profile,
 * which has to be noted before the page opens because opening it pays him.
 */
using static Grimvale.Game.NExchangeUIScript.Controls;
using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;

namespace Grimvale.Tests;

// The network results table read back row by row, and held to the players' records and to what the local player was paid.
public sealed class NetworkResultsReadingTests : IDisposable
{
    private const int Me = 7;

    private readonly GameDriver game = GameDriver.Empty();

    private GameState Profile => game.Profile;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The order of the rows is part of the expectation. Ace is offline, so neither his 50 voltgems
    /// nor cash for his 2 kills is shown. Red stands at 5 - 1 = 4 above Me at 0 - 2 = -2, who has
    /// no kills and so no cash icon. In the boss rush Me, at 3, stays above Tank, at 0, despite
    /// 5000 damage against 9000.
    /// </summary>
    public static TheoryData<Table> Tables =>
    [
        // By kills less deaths: Ace 2, Me 1, Zed 0. A death match pays 100 a kill.
        new(PlayMode.E_DeathMatch, NetworkCooperationMode.E_Simple,
        [
            new(2, "Ace", Group: 1, Kills: 2, Deaths: 0, Damage: 0, Online: false, Rewards: [(-1, 50)],
                Shows: ["Ace", "2", "0"], Ground: "solo", Icons: [NetworkResultsAtlas.Offline]),
            new(Me, "Me", Group: 1, Kills: 4, Deaths: 3, Damage: 0, Online: true, Rewards: [(-1, 10), (3, 2)],
                Shows: ["Me", "4", "3", " X10", " X2", " X400"], Ground: "mine solo",
                Icons: [NetworkBattleAtlas.Voltgem, PowerUpAtlas.Of((ItemType)3), NetworkBattleAtlas.Cash]),
            new(1, "Zed", Group: 1, Kills: 9, Deaths: 9, Damage: 0, Online: true, Rewards: [(-1, 500)],
                Shows: ["Zed", "9", "9", " X500", " X900"], Ground: "solo", Icons: [NetworkBattleAtlas.Voltgem, NetworkBattleAtlas.Cash]),
        ]),
        new(PlayMode.E_DeathMatch, NetworkCooperationMode.E_Team,
        [
            new(3, "Red", Group: 2, Kills: 5, Deaths: 1, Damage: 0, Online: true, Rewards: [],
                Shows: ["Red", "5", "1", " X500"], Ground: "second team", Icons: [NetworkBattleAtlas.Cash]),
            new(Me, "Me", Group: 1, Kills: 0, Deaths: 2, Damage: 0, Online: true, Rewards: [],
                Shows: ["Me", "0", "2"], Ground: "mine first team", Icons: []),
        ]),
        // The damage table keeps the order of kills less deaths, whatever the damage.
        new(PlayMode.E_PVE_BossRush, NetworkCooperationMode.E_Team,
        [
            new(Me, "Me", Group: 1, Kills: 3, Deaths: 0, Damage: 5000, Online: true, Rewards: [(102, 35), (101, 120)],
                Shows: ["Me", "5000", " X35", " X120"], Ground: "mine first team",
                Icons: [NetworkBattleAtlas.Experience, NetworkBattleAtlas.Cash]),
            new(4, "Tank", Group: 1, Kills: 1, Deaths: 1, Damage: 9000, Online: true, Rewards: [(3, 1)],
                Shows: ["Tank", "9000", " X1"], Ground: "first team", Icons: [PowerUpAtlas.Of((ItemType)3)]),
        ]),
    ];

    [Theory]
    [MemberData(nameof(Tables))]
    public void EachRowShowsItsPlayerAndTheLocalPlayerIsPaidWhatHisRowShows(Table table)
    {
        (Profile.Level, Profile.exp) = (20, 2050);
        // Noted before the page is opened, since what it pays is measured against these. A player
        // without grenades may have no entry for them, which counts as 0.
        var (gold, gems, exp, grenades) = (Profile.gold, Profile.dollor, Profile.TotalExp, Profile.GetPowerUPS().GetValueOrDefault((ItemType)3));
        foreach (var player in table.Players)
            Enter(player);
        (Profile.m_eGameMode.m_ePlayMode, Profile.m_eGameMode.m_eCooperaMode, Profile.m_eGameMode.LocalUserId) = (table.Mode, table.Cooperation, Me);
        // The records, the modes and the local id have to be in place by now, because the page
        // builds its table from them.
        Scene.Load(SceneNames.MainUI);
        SceneUIManager.Instance().ChangeSceneUI(SceneUI.NExchangUI, bFadeOut: true);
        game.WaitForPage(SceneUI.NExchangUI);

        string[] headers = table.Mode == PlayMode.E_PVE_BossRush ? ["NAME", "DAMAGE DEALT", "REWARD"] : ["NAME", "KILLS", "DEATHS", "REWARD"];
        Assert.Equal(headers, game.TextsAlong(new Rect(150, 435, 700, 30)));

        var list = (IControlList)game.Control(kIDBattleReportListView)!;
        // Controls of the list that hold no text are passed over, so only filled rows are
        // compared.
        var rows = list.Controls.Where(row => game.TextsOf(row).Count > 0).ToList();
        // Compared as sequences, so a missing, extra or misplaced row fails as well as a wrong
        // one.
        Assert.Equal(table.Players.Select(Expected), rows.Select(Read));

        // What the row shows beside each icon is what the local player gained of it.
        var mine = table.Players.Single(player => player.Id == Me);
        // Pairs the first icon with the first " X" text and so on, cutting " X10" to 10. This
        // needs one amount for each icon, in the same order, which holds for the local player's
        // rows because he is online in each table.
        var shown = mine.Icons.Zip(mine.Shows.Where(text => text.StartsWith(" X", StringComparison.Ordinal)).Select(text => int.Parse(text[2..])));
        // Kinds that a table does not pay are listed too: with no icon shown their sum is 0, so an
        // unexpected gain fails.
        var gains = new Dictionary<Cell, int>
        {
            [NetworkBattleAtlas.Cash] = Profile.gold - gold,
            [NetworkBattleAtlas.Voltgem] = Profile.dollor - gems,
            [NetworkBattleAtlas.Experience] = Profile.TotalExp - exp,
            [PowerUpAtlas.Of((ItemType)3)] = Profile.GetPowerUPS().GetValueOrDefault((ItemType)3) - grenades,
        };
        // In the first table this compares cash 400, voltgems 10, experience 0 and grenades 2. The
        // amounts are put into words so that a failure names the icon.
        Assert.Equal(
            gains.Keys.Select(icon => $"{Icons[icon]} gained: {shown.Where(pair => pair.First == icon).Sum(pair => pair.Second)}"),
            gains.Select(gain => $"{Icons[gain.Key]} gained: {gain.Value}"));

        // Level 20 needs 4100 to pass; a boss rush pays its experience before the table is built.
        var (filled, within) = (game.FillOf(CommonAtlas.ExperienceFill), Profile.exp);
        // Without experience paid the bar stands at 2050 / 4100 = 0.5. With the boss rush's 35 it
        // would be 2085 / 4100, about 0.5085, and the tolerance of about 0.003 is fine enough to
        // tell the two apart.
        if (Profile.Level != 20 || MathF.Abs(filled - within / 4100f) > 0.5f / 174)
            Assert.Fail($"The network results' experience bar is filled to {filled:0.####} of its width, for {within} of the 4100 that level 20 needs.");
    }

    /// <summary>
    /// Also the list of cells that Read looks for: an icon missing here would go unnoticed in a
    /// row, and Expected would fail on its key.
    /// </summary>
    private static Dictionary<Cell, string> Icons => new()
    {
        [NetworkResultsAtlas.Offline] = "offline",
        [NetworkBattleAtlas.Voltgem] = "voltgems",
        [NetworkBattleAtlas.Cash] = "cash",
        [NetworkBattleAtlas.Experience] = "experience",
        [PowerUpAtlas.Of((ItemType)3)] = "grenades",
    };

    /// <summary>
    /// For Me in the first table this ends in "; mine solo, highlighted; voltgems, grenades, cash".
    /// The highlight follows from the id alone, so a Row does not state it.
    /// </summary>
    private static string Expected(Row row) =>
        $"{string.Join(" | ", row.Shows)}; {row.Ground}{(row.Id == Me ? ", highlighted" : "")}; {string.Join(", ", row.Icons.Select(icon => Icons[icon]))}";

    /// <summary>
    /// Has to keep the form of Expected to the letter, separators included. The order of the icons
    /// counts as well.
    /// </summary>
    private string Read(UIControl row)
    {
        var ground = Ground(row);
        var highlighted = game.CellsOf(row, [NetworkResultsAtlas.Highlight]).Count > 0 ? ", highlighted" : "";
        var icons = game.CellsOf(row, Icons.Keys).Select(icon => Icons[icon]);
        return $"{string.Join(" | ", game.TextsOf(row))}; {ground}{highlighted}; {string.Join(", ", icons)}";
    }

    private string Ground(UIControl row)
    {
        (string Name, IReadOnlyList<Cell> Cells)[] grounds =
            [("solo", NetworkResultsAtlas.SoloRows), ("first team", NetworkResultsAtlas.FirstTeamRows), ("second team", NetworkResultsAtlas.SecondTeamRows)];
        foreach (var (name, cells) in grounds)
        {
            // Takes a ground only if exactly one of its cells is found in the row. The second cell
            // of each list is the one for the local player.
            if (game.CellsOf(row, cells) is [var cell])
                return cell == cells[1] ? $"mine {name}" : name;
        }

        // Returned rather than thrown, so that the row fails in the comparison with its texts
        // beside it.
        return "no ground";
    }

    /// <summary>
    /// The id is joined to the name behind a separator, while the rows are expected to show the
    /// bare name.
    /// </summary>
    private void Enter(Row row) =>
        Profile.m_eGameMode.m_PlaersStatistics[row.Id] = new NetworkPlayerStatistics
        {
            m_strName = row.Name + NetWorkMessageInfo.NameDistinguish + row.Id,
            m_iNGroup = row.Group,
            m_iKillCount = row.Kills,
            m_iDeathCount = row.Deaths,
            m_iMyDamage = row.Damage,
            m_bIsOline = row.Online,
            m_lsReward = [.. row.Rewards],
        };

    public sealed record Table(PlayMode Mode, NetworkCooperationMode Cooperation, Row[] Players);

    public sealed record Row(
        int Id, string Name, int Group, int Kills, int Deaths, int Damage, bool Online, (int Kind, int Amount)[] Rewards,
        string[] Shows, string Ground, Cell[] Icons);
}
