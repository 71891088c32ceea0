namespace Driftwood.Tests;

public sealed class HttpTests
{
    /// <summary>Whatever the work on an answer throws, the request ends, as a failure, and is no longer counted.</summary>
    [Fact]
    public void ARequestWhosePreparationThrowsStillEndsAsAFailure()
    {
        using var server = new LoopbackServer(_ => LoopbackReply.Text("{}"));
        using var host = new HeadlessHost(new HeadlessOptions { TrustedAuthority = server.Authority });
        List<(HttpState, string?)> ended = [];

        Http.Send<int>(
            new HttpRequestMessage(HttpMethod.Get, server.Url("/")),
            TimeSpan.FromSeconds(2),
            TimeSpan.FromSeconds(2),
            _ => throw new OverflowException("too large"),
            (result, prepared) => ended.Add((result.State, result.Error?.Message)));
        host.AwaitHttp(5);

        Assert.Equal([(HttpState.Error, "too large")], ended);
        Assert.Equal(0, host.Runtime.RequestsInFlight);
    }
}
