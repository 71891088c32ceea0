/*
 * Exercises the promotion panel, its pictures and the advertising configuration, mostly against
 * HTTPS servers on the loopback address. Such a server is made before the host, because its
 * authority, and usually its address, go into the settings the host starts with. The lists build
 * picture addresses from the request's Host header, so the pictures are asked of the same server,
 * and a test that needs them waits twice: for the list, then for what the list names.
 */
using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using com.tarnik.kelvanes;

namespace Driftwood.Tests;

public sealed class PromotionTests
{
    /// <summary>
    /// Null when no panel is open. Two at once would throw, so each use also checks that there is
    /// at most one.
    /// </summary>
    private static SimpleWebview? Panel => Scenes.FindAll<SimpleWebview>().SingleOrDefault();

    [Fact]
    public void TheThirdStartShowsTilesThatOpenTheirLinks()
    {
        using LoopbackServer server = Publisher(
            ("HTTPS://one.test/A", "/400x300"), ("https://lost.test/", "/missing"), ("mailto:a@b.test", "/300x400"),
            ("https://last.test/", "/400x300"));
        using var host = new HeadlessHost(OptionsFor(server));
        for (int start = 1; start < 3; start++)
        {
            host.AwaitHttp();
            host.Run(6);
            Assert.Null(Panel);
            host.Restart();
        }

        host.ExpectError("Status 404");
        host.RunUntil(() => Panel != null);
        SimpleWebview panel = Panel!;
        host.AwaitHttp();
        host.AwaitHttp();
        // The channel from OptionsFor, a&b c, arrives escaped. Repeated starts repeat requests,
        // hence Distinct.
        Assert.Equal(
            [
                "/ads/?p=android&b=com.tarnik.driftwood&f=json&c=a%26b%20c",
                "/ads/?p=android&b=com.tarnik.driftwood&f=json&v=2&c=a%26b%20c",
            ],
            server.Requests.Where(r => r.Path == "/ads/").Select(r => r.Target).Distinct().Order());
        // Tiles are 800 wide and keep the picture's shape: 400x300 gives 600, and 300x400 gives
        // 800 * 400 / 300 = 1066, rounded down. The tile whose picture got a 404 stays hidden,
        // shown here as 0.
        Assert.Equal(
            [600, 0, 1066, 600], panel.viewButtons.Select(tile => tile.Object.Active ? tile.webTexture.Size.Y : 0));

        // Taps in the panel's first moment neither close it nor open a link; half a second later
        // they work.
        host.Tap(panel.CloseButton.Object);
        host.Tap(panel.viewButtons[0].Object);
        Assert.Empty(host.OpenedUrls);
        host.Run(0.5);
        Assert.Equal(0xff3388ccu, host.Picture(1)[96, 120]);

        // The second of two quick taps is ignored, so the link is opened once.
        host.Tap(panel.viewButtons[0].Object);
        host.Tap(panel.viewButtons[0].Object);
        host.Run(0.5);
        host.Tap(new Vector2(96, 100));
        host.Run(0.5);
        host.Press(new Vector2(96, 70));
        host.MoveTo(new Vector2(96, 330));
        host.Release();
        host.Tap(panel.viewButtons[3].Object);
        Assert.Equal(["HTTPS://one.test/A", "https://last.test/"], host.OpenedUrls);

        host.Tap(panel.CloseButton.Object);
        Assert.Null(Panel);
    }

