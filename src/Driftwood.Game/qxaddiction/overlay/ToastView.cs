namespace com.tarnik.qxaddiction;

/// <summary>A short message that goes by itself and takes no taps.</summary>
public sealed class ToastView : BaseDialog
{
    private const float ShownSeconds = 3.6f;

    public TextMesh tv_title = null!;
    public string m_title = "";

    public void setup(string text)
    {
        tv_title.Text = m_title = text;
        m_CanvasGroup.Alpha = 0;
        Object.Get<SpriteRenderer>("plate").Size = DialogLayout.Even(tv_title.Bounds.Size + new Vector2(14, 12));
    }

    public override void show() => Appear(() => StartRoutine(Linger()));

    private IEnumerator<Wait> Linger()
    {
        yield return Wait.RealSeconds(ShownSeconds);
        dismiss(withAnimation: true);
    }
}
