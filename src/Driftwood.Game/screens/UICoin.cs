namespace Driftwood.Game;

/// <summary>The coin counter. It only displays: whoever changes the saved coins hands it the same change.</summary>
public sealed class UICoin : Updater
{
    /// <summary>How far above the player flying coins start.</summary>
    public const float OffsetY = 30;

    public static UICoin instance = null!;

    public readonly Wait time = Wait.Seconds(0.03f);

    public Data data = null!;

    /// <summary>The number shown.</summary>
    public int current;

    public SpriteRenderer icon = null!;

    /// <summary>The digits, units first.</summary>
    public SpriteRenderer[] number = null!;

    public SpriteRenderer[] comma = null!;

    /// <summary>Changes that wait for the running count, oldest first.</summary>
    public List<int> queue = [];

    public bool update_coin;

    /// <summary>What was spent of coins that are still flying to the counter.</summary>
    private int overdrawn;

    public static void Init(SceneObject t)
    {
        instance = t.Get<UICoin>();
        instance.data = DataHolder.Get();
        instance.ShowValue(instance.data.property.coin);
    }

    /// <summary>Counts up by the value, or down for a payment.</summary>
    public static void Set(int value)
    {
        if (instance == null)
        {
            return;
        }

        if (instance.update_coin)
        {
            instance.queue.Add(value);
        }
        else
        {
            instance.StartRoutine(instance.UpdateCoin(value));
        }
    }

    public static int GetCurrentCoin() => instance.current;

    /// <summary>Where flying coins go, in the screen root's space.</summary>
    public static Vector2 GetTarget() => UI.instance.Object.ToLocal(instance.icon.Object.Position);

    public void SetSprite(int coin)
    {
        if (coin < 0)
        {
            return;
        }

        int digits = Utils.Digit(coin);
        int leading = 0;
        for (int k = 0; k < number.Length; k++, coin /= 10)
        {
            number[k].Sprite = k < digits ? SpriteAsset.GetNumber(SpriteAsset.Number.Bold, leading = coin % 10) : null;
        }

        Utils.SetLocalPositionX(icon.Object, number[digits - 1].Object.LocalPosition.X - (leading == 1 ? 9 : 10));
        comma[0].Object.SetActive(digits > 3);
    }

    private IEnumerator<Wait> UpdateCoin(int value)
    {
        update_coin = true;
        int target = current + value - overdrawn;
        overdrawn = Math.Max(0, -target);
        int digits = Utils.Digit(Math.Abs(value));
        int step = 1 << (2 * (digits < 6 ? digits - 1 : digits));
        for (int left = Math.Abs(value); left >= step; left -= step)
        {
            yield return time;
            ShowValue(current + (Math.Sign(value) * step));
        }

        ShowValue(target);
        update_coin = false;
        if (queue.Count > 0)
        {
            int next = queue[0];
            queue.RemoveAt(0);
            Set(next);
        }
    }

    private void ShowValue(int value) => SetSprite(current = Math.Clamp(value, 0, Data.Property.CoinMax));
}
