/*
 * Feeds damaged HTTP replies to the headless game from loopback servers, then turns the endings
 * into a tally and an exit code. Run plays two phases, one after the other, with a host of its own
 * for each: configuration and promotion requests take four fifths of the cases, compliance logins
 * the last fifth. A helper builds a label and a reply for the case, Run installs the reply on the
 * server before the game asks, and Try plays the case and gathers faults in one shared list. A
 * single seeded Random makes the choices, so adding or moving a draw changes the cases that follow
 * for the same seed.
 */
using System.Buffers.Binary;
using System.Diagnostics;
using System.IO.Hashing;
using System.Text;
using com.tarnik.kelvanes;
using com.tarnik.qxaddiction;
using Driftwood.Desktop;

namespace Driftwood.Tools;

/// <summary>
/// Spoilt replies from hostile servers over loopback: the publisher's configuration, its promotion lists and their
/// pictures, and the compliance server's answers. No request may outlast its time limit, no exception may reach the
/// log, and memory must stay within its bound. It prints each kind of case and how those ended.
/// </summary>
internal static class ReplyFuzz
{
    /// <summary>
    /// What the game may still hold after a case, past what it held at its start: the pictures' budget and one
    /// body at its largest.
    /// </summary>
    private const long MemoryBound = (48L + 16) << 20;

    // The longest a request may take: an image's ten seconds, after waiting for a connection behind slow ones.
    private const double MostSeconds = 25;

    /// <summary>
    /// The order matters: PromotionList takes the first text and Json the second. IMG is a mark
    /// that PromotionList swaps for the server's address when the list is requested; Json sends it
    /// unchanged.
    /// </summary>
    private static readonly string[] Lists =
    [
        """{"Items":[{"Link":"https://a.test/","Image":"IMG/a"},{"Link":"https://b.test/","Image":"IMG/b"}]}""",
        """{"Items":[{"Link":"https://a.test/","Image":"IMG/a"}],"Layout":"layout_normal","cfg_show_rate":"3","inst_interval":"60"}""",
    ];

