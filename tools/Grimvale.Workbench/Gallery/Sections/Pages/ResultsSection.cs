/*
 * Writes a finished battle into the profile and opens the results page on it, with no fight
 * played. The first visit is followed step by step with taps at fixed points and timed waits, so
 * its order and pauses matter. ShootOtherReports then reopens the same page for three poorer
 * results. Record has to run before each change to the page.
 */
using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;

namespace Grimvale.Workbench;

/// <summary>The results page after a three-star elite stage, from the report to the level-up.</summary>
internal sealed class ResultsSection : IGallerySection
{
    public void Shoot(Gallery gallery)
    {
        var game = gallery.Empty();
        Record(game.Profile);
        Scene.Load(SceneNames.MainUI);
        SceneUIManager.Instance().ChangeSceneUI(SceneUI.ExchangeUI, bFadeOut: true);
        game.WaitForPage(SceneUI.ExchangeUI).Drag(240, 250, 240, 350).Wait(1.2f);
        gallery.Snap("report");

        using var sheet = gallery.Sheet("steps", columns: 3, tileWidth: 640, tileHeight: 427);
        game.Wait(2);
        sheet.Add("star bonus");
        // Taps go to fixed points on the page, and each counts on the step the last one led to.
        game.Tap(480, 183).Tap(784, 94).Tap(478, 378).Wait(0.4f);
        gallery.Snap("exchange");
        game.Tap(478, 240);
        sheet.Add("tweet");
        // The two shots after this catch one animation: the first at 0.3 seconds, the second half
        // a second later.
        game.Tap(713, 221).Tap(478, 101).Wait(0.3f);
        sheet.Add("fly-in");
        game.Wait(0.5f);
        sheet.Add("sparkle");
        game.Wait(2.8f);
        sheet.Add("level-up");
        // The level-up display is taken down by a direct call before the wait for the rank-up.
        SceneUIManager.Instance().GetPage<ExchangeUIScript>()!.SetupRankUpEffectUI(false);
        game.Wait(2);
        sheet.Add("rank-up");
        ShootOtherReports(gallery, game);
    }

    /// <summary>Reports without stars: a stage lost on a story map, a boss map, and a survival run.</summary>
    private static void ShootOtherReports(Gallery gallery, GameDriver game)
    {
        using var sheet = gallery.Sheet("other-reports", columns: 3, tileWidth: 640, tileHeight: 427);
        (int Map, bool Survival, string Name)[] battles = [(2, false, "lost on map 2"), (3, false, "boss map"), (101, true, "survival")];
        foreach (var (map, survival, name) in battles)
        {
            // The first visit and earlier rounds may have changed the profile, so it is written
            // anew. The overrides must come after, because Record sets three stars and a passed
            // stage.
            Record(game.Profile);
            (game.Profile.m_BattleMapId, game.Profile.m_bIsSurvivalMode) = (map, survival);
            (game.Profile.m_BattleStar, game.Profile.m_IsPassStage, game.Profile.isDead) = (0, false, !survival);
            SceneUIManager.Instance().ChangeSceneUI(SceneUI.ExchangeUI, bFadeOut: false);
            game.Step(2).Wait(0.5f);
            sheet.Add(name);
        }
    }

    /// <summary>
    /// Clears the exchange data first, since the kills and totals below are written on top of it.
    /// </summary>
    private static void Record(GameState profile)
    {
        profile.InitExchangeInfo();
        // The division is in whole numbers, so a type with the enum value 7 gets 120 / 7 = 17
        // kills. A type whose value is 0 can't be listed here, as the division would throw.
        foreach (var type in new[] { EnemyType.E_ZOMBIE, EnemyType.E_BOOMER, EnemyType.E_SWAT, EnemyType.E_LAVA, EnemyType.E_HUNTER })
            profile.IncreaseKills(type, 120 / (int)type);
        (profile.Level, profile.dollor, profile.Killed, profile.isDead) = (11, 4, 267, false);
        (profile.m_BattleGold, profile.m_BattleExp, profile.m_BattleTime) = (12_450, 8_300, 214);
        (profile.m_BattleGoldExchangePercent, profile.m_BattleExpExchangePercent) = (1.2f, 1.32f);
        (profile.m_BattleWaves, profile.m_BattlePerfectWaves, profile.m_BattleStar, profile.m_IsPassStage) = (3, 2, 3, true);
        // Kept in the preferences, not in the profile, so InitExchangeInfo is not what sets it.
        Preferences.Current.SetInt(ExchangeUIScript.ElitePreference, 1);
    }
}
