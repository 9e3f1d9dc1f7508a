/*
 * Turns command-line arguments into a running RoomServer and an exit code. RunAsync parses the
 * arguments and, if the syntax is sound, invokes ServeAsync, which builds ServerOptions from the
 * parsed values, checks them with FindFault and starts the server. The internal OptionsOf goes
 * through the same parsing and checking but starts nothing. The exit code is 0 after a requested
 * stop, 2 for a refused option and 1 when listening fails.
 */
using System.CommandLine;
using System.Net;
using System.Net.Sockets;
using Grimvale.Net;

namespace Grimvale.Server;

/// <summary>The server's command line: reads the options, then serves until it is interrupted.</summary>
public sealed class ServerCommand(TextWriter output, TextWriter error)
{
    private const int CannotListen = 1;
    private const int BadOption = 2;

    private readonly Option<string> bind = Define("--bind", "127.0.0.1", "IPv4 address to listen on; 0.0.0.0 admits other machines.");
    private readonly Option<int> port = Define("--port", ServerOptions.DefaultPort, "Port of the rooms.");
    private readonly Option<int> httpPort = Define("--http-port", ServerOptions.DefaultHttpPort, "Port of the version list.");
    private readonly Option<int> seats = Define("--seats", Room.MaxSeats, "Most players in a room; a full room counts down to its battle.");
    private readonly Option<string> headerKey = Define("--header-key", "", "Key of the header cipher; the games need the same.");

    public async Task<int> RunAsync(string[] args, CancellationToken stop = default)
    {
        ParseResult parsed = Parse(args);
        // Syntax errors, such as a word given for --port, end the run here before ServeAsync is
        // called; only the first is printed.
        return parsed.Errors is [var first, ..]
            ? Fail(BadOption, first.Message)
            : await parsed.InvokeAsync(new InvocationConfiguration { Output = output, Error = error }, stop);
    }

    /// <summary>What a server started with these options serves with; null where the options are refused.</summary>
    internal ServerOptions? OptionsOf(string[] args) =>
        Parse(args) is { Errors: [] } parsed && OptionsOf(parsed) is var options && FindFault(options) is null ? options : null;

    private ParseResult Parse(string[] args)
    {
        var root = new RootCommand("The Grimvale room server.") { bind, port, httpPort, seats, headerKey };
        root.SetAction(ServeAsync);
        return root.Parse(args);
    }

    private static Option<T> Define<T>(string name, T standard, string description) =>
        new(name) { Description = description, DefaultValueFactory = _ => standard };

    private static bool IsPort(int number) => number is >= IPEndPoint.MinPort and <= IPEndPoint.MaxPort;

    /// <summary>
    /// The first matching arm wins, so one fault is reported at a time, and null means that the
    /// options are accepted. Port 0 passes because the server then takes a free one; one seat is
    /// refused, two are accepted.
    /// </summary>
    private static string? FindFault(ServerOptions options) => options switch
    {
        { Bind.AddressFamily: not AddressFamily.InterNetwork } => "--bind needs an IPv4 address.",
        _ when !IsPort(options.Port) || !IsPort(options.HttpPort) => "--port and --http-port must be between 0 and 65535.",
        { Seats: < 2 or > Room.MaxSeats } => $"--seats must be between 2 and {Room.MaxSeats}.",
        _ when !KeyHolder.IsValidKey(options.HeaderKey) => $"--header-key must be empty or {KeyHolder.KeyLength} ASCII characters.",
        _ => null,
    };

    /// <summary>
    /// An address that does not parse becomes an IPv6 one, so FindFault refuses it with the --bind
    /// message and no exception arises here. Log lines go to the output writer without their kind.
    /// </summary>
    private ServerOptions OptionsOf(ParseResult parsed) => new()
    {
        Bind = IPAddress.TryParse(parsed.GetValue(bind), out IPAddress? address) ? address : IPAddress.IPv6None,
        Port = parsed.GetValue(port),
        HttpPort = parsed.GetValue(httpPort),
        Seats = parsed.GetValue(seats),
        HeaderKey = parsed.GetValue(headerKey) ?? "",
        Log = (_, line) => output.WriteLine(line),
    };

    private async Task<int> ServeAsync(ParseResult parsed, CancellationToken stop)
    {
        var options = OptionsOf(parsed);
        if (FindFault(options) is { } fault)
        {
            return Fail(BadOption, fault);
        }

        try
        {
            await using RoomServer server = await RoomServer.StartAsync(options);
            // The ports are read from the server and not from the options, because an option of 0
            // leaves the choice to the server.
            output.WriteLine($"listening on {options.Bind}: rooms on port {server.Port}, version list on port {server.HttpPort}");
            // Cancelling the token ends this endless wait without an exception, so control reaches
            // the return of 0 and the server is disposed on the way out.
            await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return 0;
        }
        catch (Exception failure) when (failure is IOException or SocketException)
        {
            return Fail(CannotListen, $"cannot listen on {options.Bind}: {failure.Message}");
        }
    }

    private int Fail(int exitCode, string message)
    {
        error.WriteLine("error: " + message);
        return exitCode;
    }
}
