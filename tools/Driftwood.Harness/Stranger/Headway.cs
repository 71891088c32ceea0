namespace Driftwood.Harness;

/// <summary>
/// Judges from the save whether a player is getting anywhere: every fact that has ever held (a story step, a hint
/// done, a prop's state, a tool's level, a count of an item held, a floor reached) is remembered, and a new one is
/// headway. A material counts as gathered while it rises above the most held since it last fell: gathering again
/// what a price took is headway, gathering what is already held in full is not. The stranger never asks this to
/// decide; it only tells the one who watches it that it is stuck.
/// </summary>
public sealed class Headway
{
    private readonly HashSet<string> facts = [];
    private readonly Dictionary<Data.Item.Type, (int Last, int Most)> counts = [];

    /// <summary>Adds whatever holds now; true when something new does.</summary>
    public bool Update()
    {
        if (DataHolder.Get() is not { } data || Manager.instance == null)
        {
            return false;
        }

        int before = facts.Count;
        bool gathered = false;
        for (var trigger = (Events.Trigger)0; trigger < Events.Trigger.Max; trigger++)
        {
            Add(data.events.IsOccured(trigger), $"story {trigger}");
        }

        for (var hint = (Help.Type)0; hint < Help.Type.Max; hint++)
        {
            Add(data.help.IsCompleted(hint), $"hint {hint}");
        }

        foreach (Place place in Enum.GetValues<Place>())
        {
            foreach (var row in place.Records().StateMap)
            {
                facts.Add($"{place} {row.Key} {row.Value.state}");
            }
        }

        foreach (Data.Item.Type item in Data.Item.Order)
        {
            int count = data.item.GetItemCount(item);
            Add(count > 0, $"has {item}");
            (int last, int most) = counts.GetValueOrDefault(item);
            most = count < last ? count : most;
            gathered |= count > most;
            counts[item] = (count, Math.Max(most, count));
            Add(Data.Item.HasLevel.ContainsKey(item), $"{item} level {data.item.GetLevel(item)}");
        }

        facts.Add($"floor {data.labo.floor}");
        facts.Add($"boss {data.property.hunt_first_boss}");
        return facts.Count > before || gathered;
    }

    private void Add(bool holds, string fact)
    {
        if (holds)
        {
            facts.Add(fact);
        }
    }
}
