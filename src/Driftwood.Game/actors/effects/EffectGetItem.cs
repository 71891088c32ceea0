namespace Driftwood.Game;

/// <summary>What the player has just gained, over its head, with the amount of coins or a tool's level.</summary>
public sealed class EffectGetItem : ItemPopup<EffectGetItem>
{
    public const string TemplatePath = "Prefab/effect_get_item";

    private static readonly Vector2 Rise = new(0, 5);

    /// <summary>The digits of the amount.</summary>
    public SpriteRenderer[] num = null!;

    public static void Show(
        SceneObject parent, Vector2 position, Data.Item.Type item, int coin, int level, Action? callback)
    {
        EffectGetItem popup = Open(TemplatePath, parent, item, 1.5f, callback);
        popup.SetCoin(item, coin);
        popup.SetLevel(level);
        popup.StartRoutine(Utils.Move(popup.Object, position - Rise, position));
    }

    /// <summary>The clip's pose centres the icon and the digits together.</summary>
    public void SetCoin(Data.Item.Type item, int coin)
    {
        int digits = item == Data.Item.Type.Coin && coin >= 0 ? UI.SetNumericSr(coin, num, SpriteAsset.Number.Mini) : 0;
        Utils.Play(anim, "effect_coin", 0, (float)digits / num.Length);
    }

    public void SetLevel(int level)
    {
        if (level > 0)
        {
            SceneObject badge = Object.Child("level");
            badge.SetActive(true);
            SpriteRenderer[] digits = [badge.Get<SpriteRenderer>("num_0"), badge.Get<SpriteRenderer>("num_1")];
            UI.SetNumericSr(level, digits, SpriteAsset.Number.Mini);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        num = [.. Object.Child("num").Children.Select(digit => digit.Get<SpriteRenderer>())];
    }
}
