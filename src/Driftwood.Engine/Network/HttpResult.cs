/*
 * Holds how a request ended; a completed exchange with status 404 is no success.
 */
using System.Text;

namespace Driftwood.Engine;

public sealed record HttpResult(HttpState State, int Status, byte[] Body, Exception? Error = null)
{
    public bool IsSuccess => State == HttpState.Completed && Status is >= 200 and < 300;

    public string Text => Encoding.UTF8.GetString(Body);
}
