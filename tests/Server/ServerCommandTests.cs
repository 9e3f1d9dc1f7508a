/*
 * Runs the room server the way a player does, through its command line, and checks its output,
 * exit code, option limits and listening addresses, along with the version list that it serves
 * over HTTP. Most tests that start the command use `Serving`, which launches it, waits for the
 * line that announces its ports and stops it on disposal. Passing port 0 lets the system choose
 * free ports, so the real ones have to be read back from that line. `LogIn` and `AssertServes`
 * then connect to them as a game client would.
 */
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Grimvale.Tests;

public class ServerCommandTests
{
    [Fact]
    public async Task HttpServesTheVersionListAndNothingElse()
    {
        await using var server = await RoomServer.StartAsync(new());
        // A proxy configured on the machine must not come between the test and the local server.
        using var http = new System.Net.Http.HttpClient(new SocketsHttpHandler { UseProxy = false });
        http.BaseAddress = new Uri($"http://127.0.0.1:{server.HttpPort}");
        // The host differs from the address actually reached, so the check below can tell that the
        // list's `Address` comes from this header, without its port.
        http.DefaultRequestHeaders.Host = "rooms.example:9934";

        var text = await http.GetStringAsync("/game/Qorva/Vantor3.2.txt?time=1234");
        // The body is Base64 over UTF-8 XML and has to be decoded before it can be read as
        // elements.
        var list = XElement.Parse(Encoding.UTF8.GetString(Convert.FromBase64String(text)));
        Assert.Equal("3.52", list.Element("AppVersion")!.Attribute("Value")!.Value);
        // The comparison is of text, so the order of the attributes counts as well as their
        // values.
        Assert.Equal(
            $"""<ServerInfo Address="rooms.example" ReserveIP="127.0.0.1" Port="{server.Port}" GroupIndexBegin="0" />""",
            list.Element("Server")!.Element("ServerInfo")!.ToString());
        Assert.Equal(HttpStatusCode.NotFound, (await http.GetAsync("/game/Qorva/PromotionConf.txt")).StatusCode);
    }

    [Fact]
    public async Task TheServersLinesGoToItsOutput()
    {
        var output = new StringWriter();
        var (lines, stop) = (TextWriter.Synchronized(output), new CancellationTokenSource());
        // The synchronised writer locks itself as it writes, so the text is read under the same lock.
        string Text()
        {
            lock (lines)
                return output.ToString();
        }

        // The task is not awaited yet, as it runs until `stop` is cancelled.
        var serving = new ServerCommand(lines, TextWriter.Null).RunAsync(["--port", "0", "--http-port", "0"], stop.Token);
        Assert.True(SpinWait.SpinUntil(() => Text().Contains('\n', StringComparison.Ordinal), TimeSpan.FromSeconds(30)));
        // The port was asked for as 0, so the announced line is the one place where the test can
        // learn the real number.
        var port = int.Parse(Regex.Match(Text(), "rooms on port ([0-9]+)").Groups[1].Value, CultureInfo.InvariantCulture);

        using (var liar = new TcpClient())
        {
            await liar.ConnectAsync(IPAddress.Loopback, port);
            await liar.GetStream().WriteAsync(new Packet(10).Bytes);
            // The connection stays open until the line appears, so that it is the server that ends
            // it. The result is not checked here, because the last assertion fails if the line is
            // missing.
            SpinWait.SpinUntil(() => Text().Contains("bad packet length", StringComparison.Ordinal), TimeSpan.FromSeconds(30));
        }

        await stop.CancelAsync();
        // Cancelling counts as a normal end with exit code 0. Once the task has finished nothing
        // writes any more, so the output can be read without the lock.
        Assert.Equal(0, await serving);
        Assert.Matches(@"\ndropped 127\.0\.0\.1:[0-9]+: bad packet length\n", output.ToString());
    }

