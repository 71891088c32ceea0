namespace Driftwood.Game;

public sealed partial class Data
{
    /// <summary>One enemy. Its setters change memory only, so every scene starts with no enemy out.</summary>
    public sealed class EnemyData : CharacterData
    {
        public const int Max = 5;

        /// <summary>The enemy's kind, or -1 while the record is free.</summary>
        public int enemy_id;

        public Enemy.Purpose purpose;
        public Item steal_item = null!;

        public override void Init(Character.Category category, int index, int defaultNode)
        {
            base.Init(category, index, defaultNode);
            enemy_id = GetInt(Prefix.ENEMY_ID, Ignore, index);
            purpose = GetEnum(Prefix.ENEMY_PURPOSE, Enemy.Purpose.None, index);
            steal_item = new Item(
                GetEnum(Prefix.ENEMY_STEAL_ITEM, Item.Type.None, index),
                GetInt(Prefix.ENEMY_STEAL_ITEM_COUNT, 0, index));
        }

        public void SetId(int enemy_id) => this.enemy_id = enemy_id;

        public void SetPurpose(Enemy.Purpose purpose) => this.purpose = purpose;

        public void SetStealItem(Item.Type item, int count) => (steal_item.type, steal_item.count) = (item, count);
    }
}
