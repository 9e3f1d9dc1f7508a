using BattleControls = Grimvale.Game.NBattleUIScript.Controls;
using LobbyControls = Grimvale.Game.NNetworkUIScript.Controls;
using MapControls = Grimvale.Game.ChoosePointsUIScript.Controls;
using NUIState = Grimvale.Game.NNetworkUIScript.NUIState;
using ResultControls = Grimvale.Game.NExchangeUIScript.Controls;
using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;

namespace Grimvale.Workbench;

/// <summary>
/// A second game that keeps the monkey company in network play, since no battle starts in a room with one player. It
/// follows the monkey into whatever room it waits in, fights with or against it, gives up when a battle drags on, and goes
/// back after the results. Like the monkey's hands it only feeds input: the monkey's frames run its game as well.
/// </summary>
public sealed class Partner
{
    private const int Finger = 5;
    private const int FramesBetweenTaps = 20;
    private const int LongestBattle = 4 * 60 * HostClock.FramesPerSecond;
    private const int FramesToGetBack = 10 * 60 * HostClock.FramesPerSecond;

    private static readonly ControlId[] LobbyDialogs =
    [
        LobbyControls.kIDNMessageBoxOK, LobbyControls.kIDLostNet, LobbyControls.kIDKilledNet, LobbyControls.kIDTimeOut,
        LobbyControls.kIDBeatTimeOut,
    ];

    private readonly GameDriver game;
    private readonly GameDriver monkey;
    private readonly Fighter fighter;
    private Vector2? lifting;
    private int framesToWait;
    private int framesInBattle;
    private int framesAway;
    private bool isFighting;

    public Partner(GameDriver game, GameDriver monkey, int seed)
    {
        (this.game, this.monkey) = (game, monkey);
        fighter = new Fighter(game, FighterStyle.Fair, seed) { Foes = Foe.Rivals };
        game.ToleratesDefects = true;
    }

    private static NetworkGameMode Mode => GameApp.Profile.m_eGameMode;

    /// <summary>Feeds the partner's input for the next frame, and reports what went wrong in its last one.</summary>
    /// <exception cref="DriverException">The partner's game logged a defect, or cannot get back to the lobby.</exception>
    public void Act()
    {
        var wanted = RoomWanted();
        game.Host.MakeCurrent();
        try
        {
            if (game.Host.Log.DefectCount > 0 && game.Host.Log.TakeDefects() is { Count: > 0 } defects)
                throw new DriverException($"The partner, at frame {game.Host.Clock.FrameCount}: {string.Join('\n', defects)}");
            Play(wanted);
        }
        finally
        {
            monkey.Host.MakeCurrent();
        }
    }

    /// <summary>The mode of the room in which the monkey waits for somebody, if it does.</summary>
    private WaitingRoom? RoomWanted()
    {
        monkey.Host.MakeCurrent();
        return monkey.Page == SceneUI.NNetworkUI && LinkaConnection.Connection?.CurRoom is { } room && room.UserCount < room.MaxUsers
            ? new(room.Id, Mode.m_ePlayMode, Mode.m_eCooperaMode)
            : null;
    }

    private void Play(WaitingRoom? wanted)
    {
        if (lifting is { } spot)
        {
            game.Release(spot.X, spot.Y, Finger);
            lifting = null;
            return;
        }

        var page = game.Page;
        framesAway = page is SceneUI.ChoosePointsUI or SceneUI.NNetworkUI ? 0 : framesAway + 1;
        if (framesAway > FramesToGetBack)
        {
            framesAway = 0;
            throw new DriverException($"The partner has not found its way back to the lobby in ten minutes, from {page}.");
        }

        var isInBattle = page == SceneUI.NBattleUI && GameApp.GetInstance().GetGameScene() is not null;
        framesInBattle = isInBattle ? framesInBattle + 1 : 0;
        var fights = isInBattle && framesInBattle < LongestBattle;
        if (fights)
            fighter.Act();
        else if (isFighting)
            fighter.Rest();
        isFighting = fights;

        if (--framesToWait > 0)
            return;

        framesToWait = FramesBetweenTaps;
        var buttons = Reach.Buttons();
        var choice = Choices(page, wanted).Select(id => buttons.Find(button => button.Id == id.Value)).FirstOrDefault(button => button is not null);
        if (choice is null)
            return;

        var point = Reach.SpotOf(choice);
        game.Press(point.X, point.Y, Finger);
        lifting = point;
    }

    /// <summary>The buttons to tap on a page, the most urgent first.</summary>
    private IEnumerable<ControlId> Choices(SceneUI? page, WaitingRoom? wanted) => page switch
    {
        SceneUI.NBattleUI when framesInBattle >= LongestBattle =>
            [BattleControls.kIDGameSurrenderYes, BattleControls.kIDGameSurrender, BattleControls.kIDRequite],
        SceneUI.NBattleUI => [BattleControls.kIDFloorbalanceItemIDBegin, BattleControls.kIDFloorbalanceNext],
        SceneUI.NExchangUI => [ResultControls.kIDExchangeUINext],
        SceneUI.ChoosePointsUI when wanted is { Play: var mode } =>
            [MapControls.kIDNotificationDialogOK, mode == PlayMode.E_PVE_BossRush ? MapControls.kIDMapOline_PVE : MapControls.kIDMapOline],
        SceneUI.NNetworkUI => [.. LobbyDialogs, .. InLobby(wanted)],
        _ => [],
    };

    private static IEnumerable<ControlId> InLobby(WaitingRoom? wanted)
    {
        var state = Scene.FindComponent<NNetworkUIScript>()?.m_eNState;
        return (state, wanted) switch
        {
            (NUIState.E_SELECTMODE, { Play: PlayMode.E_DeathMatch, Cooperation: var cooperation }) =>
                [cooperation == NetworkCooperationMode.E_Simple ? LobbyControls.kIDDeathMatch_Solo : LobbyControls.kIDDeathMatch_Team],
            (NUIState.E_SELECTMODE, null) or (NUIState.E_ROOM, null) or (NUIState.E_NONE, _) => [],

            // In a room, it is another one than the monkey's, which is not full: two that look at once may each make one.
            _ => [LobbyControls.kIDNBack],
        };
    }
}

/// <summary>A room that the monkey waits in, and its mode.</summary>
internal readonly record struct WaitingRoom(int Id, PlayMode Play, NetworkCooperationMode Cooperation);
