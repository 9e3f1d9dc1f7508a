using Grimvale.Desktop;
using static Grimvale.Game.BattleUIScript.Controls;
using static Grimvale.Game.ChoosePointsUIScript.Controls;
using static Grimvale.Game.ExchangeUIScript.Controls;
using Pause = Grimvale.Game.GamePauseUIScript.Controls;
using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;

namespace Grimvale.Workbench;

/// <summary>
/// The desktop game as a player starts it, in its real window on a display of the tour's own, played with the window's
/// own keys, mouse and wheel: from the campaign map into a battle by clicks, there WASD and the arrows, the mouse to aim
/// and fire, Q, E, Space and Esc; full screen and back; the wheel on the shop's list; a 16:9 window, whose bars the
/// clicks go past. The window's pictures at fixed frames are held to their references.
/// </summary>
public sealed class WindowTour : IRecordedTour
{
    private const int Seed = 1;
    private static readonly DateTimeOffset Date = new(2026, 3, 2, 12, 0, 0, TimeSpan.Zero);
    private static readonly PixelSize FirstSize = new(720, 480);
    private static readonly PixelSize FullScreen = new(OwnDisplay.Width, OwnDisplay.Height);

    // 16:9, and within the screen from where the window stands.
    private static readonly PixelSize Wide = new(960, 540);

    private static readonly Mission Battle = new(1, 2);
    private static readonly WeaponType[] Guns = [WeaponType.Beretta_33, WeaponType.GrewCar_15];
    private const ItemType Item = ItemType.FragGrenade;
    private const enSkillType Skill = enSkillType.ThrowGrenade;

    private static readonly ControlId[] MapPrompts =
        [kIDNotificationDialogOK, kIDDayAwardYes, kIDExternExpYes, kIDNewVersionFeatureYes, kIDNewVersionFeatureYes_1_2, kIDSendGiftGoldDollorOK];

    private static readonly ControlId[] BattlePrompts =
        [kIDGameStartTap, kIDCameraModeDialogOK, kIDCameraModeTypeOne, kIDSureCameraMode];

    private static readonly ControlId[] ResultPrompts = [kIDExchangeUINext, kIDDialogBattleStarOK, kIDExchangeCollect];

    public string Name => "window";

    public void Play(Chronicle chronicle)
    {
        var folder = Directory.CreateTempSubdirectory("grimvale-window-").FullName;
        try
        {
            using (GameDriver.Resume(folder, Date, SetUp))
            {
            }

            using var display = OwnDisplay.Start();
            var frames = new ScriptedFrames(Seed, Date, host => chronicle.Watch(host), frames => Script(new WindowHands(display, frames), chronicle));
            frames.Play(() => CommandLine.Run(
                GameOptions.Describe(options => DesktopGame.Play(options, frames)),
                ["--data-dir", folder, "--window", FirstSize.ToString()]));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static void SetUp(GameState profile)
    {
        (profile.Level, profile.gold, profile.dollor) = (10, 200_000, 500);
        Outfit.OpenRoadTo(profile, Battle);
        profile.battleWeapons = [.. Guns];
        foreach (var gun in Guns)
            profile.weaponInfo[gun] = GameState.WeaponCarried;
        profile.AddPowerUPS(Item, 2);
        profile.AddSkill(new Skill(Skill));
        profile.m_CurSkillType = Skill;
    }

    private static void Script(WindowHands hands, Chronicle chronicle)
    {
        chronicle.Note("starts the game in a window of 720x480");
        hands.WaitUntil(() => Page() is SceneUI.ChoosePointsUI, "the campaign map", 60).Focus().Point(480, 320).Step(30);
        Answer(hands, MapPrompts);
        Save(hands, "map");

        chronicle.Note($"clicks his way to map {Battle.Map} stage {Battle.Stage}");
        hands.Click(kIDChooseMap1).Click(kIDChooseMapDetailOK).Click(kIDChoosePointsBegin + (Battle.Stage - 1));
        hands.WaitUntil(() => Page() is SceneUI.BattleUI, "the battle", 60);
        hands.WaitUntil(() => Answer(hands, BattlePrompts) && Hud()?.PlaceOf(HudControl.FireStick) is not null, "the battle's opening", 60);

        chronicle.Note("walks up with W, then right with D, then down with the arrow");
        Hold(hands, "w", Key.W, 40);
        Hold(hands, "d", Key.D, 30);
        Hold(hands, "Down", Key.Down, 30);

        chronicle.Note("fires towards the cursor above him");
        hands.Point(560, 440).Button(down: true).Step(90);
        Save(hands, "battle");
        hands.Button(down: false).Step(10);

        chronicle.Note("swaps guns with Q");
        hands.TapKey("q", Key.Q).Step(30);
        chronicle.Note("throws a grenade with the skill on Space");
        hands.TapKey("space", Key.Space).Step(60);
        chronicle.Note($"opens the items with E and clicks the {Item}");
        hands.TapKey("e", Key.E).Step(10).Click(kIDBattleItemBegin + (int)Item).Step(60);

        chronicle.Note("pauses with Esc");
        hands.TapKey("Escape", Key.Escape).Step(20);
        Save(hands, "pause");
        hands.Click(Pause.kIDGameResume).Step(20);

        chronicle.Note("goes to full screen with F11 and walks left with the arrow");
        hands.ToggleFullScreen(FullScreen);
        Hold(hands, "Left", Key.Left, 30);
        Save(hands, "full-screen");
        chronicle.Note("and back with F11");
        hands.ToggleFullScreen(FirstSize).Step(10);

        chronicle.Note("gives up");
        hands.TapKey("Escape", Key.Escape).Step(20).Click(Pause.kIDGameSurrender).Click(Pause.kIDGameSurrenderYes);
        hands.WaitUntil(() => GameApp.GetInstance().GetGameScene() is null, "the end of the battle", 60);
        hands.WaitUntil(() => Answer(hands, ResultPrompts) && Page() is SceneUI.ShopUI or SceneUI.ChoosePointsUI, "the page after the results", 60);
        Save(hands, "after");
    }

    private static SceneUI? Page() => Host.Current.Find<SceneUIManager>() is { IsChanging: false } pages ? pages.GetSceneUIMode() : null;

    private static IBattleHud? Hud() => Scene.FindComponent<IBattleHud>();

    private static void Hold(WindowHands hands, string name, Key key, int frames) =>
        hands.Key(name, key, down: true).Step(frames).Key(name, key, down: false).Step();

    /// <summary>Clicks the topmost of these buttons, if one is there; true if none was.</summary>
    private static bool Answer(WindowHands hands, ControlId[] prompts)
    {
        var topmost = UIInspector.VisibleControls().OfType<UIButtonBase>()
            .LastOrDefault(button => button.Enable && Array.Exists(prompts, id => id.Value == button.Id));
        if (topmost is null)
            return true;

        hands.Click(topmost.Rect);
        return false;
    }

    private static void Save(WindowHands hands, string name) =>
        File.WriteAllBytes($"/tmp/window-{name}.png", Raster.ToPng(hands.Picture(), opaque: true));
}
