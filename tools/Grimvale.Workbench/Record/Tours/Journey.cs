using System.Globalization;
using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;

namespace Grimvale.Workbench;

/// <summary>
/// A player's way through the menus, one touch at a time. Each step is written into the chronicle before it is made, and
/// a button that is not within a finger's reach in time ends the tour with what the screen shows instead.
/// </summary>
internal sealed class Journey(Chronicle chronicle, GameDriver game, FighterStyle? style = null, int seed = 1)
{
    private const float Patience = 10;
    private const float Pause = 0.5f;

    // The bar along the top of a menu page numbers its controls from the page's own id.
    private const int RankPanelClose = 9;
    private const int Balances = 10;

    // What a page may greet a player with, in the order in which he would rather answer.
    private static readonly Dictionary<SceneUI, Enum[]> Arrivals = new()
    {
        [SceneUI.ChoosePointsUI] =
        [
            ChoosePointsUIScript.Controls.kIDNotificationDialogOK, ChoosePointsUIScript.Controls.kIDDayAwardYes,
            ChoosePointsUIScript.Controls.kIDExternExpYes, ChoosePointsUIScript.Controls.kIDNewVersionFeatureYes,
            ChoosePointsUIScript.Controls.kIDNewVersionFeatureYes_1_2, ChoosePointsUIScript.Controls.kIDNewVersionFeatureYes_1_3,
            ChoosePointsUIScript.Controls.kIDSendGiftGoldDollorOK, ChoosePointsUIScript.Controls.kIDDiscountNotificationDialogClose,
        ],
        [SceneUI.ShopUI] =
        [
            ShopUIScript.Controls.kIDGiftDialogOK, ShopUIScript.Controls.kIDLevelUpHortationBtnOK,
            ShopUIScript.Controls.kIDUnLockAccouterBtnOK, ShopUIScript.Controls.kIDReviewDialogLater,
            ShopUIScript.Controls.kIDNotificationDialogOK, ShopUIScript.Controls.kIDProPackNotificationDialogClose,
            ShopUIScript.Controls.kIDDiscountNotificationDialogClose, ShopUIScript.Controls.kIDProPackNotificationDialogOK,
        ],
    };

    public GameDriver Game { get; } = game;

    public GameState Profile => Game.Profile;

    public AutoPlayer Player { get; } = new(game, style ?? FighterStyle.Fair, seed);

    /// <summary>Starts a game for the tour through its chronicle and waits for the campaign map.</summary>
    public static Journey Begin(
        Chronicle chronicle, Action<GameState>? setUp = null, int seed = 1, FighterStyle? style = null, string who = "")
    {
        var game = chronicle.Start(setUp, seed, who: who);
        return new Journey(chronicle, game, style, seed).Arrive(SceneUI.ChoosePointsUI);
    }

    public Journey Note(string step)
    {
        chronicle.Note(step);
        return this;
    }

    /// <summary>Waits for the button to be within reach, uncovered, and taps its middle.</summary>
    public Journey Tap(Enum button, string? step = null) =>
        Tap(Convert.ToInt32(button, CultureInfo.InvariantCulture), button.ToString(), step ?? $"taps {button}", button.GetType());

    /// <summary>Drags a list along until the button comes within reach, and taps it.</summary>
    public Journey TapInList(Enum button, Vector2 from, Vector2 to)
    {
        const int MostDrags = 12;
        for (var drag = 0; !Offers(button); drag++)
        {
            if (drag == MostDrags)
                throw new DriverException($"No {button} came within reach on {Game.Page}; {Screen(button.GetType())}");
            Note($"drags the list for {button}");
            Game.Drag(from.X, from.Y, to.X, to.Y).Wait(Pause);
        }

        return Tap(button, step: null);
    }

    /// <summary>Taps each button in turn.</summary>
    public Journey Tap(params Enum[] buttons)
    {
        foreach (var button in buttons)
            Tap(button, step: null);
        return this;
    }

