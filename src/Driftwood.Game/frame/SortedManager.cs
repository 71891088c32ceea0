namespace Driftwood.Game;

/// <summary>Hands out sorting orders so that what stands lower on the screen covers what stands higher.</summary>
public sealed class SortedManager : MyMono
{
    /// <summary>The least time between two passes.</summary>
    public const float SortingLimit = 0.1f;

    /// <summary>The first order of each region.</summary>
    public const int base_oil = 100;

    /// <summary>The ground layers of a region.</summary>
    public const int sort_max = 10;

    public static SortedManager instance = null!;

    public readonly List<Sorted>?[,] sort_list = new List<Sorted>?[(int)Data.Region.Max, sort_max];

    private float elapsed_time;
    private int order;

    public static SortedManager Init(Manager m) => instance = m.Object.Get<SortedManager>();

    public static void Add(Data.Region region, int ground, Sorted obj) => ListOf(region, ground).Add(obj);

    public static void Remove(Data.Region region, int ground, Sorted obj) => ListOf(region, ground).Remove(obj);

    public static void CountSortedObj() => Utils.Log("sorted.Count=" + 0);

    public void Sort(bool force)
    {
        elapsed_time += Manager.DeltaTime();
        if (elapsed_time < SortingLimit && !force)
        {
            return;
        }

        elapsed_time = 0;
        Number(Data.Region.Field);
        if (Popup.IsOpen())
        {
            Number(Data.Region.Popup);
        }
    }

    private static List<Sorted> ListOf(Data.Region region, int ground) =>
        instance.sort_list[(int)region, ground] ??= [];

    /// <summary>Numbers a region's ground layers from the lowest up, as far as they are in use without a gap.</summary>
    private void Number(Data.Region region)
    {
        order = base_oil;
        for (int ground = 0; ground < sort_max && sort_list[(int)region, ground] is { } list; ground++)
        {
            list.Sort(Sorted.yComper.ByDepth);
            foreach (Sorted obj in list)
            {
                if (obj != null)
                {
                    order = obj.SetSortingOrder(order);
                }
            }
        }
    }
}