    /// <summary>
    /// Returns 0 when no fault was found and the memory held stayed within MemoryBound, otherwise
    /// 1. The divisions round down, so 100 cases give 80 and 20, while 4 cases give 3 and none for
    /// compliance.
    /// </summary>
    public static int Run(int seed, int cases)
    {
        var random = new Random(seed);
        var clock = Stopwatch.StartNew();
        var outcomes = new SortedDictionary<string, int>(StringComparer.Ordinal);
        var faults = new List<string>();
        // Two PNG files and a JPEG, because MutatedPicture has spoilings that depend on the PNG
        // layout. They are shared by the cases, so nothing may write into them.
        byte[][] pictures = [Picture(400, 300), Picture(1000, 200), new SkiaImageCodec().EncodeJpeg(new Image(900, 100))];
        (long held, long peak, int tried) = (0, 0, 0);
        long startSet = Process.GetCurrentProcess().WorkingSet64;

        // Declared outside the host's block, so that the server outlives the game that talks to
        // it.
        using var publisher = new LoopbackServer(_ => LoopbackReply.HangUp);
        using (HeadlessHost host = SavedGames.Start(Milestone.Awake, PublisherOptions(publisher)))
        {
            host.Run(1);
            // Taken after the game has run a little and after a full collection, so that start-up
            // garbage does not raise the baseline and hide later growth.
            long baseline = GC.GetTotalMemory(forceFullCollection: true);
            OneSlowPicture(host, publisher, pictures[0]);
            for (int i = 0; i < cases * 4 / 5; i++)
            {
                // Even cases spoil the configuration and odd ones the promotion list, so 10 cases
                // give 8 here, 4 of each.
                bool configuration = i % 2 == 0;
                (string kind, Func<LoopbackRequest, LoopbackReply> respond) = configuration
                    ? Json(random)
                    : PromotionList(random, pictures);
                publisher.Respond = respond;
                string ended = Try(host, kind, faults, () =>
                {
                    // Both callbacks write here, so a request answered twice or not at all shows
                    // in the tally as "2 answers" or "0 answers" instead of passing for a normal
                    // ending.
                    List<string> answers = [];
                    if (configuration)
                    {
                        TolkaAdAdc.FetchTolkaAdcInfo("bundle", "channel", _ => answers.Add("parsed"), fail => answers.Add(Short(fail)));
                        host.AwaitHttp(MostSeconds);
                        return answers.Count == 1 ? answers[0] : $"{answers.Count} answers";
                    }

                    int closed = 0;
                    SimpleWebview.ShowWebviewInformation(publisher.Url("/ads/"), () => closed++);
                    // Two waits, because the pictures' addresses are known only once the list has
                    // arrived: the first covers the list and the second the pictures.
                    host.AwaitHttp(MostSeconds);
                    host.AwaitHttp(MostSeconds);
                    // SingleOrDefault gives null when the panel has gone, but throws if two exist,
                    // which Try would record as a crash.
                    SimpleWebview? panel = Scenes.FindAll<SimpleWebview>().SingleOrDefault();
                    string shown = panel is null ? $"panel closed {closed}" : $"{panel.viewButtons.Count(t => t.Object.Active)} of {panel.viewButtons.Count} tiles";
                    // The panel has to go before the next case, which looks for a single one, and
                    // before the memory is measured below.
                    panel?.Object.DestroyNow();
                    host.Step();
                    return shown;
                });
                Count(outcomes, $"{kind} -> {ended}");
                tried++;
                // The collection is forced, so this measures what is still referenced. The maximum
                // keeps the worst case, not the last.
                held = Math.Max(held, GC.GetTotalMemory(forceFullCollection: true) - baseline);
                // Tested by its beginning, because Try may have added ", trace logged" to the
                // word.
                if (ended.StartsWith("hung", StringComparison.Ordinal))
                {
                    // A request that never ends stays counted, and every case after it would wait in vain.
                    break;
                }
            }
        }

        // This phase adds faults and outcomes to the same collections, but leaves the held memory
        // as the first phase measured it.
        using (var compliance = new ComplianceServer())
        using (HeadlessHost host = SavedGames.Start(Milestone.Awake, compliance.Options))
        {
            host.Register(ComplianceServer.Minor);
            // Made once and then damaged case by case; Compliance works on a text copy of it.
            byte[] good = GoodLogin();
            for (int i = 0; i < cases / 5; i++)
            {
                (string kind, LoopbackReply reply) = Compliance(random, good);
                compliance.Override = () => reply;
                string ended = Try(host, kind, faults, () =>
                {
                    // The restart makes the kit log in anew, and so meet the reply installed just
                    // above.
                    host.Restart(orderly: false);
                    host.RunUntil(() => AntiAddictionKit.isinitialized, 5);
                    host.AwaitHttp(MostSeconds);
                    host.AwaitHttp(MostSeconds);
                    host.Run(0.5);
                    // Joins the first two non-empty texts on the overlay, as in "title / message".
                    // With none, the joined string is empty, fails the length pattern and becomes
                    // "no dialog".
                    return string.Join(" / ", KitScript.OverlayTexts().Select(text => text.Text).Where(text => text.Length > 0).Take(2)) is { Length: > 0 } shown
                        ? Short(shown)
                        : "no dialog";
                });
                Count(outcomes, $"{kind} -> {ended}");
                tried++;
            }
        }

        // The ordinal order of the keys puts the endings of one kind next to each other, since a
        // key begins with its kind.
        foreach ((string outcome, int count) in outcomes)
        {
            Console.WriteLine($"{count,5}  {outcome}");
        }

        // A new Process object, since one holds on to the figures it has read until it is
        // refreshed.
        using var process = Process.GetCurrentProcess();
        // The peak covers the whole life of the process. It is printed for information and has no
        // part in the exit code.
        peak = process.PeakWorkingSet64 - startSet;
        Console.WriteLine($"{tried} replies in {clock.Elapsed.TotalSeconds:0} s, {faults.Count} faults. Held after a case: at most {held >> 20} MiB more "
            + $"than at the start, against {MemoryBound >> 20}; peak working set {peak >> 20} MiB over the start, the spoilt replies made here included");
        faults.ForEach(fault => Console.Error.WriteLine(fault));
        // Compares bytes, whereas the line above prints whole MiB rounded down: 64.9 MiB held
        // prints as 64 against 64 and still fails.
        return faults.Count == 0 && held <= MemoryBound ? 0 : 1;
    }

    /// <summary>Runs a case; a hang, an exception or a logged stack trace is a fault.</summary>
    private static string Try(HeadlessHost host, string kind, List<string> faults, Func<string> play)
    {
        // The ending becomes part of the tally's key, so it is a short word; the details go to the
        // fault list.
        string ended;
        try
        {
            ended = play();
        }
        catch (TimeoutException e)
        {
            faults.Add($"{kind}: {e.Message}");
            ended = "hung";
        }
        catch (Exception e)
        {
            faults.Add($"{kind}: {e}");
            ended = "crashed";
        }

        // A line starting with "   at " is how .NET prints a stack frame. Entries for a failed
        // request are passed over, because failing requests are what these cases provoke. One case
        // can add several faults here.
        foreach (string error in host.Errors.Where(error => error.Contains("\n   at ") && !error.StartsWith("Request Finished with Error!", StringComparison.Ordinal)))
        {
            faults.Add($"{kind}: a trace in the log: {error}");
            ended += ", trace logged";
        }

        // Cleared after the loop, as the query above reads the list while it runs. Without this
        // the next case would be blamed for these entries.
        host.Errors.Clear();
        return ended;
    }

