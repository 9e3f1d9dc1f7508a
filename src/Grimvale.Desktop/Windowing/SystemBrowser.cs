using System.ComponentModel;
using System.Diagnostics;

namespace Grimvale.Desktop;

/// <summary>Hands a web address to the desktop's browser, as one argument and without a shell.</summary>
internal sealed class SystemBrowser : IBrowser
{
    public void Open(Uri address)
    {
        string[] opener =
            OperatingSystem.IsWindows() ? ["rundll32", "url.dll,FileProtocolHandler"]
            : OperatingSystem.IsMacOS() ? ["open"]
            : ["xdg-open"];
        try
        {
            Process.Start(opener[0], [.. opener[1..], address.AbsoluteUri]).Dispose();
        }
        catch (Win32Exception exception)
        {
            Log.Error($"Could not open {address}: {exception.Message}");
        }
    }
}
