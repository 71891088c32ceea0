namespace com.tarnik.qxaddiction;

/// <summary>
/// Something on the overlay that fades in, takes taps only while fully there, and is destroyed when dismissed.
/// </summary>
public abstract class BaseDialog : Behaviour
{
    public SceneObject? modelWaitPanel;
    public CanvasGroup m_CanvasGroup = null!;
    public bool IsDismissing;

    private readonly TweenRunner m_TweenRunner = new();

    /// <summary>The overlay that this lies on, which may already have been told to go.</summary>
    protected AAKRoot Overlay { get; private set; } = null!;

    public virtual void show() => Appear(null);

    public void dismiss(bool withAnimation)
    {
        if (IsDismissing)
        {
            return;
        }

        Log.Info($"dismiss:{Name}withAnimation:{withAnimation}");
        IsDismissing = true;
        m_CanvasGroup.Interactable = false;
        if (withAnimation)
        {
            FadeOutAsync(Remove);
        }
        else
        {
            Remove();
        }
    }

    public void FadeInAsync(Action? onComplete) => Fade(m_CanvasGroup.Alpha, 1, onComplete);

    public void FadeOutAsync(Action? onComplete) => Fade(1, 0, onComplete);

    /// <summary>The last dialog of a kind, unless it has been destroyed.</summary>
    protected static T? StillAlive<T>(WeakReference<T>? reference)
        where T : BaseDialog => reference is not null && reference.TryGetTarget(out T? dialog) ? dialog.Alive() : null;

    /// <summary>Makes the handler the button's only one.</summary>
    protected static void Wire(Button button, Action handler)
    {
        button.Clicked.Clear();
        button.Clicked.Add(handler);
    }

    protected override void OnCreate()
    {
        Overlay = Object.GetComponentInParents<AAKRoot>() ?? AAKRoot.GetInstance();
        m_TweenRunner.Init(Overlay);
        m_CanvasGroup = Object.Get<CanvasGroup>();
        m_CanvasGroup.Alpha = 0;
        Object.SetActive(false);
    }

    protected void Appear(Action? onShown)
    {
        Object.MoveToLastSibling();
        FadeInAsync(() =>
        {
            m_CanvasGroup.Interactable = true;
            onShown?.Invoke();
        });
        Overlay.UpdateLayers();
    }

    private void Fade(float from, float to, Action? onComplete)
    {
        Object.SetActive(true);
        if (m_CanvasGroup.Alpha == to)
        {
            m_TweenRunner.StopTween();
            onComplete?.Invoke();
        }
        else
        {
            m_TweenRunner.StartTween(FloatTween.Fade(m_CanvasGroup, from, to), onComplete);
        }
    }

    private void Remove()
    {
        m_TweenRunner.StopTween();
        Object.DestroyNow();
        Overlay.UpdateLayers();
    }
}
