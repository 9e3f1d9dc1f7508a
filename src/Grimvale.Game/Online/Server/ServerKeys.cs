/*
 * Gathers the string keys that tie the writer of an action's result to its reader: both must name
 * the same slot, or the reader finds nothing of what was written. One action may use several
 * slots, such as a status, a code and the data itself. The values follow no single pattern and
 * some differ from their constant's name, so take a key from here and don't rebuild it by hand.
 */
namespace Grimvale.Game;

/// <summary>Where in <see cref="GameClient.prop"/> each action leaves its status and its results.</summary>
public static class ServerKeys
{
    public const string LoginStatus = "LoginStatus";
    public const string AppVersionStatus = "GetAppVersionStatus";
    public const string AppVersion = "ServerAppVersion";
    public const string UserDataStatus = "GetUserDataStatus";
    public const string UserDataCode = "GetUserDataCode";
    public const string UserData = "UserData";
    public const string UserExternExp = "UserExternExp";
    public const string UserHiredMoney = "UserHiredMoney";
    public const string FriendStatus = "GetFriendUserDataStatus";
    public const string FriendData = "GetFriendUserData_Data";
    public const string FriendListStatus = "GetUserFriendListInServer_Status";
    public const string FriendListType = "GetUserFriendListInServer_type";
    public const string BoundAccountStatus = "GetAccountByBindingIdStatus";
    public const string BoundAccountCode = "GetAccountByBindingId_ResultCode";
    public const string BoundAccountUuid = "GetAccountByBindingId_ResultUUID";
    public const string StatisticsStatus = "SendDailyCollectionInfo_Status";
    public const string HireListStatus = "GetHireArray_Status";
    public const string CandidateStatus = "GetHireFriendUserDataStatus";
    public const string CandidateData = "GetHireFriendUserData_Data";
}
