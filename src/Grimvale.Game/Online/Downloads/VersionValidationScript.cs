using System.Globalization;
using System.Text;
using System.Xml;
using System.Xml.Linq;

namespace Grimvale.Game;

public delegate void HandlerEvent_VesionCheck();

public delegate void HandlerEvent_VesionCheckOK(float version, List<VersionValidationScript.ServerInfo> servers);

public delegate void HandlerEvent_DeafultEvent(bool show);

/// <summary>Downloads the current version and the list of room servers, reports them and destroys its object.</summary>
public sealed class VersionValidationScript : Component
{
    public string url = GameSettings.Current.FileServer + "/game/Qorva/Vantor3.2.txt?time=";
    public float m_fVersion = -1;
    public List<ServerInfo> m_serverInfo = [];
    public HandlerEvent_VesionCheck? m_DownLoadErrorEvent;
    public HandlerEvent_VesionCheckOK? m_DownLoadOKEvent;
    public HandlerEvent_DeafultEvent? m_defaultEvent;

    public static string Decrypt(string input_data) => Encoding.UTF8.GetString(Convert.FromBase64String(input_data));

    /// <summary>Reads a downloaded list; false if it is faulty.</summary>
    public bool LoadData(string input)
    {
        try
        {
            using var reader = XmlReader.Create(new MemoryStream(Encoding.UTF8.GetBytes(Decrypt(input))));
            var list = XDocument.Load(reader);
            var version = Attribute(list.Descendants("AppVersion").FirstOrDefault(), "Value");
            m_fVersion = float.Parse(version, CultureInfo.InvariantCulture);
            foreach (var group in (string[])["Server", "TestServer"])
                m_serverInfo.AddRange(list.Descendants(group).Take(1).Descendants(nameof(ServerInfo)).Select(ReadServer));
            return true;
        }
        catch (Exception exception) when (exception is FormatException or OverflowException or XmlException)
        {
            Log.Error("VersionCheck Error " + exception.Message);
            return false;
        }
    }

    protected override void OnStart() => StartRoutine(Check());

    private static ServerInfo ReadServer(XElement server) => new(
        Attribute(server, "Address"),
        Attribute(server, "ReserveIP"),
        [.. Attribute(server, "Port").Split('|').Select(port => int.Parse(port, CultureInfo.InvariantCulture))],
        int.Parse(Attribute(server, "GroupIndexBegin"), CultureInfo.InvariantCulture));

    private static string Attribute(XElement? element, string name) =>
        element?.Attribute(name)?.Value ?? throw new FormatException($"'{name}' is missing.");

    private IEnumerable<Wait> Check()
    {
        var download = Download.Fresh(url);
        yield return download.Finished;

        if (download.Error is null && LoadData(download.Text))
            m_DownLoadOKEvent?.Invoke(m_fVersion, m_serverInfo);
        else
            m_DownLoadErrorEvent?.Invoke();
        Object.Destroy();
        m_defaultEvent?.Invoke(false);
    }

    /// <summary>A room server: its host name, an address to fall back on, its ports and its first room group.</summary>
    public sealed record ServerInfo(
        string m_strServerAddress, string m_strServerReserveIP, List<int> m_iServerPort, int m_iGroupBeginIndex);
}
