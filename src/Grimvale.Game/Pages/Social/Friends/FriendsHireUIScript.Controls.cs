/*
 * Numbers the page's controls from 10000 upwards, with two equally long ranges at the end for the
 * rows of the friend list.
 */
namespace Grimvale.Game;

public sealed partial class FriendsHireUIScript
{
    /// <summary>The page's control ids; the gaps are ranges with one id to a row.</summary>
    public enum Controls
    {
        kIDLevels = 10000,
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
        kIDHireFriendListView,
        kIDLocalGameConnectRetry,
        kIDLocalGameConnectOK,
        kIDLocalGameConnectLater,
        kIDNotificationDialogOK,
        kIDHireFriendListRefresh,
        kIDHireOutSelf,
        kIDHireOutSelfYes,
        kIDHireOutSelfLater,
        kIDHireMercOK,
        kIDHireMercLater,
        kIDGotoBankLater,
        kIDGotoBank,
        kIDHintDialogOK,
        /// <summary>
        /// Comes to 10026 by counting on, while the end is fixed: a name added above would shorten
        /// this range and not the one for hiring.
        /// </summary>
        kIDFriendListBegin,
        kIDFriendListEnd = 10281,
        kIDFriendListHireBegin,
        kIDFriendListHireEnd = 10537,
        kIDLast,
    }
}
