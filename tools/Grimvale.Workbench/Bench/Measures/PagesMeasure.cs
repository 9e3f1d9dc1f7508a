using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;

namespace Grimvale.Workbench;

/// <summary>What each menu page costs while nobody touches it: draw calls, and bytes allocated in a frame.</summary>
internal sealed class PagesMeasure : IMeasure
{
    private const float SettlingSeconds = 5;
    private const int Frames = 300;

    private static readonly SceneUI[] Pages =
    [
        SceneUI.ChoosePointsUI, SceneUI.ShopUI, SceneUI.BoostUI, SceneUI.FriendUI, SceneUI.FriendsHireUI, SceneUI.OptionUI,
        SceneUI.OperatorUI,
    ];

    public void Take(Bench bench)
    {
        foreach (var page in Pages)
            Measure(bench, page);
    }

    private static void Measure(Bench bench, SceneUI page)
    {
        using var game = GameDriver.Start().WaitForPage(SceneUI.ChoosePointsUI);
        game.Profile.SetTestFriends();
        game.Profile.SetTestHireFriends();
        SceneUIManager.Instance().ChangeSceneUI(page, false);
        game.WaitForPage(page).Wait(SettlingSeconds);
        bench.ShowFrame(game);
        bench.Report($"page_{page}_draw_calls", bench.Renderer.DrawCalls);

        // The host's own step: the driver's checks allocate.
        var timings = bench.Time(Frames, () => game.Host.Step());
        game.ThrowOnDefects();
        bench.Report($"page_{page}_bytes_per_frame", timings.BytesPerFrame);
    }
}
