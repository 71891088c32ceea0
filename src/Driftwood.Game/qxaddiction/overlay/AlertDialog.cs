/*
 * Asks a question and runs the delegate that belongs to the button tapped, then fades out. AAKRoot
 * creates it, calls setup and then show, in that order, so that the layout is done before the fade
 * starts.
 */
namespace com.tarnik.qxaddiction;

/// <summary>A question with one or two answers, over any other dialog.</summary>
public sealed class AlertDialog : BaseDialog
{
    public TextMesh tv_title = null!;
    public TextMesh tv_message = null!;
    public Button bt_confirm = null!;
    public Button bt_cancel = null!;
    public string m_title = "";
    public string m_message = "";
    public string m_bt1 = "";
    public string m_bt2 = "";
    public Action? m_onPositiveClicked;
    public Action? m_onNegativeClicked;

    public void setup(string title, string message, string bt1, string bt2, Action? onPositive, Action? onNegative)
    {
        (m_title, m_message, m_bt1, m_bt2) = (title, message, bt1, bt2);
        (m_onPositiveClicked, m_onNegativeClicked) = (onPositive, onNegative);
        (tv_title.Text, tv_message.Text) = (title, message);
        bt_confirm.Object.Get<UIMarker>().setText(bt1);
        // Without a negative handler there is one button. This must precede Arrange, which centres
        // active buttons only: one lies at 0, two at -38 and 38.
        bt_cancel.Object.SetActive(onNegative is not null);
        Wire(bt_confirm, () => Answer(m_onPositiveClicked));
        Wire(bt_cancel, () => Answer(m_onNegativeClicked));
        DialogLayout.Arrange(Object, tv_message, Object.Child("buttons"));
    }

    private void Answer(Action? action)
    {
        // Runs first, so the alert still exists while the action is at work.
        action?.Invoke();
        dismiss(withAnimation: true);
    }
}