    /// <summary>Taps a button that leads to another page and waits for that page.</summary>
    public Journey Go(Enum button, SceneUI page)
    {
        Tap(button, $"taps {button} for {page}");
        return Arrive(page);
    }

    /// <summary>Follows a link of the bar along the top of a menu page to the page that it names.</summary>
    public Journey Follow(FrameLink link)
    {
        var (from, to) = (Here, PageFrame.PageOf(link));
        Tap((int)from + (int)link, $"{link}", $"follows {link} from {from} to {to}");
        return Arrive(to);
    }

    /// <summary>Taps a link of the bar that opens no page, such as the cup, and answers the notice that it shows.</summary>
    public Journey TryLink(FrameLink link, Enum notice)
    {
        var page = Here;
        Tap((int)page + (int)link, $"{link}", $"taps {link} on {page}");
        return Tap(notice, $"answers {notice}");
    }

    /// <summary>Opens and closes the rank panel from the level in the bar.</summary>
    public Journey LookAtRank(Enum levelButton)
    {
        var page = Here;
        Tap(levelButton, $"opens the rank panel on {page}");
        return Tap((int)page + RankPanelClose, "the rank panel's close", $"closes the rank panel on {page}");
    }

    /// <summary>Taps the balances in the bar, which lead to the shop's bank.</summary>
    public Journey GoToBank()
    {
        var page = Here;
        Tap((int)page + Balances, "the balances", $"taps the balances on {page}");
        return Arrive(SceneUI.ShopUI);
    }

    /// <summary>Whether the button is on show and within reach now.</summary>
    public bool Offers(Enum button)
    {
        var id = Convert.ToInt32(button, CultureInfo.InvariantCulture);
        return Read(() => Reach.Buttons().Exists(candidate => candidate.Id == id));
    }

    /// <summary>Taps the first of the prompts within reach, again and again, until none is left.</summary>
    public Journey Answer(params Enum[] prompts)
    {
        const int MostPrompts = 20;
        for (var taps = 0; prompts.FirstOrDefault(Offers) is { } prompt; taps++)
        {
            if (taps > MostPrompts)
                throw new DriverException($"The prompts never end on {Game.Page}; {Screen(prompt.GetType())}");
            Tap(prompt, $"answers {prompt}");
        }

        return this;
    }

    /// <summary>Taps a place that no button holds, such as a full-screen picture.</summary>
    public Journey TapAt(float x, float y, string step)
    {
        Note(step);
        Game.Tap(x, y).Wait(Pause);
        return this;
    }

    public Journey Key(Key key, string? step = null)
    {
        Note(step ?? $"presses {key}");
        Game.TapKey(key).Wait(Pause);
        return this;
    }

    public Journey Drag(float fromX, float fromY, float toX, float toY, string step)
    {
        Note(step);
        Game.Drag(fromX, fromY, toX, toY).Wait(Pause);
        return this;
    }

    public Journey Wait(float seconds)
    {
        Game.Wait(seconds);
        return this;
    }

    /// <summary>Waits for the page and answers the notices that it opens with, as a player who wants to get on does.</summary>
    public Journey Arrive(SceneUI page)
    {
        Game.WaitForPage(page).Wait(Pause);
        return Arrivals.TryGetValue(page, out var prompts) ? Wait(Pause).Answer(prompts) : this;
    }

    /// <summary>
    /// Opens a page that no control leads to, such as the hub, as a link from outside the game does: the one step of a
    /// tour that is not a touch or a key.
    /// </summary>
    public Journey OpenFromOutside(SceneUI page)
    {
        Note($"opens {page} by a link from outside the game");
        Read(() =>
        {
            SceneUIManager.Instance().ChangeSceneUI(page, bFadeOut: true);
            return 0;
        });
        return Arrive(page);
    }

