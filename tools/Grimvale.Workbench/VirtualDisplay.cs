using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Grimvale.Desktop;

namespace Grimvale.Workbench;

/// <summary>An Xvfb server that lives as long as a tool draws on a machine with no display.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly Process server;

    private VirtualDisplay(Process server) => this.server = server;

    public static VirtualDisplay? StartIfNeeded()
    {
        if (!OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            return null;
        }

        var server = StartServer();
        string number = server.StandardOutput.ReadLine() ?? throw new StartupException("Xvfb did not start.");

        // The window library reads the C environment, which .NET's own setter leaves alone.
        _ = SetNativeVariable("DISPLAY", $":{number}", overwrite: 1);
        return new(server);
    }

    public void Dispose()
    {
        if (!server.WaitForExit(TimeSpan.FromSeconds(1)))
        {
            server.Kill();
        }

        server.Dispose();
    }

    private static Process StartServer()
    {
        // The server picks a free display, prints its number, and ends with its last client even if this process is killed.
        var start = new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1280x720x24 -nolisten tcp -terminate")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        try
        {
            return Process.Start(start)!;
        }
        catch (Win32Exception)
        {
            throw new StartupException("There is no display, and Xvfb is not installed.");
        }
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, int overwrite);
}
