using System.Collections.Concurrent;

namespace Driftwood.Engine;

/// <summary>
/// One running game. The host calls <see cref="Step"/> sixty times a second; game code reaches the runtime through
/// the static services (<see cref="Time"/>, <see cref="Scenes"/>, <see cref="Input"/> and the like).
/// </summary>
public sealed class Runtime : IDisposable
{
    public const int StepsPerSecond = 60;

    private static Runtime? current;

    private readonly ConcurrentQueue<Action> posted = new();
    private readonly long startedAt;
    private int requestsInFlight;
    private int outagesLogged;

    public Runtime(IHost host, IGame game, ContentLibrary content, PreferenceStore preferences)
    {
        current = this;
        Host = host;
        Game = game;
        Content = content;
        Preferences = preferences;
        Resources = new ResourceStore(content);
        startedAt = host.Clock.GetTimestamp();
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("No game is running.");

    public IHost Host { get; }

    public IGame Game { get; }

    public ContentLibrary Content { get; }

    public PreferenceStore Preferences { get; }

    public ResourceStore Resources { get; }

    public InputQueue Input { get; } = new();

    public Mixer Mixer { get; } = new();

    public bool QuitRequested { get; internal set; }

    /// <summary>Web requests whose answers have not been posted yet.</summary>
    public int RequestsInFlight => Volatile.Read(ref requestsInFlight);

    internal SceneGraph Graph { get; } = new();

    internal RoutineScheduler Routines { get; } = new();

    internal CanvasInput CanvasInput { get; } = new();

    internal CancellationTokenSource Lifetime { get; } = new();

    internal long Frame { get; private set; }

    internal double GameTime { get; private set; }

    internal double RealTime => Host.Clock.GetElapsedTime(startedAt).TotalSeconds;

    internal float TimeScale { get; set; } = 1;

    internal float DeltaTime { get; private set; } = 1f / StepsPerSecond;

    internal Color Ambient { get; set; } = Color.White;

    public void Start()
    {
        foreach (string warning in Preferences.LoadWarnings)
        {
            Log.Warning(warning);
        }

        Content.Check(Game);
        Game.Register(Resources);
        Graph.Open(Game.BootScene);
    }

    public void Step()
    {
        Frame++;
        DeltaTime = TimeScale / StepsPerSecond;
        GameTime += (double)TimeScale / StepsPerSecond;

        Graph.AdvanceLoad();
        RunPosted();
        Input.BeginFrame();
        CanvasInput.Process(Input);
        Graph.RunStartHooks();
        Graph.Run(Hook.Update);
        Routines.Run(endOfFrame: false);
        Graph.Run(Hook.Animate);
        Graph.Run(Hook.LateUpdate);
        Routines.Run(endOfFrame: true);
        Graph.DestroyPending();
        CommitPreferences();
    }

    /// <summary>The window was minimised (true) or restored (false).</summary>
    public void SetInBackground(bool background)
    {
        Input.CancelPointer();
        Mixer.Suspended = background;
        if (background)
        {
            Graph.Broadcast(b => b.OnApplicationPause(true));
            Graph.Broadcast(b => b.OnApplicationFocus(false));
        }
        else
        {
            Graph.Broadcast(b => b.OnApplicationFocus(true));
            Graph.Broadcast(b => b.OnApplicationPause(false));
        }

        CommitPreferences();
    }

    /// <summary>The orderly end: behaviours hear of it, and whatever was written reaches the disk.</summary>
    public void Quit()
    {
        Graph.Broadcast(b => b.OnApplicationQuit());
        Preferences.Save();
        Preferences.Commit();
    }

    /// <summary>Runs the action at the start of the next frame. May be called from any thread.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    public void Dispose()
    {
        Lifetime.Cancel();
        Preferences.Dispose();
    }

    /// <summary>Runs game code so that its failure is logged and the frame goes on.</summary>
    internal static void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
    }

    internal void CountRequest(int change) => Interlocked.Add(ref requestsInFlight, change);

    private void RunPosted()
    {
        // What these actions post in turn waits for the next frame.
        for (int left = posted.Count; left > 0 && posted.TryDequeue(out Action? action); left--)
        {
            Guard(action);
        }
    }

    private void CommitPreferences()
    {
        Preferences.Commit();
        (int outages, Exception? cause) = Preferences.LatestOutage;
        if (outages != outagesLogged)
        {
            // The game tells the player, in the player's language; the log keeps each outage's cause.
            outagesLogged = outages;
            Log.Warning("The game could not be saved: " + cause?.Message);
        }
    }
}
