using System.Diagnostics;

namespace Driftwood.Desktop;

/// <summary>Steps the game sixty times a second and draws after each batch of steps, so never more often than that.</summary>
public sealed class GameLoop(GameWindow window, Runtime runtime)
{
    public const string FirstFrameLine = "The first frame is on the screen.";
    public const string FrameTimesLine = "Steps and drawing of the last";

    // After a stall the game catches up by this much at most, and lets the rest of the time go.
    private const int MaxCatchUp = 5;
    private const int IconZoom = 4;

    private static readonly long StepTicks = Stopwatch.Frequency / Runtime.StepsPerSecond;

    // A window manager may take a moment to bring the window back, and shows it empty until it is drawn again. For
    // this long after a restore the loop waits on events rather than on the display, and draws the moment the window
    // is shown; otherwise the window would stay empty until the frame being presented had waited out its refresh.
    private static readonly long SettleTicks = Stopwatch.Frequency / 2;

    private readonly Compositor compositor = new();

    // How long the latest frames took to step and draw, short of waiting for the display, for the log at the end.
    private readonly double[] frameMilliseconds = new double[1 << 14];
    private long frames;

    public void Run()
    {
        if (runtime.Content.Sprites.TryGetValue("window_icon", out Sprite? icon))
        {
            window.SetIcon(icon.Image, IconZoom);
        }

        Frame(steps: 1);
        Log.Info(FirstFrameLine);

        // Only now, so that the title does not wait for the audio device.
        using var audio = new AudioOutput(runtime.Mixer, runtime.Content.Sounds.Values);
        long due = Stopwatch.GetTimestamp();
        long? settledAt = null;
        while (!window.CloseRequested && !runtime.QuitRequested)
        {
            TimeSpan wait = window.Minimised ? Timeout.InfiniteTimeSpan : TimeSpan.Zero;
            if (settledAt is not null && Stopwatch.GetTimestamp() - due is < 0 and var early)
            {
                wait = Stopwatch.GetElapsedTime(early, 0);
            }

            window.ReadEvents(runtime, wait);
            if (window.ResumePending && !window.Minimised)
            {
                // The picture the game had is put back first; only then is the game told, and steps again.
                window.SetVSync(false);
                settledAt = Stopwatch.GetTimestamp() + SettleTicks;
                window.TakeExposed();
                Frame(steps: 0);
                window.Resume(runtime);
            }
            else if (settledAt is not null && window.TakeExposed())
            {
                Frame(steps: 0);
            }

            if (settledAt < Stopwatch.GetTimestamp())
            {
                settledAt = null;
                window.SetVSync(true);
            }

            long late = Stopwatch.GetTimestamp() - due;
            if (window.Minimised)
            {
                due += late;
            }
            else if (late < 0 && settledAt is not null && -late >= Stopwatch.Frequency / 1000)
            {
                // Something came before the step was due: wait on for more.
                continue;
            }
            else if (late < 0)
            {
                GameWindow.Sleep(Stopwatch.GetElapsedTime(late, 0));
            }
            else
            {
                long owed = (late / StepTicks) + 1;
                due += owed * StepTicks;
                int steps = (int)Math.Min(owed, MaxCatchUp);
                audio.Advance(steps);
                Frame(steps);
            }
        }

        runtime.Quit();
        LogFrameTimes();
    }

    private void LogFrameTimes()
    {
        double[] times = frameMilliseconds[..(int)Math.Min(frames, frameMilliseconds.Length)];
        Array.Sort(times);
        if (times.Length > 0)
        {
            Log.Info($"{FrameTimesLine} {frames} frames; median {times[times.Length / 2]:0.00} ms, "
                + $"99th percentile {times[times.Length * 99 / 100]:0.00} ms");
        }
    }

    private void Frame(int steps)
    {
        long start = Stopwatch.GetTimestamp();
        for (int i = 0; i < steps && !runtime.QuitRequested; i++)
        {
            runtime.Step();
        }

        window.Draw(compositor);
        frameMilliseconds[frames++ % frameMilliseconds.Length] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        window.Present();
    }
}
