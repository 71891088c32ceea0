/*
 * Holds the tables that describe props by category, type or key, and the helpers that build them.
 * Nothing here reads a layout, so the fields are filled when the class is initialised. ByType
 * gives arrays in which an unlisted type holds the default value, while Listed gives dictionaries
 * in which it has no key. Where a table has one slot for each state, the order is NotExist,
 * Prepare, Exist. ArrivedActionMap answers for a whole kind, and ArrivedActionCompMap for single
 * props by id.
 */
using static Driftwood.Game.Props.Category;
using static Driftwood.Game.Props.Type;
using Act = Driftwood.Game.Character.State;
using Thing = Driftwood.Game.Data.Item.Type;

namespace Driftwood.Game;

// What holds for a kind of prop wherever it stands.
public static partial class PropsData
{
    /// <summary>By category.</summary>
    public static readonly CategoryCond[] CategoryConds =
    [
        new(mExist, mExist, mExist), // Obstacle
        new(mALL, mExist, mExist), // Reuse
        new(mExist, 0, mExist), // Item
        new(mALL, mNotExist, mPrepare), // Path
        new(mALL, mExist, mExist), // Ch
        new(mALL, mExist, mPrepare), // Art
        new(mALL, mExist, mExistPrepare), // Spot
        new(mALL, mExist, 0), // Door
        new(mALL, 0, 0), // Scenery
        new(mALL, 0, 0), // SceneryGround
        new(mExist, mExist, 0), // Enemy
    ];

    /// <summary>
    /// The key is type and category without an id, so a tree needs one entry as Obstacle and
    /// another as Reuse. The state then picks the slot: Tent_0 gives Manufact and then Doing while
    /// in Prepare, and Recover and then Jump once it exists. Path_0 gives Dig in Prepare and
    /// nothing afterwards. The indexer form lets a repeated key overwrite the earlier entry in
    /// silence.
    /// </summary>
    public static readonly Dictionary<(int, int), ArrivedAction> ArrivedActionMap = new()
    {
        [Data.PKey(Tree_0, Obstacle)] = Worked(Act.Axe),
        [Data.PKey(Tree_0, Reuse)] = Worked(Act.Axe),
        [Data.PKey(Tree_1, Obstacle)] = Worked(Act.Dig),
        [Data.PKey(Tree_1, Reuse)] = Worked(Act.Dig),
        [Data.PKey(Rock_0, Obstacle)] = Worked(Act.Dig),
        [Data.PKey(Rock_0, Reuse)] = Worked(Act.Dig),
        [Data.PKey(Rock_1, Obstacle)] = Worked(Act.Mining),
        [Data.PKey(Rock_1, Reuse)] = Worked(Act.Mining),
        [Data.PKey(Tent_0, Spot)] = new(Act.Manufact, Act.Recover, Act.Doing, Act.Jump),
        [Data.PKey(Anvil_0, Spot)] = new(Act.Manufact, Act.Smithery, Act.Doing, Act.Jump),
        [Data.PKey(Path_0, Way)] = new(Act.Dig, Act.None),
        [Data.PKey(Path_1, Way)] = new(Act.Dig, Act.None),
        [Data.PKey(Path_2, Way)] = new(Act.Dig, Act.None),
        [Data.PKey(Path_3, Way)] = new(Act.Dig, Act.None),
        [Data.PKey(Path_4, Way)] = new(Act.Dig, Act.None),
        [Data.PKey(Path_5, Way)] = new(Act.Dig, Act.None),
        [Data.PKey(Path_6, Way)] = new(Act.Dig, Act.None),
        [Data.PKey(Shovel, Item)] = Worked(Act.Doing),
        [Data.PKey(Iron, Reuse)] = Worked(Act.Mining),
        [Data.PKey(Silver, Reuse)] = Worked(Act.Mining),
        [Data.PKey(FenceWood_0, Art)] = Built(Act.Doing),
        [Data.PKey(FenceWood_1, Art)] = Built(Act.Doing),
        [Data.PKey(FenceIron_0, Art)] = Built(Act.Hammer),
        [Data.PKey(FenceIron_1, Art)] = Built(Act.Hammer),
        [Data.PKey(FenceIron_2, Art)] = Built(Act.Hammer),
        [Data.PKey(LaboLid, Obstacle)] = Worked(Act.Mining),
        [Data.PKey(TreasureBox, Obstacle)] = Worked(Act.Mining),
        [Data.PKey(Boots, Item)] = Worked(Act.Doing),
        [Data.PKey(Ivy_0, Obstacle)] = Worked(Act.Axe),
        [Data.PKey(Ivy_0, Reuse)] = Worked(Act.Axe),
        [Data.PKey(Tent_2, Spot)] = new(Act.Manufact, Act.Recover, Act.Doing, Act.Jump),
        [Data.PKey(Bridge_0, Way)] = Built(Act.Doing),
        [Data.PKey(Prison_0, Obstacle)] = Worked(Act.Mining),
        [Data.PKey(DefensiveWall_0, Obstacle)] = Worked(Act.Mining),
        [Data.PKey(Lamp_0, Art)] = Built(Act.Doing),
        [Data.PKey(SpiderWeb_0, Obstacle)] = Worked(Act.Doing),
        [Data.PKey(FairyItem, Reuse)] = Worked(Act.Doing),
        [Data.PKey(FallRock, Obstacle)] = Worked(Act.Mining),
        [Data.PKey(UnderGroundRock, Obstacle)] = Worked(Act.Mining),
    };

