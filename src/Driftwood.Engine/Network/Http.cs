using System.Collections.Concurrent;
using System.Net.Sockets;
using System.Runtime.CompilerServices;

namespace Driftwood.Engine;

/// <summary>
/// Web requests that never block a frame. The answer arrives at the start of a later one. All requests of a host go
/// through its one client, which opens a few connections to each server at most. A request waits for one of them
/// to be free before its time begins, so that a slow answer holds up only its own request.
/// </summary>
public static class Http
{
    /// <summary>Connections that a client opens to one server at the same time.</summary>
    public const int ConnectionsPerServer = 4;

    private const int MaxBodyBytes = 16 << 20;

    private static readonly HttpRequestOptionsKey<Attempt> Attempts = new("Driftwood.Attempt");

    // For each client, the requests that may be sent to a server at once: as many as the connections it may have.
    private static readonly ConditionalWeakTable<HttpClient, ConcurrentDictionary<string, SemaphoreSlim>> Slots = [];

    /// <summary>A handler for a host's one client, with the settings that every host shares.</summary>
    public static SocketsHttpHandler CreateHandler() => new()
    {
        MaxConnectionsPerServer = ConnectionsPerServer,
        ConnectCallback = Connect,
    };

    /// <param name="timeout">For the whole exchange, the body included, from the moment the request is sent.</param>
    public static void Send(HttpRequestMessage request, TimeSpan connectTimeout, TimeSpan timeout, Action<HttpResult> done) =>
        Send(request, connectTimeout, timeout, _ => false, (result, _) => done(result));

    /// <param name="prepare">Runs on the result away from the main thread, for work that would hold up a frame.</param>
    /// <param name="done">
    /// Gets the result and what <paramref name="prepare"/> made of it, on the main thread. Every request gets there,
    /// whatever goes wrong on the way: when <paramref name="prepare"/> fails, as a failed request with the default.
    /// </param>
    public static void Send<T>(
        HttpRequestMessage request,
        TimeSpan connectTimeout,
        TimeSpan timeout,
        Func<HttpResult, T> prepare,
        Action<HttpResult, T> done)
    {
        Runtime runtime = Runtime.Current;
        CancellationToken lifetime = runtime.Lifetime.Token;
        var attempt = new Attempt(connectTimeout);
        request.Options.Set(Attempts, attempt);
        runtime.CountRequest(+1);
        Task.Run(async () =>
        {
            (HttpResult result, T prepared) = (new HttpResult(HttpState.Aborted, 0, []), default!);
            try
            {
                result = await Exchange(runtime.Host.HttpClient, request, attempt, timeout, lifetime);
                prepared = prepare(result);
            }
            catch (Exception e)
            {
                result = new HttpResult(HttpState.Error, 0, [], e);
            }
            finally
            {
                runtime.Post(() => done(result, prepared));
                runtime.CountRequest(-1);
            }
        });
    }

    private static async Task<HttpResult> Exchange(
        HttpClient client, HttpRequestMessage request, Attempt attempt, TimeSpan timeout, CancellationToken lifetime)
    {
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(lifetime);
        SemaphoreSlim slot = Slots.GetOrCreateValue(client).GetOrAdd(
            request.RequestUri!.GetLeftPart(UriPartial.Authority), _ => new SemaphoreSlim(ConnectionsPerServer));
        bool holding = false;
        try
        {
            await slot.WaitAsync(lifetime);
            holding = true;
            deadline.CancelAfter(timeout);
            using HttpResponseMessage response =
                await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, deadline.Token);
            byte[] body = await ReadBody(response.Content, deadline.Token);
            return new HttpResult(HttpState.Completed, (int)response.StatusCode, body);
        }
        catch (Exception e) when (e is OperationCanceledException
            || (e is HttpRequestException && e.InnerException is TimeoutException))
        {
            // A request whose own connection was still being made when its time ran out never reached the server.
            HttpState state = lifetime.IsCancellationRequested ? HttpState.Aborted
                : e is HttpRequestException || attempt.Connecting ? HttpState.ConnectionTimedOut
                : deadline.IsCancellationRequested ? HttpState.TimedOut
                : HttpState.ConnectionTimedOut;
            return new HttpResult(state, 0, []);
        }
        catch (Exception e)
        {
            return new HttpResult(HttpState.Error, 0, [], e);
        }
        finally
        {
            request.Dispose();
            if (holding)
            {
                slot.Release();
            }
        }
    }

    /// <summary>The body, refused past its limit before more of it than that is held.</summary>
    private static async Task<byte[]> ReadBody(HttpContent content, CancellationToken cancel)
    {
        if (content.Headers.ContentLength > MaxBodyBytes)
        {
            throw new HttpRequestException($"The body is longer than {MaxBodyBytes} bytes.");
        }

        await using Stream stream = await content.ReadAsStreamAsync(cancel);
        using var body = new MemoryStream();
        byte[] buffer = new byte[81920];
        for (int read; (read = await stream.ReadAsync(buffer, cancel)) > 0;)
        {
            if (body.Length + read > MaxBodyBytes)
            {
                throw new HttpRequestException($"The body is longer than {MaxBodyBytes} bytes.");
            }

            body.Write(buffer, 0, read);
        }

        return body.ToArray();
    }

    /// <summary>Opens a connection within the time that the request which asked for it allows.</summary>
    private static async ValueTask<Stream> Connect(SocketsHttpConnectionContext context, CancellationToken cancel)
    {
        Attempt? attempt = context.InitialRequestMessage.Options.TryGetValue(Attempts, out Attempt? given) ? given : null;
        TimeSpan limit = attempt?.ConnectTimeout ?? Timeout.InfiniteTimeSpan;
        using var timer = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        timer.CancelAfter(limit);
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        attempt?.Began();
        try
        {
            await socket.ConnectAsync(context.DnsEndPoint, timer.Token);
            attempt?.Connected();
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch (OperationCanceledException) when (!cancel.IsCancellationRequested)
        {
            socket.Dispose();
            throw new TimeoutException($"No connection to {context.DnsEndPoint.Host} within {limit.TotalSeconds} s.");
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }

    /// <summary>What the connection that a request opens needs to know of it, and what it tells.</summary>
    private sealed class Attempt(TimeSpan connectTimeout)
    {
        private volatile int stage;

        public TimeSpan ConnectTimeout => connectTimeout;

        /// <summary>Whether the request began a connection of its own that has not been made.</summary>
        public bool Connecting => stage == 1;

        public void Began() => stage = 1;

        public void Connected() => stage = 2;
    }
}
