/*
 * Checks the game's downloads and its enciphered posts over real HTTP against a LoopbackServer,
 * whose Status and Reply a test sets before the request goes out. Transfers end on other threads,
 * so the tests step the game with RunUntil until the effect can be seen. CheckVersion,
 * LoadCampaigns, Post and FetchPromotionSwitchAndAds each wrap one kind of exchange in this way.
 * The constructor points the game at the server, and tests of a missing address or a slow line
 * replace those settings or the web client before they start.
 */
using System.Text;
using HttpClient = Grimvale.Game.HttpClient;

namespace Grimvale.Tests;

public sealed class HttpTests : OnlineTest, IDisposable
{
    /// <summary>
    /// The xsi:type of an entry picks its class. The BossAward in the middle leaves no handler
    /// behind, so the load test expects just the entries around it, in file order.
    /// </summary>
    private const string Campaigns = """
        <CampaignConfig xmlns:xsi="http://www.w3.org/2001/XMLSchema-instance"><CampList>
          <CampaignData xsi:type="PVEScount"><Name>Co-op Challenges</Name>
            <rewards><PVEReward><ChallengeCount>3</ChallengeCount><Type>1</Type><Count>2</Count></PVEReward></rewards></CampaignData>
          <CampaignData xsi:type="BossAward"><Name>boss challenges</Name></CampaignData>
          <CampaignData xsi:type="IAPPurchaseExtra"><Name>Premium Sales</Name><IAPs><IAP><PID>p</PID></IAP></IAPs></CampaignData>
        </CampList></CampaignConfig>
        """;

    /// <summary>
    /// The test server stands before the real one, so a result that lists it last shows that the
    /// order comes from the reader and not from the file. Port "1|2" stands for two ports of one
    /// server.
    /// </summary>
    private const string Servers = """
        <R><AppVersion Value="3.6"/>
        <TestServer><ServerInfo Address="t" ReserveIP="" Port="9" GroupIndexBegin="5"/></TestServer>
        <Server><ServerInfo Address="a" ReserveIP="10.0.0.1" Port="1|2" GroupIndexBegin="0"/></Server></R>
        """;

    private readonly LoopbackServer server = new();
    private readonly CountedWeb web = new();

    public HttpTests()
    {
        Host.Provide(new GameSettings { FileServer = server.Address, TimeServer = server.Address });
        Host.Provide(web.NewClient());
    }

    /// <summary>
    /// Implements the interface anew, so that a call through IDisposable closes the server first
    /// and then runs the inherited Dispose. The plain call inside cannot come back here, because an
    /// explicit implementation is not reachable by its bare name.
    /// </summary>
    void IDisposable.Dispose()
    {
        server.Dispose();
        Dispose();
    }

    [Fact]
    public void TheVersionListGivesItsServersWithTheTestServersLast()
    {
        server.Says(Base64(Servers));
        Assert.Equal("3.6: a 1|2, t 9", CheckVersion());
        Assert.StartsWith("GET /game/Qorva/Vantor3.2.txt?time=", server.RequestLine);
    }

    [Theory]
    [InlineData("not Base64")]
    [InlineData("not XML")]
    [InlineData("bad port")]
    [InlineData("missing")]
    [InlineData("huge")]
    [InlineData("slow")]
    [InlineData("no address")]
    public void AFaultyVersionListEndsInTheErrorEvent(string fault)
    {
        // The faults that do not lie in the text fall to the last arm and get a sound list, so
        // that only the status, the silence or the missing address can cause the error. The huge
        // list is padded with blanks, which XML allows at its end, and so fails by size alone.
        server.Says(fault switch
        {
            "not Base64" => Servers,
            "not XML" => Base64("<R>"),
            "bad port" => Base64(Servers.Replace("1|2", "1|x")),
            "huge" => Base64(Servers + new string(' ', Web.MaxReplyBytes)),
            _ => Base64(Servers),
        });
        server.Status = fault == "missing" ? 404 : 200;
        if (fault == "no address")
            Host.Provide(new GameSettings());
        // The server never answers, and a client with a limit of 50 ms takes the place of the
        // usual one to keep the wait short.
        if (fault == "slow")
        {
            server.Reply = _ => null;
            Host.Provide<IWeb>(new Web(TimeSpan.FromMilliseconds(50)));
        }

        Assert.Equal("error", CheckVersion());
    }

