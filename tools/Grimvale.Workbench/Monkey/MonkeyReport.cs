using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;

namespace Grimvale.Workbench;

/// <summary>Where a monkey has been and what it found.</summary>
public sealed class MonkeyReport
{
    private const int MostFramesPerProfile = 25_000;

    public int Frames { get; private set; }

    public SortedDictionary<SceneUI, int> FramesByPage { get; } = [];

    public List<string> Errors { get; } = [];

    /// <summary>Shares the frames among profiles that are new and rich by turns.</summary>
    public static MonkeyReport Play(int frames, int seed)
    {
        var (report, random) = (new MonkeyReport(), new Random(seed));
        var share = Math.Clamp(frames / 2, 1, MostFramesPerProfile);
        for (var isRich = false; report.Frames < frames; isRich = !isRich)
        {
            var end = Math.Min(frames, report.Frames + share);
            using var game = GameDriver.Start(isRich ? profile => Riches.Give(profile, random) : null, random.Next());
            report.Count(game.Page);
            new Monkey(game, random, report).Play(end - report.Frames);
        }

        return report;
    }

    public void Count(SceneUI? page)
    {
        Frames++;
        if (page is { } shown)
            FramesByPage[shown] = FramesByPage.GetValueOrDefault(shown) + 1;
    }

    public override string ToString() => $"frames {Frames} pages {FramesByPage.Count} errors {Errors.Count}";
}