    /// <summary>
    /// The tile is 144 pixels of the view wide, and the host draws three screen pixels to each, so a wider picture is
    /// shrunk to 432 pixels. Tall ones that need no shrinking soon fill the memory set aside for pictures.
    /// </summary>
    [Theory]
    [InlineData(4096, 4096, 432, 432, SimpleWebview.MaxTiles)]
    [InlineData(400, 4096, 400, 4096, 7)]
    public void AThousandItemsOfOneLargePictureAreShownWithinBoundsOverAFewConnections(
        int width, int height, int shownWidth, int shownHeight, int tilesShown)
    {
        const uint Top = 0xff3388cc, Bottom = 0xffcc8833;
        var picture = new Image(width, height);
        Array.Fill(picture.Pixels, Top, 0, picture.Pixels.Length / 2);
        Array.Fill(picture.Pixels, Bottom, picture.Pixels.Length / 2, picture.Pixels.Length / 2);
        byte[] file = new Desktop.SkiaImageCodec().EncodePng(picture);
        using var server = new LoopbackServer(request => request.Path == "/large"
            ? new LoopbackReply(file)
            : LoopbackReply.Text(FrameworkUtils.JsonSerialize(new
            {
                Items = Enumerable.Range(0, 1000)
                    .Select(i => new { Link = $"https://{i}.test/", Image = $"https://{request.Headers["Host"]}/large" }),
            })));
        using HeadlessHost host = SavedGames.Start(Milestone.Awake, OptionsFor(server));

        SimpleWebview.ShowWebviewInformation(server.Url("/ads/"), null);
        host.AwaitHttp();
        host.AwaitHttp();

        // Chosen by address, not through Panel, which would throw if a second panel were open.
        SimpleWebview panel = Scenes.FindAll<SimpleWebview>().Single(p => p.Url == server.Url("/ads/"));
        // The thousand items are cut to MaxTiles before pictures are requested. The memory bound
        // acts later: in the second case MaxTiles pictures are fetched though only seven are
        // shown, which at four bytes a pixel take 7 * 400 * 4096 * 4 = 45,875,200 bytes.
        Assert.Equal(SimpleWebview.MaxTiles, server.Requests.Count(request => request.Path == "/large"));
        Assert.InRange(server.MostOpenAtOnce, 1, Http.ConnectionsPerServer);
        GViewButton[] shown = [.. panel.viewButtons.Where(tile => tile.Object.Active)];
        Assert.Equal(tilesShown, shown.Length);
        Assert.All(shown, tile =>
        {
            Image tilePicture = tile.webTexture.Image!;
            Assert.Equal((shownWidth, shownHeight), (tilePicture.Width, tilePicture.Height));
            Assert.Equal(new Vector2(800, height * 800 / width), tile.webTexture.Size);
            Assert.Equal((Top, Bottom), (tilePicture[shownWidth / 2, 0], tilePicture[shownWidth / 2, shownHeight - 1]));
        });
    }

    /// <summary>
    /// A picture wider than its tile, so that it is read a row at a time, with a second header after its data that
    /// claims a width of 2^30: one that a reader of the headers before the data never sees.
    /// </summary>
    [Fact]
    public void APictureWithASecondHeaderLeavesTheOtherTilesShown()
    {
        var picture = new Image(1000, 100);
        Array.Fill(picture.Pixels, 0xff3388cc);
        byte[] file = new Desktop.SkiaImageCodec().EncodePng(picture);
        // Skips the 8-byte PNG signature and copies the first chunk, IHDR: 4 bytes of length, 4 of
        // type, 13 of data and 4 of checksum. Within the copy the width is at 8, the colour type
        // at 17 and the checksum at 21.
        byte[] header = file[8..(8 + 12 + 13)];
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(8), 1 << 30);
        header[17] = 2; // Colour without alpha: three bytes a pixel.
        // The checksum covers type and data, 17 bytes from offset 4. It has to match again, or a
        // decoder could reject the chunk for that alone.
        BinaryPrimitives.WriteUInt32BigEndian(header.AsSpan(21), Crc(header.AsSpan(4, 17)));
        // The closing IEND chunk is 12 bytes long, without data; the copy goes in just before it,
        // behind the picture's data.
        int end = file.Length - 12;
        byte[] hostile = [.. file[..end], .. header, .. file[end..]];
        using var server = new LoopbackServer(request => request.Path switch
        {
            "/hostile" => new LoopbackReply(hostile),
            "/whole" => new LoopbackReply(file),
            _ => LoopbackReply.Text(FrameworkUtils.JsonSerialize(new
            {
                Items = new[] { "/hostile", "/whole" }
                    .Select(path => new { Link = "https://one.test/", Image = $"https://{request.Headers["Host"]}{path}" }),
            })),
        });
        using HeadlessHost host = SavedGames.Start(Milestone.Awake, OptionsFor(server));