    [Fact]
    public void CampaignsLoadInOrderSurviveAFailedRequestAndVanishWithAFaultyFile()
    {
        LoadCampaigns(Campaigns);
        Assert.True(ActiveAward.loadSuccess);
        Assert.Equal([typeof(PVEScount), typeof(IAPPurchaseExtra)], DbUtils.handlers.Keys);
        // The three numbers are the challenge count, the type and the count of the first reward.
        Assert.Equal("3 1 2", DbUtils.Award<PVEScount>()!.rewards![0].ToString());

        // A failed request brings no file, so the two handlers of the load before stay and only
        // the success flag falls. A file that does arrive but is faulty empties them, as the loop
        // below shows.
        LoadCampaigns("", status: 500);
        Assert.Equal((false, 2), (ActiveAward.loadSuccess, DbUtils.handlers.Count));

        foreach (var faulty in new[] { "QUJD", Campaigns.Replace("boss challenges", "VS Challenges") })
        {
            LoadCampaigns(faulty);
            Assert.Equal((false, 0), (ActiveAward.loadSuccess, DbUtils.handlers.Count));
        }
    }

    [Fact]
    public void ThePromotionSwitchKeepsItsMarkerUnlessTheTextBeginsWithOne()
    {
        // The rows build on each other through the file on disk. The 404 leaves "0" whatever its
        // text says, "10" begins with 1 and removes the file, "2" writes itself, and "3" is no
        // marker, so the "2" of the row before remains.
        foreach (var (status, text, marker) in new[] { (404, "1", "0"), (200, "10", null), (200, "2", "2"), (200, "3", "2") })
        {
            server.Status = status;
            server.Says(text);
            var check = Spawn(new PromotionValidationScript());
            RunUntil(() => !check.Exists());
            Assert.Equal(marker, Exists("VideoLink.dat") ? Read("VideoLink.dat") : null);
        }
    }

    /// <summary>Offline, the promotion switch and the ads are what a failed download leaves, and nothing reads as an error.</summary>
    [Fact]
    public void OfflineNeitherThePromotionSwitchNorTheAdsAreAFault()
    {
        var (said, url) = FetchPromotionSwitchAndAds(new GameSettings());

        // Two lines in all mean that each download speaks once and that neither adds an error
        // line.
        Assert.Equal(2, said.Count);
        Assert.Contains("Offline: no ad configuration, so no ads are shown.", said);
        Assert.Single(said, line => line.StartsWith($"Offline: {url}", StringComparison.Ordinal) && line.EndsWith(" is not downloaded."));
    }

    /// <summary>A server that fails the same downloads is a fault to be read in the log, and not taken for playing offline.</summary>
    [Fact]
    public void AServerThatFailsThePromotionSwitchAndTheAdsIsNotTakenForOffline()
    {
        server.Status = 404;
        // Both addresses are set here, so the 404 is met by the ad configuration as well as by the
        // promotion switch.
        var (said, url) = FetchPromotionSwitchAndAds(new GameSettings { FileServer = server.Address, AdServer = server.Address });

        Assert.Equal(2, said.Count);
        Assert.Single(said, line => line.StartsWith("HalvexAds::GetConfigure::Error:", StringComparison.Ordinal));
        Assert.Single(said, line => line.StartsWith("WWW Error ", StringComparison.Ordinal) && line.Contains($"|URL {url}", StringComparison.Ordinal));
    }

    [Fact]
    public void AnActionIsEncipheredBothWaysAndDeliveredByName()
    {
        var key = "secret"u8.ToArray();
        // The server deciphers the body, reverses it and enciphers it again. "abc" can come back
        // as "cba" only if the client has enciphered its request and deciphered the reply with the
        // same key.
        server.Reply = body => Xxtea.Encrypt([.. Xxtea.Decrypt(body, key).Reverse()], key);
        Assert.Equal((0, "cba"), Post(timeout: -1, "secret"));
        Assert.StartsWith("POST /?action=groovy ", server.RequestLine);

        // Six bytes do not fill whole four-byte words and so cannot be cipher text. The action
        // still ends with result 0, but with an empty reply.
        server.Says("six ch");
        Assert.Equal((0, ""), Post(timeout: -1, "secret"));
        // From here no reply text arrives: status 500 gives -4 and silence beyond 0.1 s gives -6,
        // each with null instead of the empty text above.
        server.Status = 500;
        Assert.Equal((-4, null), Post(timeout: -1, null));
        server.Reply = _ => null;
        Assert.Equal((-6, null), Post(timeout: 0.1f, null));
    }

