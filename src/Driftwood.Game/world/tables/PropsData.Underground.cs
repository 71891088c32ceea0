/*
 * Builds the rows for the cavern's field as chains of rules. Clearing ivy or rocks prepares the
 * first part of a bridge, which prepares the second, which opens an islet with its cage, mobs and
 * lamp; a cage that is gone can then bring light, a fairy's stand or both. Unseen blockers go as
 * the tent, bridges and cages change. WithNodesOf adds the layout's nodes at the end.
 */
using static Driftwood.Game.Props.Category;
using static Driftwood.Game.Props.State;
using static Driftwood.Game.Props.Type;

namespace Driftwood.Game;

// The cavern: what opens what.
public static partial class PropsData
{
    private static (int, int, int)[] Ivy(params IEnumerable<int> ids) => Keys(Ivy_0, Obstacle, ids);

    /// <summary>
    /// Same type as Ivy but category Reuse, so ids 0 to 7 occur in both sets under different keys.
    /// </summary>
    private static (int, int, int)[] Vines(params IEnumerable<int> ids) => Keys(Ivy_0, Reuse, ids);

    private static (int, int, int)[] Bridges(params IEnumerable<int> ids) => Keys(Bridge_0, Way, ids);

    private static (int, int, int)[] Cages(params IEnumerable<int> ids) => Keys(Prison_0, Obstacle, ids);

    private static (int, int, int)[] Walls(params IEnumerable<int> ids) => Keys(DefensiveWall_0, Obstacle, ids);

    private static (int, int, int)[] Fog(params IEnumerable<int> ids) => Keys(Fog_0, Art, ids);

    private static (int, int, int)[] Lamps(params IEnumerable<int> ids) => Keys(Lamp_0, Art, ids);

    private static (int, int, int)[] Blockers(params IEnumerable<int> ids) => Keys(Anonymous, Obstacle, ids);

