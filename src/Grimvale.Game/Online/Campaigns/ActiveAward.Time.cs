/*
 * Finds the time server and asks it for the date. GetTimeAddressHandler may replace the built-in
 * address before registering the server; SendServerTime registers it itself if that has not
 * happened, and OnServerTime leaves the answer in DbUtils.timeResponse.
 */
namespace Grimvale.Game;

public sealed partial class ActiveAward
{
    public const string TimeServer = "TimeServer";
    public const string ObjectName = "ActivtyAward";

    private const string TimeRequest = """{"cmd":"GetServerTime"}""";
    private const float TimeServerTimeOut = 3.5f;

    public static string url_time
    {
        // The built-in address holds until a downloaded one is set.
        get => Shared.TimeAddress ?? GameSettings.Current.TimeServer + "/gameapi/GameCommonNo.do";
        set => Shared.TimeAddress = value;
    }

    public static string url_time_address => GameSettings.Current.FileServer + "/game/Qorva/TIMENET.txt?time=";

    /// <summary>The routine that asks the file server where the time server is, and registers it.</summary>
    public static IEnumerable<Wait> GetTimeAddressHandler()
    {
        var download = Download.Fresh(url_time_address, FirstSuffix, SuffixLimit);
        yield return download.Finished;

        if (download.Check())
        {
            if (JsonReply.Parse(DbUtils.Decrypt(download.Text)) is not { } file)
            {
                // Leaving here skips the registration, which SendServerTime then makes up for.
                Log.Error("The time-address file is not a JSON object.");
                yield break;
            }

            // The present address is passed as the fallback for an unreadable entry.
            url_time = JsonReply.TryRead(() => file.Text("URL_time"), url_time);
        }

        // Also reached after a failed download, with the address known so far.
        RegisterTimeServer();
    }

    /// <summary>Asks for the date. The answer goes to the <c>OnServerTime</c> of the named object's component.</summary>
    public static void SendServerTime(string objectName = ObjectName, string componentName = nameof(ActiveAward))
    {
        if (!HttpClient.Instance().HasServer(TimeServer))
            RegisterTimeServer();
        Log.Message(TimeRequest);
        HttpClient.Instance().SendRequest(TimeServer, "groovy", TimeRequest, objectName, componentName, nameof(OnServerTime), null);
    }

    public void OnServerTime(int taskId, int result, string server, string action, string? response, string? param)
    {
        Log.Message($"result ==>> {result}");
        // Only a received JSON reply with code 0 gives a date. Anything else overwrites an earlier
        // date with the empty text, and DbUtils.IsActiveSameDate is then false.
        DbUtils.timeResponse = result == HttpClient.Received && JsonReply.Parse(response) is { } reply
            ? JsonReply.TryRead(() => reply.Int("code") == 0 ? reply.Text("datetime") : "", "")
            : "";
    }

    private static void RegisterTimeServer()
    {
        Log.Message("url_time ==> " + url_time);
        HttpClient.Instance().AddServer(TimeServer, url_time, TimeServerTimeOut, null);
    }
}
