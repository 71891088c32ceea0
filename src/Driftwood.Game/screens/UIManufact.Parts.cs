/*
 * Wraps the pieces of the dialog's scene tree so that the dialog can fill them without knowing
 * their children. Cond draws a pair of numbers with two digit sprites each, and LevelupInfo reuses
 * that pair for a level and the one after it. Select keeps the chosen tool and reports each change
 * to its owner through OnSelect or OnUnselect, and the owner then redraws the costs.
 */
namespace Driftwood.Game;

public sealed partial class UIManufact
{
    /// <summary>One material: how many are held, and how many it takes.</summary>
    public class Cond(SceneObject root, string left = "quantity_", string right = "required_")
    {
        public readonly SceneObject root = root;
        public readonly SpriteRenderer? icon = Utils.GetChild<SpriteRenderer>(root, "item");
        public readonly SpriteRenderer[] left_num_sr = root.Sprites(left, 2);
        public readonly SpriteRenderer[] right_num_sr = root.Sprites(right, 2);
        public Data.Item.Type item = Data.Item.Type.None;

        public void Show(Data.Item.Type item, int held, int required)
        {
            this.item = item;
            icon!.Sprite = SpriteAsset.GetUIItem(item);
            // Only a held count below the required one is marked: 5 of 5 looks normal, 4 of 5 is
            // drawn as an error.
            ShowNumbers(held, required, error: held < required);
        }

        /// <summary>Both numbers lean against the sign between them.</summary>
        protected void ShowNumbers(int left, int right, bool error)
        {
            UI.SetNumericSr(left, left_num_sr[1], left_num_sr, error);
            UI.SetNumericSr(right, right_num_sr[0], right_num_sr);
        }
    }

    /// <summary>The tool's level now and after the work.</summary>
    public sealed class LevelupInfo(SceneObject root) : Cond(root, "cur_", "next_")
    {
        /// <summary>
        /// Level 3 is drawn as 3 and 4. No cap is applied here, so OnSelect calls it only for a
        /// tool that can still be raised.
        /// </summary>
        public void Show(int level)
        {
            root.SetActive(true);
            ShowNumbers(level, level + 1, error: false);
        }

        public void Hide() => root.SetActive(false);
    }

    /// <summary>The tools to choose from at the anvil.</summary>
    public sealed class Select
    {
        /// <summary>
        /// The index ties a tool to its child target_i and to its place in the arrays below, so the
        /// order must match the scene tree.
        /// </summary>
        public static readonly Data.Item.Type[] IdToItem =
        [
            Data.Item.Type.Sword, Data.Item.Type.Axe, Data.Item.Type.Shovel,
            Data.Item.Type.Pickaxe, Data.Item.Type.Boots, Data.Item.Type.Protection,
        ];

        public readonly Data data;
        public readonly SceneObject root;
        public readonly SpriteRenderer[] item_sr;
        public readonly SpriteRenderer[][] level_sr;
        public readonly TouchEvent[] touches;
        public readonly SpriteRenderer[] label_sr;
        public readonly UIManufact owner;
        public Data.Item.Type current = Data.Item.Type.None;

        public Select(SceneObject root, UIManufact owner)
        {
            this.root = root;
            this.owner = owner;
            data = owner.data;
            touches = [.. IdToItem.Select((_, i) => root.Button($"target_{i}", () => OnTouch(i)))];
            item_sr = Array.ConvertAll(touches, slot => slot.Object.Get<SpriteRenderer>("item"));
            label_sr = Array.ConvertAll(touches, slot => slot.Object.Get<SpriteRenderer>("label"));
            level_sr = Array.ConvertAll(touches, slot => slot.Object.Sprites("cur_", 2));
        }

        public void Show()
        {
            root.SetActive(true);
            for (int i = 0; i < IdToItem.Length; i++)
            {
                // A tool the player does not hold loses its sprites and its touch, so it cannot be
                // chosen.
                bool held = data.item.HasItem(IdToItem[i], 1);
                foreach (SpriteRenderer part in level_sr[i].Append(item_sr[i]).Append(label_sr[i]))
                {
                    part.Object.SetActive(held);
                }

                touches[i].SetEnabled(held);
                item_sr[i].Sprite = SpriteAsset.GetUIItem(IdToItem[i]);
                UI.SetNumericSr(data.item.GetLevel(IdToItem[i]), level_sr[i][0], level_sr[i]);
            }
        }

        public void Hide() => root.SetActive(false);

        public void OnTouch(int index)
        {
            // A second tap on the chosen tool clears the choice.
            if (IdToItem[index] == current)
            {
                Unselect();
                return;
            }

            current = IdToItem[index];
            owner.OnSelect(current);
            owner.selector.Show(touches[index].Object.LocalPosition, Selector.CursorSmitherySelect);
            owner.selector.SetBackOrder(5);
            owner.selector.SetFrontOrder(15);
        }

        public void Unselect()
        {
            // Cleared so that the next tap on the same tool selects it again.
            current = Data.Item.Type.None;
            owner.selector.Hide();
            owner.OnUnselect();
        }
    }
}
