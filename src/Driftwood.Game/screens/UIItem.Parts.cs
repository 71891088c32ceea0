/*
 * Ties inventory slots and enemy rows to their scene objects and fills them from the saved data.
 * An Item draws itself when constructed and hands taps to the page that owns it; an EnemyData
 * draws itself through SetDetail. SetCount and SetDetail read the data afresh, so calling them
 * again brings a slot or row up to date.
 */
namespace Driftwood.Game;

public sealed partial class UIItem
{
    /// <summary>One slot of the inventory or the sell page.</summary>
    public sealed class Item
    {
        /// <summary>How far the number moves to the right for each digit it lacks.</summary>
        public const float Offset = 3;

        public readonly Data data = DataHolder.Get();
        public readonly SceneObject root;
        public readonly Data.Item.Type type;
        public readonly int id;
        public readonly SpriteRenderer icon;
        public readonly SpriteRenderer[] num;
        public readonly TouchEvent touch;
        public readonly Select owner;
        public readonly float default_x;

        private readonly SceneObject count;

        public Item(SceneObject t, Data.Item.Type item, int id, Select owner)
        {
            (root, type, this.id, this.owner) = (t, item, id, owner);
            icon = t.Get<SpriteRenderer>("item");
            count = t.Child("count");
            num = count.Sprites("num_", 2);
            touch = t.Button("pedestal", () => owner.OnSelect(this));
            // Taken before SetCount first moves the count, so that repeated calls shift from the
            // same place instead of adding up.
            default_x = count.LocalPosition.X;
            // A type for which IsFirst holds shows neither icon nor number.
            if (data.item.IsFirst(item))
            {
                icon.Sprite = null;
                count.SetActive(false);
            }
            else
            {
                SetCount();
                // A type the player has none of stays visible at half strength.
                icon.SetAlpha(data.item.HasItem(item, 1) ? 1 : 0.5f);
            }
        }

        /// <summary>
        /// The position in the order picks the child, so the third type binds to item_2; the page
        /// needs a child for each entry.
        /// </summary>
        public static List<Item> BindAll(SceneObject page, IEnumerable<Data.Item.Type> order, Select owner) =>
            [.. order.Select((item, i) => new Item(page.Child($"item_{i}"), item, 0, owner))];

        /// <summary>Shows a tool's level or a material's count.</summary>
        public void SetCount()
        {
            int value = Data.Item.HasLevel.ContainsKey(type) ? data.item.GetLevel(type) : data.item.GetItemCount(type);
            UI.SetNumericSr(value, num[0], num);
            // Two digits are the full width: 42 stays at default_x, while 7 lacks one digit and
            // moves 3 to the right.
            Utils.SetLocalPositionX(count, default_x + (Offset * (2 - Utils.Digit(value))));
        }

        /// <summary>
        /// Enabling is only a request: a slot whose type the player lacks stays untappable.
        /// </summary>
        public void SetEnabled(bool enabled) => touch.SetEnabled(enabled && data.item.HasItem(type, 1));
    }

    /// <summary>One kind of enemy, and the chance that the pendant turns its blow away.</summary>
    public sealed class EnemyData
    {
        public readonly Data data = DataHolder.Get();
        public readonly int id;
        public readonly SpriteRenderer body;
        public readonly CustomText text;

        public EnemyData(SceneObject t, int id)
        {
            this.id = id;
            body = t.Get<SpriteRenderer>();
            text = t.Text("text");
            SetDetail();
        }

        public void SetDetail()
        {
            Enemy.Parameter kind = Enemy.GetParameter(id);
            bool hunted = data.property.IsEnemyHunt(id);
            // Only a sword above the enemy's level gives a chance: level 5 against 3 looks up the
            // rate for a gap of 2, while an equal or lower sword shows 0%.
            int gap = data.item.GetLevel(Data.Item.Type.Sword) - kind.level;
            body.Object.SetActive(hunted);
            body.Material = Enemy.GetUIMaterials(kind.hue_id);
            // A kind not yet hunted shows dashes, and its body is hidden above.
            text.SetText(hunted ? $"{(gap > 0 ? Enemy.GetEvasionRate(gap) : 0)}%" : "---");
        }
    }
}
