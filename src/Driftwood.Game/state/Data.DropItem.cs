namespace Driftwood.Game;

public sealed partial class Data
{
    /// <summary>Something that an enemy or a vase may drop.</summary>
    public sealed class DropItem(Item.Type item, int count, int probability)
    {
        public static readonly DropItem NonDropItem = new(Item.Type.None, 0, 0);

        public Item item = new(item, count);

        /// <summary>A weight, not a percentage.</summary>
        public int probability = probability;

        public DropItem(Item.Type item, int probability)
            : this(item, 1, probability)
        {
        }

        /// <summary>The weights, for <see cref="Utils.GetRandomVariableIndex"/>.</summary>
        public static int[] GetRandomIndex(DropItem[] items) => Array.ConvertAll(items, drop => drop.probability);
    }
}
