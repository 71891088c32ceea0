namespace Driftwood.Game;

/// <summary>The page on which materials are sold.</summary>
public sealed partial class UICash : UIMenuContents, UIItem.Select
{
    /// <summary>Seconds until a held button starts to repeat.</summary>
    public const float pre_limit = 0.6f;

    /// <summary>Seconds between repeats.</summary>
    public const float hold_limit = 0.2f;

    private const int FlyingOrder = 10000;

    public static UICash instance = null!;

    public Action? ok_callback;
    public Action? cancel_callback;
    public List<UIItem.Item> items = [];
    public Selector selector = null!;
    public Sales sales = null!;

    /// <summary>A button that repeats is down.</summary>
    public bool pre_touch_hold;

    /// <summary>It has been down for long enough to repeat.</summary>
    public bool touch_hold;

    public Sales.bType btype;
    public float pre_time;
    public float hold_time;

    public static void Show(Action? ok_callback, Action? cancel_callback)
    {
        instance = Create<UICash>(PrefabAsset.GetUICash());
        instance.ok_callback = ok_callback;
        instance.cancel_callback = cancel_callback;
        Manager.AddUpdate(instance);
    }

    public static bool IsActive() => instance != null;

    public static void BackClose() => Close(instance);

    /// <summary>
    /// Pays coins at once; the counter follows, and the action runs, when the first one has flown there.
    /// </summary>
    public static void CoinAction(int coin, Action? action = null)
    {
        Data data = DataHolder.Get();
        data.property.AddCoin(coin);
        data.Save();
        Manager.Main().GetItemAction(Data.Item.Type.Coin, coin, -1);
        UI.instance.StartRoutine(FlyCoins(coin, action));
    }

    public override void Init()
    {
        base.Init();
        items = UIItem.Item.BindAll(Object, Data.Item.CashFor.Keys, this);
        selector.Hide();
        sales = new Sales(Object.Child("sales"), this);
    }

    public override void OnCompleted()
    {
        base.OnCompleted();
        items.ForEach(item => item.SetEnabled(true));
    }

    public override void OnClose()
    {
        Finish();
        cancel_callback?.Invoke();
    }

    /// <summary>The menu bar did not open this page, so it stays as it is.</summary>
    public override void OnHideCompleted() => Remove();

    public override void Dismiss()
    {
        Manager.RemoveUpdate(this);
        base.Dismiss();
    }

    public override void _Update()
    {
        if (!pre_touch_hold || (pre_time += Time.Delta) <= pre_limit)
        {
            return;
        }

        touch_hold = true;
        hold_time += Time.Delta;
        if (hold_time > hold_limit)
        {
            hold_time = 0;
            sales.OnTouch(btype, repeat: true);
        }
    }

    public void OnSelect(UIItem.Item item)
    {
        selector.Show(item.root.LocalPosition, Selector.CursorItemSelect);
        sales.Select(item.type);
    }

    public void OnFix(Data.Item.Type item, int count)
    {
        Cashing(item, count);
        Finish();
        ok_callback?.Invoke();
    }

    public void Cashing(Data.Item.Type item, int count)
    {
        data.item.DelItem(item, count);
        CoinAction(count * Data.Item.CashFor[item]);
    }

    private static IEnumerator<Wait> FlyCoins(int coin, Action? action)
    {
        yield return Wait.Seconds(1);
        SceneObject root = UI.instance.Object;
        int count = coin < 50 ? 5 : Math.Min(coin / 10, 20);
        for (int i = 0; i < count; i++)
        {
            Vector2 from = root.ToLocal(Manager.Main().Object.LocalPosition + new Vector2(0, UICoin.OffsetY));
            from += new Vector2(Rng.Range(-5, 5), Rng.Range(-3, 3));
            EffectFlying.CreateCoin(root, from, FlyingOrder, i == 0 ? Arrived : null);
            yield return Wait.Seconds(0.02f);
        }

        void Arrived()
        {
            Sound.PlaySe(Sound.SeType.Coin_0);
            UICoin.Set(coin);
            action?.Invoke();
        }
    }

    private void Finish()
    {
        // A second tap while the page slides out must not sell the same goods again.
        items.ForEach(item => item.SetEnabled(false));
        Array.ForEach(sales.touch, button => button.SetEnabled(false));
        Manager.RemoveUpdate(this);
        base.OnClose();
    }
}
