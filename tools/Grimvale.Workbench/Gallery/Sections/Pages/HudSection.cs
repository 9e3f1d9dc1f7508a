/*
 * Stages three fights. The first runs through the opening, the fight, the banners and the dialogs
 * in that order, and each part takes over the state the last one left, so they can't be reordered
 * freely. The second shows the time limit and the third the survival exits, each in a new game so
 * that nothing carries over.
 */
using static Grimvale.Game.BattleUIScript.Controls;

namespace Grimvale.Workbench;

/// <summary>The battle page in a real fight, with each of its overlays, banners and dialogs, and the pause page.</summary>
internal sealed class HudSection : IGallerySection
{
    public void Shoot(Gallery gallery)
    {
        // Begin is not called here, unlike for the other two fights, because ShootOpening clicks
        // through the start itself to shoot its steps.
        var fight = new Skirmish(gallery.Empty(), setUp: Equip);
        ShootOpening(gallery, fight);
        ShootFight(gallery, fight);
        ShootBanners(gallery, fight);
        ShootDialogs(gallery, fight);

        var timed = new Skirmish(gallery.Empty(), MapKinds.Reactor, scene: 10).Begin();
        timed.World.BeginCalculagraph();
        timed.Game.Wait(6);
        gallery.Snap("time-limit");
        ShootExits(gallery, new Skirmish(gallery.Empty()).Begin());
    }

    private static void ShootExits(Gallery gallery, Skirmish fight)
    {
        // The doors hang under a new parent that is also handed to the templates, and stand at
        // fixed offsets from wherever the player is.
        var exits = GameApp.Templates.SurvivalModeExitDoor_Parent = Scene.Create("Exits");
        foreach (var offset in new Vector3[] { new(20, 0, 4), new(-14, 0, 18) })
            Resources.Instantiate(MapObjects.ExitDoorPath, fight.Page.PlayerPosition + offset, Quaternion.Identity)
                .Transform.SetParent(exits.Transform);
        // Survival mode is switched on before the page's survival UI is set up.
        fight.Profile.m_bIsSurvivalMode = true;
        fight.Page.SetupEnemiesLeftInfoUI(false);
        fight.Page.ShowSurvivalModeIndicatorUI();
        // The shot waits for a first kill, then 1.5 seconds more.
        fight.SlayUntil(() => fight.Profile.Killed > 0).Game.Wait(1.5f);
        gallery.Snap("survival-exits");
    }

    /// <summary>
    /// Runs as the set-up of the first fight, so the later item dialogs find a stock to show.
    /// </summary>
    private static void Equip(GameState profile)
    {
        (profile.m_iCameraModeType, profile.dollor) = (0, 3);
        profile.battleWeapons.Add(WeaponType.UZI_E);
        // Each item gets a count of its own: one with the enum value 3 gets 2 + 3 = 5, which makes
        // the numbers on the buttons easy to tell apart.
        for (var item = ItemType.PowerSmall; item <= ItemType.Defibrilator; item++)
            profile.AddPowerUPS(item, 2 + (int)item);
    }

    private static void ShootOpening(Gallery gallery, Skirmish fight)
    {
        using var sheet = gallery.Sheet("opening", columns: 2, tileWidth: 720, tileHeight: 480);
        sheet.Add("close-up");
        fight.Click(kIDGameStartTap).Game.Wait(2);
        sheet.Add("camera notice");
        fight.Click(kIDCameraModeDialogOK, kIDCameraModeTypeOne).Game.Wait(1);
        sheet.Add("camera choice");
        // Waits until the sticks are there, which the later parts need to play on.
        fight.Click(kIDSureCameraMode).WaitForSticks().Game.Wait(0.4f);
        sheet.Add("begin");
    }

