/*
 * Shows the countdown's warning for ten seconds: Appear fades it in, Linger waits and then fades
 * it out. The tweens and the wait run on the AAKRoot overlay, not on this object, which a tap
 * switches off.
 */
namespace com.tarnik.qxaddiction;

/// <summary>The countdown's warning. A tap puts it away; while it is transparent, taps go through to the game.</summary>
public sealed class PopCountTimeTipView : Behaviour, IClickHandler
{
    private const float ShownSeconds = 10;

    public TextMesh m_title = null!;
    public CanvasGroup m_CanvasGroup = null!;

    private readonly TweenRunner m_TweenRunner = new();
    private Routine? lingering;

    public void OnClick() => Object.SetActive(false);

    public void Appear()
    {
        var overlay = AAKRoot.GetInstance();
        // Ends the wait of an earlier showing. If Appear came 8 seconds into it, the new warning
        // would otherwise fade after 2.
        overlay.StopRoutine(lingering);
        m_CanvasGroup.Alpha = 0;
        Object.SetActive(true);
        m_TweenRunner.Init(overlay);
        m_TweenRunner.StartTween(FloatTween.Fade(m_CanvasGroup, 0, 1), () =>
        {
            // The object may have been switched off during the fade.
            Object.SetActive(true);
            TakeTaps(true);
            lingering = overlay.StartRoutine(Linger());
        });
    }

    protected override void OnCreate()
    {
        m_CanvasGroup.Alpha = 0;
        TakeTaps(false);
    }

    private IEnumerator<Wait> Linger()
    {
        yield return Wait.RealSeconds(ShownSeconds);
        // Taps reach the game again as soon as the fade-out starts.
        TakeTaps(false);
        m_TweenRunner.StartTween(FloatTween.Fade(m_CanvasGroup, 1, 0), null);
    }

    private void TakeTaps(bool on) => m_CanvasGroup.Interactable = m_CanvasGroup.BlocksTaps = on;
}
