using System.Diagnostics;

namespace Driftwood.Tools;

/// <summary>Times the frames of a game that is being played, and counts what they allocate.</summary>
/// <param name="window">Where to draw each frame, or null to time the logic alone.</param>
internal sealed class FrameMeter(GameWindow? window)
{
    private readonly Compositor compositor = new();

    public Samples Milliseconds { get; } = new();

    public Samples Sprites { get; } = new();

    public Samples SpriteArea { get; } = new();

    /// <summary>The bytes allocated by each frame that neither flushed the store nor took a tap.</summary>
    public Samples Allocated { get; } = new();

    public FrameMeter Watch(HeadlessHost host, Action play)
    {
        Action<Runtime> plain = host.StepWith;
        host.StepWith = Measure;
        play();
        host.StepWith = plain;
        return this;
    }

    private void Measure(Runtime runtime)
    {
        long flushes = runtime.Preferences.Flushes;
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        runtime.Step();
        window?.Show(compositor);
        Milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        if (flushes == runtime.Preferences.Flushes && !Input.PointerReleased)
        {
            Allocated.Add(GC.GetAllocatedBytesForCurrentThread() - bytes);
        }

        Sprites.Add(compositor.SpriteCount);
        SpriteArea.Add(compositor.SpriteArea);
    }
}
