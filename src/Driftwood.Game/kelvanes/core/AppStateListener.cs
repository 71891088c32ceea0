namespace com.tarnik.kelvanes;

/// <summary>A singleton that keeps the latest pause and focus states that the engine has reported.</summary>
public abstract class AppStateListener<T> : SingletonMono<T>
    where T : AppStateListener<T>, new()
{
    protected bool isPause;
    protected bool isFocus;

    /// <summary>Both states, for the log.</summary>
    protected string States => $"[{typeof(T).Name}] isPause:{isPause} isFocus:{isFocus}";

    protected virtual void OnStateChanged() => Log.Info(States);

    /// <summary>
    /// The application has gone to the background or come back. A window that only loses or gains the focus has not.
    /// </summary>
    protected virtual void OnFocusChangedWhilePaused()
    {
    }

    protected sealed override void OnApplicationPause(bool paused)
    {
        isPause = paused;
        OnStateChanged();
    }

    protected sealed override void OnApplicationFocus(bool focused)
    {
        isFocus = focused;
        OnStateChanged();
        if (isPause)
        {
            OnFocusChangedWhilePaused();
        }
    }
}
