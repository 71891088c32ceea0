/*
 * Describes the ground of the island and the underground as tables by node id: which nodes exist,
 * who may pass the blocked ones, which fences change that, and which triggers a step sets off.
 * ByNode spreads each group of nodes into single entries that share one value, and throws on a
 * node listed twice, so a slip here fails as soon as the class is initialised. Trigger numbers
 * lead to the handlers in Events.EventMap.
 */
using static Driftwood.Game.Events.Trigger;
using Who = Driftwood.Game.Character.Category;

namespace Driftwood.Game;

// The ground of both areas. A node's id is its column + 32 × its row.
public sealed partial class Map
{
    /// <summary>
    /// With 32 columns, 143 is row 4, column 15, since 4 × 32 + 15 = 143. On the island the player
    /// recovers where he starts; underground the two nodes differ.
    /// </summary>
    public const int StartNodeId = 143;
    public const int StartNodeId_UnderGround = 221;
    public const int RecoverNodeId = 143;
    public const int RecoverNodeId_UnderGround = 218;
    public const int EnemyStartNodeId = 1486;
    public const int EnemyStartNodeId_UnderGround = 1579;

    /// <summary>Where the player stands after leaving the laboratory.</summary>
    public const int ExistLaboNodeId = 1486;
    public const int ExistLaboNodeId_UnderGround = 1579;

    /// <summary>Underground, enemies leave the player alone on the nodes below this one.</summary>
    public const int PlayerSafeArea = 402;

    /// <summary>Runs of nodes: the first id, and how many follow it.</summary>
    public static readonly int[,] IslandNodes =
    {
        { 76, 5 }, { 107, 7 }, { 137, 10 }, { 168, 13 }, { 200, 14 }, { 232, 14 }, { 265, 0 }, { 268, 10 },
        { 295, 15 }, { 327, 15 }, { 358, 4 }, { 365, 3 }, { 372, 0 }, { 390, 3 }, { 397, 2 }, { 404, 0 },
        { 421, 2 }, { 436, 0 }, { 453, 2 }, { 468, 1 }, { 484, 3 }, { 500, 1 }, { 515, 5 }, { 532, 1 },
        { 546, 6 }, { 558, 8 }, { 578, 7 }, { 590, 9 }, { 610, 7 }, { 621, 3 }, { 630, 2 }, { 643, 5 },
        { 652, 4 }, { 662, 3 }, { 676, 4 }, { 683, 3 }, { 696, 1 }, { 709, 1 }, { 713, 4 }, { 728, 1 },
        { 744, 5 }, { 758, 4 }, { 777, 1 }, { 790, 3 }, { 808, 2 }, { 822, 1 }, { 841, 3 }, { 854, 1 },
        { 874, 2 }, { 886, 1 }, { 907, 1 }, { 918, 1 }, { 939, 1 }, { 950, 1 }, { 971, 1 }, { 982, 3 },
        { 1003, 1 }, { 1013, 4 }, { 1035, 1 }, { 1047, 2 }, { 1065, 6 }, { 1076, 2 }, { 1097, 1 }, { 1102, 1 },
        { 1107, 0 }, { 1128, 2 }, { 1134, 1 }, { 1138, 0 }, { 1159, 2 }, { 1166, 3 }, { 1191, 2 }, { 1198, 1 },
        { 1230, 1 }, { 1262, 1 }, { 1294, 1 }, { 1326, 1 }, { 1358, 1 }, { 1390, 1 }, { 1422, 1 }, { 1454, 1 },
        { 1486, 1 }, { 1518, 1 },
    };

    /// <summary>
    /// The nine single nodes at the end stand outside the order of the rest. All of them are also
    /// in InvalidNodesUnderGround, so each is ground that only the characters named there may pass.
    /// </summary>
    public static readonly int[,] UnderGroundNodes =
    {
        { 161, 5 }, { 172, 18 }, { 193, 5 }, { 204, 18 }, { 225, 29 }, { 257, 29 }, { 289, 29 }, { 321, 5 },
        { 332, 18 }, { 353, 5 }, { 364, 18 }, { 396, 6 }, { 431, 1 }, { 463, 1 }, { 495, 1 }, { 516, 14 },
        { 536, 6 }, { 548, 14 }, { 568, 6 }, { 580, 14 }, { 600, 6 }, { 612, 26 }, { 644, 26 }, { 676, 14 },
        { 696, 6 }, { 708, 14 }, { 728, 6 }, { 745, 2 }, { 777, 2 }, { 804, 14 }, { 824, 6 }, { 836, 14 },
        { 856, 6 }, { 868, 26 }, { 900, 26 }, { 932, 26 }, { 964, 14 }, { 984, 6 }, { 996, 14 }, { 1016, 6 },
        { 1036, 1 }, { 1068, 1 }, { 1092, 14 }, { 1112, 6 }, { 1124, 14 }, { 1144, 6 }, { 1156, 26 }, { 1188, 26 },
        { 1220, 26 }, { 1252, 14 }, { 1272, 6 }, { 1284, 14 }, { 1304, 6 }, { 1321, 2 }, { 1353, 2 }, { 1380, 14 },
        { 1400, 6 }, { 1412, 14 }, { 1432, 6 }, { 1444, 26 }, { 1476, 26 }, { 1508, 14 }, { 1528, 6 }, { 1540, 14 },
        { 545, 0 }, { 725, 0 }, { 833, 0 }, { 981, 0 }, { 1121, 0 }, { 1269, 0 }, { 1572, 0 }, { 1579, 0 },
        { 1590, 0 },
    };

