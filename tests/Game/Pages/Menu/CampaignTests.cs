/*
 * Plays the campaign map with taps and drags and checks which maps and stages open, what a
 * cool-down costs and which battle starts. Most tests begin with OpenMapPage, whose callback
 * alters the profile before the page is shown, and then tap fixed screen positions, so they depend
 * on the page's layout. Outcomes are read from visible texts, offered buttons, the scene's name,
 * the profile and the preferences.
 */
using Access = Grimvale.Game.CampaignMap.Access;
using Controls = Grimvale.Game.ChoosePointsUIScript.Controls;
using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;

namespace Grimvale.Tests;

public sealed class CampaignTests : MenuTest
{
    /// <summary>
    /// Preference key that holds 1 once the elite stage is chosen and 0 for an ordinary or survival
    /// battle.
    /// </summary>
    private const string Elite = "m_bIsElite";

    [Fact]
    public void AFirstStartLeadsToTheFirstBattle()
    {
        OpenMapPage();
        Assert.Contains("LV 1", Texts);
        Assert.False(Shows("Daily Login Reward"));
        Assert.False(Offers(Controls.kIDMapOline) || Offers(Controls.kIDMapOline_PVE));
        Assert.IsType<GameStartFirstPlayState>(SceneUIManager.Instance().GetMusicPlayerState());

        Game.Tap(194, 270);
        Assert.Contains("Luxury Heights", Texts);
        Game.Tap(716, 70);
        Assert.False(Offers(Controls.kIDChoosePointsBegin + 1));
        Game.Tap(249, 363);
        Assert.Contains(EnemyTip.All, tip => Shows(tip.Text));
        Game.WaitForPage(SceneUI.BattleUI);

        Assert.Equal((SceneNames.Map(1), 1, 1), (Scene.Name, Game.Profile.m_GameMapIndex, Game.Profile.m_GamePointsIndex));
        // The fallback of -1 tells a stored 0 from a key that was never written.
        Assert.Equal(0, Preferences.Current.GetInt(Elite, -1));
        Assert.All(["MyGameData", "Version", "VideoLink.dat", "Misc", "ExchangePoints", "pLAYERsTATE"],
            file => Assert.True(Utils.CheckAlreadyFile(file), file));
    }

    /// <summary>
    /// Maps 2, 6 and 7 need the ninth stage of earlier maps, and a high level does not replace it:
    /// map 6 stays locked at level 50 with only map 2 done. Maps 3 and 5 open by level with nothing
    /// completed, at 15 and 35.
    /// </summary>
    [Theory]
    [InlineData(2, 1, new int[0], Access.Locked)]
    [InlineData(2, 1, new[] { 1 }, Access.Open)]
    [InlineData(6, 50, new[] { 2 }, Access.Locked)]
    [InlineData(6, 1, new[] { 1, 2 }, Access.Open)]
    [InlineData(7, 50, new[] { 1, 2 }, Access.Locked)]
    [InlineData(7, 1, new[] { 1, 2, 6 }, Access.Open)]
    [InlineData(3, 14, new int[0], Access.Locked)]
    [InlineData(3, 15, new int[0], Access.Open)]
    [InlineData(5, 34, new int[0], Access.Locked)]
    [InlineData(5, 35, new int[0], Access.Open)]
    public void MapsOpenByLevelOrByTheNinthStagesBeforeThem(int map, int level, int[] completed, Access expected)
    {
        var profile = Start().Profile;
        profile.Level = level;
        // Stars are indexed from zero by map and stage, so [earlier - 1][8] is the ninth stage,
        // and a single star counts as completing it.
        foreach (var earlier in completed)
            profile.m_htBattleStar[earlier - 1][8] = 1;

        Assert.Equal(expected, CampaignMap.Of(map).AccessFor(profile));
    }

    [Fact]
    public void LockedMapsExplainThemselvesAndANewOneIsAnnouncedOnce()
    {
        OpenMapPage().Tap(473, 454);
        Assert.Contains("Complete Luxury Heights to unlock.", Texts);
        Assert.False(Offers(Controls.kIDChooseMapDetailOK));
        Game.Tap(716, 70).Tap(178, 477);
        Assert.Contains("?????", Texts);

        (DbUtils.passed, DbUtils.passedMap, DbUtils.passedPoints) = (true, 2, 9);
        // The static fields above report a win on stage 9 of map 2. The first entry announces the
        // map this unlocks; the second must stay silent although the test does not reset the
        // fields itself.
        Reenter(SceneUI.ChoosePointsUI);
        Assert.Contains("You have unlocked Nuclear Plant!", Texts);
        Reenter(SceneUI.ChoosePointsUI);
        Assert.False(Shows("unlocked"));
    }

