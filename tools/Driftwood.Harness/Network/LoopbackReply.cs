using System.Text;

namespace Driftwood.Harness;

public sealed record LoopbackReply(byte[] Body, int Status = 200)
{
    /// <summary>No answer at all: the connection stays open until the client gives up.</summary>
    public static readonly LoopbackReply Silence = new([], 0);

    /// <summary>The connection is closed without an answer.</summary>
    public static readonly LoopbackReply HangUp = new([], -1);

    /// <summary>How long the server waits before it answers.</summary>
    public TimeSpan Delay { get; init; }

    public static LoopbackReply Text(string body, int status = 200) => new(Encoding.UTF8.GetBytes(body), status);
}
