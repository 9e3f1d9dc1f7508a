/*
 * Loads the campaign file in one routine: GetEventHandler downloads it, LoadXML deserializes it,
 * and XMLToObject files each record under its class. The finished table replaces DbUtils.handlers,
 * where DbUtils.Award looks campaigns up. The success flag and the time address live in a host
 * singleton, so the static members work without an instance.
 */
using System.Xml;
using System.Xml.Serialization;

namespace Grimvale.Game;

/// <summary>Downloads the operator's campaigns into <see cref="DbUtils.handlers"/>, and asks the time server for the date.</summary>
public sealed partial class ActiveAward : Component
{
    /// <summary>
    /// Download.Fresh appends a number from 1 to 9999 to the address, since the upper limit is
    /// excluded.
    /// </summary>
    private const int FirstSuffix = 1;
    private const int SuffixLimit = 10_000;

    public static string url => GameSettings.Current.FileServer + "/game/Qorva/XMLNET.txt?time=";

    /// <summary>Whether the last download was loaded without a failure.</summary>
    public static bool loadSuccess
    {
        get => Shared.LoadSuccess;
        set => Shared.LoadSuccess = value;
    }

    private static State Shared => Host.Current.Singleton<State>();

    /// <summary>The routine that downloads and loads the campaign file.</summary>
    public static IEnumerable<Wait> GetEventHandler()
    {
        var download = Download.Fresh(url, FirstSuffix, SuffixLimit);
        yield return download.Finished;

        // Cleared only once the transfer ends; until then the previous result stands. A failed
        // download leaves the old campaigns in place but the flag false.
        loadSuccess = false;
        if (!download.Check())
            yield break;

        // Emptied before parsing, so that a faulty file leaves no campaigns rather than outdated
        // ones.
        DbUtils.handlers.Clear();
        try
        {
            // Assigned only when the whole file has loaded, so a half-filled table is never
            // published.
            DbUtils.handlers = LoadXML(download.Text);
            loadSuccess = true;
        }
        catch (Exception exception) when (exception is InvalidOperationException or InvalidDataException or XmlException)
        {
            Log.Error("The campaign file is faulty: " + exception.Message);
        }
    }

    public static OrderedDictionary<Type, CampaignData> LoadXML(string? text)
    {
        OrderedDictionary<Type, CampaignData> table = [];
        if (string.IsNullOrEmpty(text))
            return table;

        using var reader = XmlReader.Create(new StringReader(DbUtils.Decrypt(text)));
        var config = new XmlSerializer(typeof(CampaignConfig)).Deserialize(reader) as CampaignConfig;
        foreach (var record in config?.CampList?.OfType<CampaignData>() ?? [])
            XMLToObject(record, table);
        return table;
    }

    /// <summary>Files a record under the kind that its name stands for; one of any other name is skipped.</summary>
    public static OrderedDictionary<Type, CampaignData> XMLToObject(CampaignData record, OrderedDictionary<Type, CampaignData>? table)
    {
        table ??= [];
        // TryAdd does the filing inside the condition. An unknown name is skipped, but a second
        // "VS Challenges", or one that is not a PVPScount, throws, and GetEventHandler then drops
        // the whole file.
        if (KindOf(record.Name) is { } kind && (record.GetType() != kind || !table.TryAdd(kind, record)))
            throw new InvalidDataException($"'{record.Name}' is listed twice or has the wrong type.");
        return table;
    }

    private static Type? KindOf(string? name) => name switch
    {
        "Premium Sales" => typeof(IAPPurchaseExtra),
        "Shop Items on Sale" => typeof(ItemsOnSale),
        "VS Challenges" => typeof(PVPScount),
        "Co-op Challenges" => typeof(PVEScount),
        "Boss Challenges" => typeof(BossAward),
        _ => null,
    };

    private sealed class State
    {
        public bool LoadSuccess;
        public string? TimeAddress;
    }
}
