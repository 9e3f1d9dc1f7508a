using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Grimvale.Desktop;

namespace Grimvale.Workbench;

/// <summary>
/// An Xvfb server of a tool's own, whatever display the machine has, on which the window library opens its window; the
/// display that was set before is set again once it ends. It repeats no held key by itself, since its timer would run on
/// the wall clock: a key is down until it is let go, and repeats only where the tour strikes a repeat (<see cref="KeyRepeat"/>).
/// A small window manager (openbox) runs on it as on a player's desktop: it frames the window, closes, minimises and
/// restores it when asked, resizes it by its frame and gives the focus to the window that is clicked.
/// </summary>
internal sealed class OwnDisplay : IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;

    private const string Variable = "DISPLAY";

    private readonly Process server;
    private readonly string? before;
    private readonly string settings = Directory.CreateTempSubdirectory("grimvale-desktop-").FullName;
    private readonly List<Process> clients = [];

    private OwnDisplay(Process server, string name, string? before) => (this.server, Name, this.before) = (server, name, before);

    /// <summary>The display's name, as ":N".</summary>
    public string Name { get; }

    /// <exception cref="StartupException">Xvfb is not installed or did not start.</exception>
    public static OwnDisplay Start()
    {
        // The server picks a free display, prints its number, and ends with its last client even if this process is killed.
        var start = new ProcessStartInfo("Xvfb", $"-displayfd 1 -screen 0 {Width}x{Height}x24 -nolisten tcp -r -terminate")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        Process server;
        try
        {
            server = Process.Start(start)!;
        }
        catch (Win32Exception)
        {
            throw new StartupException("Xvfb is not installed.");
        }

        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        var number = server.StandardOutput.ReadLine();
        if (number is null)
        {
            server.Dispose();
            throw new StartupException("Xvfb did not start.");
        }

        // The window library reads the C environment, which .NET's own setter leaves alone.
        var display = new OwnDisplay(server, $":{number.Trim()}", Marshal.PtrToStringUTF8(GetNativeVariable(Variable)));
        _ = SetNativeVariable(Variable, display.Name, overwrite: 1);
        try
        {
            display.StartManager();
        }
        catch
        {
            display.Dispose();
            throw;
        }

        return display;
    }

    /// <summary>Starts an X program on this display, such as another window to take the focus; it ends with the display.</summary>
    /// <exception cref="DriverException">It did not start.</exception>
    public Process Launch(string program, params string[] arguments) => Launch(program, arguments, _ => { });

    private Process Launch(string program, string[] arguments, Action<string?> output)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        start.Environment[Variable] = Name;

        // The manager's own settings are its defaults, whatever the user of the machine keeps for his desktop.
        start.Environment["XDG_CONFIG_HOME"] = settings;
        Process process;
        try
        {
            process = Process.Start(start) ?? throw new DriverException($"{program} did not start.");
        }
        catch (Win32Exception)
        {
            throw new DriverException($"{program} is not installed.");
        }

        process.OutputDataReceived += (_, line) => output(line.Data);
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        clients.Add(process);
        return process;
    }

    /// <summary>Ends a program that <see cref="Launch"/> started.</summary>
    public void End(Process program)
    {
        if (!program.HasExited)
            program.Kill();
        program.WaitForExit();
        clients.Remove(program);
        program.Dispose();
    }

    /// <summary>Runs an X tool on this display and returns what it printed; it must end well.</summary>
    /// <exception cref="DriverException">It failed.</exception>
    public string Run(string tool, params string[] arguments) => System.Text.Encoding.UTF8.GetString(RunForBytes(tool, arguments));

    /// <summary>Runs an X tool on this display and returns the bytes that it printed; it must end well.</summary>
    /// <exception cref="DriverException">It failed.</exception>
    public byte[] RunForBytes(string tool, params string[] arguments)
    {
        var start = new ProcessStartInfo(tool) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        start.Environment[Variable] = Name;

        // Text typed and printed is UTF-8, and the tools speak untranslated, whatever the locale.
        start.Environment["LC_ALL"] = "C.UTF-8";
        using var process = Process.Start(start) ?? throw new DriverException($"{tool} did not start.");
        var error = process.StandardError.ReadToEndAsync();
        using var bytes = new MemoryStream();
        process.StandardOutput.BaseStream.CopyTo(bytes);
        process.WaitForExit();
        return process.ExitCode == 0
            ? bytes.ToArray()
            : throw new DriverException($"{tool} {string.Join(' ', arguments)} failed: {error.Result.Trim()}");
    }

    public void Dispose()
    {
        // The manager is a client too: with it gone, the server ends once the game's window has closed.
        foreach (var client in clients.ToArray())
            End(client);
        Directory.Delete(settings, recursive: true);

        if (before is null)
            _ = UnsetNativeVariable(Variable);
        else
            _ = SetNativeVariable(Variable, before, overwrite: 1);

        // Its last client has gone, so it is on its way out; a server that lingers is ended.
        if (!server.WaitForExit(TimeSpan.FromSeconds(5)))
            server.Kill();
        server.Dispose();
    }

    /// <exception cref="StartupException">The window manager is not installed or did not take the screen.</exception>
    private void StartManager()
    {
        // The manager says so once it has taken the screen. No other client may come and go before: the server ends
        // with its last client.
        const string Ready = "ready";
        var ready = new ManualResetEventSlim();
        try
        {
            Launch("openbox", ["--config-file", Settings(), "--startup", $"echo {Ready}"], line =>
            {
                if (line == Ready)
                    ready.Set();
            });
        }
        catch (DriverException)
        {
            throw new StartupException("openbox, the window manager, is not installed.");
        }

        if (!ready.Wait(TimeSpan.FromSeconds(60)))
            throw new StartupException("openbox, the window manager, did not take the screen.");
    }

    /// <summary>
    /// The manager's settings: its defaults, as the system keeps them, but that a window minimised or restored is not
    /// drawn shrinking into its place or growing out of it, over time of the manager's own clock, which no frame of the
    /// game's waits for.
    /// </summary>
    /// <exception cref="StartupException">The system keeps no defaults of the manager's.</exception>
    private string Settings()
    {
        var folders = Environment.GetEnvironmentVariable("XDG_CONFIG_DIRS") is { Length: > 0 } dirs ? dirs.Split(':') : ["/etc/xdg"];
        var defaults = folders.Select(folder => Path.Combine(folder, "openbox", "rc.xml")).FirstOrDefault(File.Exists)
            ?? throw new StartupException("openbox, the window manager, has no settings of its own to start from (openbox/rc.xml).");
        const string Animated = "<animateIconify>yes</animateIconify>";
        var text = File.ReadAllText(defaults);
        if (!text.Contains(Animated, StringComparison.Ordinal))
            throw new StartupException($"openbox's settings in {defaults} do not say how a minimised window is drawn.");

        var path = Path.Combine(settings, "rc.xml");
        File.WriteAllText(path, text.Replace(Animated, "<animateIconify>no</animateIconify>", StringComparison.Ordinal));
        return path;
    }

    [DllImport("libc", EntryPoint = "getenv")]
    internal static extern nint GetNativeVariable(string name);

    [DllImport("libc", EntryPoint = "setenv")]
    internal static extern int SetNativeVariable(string name, string value, int overwrite);

    [DllImport("libc", EntryPoint = "unsetenv")]
    internal static extern int UnsetNativeVariable(string name);
}
