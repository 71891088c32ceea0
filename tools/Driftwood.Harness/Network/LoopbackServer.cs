using System.Collections.Concurrent;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Driftwood.Harness;

/// <summary>
/// A real HTTPS server on this machine, with an authority of its own. A host trusts it when that authority is its
/// <see cref="HeadlessOptions.TrustedAuthority"/>.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stopping = new();
    private readonly X509Certificate2 certificate;
    private int connections;
    private int open;
    private int mostOpen;

    /// <param name="certifiedFor">
    /// The address in its certificate. Any other than its own makes that a wrong one.
    /// </param>
    public LoopbackServer(Func<LoopbackRequest, LoopbackReply> respond, string certifiedFor = "127.0.0.1")
    {
        Respond = respond;
        (Authority, certificate) = Certify(IPAddress.Parse(certifiedFor));
        listener.Start();
        Host = listener.LocalEndpoint.ToString()!;
        _ = Task.Run(Listen);
    }

    /// <summary>Answers each request, on another thread than the game's.</summary>
    public Func<LoopbackRequest, LoopbackReply> Respond { get; set; }

    public X509Certificate2 Authority { get; }

    /// <summary>The address and the port.</summary>
    public string Host { get; }

    public ConcurrentQueue<LoopbackRequest> Requests { get; } = [];

    /// <summary>How many connections clients have opened so far.</summary>
    public int Connections => Volatile.Read(ref connections);

    /// <summary>The most connections that were open at the same time.</summary>
    public int MostOpenAtOnce => Volatile.Read(ref mostOpen);

    public string Url(string path) => $"https://{Host}{path}";

    public void Dispose()
    {
        stopping.Cancel();
        listener.Dispose();
    }

    private static (X509Certificate2 Authority, X509Certificate2 Server) Certify(IPAddress address)
    {
        (DateTimeOffset from, DateTimeOffset to) = (DateTimeOffset.UnixEpoch, DateTimeOffset.UnixEpoch.AddYears(200));
        using var authorityKey = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=Loopback authority", authorityKey, HashAlgorithmName.SHA256);
        request.CertificateExtensions.Add(X509BasicConstraintsExtension.CreateForCertificateAuthority());
        X509Certificate2 authority = request.CreateSelfSigned(from, to);

        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(address);
        request = new CertificateRequest("CN=Loopback server", key, HashAlgorithmName.SHA256);
        request.CertificateExtensions.Add(names.Build());
        using X509Certificate2 issued = request.Create(authority, from, to, [1]);
        using X509Certificate2 keyed = issued.CopyWithPrivateKey(key);

        // Some systems serve only with a key that was loaded, not with one made in memory.
        return (authority, X509CertificateLoader.LoadPkcs12(keyed.Export(X509ContentType.Pkcs12), null));
    }

    private static async Task<LoopbackRequest> Read(Stream stream, CancellationToken stop)
    {
        // One character to a byte, so that the body's length counts characters.
        using var reader = new StreamReader(stream, Encoding.Latin1, leaveOpen: true);
        string[] start = (await reader.ReadLineAsync(stop) ?? throw new EndOfStreamException()).Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while ((await reader.ReadLineAsync(stop))?.Split(':', 2) is [string name, string value])
        {
            headers[name] = value.Trim();
        }

        char[] body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
        {
            await reader.ReadBlockAsync(body, stop);
        }

        return new LoopbackRequest(
            start[0], start[1], headers, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body)));
    }

    // Ends, like every open exchange, by being cancelled.
    private async Task Listen()
    {
        while (true)
        {
            _ = Serve(await listener.AcceptTcpClientAsync(stopping.Token));
        }
    }

    private async Task Serve(TcpClient client)
    {
        Interlocked.Increment(ref connections);
        int now = Interlocked.Increment(ref open);
        for (int most = mostOpen; now > most; most = mostOpen)
        {
            Interlocked.CompareExchange(ref mostOpen, now, most);
        }

        bool counted = true;
        try
        {
            await using var stream = new SslStream(client.GetStream());
            await stream.AuthenticateAsServerAsync(certificate);
            LoopbackRequest request = await Read(stream, stopping.Token);
            Requests.Enqueue(request);
            LoopbackReply reply = Respond(request);
            if (reply == LoopbackReply.Silence)
            {
                await Task.Delay(Timeout.Infinite, stopping.Token);
            }
            else if (reply != LoopbackReply.HangUp)
            {
                await Task.Delay(reply.Delay, stopping.Token);

                // The exchange counts as over before its answer leaves, so that a client which waits for the answer
                // before it connects again is never seen with two connections.
                Leave(ref counted);
                string head =
                    $"HTTP/1.1 {reply.Status} -\r\nContent-Length: {reply.Body.Length}\r\nConnection: close\r\n\r\n";
                await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
                await stream.WriteAsync(reply.Body);
            }
        }
        catch (Exception e) when (e is IOException or AuthenticationException)
        {
            // The client refused the certificate or went away, which is for its test to notice.
        }
        finally
        {
            client.Dispose();
            Leave(ref counted);
        }
    }

    private void Leave(ref bool counted)
    {
        if (counted)
        {
            counted = false;
            Interlocked.Decrement(ref open);
        }
    }
}