        SimpleWebview.ShowWebviewInformation(server.Url("/ads/"), null);
        host.AwaitHttp(5);
        host.AwaitHttp(5);

        // Only the whole picture's tile is checked. What becomes of the other is left open, save
        // that its request must have ended.
        Assert.True(Panel!.viewButtons[1].Object.Active);
        Assert.Equal(0, host.Runtime.RequestsInFlight);
    }

    /// <summary>
    /// A slow picture holds up only its own tile, and each picture's time runs from when it is sent: with as many
    /// slow ones as there are connections, the quick ones are still shown once those have timed out. The quick ones
    /// are answered only once a slow one has reached the server, whatever order they are sent in.
    /// </summary>
    [Theory]
    [InlineData(1, 3.0)]
    [InlineData(Http.ConnectionsPerServer, 13.0)]
    public void ASlowPictureHoldsUpOnlyItsOwnTile(int slow, double seconds)
    {
        string[] paths = [.. Enumerable.Range(0, slow).Select(i => $"/slow{i}"), "/400x300", "/300x400"];
        using LoopbackServer quick = Publisher();
        using var slowArrived = new ManualResetEventSlim();
        using var server = new LoopbackServer(request =>
        {
            if (request.Path.StartsWith("/slow", StringComparison.Ordinal))
            {
                slowArrived.Set();
                return LoopbackReply.Silence;
            }

            if (request.Path == "/ads/")
            {
                return LoopbackReply.Text(FrameworkUtils.JsonSerialize(new
                {
                    Items = paths.Select(path => new { Link = "https://one.test/", Image = $"https://{request.Headers["Host"]}{path}" }),
                }));
            }

            // Holds a quick answer until a slow request is in, so the quick tiles cannot be done
            // before a slow one begins. The limit keeps the server from hanging if none comes.
            slowArrived.Wait(TimeSpan.FromSeconds(15));
            return quick.Respond(request);
        });
        using HeadlessHost host = SavedGames.Start(Milestone.Awake, OptionsFor(server));
        host.ExpectError("Timed Out!");

        var clock = System.Diagnostics.Stopwatch.StartNew();
        SimpleWebview.ShowWebviewInformation(server.Url("/ads/"), null);
        // A missing panel gives null, which also differs from 2, so the loop waits for the panel
        // as well. It gives up after 15 seconds, beyond either limit, and the assertion below then
        // fails.
        while (Panel?.viewButtons.Count(tile => tile.Object.Active) != 2 && clock.Elapsed.TotalSeconds < 15)
        {
            host.Step();
            Thread.Sleep(10);
        }

        Assert.InRange(clock.Elapsed.TotalSeconds, 0, seconds);
        Assert.Equal(
            [.. Enumerable.Repeat(false, slow), true, true], Panel!.viewButtons.Select(tile => tile.Object.Active));
    }

    /// <summary>
    /// Each fault is met by two callers at once, the panel and the configuration fetch. The panel
    /// must close and the fetch must report the failure, while the menu still answers a tap.
    /// </summary>
    [Theory]
    [InlineData("slow", "Timed Out!")]
    [InlineData("hanging up", "Request Finished with Error!")]
    [InlineData("failing", "Status 500")]
    [InlineData("an array", "not a valid json")]
    [InlineData("malformed", "not a valid json")]
    [InlineData("certified for another", "Request Finished with Error!")]
    [InlineData("certified by another", "Request Finished with Error!")]
    public void ABadServerLeavesTheGamePlaying(string fault, string message)
    {
        const string Good = """{"Items":[{"Link":"https://one.test/"}]}""";
        using var server = new LoopbackServer(
            _ => LoopbackReply.Text(Good), fault == "certified for another" ? "127.0.0.9" : "127.0.0.1");
        // Lends only its authority: trusting it instead of the server's own leaves the server's
        // certificate without a trusted issuer.
        using var stranger = new LoopbackServer(_ => LoopbackReply.HangUp);
        HeadlessOptions options = OptionsFor(server);
        string publisher = options.Settings["Publisher.json"]!;
        // Without an endpoint the host starts with no request of its own to this server. The with
        // expression copies only the reference to Settings, so putting the value back through
        // options also reaches the copy.
        options.Settings["Publisher.json"] = "{}";
        using HeadlessHost host = SavedGames.Start(
            Milestone.Awake,
            fault == "certified by another" ? options with { TrustedAuthority = stranger.Authority } : options);
        options.Settings["Publisher.json"] = publisher;
        // The two certificate cases fall through to the good reply, so only the connection can be
        // at fault. Likewise the 500 carries a good body, and only its status is wrong.
        server.Respond = _ => fault switch
        {
            "slow" => LoopbackReply.Silence,
            "hanging up" => LoopbackReply.HangUp,
            "failing" => LoopbackReply.Text(Good, 500),
            "an array" => LoopbackReply.Text("[]"),
            "malformed" => LoopbackReply.Text("""{"Items":[}"""),
            _ => LoopbackReply.Text(Good),
        };

        (int closed, List<string> answers) = (0, []);
        SimpleWebview.ShowWebviewInformation(server.Url("/ads/"), () => closed++);
        TolkaAdAdc.FetchTolkaAdcInfo("bundle", "channel", _ => answers.Add("success"), answers.Add);
        host.Tap(UI.instance.Object.Child("menu/b_menu"));
        Assert.Equal(UIMenu.Type.Menu, UIMenu.current_menu);
        host.AwaitHttp();

        Assert.Contains(message, Assert.Single(answers));
        Assert.Equal((1, null), (closed, Panel));
        Assert.Contains($"Url is not reachable {server.Url("/ads/")} skip loading", host.Errors);
        Assert.DoesNotContain(host.Errors, error => error.StartsWith("System."));
        host.Errors.Clear();
    }

    [Fact]
    public void AServerThatTakesNoConnectionTimesOutAsSuch()
    {
        // A full queue of connections that nobody accepts: the system lets no further one through.
        using var listener = new Socket(SocketType.Stream, ProtocolType.Tcp);
        listener.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        listener.Listen(0);
        var endpoint = (IPEndPoint)listener.LocalEndPoint!;
        List<TcpClient> queued = [];
        // The clients stay open so that their places in the queue stay taken. The first one that
        // has not connected within 300 ms shows that the queue is full; how many it holds differs
        // between systems, hence up to four tries.
        for (int i = 0; i < 4; i++)
        {
            var client = new TcpClient();
            queued.Add(client);
            Task connecting = client.ConnectAsync(endpoint);
            if (!SpinWait.SpinUntil(() => connecting.IsCompleted, 300))
            {
                break;
            }
        }

        using var host = new HeadlessHost();
        var answers = new List<string>();
        TolkaAdAdc.HTTPReqJson($"https://{endpoint}/ads/", answers.Add, answers.Add);
        host.ExpectError("Timed Out!");
        host.AwaitHttp();
        queued.ForEach(client => client.Dispose());
        // The match is exact because this message contains Timed Out! as well, so a looser check
        // could not tell a failed connection from a late answer.
        Assert.Equal(["Connection Timed Out!"], answers);
    }

    /// <summary>
    /// The numbers come as strings, and the first reply ends in a semicolon and a line break that
    /// must not spoil it. A value of 0 leaves the rate at 5, and abc leaves the interval reading as
    /// 0.
    /// </summary>
    [Theory]
    [InlineData("""{"cfg_show_rate":"0","inst_interval":"120"};""" + "\r\n", 5, 120)]
    [InlineData("""{"cfg_show_rate":"9","inst_interval":"abc"}""", 9, 0)]
    public void OnlyPositiveNumbersOfTheConfigurationAreTaken(string reply, int rate, int interval)
    {
        using var server = new LoopbackServer(_ => LoopbackReply.Text(reply));
        using var host = new HeadlessHost(OptionsFor(server));
        host.AwaitHttp();
        Assert.Equal((rate, interval), (GameAdManager.InstCounter, XPlayerPrefs.GetInt("inst_interval")));
    }

    /// <summary>
    /// Only the last case reaches the server, whose list is empty; the first two give up before a
    /// request.
    /// </summary>
    [Theory]
    [InlineData(false, true, 0)]
    [InlineData(true, false, 0)]
    [InlineData(true, true, 1)]
    public void ThePanelClosesItselfWhenSwitchedOffOfflineOrEmpty(bool allowed, bool online, int requests)
    {
        using LoopbackServer server = Publisher();
        using var host = new HeadlessHost(new HeadlessOptions
        {
            TrustedAuthority = server.Authority,
            Settings = { ["GameConf.json"] = FrameworkUtils.JsonSerialize(new { ShowTolkaAd = allowed }) },
        });
        host.Online = online;
        host.ExpectError("skip loading");
        int closed = 0;
        SimpleWebview.ShowWebviewInformation(server.Url("/ads/"), () => closed++);
        host.AwaitHttp();
        Assert.Equal((1, requests, null), (closed, server.Requests.Count, Panel));
    }

    [Fact]
    public void APageOfLinkedPicturesIsReadAsAList()
    {
        using var host =
            new HeadlessHost(new HeadlessOptions { Settings = { ["Publisher.json"] = """{"SiteUrl":"S"}""" } });
        // A picture address that starts with a slash gets SiteUrl in front, here S/i.png, and a
        // link without a picture is left out.
        const string Page = "<a id=\"x\" href=\"L\">\r\n<img src=\"/i.png\"></a><a href=\"M\">no picture</a>";
        Assert.Equal(
            [("L", "S/i.png")], TolkaAdMsgParser.ParseHtml(Page).Items.Select(item => (item.Link, item.Image)));
    }

    /// <summary>Serves a list of the items, and for a path such as /400x300 a blue picture of that size.</summary>
    public static LoopbackServer Publisher(params (string Link, string Picture)[] items) => new(request =>
    {
        // A path with exactly one x is read as a size, so another address a test asks for must not
        // contain just one: int.Parse would throw.
        if (request.Path[1..].Split('x') is [string width, string height])
        {
            var picture = new Image(int.Parse(width), int.Parse(height));
            Array.Fill(picture.Pixels, 0xff3388cc);
            return new LoopbackReply(new Desktop.SkiaImageCodec().EncodePng(picture));
        }

        var list =
            new { Items = items.Select(i => new { i.Link, Image = $"https://{request.Headers["Host"]}{i.Picture}" }) };
        return LoopbackReply.Text(FrameworkUtils.JsonSerialize(list), request.Path == "/ads/" ? 200 : 404);
    });

    /// <summary>
    /// CRC-32 as PNG uses it, taken bit by bit with the lowest first.
    /// </summary>
    private static uint Crc(ReadOnlySpan<byte> bytes)
    {
        uint crc = 0xffffffff;
        foreach (byte b in bytes)
        {
            crc ^= b;
            for (int bit = 0; bit < 8; bit++)
            {
                // 0 - 1 wraps to all ones and 0 - 0 stays zero, so the polynomial is applied only
                // when the lowest bit is set.
                crc = (crc >> 1) ^ (0xedb88320 & (0 - (crc & 1)));
            }
        }

        return ~crc;
    }

    /// <summary>
    /// The channel has an ampersand and a space so that missing escaping would show in the
    /// requested address.
    /// </summary>
    private static HeadlessOptions OptionsFor(LoopbackServer server) => new()
    {
        TrustedAuthority = server.Authority,
        Settings =
        {
            ["Publisher.json"] = $$"""{"EndpointHost":"{{server.Host}}"}""",
            ["KwenConf.json"] = """{"AnalyticsChannelID":"a&b c"}""",
        },
    };
}