    /// <summary>
    /// Quits and comes back after so long, as a player who closes the game does; <paramref name="meanwhile"/> is given the
    /// profile's file while the game is closed, as for a disk that fails or a file that is damaged.
    /// </summary>
    public Journey Return(TimeSpan away, string step, Action<string>? meanwhile = null)
    {
        Note(step);
        var profile = Read(() => Path.Combine(Utils.SavePath(), Constant.UserDataFileName));
        Game.Restart(away, meanwhile is null ? null : () => meanwhile(profile));
        return this;
    }


    /// <summary>Starts the battle on show, pauses it, taps the pause page's buttons and goes back to the battle.</summary>
    public Journey PauseFor(params Enum[] buttons)
    {
        Tap(BattleUIScript.Controls.kIDGameStartTap, BattleUIScript.Controls.kIDGamePause).Arrive(SceneUI.GamePauseUI);
        Tap(buttons);
        return Tap(GamePauseUIScript.Controls.kIDGameResume).Arrive(SceneUI.BattleUI);
    }

    /// <summary>Fights the battle on show for a few seconds, gives up and goes through the results to the page that follows.</summary>
    public BattleReport Skirmish(Mission mission, float seconds)
    {
        Note($"fights {mission} for {seconds.ToString(CultureInfo.InvariantCulture)} s and gives up");
        var report = Player.Fight(mission, seconds);
        Player.Collect();
        Arrive(Here);
        Note($"ends {mission}: kills {report.Kills} stars {report.Stars} takings {(int)report.Takings}");
        return report;
    }

    /// <summary>What the screen shows: its texts and the buttons within reach, named by the page's controls if given.</summary>
    public string Screen(Type? controls = null) => Read(() =>
        $"it shows {string.Join(" | ", UIInspector.VisibleTexts())}; within reach: {string.Join(", ", Reach.Buttons().Select(button => NameOf(button.Id, controls)))}");

    private SceneUI Here => Game.Page ?? throw new DriverException("No page is on show.");

    private static string NameOf(int id, Type? controls) =>
        controls is not null && Enum.GetName(controls, id) is { } name ? name : id.ToString(CultureInfo.InvariantCulture);

    private Journey Tap(int id, string what, string step, Type? controls = null)
    {
        Note(step);
        UIButtonBase? found;
        for (var frame = 0; (found = Read(() => Reach.Buttons().Find(candidate => candidate.Id == id))) is null; frame++)
        {
            if (frame > Patience * HostClock.FramesPerSecond)
                throw new DriverException($"No {what} within reach on {Game.Page?.ToString() ?? "a changing page"}; {Screen(controls ?? ControlsOf(Game.Page))}");
            Game.Step();
        }

        Game.Tap(Reach.SpotOf(found)).Wait(Pause);
        return this;
    }

    // The names of the controls of the page on show, for a tour that fails there.
    private static Type? ControlsOf(SceneUI? page) => page switch
    {
        SceneUI.ChoosePointsUI => typeof(ChoosePointsUIScript.Controls),
        SceneUI.ShopUI => typeof(ShopUIScript.Controls),
        SceneUI.OperatorUI => typeof(OperatorUIScript.Controls),
        SceneUI.BoostUI => typeof(BoostUIScript.Controls),
        SceneUI.OptionUI => typeof(OptionUIScript.Controls),
        SceneUI.FriendUI => typeof(FriendsUIScript.Controls),
        SceneUI.FriendsHireUI => typeof(FriendsHireUIScript.Controls),
        SceneUI.LoginUI => typeof(GameLoginUIScript.Controls),
        SceneUI.ExchangeUI => typeof(ExchangeUIScript.Controls),
        SceneUI.BattleUI => typeof(BattleUIScript.Controls),
        SceneUI.GamePauseUI => typeof(GamePauseUIScript.Controls),
        _ => null,
    };

    private T Read<T>(Func<T> read)
    {
        Game.Host.MakeCurrent();
        return read();
    }
}