    [Theory]
    [InlineData("--port many", "Cannot parse argument 'many' for option '--port'")]
    [InlineData("--port 70000", "--port and --http-port must be between 0 and 65535.")]
    [InlineData("--http-port -1", "--port and --http-port must be between 0 and 65535.")]
    [InlineData("--seats 1", "--seats must be between 2 and 8.")]
    [InlineData("--seats 9", "--seats must be between 2 and 8.")]
    [InlineData("--bind nowhere", "--bind needs an IPv4 address.")]
    [InlineData("--bind ::1", "--bind needs an IPv4 address.")]
    [InlineData("--header-key short", "--header-key must be empty or 12 ASCII characters.")]
    [InlineData("--header-key twelve-charé", "--header-key must be empty or 12 ASCII characters.")]
    [InlineData("--colour", "Unrecognized command or argument '--colour'.")]
    [InlineData("--port TAKEN --http-port 0", "cannot listen on 127.0.0.1: ")]
    [InlineData("--port 0 --http-port TAKEN", "cannot listen on 127.0.0.1: ")]
    public async Task ABadOptionOrAPortInUseGivesOneLineAndAFailure(string line, string said)
    {
        // This server occupies a port for the two `TAKEN` rows, which use its room port once for
        // the rooms and once for the version list.
        await using var other = await RoomServer.StartAsync(new());
        var (output, error) = (new StringWriter(), new StringWriter());
        // There is no token to stop the run, so the command must return by itself; a bad option
        // that was accepted would leave the test waiting.
        var exitCode = await new ServerCommand(output, error).RunAsync(line.Replace("TAKEN", $"{other.Port}").Split(' '));

        Assert.NotEqual(0, exitCode);
        Assert.Empty(output.ToString());
        // `\z` matches at the very end alone, whereas `$` would also match before a final line
        // break. The pattern thus allows exactly one line.
        Assert.Matches(@"^error: [^\n]+\n\z", error.ToString());
        // Just the start is compared, since the reason that follows "cannot listen on" comes from
        // the system and varies.
        Assert.StartsWith("error: " + said, error.ToString(), StringComparison.Ordinal);
    }

    /// <summary>The bounds that the errors name are let through, and so is a key of the length that they name.</summary>
    [Theory]
    [InlineData("--seats", "2")]
    [InlineData("--seats", "8")]
    [InlineData("--header-key", "twelve-chars")]
    [InlineData("--header-key", "")]
    public async Task WhatTheErrorsAllowStartsTheServer(string option, string value)
    {
        await using var serving = Serving.Start(option, value, "--port", "0", "--http-port", "0");
        Assert.StartsWith("listening on 127.0.0.1: rooms on port ", serving.Text(), StringComparison.Ordinal);
    }

    /// <summary>
    /// What the help says of the ports is what a server without them serves with, as the guide for friends tells; that a
    /// server listens on the ports it is given, and says so, the rows that start one on free ports hold. The ports
    /// themselves are not taken here, as a server that a player runs on the machine may hold them.
    /// </summary>
    [Fact]
    public async Task TheHelpsDefaultPortsAreWhereTheServerListens()
    {
        var help = new StringWriter();
        // Asking for help must end the run with success and without starting a server, which the
        // next check confirms.
        Assert.Equal(0, await new ServerCommand(help, TextWriter.Null).RunAsync(["--help"]));
        Assert.DoesNotContain("listening", help.ToString(), StringComparison.Ordinal);
        Assert.Matches(@"--bind <bind> +IPv4 address to listen on; 0\.0\.0\.0 admits other machines\. \[default: 127\.0\.0\.1\]", help.ToString());
        Assert.Matches(@"--port <port> +Port of the rooms\. \[default: 9933\]", help.ToString());
        Assert.Matches(@"--http-port <http-port> +Port of the version list\. \[default: 9934\]", help.ToString());
        Assert.Matches(@"--seats <seats> +Most players in a room; a full room counts down to its battle\. \[default: 8\]", help.ToString());

        // `OptionsOf` gives the parsed options without listening, so the defaults are checked
        // while the real ports stay untouched. If it returned null, the tuple below would hold
        // nulls and the comparison would fail.
        var options = new ServerCommand(TextWriter.Null, TextWriter.Null).OptionsOf([]);
        Assert.Equal((IPAddress.Loopback, 9933, 9934, 8, ""), (options?.Bind, options?.Port, options?.HttpPort, options?.Seats, options?.HeaderKey));
    }

    /// <summary>The server listens on loopback alone unless told otherwise; 0.0.0.0 takes in every address of the machine.</summary>
    [Theory]
    [InlineData(null, "127.0.0.1", true)]
    [InlineData(null, "127.0.0.2", false)]
    [InlineData("0.0.0.0", "127.0.0.2", true)]
    public async Task OnlyTheBoundAddressIsServed(string? bind, string reached, bool isServed)
    {
        // Without a `bind` value the option is left out altogether, which tests the default and
        // not an explicit loopback address.
        await using var serving = Serving.Start([.. bind is null ? [] : new[] { "--bind", bind }, "--port", "0", "--http-port", "0"]);
        var (roomPort, httpPort) = serving.Ports();
        Assert.StartsWith($"listening on {bind ?? "127.0.0.1"}: ", serving.Text(), StringComparison.Ordinal);

        var address = IPAddress.Parse(reached);
        if (isServed)
        {
            await AssertServes(address, roomPort, httpPort);
        }
        else
        {
            foreach (var port in new[] { roomPort, httpPort })
            {
                using var stranger = new TcpClient();
                await Assert.ThrowsAnyAsync<SocketException>(() => stranger.ConnectAsync(address, port));
            }
        }
    }

