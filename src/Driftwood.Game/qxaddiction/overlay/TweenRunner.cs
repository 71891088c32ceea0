namespace com.tarnik.qxaddiction;

/// <summary>Runs one tween at a time, as a routine of its container.</summary>
public sealed class TweenRunner
{
    private Behaviour? m_CoroutineContainer;
    private Routine? m_Tween;

    public void Init(Behaviour container) => m_CoroutineContainer = container;

    public void StartTween(FloatTween tween, Action? onComplete)
    {
        if (m_CoroutineContainer == null)
        {
            Log.Warning("Coroutine container not configured... did you forget to call Init?");
            return;
        }

        StopTween();
        if (m_CoroutineContainer.Object.ActiveInScene)
        {
            m_Tween = m_CoroutineContainer.StartRoutine(Run(tween, onComplete));
        }
        else
        {
            tween.TweenValue(1);
            onComplete?.Invoke();
        }
    }

    public void StopTween()
    {
        m_CoroutineContainer?.StopRoutine(m_Tween);
        m_Tween = null;
    }

    private IEnumerator<Wait> Run(FloatTween tween, Action? onComplete)
    {
        for (float elapsed = 0; elapsed < tween.m_Duration;)
        {
            elapsed += tween.m_IgnoreTimeScale ? Time.UnscaledDelta : Time.Delta;
            tween.TweenValue(elapsed / tween.m_Duration);
            yield return Wait.NextFrame;
        }

        m_Tween = null;
        tween.TweenValue(1);
        onComplete?.Invoke();
    }
}
