using System.Text.RegularExpressions;
using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;

namespace Grimvale.Workbench;

/// <summary>Where a monkey has been and what it found.</summary>
public sealed partial class MonkeyReport
{
    private const int MostFramesPerProfile = 25_000;

    private readonly List<Defect> defects = [];
    private readonly Dictionary<string, Defect> defectsByKind = [];
    private SceneUI? lastShown;

    public int Frames { get; private set; }

    /// <summary>The frames in which each page was on show, and not fading in or out.</summary>
    public SortedDictionary<SceneUI, int> FramesByPage { get; } = [];

    /// <summary>The pages that were built, if only to pass on to the next one as the login page does.</summary>
    public SortedSet<SceneUI> Reached { get; } = [];

    /// <summary>The network battles begun, by mode.</summary>
    public SortedDictionary<string, int> NetworkBattles { get; } = [];

    public IEnumerable<SceneUI> Unreached => Enum.GetValues<SceneUI>().Except(Reached);

    /// <summary>Each defect once, where it was first met, with how often it came back after that.</summary>
    public IReadOnlyList<string> Errors => [.. defects.Select(defect => defect.ToString())];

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

    /// <summary>Notes a defect met now on <paramref name="place"/>; false if it was met before, and only counted again.</summary>
    /// <remarks>
    /// Defects that differ in nothing but the numbers that stand on their own, such as the frame they name, are one; a number
    /// in a name, such as a map's or a resource's, or the line of the code that failed, tells one defect from another.
    /// </remarks>
    public bool Meet(SceneUI? place, string doing, string message)
    {
        var kind = Counts().Replace(doing + ": " + message, "#");
        if (defectsByKind.TryGetValue(kind, out var known))
        {
            known.Returns++;
            return false;
        }

        var defect = new Defect($"At frame {Frames}, on {place}{doing}", message);
        defects.Add(defect);
        defectsByKind.Add(kind, defect);
        return true;
    }

    public override string ToString() => $"frames {Frames} pages {Reached.Count} errors {defects.Count}";

    // A number on its own, whole or not, but not one that is part of a name or a path, nor a stack frame's line.
    [GeneratedRegex(@"(?<![\p{L}\p{N}_/\\.]|:line )[0-9]+(?:\.[0-9]+)?(?![\p{L}\p{N}_])")]
    private static partial Regex Counts();

    private sealed class Defect(string first, string message)
    {
        public int Returns { get; set; }

        public override string ToString() => Returns switch
        {
            0 => $"{first}: {message}",
            1 => $"{first}, and once more since: {message}",
            _ => $"{first}, and {Returns} times more since: {message}",
        };
    }
}
