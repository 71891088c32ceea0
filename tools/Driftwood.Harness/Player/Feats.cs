using static Driftwood.Game.Props.Category;
using static Driftwood.Game.Props.Type;
using Thing = Driftwood.Game.Data.Item.Type;

namespace Driftwood.Harness;

/// <summary>Reads from the running game how far it has come.</summary>
public static class Feats
{
    /// <summary>The sword with which the test player dares each boss.</summary>
    public const int DoctorsSword = 15, KrakensSword = 35;

    /// <summary>
    /// The first feat that the game has not reached; null when it has reached all, or has not loaded yet.
    /// </summary>
    public static Feat? Next()
    {
        if (DataHolder.Get() is null || Feat.LastEnding.IsReached())
        {
            return null;
        }

        // What was left undone before the island's ending no longer counts.
        Feat first = Feat.IslandEnding.IsReached() ? Feat.Boots : Feat.Shovel;
        return Enum.GetValues<Feat>().First(feat => feat >= first && !feat.IsReached());
    }

    public static bool IsReached(this Feat feat) => DataHolder.Get() is { } data && feat switch
    {
        Feat.Shovel => data.item.HasItem(Thing.Shovel, 1),
        Feat.Tent => Stands(Place.Island, Tent_0, Spot),
        Feat.Axe => data.item.HasItem(Thing.Axe, 1),
        Feat.FirstThief => data.events.IsOccured(Events.Trigger.AppearSkeleton),
        Feat.Anvil => Stands(Place.Island, Anvil_0, Spot),
        Feat.SilverMine => Stands(Place.Island, SilverMine, Art),
        Feat.Island => IsIslandComplete(),
        Feat.LaboratoryEntered => data.events.IsOccured(Events.Trigger.EnemyLevel_2) || data.labo.floor > 0,
        Feat.FirstWall => data.labo.GetSavedState(Wall_0, Obstacle, 0) == Props.State.NotExist,
        Feat.DoctorsSword => data.item.GetLevel(Thing.Sword) >= DoctorsSword,
        Feat.SecondWall => data.labo.GetSavedState(Wall_0, Obstacle, 1) == Props.State.NotExist,
        Feat.IslandEnding => data.property.hunt_first_boss >= 1,
        Feat.Boots => data.item.HasItem(Thing.Boots, 1),
        Feat.Cavern => data.events.IsOccured(Events.Trigger.PicStoryFairy),
        Feat.CavernTent => Stands(Place.Cavern, Tent_2, Spot),
        >= Feat.FirstCage and <= Feat.FourthCage => IsCageOpen(feat - Feat.FirstCage),
        Feat.Guard => !Stands(Place.Cavern, GateKeeper, Props.Category.Enemy),
        Feat.King => IsCageOpen(4),
        Feat.KrakensSword => data.item.GetLevel(Thing.Sword) >= KrakensSword,
        _ => data.property.hunt_first_boss >= 2,
    };

    internal static bool Stands(Place place, Props.Type type, Props.Category category, int id = 0) =>
        place.Records().GetState(type, category, id).state == Props.State.Exist;

    // A cage is not there either before its bridge is built.
    private static bool IsCageOpen(int cage) =>
        Stands(Place.Cavern, Bridge_0, Props.Category.Path, (2 * cage) + 1)
        && !Stands(Place.Cavern, Prison_0, Obstacle, cage);

    private static bool IsIslandComplete() =>
        Stands(Place.Island, FenceIron_0, Art)
        && Stands(Place.Island, FenceIron_1, Art)
        && Stands(Place.Island, FenceIron_2, Art)
        && !Place.Island.Records().StateMap.Any(
            row => row.Key.Item2 == (int)Obstacle && row.Value.state == Props.State.Exist);
}
