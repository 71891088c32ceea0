namespace Driftwood.Engine;

/// <summary>Frame time. Every frame is a sixtieth of a second, whatever the display does.</summary>
public static class Time
{
    public const float UnscaledDelta = 1f / Runtime.StepsPerSecond;

    /// <summary>This frame's length in scaled seconds.</summary>
    public static float Delta => Runtime.Current.DeltaTime;

    /// <summary>Scaled seconds since the start.</summary>
    public static float Now => (float)Runtime.Current.GameTime;

    /// <summary>Real seconds since the start, time in the background included.</summary>
    public static float RealNow => (float)Runtime.Current.RealTime;

    public static float Scale
    {
        get => Runtime.Current.TimeScale;
        set => Runtime.Current.TimeScale = value;
    }
}
