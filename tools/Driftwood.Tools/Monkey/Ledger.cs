namespace Driftwood.Tools;

/// <summary>
/// Keeps its own books. Every change of the player's belongings must be a <see cref="Deal"/>, whole and once, and
/// whatever was owned, built or told must come through a kill or a change of scene.
/// </summary>
internal sealed class Ledger(Tally tally)
{
    private readonly List<Deal> deals = [];

    /// <summary>The section is another object after each reading of the save.</summary>
    private Data.ItemData? reading;

    private Belongings before = null!;

    /// <summary>What the next reading must find: everything but what happened while saving was held.</summary>
    private Belongings? kept;

    private bool wasHeld;
    private bool giftIsDue;
    private Purchase? purchase;

    public void BeforeFrame()
    {
        Data data = DataHolder.Get();
        (reading, before) = (data.item, Belongings.Of(data));
        kept ??= before.Plus([]);
        deals.Clear();
        if (Manager.instance != null)
        {
            deals.AddRange(Deal.OnTheTable(data));
            giftIsDue |= UIReward.instance.elapsed_time + (2 * Time.Delta) >= UIReward.RewardTimeLimit;
        }
    }

    public void AfterFrame()
    {
        Data data = DataHolder.Get();
        var after = Belongings.Of(data);
        if (data.item != reading)
        {
            CheckReading(after);
            return;
        }

        CheckDeals(after);
        wasHeld |= Data.deter_saved;
        for (int i = 0; i < after.Amounts.Length && !Data.deter_saved; i++)
        {
            kept!.Amounts[i] = after.Amounts[i] == before.Amounts[i] ? kept.Amounts[i] : after.Amounts[i];
        }

        CheckPurchase(data);
    }

    public void AcrossRestart(Action restart)
    {
        string[] progress = wasHeld ? [] : [.. Progress(DataHolder.Get())];
        restart();
        CheckReading(Belongings.Of(DataHolder.Get()));
        if (progress.Except(Progress(DataHolder.Get())).FirstOrDefault() is { } lost)
        {
            throw new CheckFailedException("Lost in a restart: " + lost);
        }
    }

    private static IEnumerable<string> Progress(Data data) =>
    [
        $"{data.property.hunt_first_boss} endings seen",
        $"{data.property.heart.min} half-hearts",
        $"{data.property.area}, node {data.ch_main.node_id}",
        $"the laboratory's lid is {data.labo.lid.state}",
        .. Enum.GetValues<Events.Trigger>()[..(int)Events.Trigger.Max]
            .Where(trigger => !Events.CyclicEvents.Contains(trigger) && data.events.IsOccured(trigger))
            .Where(trigger => trigger != Events.Trigger.AppearSkeleton) // The next start fires it again.
            .Select(trigger => $"{trigger} has occurred"),
        .. from map in (Data.PropsData[])[data.props_island, data.props_underground]
           from row in map.StateMap
           let type = (Props.Type)row.Key.Item1
           where type != Props.Type.FallRock
           select $"{map.area}: {type} {(Props.Category)row.Key.Item2} {row.Key.Item3} is {row.Value.state}",
    ];

    private void CheckReading(Belongings found)
    {
        if (kept is not null && !found.IsSameAs(kept))
        {
            throw new CheckFailedException($"The saved game was read anew, and {found.Against(kept)}.");
        }

        (kept, wasHeld, giftIsDue) = (null, false, false);
    }

    private void CheckDeals(Belongings after)
    {
        deals.RemoveAll(deal => !deal.IsOver());
        if (deals.Count == 0 && after.IsSameAs(before))
        {
            return;
        }

        Belongings expected = before.Plus(deals.SelectMany(deal => deal.Changes));

        // The kraken takes its company with it, and whether they drop anything depends on who falls first.
        if (!after.IsSameAs(expected) && !deals.Exists(deal => deal.Name == Deal.Victory))
        {
            deals.RemoveAll(deal => deal.MayBeDeclined);
            if (!after.IsSameAs(before.Plus(deals.SelectMany(deal => deal.Changes))))
            {
                throw new CheckFailedException($"The books do not balance: {after.Against(expected)}.");
            }
        }

        deals.ForEach(deal => tally.Add(deal.Name));
        if (deals.Exists(deal => deal.Name == Deal.Gift))
        {
            giftIsDue = giftIsDue ? false : throw new CheckFailedException("A gift could be taken again.");
        }
    }

    /// <summary>A structure must be marked as paid from the payment until it stands, and no longer.</summary>
    private void CheckPurchase(Data data)
    {
        if (Data.deter_saved)
        {
            purchase = null;
        }
        else if (purchase is { } p)
        {
            bool stands = Data.PropsData.Get(p.Area, Data.Region.Field).GetState(p.Key).state == Props.State.Exist;
            if (data.item.IsPaid(p.What.item, p.What.attr) == stands)
            {
                throw new CheckFailedException($"{(stands ? "To be had twice" : "Paid for in vain")}: {p.What.item}");
            }

            purchase = stands ? null : p;
        }
        else if (Manager.instance.Alive()?.main is
        {
            state: not Character.State.Manufact,
            manufact_work.type: UIManufact.Type.Generate,
            target_props: { state.state: Props.State.Prepare } site,
        })
        {
            purchase = new Purchase(site.area, site.Key, site.GetGenerateItem()!);
        }
    }

    private sealed record Purchase(Data.Area Area, (int, int, int) Key, PropsData.GenerateItem What);
}
