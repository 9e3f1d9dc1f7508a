using System.Diagnostics;
using System.Runtime.Versioning;
using System.Text.RegularExpressions;
using Grimvale.Desktop;

namespace Grimvale.Tests;

public sealed class StartupTests : EngineTest
{
    [Theory]
    [InlineData("example.org", "http://example.org:9934")]
    [InlineData("10.0.0.7:80", "http://10.0.0.7:80")]
    [InlineData("LocalHost:7000", "http://localhost:7000")]
    public void AServerOptionBecomesTheFileServersAddress(string given, string address)
    {
        GameOptions? options = null;
        GameOptions.Describe(parsed => options = parsed).Parse(["--server", given, "--window", "1280x720"]).Invoke();

        Assert.Equal((address, new PixelSize(1280, 720)), (options?.FileServer, options?.WindowSize));
    }

    [Theory]
    [InlineData("--window", "960")]
    [InlineData("--window", "0x640")]
    [InlineData("--window", "99999x99999")]
    [InlineData("--server", "host:99999")]
    [InlineData("--server", "host:0")]
    [InlineData("--server", "host/path")]
    [InlineData("--server", "user@host")]
    [InlineData("--server", "")]
    public void ABadOptionIsRefused(string option, string value) =>
        Assert.NotEmpty(GameOptions.Describe(_ => { }).Parse([option, value]).Errors);

    /// <summary>A size is width by height, with either x, from the smallest window that shows the game to the largest texture.</summary>
    [Theory]
    [InlineData("1280x720", 1280, 720)]
    [InlineData("1280X720", 1280, 720)]
    [InlineData("240x160", 240, 160)]
    [InlineData("8192x8192", 8192, 8192)]
    [InlineData("239x160", 0, 0)]
    [InlineData("240x159", 0, 0)]
    [InlineData("8193x640", 0, 0)]
    [InlineData("640x8193", 0, 0)]
    [InlineData("1280x720x2", 0, 0)]
    [InlineData("+1280x720", 0, 0)]
    public void AWindowSizeIsWidthByHeightWithinItsBounds(string given, int width, int height)
    {
        GameOptions? options = null;
        var parsed = GameOptions.Describe(given => options = given).Parse(["--window", given]);
        if (parsed.Errors.Count == 0)
            parsed.Invoke();

        Assert.Equal(width == 0 ? null : new PixelSize(width, height), options?.WindowSize);
    }

    /// <summary>
    /// A bad option is said in one line that sends the player to the help, and the game ends as for bad usage; the version
    /// is the game's own.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--window", "huge" }, 2, "", "'huge' is not a size: write WxH, from 240x160 to 8192x8192. See --help.")]
    [InlineData(new[] { "--server", "user@host" }, 2, "", "'user@host' is not a server address: write HOST or HOST:PORT. See --help.")]
    [InlineData(new[] { "--fullscreen", "--data-dir" }, 2, "", "Required argument missing for option: '--data-dir'. See --help.")]
    [InlineData(new[] { "--version" }, 0, Constant.AppVersionString, "")]
    public async Task TheCommandLineIsAnsweredInOneLine(string[] arguments, int exitCode, string written, string said) =>
        Assert.Equal((exitCode, written, said), await StartTheGame(["dotnet", typeof(DataFolderLock).Assembly.Location, .. arguments]));

