namespace Driftwood.Engine;

/// <summary>What a timed routine yields. No wait for time ends in the frame in which it began.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0, IEnumerator<Wait>? inner = null)
    {
        Kind = kind;
        Duration = duration;
        Inner = inner;
    }

    public static Wait NextFrame => default;

    /// <summary>Until after this frame's late hooks.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal IEnumerator<Wait>? Inner { get; }

    /// <summary>Scaled game time; never ends while the time scale is 0.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);

    /// <summary>Runs another routine as part of this one, and goes on as soon as it ends.</summary>
    public static Wait For(IEnumerator<Wait> routine) => new(WaitKind.NextFrame, inner: routine);
}