    /// <summary>A room that the game asks for eight, as for a team death match, is full with two players: the battle may start.</summary>
    [Fact]
    public async Task TwoSeatsFillARoomWithTwoPlayers()
    {
        await using var serving = Serving.Start("--seats", "2", "--port", "0", "--http-port", "0");
        var port = serving.Ports().Rooms;
        // `ToArray` performs the three logins once; a lazy sequence would log in again at each
        // use.
        var players = Enumerable.Range(0, 3).Select(_ => LogIn(IPAddress.Loopback, port)).ToArray();
        players[0].Send(Wire.Create(capacity: 8)).Expect(LinkaEventRoom.ROOM_CREATION, LinkaEventRoom.ROOM_JOIN);
        var roomId = players[0].Room.Id;
        players[1].Send(new JoinRoomRequest(roomId, "")).Expect(LinkaEventRoom.ROOM_JOIN);

        // The room was asked for with 8 places, but the seat option lowers its maximum to 2, so
        // two players fill it and the third is refused.
        Assert.Equal((2, 2), (players[1].Room.UserCount, players[1].Room.MaxUsers));
        var refusal = players[2].Send(new JoinRoomRequest(roomId, "")).Expect(LinkaEventRoom.ROOM_JOIN);
        Assert.Equal(RoomJoinResCmd.Result.full, refusal.data["result"]);
        Array.ForEach(players, player => player.Linka.Close());
    }

    /// <summary>A client logs in on the room port, and the version list names that port to whoever reaches it there.</summary>
    private static async Task AssertServes(IPAddress address, int roomPort, int httpPort)
    {
        LogIn(address, roomPort).Linka.Close();
        using var http = new System.Net.Http.HttpClient(new SocketsHttpHandler { UseProxy = false });
        var text = await http.GetStringAsync($"http://{address}:{httpPort}/game/Qorva/Vantor3.2.txt?time=1");
        var entry = XElement.Parse(Encoding.UTF8.GetString(Convert.FromBase64String(text))).Element("Server")!.Element("ServerInfo")!;
        // The address in the list must be the one used in the request, so that a player who
        // reached the list there is sent to the rooms at the same address.
        Assert.Equal(($"{address}", $"{roomPort}"), (entry.Attribute("Address")!.Value, entry.Attribute("Port")!.Value));
    }

    private static RecordingClient LogIn(IPAddress address, int port)
    {
        var client = new RecordingClient(() => 0);
        client.Linka.Connect($"{address}", port);
        client.Expect(LinkaEventSystem.CONNECTION);
        client.Send(new LoginRequest("Ranger")).Expect(LinkaEventSystem.LOGIN);
        return client;
    }

    /// <summary>The server's command, serving until it is disposed, with what it has written so far.</summary>
    private sealed class Serving : IAsyncDisposable
    {
        private readonly StringWriter output = new();
        private readonly TextWriter lines;
        private readonly StringWriter error = new();
        private readonly CancellationTokenSource stop = new();
        /// <summary>
        /// A completed task stands here until `Start` assigns the real one, so the field is never
        /// null.
        /// </summary>
        private Task<int> run = Task.FromResult(0);

        // The synchronised writer locks itself as it writes, so the text is read under the same lock.
        private Serving() => lines = TextWriter.Synchronized(output);

        public static Serving Start(params string[] args)
        {
            var serving = new Serving();
            serving.run = new ServerCommand(serving.lines, TextWriter.Synchronized(serving.error))
                .RunAsync(args, serving.stop.Token);
            // The wait also ends when the command stops early, so a failed start is reported at
            // once, with its error text, instead of after 30 seconds.
            Assert.True(
                SpinWait.SpinUntil(() => serving.run.IsCompleted || serving.Text().Contains('\n', StringComparison.Ordinal), TimeSpan.FromSeconds(30)),
                "the server to say that it listens");
            Assert.False(serving.run.IsCompleted, $"the server stopped: {serving.error}");
            return serving;
        }

        public string Text()
        {
            lock (lines)
                return output.ToString();
        }

        public (int Rooms, int Http) Ports()
        {
            // The pattern includes the line break, so a half-written line cannot give a port with
            // digits missing.
            var said = Regex.Match(Text(), "rooms on port ([0-9]+), version list on port ([0-9]+)\n");
            return (int.Parse(said.Groups[1].Value, CultureInfo.InvariantCulture), int.Parse(said.Groups[2].Value, CultureInfo.InvariantCulture));
        }

        public async ValueTask DisposeAsync()
        {
            // The order matters: cancel, wait for the command to end, and only then dispose the
            // source whose token it was using. The check of the exit code makes a clean stop part
            // of each test that uses this class.
            await stop.CancelAsync();
            Assert.Equal(0, await run);
            stop.Dispose();
        }
    }
}
