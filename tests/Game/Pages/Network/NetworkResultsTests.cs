/*
 * Holds the network results page to what it pays, shows and saves. Enter stages a player's record
 * under his id, and ShowResults then sets the mode and opens the page, which pays the local player
 * as it is set up. The tests compare the profile with figures noted beforehand, and check what was
 * kept either by restarting the game or by loading the save file into a separate state.
 */
using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;

namespace Grimvale.Tests;

public sealed class NetworkResultsTests : IDisposable
{
    private const int Me = 7;

    private readonly GameDriver game = GameDriver.Empty();

    private GameState Profile => game.Profile;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ADeathMatchPaysOnlyTheLocalPlayerOnceAndListsByKillsMinusDeaths()
    {
        var (gold, gems, grenades) = (Profile.gold, Profile.dollor, Profile.GetPowerUPS().GetValueOrDefault(ItemType.FragGrenade));
        Enter(Me, "Me", kills: 4, deaths: 3, (-1, 10), (3, 2));
        Enter(1, "000000000000", kills: 9, deaths: 9, (-1, 500));
        // Enter hands back the stored record, so a field can still be changed before the page
        // reads it.
        Enter(2, "Ace", kills: 2, deaths: 0).m_bIsOline = false;

        ShowResults(PlayMode.E_DeathMatch);
        // Sets the page up a second time: a repeated payment would make the gain 800 cash instead
        // of 400.
        SceneUIManager.Instance().GetPage<NExchangeUIScript>()!.SetupExchangeUI(true);

        var texts = UIInspector.VisibleTexts().ToList();
        // Kills less deaths give 2 - 0 = 2, 4 - 3 = 1 and 9 - 9 = 0.
        Assert.Equal(["Ace", "Me", "000000000000"], texts.Where(text => text is "Ace" or "Me" or "000000000000"));
        Assert.Contains(" X400", texts);
        // 200 would be the cash for Ace's 2 kills, which is not shown because he is offline.
        Assert.DoesNotContain(" X200", texts);
        Assert.Equal(10, Profile.everyDayCrystalLootTotalCount);
        game.Restart();
        // Read after the restart, so the payment has to have been saved.
        Assert.Equal((gold + 400, gems + 10, grenades + 2), (Profile.gold, Profile.dollor, Profile.GetPowerUPS()[ItemType.FragGrenade]));
    }

    [Fact]
    public void ABossRushPaysCashAndExperienceWithoutAConnectionAndOnlyShowsTheRest()
    {
        var (gold, gems, exp, totalGold, played) = (Profile.gold, Profile.dollor, Profile.TotalExp, Profile.TotalGoldGet, Profile.m_BattleCount);
        // Marked offline, yet paid his cash and experience. The 5 voltgems are not added in this
        // mode.
        Enter(Me, "Me", kills: 3, deaths: 0, (102, 35), (101, 120), (-1, 5)).m_bIsOline = false;
        Enter(1, "Odd", kills: 0, deaths: 0, (1003, 1), (99_999, 1), (55, 1)).m_iHeadAvatarID = -4;

        ShowResults(PlayMode.E_PVE_BossRush);

        Assert.Contains("DAMAGE DEALT", UIInspector.VisibleTexts());
        // One for each of Odd's three rewards, none of which may stop the table from being built.
        Assert.Equal(3, UIInspector.VisibleTexts().Count(text => text == " X1"));
        Assert.Equal((gold + 120, gems, exp + 35), (Profile.gold, Profile.dollor, Profile.TotalExp));

        // All of it is in the file while the page is still up, the totals that lag behind a save included.
        var saved = Saved();
        Assert.Equal((gold + 120, exp + 35, totalGold + 120, played + 1), (saved.gold, saved.TotalExp, saved.TotalGoldGet, saved.m_BattleCount));
        game.Click(NExchangeUIScript.Controls.kIDExchangeUINext).WaitForPage(SceneUI.ChoosePointsUI);
    }

    /// <summary>
    /// Loads the file into a state of its own, so the running profile cannot stand in for something
    /// that was not written.
    /// </summary>
    private static GameState Saved()
    {
        var text = "";
        Utils.FileGetString(Constant.UserDataFileName, ref text);
        var saved = new GameState();
        saved.Init();
        saved.LoadData(text, isFriendData: true);
        return saved;
    }

    private NetworkPlayerStatistics Enter(int id, string name, int kills, int deaths, params (int Kind, int Amount)[] rewards) =>
        Profile.m_eGameMode.m_PlaersStatistics[id] = new NetworkPlayerStatistics
        {
            m_strName = name + NetWorkMessageInfo.NameDistinguish + id,
            m_iNGroup = 1,
            m_iKillCount = kills,
            m_iDeathCount = deaths,
            m_bIsOline = true,
            m_lsReward = [.. rewards],
        };

    private void ShowResults(PlayMode mode)
    {
        (Profile.m_eGameMode.m_ePlayMode, Profile.m_eGameMode.LocalUserId) = (mode, Me);
        Scene.Load(SceneNames.MainUI);
        SceneUIManager.Instance().ChangeSceneUI(SceneUI.NExchangUI, bFadeOut: true);
        game.WaitForPage(SceneUI.NExchangUI);
    }
}
