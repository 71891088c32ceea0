namespace Driftwood.Game;

/// <summary>A dialog that pops up over the modal film, is answered once, shrinks away and is destroyed.</summary>
public abstract class UIDialog : Updater, IModal
{
    public const float DisabledAlpha = 0.2f;

    public Data data = null!;
    public SpriteRenderer b_ok = null!;
    public TouchEvent touch_ok = null!;

    /// <summary>Null in a dialog that can only be acknowledged.</summary>
    public SpriteRenderer? b_cancel;

    public TouchEvent? touch_cancel;
    public Action? cancel_callback;

    private bool closing;

    public abstract void OnOK();

    public virtual void OnCancel()
    {
        Sound.PlaySe(Sound.SeType.Cancel_0);
        Close();
        cancel_callback?.Invoke();
    }

    /// <summary>The dialog has its full size and starts taking taps.</summary>
    public virtual void OnCompleted(bool enabled)
    {
        touch_cancel?.SetEnabled(true);
        SetOKButton(enabled);
    }

    public void SetOKButton(bool enabled)
    {
        touch_ok.SetEnabled(enabled);
        b_ok.SetAlpha(enabled ? 1 : DisabledAlpha);
    }

    public virtual void Close()
    {
        closing = true;
        Sound.PlaySe(Sound.SeType.Cancel_0);
        UI.SetFilm(false, false);
        touch_ok.SetEnabled(false);
        touch_cancel?.SetEnabled(false);
        StopAllRoutines();
        StartRoutine(Object.PopOut(OnHideCompleted));
    }

    public virtual void OnHideCompleted() => Remove();

    public virtual void Dismiss()
    {
        closing = true;
        UI.SetFilm(false, false);
        Remove();
    }

    /// <summary>Makes a dialog under the screen root, with its buttons bound but not yet tappable.</summary>
    protected static T Create<T>(Template template)
        where T : UIDialog
    {
        T dialog = template.Instantiate<T>(UI.instance.Object);
        SceneObject root = dialog.Object;
        dialog.data = DataHolder.Get();
        dialog.b_ok = root.Get<SpriteRenderer>("b_ok");
        dialog.touch_ok = root.Button("b_ok", dialog.OnOK);
        if (root.Find("b_cancel") is { } cancel)
        {
            dialog.b_cancel = cancel.Get<SpriteRenderer>();
            dialog.touch_cancel = root.Button("b_cancel", dialog.OnCancel);
        }

        return dialog;
    }

    /// <summary>Cancels from outside; a dialog that is gone or already answered is left alone.</summary>
    protected static void Cancel(UIDialog? dialog)
    {
        if (dialog != null && !dialog.closing)
        {
            dialog.OnCancel();
        }
    }

    /// <param name="complete">Whether OK can be tapped once the dialog is up.</param>
    protected void Open(bool complete = true, bool film = true)
    {
        Object.SetActive(true);
        if (film)
        {
            UI.SetFilm(true, false);
        }

        b_ok.SetAlpha(complete ? 1 : DisabledAlpha);
        StartRoutine(Object.PopIn(() => OnCompleted(complete)));
    }

    private void Remove()
    {
        Object.SetActive(false);
        Object.Destroy();
    }
}
