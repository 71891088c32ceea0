/*
 * Lets a delegate serve as an IBackPressListener; null does nothing.
 */
namespace com.tarnik.qxaddiction;

public sealed class BackPressListener(Action? m_onBack) : IBackPressListener
{
    public void onBack() => m_onBack?.Invoke();
}
