/*
 * Runs the gift dialog from opening to answer. Show stores the callbacks, then _Show freezes the
 * field, fills in either the price or the material list and pops the panel in. OnOK pays out and
 * OnCancel does not, but both go through Close, whose pop-out ends in OnHideCompleted, where the
 * field is freed. BindDialog has to run first, since it fills the fields the other methods use.
 */
namespace Driftwood.Game;

public sealed partial class UIReward
{
    /// <summary>
    /// Caps the gift list, sets how many item_ children ItemInfo looks up, and divides the list
    /// pose, so the template must change along with it.
    /// </summary>
    private const int MostItems = 8;
    private const int ItemsInRow = 4;

    /// <summary>By language: 0 for those whose text is short enough for the narrow dialog.</summary>
    public static readonly int[] ContentsPattern = [1, 1, 0, 0, 0, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1];

    /// <summary>The dialog; active while it is open.</summary>
    public SceneObject contents = null!;

    public int coin;
    public SpriteRenderer b_ok = null!;
    public SpriteRenderer b_cancel = null!;
    public TouchEvent touch_ok = null!;
    public TouchEvent touch_cancel = null!;
    public Action? ok_callback;
    public Action? cancel_callback;
    public PriceInfo price_info = null!;
    public ItemInfo item_info = null!;
    public SpriteRenderer film = null!;
    public CustomText text = null!;
    public Animation anim = null!;
    public List<Data.Item> reward_items = [];

    private Routine? scaling;

    /// <summary>From the opening of the dialog until the answer.</summary>
    private bool asking;

    /// <summary>
    /// Either callback may be null. Both are replaced on each call, so an earlier caller's
    /// callbacks are not kept.
    /// </summary>
    public static void Show(Type type, int coin, Action? ok_callback, Action? cancel_callback)
    {
        instance.ok_callback = ok_callback;
        instance.cancel_callback = cancel_callback;
        instance._Show(type, coin);
    }

    /// <summary>
    /// Works during the pop-in too, while the buttons are still off. Once an answer is given asking
    /// is false, so a second back press cannot run the cancel callback again.
    /// </summary>
    public static void BackClose()
    {
        if (instance.asking)
        {
            instance.OnCancel();
        }
    }

    /// <summary>A fifth of what has been gathered of each material so far, within its cap.</summary>
    public void SetRewardList()
    {
        Dictionary<Data.Item.Type, int> caps =
            data.property.IsHuntFirstBoss() ? Data.Item.RewardMaxFirstClear : Data.Item.RewardMax;
        // Integer division makes 3 gathered give 0, which the clamp lifts to 1; 47 gives 9 unless
        // the cap is lower. Each cap must be at least 1, or Math.Clamp throws. Take comes last, so
        // the kinds earliest in the worth order win the slots.
        reward_items =
        [
            .. (type == Type.Items ? Data.Item.WorthOrder : Data.Item.WorthOrderUnderground)
                .Where(kind => data.item.GetTotal(kind) > 0 && caps.ContainsKey(kind))
                .Select(kind => new Data.Item(kind, Math.Clamp(data.item.GetTotal(kind) / 5, 1, caps[kind])))
                .Take(MostItems),
        ];
    }

    public void OnOK()
    {
        contents.SetActive(false);
        Sound.PlaySe(Sound.SeType.Click_0);
        if (type == Type.Present)
        {
            UICash.CoinAction(coin);
        }
        else
        {
            reward_items.ForEach(entry => data.item.AddItem(entry.type, entry.count));
            Manager.Main().GetItemAction(reward_items);
            data.Save();
            reward_items.Clear();
        }

        // Close comes before the callback, so a callback that opens the dialog again is not undone
        // by this closing.
        Close();
        ok_callback?.Invoke();
    }

    public void OnCancel()
    {
        Close();
        Sound.PlaySe(Sound.SeType.Cancel_0);
        cancel_callback?.Invoke();
    }

    /// <summary>
    /// Drops the dialog without a pop-out or a callback. Stopping the routine keeps a running pop
    /// from finishing later; the frozen state of the field and the offer timer are not touched
    /// here.
    /// </summary>
    public void Dismiss()
    {
        StopRoutine(scaling);
        asking = false;
        HideDialog();
    }

