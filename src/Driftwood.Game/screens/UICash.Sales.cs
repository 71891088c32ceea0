/*
 * Lets the player choose how many of the selected item to sell and shows the price of that amount.
 * Select picks the item and starts at 0, the buttons reach SetAmount through OnTouch, and
 * SetAmount clamps the count and redraws digits, buttons and price. The state of a held button
 * lives in the owning UICash, whose _Update calls OnTouch for the repeats. Fix hands the item and
 * count to the owner, which makes the sale.
 */
namespace Driftwood.Game;

public sealed partial class UICash
{
    /// <summary>The panel in which the amount is chosen and its price shown.</summary>
    public sealed class Sales
    {
        private const float DisabledAlpha = 0.4f;

        public readonly Data data;
        public readonly SceneObject root;
        public readonly CustomText name_text;
        public readonly TouchEvent[] touch = new TouchEvent[(int)bType.Max];
        public readonly SpriteRenderer[] b_sr = new SpriteRenderer[(int)bType.Max];

        /// <summary>The amount to sell.</summary>
        public readonly SpriteRenderer[] left_num;

        /// <summary>The amount held.</summary>
        public readonly SpriteRenderer[] right_num;

        public readonly Animation anim;
        public readonly SpriteRenderer[] num_sr;
        public readonly UICash owner;
        public readonly CustomText label_text;
        public Data.Item.Type select_item = Data.Item.Type.None;
        public int sales_count;

        public Sales(SceneObject root, UICash owner)
        {
            (this.root, this.owner, data) = (root, owner, owner.data);
            anim = root.Get<Animation>("price");
            anim.Pose("prices", 0);
            num_sr = root.Sprites("price/num_", 5);
            left_num = root.Sprites("count/num_", 2);
            right_num = root.Sprites("count/cur_", 2);
            name_text = root.Text("name");
            name_text.SetText("");
            label_text = root.Text("text");
            label_text.SetText(TextData.GetSellText());

            Bind(bType.Fix, step: 0);
            Bind(bType.Minus, step: 1, repeats: true);
            Bind(bType.Plus, step: 1, repeats: true);
            Bind(bType.Minus_10, step: 10);
            Bind(bType.Plus_10, step: 10);
            // Comes last because it sets the state of all five buttons, which must be bound by
            // then.
            ShowAmount();
        }

        public enum bType
        {
            Fix,
            Minus,
            Plus,
            Minus_10,
            Plus_10,
            Max,
        }

        private int Held => data.item.GetItemCount(select_item);

        public void Select(Data.Item.Type item)
        {
            // Tapping the selected item again keeps the amount chosen so far.
            if (item != select_item)
            {
                // The item must be set before SetAmount, which looks up the amount held and the
                // unit price by it.
                select_item = item;
                root.Child("hint").SetActive(false);
                name_text.SetText(TextData.GetItem(item));
                SetAmount(0);
            }
        }

        public void SetButtonEnabled(bType type, bool enabled)
        {
            touch[(int)type].SetEnabled(enabled);
            b_sr[(int)type].SetAlpha(enabled ? 1 : DisabledAlpha);
        }

        /// <summary>
        /// The number of digits drawn sets the pose: 120 has three, which gives 3 / 5 = 0.6. With
        /// five slots, the price may have at most five digits.
        /// </summary>
        public void SetPrice(int price) =>
            anim.Pose("prices", UI.SetNumericSr(price, num_sr, SpriteAsset.Number.Mini) / 5f);

        /// <param name="repeat">True for a step of a held button, false for a release.</param>
        public void OnTouch(bType type, bool repeat)
        {
            // A release ends the hold, and is dropped if the button had begun to repeat. A repeat
            // skips IsHoldEnd, which would reset the hold and stop further repeats.
            if (!repeat && IsHoldEnd(type))
            {
                return;
            }

            if (type == bType.Fix)
            {
                Sound.PlaySe(Sound.SeType.Click_0);
                owner.OnFix(select_item, sales_count);
                return;
            }

            Sound.PlaySe(Sound.SeType.Click_1);
            int step = touch[(int)type].param.value1;
            // Bind stores the step without a sign, so the button's type decides the direction.
            SetAmount(sales_count + (type is bType.Plus or bType.Plus_10 ? step : -step));
        }

        /// <summary>
        /// Notes in the owner which button is down. Zeroing both times makes each press wait the
        /// full delay before it repeats, and passing false drops the press without a step.
        /// </summary>
        public void HoldTouch(bType type, bool on)
        {
            (owner.btype, owner.pre_touch_hold, owner.touch_hold) = (type, on, false);
            owner.pre_time = owner.hold_time = 0;
        }

        /// <summary>
        /// Ends the press, and answers whether it had been repeating, so that its release is no step.
        /// </summary>
        public bool IsHoldEnd(bType type)
        {
            bool repeated = owner.touch_hold;
            HoldTouch(type, false);
            return repeated;
        }

        private void Bind(bType type, int step, bool repeats = false)
        {
            TouchEvent button = root.Button("b_" + type.ChildName(), () => OnTouch(type, repeat: false));
            // The step travels with the button, and OnTouch reads it back; for Fix it is not used.
            button.param.value1 = step;
            touch[(int)type] = button;
            b_sr[(int)type] = button.Object.Get<SpriteRenderer>();
            if (repeats)
            {
                button.ClickDown.Add(() => HoldTouch(type, true));
                button.ClickCancel.Add(() => HoldTouch(type, false));
            }
        }

        private void SetAmount(int amount)
        {
            // With 12 held, 5 plus 10 gives 12, and 10 less then gives 2. Repeats come from the
            // owner's _Update and not from the button, so it is this clamp that stops them at
            // either end.
            sales_count = Math.Clamp(amount, 0, Held);
            ShowAmount();
            SetPrice(sales_count * Data.Item.CashFor[select_item]);
        }

        private void ShowAmount()
        {
            // A single digit goes into the last slot of the chosen amount but the first slot of
            // the held one; two digits fill both slots.
            UI.SetNumericSr(sales_count, left_num[1], left_num);
            UI.SetNumericSr(Held, right_num[0], right_num);
            for (bType type = 0; type < bType.Max; type++)
            {
                // At 0 of 12 only the two plus buttons are enabled, at 12 of 12 only Fix and the
                // two minus buttons.
                SetButtonEnabled(type, type is bType.Plus or bType.Plus_10 ? sales_count < Held : sales_count > 0);
            }

            // The label copies the alpha that the loop has just given Fix, so it must follow the
            // loop.
            label_text.SetAlpha(b_sr[(int)bType.Fix].Color.A);
        }
    }
}
