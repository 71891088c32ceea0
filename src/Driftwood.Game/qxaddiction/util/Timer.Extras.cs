/*
 * Pauses, resumes, cancels and measures timers, singly or all together. The bulk calls cover the
 * running list and the waiting list, so a timer registered this frame is reached too; they change
 * the timers' own state and leave both lists as they are.
 */
namespace com.tarnik.qxaddiction;

// Operations that the countdown does not call.
public sealed partial class Timer
{
    public static void Cancel(Timer? timer) => timer?.Cancel();

    public static void Pause(Timer? timer) => timer?.Pause();

    public static void Resume(Timer? timer) => timer?.Resume();

    public static void CancelAllRegisteredTimers() => ForAll(Cancel);

    public static void PauseAllRegisteredTimers() => ForAll(Pause);

    public static void ResumeAllRegisteredTimers() => ForAll(Resume);

    public void Pause()
    {
        if (!IsDone)
        {
            // A second pause keeps the first elapsed time.
            _timeElapsedBeforePause ??= GetTimeElapsed();
        }
    }

    public void Resume()
    {
        if (!IsDone)
        {
            // Updates made during the pause have already moved _startTime forward, so clearing
            // this is enough.
            _timeElapsedBeforePause = null;
        }
    }

    public float GetTimeRemaining() => duration - GetTimeElapsed();

    public float GetRatioComplete() => GetTimeElapsed() / duration;

    public float GetRatioRemaining() => GetTimeRemaining() / duration;

    /// <summary>The timer is cancelled once that object has gone, as with its scene.</summary>
    public void BindTo(SceneObject obj) => boundObject = obj;

    private static void ForAll(Action<Timer> action)
    {
        _manager?._timers.ForEach(action);
        _manager?._timersToAdd.ForEach(action);
    }
}
