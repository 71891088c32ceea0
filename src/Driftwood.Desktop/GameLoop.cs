using System.Diagnostics;

namespace Driftwood.Desktop;

/// <summary>Steps the game sixty times a second and draws after each batch of steps, so never more often than that.</summary>
public sealed class GameLoop(GameWindow window, Runtime runtime)
{
    public const string FirstFrameLine = "The first frame is on the screen.";

    // After a stall the game catches up by this much at most, and lets the rest of the time go.
    private const int MaxCatchUp = 5;
    private const int IconZoom = 4;

    private static readonly long StepTicks = Stopwatch.Frequency / Runtime.StepsPerSecond;

    private readonly Compositor compositor = new();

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
        while (!window.CloseRequested && !runtime.QuitRequested)
        {
            window.ReadEvents(runtime, wait: window.Minimised);
            long late = Stopwatch.GetTimestamp() - due;
            if (window.Minimised)
            {
                due += late;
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
    }

    private void Frame(int steps)
    {
        for (int i = 0; i < steps && !runtime.QuitRequested; i++)
        {
            runtime.Step();
        }

        window.Show(compositor);
    }
}