    [Fact]
    public void DraggingMovesTheMapUpToItsEdgesAndOpensNothing()
    {
        OpenMapPage();
        var marker = UIInspector.FindButton(Controls.kIDChooseMap1)!;
        var home = marker.Rect.Position;

        // The drags add up to 1684 leftwards and 760 along y, yet the marker moves only 769 and
        // 260, because the map stops at its edges. The first drag starts on the marker itself and
        // must not count as a tap on it.
        Game.Drag(194, 270, 70, 270).Drag(860, 100, 80, 480).Drag(860, 100, 80, 480);
        Assert.Equal(new Vector2(-769, 260), Vector2.Round(marker.Rect.Position - home));
        Assert.False(Offers(Controls.kIDChooseMapDetailLater));

        Game.Drag(80, 480, 860, 100).Drag(80, 480, 860, 100).Tap(194, 270);
        Assert.Contains("Luxury Heights", Texts);
    }

    [Fact]
    public void ACoolDownEndsForOneVoltgem()
    {
        OpenMapPage(profile => CoolDownMap3(profile, seconds: 3600)).Wait(1.5f);
        // The last digit is left open, so any time from 00:59:50 to 00:59:59 passes.
        Assert.True(Shows("00:59:5"));

        Game.Tap(292, 125).Tap(716, 70);
        Assert.True(Shows("Insufficient crystals!"));
        // The refusal has to come first, with no voltgem to spend; exactly one is then given, so
        // the 0 read after the restart proves that one was taken and saved.
        Game.Tap(331, 182).Profile.dollor = 1;
        Game.Tap(716, 70);
        Assert.Contains("DIFFICULTY", Texts);
        Assert.False(Shows("00:59:"));
        Game.Tap(628, 363).WaitForPage(SceneUI.BattleUI);
        Assert.Equal((SceneNames.Map(3), 2), (Scene.Name, Game.Profile.m_GamePointsIndex));

        // The button that ended it says what it spent.
        var saved = Game.Restart().Profile;
        Assert.Equal(["SPEND 1"], PictureWords.Of(MapDetailAtlas.SpendVoltgem.Normal));
        Assert.Equal((0, Access.Open), (saved.dollor, CampaignMap.Of(3).AccessFor(saved)));
    }

    [Fact]
    public void ACoolDownAlsoEndsByItself()
    {
        OpenMapPage(profile => CoolDownMap3(profile, seconds: 6));
        Assert.True(Shows("00:00:0"));

        Game.Wait(5);
        Assert.False(Shows("00:00:0"));
        Game.Tap(292, 125);
        Assert.True(Offers(Controls.kIDChooseMapDetailOK));
    }

    [Fact]
    public void ACoolDownThatEndsUnderItsScreenLeavesThatInReachAndCostsNothing()
    {
        // The details are opened while map 3 still cools, and the wait lets the cool-down end
        // beneath them. The single voltgem is there to show, by remaining, that nothing was
        // charged.
        OpenMapPage(profile => CoolDownMap3(profile, seconds: 6)).Tap(292, 125).Wait(6).Profile.dollor = 1;

        Game.Tap(716, 70).Step(4);

        Assert.Equal((true, 1), (Shows("DIFFICULTY"), Game.Profile.dollor));
        Game.Tap(332, 363).WaitForPage(SceneUI.BattleUI);
    }

    [Fact]
    public void TheEliteStageIsOpenFromTheStart()
    {
        OpenMapPage().Tap(194, 270).Tap(716, 70).Tap(709, 248);

        Assert.Equal((12, 1), (Game.Profile.m_GamePointsIndex, Preferences.Current.GetInt(Elite)));
    }

    [Fact]
    public void SurvivalStartsOneBattleOnTheChosenMapAndIsNeverElite()
    {
        OpenMapPage(profile => profile.Level = 20);
        // Starting from 1 gives the final 0 its meaning: beginning a survival battle has to clear
        // the elite mark.
        Preferences.Current.SetInt(Elite, 1);
        GameDriver ChooseHospital() => Game.Drag(477, 230, 477, 500).WaitUntil(() => Shows("Central Hospital")).Wait(1);

        Game.Tap(168, 464);
        // Leaving the list and opening it again must bring it back to Luxury Heights, so the
        // hospital is chosen a second time before the battle begins.
        ChooseHospital().Tap(148, 119).Tap(168, 464);
        Assert.Contains("Luxury Heights", Texts);
        ChooseHospital().Tap(813, 116).WaitForPage(SceneUI.BattleUI).Wait(1);

        Assert.Contains(Scene.Name, GameScene.GetSurvivalModeSceneNames(102));
        Assert.Equal((102, true, 0),
            (Game.Profile.m_GameMapIndex, Game.Profile.m_bIsSurvivalMode, Preferences.Current.GetInt(Elite)));
        // A single page and a single configuration show that the battle was set up only once.
        Assert.Single(Scene.FindComponents<BattleUIScript>());
        Assert.Single(Scene.FindComponents<GameConfigScript>());
    }

    private static void CoolDownMap3(GameState profile, int seconds)
    {
        // Level 15 is enough to open map 3, so only the cool-down keeps it shut. Its end is stored
        // as a point in time, not as a duration.
        profile.Level = 15;
        profile.UpdateCDEndTime(3, UtilsEx.getNowDateSeconds() + seconds);
    }
}
