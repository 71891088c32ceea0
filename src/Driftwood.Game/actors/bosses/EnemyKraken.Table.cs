namespace Driftwood.Game;

// Where the kraken rises. The three tables share their index.
public sealed partial class EnemyKraken
{
    public static readonly int[] AppearNode = [545, 725, 833, 981, 1121, 1269, 1572, KrakenAppearNode];

    public static readonly Pos[] WaitPosType =
        [Pos.Side, Pos.Bridge, Pos.Side, Pos.Bridge, Pos.Side, Pos.Bridge, Pos.UpperLeft, Pos.Start];

    /// <summary>The nodes from which the player's blow lands.</summary>
    public static readonly int[][] HitPos =
    [
        [516, 548, 580, 612, 644],
        [660, 661, 662, 696, 728, 818, 824, 850, 856, 883, 885, 886],
        [804, 836, 868, 900, 932],
        [947, 948, 949, 950, 951, 984, 1016, 1106, 1112, 1138, 1144, 1172, 1173, 1174, 1175, 1176],
        [1092, 1124, 1156, 1188, 1220],
        [1235, 1236, 1237, 1238, 1239, 1266, 1394, 1400, 1426, 1432, 1460, 1461, 1462, 1463],
        [1540, 1541, 1542, 1543],
        [1491, 1492, 1493, 1494, 1495, 1522, 1528, 1554],
    ];

    /// <summary>How the arms fit into the water around a point.</summary>
    public enum Pos
    {
        Start,
        Bridge,
        Side,
        UpperLeft,
        Max,
    }

    /// <summary>Whether a blow from this node reaches the kraken where it now is.</summary>
    public static bool IsHit(int main_id) =>
        GetPointId(instance!.node.id) is >= 0 and int point && HitPos[point].Contains(main_id);

    /// <summary>
    /// What a tap on the water stands for. The ground nearest to the kraken's picture may be out of reach of it, so a
    /// tap on the kraken means the marked spot nearest to the player; any other means itself.
    /// </summary>
    public static Vector2 Aim(Vector2 tap)
    {
        if (instance == null || !instance.Object.Active || !instance.body.Bounds.Contains(tap))
        {
            return tap;
        }

        Vector2 first = instance.Object.Child("footing/pointer_0").Position;
        Vector2 second = instance.Object.Child("footing/pointer_1").Position;
        Vector2 player = Manager.Main().Position;
        return Vector2.Distance(player, first) <= Vector2.Distance(player, second) ? first : second;
    }

    /// <summary>The index of an appear node, or -1.</summary>
    public static int GetPointId(int node_id) => Array.IndexOf(AppearNode, node_id);

    public static Pos GetPos(int index) => WaitPosType[index];
}
