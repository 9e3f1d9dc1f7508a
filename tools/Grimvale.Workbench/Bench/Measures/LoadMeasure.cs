using System.Globalization;
using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;

namespace Grimvale.Workbench;

/// <summary>
/// How long each page and each single-player map keeps the player waiting beyond the frames its change is meant to
/// take: the fade and the loading screen run on frame time, so what counts is each frame's overrun of its 1/60 s.
/// </summary>
internal sealed class LoadMeasure : IMeasure
{
    private const int SettlingFrames = 60;

    private static readonly SceneUI[] Pages =
    [
        SceneUI.ShopUI, SceneUI.BoostUI, SceneUI.FriendUI, SceneUI.FriendsHireUI, SceneUI.OptionUI, SceneUI.OperatorUI,
        SceneUI.ChoosePointsUI,
    ];

    private static readonly int[] Maps = [1, 2, 3, 4, 5, 6, 7, 101, 102];

    public void Take(Bench bench)
    {
        bench.Preload();
        var worst = 0.0;
        foreach (var page in Pages)
            worst = Math.Max(worst, Report(bench, $"load_ms_{page}", LoadPage(bench, page)));
        foreach (var map in Maps)
        {
            foreach (var scene in ScenesOf(map))
                worst = Math.Max(worst, Report(bench, $"load_ms_{SceneNames.Map(scene)}", LoadMap(bench, map, scene)));
        }

        bench.Report("load_ms_max", worst);
    }

    private static double Report(Bench bench, string name, double milliseconds)
    {
        bench.Report(name, milliseconds);
        return milliseconds;
    }

    /// <summary>From the campaign map to the page, drawn until it has settled.</summary>
    private static double LoadPage(Bench bench, SceneUI page)
    {
        using var game = GameDriver.Start(configure: PaintAsTheWindowDoes(bench));
        using var frames = new DrawnFrames(game, bench);
        game.WaitForPage(SceneUI.ChoosePointsUI);
        if (page == SceneUI.ChoosePointsUI)
            SceneUIManager.Instance().ChangeSceneUI(SceneUI.OptionUI, true);

        // The page the player comes from has been on show for a while, and is drawn already.
        game.WaitForPage(page == SceneUI.ChoosePointsUI ? SceneUI.OptionUI : SceneUI.ChoosePointsUI).Step(SettlingFrames);
        frames.Restart();
        SceneUIManager.Instance().ChangeSceneUI(page, true);
        game.WaitForPage(page).Step(SettlingFrames);
        return frames.Overrun();
    }

    // The window paints the atlases of a page that is asked for while the screen fades to it.
    private static Action<Host> PaintAsTheWindowDoes(Bench bench) =>
        host => host.Provide<IAtlasPreloader>(new Grimvale.Desktop.Preloader(bench.Renderer));

    /// <summary>From the request to load the map to the opening close-up that asks for a tap.</summary>
    private static double LoadMap(Bench bench, int map, int scene)
    {
        using var game = GameDriver.Start(configure: PaintAsTheWindowDoes(bench));
        using var frames = new DrawnFrames(game, bench);
        game.WaitForPage(SceneUI.ChoosePointsUI).Step(SettlingFrames);
        frames.Restart();
        new Skirmish(game, map, scene);
        return frames.Overrun();
    }

    private static IEnumerable<int> ScenesOf(int map) => MapKinds.IsSurvival(map)
        ? GameScene.GetSurvivalModeSceneNames(map).Select(name => int.Parse(name[^2..], CultureInfo.InvariantCulture))
        : [CampaignMap.Of(map).SceneNumber];
}