    /// <summary>
    /// The first handler exists and throws; the second names no method of Receiver. Both must reach
    /// the log as a defect and not pass unnoticed.
    /// </summary>
    [Theory]
    [InlineData(nameof(Receiver.OnReplyAndFail), "System.InvalidOperationException: The receiver gave up.")]
    [InlineData("OnAnswer", "Missing reply handler: Receiver.OnAnswer of Receiver")]
    public void AReplyHandlerThatThrowsOrIsMissingIsADefect(string handler, string defect)
    {
        server.Says("x");
        var receiver = Spawn(new Receiver(), "Receiver");
        HttpClient.Instance().AddServer("s", server.Address + "/", -1, null);
        HttpClient.Instance().SendRequest("s", "groovy", "abc", receiver.Object.Name, nameof(Receiver), handler, null);
        RunUntil(() => Host.Log.DefectCount > 0);

        Assert.StartsWith(defect, Assert.Single(Host.Log.TakeDefects()), StringComparison.Ordinal);
    }

    [Fact]
    public void TheCipherRoundTripsEveryLengthAndRejectsAnotherKey()
    {
        for (var length = 1; length < 70; length++)
        {
            // From 256 on the cast wraps round, so the longer texts also contain zero and other
            // low bytes.
            var plain = Enumerable.Range(200, length).Select(value => (byte)value).ToArray();
            var cipher = Xxtea.Encrypt(plain, [1, 2, 3]);
            // The text is rounded up to whole words of four bytes and one word is added: 5 bytes
            // become 8 + 4 = 12.
            Assert.Equal((length + 3) / 4 * 4 + 4, cipher.Length);
            Assert.Equal(plain, Xxtea.Decrypt(cipher, [1, 2, 3]));
            // A wrong key gives an empty array, neither garbage nor an exception, and callers can
            // test for that.
            Assert.Empty(Xxtea.Decrypt(cipher, [1, 2, 4]));
        }
    }

    /// <summary>
    /// The right day is not enough: the second answer names it, but without a time of day and with
    /// its code as text, and the date stays unknown.
    /// </summary>
    [Theory]
    [InlineData("""{"code":0,"datetime":"2026-03-02 23:59:00"}""", true)]
    [InlineData("""{"code":"0","datetime":"2026-03-02"}""", false)]
    [InlineData("""{"code":0,"datetime":"soon"}""", false)]
    public void OnlyASoundTimeAnswerTellsTheDate(string answer, bool known)
    {
        Spawn(new ActiveAward()).OnServerTime(1, 0, "", "", answer, null);
        Assert.Equal(known, DbUtils.IsActiveSameDate("2026-03-02"));
    }

    [Fact]
    public void TheTimeServerThatTheFileServerNamesTellsTheDate()
    {
        // One server plays both parts. The request for the address has no body and is told where
        // the clock is; the post to the clock has one and gets the time.
        server.Reply = body => Encoding.UTF8.GetBytes(body.Length == 0
            ? $$"""{"URL_time":"{{server.Address}}/clock"}"""
            : """{"code":0,"datetime":"2026-03-02 10:00:00"}""");
        Run(Spawn(new ActiveAward(), ActiveAward.ObjectName), ActiveAward.GetTimeAddressHandler());
        Assert.Equal(server.Address + "/clock", ActiveAward.url_time);

        ActiveAward.SendServerTime();
        RunUntil(() => DbUtils.timeResponse.Length > 0);
        Assert.StartsWith("POST /clock?action=groovy ", server.RequestLine);
        Assert.True(DbUtils.IsActiveSameDate("2026-03-02"));
    }

    [Theory]
    [InlineData(200, "ok 0 0")]
    [InlineData(404, "error")]
    public void TheSalesListGivesOneOfItsTwoEvents(int status, string outcome)
    {
        server.Status = status;
        server.Says("QUJD");
        var events = new List<string>();
        Spawn(new IAPSales
        {
            m_DownLoadErrorEvent = () => events.Add("error"),
            m_DownLoadOKEvent = (sales, days) => events.Add($"ok {sales.Count} {days.Count}"),
        });
        RunUntil(() => events.Count > 0);
        // Waits on after the first event, so that a second one would still be caught by the
        // comparison with a single outcome.
        Run(0.1f);
        Assert.Equal([outcome], events);
    }

