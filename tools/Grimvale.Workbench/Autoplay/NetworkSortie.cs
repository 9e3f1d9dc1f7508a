using BattleControls = Grimvale.Game.NBattleUIScript.Controls;
using LobbyControls = Grimvale.Game.NNetworkUIScript.Controls;
using MapControls = Grimvale.Game.ChoosePointsUIScript.Controls;
using ResultControls = Grimvale.Game.NExchangeUIScript.Controls;
using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;

namespace Grimvale.Workbench;

/// <summary>A room server and whole games on loopback sockets, from the map page through one network battle to its results.</summary>
public sealed record NetworkSortie(NetworkSortie.Kind Mode)
{
    // Two players need some twelve minutes for a boss.
    private const float LongestBattle = 1800;
    private const float LongestWayIn = 60;
    private const int FramesBetweenGlances = 20;

    /// <summary>The three ways to play over the network that the map page leads to.</summary>
    public enum Kind
    {
        Solo,
        Team,
        Boss,
    }

    /// <summary>Fewer players than a full room have a room of their own size.</summary>
    public int? Players { get; init; }

    public FighterStyle Style { get; init; } = FighterStyle.Fair;

    public int Seed { get; init; } = 1;

    /// <summary>How long the players read their results, all together, before each presses NEXT.</summary>
    public float ResultsWait { get; init; }

    /// <summary>Gets every exception and missing resource that the games log; without it the first one throws.</summary>
    public Action<string>? OnDefect { get; init; }

    private int FullRoom => Mode == Kind.Team ? 8 : 4;

    private PlayMode PlayMode => Mode == Kind.Boss ? PlayMode.E_PVE_BossRush : PlayMode.E_DeathMatch;

    public NetworkReport Play()
    {
        var players = Players ?? FullRoom;
        using var party = new Party(players, throughFileServer: true, seed: Seed);
        var games = party.Games.ToList();
        foreach (var game in games)
            game.ToleratesDefects = OnDefect is not null;

        games.ForEach(Enter);
        var fighters = games.ConvertAll(game => new Fighter(game, Style, Seed + games.IndexOf(game)) { Foes = () => Within(game, Foe.Rivals) });
        Fight(games, fighters);
        games.ForEach(game => game.WaitForPage(SceneUI.NExchangUI, LongestWayIn));
        games[0].Wait(ResultsWait);
        var seen = games.ConvertAll(Collect);
        var (records, outcomes) = (seen.ConvertAll(each => each.Records), seen.ConvertAll(each => each.BossFell));

        var errors = 0;
        foreach (var game in games)
        {
            errors += game.Host.Log.DefectCount;
            foreach (var defect in game.Host.Log.TakeDefects())
                OnDefect?.Invoke(defect);
        }

        var agree = records.All(record => record.SequenceEqual(records[0])) && outcomes.Distinct().Count() == 1;
        if (!agree)
        {
            foreach (var (index, record) in records.Index())
                OnDefect?.Invoke($"P{index} saw the boss {(outcomes[index] ? "fall" : "live")}: {string.Join(", ", record)}");
        }

        var kills = Mode == Kind.Boss ? outcomes.Count(sawBossFall => sawBossFall) / players : records[0].Sum(record => record.Kills);
        return new(Mode, players, kills, agree, errors);
    }

    private static void Glance(GameDriver game, params ControlId[] prompts)
    {
        game.Host.MakeCurrent();
        var button = UIInspector.VisibleControls().OfType<UIButtonBase>()
            .LastOrDefault(shown => shown.Enable && Array.Exists(prompts, id => id.Value == shown.Id));
        if (button is not null)
            game.Tap(button.Rect.Center);
    }

    private static T Within<T>(GameDriver game, Func<T> read)
    {
        game.Host.MakeCurrent();
        return read();
    }

    private static string Whereabouts(GameDriver game) => Within(game, () => GameApp.GetInstance().GetGameScene() is { } battle
        ? string.Join(", ", battle.GetEnemies().Values.Where(enemy => enemy.HP > 0)
            .Select(enemy => $"{enemy.EnemyType} {enemy.HP:0} at {enemy.GetPosition():0}")
            .Prepend($"{game.Page} with the player at {battle.GetPlayer().HP:0} HP at {battle.GetPlayer().GetTransform().Position:0}"))
        : $"{game.Page}");

    private static bool IsInBattle(GameDriver game) => Within(game, () => GameApp.GetInstance().GetGameScene() is not null);

    /// <summary>From the map page, by its marker, into a room.</summary>
    private void Enter(GameDriver game)
    {
        game.Click(Mode == Kind.Boss ? MapControls.kIDMapOline_PVE : MapControls.kIDMapOline);
        if (Mode != Kind.Boss)
            game.Click(Mode == Kind.Solo ? LobbyControls.kIDDeathMatch_Solo : LobbyControls.kIDDeathMatch_Team);
        game.WaitUntil(() => LinkaConnection.Connection?.CurRoom is not null, LongestWayIn, "a room");
    }

    /// <summary>Plays every game until each has left its battle.</summary>
    private void Fight(List<GameDriver> games, List<Fighter> fighters)
    {
        var leader = games[0];
        leader.WaitUntil(() => games.All(IsInBattle), LongestWayIn, "every battle to load");
        var began = Within(leader, () => Clock.Time);
        for (var frame = 1; games.Any(IsInBattle); frame++)
        {
            if (Within(leader, () => Clock.Time) - began > LongestBattle)
                throw new DriverException($"The battle has not ended in {LongestBattle} s: {string.Join("; ", games.Select(Whereabouts))}");

            foreach (var (index, game) in games.Index())
            {
                if (!IsInBattle(game))
                    continue;

                if (frame % FramesBetweenGlances == 0)
                    Glance(game, BattleControls.kIDFloorbalanceItemIDBegin, BattleControls.kIDFloorbalanceNext);
                else
                    fighters[index].Act();
            }

            leader.Step();
        }

        fighters.ForEach(fighter => fighter.Rest());
    }

    /// <summary>What a game's results page says of each user and whether the floor was passed, and then on past it.</summary>
    /// <remarks>A player who is down when the boss falls sees no chests, but the floor is passed for all.</remarks>
    private (List<(int Id, int Kills, int Deaths, bool Won)> Records, bool BossFell) Collect(GameDriver game)
    {
        List<(int Id, int Kills, int Deaths, bool Won)> records = [.. game.Profile.m_eGameMode.m_PlaersStatistics
            .OrderBy(entry => entry.Key)
            .Select(entry => (entry.Key, entry.Value.m_iKillCount, entry.Value.m_iDeathCount, entry.Value.m_bIsWinner))];
        var bossFell = Mode == Kind.Boss && game.Profile.m_eGameMode.PVE_FLOOR > 0;
        game.Click(ResultControls.kIDExchangeUINext)
            .WaitUntil(() => game.Page is SceneUI.NNetworkUI or SceneUI.ChoosePointsUI, LongestWayIn, "the page after the results");
        return (records, bossFell);
    }
}

/// <summary>How a network battle went, as its last line says.</summary>
public sealed record NetworkReport(NetworkSortie.Kind Mode, int Players, int Kills, bool Agree, int Errors)
{
    public override string ToString() =>
        $"finished {Mode.ToString().ToLowerInvariant()} players {Players} kills {Kills} agree {(Agree ? "yes" : "no")} errors {Errors}";
}
