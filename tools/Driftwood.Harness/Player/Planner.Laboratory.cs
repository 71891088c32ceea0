using static Driftwood.Game.Props.Category;
using Thing = Driftwood.Game.Data.Item.Type;

namespace Driftwood.Harness;

// Bones and mithril, which only the laboratory gives, and the ways between the three maps.
internal sealed partial class Planner
{
    /// <summary>The pickaxe for the lid over the first stairs, and the best that takes no mithril.</summary>
    private const int LidPickaxe = 3, MithrilPickaxe = 7;

    /// <summary>How many vases a floor has on average.</summary>
    private const float Vases = 1.25f;

    private int Floor => data.labo.floor;

    private IEnumerable<Props> Furniture => PropsManager.instance[(int)Data.Region.Popup].list.Values
        .Select(entry => entry.props)
        .Where(props => props.state.state == Props.State.Exist && props.Object.ActiveInScene);

    private static bool IsLoot(Thing item) => item is Thing.Bone_0 or Thing.Bone_1 or Thing.Bone_2 or Thing.Mithril;

    private static float Chance(Data.DropItem[]? drops, Thing item) =>
        drops?.Where(drop => drop.item.type == item).Sum(drop => drop.probability / 100f) ?? 0;

    /// <summary>Goes up and down between the two floors that give what is lacking soonest, emptying each.</summary>
    private Errand? Hunt(Data.Item[] wanted)
    {
        bool mithril = wanted.Any(part => part.type == Thing.Mithril);
        if ((Improve(Thing.Pickaxe, mithril ? MithrilPickaxe : LidPickaxe)
            ?? Improve(Thing.Sword, Game.Enemy.GetLevel(Game.Labo.FloorEnemyId[1]))) is { } outfit)
        {
            return outfit;
        }

        int upper = Enumerable.Range(1, Game.Labo.LastFloor - 2)
            .Where(floor => CanBeat(Game.Labo.FloorEnemyId[floor + 1]))
            .MinBy(floor => wanted.Sum(part => VisitsFor(part, floor)) - (floor / 100f));
        if (here != Place.Laboratory || (Floor != upper && Floor != upper + 1))
        {
            return Descend(upper) ?? TakeStairs(down: true);
        }

        return ClearFloor() ?? BreakVase() ?? TakeStairs(down: Floor == upper);
    }

    /// <summary>How often a floor and the one below must be emptied to make up what is lacking.</summary>
    private float VisitsFor(Data.Item part, int upper) =>
        (part.count - data.item.GetItemCount(part.type))
        / Math.Max(0.01f, YieldOf(upper, part.type) + YieldOf(upper + 1, part.type));

    private float YieldOf(int floor, Thing item) =>
        (Game.Labo.EnemiesPerFloor * Chance(Game.Enemy.GetParameter(Game.Labo.FloorEnemyId[floor]).drop_items, item))
        + (Level(Thing.Pickaxe) >= Game.Labo.VasesLevel[floor] ? Vases * Chance(Game.Labo.VaseItems[floor], item) : 0);

    private Errand.Work? BreakVase() => Furniture
        .Where(props => props.type == Props.Type.TreasureBox)
        .Select(Site.Of)
        .Where(vase => vase.Shortfall == 0 && Reaches(vase))
        .MinBy(StepsTo) is { } nearest ? new Errand.Work(nearest) : null;

    private Errand.Work? WorkInLaboratory(Props.Type type) =>
        Furniture.FirstOrDefault(props => props.type == type) is { } found ? new Errand.Work(Site.Of(found)) : null;

    /// <summary>Gets to a floor, from above or below.</summary>
    private Errand? Descend(int floor)
    {
        if (here == Place.Laboratory)
        {
            return Floor == floor ? null : TakeStairs(down: Floor < floor);
        }

        if ((Improve(Thing.Pickaxe, LidPickaxe) ?? Refresh()) is { } first)
        {
            return first;
        }

        bool fromBelow = here == Place.Cavern || (floor > Game.Labo.WallFloors[0] && Ferry.State == Props.State.Exist);
        return fromBelow
            ? Visit(atlas.Find(Place.Cavern, Props.Type.Stair, Spot, 7))
            : Visit(atlas.Find(Place.Island, Props.Type.Labo, Spot));
    }

    private Errand TakeStairs(bool down)
    {
        Game.Labo.Floor layout = Game.Labo.GetFloor(Floor);
        if (Floor == 0 && !down)
        {
            int exit = Game.Labo.EnterId;
            return new Errand.Walk("to leave the laboratory", Ways(here).RouteTo(main.node.id == exit ? exit + 1 : exit));
        }

        Events.Trigger way = down ? Events.Trigger.DownStairsLabo : Events.Trigger.UpStairsLabo;
        int node = Game.Labo.EventTriggers[(int)layout].First(row => row.Value.Contains((int)way)).Key;
        if (Furniture.Select(Site.Of)
            .FirstOrDefault(site => site.Category == Spot && site.Spots.Contains(node)) is { } stairs
            && Reaches(stairs))
        {
            return new Errand.Work(stairs);
        }

        if (WorkInLaboratory(Props.Type.LaboLid) is { } lid)
        {
            return Visit(lid.Site);
        }

        // A wall gives way at the first step after the last enemy has gone.
        int[] around = Survey.Ring(main.node.id, ANode.GetNodes(Data.Region.Popup).x);
        return ClearFloor() ?? BreakVase() as Errand ?? new Errand.Walk("for the wall to open", Ways(here).RouteTo(around));
    }

    private Site Ferry => atlas.Find(Place.Island, Props.Type.Transfer, Ch, 1);

    private bool IsCavernNearer() => data.property.IsHuntFirstBoss() && Floor > Game.Labo.WallFloors[0];

    /// <summary>Gets to the island or the cavern.</summary>
    private Errand? Travel(Place to) => (here, to) switch
    {
        _ when here == to => null,
        (Place.Laboratory, _) => TakeStairs(down: to == Place.Cavern || IsCavernNearer()),
        (Place.Cavern, _) => new Errand.Work(atlas.Find(Place.Cavern, Props.Type.Transfer, Ch)),
        _ => Refresh() ?? (Ferry.State == Props.State.Exist ? new Errand.Work(Ferry) : Descend(Game.Labo.LastFloor)),
    };
}
