namespace Driftwood.Game;

public sealed partial class Data
{
    /// <summary>An inventory slot, or any other amount of one kind of item.</summary>
    public sealed partial class Item(Item.Type type, int count = 0, int level = 0, int level_release = 0)
    {
        public Type type = type;

        /// <summary>0 to 99; in the inventory, -1 for never obtained.</summary>
        public int count = count;

        public int level = level;

        /// <summary>How many were ever gathered.</summary>
        public int total;

        /// <summary>0 or 1: the column of <see cref="ItemLevelMax"/> that applies.</summary>
        public int level_release = level_release;

        public enum Type
        {
            None = -1,
            Sword,
            Shovel,
            Axe,
            Pickaxe,
            Wood,
            Rock,
            Iron,
            Silver,
            Tent,
            Anvil,
            Heart,
            Coin,
            Bone_0,
            Bone_1,
            Bone_2,
            Mithril,
            FenceWood,
            FenceIron,
            Boots,
            Tent_underground,
            Bridge,
            Lamp,
            SpiderWeb,
            Protection,
            FairyItem,
            Ivy,
            Max,
        }

        /// <summary>The tool that an action needs, or None.</summary>
        public static Type GetActionItem(Character.State action) =>
            ActionToItemMap.GetValueOrDefault(action, Type.None);

        public int GetLevelMax(Type type) => ItemLevelMax[(int)type, level_release];
    }
}
