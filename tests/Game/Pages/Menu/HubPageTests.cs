/*
 * Checks the hub page's turning character and its news. OpenHub goes through the map page first
 * and then enters the hub, and TurnPage drags the news on by one page. Campaigns are handed over
 * through the static DbUtils.handlers, keyed by their type, before the news is opened.
 */
using Controls = Grimvale.Game.OperatorUIScript.Controls;
using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;

namespace Grimvale.Tests;

public sealed class HubPageTests : MenuTest
{
    [Fact]
    public void TheCharacterTurnsWithADragHidesForTheNewsAndLeavesWithThePage()
    {
        OpenHub();
        var hero = Scene.FindComponent<PlayerUIShow>()!.Transform;
        var (facing, camera) = (hero.Forward, hero.Parent!.Object.Find("Camera")!);

        Game.Drag(100, 300, 300, 300);
        // A dot product below -0.9 means the two directions are more than 154 degrees apart, so
        // the drag must turn the character almost right round.
        Assert.True(Vector3.Dot(facing, hero.Forward) < -0.9f);

        Game.Tap(480, 330);
        Assert.True(Shows("Unable to connect to server."));
        Assert.False(camera.Active);
        Click(Controls.kIDDetailClose);
        Assert.True(camera.Active);
        Assert.False(Shows("Unable") || Shows("NEWS"));

        Click(Controls.kIDLevels).WaitForPage(SceneUI.ChoosePointsUI);
        Assert.Null(Scene.FindComponent<PlayerUIShow>());
    }

    [Fact]
    public void TheNewsShowsEveryCampaignHoweverFaulty()
    {
        OpenHub();
        // The faults are a reward with nothing set, a date without its first half, a type that is
        // no number and a campaign without rewards. The bare reward must still appear, as X 0.
        CampaignData[] campaigns =
        [
            new PVPScount { Date = "May 1 |May 9", rewards = [new() { Money = new() { Gold = 5, Dark = 3 } }, new()] },
            new PVEScount { Date = "|soon", rewards = [new() { Type = "seven", Count = 4 }, new() { Type = "99" }] },
            new IAPPurchaseExtra { Name = "Premium Sales" },
        ];
        foreach (var campaign in campaigns)
            DbUtils.handlers[campaign.GetType()] = campaign;

        Game.Tap(480, 330);
        Assert.All(["May 1", "May 9", " X 3", " X 0"], text => Assert.Contains(text, Texts));
        TurnPage();
        Assert.All(["|soon", " X 4"], text => Assert.Contains(text, Texts));
        TurnPage();
        Assert.Contains("Premium Sales", Texts);
    }

    private void OpenHub()
    {
        OpenMapPage();
        Reenter(SceneUI.OperatorUI);
    }

    private void TurnPage() => Game.Drag(800, 300, 200, 300).Wait(1);
}
