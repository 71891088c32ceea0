namespace Driftwood.Tests;

/// <summary>Writes down which of its hooks and clip events have been called.</summary>
internal sealed class Probe(List<string> calls, string tag = "") : Behaviour
{
    public Action? Updating { get; init; }

    public void Mark(string what) => calls.Add(tag + what);

    protected override void OnCreate() => Mark("create");

    protected override void OnStart() => Mark("start");

    protected override void OnUpdate()
    {
        Mark("update");
        Updating?.Invoke();
    }

    protected override void OnLateUpdate() => Mark("late");

    protected override void OnDestroy() => Mark("destroy");
}
