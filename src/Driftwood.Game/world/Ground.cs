/*
 * Loads one ground object that is kept across scenes and works out the sorting order at which each
 * layer begins. Init stores the manager on every call, but loads the prefab and fills
 * SortingOrders only while instance is null.
 */
namespace Driftwood.Game;

/// <summary>The first sorting order of each ground layer.</summary>
public sealed class Ground : MyMono
{
    public const int Max = 10;
    public const int Ground_0 = 100;
    public const int Offset = 2000;

    public static Ground? instance;
    public static int[] SortingOrders = new int[Max];
    public static Manager? m;

    public static void Init(Manager m)
    {
        Ground.m = m;
        if (instance == null)
        {
            instance = Utils.Load("Prefab/Ground").Get<Ground>();
            instance.Object.KeepAcrossScenes();
            SortingOrders = [.. Enumerable.Range(0, Max).Select(GetBaseGroundOrder)];
        }
    }

    /// <summary>
    /// Layers lie 2000 apart, starting at 100: layer 0 gives 100 and layer 3 gives 6100.
    /// </summary>
    public static int GetBaseGroundOrder(int ground) => (Offset * ground) + Ground_0;
}
