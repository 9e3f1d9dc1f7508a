/*
 * Covers the player's own account: login, version check, saved game, extra experience and bindings
 * to other services. Each action describes itself as a Request and passes it to Send; when the
 * poller stops, Finish gives the text to Heard and the parsed reply to Read. The stop methods file
 * results in prop or in the profile, and a false or a read error from them turns the status into
 * Error. They therefore read the members they need before they store anything.
 */
namespace Grimvale.Game;

public static partial class GameClient
{
    public static void Login(string deviceId, string nickname) => Send(
        new Request(nameof(Login), "Login", DataChannel.Account) { StatusKey = ServerKeys.LoginStatus, Read = stopLogin },
        new { deviceid = deviceId, nickname, appname = GameName });

    public static void GetAppVersion() => Send(
        new Request(nameof(GetAppVersion), "KestrelGetGameVersion")
        {
            StatusKey = ServerKeys.AppVersionStatus,
            Heard = LogVersionReply,
            Read = stopGetAppVersion,
        },
        new { deviceid = Profile.DeviceID, uuid = Profile.UUID, version = Constant.AppVersion });

    public static void GetUserData() => Send(
        new Request(nameof(GetUserData), UserDataAction) { StatusKey = ServerKeys.UserDataStatus, Read = stopGetUserData },
        OwnIdentity);

    public static void GetUserExternExp() =>
        Send(new Request(nameof(GetUserExternExp), "KestrelGetUserExternExp") { Read = stopGetUserExternExp }, OwnIdentity);

    /// <summary>
    /// Without a status key the outcome cannot be polled; an empty reply shows in the log alone.
    /// </summary>
    public static void BindAccountInfo() => Send(
        new Request(nameof(BindAccountInfo), "BindingAccount", DataChannel.Account) { Heard = LogEmptyBindingReply },
        new { uuid = Profile.UUID, facebookid = Profile.FacebookID, gamecenterid = Profile.GameCenterID });

    public static void GetAccountByBindingId(int facebookId, int gameCenterId) => Send(
        new Request(nameof(GetAccountByBindingId), "GetAccountByBindingID", DataChannel.Account)
        {
            StatusKey = ServerKeys.BoundAccountStatus,
            Read = stopGetAccountByBindingId,
        },
        new { deviceid = Profile.DeviceID, facebookid = facebookId, gamecenterid = gameCenterId });

    private static bool stopLogin(JsonReply reply)
    {
        if (reply.Code != 0)
            return false;

        // The other requests here identify the player by this id, so login has to succeed before
        // they can carry the server's id.
        Profile.UUID = reply.Text("uuid");
        return true;
    }

    private static void LogVersionReply(string? text)
    {
        if (text is not null)
            Log.Message($"stopGetAppVersion() - {text} | strServerData length {text.Length}");
    }

    private static bool stopGetAppVersion(JsonReply reply)
    {
        if (!reply.HasCode)
        {
            Log.Message("ERROR - stopGetAppVersion() - ((IDictionary)data).Contains() false ");
            return false;
        }

        // A readable code such as 5 ends here as an Error. An unreadable one such as "abc" gives
        // false and goes on; ReadVersionAndClock then raises on it again, and the game's own
        // version is filed with status Done.
        if (JsonReply.TryRead(() => reply.Code != 0, false))
            return false;

        prop.SetProp(ServerKeys.AppVersion, JsonReply.TryRead(() => ReadVersionAndClock(reply), Constant.AppVersion));
        return true;
    }

    private static string ReadVersionAndClock(JsonReply reply)
    {
        if (reply.Code != 0)
            return Constant.AppVersion;

        var version = reply.Text("version");
        // How far the server's clock is ahead of the local one: a servertime of 5000000 gives
        // 5000, and against a local 4990 the lead is 10. A lead that does not fit an int raises an
        // overflow, so neither the lead nor the flag is stored and the caller falls back to the
        // game's own version.
        var lead = reply.Long("servertime") / 1000 - UtilsEx.getNowDateSeconds_LocalTime();
        Preferences.Current.SetInt(UtilsEx.DiffTimeKey, checked((int)lead));
        Profile.m_bCheckDataTimeOK = true;
        return version;
    }

    private static bool stopGetUserData(JsonReply reply)
    {
        var code = reply.Code;
        if (code == 0)
        {
            // All three are read before the first is stored, so a malformed reply leaves the
            // earlier results whole. Only "mmoney" may be missing, and then counts as 0.
            var (data, exp, money) = (reply.Text("data"), reply.Int("externexp"), reply.Has("mmoney") ? reply.Int("mmoney") : 0);
            prop.SetProp(ServerKeys.UserData, data);
            prop.SetProp(ServerKeys.UserExternExp, exp);
            prop.SetProp(ServerKeys.UserHiredMoney, money);
        }

        // Stored for a refusal as well, so that pages can see which code it was.
        prop.SetProp(ServerKeys.UserDataCode, code);
        return code == 0;
    }

    private static bool stopGetUserExternExp(JsonReply reply)
    {
        // The read is a check: with code 0, a missing or null "data" raises a read error and
        // ExternExp stays as it was. With another code the text is not looked at.
        if (reply.Code == 0)
            _ = reply.Text("data");
        Profile.ExternExp = 1;
        return true;
    }

    private static void LogEmptyBindingReply(string? text)
    {
        // The text is empty if sending failed or the reply exceeded the task's capacity, and null
        // if time ran out, which is not logged here.
        if (text == "")
            Log.Error("ERROR - BindAccountInfo ERROR!!!....");
    }

    private static bool stopGetAccountByBindingId(JsonReply reply)
    {
        if (reply.Code != 0)
            return false;

        // The id is read before the bag is touched, so a reply without one leaves the earlier id
        // and code in place.
        prop.SetProp(ServerKeys.BoundAccountUuid, reply.Text("uuid"));
        prop.SetProp(ServerKeys.BoundAccountCode, 0);
        return true;
    }
}
