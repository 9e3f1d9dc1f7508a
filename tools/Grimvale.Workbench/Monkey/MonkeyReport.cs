using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;

namespace Grimvale.Workbench;

/// <summary>Where a monkey has been and what it found.</summary>
public sealed class MonkeyReport
{
    private const int MostFramesPerProfile = 25_000;

    private SceneUI? lastShown;

    public int Frames { get; private set; }

    /// <summary>The frames in which each page was on show, and not fading in or out.</summary>
    public SortedDictionary<SceneUI, int> FramesByPage { get; } = [];

    /// <summary>The pages that were built, if only to pass on to the next one as the login page does.</summary>
    public SortedSet<SceneUI> Reached { get; } = [];

    /// <summary>The network battles begun, by mode.</summary>
    public SortedDictionary<string, int> NetworkBattles { get; } = [];

    public IEnumerable<SceneUI> Unreached => Enum.GetValues<SceneUI>().Except(Reached);

    public List<string> Errors { get; } = [];

    /// <summary>The times that a room server was shut down on purpose while the monkey played.</summary>
    public int Outages { get; set; }

    /// <summary>Shares the frames among profiles that are new and rich by turns.</summary>
    public static MonkeyReport Play(int frames, int seed)
    {
        var (report, random) = (new MonkeyReport(), new Random(seed));
        var share = Math.Clamp(frames / 2, 1, MostFramesPerProfile);
        for (var isRich = false; report.Frames < frames; isRich = !isRich)
        {
            var end = Math.Min(frames, report.Frames + share);
            var ground = Playground.Open(random, isRich ? profile => Riches.Give(profile, random) : null, report);
            var monkey = new Monkey(ground.Game, random, report);
            try
            {
                report.Count(ground.Game);
                monkey.Play(end - report.Frames);
            }
            finally
            {
                monkey.Close(ground);
            }
        }

        return report;
    }

    public void Count(GameDriver game)
    {
        Frames++;
        if (game.Page is { } shown)
        {
            FramesByPage[shown] = FramesByPage.GetValueOrDefault(shown) + 1;
            if (shown == SceneUI.NBattleUI && shown != lastShown)
                CountNetworkBattle(game.Profile.m_eGameMode);
            lastShown = shown;
        }

        if (game.Host.Find<SceneUIManager>()?.GetBuiltSceneUI() is { } built)
            Reached.Add(built);
    }

    private void CountNetworkBattle(NetworkGameMode mode)
    {
        var name = mode.m_ePlayMode == PlayMode.E_DeathMatch
            ? $"deathmatch-{(mode.m_eCooperaMode == NetworkCooperationMode.E_Simple ? "solo" : "team")}"
            : "bossrush";
        NetworkBattles[name] = NetworkBattles.GetValueOrDefault(name) + 1;
    }

    public override string ToString() => $"frames {Frames} pages {Reached.Count} errors {Errors.Count}";
}
