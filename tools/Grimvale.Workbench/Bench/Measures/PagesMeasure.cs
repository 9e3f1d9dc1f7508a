using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;

namespace Grimvale.Workbench;

/// <summary>What each menu page costs while nobody touches it: draw calls, and bytes allocated in a frame.</summary>
internal sealed class PagesMeasure : IMeasure
{
    private const int Frames = 120;

    private static readonly SceneUI[] Pages =
    [
        SceneUI.ChoosePointsUI, SceneUI.ShopUI, SceneUI.BoostUI, SceneUI.FriendUI, SceneUI.FriendsHireUI, SceneUI.OptionUI,
        SceneUI.OperatorUI,
    ];

    public void Take(Bench bench)
    {
        using var game = GameDriver.Start().WaitForPage(SceneUI.ChoosePointsUI);
        game.Profile.SetTestFriends();
        game.Profile.SetTestHireFriends();
        foreach (var page in Pages)
        {
            SceneUIManager.Instance().ChangeSceneUI(page, false);
            game.Step(2).WaitForPage(page).Step(Frames);
            bench.ShowFrame(game);
            bench.Report($"page_{page}_draw_calls", bench.Renderer.DrawCalls);

            // The host's own step: the driver's checks allocate.
            bench.Report($"page_{page}_bytes_per_frame", bench.Time(Frames, () => game.Host.Step()).BytesPerFrame);
        }
    }
}
