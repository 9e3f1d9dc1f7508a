using System.Globalization;
using BattleControls = Grimvale.Game.NBattleUIScript.Controls;
using LobbyControls = Grimvale.Game.NNetworkUIScript.Controls;
using MapControls = Grimvale.Game.ChoosePointsUIScript.Controls;
using ResultControls = Grimvale.Game.NExchangeUIScript.Controls;
using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;

namespace Grimvale.Workbench;

/// <summary>What a downed player does in a boss rush when his relive dialog asks.</summary>
public enum Revival
{
    /// <summary>Waits for a team mate to spend an Epinephrine on him, or for the battle to end.</summary>
    AwaitsRescue,

    /// <summary>Gives up and leaves the battle.</summary>
    GivesUp,

    /// <summary>Comes back on the spot with an Epinephrine of his own or else for a voltgem, and gives up with neither.</summary>
    Relives,
}

/// <summary>One player of a network tour: the save that he brings, how he fights, and what he does besides fighting.</summary>
public sealed record Seat
{
    public Action<GameState>? Save { get; init; }

    public FighterStyle Style { get; init; } = FighterStyle.Fair;

    /// <summary>The props that he buys in a death match's shop, one after another, once the fight has begun.</summary>
    public IReadOnlyList<enBattlefieldProps> Props { get; init; } = [];

    /// <summary>Seconds into the fight at which he opens the shop.</summary>
    public float ShopsAfter { get; init; } = 3;

    /// <summary>He opens the shop only from the panel that shows while he waits to come back after a fall.</summary>
    public bool ShopsWhenDown { get; init; }

    public Revival OnDown { get; init; } = Revival.AwaitsRescue;

    /// <summary>Which of the five chests he opens when a boss rush is won, counted from the left.</summary>
    public int Chest { get; init; }

    /// <summary>He surrenders from the pause menu so many seconds into the fight.</summary>
    public float? SurrendersAfter { get; init; }

    /// <summary>He closes his window so many seconds into the fight, and the others play on without him.</summary>
    public float? QuitsAfter { get; init; }

    /// <summary>His connection to the room server fails so many seconds into the fight, as a broken line would end it.</summary>
    public float? DropsAfter { get; init; }

    /// <summary>He stays out of the fight for so many seconds, neither moving nor shooting.</summary>
    public float StandsFor { get; init; }

    /// <summary>
    /// From so many seconds into the fight he sprints whenever he is up with a third of his stamina, and never breaks
    /// a sprint off himself.
    /// </summary>
    public float? SprintsAfter { get; init; }
}

