/*
 * Builds the rows for the island's field and its laboratory from rules that link props: when a set
 * of props is there or gone, others take a new state. Each builder lists its keys in a RowTable,
 * adds rules through WhenThere and WhenGone, and ends with WithNodesOf, which fills in the nodes
 * from the layout. Rules chain, since a prop that one rule brings into being can be the target of
 * another.
 */
using static Driftwood.Game.Props.Category;
using static Driftwood.Game.Props.State;
using static Driftwood.Game.Props.Type;

namespace Driftwood.Game;

// The island and its laboratory: what opens what.
public static partial class PropsData
{
    // The player builds a fence's first piece; the other pieces and the gates follow it.
    public static readonly Meta FenceWood_0_Shared = Follows(FenceWood_0);
    public static readonly Meta FenceWood_1_Shared = Follows(FenceWood_1);
    public static readonly Meta FenceIron_0_Shared = Follows(FenceIron_0);
    public static readonly Meta FenceIron_1_Shared = Follows(FenceIron_1);
    /// <summary>
    /// These pieces hold two rules: they become Prepare once trees 21, 25, 26 and 29 are gone, and
    /// Exist once piece 0 exists. The trees must match those for piece 0 in IslandRows, or the
    /// pieces would not be prepared together.
    /// </summary>
    public static readonly Meta FenceIron_2_Shared =
        Follows(FenceIron_2) with { not_exist_dependent = new(Prepare, Trees(21, 25, 26, 29)) };

    /// <summary>
    /// Watches piece 0 alone, so piece 0 must not take this row, or it would wait for itself.
    /// </summary>
    private static Meta Follows(Props.Type fence) => new(exist_dependent: new(Exist, Keys(fence, Art, 0)));

    /// <summary>
    /// Names the Obstacle trees only; a Reuse tree with the same id is another key, and no rule
    /// here waits for one.
    /// </summary>
    private static (int, int, int)[] Trees(params IEnumerable<int> ids) => Keys(Tree_0, Obstacle, ids);

    private static (int, int, int)[] Shrubs(params IEnumerable<int> ids) => Keys(Tree_1, Obstacle, ids);

    private static (int, int, int)[] Boulders(params IEnumerable<int> ids) => Keys(Rock_1, Obstacle, ids);

    private static (int, int, int)[] Mobs(params IEnumerable<int> ids) => Keys(Mob, Ch, ids);

