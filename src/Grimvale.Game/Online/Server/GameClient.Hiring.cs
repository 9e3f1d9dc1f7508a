/*
 * Lets the player offer themselves for hire, list candidates and hire one. The candidate list goes
 * through Read into HireFriendListResult, where the hire loader picks it up and fetches saved
 * games with GetHireFriendUserData. Hiring another player is handled through Heard instead, and
 * its outcome goes only to the log.
 */
using System.Globalization;
using System.Text.Json;

namespace Grimvale.Game;

public static partial class GameClient
{
    public static void Hire_HireOutSelf(int price) => Send(
        new Request(nameof(Hire_HireOutSelf), "KestrelPubMercenary") { TimeOut = LongTimeOut },
        new
        {
            deviceid = Profile.DeviceID,
            gamename = GameName,
            uuid = Profile.UUID,
            money = price.ToString(CultureInfo.InvariantCulture),
            lev = Profile.GetPlayerLevel(),
        });

    /// <summary>Asks for the hire candidates. The server has no action for that, so without an id it fails at once.</summary>
    public static void Hire_GetHireArray(string? actionId = null)
    {
        // Sent as text here, whereas Hire_HireOutSelf sends the level as a number.
        var lev = Profile.GetPlayerLevel().ToString(CultureInfo.InvariantCulture);
        var body = new { deviceid = Profile.DeviceID, gamename = GameName, uuid = Profile.UUID, lev };
        Log.Message("json_text " + JsonSerializer.Serialize(body));
        // With a null id the task is never started and stays idle, so the first poll sees a status
        // of -1 instead of 0 and stops it. Finish then has no text to parse and sets Error.
        Send(
            new Request(nameof(Hire_GetHireArray), actionId)
            {
                StatusKey = ServerKeys.HireListStatus,
                StatusOnlyIfPolled = true,
                TimeOut = LongTimeOut,
                Read = reply => reply.Code == 0 && Refill(HireFriendListResult, reply.As<GetHireUserList_Result>().datas),
            },
            body);
    }

    public static void Hire_HireOther(string uuid, int level) => Send(
        new Request(nameof(Hire_HireOther), "KestrelMercenaryOther") { TimeOut = LongTimeOut, Heard = stopHire_HireOther },
        new { deviceid = Profile.DeviceID, gamename = GameName, uuid = Profile.UUID, tarid = uuid, level });

    public static void GetHireFriendUserData(FriendUserData candidate) =>
        GetSavedGame(nameof(GetHireFriendUserData), candidate, ServerKeys.CandidateStatus, ServerKeys.CandidateData);

    /// <summary>
    /// Finish calls this outside its own guard against read errors, so a bad reply must be caught
    /// here, or the exception would escape before the request is wrapped up. Null means that no
    /// reply came in time.
    /// </summary>
    private static void stopHire_HireOther(string? text)
    {
        const string Unreadable = "Exception: Json";
        var line = text switch
        {
            null => HireError("2"),
            "" => HireError("empty reply"),
            _ => JsonReply.Parse(text) is { } reply ? JsonReply.TryRead(() => HireOutcome(reply), Unreadable) : Unreadable,
        };
        if (line is not null)
            Log.Message(line);
    }

    /// <summary>
    /// Here 1 is the success code, unlike the 0 of the other actions. A missing code counts as 0,
    /// which, like any unlisted code, gives null and logs nothing.
    /// </summary>
    private static string? HireOutcome(JsonReply reply) => (reply.HasCode ? reply.Code : 0) switch
    {
        1 => "Hire_HireOther OK - ",
        100001 => HireError("100001"),
        100002 => HireError("100002"),
        _ => null,
    };

    private static string HireError(string reason) => $"ERROR - Hire_HireOther ERROR - {reason}....";

    /// <summary>A player who is up for hire.</summary>
    public sealed class HireUserInfo
    {
        /// <summary>
        /// An id left empty by the reply is accepted here; the hire loader strikes such an entry
        /// later.
        /// </summary>
        public string uuid = "";
        public int level;
        public int money;
    }

    /// <summary>The reply that lists the hire candidates.</summary>
    public sealed class GetHireUserList_Result
    {
        public List<HireUserInfo>? datas;
    }
}
