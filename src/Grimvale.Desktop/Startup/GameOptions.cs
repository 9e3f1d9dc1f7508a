using System.CommandLine;
using System.CommandLine.Invocation;
using System.CommandLine.Parsing;

namespace Grimvale.Desktop;

/// <summary>What the command line asks of the game.</summary>
/// <param name="FileServer">The address that replaces the one in the settings, if any.</param>
public sealed record GameOptions(string DataFolder, PixelSize WindowSize, bool FullScreen, string? FileServer)
{
    private const int DefaultServerPort = 9934;

    public static RootCommand Describe(Action<GameOptions> play)
    {
        var folder = new Option<string>("--data-dir")
        {
            Description = "Where saves, settings and the log are kept.",
            HelpName = "DIR",
            DefaultValueFactory = _ => DefaultDataFolder(),
        };
        var size = PixelSize.NewOption("--window", "The size of the window.");
        var fullScreen = new Option<bool>("--fullscreen") { Description = "Start in full screen; F11 switches." };
        var server = new Option<string>("--server")
        {
            Description = $"Play with friends on this server (the port is {DefaultServerPort} unless given).",
            HelpName = "HOST[:PORT]",
            CustomParser = ParseServer,
        };
        var command = new RootCommand("Grimvale, a twin-stick zombie shooter.") { folder, size, fullScreen, server };
        foreach (var version in command.Options.OfType<VersionOption>())
            version.Action = new SayVersion();
        command.SetAction(given =>
            play(new(given.GetRequiredValue(folder), given.GetValue(size), given.GetValue(fullScreen), given.GetValue(server))));
        return command;
    }

    private static string DefaultDataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Grimvale");

    private static string? ParseServer(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;

        // Under a scheme with no port of its own, an absent port can be told from port 80.
        if (Uri.TryCreate($"server://{text}", UriKind.Absolute, out var address)
            && address is { HostNameType: UriHostNameType.Dns or UriHostNameType.IPv4, Port: not 0 }
            && address.Authority.Equals(text, StringComparison.OrdinalIgnoreCase))
        {
            return $"http://{address.Host}:{(address.IsDefaultPort ? DefaultServerPort : address.Port)}";
        }

        argument.AddError($"'{text}' is not a server address: write HOST or HOST:PORT.");
        return null;
    }

    /// <summary>Says the game's own version, which its profiles and its servers know it by, rather than the program file's.</summary>
    private sealed class SayVersion : SynchronousCommandLineAction
    {
        public override int Invoke(ParseResult parseResult)
        {
            parseResult.InvocationConfiguration.Output.WriteLine(Constant.AppVersionString);
            return 0;
        }
    }
}
