/*
 * Opens each listed page in an empty game, lets it settle for three seconds of waiting, then holds
 * the leanest of five untouched runs to a small allocation per frame.
 */
using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;

namespace Grimvale.Tests;

public class IdlePageTests
{
    private const int Frames = 100;

    [Theory]
    [InlineData(SceneUI.ChoosePointsUI)]
    [InlineData(SceneUI.ShopUI)]
    [InlineData(SceneUI.BoostUI)]
    [InlineData(SceneUI.FriendUI)]
    [InlineData(SceneUI.OperatorUI)]
    public void APageThatNobodyTouchesAllocatesNextToNothing(SceneUI page)
    {
        using var game = GameDriver.Empty();
        SceneUIManager.Instance().ChangeSceneUI(page, false);
        var host = game.WaitForPage(page).Wait(3).Host;

        var leanest = Allocations.Leanest(5, () =>
        {
            for (var frame = 0; frame < Frames; frame++)
                host.Step();
        });
        // The limit is per frame, so a run of 100 frames may total 20,000.
        Assert.InRange(leanest / Frames, 0, 200);
    }
}