    /// <summary>For the props whose kind has no action of its own.</summary>
    public static readonly Dictionary<(int, int, int), ArrivedAction> ArrivedActionCompMap = new()
    {
        [Data.PKey(Mob, Ch, 0)] = Visited(Act.Cash),
        [Data.PKey(Mob, Ch, 1)] = Visited(Act.Manufact),
        [Data.PKey(Mob, Ch, 2)] = Visited(Act.Manufact),
        [Data.PKey(Mob, Ch, 3)] = Visited(Act.Heart),
        [Data.PKey(Transfer, Ch, 0)] = Visited(Act.Transfer),
        [Data.PKey(Transfer, Ch, 1)] = Visited(Act.Transfer),
        [Data.PKey(Mob, Ch, 8)] = Visited(Act.LevelRelease),
        [Data.PKey(Mob, Ch, 10)] = Visited(Act.LevelRelease),
        [Data.PKey(Mob, Ch, 12)] = Visited(Act.Manufact),
        [Data.PKey(Mob, Ch, 14)] = Visited(Act.LevelRelease),
        [Data.PKey(Stair, Spot, 7)] = Visited(Act.Transfer),
    };

    /// <summary>
    /// A key names one prop by id, and its array holds all that is on offer there: mob 1 offers an
    /// axe and a pickaxe, both variant 0. Of the fences only piece 0 is listed, because the other
    /// pieces follow it through their shared rows. The table is built from pairs, so a key that
    /// occurs twice throws while the class is initialised, instead of replacing the first.
    /// </summary>
    public static readonly Dictionary<(int, int, int), GenerateItem[]> GenerateItems = new(
    [
        new(Data.PKey(Tent_0, Spot, 0), [new(Thing.Tent, 0)]),
        new(Data.PKey(Anvil_0, Spot, 0), [new(Thing.Anvil, 0)]),
        new(Data.PKey(Mob, Ch, 1), [new(Thing.Axe, 0), new(Thing.Pickaxe, 0)]),
        new(Data.PKey(Mob, Ch, 2), [new(Thing.Sword, 0)]),
        new(Data.PKey(FenceWood_0, Art, 0), [new(Thing.FenceWood, 0)]),
        new(Data.PKey(FenceWood_1, Art, 0), [new(Thing.FenceWood, 1)]),
        new(Data.PKey(FenceIron_0, Art, 0), [new(Thing.FenceIron, 0)]),
        new(Data.PKey(FenceIron_1, Art, 0), [new(Thing.FenceIron, 1)]),
        new(Data.PKey(FenceIron_2, Art, 0), [new(Thing.FenceIron, 2)]),
        new(Data.PKey(Tent_2, Spot, 0), [new(Thing.Tent_underground, 0)]),
        .. Variants(Thing.Bridge, Keys(Bridge_0, Way, Span(0, 9))),
        .. Variants(Thing.Lamp, Keys(Lamp_0, Art, 7, 8, 10, 11, 13, 14, 16, 17, 19)),
        new(Data.PKey(Mob, Ch, 12), [new(Thing.Protection, 0)]),
    ]);

    /// <summary>The tool whose level cap a fairy lifts.</summary>
    public static readonly Dictionary<(int, int, int), Thing> LevelReleaseItems = new()
    {
        [Data.PKey(Mob, Ch, 8)] = Thing.Pickaxe,
        [Data.PKey(Mob, Ch, 10)] = Thing.Axe,
        [Data.PKey(Mob, Ch, 14)] = Thing.Sword,
    };

    /// <summary>By type, the states in which working it costs a heart.</summary>
    public static readonly uint[] ConsumeHeartMap = ByType(
        (mExist, [Tree_0, Tree_1, Rock_0, Rock_1, Iron, Silver, LaboLid]),
        (mExist, [Ivy_0, Prison_0, DefensiveWall_0, SpiderWeb_0, FairyItem, UnderGroundRock]),
        (mExistPrepare, [Anvil_0]),
        (mPrepare, [Path_0, Path_1, Path_2, Path_3, Path_4, Path_5, Path_6, Bridge_0, Lamp_0]),
        (mPrepare, [FenceWood_0, FenceWood_1, FenceIron_0, FenceIron_1, FenceIron_2]));