    /// <summary>A list of eight whose first picture never comes: the figure of how the others fare.</summary>
    private static void OneSlowPicture(HeadlessHost host, LoopbackServer publisher, byte[] picture)
    {
        // Builds the picture addresses from the request's Host header, so that they lead back to
        // this server. Picture 0 is left unanswered and the other seven are sent at once.
        publisher.Respond = request => request.Path switch
        {
            "/ads/" => LoopbackReply.Text(FrameworkUtils.JsonSerialize(new
            {
                Items = Enumerable.Range(0, 8).Select(i => new { Link = "https://a.test/", Image = $"https://{request.Headers["Host"]}/{i}" }),
            })),
            "/0" => LoopbackReply.Silence,
            _ => new LoopbackReply(picture),
        };
        var clock = Stopwatch.StartNew();
        SimpleWebview.ShowWebviewInformation(publisher.Url("/ads/"), null);
        // While there is no panel the count is null, which is not 7, so the loop goes on. The 12
        // seconds of real time outlast an image's ten, so tiles held up by the slow one would
        // still be seen, with a time near ten seconds.
        while (Scenes.FindAll<SimpleWebview>().SingleOrDefault()?.viewButtons.Count(t => t.Object.Active) is not 7 && clock.Elapsed.TotalSeconds < 12)
        {
            host.Step();
            Thread.Sleep(5);
        }

        SimpleWebview panel = Scenes.FindAll<SimpleWebview>().Single();
        Console.WriteLine($"One slow picture in a list of 8: {panel.viewButtons.Count(t => t.Object.Active)} tiles shown in {clock.Elapsed.TotalSeconds:0.00} s");
        // Waits out the silent request, so that it does not run on into the first case, and then
        // drops the errors it was expected to log.
        host.AwaitHttp(MostSeconds);
        host.Errors.Clear();
        panel.Object.DestroyNow();
        host.Step();
    }

    /// <summary>
    /// The label joins the transport's and the text's, as in "configuration late, cut short".
    /// </summary>
    private static (string, Func<LoopbackRequest, LoopbackReply>) Json(Random random)
    {
        (string kind, LoopbackReply reply) = Transport(random, "configuration", MutatedJson(random, Lists[1], out string how));
        return ($"{kind} {how}", _ => reply);
    }

