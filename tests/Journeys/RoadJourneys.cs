/*
 * Plays a new player's journeys from the title through the map, the battle and the shop. An
 * AutoPlayer with a chosen fighter style works the GameDriver, and its battle report is then
 * compared with the page shown, the live profile and the text of the save files. Restarts in
 * mid-journey show what survives on disk rather than only in memory. xUnit builds a new instance
 * for each case, so each one starts and disposes its own game.
 */
using static Grimvale.Game.ChoosePointsUIScript.Controls;
using static Grimvale.Game.ShopUIScript.Controls;
using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;

namespace Grimvale.Tests;

/// <summary>A new player's first hour, on an empty data folder and by touches alone.</summary>
public sealed class RoadJourneys : IDisposable
{
    /// <summary>The first start of a version pays none, so it comes with the second.</summary>
    private const int DailyBonus = 500;

    private static readonly Mission FirstStage = new(1, 1);

    private readonly GameDriver game = GameDriver.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void FromTheTitleThroughABattleToANewGunThatIsStillThereAfterARestart()
    {
        var player = new AutoPlayer(game, FighterStyle.Fair);

        var battle = player.Play(FirstStage);
        Assert.Equal((true, 3), (battle.Won, battle.Stars));
        Assert.Equal(SceneUI.ShopUI, game.Page);
        Assert.StartsWith("3,0,-1", Saved("MapPointBattleStar"));
        Assert.Equal($"{battle.Kills}", Saved("GCKilledAll"));
        Assert.StartsWith("1", Saved("GCUnlockList"));
        // The first field tells whether the reward was collected: it is 1 here, past the exchange
        // page, and 0 in the next test, which looks while that page is still open.
        Assert.StartsWith("1;", FileText("ExchangeInfoN"));

        player.ReadShopNotices().Open(WeaponType.GrewCar_15).Click(kIDWeaponItemBuy, kIDWeaponItemArms);
        // Taken after the purchase, so the cash compared after the restart is what the gun left
        // over.
        var (cash, level, exp) = (game.Profile.gold, game.Profile.Level, game.Profile.exp);
        Assert.True(level > 1);

        game.Restart().WaitForPage(SceneUI.ChoosePointsUI);
        Assert.Equal((cash + DailyBonus, level, exp), (game.Profile.gold, game.Profile.Level, game.Profile.exp));
        player.Enter(new Mission(1, 2));
        Assert.Equal(WeaponType.GrewCar_15, GameApp.Battle.GetPlayer().GetWeapon().GetWeaponType());
        Assert.Equal(2, GameApp.Battle.OzuTrigger!.PointsIndex);
    }

    [Fact]
    public void ABeginnerWinsAndIsPaidInFullOnceThoughHeQuitsBeforeCollecting()
    {
        var player = new AutoPlayer(game, FighterStyle.Beginner);
        player.Enter(FirstStage);
        Assert.True(player.Fight(FirstStage).Won);
        var profile = game.WaitForPage(SceneUI.ExchangeUI).Profile;
        // Worked out before the restart, while the battle gold is still unpaid. The cast drops
        // fractions: 25 battle gold at a rate of 0.5 would add 12, not 12.5.
        var due = profile.gold + DailyBonus + (int)(profile.m_BattleGold * profile.m_BattleGoldExchangePercent);
        Assert.StartsWith("0;1;", FileText("ExchangeInfoN"));

        game.Restart().WaitForPage(SceneUI.ExchangeUI);
        player.Collect();
        Assert.Equal((SceneUI.ChoosePointsUI, due), (game.Page, game.Profile.gold));

        // A second restart goes straight to the map with the same gold, so neither the reward nor
        // the daily bonus is paid twice.
        Assert.Equal(due, game.Restart().WaitForPage(SceneUI.ChoosePointsUI).Profile.gold);
    }

    [Fact]
    public void StandingStillLosesAndOpensNoStage()
    {
        var player = new AutoPlayer(game, FighterStyle.Still);

        var battle = player.Play(FirstStage);
        Assert.Equal((false, true, null), (battle.Won, battle.WentDown, battle.Fault));

        player.GoToMap();
        game.Click(kIDChooseMap1, kIDChooseMapDetailOK);
        // Stage buttons have consecutive identifiers, so the first stage's button must be there
        // and the one after it, for stage 2, must be missing.
        Assert.NotNull(UIInspector.FindButton(kIDChoosePointsBegin));
        Assert.Null(UIInspector.FindButton(kIDChoosePointsBegin + 1));
    }

    /// <summary>A story stage ends lost only when the player is down or gives up: any other such end is a fault.</summary>
    [Theory]
    [InlineData(false, "map 1 stage 1 was lost while the player never went down")]
    [InlineData(true, null)]
    public void AStageLostWhileThePlayerStandsIsAFaultUnlessHeGaveUp(bool givesUp, string? fault)
    {
        var player = new AutoPlayer(game, FighterStyle.Fair);
        player.Enter(FirstStage);

        // Ends the battle directly while the player is still standing. In the other case nothing
        // ends it, and the five-second limit makes the AutoPlayer give up.
        if (!givesUp)
            GameApp.Battle.BattleEnd();
        var battle = player.Fight(FirstStage, seconds: 5);

        Assert.Equal((false, false, givesUp), (battle.Won, battle.WentDown, battle.GaveUp));
        Assert.Equal(fault, battle.Fault);
    }

    private static string FileText(string name) => File.ReadAllText(Path.Combine(Utils.SavePath(), name));

    /// <summary>
    /// Finds the one line that starts with the key and a tab, and returns what follows the tab;
    /// TrimEnd drops a carriage return left by the split. Single throws when the key is missing or
    /// occurs twice.
    /// </summary>
    private static string Saved(string key) =>
        FileText(Constant.UserDataFileName).Split('\n').Single(line => line.StartsWith(key + '\t'))[(key.Length + 1)..].TrimEnd();
}