    /// <summary>The nodes that are always blocked, and who may pass all the same.</summary>
    public static readonly Dictionary<int, List<Who>?> InvalidNodes = ByNode(
        ([421, 422, 423, 630, 631, 632, 683, 715, 747], PropsData.ArrowCh(Who.Main)),
        ([1107], null),
        ([1138], PropsData.ArrowCh(Who.Enemy)),
        ([1076, 1077], null));

    /// <summary>
    /// Seven of the boss's nodes and the enemies' node 1579 lie apart from the other runs of
    /// ground; 495 and 496 are the ones open to the player.
    /// </summary>
    public static readonly Dictionary<int, List<Who>?> InvalidNodesUnderGround = ByNode<List<Who>?>(
        ([495, 496], PropsData.ArrowCh(Who.Main)),
        ([545, 725, 833, 981, 1121, 1269, 1572], PropsData.ArrowCh(Who.Boss)),
        ([1579], PropsData.ArrowCh(Who.Enemy)),
        ([1590], PropsData.ArrowCh(Who.Boss)));

    public static readonly int[] GatekeeperNodesUnderGround = [1322];

    /// <summary>
    /// Either fence is enough: while the wooden or the iron one exists the player passes, and
    /// otherwise the enemies do.
    /// </summary>
    public static readonly CondNodeArrow CondFence0 =
        FenceRule(PropsData.Characters(Who.Main), Props.Type.FenceWood_0, Props.Type.FenceIron_0);

    /// <summary>
    /// Names nobody for the time a fence stands, where the other two rules name the player.
    /// </summary>
    public static readonly CondNodeArrow CondFence1 = FenceRule(null, Props.Type.FenceWood_1, Props.Type.FenceIron_1);
    public static readonly CondNodeArrow CondFence2 = FenceRule(PropsData.Characters(Who.Main), Props.Type.FenceIron_2);

    /// <summary>
    /// Must stay below the three rules, or it would be filled with nulls. Nodes of one group share
    /// the same rule object.
    /// </summary>
    public static readonly Dictionary<int, CondNodeArrow> CondNodeArrowMap = ByNode(
        ([680], CondFence0),
        ([1076, 1077, 1107], CondFence1),
        ([1128, 1129, 1130, 1198, 1199], CondFence2));

    /// <summary>
    /// Empty, as no underground node depends on a fence.
    /// </summary>
    public static readonly Dictionary<int, CondNodeArrow> CondNodeArrowMapUnderground = [];

    /// <summary>
    /// Nodes 680 and 713 open the first fence and touch only diagonally, since 681 and 712 are not
    /// ground. The closing nodes, 647, 648, 679, 714 and 744 to 746, are the rest of the ground
    /// around those two, so stepping away on either side closes it. The laboratory door works
    /// alike: rows 45 and 46 open it, while 44 and 47 close it, and row 47 also enters.
    /// </summary>
    public static readonly Dictionary<int, int[]> EventTrigger = ByNode(
        ([680], TriggerList(OpenFence_0)),
        ([713], TriggerList(OpenFence_0, DestroyFenceWood_0)),
        ([647, 648, 679, 714, 744, 745, 746], TriggerList(CloseFence_0)),
        ([683, 715, 716, 717], TriggerList(PrepareFenceIron_0)),
        ([918, 919], TriggerList(PrepareFenceIron_1)),
        ([854, 855], TriggerList(PrepareFenceWood_1)),
        ([971, 972], TriggerList(EnemyLevel_1)),
        ([1138], TriggerList(DestroyFenceWood_1)),
        ([1097, 1098, 1159, 1160, 1161], TriggerList(CloseFence_2)),
        ([1128, 1129, 1130], TriggerList(OpenFence_2)),
        ([1454, 1455, 1486, 1487], TriggerList(OpenLabo)),
        ([1422, 1423], TriggerList(CloseLabo)),
        ([1518, 1519], TriggerList(CloseLabo, EnterLabo, EnemyLevel_2)));

    /// <summary>
    /// EnemyLevel_5 tests the actor itself, so another character stepping here does not use the
    /// trigger up.
    /// </summary>
    public static readonly Dictionary<int, int[]> EventTriggerUnderGround =
        ByNode(([1258, 1259], TriggerList(EnemyLevel_5)));

    /// <summary>
    /// Turns triggers into the numbers the tables hold, which are their places in EventMap:
    /// CloseLabo, EnterLabo, EnemyLevel_2 becomes 19, 20, 12.
    /// </summary>
    public static int[] TriggerList(params Events.Trigger[] triggers) =>
        Array.ConvertAll(triggers, trigger => (int)trigger);

    /// <summary>A table by node id, from groups of nodes and what each group has.</summary>
    public static Dictionary<int, T> ByNode<T>(params (int[] Nodes, T Value)[] rows) =>
        rows.SelectMany(row => row.Nodes.Select(id => (id, row.Value))).ToDictionary();

    /// <summary>Enemies pass until one of the fences stands.</summary>
    private static CondNodeArrow FenceRule(Who[]? whileStanding, params Props.Type[] fences) => new(
        Array.ConvertAll(fences, fence => new PropsState(Data.PKey(fence, Props.Category.Art, 0), Props.State.Exist)),
        whileStanding,
        PropsData.Characters(Who.Enemy));
}
