namespace Driftwood.Game;

// Registrations and removals wait for the end of the pass, so a hook may ask for any of them.
public sealed partial class Manager
{
    public readonly List<Updater> updates = [];
    public readonly List<Updater> late_updates = [];
    public readonly List<Updater> add_updates = [];
    public readonly List<Updater> add_late_updates = [];
    public readonly List<Updater> remove_updates = [];
    public readonly List<Updater> remove_late_updates = [];

    /// <summary>Has the object ticked from the next pass on, or cancels its pending removal.</summary>
    public static void AddUpdate(Updater b)
    {
        if (instance != null && !instance.remove_updates.Remove(b))
        {
            instance.add_updates.Add(b);
        }
    }

    public static void RemoveUpdate(Updater b) => instance.remove_updates.Add(b);

    public static void AddLateUpdate(Updater b)
    {
        if (!instance.remove_late_updates.Remove(b))
        {
            instance.add_late_updates.Add(b);
        }
    }

    public static void RemoveLateUpdate(Updater b) => instance.remove_late_updates.Add(b);

    private void DoUpdate() => Dispatch(updates, add_updates, remove_updates, static b => b._Update());

    private void DoLateUpdate() =>
        Dispatch(late_updates, add_late_updates, remove_late_updates, static b => b._LateUpdate());

    private static void Dispatch(
        List<Updater> registered, List<Updater> added, List<Updater> removed, Action<Updater> hook)
    {
        foreach (Updater b in registered)
        {
            // An object that asked for its removal after the last pass may be gone by this one.
            if (b != null)
            {
                hook(b);
            }
        }

        foreach (Updater b in added)
        {
            if (registered.Contains(b))
            {
                Utils.Warning("Add updates duplicate. " + b.Name);
            }
            else
            {
                registered.Add(b);
            }
        }

        foreach (Updater b in removed)
        {
            registered.Remove(b);
        }

        added.Clear();
        removed.Clear();
    }
}