    /// <summary>
    /// The help names each option of the README's table, and the defaults that it shows are those that the game takes when
    /// no option is given: the player's own folder, on Linux the one that the README names, and the room server's port.
    /// </summary>
    [Fact]
    public void TheHelpTellsTheReadmesOptionsAndTheDefaultsThatTheGameTakes()
    {
        GameOptions? taken = null;
        var command = GameOptions.Describe(given => taken = given);
        command.Parse([]).Invoke();
        var defaults = taken!;
        command.Parse(["--server", "friends"]).Invoke();
        var port = new Uri(taken!.FileServer!).Port;
        var help = new StringWriter();
        Assert.Equal(0, command.Parse(["--help"]).Invoke(new() { Output = help }));
        var lines = help.ToString().Split('\n').Select(line => line.Trim()).ToList();
        string Line(string option) => Assert.Single(lines, line => line.StartsWith(option + " ", StringComparison.Ordinal));

        var readme = File.ReadAllText(Path.Combine(RepositoryFolder(), "README.md"));
        var table = Regex.Matches(readme, @"^\| `(--[a-z-]+)( [^`]+)?` \|", RegexOptions.Multiline).Select(row => (row.Groups[1].Value, row.Groups[2].Value.Trim())).ToList();
        Assert.Equal(["--window", "--fullscreen", "--data-dir", "--server", "--help"], table.Select(row => row.Item1));
        Assert.All(table.SkipLast(1), row => Line(row.Item2.Length > 0 ? $"{row.Item1} <{row.Item2}>" : row.Item1));
        Assert.EndsWith($"[default: {defaults.DataFolder}]", Line("--data-dir"));
        Assert.EndsWith($"[default: {defaults.WindowSize}]", Line("--window"));
        Assert.Contains($"(the port is {port} unless given)", Line("--server"));
        Assert.Contains($"(port {port} unless given)", readme);
        Assert.Equal(Grimvale.Server.ServerOptions.DefaultHttpPort, port);
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("XDG_DATA_HOME") is null)
            Assert.Equal(Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local/share/Grimvale"), defaults.DataFolder);
    }

    /// <summary>
    /// With no options the game opens a window of its screen's size on the player's own folder, where every version
    /// keeps his saves: another folder would start him afresh.
    /// </summary>
    [Fact]
    public void WithoutOptionsTheGamePlaysInAWindowOfItsScreensSize_OnThePlayersOwnFolder()
    {
        GameOptions? options = null;
        GameOptions.Describe(given => options = given).Parse([]).Invoke();

        var own = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Grimvale");
        Assert.Equal(new GameOptions(own, new PixelSize(960, 640), FullScreen: false, FileServer: null), options);
    }

    /// <summary>
    /// A folder that is not there yet, as at a player's first start, is made; the claim leaves nothing in it but its own file.
    /// As the refusal says, the folder is free again once the first copy is closed, and another folder is free meanwhile.
    /// </summary>
    [Fact]
    public void ADataFolderServesOneCopyAtATime()
    {
        var saves = Path.Combine(Folder, "new", "saves");
        using (DataFolderLock.Acquire(saves))
        {
            Assert.Contains("Another copy", Assert.Throws<StartupException>(() => DataFolderLock.Acquire(saves)).Message);
            DataFolderLock.Acquire(Path.Combine(Folder, "new", "of-its-own")).Dispose();
            Assert.Equal([".lock"], Directory.GetFileSystemEntries(saves).Select(Path.GetFileName));
        }

        DataFolderLock.Acquire(saves).Dispose();
        Assert.Equal([".lock"], Directory.GetFileSystemEntries(saves).Select(Path.GetFileName));
    }

    /// <summary>
    /// The workbench's driver claims a folder of the caller's as the game does: neither starts on the other's, and the
    /// driver lets it go when it is disposed of or when its start fails. Its refusals name its own option for the folder.
    /// </summary>
    [Fact]
    public void AGameAndTheWorkbenchNeverShareADataFolder()
    {
        var saves = Path.Combine(Folder, "saves");
        using (GameDriver.Resume(saves, DateTimeOffset.UnixEpoch))
            Assert.Contains("Another copy of the game is already using the data folder", Assert.Throws<StartupException>(() => DataFolderLock.Acquire(saves)).Message);

        using (DataFolderLock.Acquire(saves))
            Assert.EndsWith("start this one with --folder and a folder of its own.", Assert.Throws<StartupException>(() => GameDriver.Resume(saves, DateTimeOffset.UnixEpoch)).Message);

        GameDriver.Resume(saves, DateTimeOffset.UnixEpoch).Dispose();
        DataFolderLock.Acquire(saves).Dispose();
        File.WriteAllText(Path.Combine(Folder, "file"), "");
        Assert.EndsWith("Choose another with --folder.", Assert.Throws<StartupException>(() => GameDriver.Resume(Path.Combine(Folder, "file", "saves"), DateTimeOffset.UnixEpoch)).Message);

        Assert.Throws<DriverException>(() => GameDriver.Resume(saves, DateTimeOffset.UnixEpoch, static _ => throw new DriverException("set-up fails")));
        DataFolderLock.Acquire(saves).Dispose();
    }

