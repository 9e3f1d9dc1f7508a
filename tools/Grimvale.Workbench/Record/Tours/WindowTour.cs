using System.Globalization;
using System.Text.RegularExpressions;
using Grimvale.Desktop;
using Grimvale.Server;
using static Grimvale.Game.BattleUIScript.Controls;
using static Grimvale.Game.ChoosePointsUIScript.Controls;
using static Grimvale.Game.ExchangeUIScript.Controls;
using Map = Grimvale.Game.ChoosePointsUIScript.Controls;
using Pause = Grimvale.Game.GamePauseUIScript.Controls;
using Shop = Grimvale.Game.ShopUIScript.Controls;
using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;

namespace Grimvale.Workbench;

/// <summary>
/// The desktop game as a player starts it, in its real window on a display of the tour's own with a window manager,
/// on the player's own frames and a clock that the tour moves, played with the window's own keys, mouse and wheel: from
/// the campaign map into a battle by clicks, there WASD and the arrows while a frame takes long and the game stalls, the
/// mouse to aim and fire, Q, E, Space and Esc; full screen and back; another window that takes the focus with a key
/// held, and the title bar's click that gives it back; minimised and restored; closed by the window manager in the
/// battle. Started again on the same folder, the battle's takings on its results page, the wheel on the shop's list, the
/// frame dragged to a 16:9 window, whose bars the clicks go past, and closed on the map; started once more to see that
/// the close lost nothing, on a French keyboard and with a room server, whose version list leads from the map to the
/// lobby, where he types a name with a space, holds Backspace while the keyboard repeats it, and types the name again
/// with an accented letter. The window's pictures at fixed frames are held to their references, the player's loop to
/// the tour's clock, and what its sound device gets on the map, in the battle, at the pause, while minimised and in the
/// shop to the record.
/// </summary>
public sealed partial class WindowTour : IRecordedTour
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
    private static readonly ControlId[] ToTheTakings = [kIDExchangeUINext, kIDDialogBattleStarOK];

    private static readonly ControlId[] ShopPrompts =
    [
        Shop.kIDGiftDialogOK, Shop.kIDLevelUpHortationBtnOK, Shop.kIDUnLockAccouterBtnOK, Shop.kIDReviewDialogLater, Shop.kIDNotificationDialogOK,
        Shop.kIDProPackNotificationDialogClose, Shop.kIDProPackNotificationDialogOK, Shop.kIDDiscountNotificationDialogClose,
    ];

    // The menu pages number the buttons of their bar from their own number, the map's first.
    private const int MapButton = 0;
    private const int ShopButton = 3;

    // A second of play while the window is minimised, and the frames after it is restored before its picture.
    private const int MinimisedFrames = 60;
    private const int RestoredFrames = 10;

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
            var watch = chronicle.Watcher();
            var log = new GameLog(folder);
            chronicle.Note("starts the game in a window of 720x480");
            PlayGame(display, folder, Date, watch, chronicle, (hands, tape) => FirstGame(hands, tape, chronicle, log));
            log.NoteNotices(chronicle);

            // Each start after a close holds its profile to what the last game had at its last frame.
            chronicle.Note("starts the game again an hour later, on the same folder");
            PlayGame(display, folder, Date.AddHours(1), watch, chronicle, (hands, tape) => SecondGame(hands, tape, chronicle, log));
            log.NoteNotices(chronicle);

            // The room server's version list leads from the map to the network lobby, whose name field is typed in. A
            // French keyboard has a key of its own for é: a letter that the keyboard lacks is lent a spare key only
            // while it is typed, and the key is taken back before the game reads what it types.
            using var server = RoomServer.Start(new ServerOptions());
            display.Run("setxkbmap", "fr");
            chronicle.Note("starts the game again an hour later, on the same folder, on a French keyboard and with a server to play with friends on");
            PlayGame(
                display,
                folder,
                Date.AddHours(2),
                watch,
                chronicle,
                (hands, _) => ThirdGame(hands, chronicle),
                "--server",
                $"127.0.0.1:{server.HttpPort}");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Starts the desktop game on the folder as a player does, and plays it with the script until it ends.</summary>
    private static void PlayGame(
        OwnDisplay display,
        string folder,
        DateTimeOffset date,
        Func<Host, Action> watch,
        Chronicle chronicle,
        Action<WindowHands, DeviceTape> script,
        params string[] options)
    {
        using var tape = DeviceTape.Start();
        var frames = new PlayersFrames(Seed, date, chronicle, watch, frames => script(new WindowHands(display, frames), tape), Unhang);
        frames.Play(() => CommandLine.Run(
            GameOptions.Describe(options => DesktopGame.Play(options, frames, tape.Lockstep)),
            ["--data-dir", folder, "--window", FirstSize.ToString(), .. options]));
        tape.Write(chronicle, Path.Combine(folder, "game.log"));

        // A loop that hangs may wait for the sound device held to its frames, or for the window's events while minimised.
        void Unhang()
        {
            tape.Lockstep.Release();
            try
            {
                display.Run("wmctrl", "-a", "Grimvale");
            }
            catch (DriverException)
            {
                // A window that is already gone has nothing to wait for.
            }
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

    private static void FirstGame(WindowHands hands, DeviceTape tape, Chronicle chronicle, GameLog log)
    {
        hands.WaitUntil(() => Page() is SceneUI.ChoosePointsUI, "the campaign map", 60).Focus().Point(480, 320);
        tape.Listen(hands, "the map", 30);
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
        hands.Point(560, 440).Button(down: true).Step(60);
        tape.Listen(hands, "the battle", 30);
        chronicle.Hold("window-battle", hands.Picture());
        hands.Button(down: false).Step(10);

        chronicle.Note("swaps guns with Q, held while the keyboard repeats it once");
        hands.Key("q", Key.Q, down: true).Step().RepeatUnheeded("q").Key("q", Key.Q, down: false).Step(33);
        chronicle.Note("throws a grenade with the skill on Space");
        hands.TapKey("space", Key.Space).Step(60);
        chronicle.Note($"opens the items with E and clicks the {Item}");
        hands.TapKey("e", Key.E).Step(10).Click(kIDBattleItemBegin + (int)Item).Step(60);

        chronicle.Note("pauses with Esc");
        hands.TapKey("Escape", Key.Escape);
        tape.Listen(hands, "the pause", 20);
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

        chronicle.Note("walks up with the arrow and clicks another window beside the game's, which takes its keys away");
        hands.Key("Up", Key.Up, down: true).Step(20);
        var other = hands.ClickAnotherWindow();
        hands.PollUntilReleased(Key.Up).Step(30).LetGoUnseen("Up");
        chronicle.Note("clicks the game's title bar, which gives it the keys back, and walks right with D");
        hands.ClickTitleBar();
        hands.End(other);
        Hold(hands, "d", Key.D, 20);

        chronicle.Note("minimises the window through the window manager, and the battle goes on");
        var shown = hands.PicturesShown;
        hands.Minimise();
        tape.Listen(hands, "the battle minimised", MinimisedFrames);
        chronicle.Note($"{MinimisedFrames} frames played minimised, {hands.PicturesShown - shown} pictures shown");
        chronicle.Note("restores it through the window manager");
        shown = hands.PicturesShown;
        hands.Restore().Step(RestoredFrames);
        chronicle.Note($"{RestoredFrames} frames played restored, {hands.PicturesShown - shown} pictures shown");
        chronicle.Hold("window-restored", hands.Picture());

        chronicle.Note("walks with the keys he has not walked with yet, A, S and the arrow right");
        Hold(hands, "a", Key.A, 20);
        Hold(hands, "s", Key.S, 20);
        Hold(hands, "Right", Key.Right, 20);
        chronicle.Note("and strikes D so quickly that it goes down and up between two polls");
        hands.QuickKey("d", Key.D).Step(10);
        chronicle.Note("holds D, and lets it go while a frame takes 90 ms: the frames that catch up with it run with D up");
        hands.Key("d", Key.D, down: true).Step(10).LetGoWhileSlow("d", Key.D, 90).Step(10);

        chronicle.Note("closes the window through the window manager in the battle");
        log.Mark();
        hands.Close();
    }

    private static void SecondGame(WindowHands hands, DeviceTape tape, Chronicle chronicle, GameLog log)
    {
        hands.WaitUntil(() => Page() is SceneUI.ExchangeUI, "the battle's results", 60).Focus().Step(30);
        chronicle.Hold("window-results", hands.Picture());
        chronicle.Note("collects the battle's takings, which are the figures that the game named as it closed");
        CollectAsTold(hands, log);
        hands.WaitUntil(() => Answer(hands, ResultPrompts) && Page() is SceneUI.ChoosePointsUI, "the campaign map after the results", 60);
        hands.WaitUntil(() => Answer(hands, MapPrompts), "the map's notices read", 60);

        chronicle.Note("clicks the shop in the bar");
        hands.Click((int)SceneUI.ChoosePointsUI + ShopButton);
        hands.WaitUntil(() => Answer(hands, ShopPrompts) && Host.Current.Find<SceneUIManager>()?.GetPage<ShopUIScript>() is { IsCovered: false }, "the shop's notices read", 60);

        chronicle.Note("turns the wheel two notches over the shop's guns");
        hands.Point(600, 250).Wheel(2);
        tape.Listen(hands, "the shop", 30);
        chronicle.Hold("window-shop", hands.Picture());
        chronicle.Note("turns it back two notches, and tilts it two notches to the right");
        hands.Wheel(-2).Step(10).Tilt(2).Step(10);

        chronicle.Note($"drags the corner of the window's frame until it is {Wide}, and clicks the map in the bar between its bars");
        hands.Resize(Wide).Step(10).Click((int)SceneUI.ShopUI + MapButton);
        hands.WaitUntil(() => Page() is SceneUI.ChoosePointsUI, "the campaign map", 60).Step(30);
        chronicle.Note("reads the map's notices, and clicks them away");
        hands.WaitUntil(() => Answer(hands, MapPrompts), "the map's notices read", 60).Step(30);
        chronicle.Hold("window-wide", hands.Picture());

        chronicle.Note("closes the window through the window manager on the map");
        log.Mark();
        hands.Close();
    }

    private static void ThirdGame(WindowHands hands, Chronicle chronicle)
    {
        hands.WaitUntil(() => Page() is SceneUI.ChoosePointsUI, "the campaign map", 60).Focus().Step(30);
        chronicle.Note("clicks VERSUS on the map with the right button and with the middle one, which do nothing");
        hands.OtherClick(Map.kIDMapOline, 3).Step(10).OtherClick(Map.kIDMapOline, 2).Step(10);
        chronicle.Note("and then with the left");
        hands.Click(Map.kIDMapOline);
        hands.WaitUntil(
            () => Scene.FindComponent<NNetworkUIScript>() is { m_eNState: NNetworkUIScript.NUIState.E_CREATENAME }, "the lobby's name page", 60).Step(30);
        chronicle.Note("types his name with a space in it, and Enter");
        hands.Type("Jo Ann").Step(10);
        chronicle.Note("holds Backspace down");
        hands.Key("BackSpace", Key.Backspace, down: true).Step(5);
        chronicle.Note("holds it on while the keyboard repeats it twice, and lets it go");
        hands.RepeatKey("BackSpace", Key.Backspace).Step(5).RepeatKey("BackSpace", Key.Backspace).Step(5);
        hands.Key("BackSpace", Key.Backspace, down: false).Step(10);
        chronicle.Note("types his name again, with an accented letter, and Enter");
        hands.Type("Ané").Step(10);
        chronicle.Note("quits");
    }

    /// <summary>
    /// Holds the results page to what the game said of the battle's takings as it closed: the figures that it shows,
    /// and COLLECT, which pays them times the page's bonuses. The page converts the takings before they were written as
    /// whole figures, which may add up to one bonus more.
    /// </summary>
    private static void CollectAsTold(WindowHands hands, GameLog log)
    {
        var (cash, exp) = log.Figures() ?? throw new DriverException("The game named no figures of the battle's takings as it closed.");
        hands.WaitUntil(
            () =>
            {
                if (UIInspector.FindButton(kIDExchangeCollect) is not null)
                    return true;
                Answer(hands, ToTheTakings);
                return false;
            },
            "the battle's takings",
            60);
        var band = AutoUI.AutoRect(new Rect(100, 420, 860, 60));
        var shown = UIInspector.VisibleControls().OfType<UIGlyphControl>().Where(text => band.Contains(text.Rect.Position))
            .OrderBy(text => text.Rect.X).Select(text => text.GetText()).ToList();
        if (shown is not [var shownCash, _, var shownExp, _] || (shownCash, shownExp) != ($"{cash}", $"{exp}"))
            throw new DriverException($"The game said as it closed that its results page offers {cash} cash and {exp} experience, and the page shows {string.Join(' ', shown)}.");

        var profile = GameApp.Profile;
        var (gold, total, cashTimes, expTimes) = (profile.gold, profile.TotalExp, profile.m_BattleGoldExchangePercent, profile.m_BattleExpExchangePercent);
        hands.Click(kIDExchangeCollect);
        var (paid, gained) = (profile.gold - gold, profile.TotalExp - total);
        if (!Pays(paid, cash, cashTimes) || !Pays(gained, exp, expTimes))
            throw new DriverException($"COLLECT paid {paid} cash and {gained} experience for {cash} at x{cashTimes} and {exp} at x{expTimes}.");
    }

    private static bool Pays(int paid, int amount, float times) =>
        paid >= (int)MathF.Floor(amount * times) && paid <= (int)MathF.Floor((amount + 1) * times);

    /// <summary>What the game's log tells the player as it closes, the wall clock's time of each line left out.</summary>
    private sealed partial class GameLog(string folder)
    {
        private const string Notice = " Notice: ";

        private int closing;
        private List<string> told = [];

        private string[] Lines => File.ReadAllLines(Path.Combine(folder, "game.log"));

        /// <summary>The window is about to close: the lines after this are what its close wrote.</summary>
        public void Mark() => closing = Lines.Length;

        public void NoteNotices(Chronicle chronicle)
        {
            told = [.. Lines.Skip(closing).Where(line => line.Contains(Notice, StringComparison.Ordinal))
                .Select(line => line[(line.IndexOf(Notice, StringComparison.Ordinal) + Notice.Length)..])];
            chronicle.Note(told.Count == 0 ? "the game's log tells nothing as it closes" : "the game's log tells as it closes:");
            foreach (var line in told)
                chronicle.Note(line);
        }

        /// <summary>The cash and experience that the last close said the next start's results page offers, if it said so.</summary>
        public (int Cash, int Exp)? Figures() => told.Select(line => TakingsNamed().Match(line)).FirstOrDefault(match => match.Success) is { } named
            ? (int.Parse(named.Groups[1].Value, CultureInfo.InvariantCulture), int.Parse(named.Groups[2].Value, CultureInfo.InvariantCulture))
            : null;

        [GeneratedRegex(@"offers .*, (\d+) cash and (\d+) experience, before its bonuses\.")]
        private static partial Regex TakingsNamed();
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
