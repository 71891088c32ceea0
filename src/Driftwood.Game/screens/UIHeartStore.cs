/*
 * Sells heart capacity one heart at a time, at a price picked by how many were bought before. Show
 * builds the dialog, draws the price and lets OK be tapped only if the saved coins cover it. OnOK
 * takes the coins, raises the capacity, closes the dialog and schedules a full refill. GetReward
 * reads the same table row, so each purchase also moves the reward on.
 */
namespace Driftwood.Game;

/// <summary>Sells one more heart of capacity. Its price list also sets the scale of the game's coin rewards.</summary>
public sealed class UIHeartStore : UIDialog
{
    /// <summary>The hearts for sale.</summary>
    public const int Max = 20;

    /// <summary>By hearts bought. The last row is reached when all are sold, and only its reward counts.</summary>
    public static readonly Price[] Prices =
    [
        new(20, 1), new(30, 1), new(60, 1), new(120, 2), new(150, 2), new(220, 2), new(330, 3),
        new(420, 3), new(600, 3), new(850, 3), new(1100, 4), new(1500, 4), new(2000, 4), new(2700, 5),
        new(3600, 5), new(5000, 6), new(7000, 7), new(10000, 8), new(15000, 9), new(30000, 10), new(45000, 11),
    ];

    public static UIHeartStore instance = null!;

    public Action? ok_callback;
    public Animation anim = null!;
    public SpriteRenderer[] num_sr = null!;

    /// <summary>
    /// Capacity counts half-hearts, hence the division: 6 above the two base amounts means 3
    /// bought, so the next costs Prices[3], 120 coins.
    /// </summary>
    private static int Bought =>
        (DataHolder.Get().property.heart.max - Data.Property.FixedHeart - Data.Property.InitHeart) / 2;

    public static void Show(Action? ok_callback, Action? cancel_callback)
    {
        instance = Create<UIHeartStore>(PrefabAsset.GetUIHeartStore());
        instance.ok_callback = ok_callback;
        instance.cancel_callback = cancel_callback;
        instance._Show();
    }

    public static int GetReward() => Prices[Bought].reward;

    public static bool IsActive() => instance != null;

    public static void BackClose() => Cancel(instance);

    /// <summary>Brings the island's treasure box two seconds from now, if it is not there yet.</summary>
    public static void RevealTreasureBox() => UI.After(
        2, () => Events.Fire(Events.Trigger.AppearTreasureBox, Data.Area.Island, Data.Region.Field, null, false));

    public override void OnOK()
    {
        Sound.PlaySe(Sound.SeType.Click_0);
        // Read before UIHeart.Up, which raises the capacity and so moves Bought to the next row:
        // the first heart costs 20, but afterwards the table would say 30.
        int price = Prices[Bought].price;
        UICoin.Set(-price);
        data.property.DelCoin(price);
        UIHeart.Up();
        data.Save();
        Manager.Main().GetItemAction(Data.Item.Type.Heart, -1, -1);
        Close();
        ok_callback?.Invoke();

        Utils.MinMax heart = data.property.heart;
        // The amount is worked out when the second is over, and UIHeart caps it again when its
        // turn in the queue comes.
        UI.After(1, () => UIHeart.Recovery(heart.max - heart.min, Manager.Main().Object.LocalPosition));
        // Bought already includes this purchase, so 1 means the first heart.
        if (Bought == 1)
        {
            RevealTreasureBox();
        }
    }

    private void _Show()
    {
        anim = Object.Get<Animation>();
        num_sr = Object.Sprites("cond/num_", 5);
        // With no capacity left to add, no price is looked up: the pose stays at 0 and OK stays
        // disabled.
        bool affordable = false;
        int digits = 0;
        if (data.property.CanAddHeart())
        {
            int price = Prices[Bought].price;
            affordable = data.property.coin >= price;
            digits = UI.SetNumericSr(price, num_sr, affordable ? SpriteAsset.Number.Mini : SpriteAsset.Number.MiniRed);
        }

        anim.Pose("heart_store", digits / 5f);
        Open(affordable);
    }

    public sealed class Price(int price, int reward_resolution)
    {
        public readonly int price = price;
        /// <summary>
        /// Whole-number division drops the remainder: 5000 / 6 gives 833.
        /// </summary>
        public readonly int reward = price / reward_resolution;
    }
}
