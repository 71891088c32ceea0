namespace com.tarnik.qxaddiction;

/// <summary>Makes an area that is no button take taps.</summary>
public sealed class ViewClickListener : Component, IClickHandler
{
    public Action? OnViewClicked;

    public void FireClick() => OnViewClicked?.Invoke();

    void IClickHandler.OnClick() => FireClick();
}
