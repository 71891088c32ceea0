/*
 * Steps an iterator of waits for a behaviour. The scheduler asks IsDue and then calls Resume,
 * which runs the steps to their next wait and records its kind, frame and due time for the next
 * IsDue. The end of the outermost steps, an exception or Stop ends the routine, which also leaves
 * its owner's list.
 */
namespace Driftwood.Engine;

/// <summary>The handle of a started timed routine.</summary>
public sealed class Routine
{
    // Sixtieths do not add up exactly, and three of them must count as 0.05 s.
    private const double Tolerance = 1e-5;

    private readonly Behaviour owner;
    private IEnumerator<Wait> steps;
    private Stack<IEnumerator<Wait>>? callers;
    private WaitKind waiting;
    private long waitingSince;
    private double due;

    internal Routine(Behaviour owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps;
        owner.RunningRoutines.Add(this);
    }

    public bool IsRunning { get; private set; } = true;

    public void Stop()
    {
        IsRunning = false;
        owner.RunningRoutines.Remove(this);
    }

    internal bool IsDue(Runtime runtime, bool endOfFrame)
    {
        // The end-of-frame pass wakes only EndOfFrame waits, and the ordinary pass leaves them
        // alone.
        if (endOfFrame || waiting == WaitKind.EndOfFrame)
        {
            return endOfFrame && waiting == WaitKind.EndOfFrame;
        }

        // Even Seconds(0) needs a later frame, and one in which game time moves.
        return runtime.Frame > waitingSince && waiting switch
        {
            WaitKind.GameTime => runtime.DeltaTime > 0 && runtime.GameTime + Tolerance >= due,
            WaitKind.RealTime => runtime.RealTime + Tolerance >= due,
            _ => true,
        };
    }

    internal void Resume(Runtime runtime)
    {
        try
        {
            RunToNextWait(runtime);
        }
        catch (Exception e)
        {
            Stop();
            Log.Exception(e);
        }
    }

    private void RunToNextWait(Runtime runtime)
    {
        while (IsRunning)
        {
            if (!steps.MoveNext())
            {
                if (callers is not { Count: > 0 })
                {
                    Stop();
                    return;
                }

                // The caller goes on in the same turn: the loop calls its MoveNext, past the For
                // wait.
                steps = callers.Pop();
            }
            else if (steps.Current.Inner is { } inner)
            {
                (callers ??= new()).Push(steps);
                steps = inner;
            }
            else
            {
                waiting = steps.Current.Kind;
                waitingSince = runtime.Frame;
                // Seconds(0.5) begun at game time 2 is due at 2.5.
                due = steps.Current.Duration + (waiting == WaitKind.RealTime ? runtime.RealTime : runtime.GameTime);
                return;
            }
        }
    }
}
