namespace Grimvale.Workbench;

/// <summary>One new player's way through the whole game, on what he earns.</summary>
public sealed class Campaign(GameDriver game, AutoPlayer player, Action<string> tell)
{
    /// <summary>The most battles that one mission may take, counting lost tries and replays for money or experience.</summary>
    public const int MostBattles = 3;

    private const int SurvivalScenes = 3;

    private Mission? lastWon;

    /// <summary>The story, with each boss and survival map where a player's level lets him in.</summary>
    public static IReadOnlyList<Mission> Road { get; } =
    [
        .. Story(1), .. Story(2), new(3, 1), new(Constant.SURVIVALMODE_MAPINDEX, SurvivalScenes),
        .. Story(6), new(3, 2), new(Constant.SURVIVALMODE_MAP2INDEX, SurvivalScenes),
        .. Story(7), new(MapKinds.Reactor, 1), new(MapKinds.Reactor, 2),
    ];

    public List<BattleReport> Battles { get; } = [];

    /// <summary>Plays the missions in turn, and tells whether each was won in time.</summary>
    public bool Play(IEnumerable<Mission> missions) => missions.All(Win);

    private static IEnumerable<Mission> Story(int map) => Enumerable.Range(1, CampaignMap.LastStage).Select(stage => new Mission(map, stage));

    private bool Win(Mission mission)
    {
        for (var battle = 0; battle < MostBattles; battle++)
        {
            // After a first defeat it pays to go back for the price of a better gun.
            var isShort = game.Profile.Level < mission.LevelNeeded || (battle == 1 && player.IsSavingUp);
            if (isShort && lastWon is { } replay)
                Fight(replay);
            else if (Fight(mission))
                return true;
        }

        return false;
    }

    private bool Fight(Mission mission)
    {
        var (profile, level) = (game.Profile, game.Profile.Level);
        var report = player.Play(mission);
        var bought = player.Shop();
        Battles.Add(report);
        if (report.Won && MapKinds.IsStory(mission.Map))
            lastWon = mission;

        var purchases = bought.Count > 0 ? $" bought {string.Join(", ", bought)}" : "";
        tell(FormattableString.Invariant(
            $"{report} level {level} cash {profile.gold}{purchases}"));

        // Another try would only hide it.
        if (report.Fault is { } fault)
            throw new DriverException(fault);
        return report.Won;
    }
}
