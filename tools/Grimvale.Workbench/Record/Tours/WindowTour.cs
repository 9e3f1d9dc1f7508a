using Grimvale.Desktop;
using static Grimvale.Game.BattleUIScript.Controls;
using static Grimvale.Game.ChoosePointsUIScript.Controls;
using static Grimvale.Game.ExchangeUIScript.Controls;
using Pause = Grimvale.Game.GamePauseUIScript.Controls;
using Shop = Grimvale.Game.ShopUIScript.Controls;
using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;

namespace Grimvale.Workbench;

/// <summary>
/// The desktop game as a player starts it, in its real window on a display of the tour's own, played with the window's
/// own keys, mouse and wheel: from the campaign map into a battle by clicks, there WASD and the arrows, the mouse to aim
/// and fire, Q, E, Space and Esc, while a frame takes long and the game stalls; full screen and back; the wheel on the
/// shop's list; a 16:9 window, whose bars the clicks go past. The window's pictures at fixed frames are held to their
/// references, and the player's loop to the tour's clock.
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

    // The window library keeps one window for the whole process: a tour that plays the window waits for the one before.
    private static readonly Lock TheWindow = new();

    private static readonly ControlId[] MapPrompts =
        [kIDNotificationDialogOK, kIDDayAwardYes, kIDExternExpYes, kIDNewVersionFeatureYes, kIDNewVersionFeatureYes_1_2, kIDSendGiftGoldDollorOK];

    private static readonly ControlId[] BattlePrompts =
        [kIDGameStartTap, kIDCameraModeDialogOK, kIDCameraModeTypeOne, kIDSureCameraMode];

    private static readonly ControlId[] ResultPrompts = [kIDExchangeUINext, kIDDialogBattleStarOK, kIDExchangeCollect];

    private static readonly ControlId[] ShopPrompts =
    [
        Shop.kIDGiftDialogOK, Shop.kIDLevelUpHortationBtnOK, Shop.kIDUnLockAccouterBtnOK, Shop.kIDReviewDialogLater, Shop.kIDNotificationDialogOK,
        Shop.kIDProPackNotificationDialogClose, Shop.kIDProPackNotificationDialogOK, Shop.kIDDiscountNotificationDialogClose,
    ];

    // The menu pages number the buttons of their bar from their own number, the map's first.
    private const int MapButton = 0;

    public string Name => "window";

    // Each frame is drawn by software GL, and read back from the X server now and then.
    public double FrameCost => 20;

    public void Play(Chronicle chronicle)
    {
        var folder = Directory.CreateTempSubdirectory("grimvale-window-").FullName;
        try
        {
            using (GameDriver.Resume(folder, Date, SetUp))
            {
            }

            using var window = TheWindow.EnterScope();
            using var display = OwnDisplay.Start();
            var frames = new PlayersFrames(Seed, Date, chronicle, frames => Script(new WindowHands(display, frames), chronicle));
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
        chronicle.Hold("window-map", hands.Picture());

        chronicle.Note($"clicks his way to map {Battle.Map} stage {Battle.Stage}");
        hands.Click(kIDChooseMap1).Click(kIDChooseMapDetailOK).Click(kIDChoosePointsBegin + (Battle.Stage - 1));
        hands.WaitUntil(() => Page() is SceneUI.BattleUI, "the battle", 60);
        hands.WaitUntil(() => Answer(hands, BattlePrompts) && Hud()?.PlaceOf(HudControl.FireStick) is not null, "the battle's opening", 60);

        chronicle.Note("walks up with W, then right with D, then down with the arrow");
        Hold(hands, "w", Key.W, 40);
        Hold(hands, "d", Key.D, 30);
        Hold(hands, "Down", Key.Down, 30);

        chronicle.Note("walks right with D while a frame takes 40 ms, which the next poll catches up with");
        hands.Key("d", Key.D, down: true).Step(10).Stall(40).Step(20);
        chronicle.Note("and one takes 90 ms, which the next catches up with by the most frames at once");
        hands.Stall(90).Step(20);
        chronicle.Note("and the game stalls for 1.5 s, of which the next poll lets all go but those frames");
        hands.Stall(1500).Step(30).Key("d", Key.D, down: false).Step();

        chronicle.Note("fires towards the cursor above him");
        hands.Point(560, 440).Button(down: true).Step(90);
        chronicle.Hold("window-battle", hands.Picture());
        hands.Button(down: false).Step(10);

        chronicle.Note("swaps guns with Q");
        hands.TapKey("q", Key.Q).Step(30);
        chronicle.Note("throws a grenade with the skill on Space");
        hands.TapKey("space", Key.Space).Step(60);
        chronicle.Note($"opens the items with E and clicks the {Item}");
        hands.TapKey("e", Key.E).Step(10).Click(kIDBattleItemBegin + (int)Item).Step(60);

        chronicle.Note("pauses with Esc");
        hands.TapKey("Escape", Key.Escape).Step(20);
        chronicle.Hold("window-pause", hands.Picture());
        chronicle.Note("resumes by a quick click");
        hands.WaitUntil(() => UIInspector.FindButton(Pause.kIDGameResume) is not null, "the resume button");
        var resume = UIInspector.FindButton(Pause.kIDGameResume)!.Rect.Center;
        hands.QuickClick(resume.X, resume.Y).Step(20);

        chronicle.Note("goes to full screen with F11 and walks left with the arrow");
        hands.ToggleFullScreen(FullScreen);
        Hold(hands, "Left", Key.Left, 30);
        chronicle.Hold("window-full-screen", hands.Picture());
        chronicle.Note("and back with F11");
        hands.ToggleFullScreen(FirstSize).Step(10);

        chronicle.Note("walks up with the arrow and clicks on the desktop beside the window, which takes its keys away");
        hands.Key("Up", Key.Up, down: true).Step(20).FocusAway();
        hands.PollUntilReleased(Key.Up).Step(30).LetGoUnseen("Up").Focus().Step(10);

        chronicle.Note("gives up");
        hands.TapKey("Escape", Key.Escape).Step(20).Click(Pause.kIDGameSurrender).Click(Pause.kIDGameSurrenderYes);
        hands.WaitUntil(() => GameApp.GetInstance().GetGameScene() is null, "the end of the battle", 60);
        hands.WaitUntil(() => Answer(hands, ResultPrompts) && Page() is SceneUI.ShopUI, "the shop after the results", 60);
        hands.WaitUntil(() => Answer(hands, ShopPrompts) && Host.Current.Find<SceneUIManager>()?.GetPage<ShopUIScript>() is { IsCovered: false }, "the shop's notices read", 60);

        chronicle.Note("turns the wheel two notches over the shop's guns");
        hands.Point(600, 250).Wheel(2).Step(30);
        chronicle.Hold("window-shop", hands.Picture());

        chronicle.Note($"makes the window {Wide}, and clicks the map in the bar between its bars");
        hands.Resize(Wide).Step(10).Click((int)SceneUI.ShopUI + MapButton);
        hands.WaitUntil(() => Page() is SceneUI.ChoosePointsUI, "the campaign map", 60).Step(30);
        chronicle.Note("reads the map's notices, and clicks them away");
        hands.WaitUntil(() => Answer(hands, MapPrompts), "the map's notices read", 60).Step(30);
        chronicle.Hold("window-wide", hands.Picture());
        chronicle.Note("quits");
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
}