    /// <summary>
    /// Spoils either the list or the picture's bytes, so that an ending can be traced to one of
    /// them. The transport's trouble falls on /a in both cases, while /b gets a whole picture and
    /// shows whether a neighbour suffers.
    /// </summary>
    private static (string, Func<LoopbackRequest, LoopbackReply>) PromotionList(Random random, byte[][] pictures)
    {
        bool spoilList = random.Next(3) == 0;
        string how = "whole list";
        byte[] list = spoilList ? MutatedJson(random, Lists[0], out how) : Encoding.UTF8.GetBytes(Lists[0]);
        byte[] picture = pictures[random.Next(pictures.Length)];
        (string pictureHow, byte[] spoilt) = spoilList ? ("whole picture", picture) : MutatedPicture(random, picture);
        (string kind, LoopbackReply reply) = Transport(random, "picture", spoilt, images: !spoilList);
        // The address is put in at request time, since it comes from the Host header. Where the
        // damage has hit an IMG mark nothing is replaced, and the game gets the broken link.
        return ($"list: {how}; {kind} {pictureHow}", request => request.Path == "/ads/"
            ? new LoopbackReply(Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(list).Replace("IMG", $"https://{request.Headers["Host"]}", StringComparison.Ordinal)))
            : request.Path == "/a" ? reply : new LoopbackReply(picture));
    }

    /// <summary>How the bytes travel: whole, late, never, cut off, or with a failing status.</summary>
    private static (string, LoopbackReply) Transport(Random random, string what, byte[] body, bool images = false)
    {
        int roll = random.Next(100);
        // The arms are tried from the top. With images set, rolls 0 to 2 stay silent, 3 to 7 hang
        // up, 8 to 11 fail, 12 to 19 come late and the other 80 arrive whole. Without images,
        // silence ends at 1 and a roll of 2 hangs up.
        return roll switch
        {
            // A picture that never comes costs its whole ten seconds, so few of them.
            < 3 when images || roll < 2 => ($"{what} never answered,", LoopbackReply.Silence),
            < 8 => ($"{what} hung up,", LoopbackReply.HangUp),
            < 12 => ($"{what} status 500,", new LoopbackReply(body, 500)),
            < 20 => ($"{what} late,", new LoopbackReply(body) { Delay = TimeSpan.FromMilliseconds(random.Next(200, 1500)) }),
            _ => ($"{what}", new LoopbackReply(body)),
        };
    }

    /// <summary>
    /// Picks one of twelve spoilings with equal chance and names it in how. Kinds 2 to 9 ignore the
    /// given text and send one of their own. A cut loses at least the last character and may leave
    /// nothing. The largest text has 17 &lt;&lt; 20 = 17,825,792 characters, past sixteen MiB at
    /// 16,777,216.
    /// </summary>
    private static byte[] MutatedJson(Random random, string json, out string how)
    {
        (how, string text) = random.Next(12) switch
        {
            0 => ("cut short", json[..random.Next(json.Length)]),
            1 => ("items of the wrong type", json.Replace("[{", "[5,{", StringComparison.Ordinal)),
            2 => ("items not a list", """{"Items":{"Link":"x"}}"""),
            3 => ("numbers for texts", """{"Items":[{"Link":5,"Image":7}],"cfg_show_rate":3,"inst_interval":[]}"""),
            4 => ("nested deeply", new string('[', 5000) + new string(']', 5000)),
            5 => ("a long text", $$"""{"Items":[{"Link":"{{new string('x', 4 << 20)}}","Image":null}]}"""),
            6 => ("many items", FrameworkUtils.JsonSerialize(new { Items = Enumerable.Range(0, 50_000).Select(i => new { Link = $"https://{i}.test/", Image = "" }) })),
            7 => ("nulls", """{"Items":[null,{"Link":null,"Image":null}],"cfg_show_rate":null}"""),
            8 => ("figures out of range", """{"cfg_show_rate":"99999999999999999999","inst_interval":"-5"}"""),
            9 => ("over sixteen megabytes", $$"""{"Layout":"{{new string('y', 17 << 20)}}"}"""),
            10 => ("an array", "[" + json + "]"),
            _ => ("bytes flipped", Flip(random, json)),
        };
        return Encoding.UTF8.GetBytes(text);

        static string Flip(Random random, string text)
        {
            char[] chars = text.ToCharArray();
            for (int n = random.Next(1, 6); n > 0; n--)
            {
                // Takes any character from the space up to U+2FFF, so quotes and braces can
                // vanish, and one that needs three bytes in UTF-8 lengthens the body.
                chars[random.Next(chars.Length)] = (char)random.Next(32, 0x3000);
            }

            return new string(chars);
        }
    }

    private static (string, byte[]) MutatedPicture(Random random, byte[] file)
    {
        // The second byte of a PNG file is the letter P and that of a JPEG is not, which is enough
        // to tell the two formats used here apart.
        bool png = file[1] == 'P';
        // A JPEG gets the first four spoilings. The rest cut at fixed PNG offsets: 8 bytes of
        // signature and 25 of header make 33, and the closing chunk is the last 12.
        switch (random.Next(png ? 9 : 4))
        {
            case 0: return ("cut short", file[..random.Next(file.Length)]);
            case 1:
                // A copy, because the array serves later cases too.
                byte[] flipped = [.. file];
                for (int n = random.Next(1, 9); n > 0; n--)
                {
                    flipped[random.Next(flipped.Length)] ^= (byte)(1 << random.Next(8));
                }

                return ("bits flipped", flipped);
            case 2: return ("not a picture", Encoding.UTF8.GetBytes("<html>no picture here</html>"));
            case 3: return ("empty", []);
            case 4: return ("a second header claiming 2^30", [.. file[..^12], .. Header(1 << 30, 100, 2), .. file[^12..]]);
            case 5: return ("a header claiming 2^31-1 square", [.. file[..8], .. Header(int.MaxValue, int.MaxValue, 6), .. file[33..]]);
            // At four bytes a pixel this claims 4096 x 4096 x 4 = 64 MiB, more than the pictures'
            // budget of 48, from a small file.
            case 6: return ("a header claiming 4096 x 4096", [.. file[..8], .. Header(4096, 4096, 6), .. file[33..]]);
            case 7:
                byte[] longChunk = [.. file];
                // Offset 33 is where the length of the first chunk after the header stands.
                BinaryPrimitives.WriteInt32BigEndian(longChunk.AsSpan(33), int.MaxValue);
                return ("a chunk claiming 2 GB", longChunk);
            default: return ("the data twice", [.. file[..^12], .. file[33..^12], .. file[^12..]]);
        }
    }

    private static (string, LoopbackReply) Compliance(Random random, byte[] good)
    {
        // The body is base-64 text, so ASCII carries it over without loss.
        string text = Encoding.ASCII.GetString(good);
        // Eleven equal chances; 9 falls to the last arm, the undamaged answer, which shows how a
        // normal login ends. The deep nesting is encoded first, 3000 brackets into 4000
        // characters, so that it gets past the base-64 step to the JSON parser.
        return random.Next(11) switch
        {
            10 => ("compliance: never answered", LoopbackReply.Silence),
            0 => ("compliance: cut short", LoopbackReply.Text(text[..random.Next(text.Length)])),
            1 => ("compliance: not base-64", LoopbackReply.Text("{\"isok\":true}")),
            2 => ("compliance: hung up", LoopbackReply.HangUp),
            3 => ("compliance: status 502", LoopbackReply.Text(text, 502)),
            4 => ("compliance: texts for numbers", ComplianceServer.Encode(new { isok = "true", accountType = "4", token = 5, time = "noon" })),
            5 => ("compliance: a list", ComplianceServer.Encode(new[] { 1, 2 })),
            6 => ("compliance: late", LoopbackReply.Text(text) with { Delay = TimeSpan.FromMilliseconds(random.Next(200, 1500)) }),
            7 => ("compliance: nested deeply", LoopbackReply.Text(Convert.ToBase64String(Encoding.UTF8.GetBytes(new string('[', 3000))))),
            8 => ("compliance: figures out of range", ComplianceServer.Encode(new { isok = true, accountType = 2, token = "t", time = long.MaxValue, remainTime = -1, costTime = double.MaxValue })),
            _ => ("compliance: whole", LoopbackReply.Text(text)),
        };
    }

    /// <summary>The answer that lets the registered minor in, as the server gives it.</summary>
    private static byte[] GoodLogin() =>
        ComplianceServer.Encode(new { isok = true, accountType = 2, restrictType = 2, saveTimeStamp = 0 }).Body;

    /// <summary>
    /// One flat colour compresses to a small file, so a flipped bit has a fair chance of hitting a
    /// header, a length or a checksum.
    /// </summary>
    private static byte[] Picture(int width, int height)
    {
        var image = new Image(width, height);
        Array.Fill(image.Pixels, 0xff3388cc);
        return new SkiaImageCodec().EncodePng(image);
    }

    /// <summary>
    /// Builds a whole PNG header chunk of 25 bytes: 4 for the length, 4 for the name, 13 of data
    /// and 4 for the checksum. Bytes 18 to 20 stay zero, for the standard compression and filter
    /// and no interlacing.
    /// </summary>
    private static byte[] Header(int width, int height, byte colour)
    {
        byte[] chunk = new byte[25];
        BinaryPrimitives.WriteInt32BigEndian(chunk, 13);
        "IHDR"u8.CopyTo(chunk.AsSpan(4));
        BinaryPrimitives.WriteInt32BigEndian(chunk.AsSpan(8), width);
        BinaryPrimitives.WriteInt32BigEndian(chunk.AsSpan(12), height);
        (chunk[16], chunk[17]) = (8, colour);
        // The checksum covers the name and the data, 17 bytes from offset 4, but not the length.
        // It has to be right, or a decoder could reject the chunk before acting on the size it
        // claims.
        BinaryPrimitives.WriteUInt32BigEndian(chunk.AsSpan(21), Crc32.HashToUInt32(chunk.AsSpan(4, 17)));
        return chunk;
    }

    /// <summary>
    /// Both values must come from the same server, since one names the host to ask and the other
    /// the authority to accept.
    /// </summary>
    private static HeadlessOptions PublisherOptions(LoopbackServer server) => new()
    {
        TrustedAuthority = server.Authority,
        Settings = { ["Publisher.json"] = $$"""{"EndpointHost":"{{server.Host}}"}""" },
    };

    /// <summary>
    /// Keeps the first line and at most 60 characters of it, so a line of 75 becomes 60 and an
    /// ellipsis. Without this, long messages that differ late would split the tally into many rows.
    /// </summary>
    private static string Short(string text) => text.Split('\n')[0] is var line && line.Length > 60 ? line[..60] + "…" : line;

    /// <summary>
    /// A new outcome reads as 0 and is stored as 1.
    /// </summary>
    private static void Count(SortedDictionary<string, int> outcomes, string outcome) =>
        outcomes[outcome] = outcomes.GetValueOrDefault(outcome) + 1;
}
