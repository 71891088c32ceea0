namespace Driftwood.Engine;

/// <summary>A list of listeners that may change while it is being called.</summary>
public sealed class Signal
{
    private Action? listeners;

    public void Add(Action listener) => listeners += listener;

    public void Clear() => listeners = null;

    public void Invoke() => listeners?.Invoke();
}
