/*
 * Asks the server about other players: which friends have accounts, and what their saved games
 * hold. GetUserFriendListInServer refills the shared friendListResult, which the friend loader
 * then walks, calling GetFriendUserData for each entry. GetSavedGame serves friends and hire
 * candidates alike; the two differ in request name, status key and data key, so their results stay
 * apart.
 */
namespace Grimvale.Game;

public static partial class GameClient
{
    public static void SetFriendUserExternExp(int externExp, string uuid, string deviceId) => Send(
        new Request(nameof(SetFriendUserExternExp), "KestrelSetExternExp"),
        new { deviceid = deviceId, uuid, externexp = externExp });

    public static void GetFriendUserData(FriendUserData friend) =>
        GetSavedGame(nameof(GetFriendUserData), friend, ServerKeys.FriendStatus, ServerKeys.FriendData);

    public static void GetUserFacebookFriendListInServer() =>
        Send(new Request(nameof(GetUserFacebookFriendListInServer), "KestrelGetUserFacebookFriendListInServer"), OwnIdentity);

    public static void GetUserGameCenterFriendListInServer() => Send(
        new Request(nameof(GetUserGameCenterFriendListInServer), "KestrelGetUserGameCenterFriendListInServer"),
        new { deviceid = Profile.DeviceID, uid = "0", uuid = Profile.UUID, nickname = "", data = "" });

    /// <summary>Asks which friends play: those of the social network for "facebook", else those of the game service.</summary>
    public static void GetUserFriendListInServer(string type)
    {
        // Filed before the request is sent, so it names the latest type asked for, even if that
        // request fails.
        prop.SetProp(ServerKeys.FriendListType, type);
        // The comparison is exact: "Facebook" would choose the game service. The names of these
        // two locals become member names in the JSON body, so renaming them changes the request.
        List<string> facebookids = type == "facebook" ? Profile.FacebookFriendList : [];
        List<string> gamecenterids = type == "facebook" ? [] : Profile.GameCenterFriendList;
        Send(
            new Request(nameof(GetUserFriendListInServer), "ListBindingAccounts", DataChannel.Account)
            {
                StatusKey = ServerKeys.FriendListStatus,
                Read = reply => reply.Code == 0 && Refill(friendListResult, reply.As<GetUserFriendList_Result>().bindingbuddylist),
            },
            new { uuid = Profile.UUID, uid = 0, facebookids, gamecenterids });
    }

    /// <summary>Fetches another player's saved game; it is the empty text if the server has none.</summary>
    private static void GetSavedGame(string name, FriendUserData player, string statusKey, string dataKey) => Send(
        new Request(name, UserDataAction)
        {
            StatusKey = statusKey,
            Read = reply =>
            {
                // A refusal still counts as Done, with empty text, so a loader can tell that there
                // is no saved game. After a read error the bag keeps the previous player's text,
                // so check the status before using it.
                prop.SetProp(dataKey, reply.Code == 0 ? reply.Text("data") : "");
                return true;
            },
        },
        Identity(player.m_DeviceId, player.m_UUID));

    /// <summary>
    /// Changes the list in place, because loaders and pages share that one instance. A missing list
    /// returns false and keeps the old entries, while an empty one clears them and succeeds. OfType
    /// drops null entries.
    /// </summary>
    private static bool Refill<T>(List<T> list, List<T>? entries)
    {
        if (entries is null)
            return false;

        list.Clear();
        list.AddRange(entries.OfType<T>());
        return true;
    }

    /// <summary>A friend who has an account on the game server.</summary>
    public sealed class Bindingbuddy
    {
        public string? gamecenterid;
        /// <summary>
        /// Stays empty if the reply lacks the member; an explicit null raises a read error and
        /// fails the whole list.
        /// </summary>
        public string uuid = "";
        public string? facebookid;
    }

    /// <summary>The reply that lists the bound friends.</summary>
    public sealed class GetUserFriendList_Result
    {
        public List<Bindingbuddy>? bindingbuddylist;
    }
}
