/*
 * Runs timers from one TimerManager, a behaviour that is kept across scenes. Register puts a timer
 * in the waiting list; the manager's next update moves it to the running list, steps it and drops
 * it once IsDone. A timer holds its start time and compares it with the clock, so pausing works by
 * moving that start forward. Completion, cancelling and the loss of the owner all end a timer
 * through IsDone.
 */
namespace com.tarnik.qxaddiction;

/// <summary>Calls back at an interval and at the end of a duration, across scene changes.</summary>
public sealed partial class Timer
{
    private static TimerManager? _manager;

    public readonly float interval;
    public readonly float duration;
    public readonly bool usesRealTime;
    public bool isLooped;
    public bool isCompleted;

    private readonly Action? _onComplete;
    private readonly Action<float>? _onUpdate;
    private readonly Behaviour? _autoDestroyOwner;
    /// <summary>
    /// Remembers that an owner was given, so that IsDone can tell an owner that has gone from none
    /// at all.
    /// </summary>
    private readonly bool _hasAutoDestroyOwner;
    private SceneObject? boundObject;
    private float _startTime;
    private float _lastUpdateTime;
    private float? _timeElapsedBeforeCancel;
    private float? _timeElapsedBeforePause;

    /// <summary>Seconds until the next update call.</summary>
    private float cur_interval;

    private Timer(
        float duration, Action? onComplete, Action<float>? onUpdate, float interval, bool usesRealTime, Behaviour? owner)
    {
        (this.duration, this.interval, this.usesRealTime) = (duration, interval, usesRealTime);
        (_onComplete, _onUpdate) = (onComplete, onUpdate);
        (_autoDestroyOwner, _hasAutoDestroyOwner) = (owner, owner is not null);
        // Time counts from registration, not from the first update.
        _startTime = _lastUpdateTime = WorldTime;
        cur_interval = interval;
    }

    public bool IsBinded => boundObject is not null;

    public bool IsDone =>
        isCompleted || _timeElapsedBeforeCancel is not null || (_hasAutoDestroyOwner && _autoDestroyOwner == null);

    private float WorldTime => usesRealTime ? Time.RealNow : Time.Now;

    /// <param name="onUpdate">Called with how many seconds the present run has lasted.</param>
    /// <param name="autoDestroyOwner">A behaviour that the timer does not outlive.</param>
    public static Timer Register(
        float duration,
        Action? onComplete,
        Action<float>? onUpdate = null,
        float interval = 0,
        bool isLooped = false,
        bool useRealTime = false,
        Behaviour? autoDestroyOwner = null)
    {
        // Reuses the known manager while it is alive, then one found in the scenes, and creates
        // one as a last resort.
        _manager = _manager.Alive() ?? Scenes.FindAll<TimerManager>().FirstOrDefault() ?? TimerManager.Create();
        Log.Info("Timer: Register timer");
        var timer = new Timer(duration, onComplete, onUpdate, interval, useRealTime, autoDestroyOwner);
        timer.isLooped = isLooped;
        // Goes to the waiting list because a callback may register while _timers is being
        // enumerated, and adding there would break the loop.
        _manager._timersToAdd.Add(timer);
        return timer;
    }

    public void Cancel()
    {
        if (!IsDone)
        {
            // Elapsed time is read before the field is set; from then on the field makes IsDone
            // true.
            _timeElapsedBeforeCancel = GetTimeElapsed();
        }
    }

    /// <summary>
    /// Never exceeds the duration. Otherwise the time frozen by a cancel comes before that of a
    /// pause, and both before the clock.
    /// </summary>
    public float GetTimeElapsed() => isCompleted || WorldTime >= _startTime + duration
        ? duration
        : _timeElapsedBeforeCancel ?? _timeElapsedBeforePause ?? WorldTime - _startTime;

    private void Update()
    {
        if (IsBinded && boundObject == null)
        {
            Cancel();
        }

        if (IsDone)
        {
            return;
        }

        float now = WorldTime;
        if (_timeElapsedBeforePause is not null)
        {
            // Moves the start by the time since the last update, so the pause does not count. With
            // a start of 10 and 0.5 seconds since then, it becomes 10.5.
            _startTime += now - _lastUpdateTime;
            _lastUpdateTime = now;
            return;
        }

        _lastUpdateTime = now;
        if (_onUpdate is not null && cur_interval <= 0)
        {
            // Any overshoot is dropped. With an interval of 0.1 and frames of 0.04, the count goes
            // 0.06, 0.02, -0.02, so the call comes every third frame. An interval of 0 calls on
            // each unpaused update.
            cur_interval = interval;
            _onUpdate(GetTimeElapsed());
        }

        if (now >= _startTime + duration)
        {
            _onComplete?.Invoke();
            if (isLooped)
            {
                // The next run starts at this frame, not at the exact moment the last one was due.
                _startTime = now;
            }
            else
            {
                isCompleted = true;
            }
        }

        cur_interval -= Time.UnscaledDelta;
    }

    /// <summary>Steps all timers. One that a callback registers waits for the next frame.</summary>
    public sealed class TimerManager : Behaviour
    {
        public readonly List<Timer> _timers = [];
        public readonly List<Timer> _timersToAdd = [];

        internal static TimerManager Create()
        {
            var obj = new SceneObject(nameof(TimerManager));
            obj.KeepAcrossScenes();
            return obj.AddComponent<TimerManager>();
        }

        protected override void OnUpdate()
        {
            _timers.AddRange(_timersToAdd);
            _timersToAdd.Clear();
            foreach (Timer timer in _timers)
            {
                timer.Update();
            }

            _timers.RemoveAll(static timer => timer.IsDone);
        }
    }
}
