/*
 * Lays out the results table for both kinds of battle. SetupExchangeUI and SetupPVEExchangeUI lead
 * to the same ShowTable and differ only in the Layout they pass, which holds the columns, the
 * place of the rewards and the way to list them. ShowTable draws the headers and adds a row from
 * BuildRow for each player, in the order SortPlaersStatistics gives. Column positions are the
 * screen's and reward positions the row's own, so a new column or reward has to keep to its own
 * measure.
 */
namespace Grimvale.Game;

// The table, with a row for each player.
public sealed partial class NExchangeUIScript
{
    /// <summary>From a row's own left edge to the screen's.</summary>
    private const float RowInset = 70;
    /// <summary>
    /// The furthest right a reward may start, measured from the row's left edge.
    /// </summary>
    private const float RewardsRight = 770;

    private static readonly Layout KillsTable = new(
        [new("KILLS", 323, player => player.m_iKillCount), new("DEATHS", 436, player => player.m_iDeathCount)],
        RewardsLeft: 503, RewardPitch: 70, RewardsWithKillCash);

    private static readonly Layout DamageTable = new(
        [new("DAMAGE DEALT", 323, player => player.m_iMyDamage)], RewardsLeft: 503, RewardPitch: 120, player => player.m_lsReward);

    public static void SetupAroundUI(bool bShow, uiGroup group)
    {
        StatusBar.AddTo(group);
        StatusBar.AddMoreLabel(group);
    }

    public void SetupExchangeUI(bool bShow) => ShowTable(bShow, KillsTable);

    public void SetupPVEExchangeUI(bool bShow) => ShowTable(bShow, DamageTable);

    /// <summary>
    /// Adds the kill cash behind the stored rewards in a new sequence, leaving m_lsReward as it is.
    /// Without kills nothing is added, so no entry of X0 appears.
    /// </summary>
    private static IEnumerable<(int Kind, int Amount)> RewardsWithKillCash(NetworkPlayerStatistics player) => player.m_iKillCount > 0
        ? player.m_lsReward.Append((RewardKey.Cash, player.m_iKillCount * NetworkRewards.CashPerKill))
        : player.m_lsReward;

    private static UIGroupControl BuildRow(Layout table, NetworkPlayerStatistics player, bool isMine)
    {
        var row = UIUtils.BuildUIGroupControl(0, new Rect(0, 0, 800, 70));
        // A player in neither team has no ground, and his row is drawn without one. The second
        // cell of a pair marks the local player.
        if (RowGround(player) is { } grounds)
            row.Decal(grounds[isMine ? 1 : 0], at: (20, 0));
        if (isMine)
            row.Decal(NetworkResultsAtlas.Highlight, at: (18, -1));

        row.Fitted(GearIcons.Portrait(player.m_iHeadAvatarID), at: (32, 3, 62, 62));
        row.Text(gameState.GetNName(player.m_strName), Fonts.Size18, Color.White, at: (117, 22, 130, 25));
        // The headers use the same X on the screen, so the inset is taken off here: KILLS at 323
        // becomes 253 within the row.
        foreach (var column in table.Columns)
            row.Text($"{column.Value(player)}", Fonts.Size18, Color.White, at: (column.X - RowInset, 22, 120, 25));
        // A player who is no longer online gets the offline mark where the rewards would be.
        if (player.m_bIsOline)
            AddRewards(row, table, player);
        else
            row.Decal(NetworkResultsAtlas.Offline, at: (683, 15));
        return row;
    }

    /// <summary>
    /// E_Simple is matched first, so the group number counts only in the other modes.
    /// </summary>
    private static IReadOnlyList<Cell>? RowGround(NetworkPlayerStatistics player) => (Match.m_eCooperaMode, player.m_iNGroup) switch
    {
        (NetworkCooperationMode.E_Simple, _) => NetworkResultsAtlas.SoloRows,
        (_, 1) => NetworkResultsAtlas.FirstTeamRows,
        (_, 2) => NetworkResultsAtlas.SecondTeamRows,
        _ => null,
    };

    private static void AddRewards(UIGroupControl row, Layout table, NetworkPlayerStatistics player)
    {
        // Counts the slots that start no later than RewardsRight. For kills, 267 / 70 is cut to 3,
        // plus 1 gives 4 slots, at 503, 573, 643 and 713; for damage, 267 / 120 gives 3. Further
        // rewards are not shown.
        var room = (int)((RewardsRight - table.RewardsLeft) / table.RewardPitch) + 1;
        foreach (var (slot, (key, count)) in table.Rewards(player).Take(room).Index())
        {
            var x = table.RewardsLeft + slot * table.RewardPitch;
            row.Fitted(RewardKey.Icon(key), at: (x, 20, 42, 42));
            row.CenteredText($" X{count}", Fonts.Size15, Color.White, at: (x - 32, 2, 100, 23));
        }
    }

    private void ShowTable(bool bShow, Layout table)
    {
        if (m_uiGroup.Renew(bShow) is not { } page)
            return;

        page.Shade(CommonAtlas.Background);
        SetupAroundUI(true, page);
        page.Image(NetworkResultsAtlas.Panel, at: (50, 90));
        // REWARD stands at 573 because the rewards start at 503 within a row, plus the inset of
        // 70.
        var headers = table.Columns.Select(column => (column.Title, column.X)).Append(("NAME", 187)).Append(("REWARD", 573));
        foreach (var (title, x) in headers)
            page.Text(title, Fonts.Size18, Constant.TextCommonColor, at: (x, 435, 230, 30));

        var list = page.ScrollList(at: (71, 125, 800, 300), spacing: 4);
        list.Id = (int)Controls.kIDBattleReportListView;
        page.ScrollBar(list, NetworkResultsAtlas.ScrollTrack, NetworkResultsAtlas.ScrollThumb, at: (860, 150));
        // If there is no local user id, no row is marked as the player's own.
        foreach (var id in PlayerManager.SortPlaersStatistics())
            list.Add(BuildRow(table, Match.m_PlaersStatistics[id], isMine: id == Match.LocalUserId));

        page.Image(NetworkResultsAtlas.Title, at: (60, 500));
        page.Button(Controls.kIDExchangeUINext, ExchangeAtlas.Next, at: (690, 20));
    }

    private sealed record Column(string Title, float X, Func<NetworkPlayerStatistics, int> Value);

    private sealed record Layout(
        Column[] Columns, float RewardsLeft, float RewardPitch,
        Func<NetworkPlayerStatistics, IEnumerable<(int Kind, int Amount)>> Rewards);
}