    /// <summary>By type, the work it takes at level 1.</summary>
    public static readonly Dictionary<int, int> HasPower = Listed(
        (2, [Tree_1, Rock_0]),
        (3, [Tree_0, Rock_1, Anvil_0, Ivy_0]),
        (4, [Iron]),
        (5, [Silver, FenceIron_0, FenceIron_1, FenceIron_2, LaboLid, TreasureBox]),
        (5, [Prison_0, DefensiveWall_0, UnderGroundRock]),
        (8, [FallRock]));

    /// <summary>
    /// An offset belongs to the type, whatever its category or id, and an unlisted type reads as
    /// (0, 0). The type argument is spelled out because a bare new(...) gives the compiler nothing
    /// to infer it from.
    /// </summary>
    public static readonly Vector2[] ProgressBarOffset = ByType<Vector2>(
        (new(-10, 23), [Tree_0]),
        (new(-10, 18), [Tree_1, Ivy_0]),
        (new(-10, 11), [Rock_0, Rock_1, Prison_0, DefensiveWall_0, SpiderWeb_0, FallRock, UnderGroundRock]),
        (new(-8, -1), [Tent_0, Tent_2]),
        (new(-10, 20), [Anvil_0, Path_0, Path_1, Path_2, Path_3, Path_4, Path_5, Path_6, Iron, Silver]),
        (new(10, 18), [FenceIron_0]),
        (new(-22, 10), [FenceIron_1]),
        (new(7, -2), [FenceIron_2]),
        (new(-10, 10), [LaboLid]),
        (new(-10, 12), [TreasureBox]));

    /// <summary>By the state entered, the types that puff smoke and where.</summary>
    public static readonly Dictionary<int, Vector2>?[] SmokeOffset =
    [
        Listed((Vector2.Zero, [LaboLid, Mob, Wall_0])),
        null,
        Listed<Vector2>(
            (Vector2.Zero, [Tree_0, Tree_1, Rock_0, Rock_1, Tent_1, Anvil_0, Furnace_0, Barrel_0, WaterBath_0]),
            (Vector2.Zero, [Props.Type.Labo, SilverMine, Mine, Mob, Lamp_0, Bridge_0, FallRock, FairyStand]),
            (Vector2.Zero, [FenceWood_0, FenceWood_1, FenceIron_0, FenceIron_1, FenceIron_2]),
            (new(0, -16), [Tent_0, Tent_2]),
            (new(0, -10), [Stair])),
    ];

    /// <summary>The category Path, whose bare name is taken by the class for file paths.</summary>
    private const Props.Category Way = Props.Category.Path;

    /// <summary>
    /// Fills only the Exist slot: Worked(Act.Axe) gives the actions None, None, Axe, with None to
    /// follow in each state.
    /// </summary>
    private static ArrivedAction Worked(Act action) => new(Act.None, action);

    /// <summary>
    /// Fills only the Prepare slot: Built(Act.Hammer) gives Manufact first and Hammer to follow it.
    /// Once the prop exists it has no action left.
    /// </summary>
    private static ArrivedAction Built(Act work) => new(Act.Manufact, Act.None, work);

    /// <summary>
    /// Fills only the Exist slot, with Jump to follow. The third argument has to be given so that
    /// Jump lands in the fourth, exist_post_action.
    /// </summary>
    private static ArrivedAction Visited(Act dialog) => new(Act.None, dialog, Act.None, Act.Jump);

    /// <summary>
    /// Both ends are included: Span(5, 13) counts 13 - 5 + 1 = 9 ids. With last one below first it
    /// is empty, and lower still Enumerable.Range throws.
    /// </summary>
    private static IEnumerable<int> Span(int first, int last) => Enumerable.Range(first, last - first + 1);

    /// <summary>
    /// The variant is the key's place in the list, not its id: lamps 7, 8 and 10 get variants 0, 1
    /// and 2. Adding an id in the middle therefore shifts the variant of each one after it.
    /// </summary>
    private static IEnumerable<KeyValuePair<(int, int, int), GenerateItem[]>> Variants(
        Thing item, (int, int, int)[] keys) =>
        keys.Select((key, attr) => KeyValuePair.Create(key, new GenerateItem[] { new(item, attr) }));

    /// <summary>
    /// Turns rows of one value and many types into one entry per type. A value may recur in several
    /// rows, as 5 does in HasPower, but a type that recurs makes ToDictionary throw. As an unlisted
    /// type has no key, SmokeOffset can tell a zero offset from no entry.
    /// </summary>
    private static Dictionary<int, T> Listed<T>(params (T Value, Props.Type[] Types)[] rows) =>
        rows.SelectMany(row => row.Types.Select(type => ((int)type, row.Value))).ToDictionary();
}
