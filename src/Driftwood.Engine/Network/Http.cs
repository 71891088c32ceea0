namespace Driftwood.Engine;

/// <summary>Web requests that never block a frame. The answer arrives at the start of a later one.</summary>
public static class Http
{
    private const int MaxBodyBytes = 16 << 20;

    /// <param name="timeout">For the whole exchange, the body included.</param>
    public static void Send(HttpRequestMessage request, TimeSpan connectTimeout, TimeSpan timeout, Action<HttpResult> done)
    {
        Runtime runtime = Runtime.Current;
        CancellationToken lifetime = runtime.Lifetime.Token;
        runtime.CountRequest(+1);
        Task.Run(async () =>
        {
            HttpResult result = await Exchange(runtime.Host, request, connectTimeout, timeout, lifetime);
            runtime.Post(() => done(result));
            runtime.CountRequest(-1);
        });
    }

    private static async Task<HttpResult> Exchange(
        IHost host, HttpRequestMessage request, TimeSpan connectTimeout, TimeSpan timeout, CancellationToken lifetime)
    {
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(lifetime);
        try
        {
            using var client = new HttpClient(host.CreateHttpHandler(connectTimeout));
            client.MaxResponseContentBufferSize = MaxBodyBytes;
            deadline.CancelAfter(timeout);
            using HttpResponseMessage response = await client.SendAsync(request, deadline.Token);
            byte[] body = await response.Content.ReadAsByteArrayAsync(deadline.Token);
            return new HttpResult(HttpState.Completed, (int)response.StatusCode, body);
        }
        catch (OperationCanceledException)
        {
            HttpState state = lifetime.IsCancellationRequested ? HttpState.Aborted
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
        }
    }
}