    private void BindDialog()
    {
        contents = Object.Child("contents");
        anim = contents.Get<Animation>();
        text = contents.Text("text");
        b_ok = contents.Get<SpriteRenderer>("b_ok");
        b_cancel = contents.Get<SpriteRenderer>("b_cancel");
        touch_ok = contents.Button("b_ok", OnOK);
        touch_cancel = contents.Button("b_cancel", OnCancel);
        price_info = new PriceInfo(contents.Child("price"));
        item_info = new ItemInfo(contents.Child("items"));
        film = Object.Get<SpriteRenderer>("film");
        // Must stay last: it uses the contents, film, price and item fields bound above.
        HideDialog();
    }

    private void _Show(Type type, int coin)
    {
        (this.type, this.coin, asking) = (type, coin, true);
        UI.SetFieldFrozen(true);
        // Sends the offer button away and turns it off at once, so the same gift cannot be opened
        // again behind the dialog.
        SetReward(false);
        contents.SetActive(true);
        text.SetText(TextData.GetRewardVideo(type));
        text.SetLineSpace(TextData.GetLineSpace());
        SetButtons(false);
        if (type == Type.Present)
        {
            price_info.Show(coin);
            item_info.Hide();
        }
        else
        {
            SetRewardList();
            item_info.Show(reward_items);
            price_info.Hide();
        }

        bool tall = type == Type.Items && reward_items.Count > ItemsInRow;
        film.Object.SetActive(true);
        film.Object.Get<Animation>().Pose("ui_reward_film", tall ? 1 : 0);
        // Picks one of four poses: 0 or 1/3 for the low panel, 2/3 or 1 for the tall one. A tall
        // panel in a language with pattern 1 gives (2 + 1) / 3 = 1.
        anim.Pose("ui_reward", ((tall ? 2 : 0) + ContentsPattern[(int)data.setting.lang]) / 3f);
        scaling = Utils.RunCoroutine(this, contents.PopIn(() => SetButtons(true)), scaling);
    }

    private void Close()
    {
        asking = false;
        // Starts the timer between 0 and 150 of its 300 seconds, so 150 to 300 seconds of counted
        // play remain before the next offer.
        SetElapsedTime(0, 0.5f);
        SetReward(false);
        // Off before the pop-out starts, so a second tap cannot pay the gift twice.
        SetButtons(false);
        scaling = Utils.RunCoroutine(this, contents.PopOut(OnHideCompleted), scaling);
    }

    private void OnHideCompleted()
    {
        HideDialog();
        UI.SetFieldFrozen(false);
    }

    /// <summary>
    /// The film is a child of Object, not of contents, so it has to be switched off separately.
    /// </summary>
    private void HideDialog()
    {
        price_info.Hide();
        item_info.Hide();
        contents.SetActive(false);
        film.Object.SetActive(false);
    }

    private void SetButtons(bool enabled)
    {
        touch_ok.SetEnabled(enabled);
        touch_cancel.SetEnabled(enabled);
    }

    public sealed class PriceInfo(SceneObject root)
    {
        public readonly Animation anim = root.Get<Animation>();
        public readonly SpriteRenderer[] num_sr = root.Sprites("num_", 5);

        public void Show(int coin)
        {
            root.SetActive(true);
            // The value returned by SetNumericSr, over the five digit sprites, selects the pose: 3
            // gives 0.6.
            anim.Pose("prices", UI.SetNumericSr(coin, num_sr, SpriteAsset.Number.Mini) / 5f);
        }

        public void Hide() => root.SetActive(false);
    }

    public sealed class ItemInfo(SceneObject root)
    {
        public readonly Animation anim = root.Get<Animation>();
        public readonly Item[] items =
            [.. Enumerable.Range(0, MostItems).Select(i => new Item(root.Child($"item_{i}")))];

        public void Show(List<Data.Item> list)
        {
            root.SetActive(true);
            // Zip stops at the shorter side, so slots past the end of the list are not written.
            foreach ((Item slot, Data.Item entry) in items.Zip(list))
            {
                slot.sr.Sprite = SpriteAsset.GetUIItem(entry.type);
                UI.SetNumericSr(entry.count, slot.num_sr[1], slot.num_sr);
            }

            // Three entries give 0.375; without the cast, integer division would give 0 for any
            // list shorter than eight.
            anim.Pose("ui_reward_items", (float)list.Count / MostItems);
        }

        public void Hide() => root.SetActive(false);
    }

    public sealed class Item(SceneObject root)
    {
        public readonly SpriteRenderer sr = root.Get<SpriteRenderer>("item");
        public readonly SpriteRenderer[] num_sr = root.Sprites("num_", 2);
    }
}