/// <summary>
/// A room server and whole games on loopback sockets, from the map page into a room, through one network battle, past
/// its results and back, each game watched by the chronicle. The players act only by touches on their pages.
/// </summary>
/// <param name="host">The player who goes into a room first and so opens it; the others follow in their order.</param>
/// <param name="floor">
/// The boss-rush floor on which the fight is held. A boss pass ends the battle, so no party climbs past the first floor:
/// for a later one, the room's master writes it into the room as the battle begins, before its bosses are called. That is
/// no touch, and the record says so.
/// </param>
public abstract class NetworkTour(
    string name, NetworkSortie.Kind mode, int seed, IReadOnlyList<Seat> seats, int host = 0, int floor = 0)
    : IRecordedTour
{
    private const float LongestBattle = 900;
    private const float LongestWayIn = 60;
    private const int FramesBetweenGlances = 20;
    private const int FramesToRead = 30;

    public string Name { get; } = name;

    private NetworkSortie.Kind Mode { get; } = mode;

    private int Seed { get; } = seed;

    private IReadOnlyList<Seat> Seats { get; } = seats;

    private int Host { get; } = host;

    private int Floor { get; } = floor;

    /// <summary>A save of a player who has played his way to the level, with something to spend besides.</summary>
    protected static Action<GameState> Dressed(int level, int cash = 0, int voltgems = 0, int epinephrine = 0) => profile =>
    {
        Outfit.Dress(profile, level);
        profile.AddGold(cash);
        profile.AddDollor(voltgems);
        if (epinephrine > 0)
            profile.GetPowerUPS()[ItemType.Pacemaker] = epinephrine;
    };

    public void Play(Chronicle chronicle)
    {
        using var party = new Party(Seats.Count, throughFileServer: true, seed: Seed, saves: [.. Seats.Select(seat => seat.Save)]);
        List<Player> players = [.. party.Games.Select((game, index) => new Player(game, $"P{index}", Seats[index], Seed + index))];
        foreach (var player in players)
            chronicle.Watch(player.Game, player.Who);

        foreach (var player in players.Skip(Host).Take(1).Concat(players.Where((_, index) => index != Host)))
        {
            chronicle.Note($"{player.Who} goes from the map into a {Mode.ToString().ToLowerInvariant()} room");
            Enter(player.Game);
        }

        Fight(chronicle, party, players);
        foreach (var player in players.Where(player => !player.HasQuit))
        {
            player.Game.WaitForPage(SceneUI.NExchangUI, LongestWayIn);
            player.Act(chronicle, ResultControls.kIDNotificationDialogOK, "reads the notice over the results");
            chronicle.Note($"{player.Who} reads the results and goes on");
            player.Game.Click(ResultControls.kIDExchangeUINext)
                .WaitUntil(() => player.Game.Page is SceneUI.NNetworkUI or SceneUI.ChoosePointsUI, LongestWayIn, "the page after the results");
        }
    }

    /// <summary>From the map page, by its marker, into a room.</summary>
    private void Enter(GameDriver game)
    {
        game.Click(Mode == NetworkSortie.Kind.Boss ? MapControls.kIDMapOline_PVE : MapControls.kIDMapOline);
        if (Mode != NetworkSortie.Kind.Boss)
            game.Click(Mode == NetworkSortie.Kind.Solo ? LobbyControls.kIDDeathMatch_Solo : LobbyControls.kIDDeathMatch_Team);
        game.WaitUntil(() => LinkaConnection.Connection?.CurRoom is not null, LongestWayIn, "a room");
    }

    private void Fight(Chronicle chronicle, Party party, List<Player> players)
    {
        players[0].Game.WaitUntil(() => players.All(player => player.IsInBattle), LongestWayIn, "every battle to load");
        if (Floor > 0)
        {
            chronicle.Note($"{players[Host].Who}'s game writes floor {Floor} into the room, which is no touch");
            Within(players[Host].Game, () => GameSetup.Instance!).ReqThisFloorOverAndUpdateMsg(Floor);
        }

        players.ForEach(player => player.Began = Within(player.Game, () => Clock.Time));
        for (var frame = 1; players.Any(player => !player.HasQuit && player.IsInBattle); frame++)
        {
            // Any player may have gone, the host too: the fight's time is that of the first who is left.
            var seconds = players.First(player => !player.HasQuit).InBattleFor;
            if (seconds > LongestBattle)
                throw new DriverException($"The battle has not ended in {LongestBattle} s.");

            foreach (var player in players.Where(player => !player.HasQuit && player.IsInBattle).ToList())
            {
                if (player.Seat.QuitsAfter is { } quits && seconds >= quits)
                {
                    chronicle.Note($"{player.Who} closes the window");
                    player.HasQuit = true;
                    party.Quit(player.Game);
                }
                else if (player.Seat.DropsAfter is { } drops && seconds >= drops && !player.HasDropped)
                {
                    chronicle.Note($"{player.Who}'s connection fails");
                    player.HasDropped = true;
                    Within(player.Game, () => LinkaConnection.Connection ?? throw new DriverException($"{player.Who} has no connection to lose."))
                        .SystemClose();
                }
                else if (frame % FramesBetweenGlances == 0)
                {
                    player.Glance(chronicle, seconds);
                }
                else if (player.IsDown)
                {
                    // A fallen player keeps his hands off the sticks while he waits.
                    player.Fighter.Rest();
                }
                else if (seconds >= player.Seat.StandsFor)
                {
                    player.Fighter.Act();
                }
            }

            party.Games[0].Step();
        }

        players.Where(player => !player.HasQuit).ToList().ForEach(player => player.Fighter.Rest());
    }

    private static T Within<T>(GameDriver game, Func<T> read)
    {
        game.Host.MakeCurrent();
        return read();
    }

    /// <summary>A game of the party with what its player has done so far.</summary>
    private sealed class Player(GameDriver game, string who, Seat seat, int seed)
    {
        private int propsBought;
        private bool hasSurrendered;

        public GameDriver Game { get; } = game;

        public string Who { get; } = who;

        public Seat Seat { get; } = seat;

        public Fighter Fighter { get; } = new(game, seat.Style, seed) { Foes = () => Within(game, Foe.Rivals) };

        public bool HasQuit { get; set; }

        public bool HasDropped { get; set; }

        /// <summary>His game's clock when every battle had loaded.</summary>
        public float Began { get; set; }

        public float InBattleFor => Within(Game, () => Clock.Time) - Began;

        public bool IsDown => Within(Game, () => GameApp.GetInstance().GetGameScene()?.GetPlayer() is { HP: <= 0 });

        public bool IsInBattle => Within(Game, () => GameApp.GetInstance().GetGameScene() is not null);

        /// <summary>Looks at the page for something to do besides fighting, and does the first thing found.</summary>
        public void Glance(Chronicle chronicle, float seconds)
        {
            if (Act(chronicle, BattleControls.kIDNetKilled, "reads that his connection is lost")
                || Act(chronicle, BattleControls.kIDBeatTimeOut, "reads that the server no longer answers")
                || Act(chronicle, BattleControls.kIDFloorbalanceItemIDBegin + Seat.Chest, $"opens chest {Seat.Chest}")
                || Act(chronicle, BattleControls.kIDFloorbalanceNext, "goes on from the chests")
                || Relive(chronicle)
                || Act(chronicle, BattleControls.kIDRescue, "spends an Epinephrine on a fallen team mate"))
                return;

            if (Seat.SurrendersAfter is { } surrenders && seconds >= surrenders && !hasSurrendered)
                Surrender(chronicle);
            else if (propsBought < Seat.Props.Count && seconds >= Seat.ShopsAfter + propsBought && (IsDown || !Seat.ShopsWhenDown)
                && Shows(BattleControls.kIDBattleItem))
                Buy(chronicle, Seat.Props[propsBought++]);
            else if (Seat.SprintsAfter is { } sprints && seconds >= sprints)
                Sprint(chronicle);
        }

        private void Sprint(Chronicle chronicle)
        {
            const float StaminaShare = 1 / 3f;
            Fighter.KeepsSprinting = true;
            if (Within(Game, () => GameApp.GetInstance().GetGameScene()?.GetPlayer() is { HP: > 0, SpeedUpByStamina: false } player
                && player.GetStamina() >= StaminaShare * player.GetMaxStamina()))
                Act(chronicle, BattleControls.kIDBattleSpeedUp, "sprints");
        }

        /// <summary>Answers the relive dialog, whose left button is the Epinephrine's, the voltgem's or neither.</summary>
        private bool Relive(Chronicle chronicle) => Seat.OnDown switch
        {
            Revival.GivesUp => Act(chronicle, BattleControls.kIDPlayerResurrectionNo, "gives up"),
            Revival.Relives => Act(chronicle, BattleControls.kIDPlayerResurrectionYes, "comes back with an Epinephrine")
                || Act(chronicle, BattleControls.kIDPlayerResurrectionWithCrystalYes, "comes back for a voltgem")
                || Act(chronicle, BattleControls.kIDPlayerResurrectionNo, "gives up"),
            _ => false,
        };

        /// <summary>Taps the button if it is shown, having noted the step that it takes.</summary>
        /// <param name="reads">Frames for which he reads what is shown before he taps, so that the record sees it too.</param>
        public bool Act<TControls>(Chronicle chronicle, TControls id, string step, int reads = 0)
            where TControls : struct, Enum
        {
            if (Button(Convert.ToInt32(id, CultureInfo.InvariantCulture)) is not { } button)
                return false;

            if (reads > 0)
                Game.Step(reads);
            chronicle.Note($"{Who} {step}");
            Game.Tap(button.Rect.Center);
            return true;
        }

        /// <summary>Opens the shop from the HUD, buys the prop or reads why not, and goes back to the fight.</summary>
        /// <remarks>A prop that is in use already opens no page to buy it.</remarks>
        private void Buy(Chronicle chronicle, enBattlefieldProps prop)
        {
            Act(chronicle, BattleControls.kIDBattleItem, "opens the shop");
            Act(chronicle, BattleControls.kIDBattleItemBegin + (int)prop, $"looks at {prop}");
            if (Act(chronicle, BattleControls.kIDBattleItemDetailBuy, $"buys {prop}")
                && Act(chronicle, BattleControls.kIDNotEnoughMoneyOK, "cannot pay", reads: FramesToRead))
                Act(chronicle, BattleControls.kIDBattleItemDetailBack, "goes back to the shop");
            Act(chronicle, BattleControls.kIDBattleItemResume, "closes the shop");
        }

        private void Surrender(Chronicle chronicle)
        {
            hasSurrendered = true;
            Act(chronicle, BattleControls.kIDRequite, "pauses");
            Act(chronicle, BattleControls.kIDGameSurrender, "surrenders");
            Act(chronicle, BattleControls.kIDGameSurrenderYes, "is sure");
        }

        private bool Shows(BattleControls id) => Button((int)id) is not null;

        private UIButtonBase? Button(int id) => Within(Game, () => UIInspector.VisibleControls().OfType<UIButtonBase>()
            .LastOrDefault(shown => shown.Enable && shown.Id == id));
    }
}
