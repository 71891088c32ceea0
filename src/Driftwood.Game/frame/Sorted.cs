namespace Driftwood.Game;

/// <summary>Something that <see cref="SortedManager"/> draws over whatever stands further up the screen.</summary>
public class Sorted : MyMono
{
    public SpriteRenderer sr = null!;

    /// <summary>Added to the local y to give the depth key.</summary>
    public int offset;

    /// <summary>Numbers the object's renderers from an order on, and answers where the next object starts.</summary>
    public virtual int SetSortingOrder(int order)
    {
        if (sr == null)
        {
            sr = Object.Get<SpriteRenderer>();
        }

        sr.SortingOrder = order;
        return order + 1;
    }

    public virtual float GetY() => Object.LocalPosition.Y + offset;

    public void SetSortedOffset(int offset) => this.offset = offset;

    /// <summary>
    /// From the top of the screen down; of two at the same height the older first, so that they never flicker.
    /// </summary>
    public sealed class yComper : IComparer<Sorted>
    {
        public static int ByDepth(Sorted a, Sorted b)
        {
            int order = b.GetY().CompareTo(a.GetY());
            return order != 0 ? order : a.InstanceId - b.InstanceId;
        }

        public int Compare(Sorted? x, Sorted? y) => ByDepth(x!, y!);
    }
}
