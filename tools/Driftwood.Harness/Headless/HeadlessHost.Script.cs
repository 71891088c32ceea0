namespace Driftwood.Harness;

// Time and input. Positions are on the screen, in view pixels from its bottom-left corner.
public sealed partial class HeadlessHost
{
    private static readonly TimeSpan StepTime = TimeSpan.FromTicks((TimeSpan.TicksPerSecond / Runtime.StepsPerSecond) + 1);

    /// <summary>Frames since this host was made, over all restarts.</summary>
    public long Frames { get; private set; }

    /// <summary>Takes each frame; a benchmark puts its stopwatch around it.</summary>
    public Action<Runtime> StepWith { get; set; } = runtime => runtime.Step();

    /// <summary>Where on the screen the middle of an object's collider is, or else the object itself.</summary>
    public static Vector2 ScreenPositionOf(SceneObject obj)
    {
        Vector2 world = obj.GetComponent<BoxCollider>()?.Bounds.Center ?? obj.Position;
        return obj.GetComponentInParents<Canvas>() is null ? Camera.Main!.WorldToScreen(world) : world + (Screen.Size / 2);
    }

    /// <summary>Runs frames. A game that has asked to quit stands still.</summary>
    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Frames++;
            Clock.Advance(StepTime);
            if (!Runtime.QuitRequested)
            {
                StepWith(Runtime);
                Runtime.Mixer.Skip(Mixer.SampleRate / Runtime.StepsPerSecond);
            }
        }
    }

    public void Run(double seconds) => Step((int)Math.Ceiling(seconds * Runtime.StepsPerSecond));

    /// <summary>Runs until the condition holds; false when that many seconds of game time were not enough.</summary>
    public bool TryRunUntil(Func<bool> condition, double seconds)
    {
        for (long last = Frames + (long)(seconds * Runtime.StepsPerSecond); !condition(); Step())
        {
            if (Frames >= last)
            {
                return false;
            }
        }

        return true;
    }

    public void RunUntil(
        Func<bool> condition,
        double seconds = 60,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryRunUntil(condition, seconds))
        {
            throw new TimeoutException($"Not within {seconds} s of game time: {what}\n{Errors.FirstOrDefault()}");
        }
    }

    /// <summary>
    /// Stands still until every web request has ended, then runs the frame that hears of them. Every request has a
    /// time limit of its own, so one still going after <paramref name="seconds"/> is a fault, not a slow server.
    /// </summary>
    public void AwaitHttp(double seconds = 30)
    {
        if (!SpinWait.SpinUntil(() => Runtime.RequestsInFlight == 0, TimeSpan.FromSeconds(seconds)))
        {
            throw new TimeoutException($"{Runtime.RequestsInFlight} web requests still going after {seconds} s");
        }

        Step();
    }

    public void Press(Vector2 at)
    {
        Runtime.Input.MovePointer(at);
        Runtime.Input.PressPointer();
        Step();
    }

    public void MoveTo(Vector2 at)
    {
        Runtime.Input.MovePointer(at);
        Step();
    }

    public void Release()
    {
        Runtime.Input.ReleasePointer();
        Step();
    }

    /// <summary>A press and a release, over two frames.</summary>
    public void Tap(Vector2 at)
    {
        Press(at);
        Release();
    }

    public void Tap(SceneObject obj) => Tap(ScreenPositionOf(obj));

    public void TapWorld(Vector2 point) => Tap(Camera.Main!.WorldToScreen(point));

    public void Strike(Key key)
    {
        Runtime.Input.Strike(key);
        Step();
    }

    public void Type(string text)
    {
        Runtime.Input.Type(text);
        Step();
    }

    /// <summary>Minimises the window, lets the time pass without frames, and restores it.</summary>
    public void Minimise(TimeSpan time)
    {
        Runtime.SetInBackground(true);
        Clock.Advance(time);
        Runtime.SetInBackground(false);
    }
}
