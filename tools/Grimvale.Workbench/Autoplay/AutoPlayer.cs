/*
 * Plays battles a frame at a time and taps through the pages around them. Play is one full round:
 * Enter reaches the battle, Fight runs it until the game has no scene left, and Collect goes
 * through the results. TapPrompt serves the battle and, through TapPromptsUntil, the menu pages
 * too. One Fighter serves all battles of an instance, and it is put to rest before prompts are
 * tapped, before a surrender and when a battle ends.
 */
using static Grimvale.Game.BattleUIScript.Controls;
using static Grimvale.Game.ExchangeUIScript.Controls;
using static Grimvale.Game.GamePauseUIScript.Controls;
using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;

namespace Grimvale.Workbench;

/// <summary>Plays the real game through its real pages, by touches alone. Getting stuck throws a <see cref="DriverException"/>.</summary>
public sealed partial class AutoPlayer(GameDriver game, FighterStyle style, int seed = 1)
{
    /// <summary>
    /// Counted afresh for each scene, so a survival run of several scenes may last longer in all.
    /// </summary>
    private const float LongestBattle = 900;
    /// <summary>
    /// Prompts are looked for on every 20th frame of a battle; on the frames between, the fighter
    /// acts.
    /// </summary>
    private const int FramesBetweenGlances = 20;

    private static readonly ControlId[] BattlePrompts =
        [kIDGameStartTap, kIDCameraModeDialogOK, kIDCameraModeTypeOne, kIDSureCameraMode, kIDMap3RewardOK, kIDPlayerResurrectionNo];

    private static readonly ControlId[] ResultPrompts = [kIDExchangeUINext, kIDDialogBattleStarOK, kIDExchangeCollect];

    private readonly Fighter fighter = new(game, style, seed);

    /// <summary>From any menu page to the battle, through it and its results, and on to the shop.</summary>
    public BattleReport Play(Mission mission)
    {
        Enter(mission);
        var report = Fight(mission);
        Collect();
        return report;
    }

    /// <summary>
    /// Fights the battle that is on until its page is gone. A fallen player stays down; a survivor gives up in the end, or
    /// once <paramref name="seconds"/> have passed.
    /// </summary>
    public BattleReport Fight(Mission mission, float? seconds = null)
    {
        // The defect count is noted first so that the report holds only this battle's: 3 before
        // and 5 after gives 2.
        var (profile, errors, start) = (game.Profile, game.Host.Log.DefectCount, Clock.RealTime);
        var (battle, began, health, scenes) = (GameApp.Battle, Clock.RealTime, 1f, 0);
        var (wentDown, gaveUp) = (false, false);
        for (var frame = 1; GameApp.GetInstance().GetGameScene() is { } current; frame++)
        {
            // Each change of scene counts as one cleared, and the scene at the start does not
            // count. With a survival stage of 3, the third change brings the surrender.
            if (current != battle)
                (battle, began, scenes) = (current, Clock.RealTime, scenes + 1);
            if (Clock.RealTime - began > LongestBattle)
                throw new DriverException($"Stuck in {mission}: {Whereabouts(battle)}");

            // Health below zero is raised to 0, so the test for going down can compare with
            // exactly 0. The last value read before the scene goes is the one reported.
            health = Math.Max(battle.GetPlayer().HP, 0) / battle.GetPlayer().GetMaxHp();
            wentDown |= health == 0;
            // Without a limit, the comparison with null is false and time alone never brings a
            // surrender. The limit runs from the start of the fight, not of the scene.
            if (scenes >= mission.Stage || Clock.RealTime - start > seconds)
            {
                Surrender();
                gaveUp = true;
            }
            else if (frame % FramesBetweenGlances != 0 || !TapPrompt(BattlePrompts))
                FightOneFrame();
        }

        fighter.Rest();
        // Survival is judged by scenes cleared, since it ends in a surrender even when it goes
        // well; other missions go by whether the player is dead.
        var won = mission.IsSurvival ? scenes >= mission.Stage : !profile.isDead;
        return new(mission, won, profile.m_BattleTime, profile.Killed, profile.GetBattleStar(), health, game.Host.Log.DefectCount - errors)
        {
            WentDown = wentDown,
            GaveUp = gaveUp,
            Takings = profile.m_BattleGold,
            Waves = profile.m_BattleWaves,
        };
    }

    /// <summary>Goes through the results, if there are any, to the page that follows them.</summary>
    public void Collect() => TapPromptsUntil(ResultPrompts, () => game.Page is SceneUI.ShopUI or SceneUI.ChoosePointsUI);

    private static string Whereabouts(GameScene battle) => string.Join(", ",
        battle.GetEnemies().Values.Where(enemy => enemy.HP > 0)
            .Select(enemy => $"{enemy.EnemyType} at {enemy.GetPosition()}")
            .Prepend($"the player is at {battle.GetPlayer().GetTransform().Position} in {Scene.Name}"));

    private void FightOneFrame()
    {
        fighter.Act();
        game.Step();
    }

    private void Surrender()
    {
        fighter.Rest();
        // The pause button must have a place on the HUD before it can be clicked. Waiting for the
        // scene to go lets the loop in Fight end at its next test.
        game.WaitUntil(() => Scene.FindComponent<IBattleHud>()?.PlaceOf(HudControl.Pause) is not null)
            .Click(BattleUIScript.Controls.kIDGamePause, kIDGameSurrender, kIDGameSurrenderYes)
            .WaitUntil(() => GameApp.GetInstance().GetGameScene() is null);
    }

    private bool TapPrompt(ControlId[] prompts)
    {
        // Taking the last match as the topmost relies on VisibleControls listing controls from
        // back to front. Disabled buttons are passed over.
        var topmost = UIInspector.VisibleControls().OfType<UIButtonBase>()
            .LastOrDefault(button => button.Enable && Array.Exists(prompts, id => id.Value == button.Id));
        if (topmost is null)
            return false;

        fighter.Rest();
        game.Tap(topmost.Rect.Center);
        return true;
    }

    private void TapPromptsUntil(ControlId[] prompts, Func<bool> done)
    {
        const int Patience = 200;
        // The goal is tested before each tap, so nothing is touched if it is already met. Glances
        // 0 to 200 give 201 rounds of 20 frames, 4020 in all, before the exception.
        for (var glance = 0; !done(); glance++)
        {
            if (glance > Patience)
                throw new DriverException($"Stuck on the page {game.Page}, which says: {string.Join(" | ", UIInspector.VisibleTexts())}");

            TapPrompt(prompts);
            game.Step(FramesBetweenGlances);
        }
    }
}
