using static Driftwood.Game.Props.Category;
using static Driftwood.Game.Props.Type;
using Thing = Driftwood.Game.Data.Item.Type;

namespace Driftwood.Harness;

// Tools, materials, hearts and coins.
internal sealed partial class Planner
{
    private const float StepsPerSecond = 4.5f;

    /// <summary>What the player keeps of a material when selling it.</summary>
    private const int Reserve = 50;

    private int Level(Thing tool) => data.item.GetLevel(tool);

    private PropsData.GenerateItem? Product(Site site) => PropsData.GenerateItems.GetValueOrDefault(site.Key)
        ?.FirstOrDefault(entry => site.Category != Ch || !data.item.HasItem(entry.item, 1));

    /// <summary>The materials that the work at a prop takes.</summary>
    private Data.Item[] Price(Site site) =>
        site.Action == Character.State.Manufact
        && (site.Story == Events.Trigger.None || data.events.IsOccured(site.Story))
        && Product(site) is { } product
        && !data.item.IsPaid(product.item, product.attr)
            ? UIManufact.CondMap[Data.PKey(product.item, product.attr)][0]
            : [];

    private Thing[] Lacks(Data.Item[] price) =>
        [.. price.Where(part => !data.item.HasItem(part.type, part.count)).Select(part => part.type)];

    /// <summary>Raises a tool to a level at the anvil. Null also when that cannot be done yet.</summary>
    private Errand? Improve(Thing tool, int level)
    {
        int now = Level(tool);
        Site anvil = atlas.Find(Place.Island, Anvil_0, Spot);
        if (now >= level || anvil.State != Props.State.Exist)
        {
            return null;
        }

        if (now == 0)
        {
            Site? maker = atlas.SitesOf(Place.Island)
                .FirstOrDefault(site => IsPending(site) && Product(site)?.item == tool);
            return maker is null ? null : Obtain(Price(maker)) ?? Visit(maker);
        }

        if (now >= Data.Item.ItemLevelMax[(int)tool, data.item.GetLevelReleaseValue(tool)])
        {
            return null;
        }

        Data.Item[] price = UIManufact.CondMap[Data.PKey(tool, 0)][now];
        return Lacks(price).Length == 0 ? Visit(anvil, tool) : Obtain(price);
    }

    /// <summary>
    /// Gathers what is lacking, starting with what is to be had here. Null also when some of it is not to be had.
    /// </summary>
    private Errand? Obtain(Data.Item[] price)
    {
        Thing[] lacks = Lacks(price);
        Lacking?.Invoke(lacks);
        Thing[] loot = [.. lacks.Where(IsLoot)];
        Thing[] crops = [.. lacks.Except(loot)];
        Site[] sources = crops.Length == 0 ? [] : [.. Sources(Place.Island), .. Sources(Place.Cavern)];
        if (lacks.Length == 0 || !crops.All(crop => sources.Any(site => site.Yield == crop)))
        {
            return null;
        }

        Site[] wanted = [.. sources.Where(site => crops.Contains(site.Yield))];
        Place place = wanted.Any(site => site.Place == here) ? here
            : loot.Length > 0 && (here == Place.Laboratory || wanted.Length == 0) ? Place.Laboratory
            : wanted[0].Place;
        return place == Place.Laboratory
            ? Hunt([.. price.Where(part => loot.Contains(part.type))])
            : Harvest([.. wanted.Where(site => site.Place == place)], [.. sources.Where(site => site.Place == place)]);
    }

    private IEnumerable<Site> Sources(Place place) => place == Place.Cavern && !Feat.Cavern.IsReached()
        ? []
        : atlas.SitesOf(place)
            .Where(site => site is { Category: Reuse, State: Props.State.Exist, Shortfall: 0 } && Reaches(site));

    /// <summary>
    /// Takes the wanted crop that can be had soonest, and fills the wait for it with whatever grows nearby.
    /// </summary>
    private Errand Harvest(Site[] wanted, Site[] all)
    {
        Site next = wanted.MinBy(site => Math.Max(site.Regrowth, StepsTo(site) / StepsPerSecond))!;
        if (next.Regrowth == 0 || next.Place != here)
        {
            return Visit(next);
        }

        float spare = next.Regrowth - (StepsTo(next) / StepsPerSecond);
        Site? meanwhile = all
            .Where(site => site.Regrowth == 0 && data.item.GetItemCount(site.Yield) < Data.Item.Max - 3)
            .Where(site => 2 * StepsTo(site) / StepsPerSecond < spare)
            .MinBy(StepsTo);
        return meanwhile is not null
            ? Visit(meanwhile)
            : new Errand.Walk($"for {next} to grow", StepsTo(next) > 3 ? Ways(here).RouteTo(next.Spots) : []);
    }

    /// <summary>Where there are enemies, it does not wait for the last heart.</summary>
    private Errand? RestWhenWeak() => here != Place.Island && data.property.heart.min <= 8 ? Rest() : null;

    /// <summary>Rests before an outing.</summary>
    private Errand? Refresh() =>
        here != Place.Laboratory && data.property.heart.min < data.property.heart.max / 2 ? Rest() : null;

    private Errand? Rest()
    {
        bool below = here == Place.Cavern || (here == Place.Laboratory && IsCavernNearer());
        Site tent = below && Feat.CavernTent.IsReached()
            ? atlas.Find(Place.Cavern, Tent_2, Spot)
            : atlas.Find(Place.Island, Tent_0, Spot);
        return tent.State == Props.State.Exist ? Travel(tent.Place) ?? new Errand.Work(tent) : null;
    }

    /// <summary>
    /// Buys a heart when in the camp with the coins for it, or with spare wood or stone that would fetch them.
    /// </summary>
    private Errand? BuyHeart()
    {
        Site seller = atlas.Find(Place.Island, Mob, Ch, 3);
        if (here != Place.Island || seller.State != Props.State.Exist || !data.property.CanAddHeart())
        {
            return null;
        }

        int bought = (data.property.heart.max - Data.Property.FixedHeart - Data.Property.InitHeart) / 2;
        int missing = UIHeartStore.Prices[bought].price - data.property.coin;
        if (missing <= 0)
        {
            return Visit(seller);
        }

        Thing spare = ((Thing[])[Thing.Wood, Thing.Rock]).MaxBy(data.item.GetItemCount);
        int count = ((missing - 1) / Data.Item.CashFor[spare]) + 1;
        return data.item.HasItem(spare, Reserve + count) ? Visit(atlas.Find(Place.Island, Mob, Ch, 0), spare, count) : null;
    }
}
