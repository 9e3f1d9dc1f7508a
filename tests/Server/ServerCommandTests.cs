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
        using var http = new System.Net.Http.HttpClient(new SocketsHttpHandler { UseProxy = false });
        http.BaseAddress = new Uri($"http://127.0.0.1:{server.HttpPort}");
        http.DefaultRequestHeaders.Host = "rooms.example:9934";

        var text = await http.GetStringAsync("/game/Qorva/Vantor3.2.txt?time=1234");
        var list = XElement.Parse(Encoding.UTF8.GetString(Convert.FromBase64String(text)));
        Assert.Equal("3.52", list.Element("AppVersion")!.Attribute("Value")!.Value);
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

        var serving = new ServerCommand(lines, TextWriter.Null).RunAsync(["--port", "0", "--http-port", "0"], stop.Token);
        Assert.True(SpinWait.SpinUntil(() => Text().Contains('\n', StringComparison.Ordinal), TimeSpan.FromSeconds(30)));
        var port = int.Parse(Regex.Match(Text(), "rooms on port ([0-9]+)").Groups[1].Value, CultureInfo.InvariantCulture);

        using (var liar = new TcpClient())
        {
            await liar.ConnectAsync(IPAddress.Loopback, port);
            await liar.GetStream().WriteAsync(new Packet(10).Bytes);
            SpinWait.SpinUntil(() => Text().Contains("bad packet length", StringComparison.Ordinal), TimeSpan.FromSeconds(30));
        }

        await stop.CancelAsync();
        Assert.Equal(0, await serving);
        Assert.Matches(@"\ndropped 127\.0\.0\.1:[0-9]+: bad packet length\n", output.ToString());
    }

    [Theory]
    [InlineData("--port many")]
    [InlineData("--port 70000")]
    [InlineData("--seats 1")]
    [InlineData("--bind nowhere")]
    [InlineData("--header-key short")]
    [InlineData("--colour")]
    [InlineData("--port TAKEN --http-port 0")]
    [InlineData("--port 0 --http-port TAKEN")]
    public async Task ABadOptionOrAPortInUseGivesOneLineAndAFailure(string line)
    {
        await using var other = await RoomServer.StartAsync(new());
        var (output, error) = (new StringWriter(), new StringWriter());
        var exitCode = await new ServerCommand(output, error).RunAsync(line.Replace("TAKEN", $"{other.Port}").Split(' '));

        Assert.NotEqual(0, exitCode);
        Assert.Empty(output.ToString());
        Assert.Matches(@"^error: [^\n]+\n\z", error.ToString());
    }
}
