namespace Driftwood.Engine;

/// <summary>How a request ended.</summary>
public enum HttpState
{
    Completed,
    Error,
    Aborted,
    ConnectionTimedOut,
    TimedOut,
}
