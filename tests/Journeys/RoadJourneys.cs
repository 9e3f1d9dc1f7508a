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
        Assert.StartsWith("1;", FileText("ExchangeInfoN"));

        player.ReadShopNotices().Open(WeaponType.GrewCar_15).Click(kIDWeaponItemBuy, kIDWeaponItemArms);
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
        var due = profile.gold + DailyBonus + (int)(profile.m_BattleGold * profile.m_BattleGoldExchangePercent);
        Assert.StartsWith("0;1;", FileText("ExchangeInfoN"));

        game.Restart().WaitForPage(SceneUI.ExchangeUI);
        player.Collect();
        Assert.Equal((SceneUI.ChoosePointsUI, due), (game.Page, game.Profile.gold));

        Assert.Equal(due, game.Restart().WaitForPage(SceneUI.ChoosePointsUI).Profile.gold);
    }

    [Fact]
    public void StandingStillLosesAndOpensNoStage()
    {
        var player = new AutoPlayer(game, FighterStyle.Still);

        Assert.False(player.Play(FirstStage).Won);

        player.GoToMap();
        game.Click(kIDChooseMap1, kIDChooseMapDetailOK);
        Assert.NotNull(UIInspector.FindButton(kIDChoosePointsBegin));
        Assert.Null(UIInspector.FindButton(kIDChoosePointsBegin + 1));
    }

    private static string FileText(string name) => File.ReadAllText(Path.Combine(Utils.SavePath(), name));

    private static string Saved(string key) =>
        FileText(Constant.UserDataFileName).Split('\n').Single(line => line.StartsWith(key + '\t'))[(key.Length + 1)..].TrimEnd();
}
