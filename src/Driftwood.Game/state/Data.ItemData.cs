/*
 * Keeps the count, level, lifetime total and release step of each item kind, with the kind's
 * number as both slot index and part of the storage key. Init fills the slots and must run before
 * they are used; later changes through the setters go to slot and storage together. Paid flags
 * have no slot field and are read from storage at each call.
 */
namespace Driftwood.Game;

public sealed partial class Data
{
    /// <summary>The inventory: one slot for each kind.</summary>
    public sealed class ItemData
    {
        private const int NeverObtained = -1;

        public Item[] items = new Item[(int)Item.Type.Max];

        public void Init()
        {
            for (int kind = 0; kind < items.Length; kind++)
            {
                items[kind] = new Item((Item.Type)kind)
                {
                    count = GetInt(Prefix.ITEM_COUNT, NeverObtained, kind),
                    level = GetInt(Prefix.ITEM_LEVEL, Item.InitialLevel[kind], kind),
                    total = GetInt(Prefix.ITEM_TOTAL, 0, kind),
                    level_release = GetInt(Prefix.ITEM_LEVEL_RELEASE, 0, kind),
                };
            }
        }

        public bool IsFirst(Item.Type item) => Slot(item).count == NeverObtained;

        /// <summary>
        /// None is tested first because its value, -1, is no valid slot index. A kind never
        /// obtained counts as 0, not as its stored -1.
        /// </summary>
        public int GetItemCount(Item.Type item) => item == Item.Type.None || IsFirst(item) ? 0 : Slot(item).count;

        public bool HasItem(Item.Type item, int count) => GetItemCount(item) >= count;

        /// <summary>
        /// Only what fits under the cap of 99 goes into the total: with 95 held, adding 10 gives 99
        /// and raises the total by 4.
        /// </summary>
        public void AddItem(Item.Type item, int count)
        {
            int before = GetItemCount(item);
            int after = Math.Min(before + count, Item.Max);
            SetCount(item, after);
            AddTotalItem(item, after - before);
        }

        public void AddTotalItem(Item.Type item, int count) =>
            SetInt(Prefix.ITEM_TOTAL, Slot(item).total += count, (int)item);

        /// <summary>
        /// Stops at 0 and leaves the total alone. A kind never obtained goes from -1 to 0, so
        /// IsFirst no longer holds for it.
        /// </summary>
        public void DelItem(Item.Type item, int count) => SetCount(item, Math.Max(0, Slot(item).count - count));

        /// <summary>
        /// Refuses None and a second unit of a unique kind. The cap of 99 is not tested here;
        /// AddItem applies it.
        /// </summary>
        public bool CanAddItem(Item.Type item) =>
            item != Item.Type.None && (GetItemCount(item) == 0 || !Item.Unique.Contains(item));

        /// <summary>
        /// The cap follows the release step: a sword at 30 stays there on step 0 but can climb to
        /// 40 on step 1. A kind without levels has cap 0 and stays at 0.
        /// </summary>
        public void AddLevel(Item.Type item) =>
            SetLevel(item, Math.Min(Slot(item).level + 1, Slot(item).GetLevelMax(item)));

        public void SetLevel(Item.Type item, int value) =>
            SetInt(Prefix.ITEM_LEVEL, Slot(item).level = value, (int)item);

        /// <summary>The level of a tool that is held, else 0.</summary>
        public int GetLevel(Item.Type item) => GetItemCount(item) < 1 ? 0 : Slot(item).level;

        public int GetTotal(Item.Type item) => Slot(item).total;

        /// <summary>
        /// The value must be 0 or 1, as GetLevelMax uses it as a column index.
        /// </summary>
        public void SetLevelRelease(Item.Type item, int value) =>
            SetInt(Prefix.ITEM_LEVEL_RELEASE, Slot(item).level_release = value, (int)item);

        public int GetLevelReleaseValue(Item.Type item) => Slot(item).level_release;

        /// <summary>Whether a structure's materials have been handed over although it does not stand yet.</summary>
        public bool IsPaid(Item.Type item, int attr) => GetInt(Prefix.ITEM_PAID, No, (int)item, attr) == Yes;

        public void SetPaid(Item.Type item, int attr, bool paid) =>
            SetInt(Prefix.ITEM_PAID, paid ? Yes : No, (int)item, attr);

        private Item Slot(Item.Type item) => items[(int)item];

        private void SetCount(Item.Type item, int count) =>
            SetInt(Prefix.ITEM_COUNT, Slot(item).count = count, (int)item);
    }
}
