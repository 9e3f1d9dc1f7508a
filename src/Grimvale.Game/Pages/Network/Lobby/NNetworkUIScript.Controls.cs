/*
 * Names the lobby's sub-pages, session steps and control ids. The ids count up from 14000, so
 * inserting one shifts those after it.
 */
namespace Grimvale.Game;

public sealed partial class NNetworkUIScript
{
    /// <summary>The sub-pages.</summary>
    public enum NUIState
    {
        E_NONE,
        E_CREATENAME,
        E_SELECTMODE,
        E_MODEINTRODUCE,
        E_LOBBY,
        E_CREATEROOM,
        E_ROOM,
    }

    /// <summary>The steps of a session that the page is told of.</summary>
    public enum NSuccessedCMD
    {
        E_CONNECTED,
        E_LOGIN,
        E_JoinRoom,
        E_PVPLeaveRoom,
    }

    public enum Controls
    {
        kIDLevels = 14000,
        kIDMapOline,
        kIDNBack,
        kIDSave,
        kIDSureModeOK,
        kIDEditName,
        kIDInputOpen,
        kIDLastStandingModel_Team,
        kIDLastStandingModel_Solo,
        kIDDeathMatch_Team,
        kIDDeathMatch_Solo,
        kIDNCreateRoom,
        kIDNRefreshRoomList,
        kIDNTeamPlay,
        kIDNSimplePlay,
        kIDNStartGame,
        kIDNMessageBoxOK,
        kIDNRoomIndexBegin,
        /// <summary>
        /// Reserves 256 ids, 14017 to 14272, one for each room index from 0 to 255; the seats start
        /// right after at 14273.
        /// </summary>
        kIDNRoomIndexEnd = kIDNRoomIndexBegin + 255,
        kIDNRoomSeatIndexBegin,
        /// <summary>
        /// Eleven ids, 14273 to 14283, since both ends belong to the range.
        /// </summary>
        kIDNRoomSeatIndexEnd = kIDNRoomSeatIndexBegin + 10,
        kIDLast,
        kIDLostNet,
        kIDKilledNet,
        kIDTimeOut,
        kIDBeatTimeOut,
    }
}
