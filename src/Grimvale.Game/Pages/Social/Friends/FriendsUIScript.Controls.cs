/*
 * Numbers the friends page's controls so that React can tell them apart and compute a row from an
 * id.
 */
namespace Grimvale.Game;

public sealed partial class FriendsUIScript
{
    /// <summary>The page's control ids; the gaps are ranges with one id to a row.</summary>
    public enum Controls
    {
        kIDLevels = 6000,
        kIDBoost,
        kIDFriends,
        kIDShop,
        kIDVessa,
        kIDOptions,
        kIDCup,
        kIDTopList,
        kIDJunjie,
        kIDJunjieClose,
        kIDGlobalBank,
        kIDPlayerRotateShowControl,
        kIDLocalGameConnectRetry,
        kIDLocalGameConnectOK,
        kIDLocalGameConnectLater,
        kIDNotificationDialogOK,
        kIDShowFriendsList,
        kIDShowHiredList,
        kIDGotoMerc,
        /// <summary>
        /// This is 6019, so row 3 has id 6022 and row 255 has the last, 6274. An id inserted above
        /// moves the start but not the fixed end, and so costs a row.
        /// </summary>
        kIDFriendListBegin,
        kIDFriendListEnd = 6274,
        kIDFriendListJoinBegin,
        kIDFriendListJoinEnd = 6530,
        kIDLast,
        kIDOperator,
    }
}