    private static OrderedDictionary<(int, int, int), Meta> IslandRows(LayoutNode map)
    {
        // The listing order is the order of the finished table, in which dependants are woken. A
        // key that a rule below changes must be listed here, or Change throws.
        var rows = new RowTable(
            Keys(Tent_0, Spot, 0), Keys(WaterBath_0, Art, 0), Keys(Barrel_0, Art, 0), Keys(Furnace_0, Art, 0),
            Keys(Anvil_0, Spot, 0), Keys(Tent_1, Art, 0, 1, 2), Keys(Shovel, Item, 0),
            Keys(Props.Type.Labo, Spot, 0), Keys(Props.Type.Labo, Door, 0),
            Keys(Path_0, Way, Span(0, 3)), Keys(Path_1, Way, Span(0, 8)), Keys(Path_2, Way, Span(0, 6)),
            Keys(Path_3, Way, 0, 1), Keys(Path_4, Way, Span(0, 3)), Keys(Path_5, Way, 0, 1, 2), Keys(Path_6, Way, 0),
            Mobs(Span(0, 5)), Keys(Transfer, Ch, 1),
            Keys(Mine, Art, 0), Keys(SilverMine, Art, 0), Keys(Iron, Reuse, 0), Keys(Silver, Reuse, 0),
            Keys(Tree_0, Reuse, Span(0, 16)), Keys(Tree_1, Reuse, 0, 1, 2),
            Keys(Rock_0, Reuse, 0, 1), Keys(Rock_1, Reuse, Span(0, 4)),
            Trees(Span(0, 30)), Shrubs(Span(0, 15)), Boulders(Span(0, 3)),
            Keys(FenceWood_0, Art, Span(0, 5)), Keys(FenceWood_0, Door, 0, 1), Keys(FenceWood_1, Art, 0, 1, 2),
            Keys(FenceIron_0, Art, Span(0, 5)), Keys(FenceIron_0, Door, 0, 1), Keys(FenceIron_1, Art, 0, 1, 2),
            Keys(FenceIron_2, Art, 0, 1, 2), Keys(FenceIron_2, Door, 0), Keys(TreasureBox, Spot, 0));

        // The beach and the village.
        rows.WhenGone(Shrubs(0, 1, 14), Prepare, Keys(Tent_0, Spot, 0));
        rows.WhenGone(Shrubs(0, 1, 14), Exist, Keys(Path_0, Way, 0));
        rows.WhenGone(Shrubs(2), Exist, Keys(Path_0, Way, 1));
        rows.WhenGone(Shrubs(3), Exist, Keys(Path_0, Way, 2));
        rows.WhenGone(Shrubs(4), Exist, Keys(Path_0, Way, 3));
        // Nine shrubs, 5 to 13, hold back all three tents, and this rule waits for the last of
        // them.
        rows.WhenGone(Shrubs(Span(5, 13)), Exist, Keys(Tent_1, Art, 0, 1, 2));
        // All three tents appear by the same rule, so watching tent 0 is enough.
        rows.WhenThere(Keys(Tent_1, Art, 0), Exist, Mobs(0, 1), Keys(Rock_0, Reuse, 0, 1));
        rows.WhenGone(Trees(0, 1), Exist, Mobs(3));
        rows.WhenThere(Mobs(3), Exist, Mobs(4, 5));
        // Needs both: mob 3 comes when trees 0 and 1 are gone, the mine when trees 9, 11, 12 and
        // 13 are. The anvil is only prepared here; the three props below wait until it exists.
        rows.WhenThere([.. Mobs(3), .. Keys(Mine, Art, 0)], Prepare, Keys(Anvil_0, Spot, 0));
        rows.WhenThere(
            Keys(Anvil_0, Spot, 0), Exist, Keys(WaterBath_0, Art, 0), Keys(Barrel_0, Art, 0), Keys(Furnace_0, Art, 0));

        // The middle clearing. Its piece 6 is opened by the first thief.
        rows.WhenGone(Trees(3), Exist, Keys(Path_1, Way, 0));
        rows.WhenThere(Keys(Path_1, Way, 0), Exist, Keys(Path_1, Way, 1));
        rows.WhenGone(Trees(4), Exist, Keys(Path_1, Way, 2));
        rows.WhenGone(Trees(8), Exist, Keys(Path_1, Way, 3));
        rows.WhenThere(Keys(Path_1, Way, 3), Exist, Keys(Path_1, Way, 4));
        // Tree 8 alone opens pieces 3, 4 and 5: once 3 exists it brings 4, which brings 5.
        rows.WhenThere(Keys(Path_1, Way, 4), Exist, Keys(Path_1, Way, 5));
        rows.WhenGone(Trees(7), Exist, Keys(Path_1, Way, 7));
        rows.WhenGone(Trees(6), Exist, Keys(Path_1, Way, 8));
        rows.WhenGone(Trees(5), Exist, Mobs(2));

        // The north road.
        rows.WhenGone(Trees(14), Exist, Keys(Path_2, Way, 0));
        rows.WhenGone(Trees(15), Exist, Keys(Path_2, Way, 1));
        rows.WhenGone(Trees(18), Exist, Keys(Path_2, Way, 2));
        rows.WhenThere(Keys(Path_2, Way, 2), Exist, Keys(Path_2, Way, 3));
        rows.WhenGone(Boulders(1), Exist, Keys(Path_2, Way, 4));
        rows.WhenGone(Boulders(0), Exist, Keys(Path_2, Way, 5));
        rows.WhenGone(Boulders(2), Exist, Keys(Path_2, Way, 6));
        rows.WhenGone([.. Trees(17), .. Boulders(1)], Exist, Keys(Rock_1, Reuse, 4));

        // The iron mine.
        rows.WhenGone([.. Trees(13), .. Boulders(3)], Exist, Keys(Path_3, Way, 0));
        rows.WhenGone(Trees(11), Exist, Keys(Path_3, Way, 1));
        // Trees 11 and 13 also stand in the rules for Path_3; 9 and 12 matter only here.
        rows.WhenGone(Trees(9, 11, 12, 13), Exist, Keys(Mine, Art, 0));
        rows.WhenThere(Keys(Mine, Art, 0), Exist, Keys(Iron, Reuse, 0));

        // The silver mine.
        rows.WhenThere(Keys(Path_2, Way, 6), Exist, Keys(Path_4, Way, 0));
        rows.WhenGone(Trees(23), Exist, Keys(Path_4, Way, 1));
        rows.WhenGone(Trees(22), Exist, Keys(Path_4, Way, 2));
        rows.WhenThere(Keys(Path_4, Way, 2), Exist, Keys(Path_4, Way, 3));
        rows.WhenGone(Trees(20), Exist, Keys(SilverMine, Art, 0));
        rows.WhenThere(Keys(SilverMine, Art, 0), Exist, Keys(Silver, Reuse, 0));

        // The way to the laboratory.
        rows.WhenGone(Trees(24), Exist, Keys(Path_5, Way, 0));
        rows.WhenGone(Trees(25), Exist, Keys(Path_5, Way, 1));
        rows.WhenThere(Keys(Path_5, Way, 1), Exist, Keys(Path_5, Way, 2));
        rows.WhenGone(Shrubs(15), Exist, Keys(Path_6, Way, 0));
        rows.WhenGone(Trees(27, 28), Exist, Keys(Props.Type.Labo, Spot, 0));
        rows.WhenThere(Keys(Props.Type.Labo, Spot, 0), Exist, Keys(Props.Type.Labo, Door, 0));

        // The fences, and the roads on which the thieves come down.
        rows.Share(FenceWood_0_Shared, Keys(FenceWood_0, Art, Span(1, 5)), Keys(FenceWood_0, Door, 0, 1));
        rows.Share(FenceWood_1_Shared, Keys(FenceWood_1, Art, 1, 2));
        rows.Share(FenceIron_0_Shared, Keys(FenceIron_0, Art, Span(1, 5)), Keys(FenceIron_0, Door, 0, 1));
        rows.Share(FenceIron_1_Shared, Keys(FenceIron_1, Art, 1, 2));
        // Piece 0 is left out because it leads the others; it gets its own rule next, with the
        // same trees but no wait for a piece.
        rows.Share(FenceIron_2_Shared, Keys(FenceIron_2, Art, 1, 2), Keys(FenceIron_2, Door, 0));
        rows.WhenGone(Trees(21, 25, 26, 29), Prepare, Keys(FenceIron_2, Art, 0));
        rows.Face(Utils.Dir.Right, Keys(FenceWood_0, Art, 0), Keys(FenceIron_0, Art, 0));
        rows.Face(Utils.Dir.Left, Keys(FenceWood_1, Art, 0), Keys(FenceIron_1, Art, 0));
        // A path blocks its nodes while it is NotExist and a boulder while it exists, so this lets
        // enemies use these roads before the player opens them.
        rows.LetEnemiesPass(
            Keys(Path_2, Way, 4, 5, 6), Keys(Path_4, Way, 0), Keys(Path_5, Way, 0, 1, 2), Keys(Path_6, Way, 0),
            Boulders(1, 2));
        // The nodes go in last, because Share replaces whole rows and would drop them.
        return rows.WithNodesOf(map);
    }

    private static OrderedDictionary<(int, int, int), Meta> LaboRows(LayoutNode map)
    {
        var rows = new RowTable(
            Keys(LaboLid, Obstacle, 0), Keys(Stair, Spot, Span(0, 6)), Keys(TreasureBox, Obstacle, Span(0, 8)),
            Keys(Wall_0, Obstacle, 0, 1), Keys(Arrow, Spot, 0, 1), Keys(Boots, Item, 0));
        // The lid is the only target in the laboratory: once it is gone stair 0 exists, while the
        // other rows gain nothing but nodes.
        rows.WhenGone(Keys(LaboLid, Obstacle, 0), Exist, Keys(Stair, Spot, 0));
        return rows.WithNodesOf(map);
    }
}