    [Fact]
    public void ADataFolderThatCannotBeMadeIsReported()
    {
        var file = Path.Combine(Folder, "file");
        File.WriteAllText(file, "");

        Assert.Equal(
            $"The data folder '{file}/saves' can't be written, as a file named file stands where a folder should be. Choose another with --data-dir.",
            Assert.Throws<StartupException>(() => DataFolderLock.Acquire(file + "/saves")).Message);
    }

    /// <summary>
    /// A player who may not write the data folder, or the claim's file that another left in it, is told so in one line, and
    /// the game does not start. The game is started as a player starts it; where the tests run as root, without the
    /// capabilities by which root reads and writes past a file's mode, so that the modes bind it as they bind a player.
    /// </summary>
    [Theory]
    [InlineData(false, ", as the game may not write there")]
    [InlineData(true, "")]
    [SupportedOSPlatform("linux")]
    public async Task APlayerWhoMayNotWriteTheDataFolderIsToldSo(bool onlyTheClaim, string reason)
    {
        const UnixFileMode Readable = UnixFileMode.UserRead | UnixFileMode.GroupRead;
        const UnixFileMode Searchable = UnixFileMode.UserExecute | UnixFileMode.GroupExecute;
        var saves = Directory.CreateDirectory(Path.Combine(Folder, "saves")).FullName;
        var claim = Path.Combine(saves, ".lock");
        if (onlyTheClaim)
            File.WriteAllText(claim, "");
        File.SetUnixFileMode(onlyTheClaim ? claim : saves, onlyTheClaim ? Readable : Readable | Searchable);
        const string Overrides = "-dac_override,-dac_read_search";
        string[] game = ["dotnet", typeof(DataFolderLock).Assembly.Location, "--data-dir", saves];
        string[] asPlayer = Environment.IsPrivilegedProcess ? ["setpriv", "--bounding-set=" + Overrides, "--inh-caps=" + Overrides, .. game] : game;
        Assert.Equal(
            (CommandLine.BadSurroundings, "", $"The data folder '{saves}' can't be written{reason}. Choose another with --data-dir."),
            await StartTheGame(asPlayer));

        Assert.Equal(onlyTheClaim ? [".lock"] : [], Directory.GetFileSystemEntries(saves).Select(Path.GetFileName));
    }

    /// <summary>The game goes on without play with friends; the one line goes to standard error and the window alike.</summary>
    [Theory]
    [InlineData("http://nosuchhost.invalid:9934", "The server nosuchhost.invalid was not found; the game goes on without play with friends.")]
    [InlineData("http://127.0.0.1:9934", null)]
    [InlineData("http://localhost:7000", null)]
    [InlineData("http://[::1]:9934", null)]
    public void AServerWhoseNameIsNotFoundIsSaid(string address, string? said) => Assert.Equal(said, ServerName.Problem(address));

    /// <summary>The game's exit code and what it wrote to its standard output and error, each trimmed.</summary>
    private static async Task<(int ExitCode, string Written, string Said)> StartTheGame(string[] command)
    {
        var start = new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // Without a display a refusal is the line alone, and no notice waits for an answer.
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");

        using var player = Process.Start(start)!;
        // Long enough for a start on a loaded machine: only one that hangs waits this long.
        using var patience = new CancellationTokenSource(TimeSpan.FromMinutes(2));
        try
        {
            var saying = player.StandardError.ReadToEndAsync(patience.Token);
            var written = await player.StandardOutput.ReadToEndAsync(patience.Token);
            var said = await saying;
            await player.WaitForExitAsync(patience.Token);
            return (player.ExitCode, written.Trim(), said.Trim());
        }
        catch (OperationCanceledException)
        {
            player.Kill(entireProcessTree: true);
            Assert.Fail("The game neither started nor refused to within two minutes.");
            throw;
        }
    }

    private static string RepositoryFolder()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Grimvale.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests run outside the repository.");
        return folder.FullName;
    }
}