    private static void ShootFight(Gallery gallery, Skirmish fight)
    {
        var game = fight.Game.Wait(13);
        // The mouse button and A stay held through the wait, so the shot catches the player in
        // action. They are released before the items are shot, or they would stay down in the
        // shots that follow.
        game.Point(700, 420).SetKey(Key.MouseButton, true).TapKey(Key.Space).SetKey(Key.A, true).Wait(0.7f);
        gallery.Snap("fight");
        game.SetKey(Key.MouseButton, false).SetKey(Key.A, false).TapKey(Key.E);
        gallery.Snap("items");
        game.TapKey(Key.E);
    }

    private static void ShootBanners(Gallery gallery, Skirmish fight)
    {
        using var sheet = gallery.Sheet("banners", columns: 3, tileWidth: 600, tileHeight: 400);
        fight.Profile.m_BattleWaves = 2;
        (string Name, Action Start, float Seconds)[] banners =
        [
            ("wave", fight.Page.SetupWavePassedEffect, 1.5f),
            ("perfect wave", fight.Page.SetupPerfectWavePassedEffect, 0.65f),
            ("won", fight.Page.SetupStagePassedEffect, 1.5f),
            ("lost", fight.Page.SetupStageLosedEffect, 1.5f),
            ("boss", fight.Page.SetupBossComeInEffect, 1.5f),
        ];
        // Each banner gets 3.2 seconds in all, split around its shot: "perfect wave" is shot after
        // 0.65 and given 2.55 more, the others after 1.5 and given 1.7 more.
        foreach (var (name, start, seconds) in banners)
        {
            // The fight goes on during the waits, so health is refilled before each banner, or the
            // player might die midway.
            fight.Player.HP = fight.Player.GetMaxHp();
            start();
            fight.Game.Wait(seconds);
            sheet.Add(name);
            // Enemies are cleared and the trigger is stopped after each shot, before the next
            // banner starts.
            fight.KillAll();
            fight.World.OzuTrigger!.Playing = false;
            fight.Game.Wait(3.2f - seconds);
        }
    }

    private static void ShootDialogs(Gallery gallery, Skirmish fight)
    {
        using var sheet = gallery.Sheet("dialogs", columns: 3, tileWidth: 640, tileHeight: 427);
        fight.Click(kIDGamePause);
        sheet.Add("pause");
        fight.Click(GamePauseUIScript.Controls.kIDGameMusicSwitch, GamePauseUIScript.Controls.kIDGameSurrender);
        sheet.Add("surrender");
        fight.Click(GamePauseUIScript.Controls.kIDGameSurrenderNo, GamePauseUIScript.Controls.kIDGameResume);

        // The shield is used first, so that choosing it again below is refused.
        fight.Player.UsePowerUps(ItemType.Shield);
        fight.Click(kIDBattleItem).Game.Drag(800, 330, 500, 330).Wait(1);
        sheet.Add("second page of items");
        // An item's button id is kIDBattleItemBegin plus the item's enum value.
        fight.Click(kIDBattleItemBegin + (int)ItemType.Shield);
        sheet.Add("refused item");
        fight.Click(kIDBattleItemUseErrorOK, kIDBattleItemResume).Die();
        sheet.Add("death");
        // The player is still dead here; only the dialog is swapped for its survival form, and the
        // revive click then answers that one.
        fight.Page.SetupSurvivalModePlayerDeadUI(true);
        fight.Game.Step();
        sheet.Add("death in survival");
        fight.Click(kIDPlayerResurrectionYes).Game.Wait(1.5f);
        sheet.Add("revive");
        // The win is called directly, once the revived player has the sticks back.
        fight.WaitForSticks().Page.Map3_Type_Win([new((int)ItemType.Doping, 1), new(-1, 5), new((int)ItemType.HpLarge, 1)]);
        fight.WaitFor(kIDMap3RewardOK);
        sheet.Add("boss reward");
        fight.Page.SetupMap3WinRewardUI(true, null);
        fight.Game.Step();
        sheet.Add("boss reward without loot");
    }
}