    [Fact]
    public void TheSessionClientReportsAStatusOrATimeOut()
    {
        var reports = new List<string>();
        server.Status = 418;
        server.Says("tea");
        HttpManager.Instance().SendRequest(
            server.Address, "{}", "p", 0, (_, param, code, text) => reports.Add($"{param} {code} {text}"), null);
        RunUntil(() => reports.Count == 1);
        server.Reply = _ => null;
        // The callback for a time-out gets the number of the request, which is 2 because the one
        // above was the first.
        HttpManager.Instance().Request(server.Address, 0.1f, null, (id, _) => reports.Add($"late {id}"));
        RunUntil(() => reports.Count == 2);
        Assert.Equal(["p 418 tea", "late 2"], reports);
    }

    private static string Base64(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Waits for the script to remove itself, not for an event. If it ended without raising either,
    /// the result would be null, which matches no expected text.
    /// </summary>
    private string? CheckVersion()
    {
        string? outcome = null;
        var check = Spawn(new VersionValidationScript
        {
            m_DownLoadErrorEvent = () => outcome = "error",
            m_DownLoadOKEvent = (version, servers) => outcome = FormattableString.Invariant($"{version}: ")
                + string.Join(", ", servers.Select(info => $"{info.m_strServerAddress} {string.Join('|', info.m_iServerPort)}")),
        });
        RunUntil(() => !check.Exists());
        return outcome;
    }

    /// <summary>
    /// Each load has a component of its own, but the success flag and the handlers are static, so
    /// what one load leaves is still there for the next.
    /// </summary>
    private void LoadCampaigns(string file, int status = 200)
    {
        server.Status = status;
        server.Says(file);
        Run(Spawn(new ActiveAward()), ActiveAward.GetEventHandler());
    }

    /// <summary>Runs a routine on a component to its end.</summary>
    private void Run(Component owner, IEnumerable<Engine.Wait> routine)
    {
        var done = false;
        // The added wait runs only when the routine has come to its end. Its condition is an
        // assignment that yields true, so it sets the flag and is over at once.
        owner.StartRoutine(routine.Append(Engine.Wait.Until(() => done = true)));
        RunUntil(() => done);
    }

    private (int, string?)? Post(float timeout, string? key)
    {
        // The reply is delivered by object name. The frame number keeps this receiver apart from
        // those of earlier calls in the same test.
        var receiver = Spawn(new Receiver(), $"Receiver{Clock.FrameCount}");
        HttpClient.Instance().AddServer("s", server.Address + "/", timeout, key);
        HttpClient.Instance().SendRequest("s", "groovy", "abc", receiver.Object.Name, nameof(Receiver), "OnReply", null);
        RunUntil(() => receiver.Reply is not null);
        return receiver.Reply;
    }

    /// <summary>Fetches the promotion switch and the ad configuration, neither of which comes, and returns what the log says of it.</summary>
    private (List<string> Said, string Url) FetchPromotionSwitchAndAds(GameSettings settings)
    {
        Host.Provide(settings);
        var check = Spawn(new PromotionValidationScript());
        HalvexAds.Instance.Initialize();

        // Both downloads have ended, and the frames that follow hand their replies over.
        RunUntil(() => !check.Exists() && web.IsIdle);
        Run(0.1f);

        // Holds for both callers: whether offline or refused, the switch falls back to "0" and the
        // ads have no configuration.
        Assert.Equal(("0", null), (Read("VideoLink.dat"), HalvexAds.Instance.Config));
        return ([.. Host.Log.Recent.Where(line => line.Contains("Offline") || line.Contains("Error"))], check.url);
    }

    /// <summary>
    /// Takes the replies of HttpClient, which looks up the component and its method by the text of
    /// their names. A renamed method must also be renamed in the strings that ask for it.
    /// </summary>
    private sealed class Receiver : Component
    {
        public (int, string?)? Reply { get; private set; }

        public void OnReply(int taskId, int result, string server, string action, string? response, string? param) =>
            Reply = (result, response);

        public void OnReplyAndFail(int taskId, int result, string server, string action, string? response, string? param) =>
            throw new InvalidOperationException("The receiver gave up.");
    }

}
