/*
 * Keeps the running routines in one list: Start runs a new one to its first wait, and Run resumes
 * those whose wait is over.
 */
namespace Driftwood.Engine;

/// <summary>Steps the timed routines in the order in which they were started.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> routines = [];

    public Routine Start(Behaviour owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.IsDestroyed || !owner.Object.ActiveInScene)
        {
            Log.Warning($"A routine cannot start on '{owner.Name}', which is not active.");
            routine.Stop();
            return routine;
        }

        routines.Add(routine);
        routine.Resume(Runtime.Current);
        return routine;
    }

    public void Run(bool endOfFrame)
    {
        Runtime runtime = Runtime.Current;
        // The count is fixed up front, so routines started by a resumed one wait for the next Run;
        // stopped ones stay in place until the loop ends.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            Routine routine = routines[i];
            if (routine.IsRunning && routine.IsDue(runtime, endOfFrame))
            {
                routine.Resume(runtime);
            }
        }

        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
