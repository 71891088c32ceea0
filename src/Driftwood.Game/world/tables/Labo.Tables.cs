/*
 * Holds the laboratory's fixed data: walkable nodes, arrival nodes, triggers, enemies and vase
 * contents. Some tables are indexed by layout, of which there are five, and others by floor, of
 * which there are 22, so the two kinds of index must not be mixed. Layout 0 is the ground floor, 1
 * and 2 are cellars with their stairs swapped, 3 has the pass to the last floor, and 4 is the
 * doctor's. Stepping on a node in EventTriggers leads to the handlers in Events.
 */
using static Driftwood.Game.Data.Item.Type;
using static Driftwood.Game.Events.Trigger;

namespace Driftwood.Game;

// The laboratory's floors. A node's id is its column + 20 × its row.
public sealed partial class Labo
{
    /// <summary>
    /// Floors run from 0 to 21. The tables by floor hold one entry for each, so changing this
    /// number means changing all of them.
    /// </summary>
    public const int FloorMax = 22;
    public const int LastFloor = FloorMax - 1;
    public const int EnemiesPerFloor = 4;

    /// <summary>
    /// With 20 columns, 89 is row 4, column 9, since 4 × 20 + 9 = 89. The same id recurs below for
    /// another layout, so an id means nothing without its layout.
    /// </summary>
    public const int EnterId = 89;
    public const int _1F_Stair = 205;
    public const int _BF_Stair_0 = 203;
    public const int _BF_Stair_1 = 115;
    public const int _B20F_Pass = 269;
    public const int _B20FLabo_Pass = 89;
    public const int EnterB20FLabo = _B20FLabo_Pass;
    public const int DrNodeId = 209;
    public const int _LABO_Stair = 209;

    /// <summary>The prop ids of the doctor and of the stairs to the cavern.</summary>
    public const int DrId = 6, WayDownId = 6;

    /// <summary>The key of the triggers that fire at every step.</summary>
    private const int EveryNode = -1;

    /// <summary>How far apart the floors' names lie in the label's clip.</summary>
    private const float FloorLabelStep = 0.046f;

    /// <summary>
    /// Each pair is a first id and how many follow it, so { 82, 14 } covers 82 to 96. Together the
    /// rows fill columns 2 to 16 of rows 4 to 11, 120 nodes.
    /// </summary>
    private static readonly int[,] CellarNodes =
        { { 82, 14 }, { 102, 14 }, { 122, 14 }, { 142, 14 }, { 162, 14 }, { 182, 14 }, { 202, 14 }, { 222, 14 } };

    // By layout.
    public static readonly int[][,] FloorNodes =
    [
        new[,] { { 85, 8 }, { 105, 8 }, { 125, 8 }, { 145, 8 }, { 165, 8 }, { 185, 8 }, { 205, 5 }, { 225, 3 } },
        CellarNodes,
        CellarNodes,
        new[,]
        {
            { 82, 14 }, { 102, 14 }, { 122, 14 }, { 142, 14 }, { 162, 14 }, { 182, 14 }, { 202, 14 }, { 222, 14 },
            { 249, 0 }, { 269, 0 },
        },
        new[,] { { 86, 6 }, { 102, 14 }, { 126, 6 }, { 146, 6 }, { 166, 6 }, { 182, 14 }, { 206, 6 }, { 228, 2 } },
    ];

    /// <summary>
    /// Must stay below FloorNodes, which has to be filled before it can be expanded here.
    /// </summary>
    public static readonly List<int>[] node_list = Array.ConvertAll(FloorNodes, rows => Map.NodeIds(rows).ToList());

    /// <summary>Where the player arrives from above, and from below.</summary>
    public static readonly int[] EnterNodeId = [EnterId, _BF_Stair_0, _BF_Stair_1, _BF_Stair_1, EnterB20FLabo];
    /// <summary>
    /// Layout 1 is left downwards at 115, where layout 2 is entered, and layout 2 at 203, where
    /// layout 1 is entered, so the player arrives on the stairs he took. The last layout has no
    /// arrival from below.
    /// </summary>
    public static readonly int[] ExitNodeId = [_1F_Stair, _BF_Stair_1, _BF_Stair_0, _B20F_Pass, ANode.None];

    public static readonly Vector2[] FloorLablePos =
        [new(137, 121), new(154, 118), new(154, 118), new(154, 118), new(154, 118)];