    private static OrderedDictionary<(int, int, int), Meta> UndergroundRows(LayoutNode map)
    {
        (int, int, int)[] tent = Keys(Tent_2, Spot, 0);
        (int, int, int)[] door = Keys(Props.Type.Labo, Spot, 1);
        (int, int, int)[] guard = Keys(GateKeeper, Props.Category.Enemy, 0);
        (int, int, int)[] rocks = Keys(UnderGroundRock, Obstacle, Span(0, 22));
        (int, int, int)[] fallingRocks = Keys(FallRock, Obstacle, 0, 1, 2);
        var rows = new RowTable(
            tent, door, Keys(FairyItem, Reuse, 0, 1, 2), Keys(FairyStand, Art, 0, 1, 2), guard, rocks, fallingRocks,
            Keys(FallRock, Art, 0), Ivy(Span(0, 42)), Vines(Span(0, 7)), Cages(Span(0, 4)), Fog(Span(0, 13)),
            Walls(Span(0, 3)), Keys(Transfer, Ch, 0), Mobs(Span(8, 16)), Bridges(Span(0, 9)), Blockers(Span(0, 13)),
            Lamps(Span(0, 14)), Keys(Stair, Spot, 7));

        // The camp, and the light that each opened hall gets.
        rows.WhenGone(Ivy(0, 1, 2, 27, 28), Prepare, tent);
        rows.WhenThere(tent, Exist, Fog(1), Lamps(6));
        rows.WhenGone(Walls(0), Exist, Fog(3), Lamps(7));
        rows.WhenGone(Walls(1), Exist, Fog(6), Lamps(8));
        rows.WhenGone(Walls(2), Exist, Fog(9), Lamps(9));
        rows.WhenGone(guard, Exist, door, Vines(6), Fog(12), Lamps(10, 11));

        // Each bridge comes in two parts.
        rows.WhenGone(Ivy(3, 4, 5), Prepare, Bridges(0));
        rows.WhenGone(Ivy(6, 7, 8), Prepare, Bridges(2));
        rows.WhenGone(Ivy(9, 10, 11), Prepare, Bridges(4));
        // This bridge waits for rocks, where the other four wait for ivy.
        rows.WhenGone(Keys(UnderGroundRock, Obstacle, 8, 9, 10), Prepare, Bridges(6));
        rows.WhenGone(Ivy(15, 16, 17, 34, 35), Prepare, Bridges(8));
        // Visits the first parts only: bridge 0 prepares 1, bridge 2 prepares 3, and so on. Rows
        // are listed for bridges 0 to 9, so a Bridge0Max above 10 would make Change throw.
        for (int first = 0; first < Data.PropsDataUnderground.Bridge0Max; first += 2)
        {
            rows.WhenThere(Bridges(first), Prepare, Bridges(first + 1));
        }

        // The islets.
        rows.WhenThere(Bridges(1), Exist, Vines(1), Cages(0), Fog(2), Mobs(8, 9), Lamps(0));
        rows.WhenThere(Bridges(3), Exist, Vines(2, 3, 7), Cages(1), Fog(4), Mobs(10, 11), Lamps(1));
        rows.WhenThere(Bridges(5), Exist, Vines(4), Cages(2), Fog(7), Mobs(12, 13), Lamps(2));
        rows.WhenThere(Bridges(7), Exist, Vines(5), Cages(3), Fog(10), Mobs(14, 15), Lamps(3));
        rows.WhenThere(Bridges(9), Exist, Cages(4), Mobs(16), Lamps(4));

        // What the freed fairies give.
        rows.WhenGone(Cages(0), Exist, Keys(FairyStand, Art, 0));
        rows.WhenGone(Cages(1), Exist, Keys(FairyStand, Art, 1), Fog(5), Lamps(12));
        // Cage 2 gives no stand, so stand 2 goes with cage 3 and the numbers part here.
        rows.WhenGone(Cages(2), Exist, Fog(8), Lamps(13));
        rows.WhenGone(Cages(3), Exist, Keys(FairyStand, Art, 2), Fog(11), Lamps(14));
        // Stand and item share a number: item 1 comes with stand 1, which comes when cage 1 is
        // gone. Rows are listed for 0 to 2, so a fairyitemMax above 3 would make Change throw.
        for (int stand = 0; stand < Data.PropsDataUnderground.fairyitemMax; stand++)
        {
            rows.WhenThere(Keys(FairyStand, Art, stand), Exist, Keys(FairyItem, Reuse, stand));
        }

        // The unseen blockers on unbuilt bridges and in closed necks.
        rows.WhenThere(tent, NotExist, Blockers(0));
        // A path does not block its nodes in Prepare, so a bridge that is ready but not yet built
        // would already let walkers on; its blocker keeps the way shut until the bridge exists.
        rows.WhenThere(Bridges(0), NotExist, Blockers(1));
        rows.WhenThere(Bridges(1), NotExist, Blockers(2));
        rows.WhenGone(Cages(1), NotExist, Blockers(3));
        rows.WhenThere(Bridges(2), NotExist, Blockers(4));
        rows.WhenThere(Bridges(3), NotExist, Blockers(5));
        rows.WhenGone(Cages(2), NotExist, Blockers(6));
        rows.WhenThere(Bridges(4), NotExist, Blockers(7));
        rows.WhenThere(Bridges(5), NotExist, Blockers(8));
        rows.WhenGone(Cages(3), NotExist, Blockers(9));
        rows.WhenThere(Bridges(6), NotExist, Blockers(10));
        rows.WhenThere(Bridges(7), NotExist, Blockers(11));
        rows.WhenThere(Bridges(8), NotExist, Blockers(12));
        // Fog 13 goes away here, while the other fog with a rule appears.
        rows.WhenThere(Bridges(9), NotExist, Blockers(13), Fog(13));

        // Of the blockers, only those tied to cages let enemies through; those tied to the tent
        // and the bridges get no such leave, and neither does wall 0.
        rows.LetEnemiesPass(
            door, guard, rocks, fallingRocks, Ivy(Span(0, 42)), Vines(Span(0, 7)), Walls(1, 2, 3), Blockers(3, 6, 9));
        return rows.WithNodesOf(map);
    }
}