    /// <summary>
    /// By layout, then by node. On layout 3, node 249 is the only way to the pass at 269, so saving
    /// goes off just before the doctor's floor, and the three nodes in front of it turn it on
    /// again. The wall triggers run at every step there, and OpenWall rejects the wrong floors.
    /// </summary>
    public static readonly Dictionary<int, int[]>[] EventTriggers =
    [
        Map.ByNode(
            ([EnterId], Map.TriggerList(ExitLabo)),
            ([_1F_Stair], Map.TriggerList(DownStairsLabo))),
        Map.ByNode(
            ([_BF_Stair_0], Map.TriggerList(UpStairsLabo)),
            ([_BF_Stair_1], Map.TriggerList(DownStairsLabo))),
        Map.ByNode(
            ([_BF_Stair_0], Map.TriggerList(DownStairsLabo)),
            ([_BF_Stair_1], Map.TriggerList(UpStairsLabo)),
            ([EveryNode], Map.TriggerList(DestroyLaboWall_0))),
        Map.ByNode(
            ([_B20F_Pass], Map.TriggerList(DownStairsLabo)),
            ([_BF_Stair_1], Map.TriggerList(UpStairsLabo)),
            ([249], Map.TriggerList(SaveOff)),
            ([228, 229, 230], Map.TriggerList(SaveOn)),
            ([EveryNode], Map.TriggerList(DestroyLaboWall_1))),
        Map.ByNode(
            ([126, 127, 128, 129, 130, 131, 132], Map.TriggerList(DrTrans)),
            ([_LABO_Stair], Map.TriggerList(DownStairsLabo)),
            ([_B20FLabo_Pass], Map.TriggerList(UpStairsLabo))),
    ];

    /// <summary>By wall, the floor on which it stands.</summary>
    public static readonly int[] WallFloors = [10, 20];

    // By floor.
    public static readonly int[] VasesLevel = [-1, 3, 3, 3, 3, 4, 4, 4, 4, 5, 5, 5, 5, 6, 6, 6, 6, 7, 7, 7, 8, -1];
    /// <summary>
    /// The steps differ from those of VasesLevel: floor 12 has 5 there but 6 here. The first and
    /// last floors hold -1 in both.
    /// </summary>
    public static readonly int[] FloorEnemyId = [-1, 3, 3, 3, 3, 4, 4, 4, 4, 5, 5, 5, 6, 6, 6, 7, 7, 7, 8, 8, 8, -1];

    /// <summary>
    /// The chances of each list add up to 100, here 10 + 10 + 40 + 40; keep that sum when changing
    /// one. Floors 1 to 4 share this list.
    /// </summary>
    public static readonly Data.DropItem[] VaseP0 =
        [new(Wood, 3, 10), new(Rock, 3, 10), new(Iron, 1, 40), new(Silver, 1, 40)];
    /// <summary>
    /// For floors 5 to 8: the chances of VaseP0, but two pieces of iron or silver instead of one.
    /// </summary>
    public static readonly Data.DropItem[] VaseP1 =
        [new(Wood, 3, 10), new(Rock, 3, 10), new(Iron, 2, 40), new(Silver, 2, 40)];

    /// <summary>What a vase may hold: item, count, chance in per cent.</summary>
    public static readonly Data.DropItem[]?[] VaseItems =
    [
        null,
        VaseP0, VaseP0, VaseP0, VaseP0,
        VaseP1, VaseP1, VaseP1, VaseP1,
        [new(Wood, 3, 9), new(Rock, 3, 10), new(Iron, 2, 40), new(Silver, 2, 40), new(Mithril, 1, 1)],
        [new(Wood, 3, 10), new(Rock, 3, 13), new(Iron, 3, 25), new(Silver, 2, 50), new(Mithril, 1, 2)],
        [new(Wood, 3, 10), new(Rock, 3, 10), new(Iron, 3, 25), new(Silver, 2, 50), new(Mithril, 1, 5)],
        [new(Wood, 3, 4), new(Rock, 3, 8), new(Iron, 3, 30), new(Silver, 2, 50), new(Mithril, 1, 8)],
        [new(Iron, 3, 35), new(Silver, 2, 57), new(Mithril, 1, 8)],
        [new(Iron, 3, 35), new(Silver, 3, 57), new(Mithril, 1, 8)],
        [new(Iron, 3, 20), new(Silver, 3, 70), new(Mithril, 1, 10)],
        [new(Iron, 3, 15), new(Silver, 3, 70), new(Mithril, 1, 15)],
        [new(Silver, 3, 80), new(Mithril, 1, 20)],
        [new(Silver, 3, 70), new(Mithril, 1, 30)],
        [new(Silver, 3, 50), new(Mithril, 1, 50)],
        [new(Silver, 3, 20), new(Mithril, 1, 80)],
        null,
    ];

    /// <summary>By layout, how high the frame's parts stand when it is open.</summary>
    public static class FrameParts
    {
        /// <summary>
        /// Only layout 0 has measures of its own; the other four share theirs.
        /// </summary>
        public static readonly float[] UpperFramePos = [31, 33, 33, 33, 33];
        public static readonly float[] LowerFramePos = [-37, -40, -40, -40, -40];
        public static readonly float[] LabelPos = [43, 45, 45, 45, 45];
    }
}
