namespace Driftwood.Game;

// What shows around the player when something is gained or lost.
public sealed partial class CharacterMain
{
    public const float GetItemPosOffsetY = 28;

    /// <summary>For a player who faces right.</summary>
    public static readonly Vector2 DissapearHeartOffset = new(10, 6);

    private Vector2 Overhead => Position + new Vector2(0, GetItemPosOffsetY);

    /// <summary>Shows a gain that was paid elsewhere. Buildings speak for themselves.</summary>
    /// <param name="coin">The amount of coins, or -1.</param>
    /// <param name="level">The tool's new level, or -1.</param>
    public void GetItemAction(Data.Item.Type item, int coin, int level)
    {
        if (item is not (Data.Item.Type.Tent or Data.Item.Type.Tent_underground or Data.Item.Type.Bridge
            or Data.Item.Type.Lamp))
        {
            ShowGain(Overhead, item, coin, level);
            PlaySound(Sound.SeType.Complete_0);
        }
    }

    /// <summary>Shows several gains, one a second.</summary>
    public void GetItemAction(List<Data.Item> items) => StartRoutine(RunGetItemAction(items));

    public IEnumerator<Wait> RunGetItemAction(List<Data.Item> items)
    {
        Data.Item[] gains = [.. items];
        Vector2 position = Overhead;
        PlaySound(Sound.SeType.Complete_0);
        foreach (Data.Item gain in gains)
        {
            ShowGain(position, gain.type, Data.Ignore, Data.Ignore);
            yield return Wait.Seconds(1);
        }
    }

    /// <summary>
    /// Takes what a beaten enemy leaves behind. It bursts out of the enemy where it fell and flies over, so that what
    /// a kind of beast gives is seen to come from it.
    /// </summary>
    public void Regain(Data.Item item, Vector2 from)
    {
        ScatteredItem.Show(item.type, item.count, from, this, region);
        Items.AddItem(item.type, item.count);
        m.data.Save();
    }

    public void EffectDissapearHeart() => ShowEffect(
        Effect.Type.DissapearHeart, DissapearHeartOffset * new Vector2(dir == Utils.Dir.Left ? -1 : 1, 1));

    public void SetBodyColor(UIBottle.Type type)
    {
        switch (type)
        {
            case UIBottle.Type.Speed_up:
                body.Material.SetFloat("_Hue", 0.5f);
                break;
            case UIBottle.Type.Invincible:
                body.Material.SetFloat("_Contrast", 1);
                break;
            case UIBottle.Type.None:
                body.Material.SetFloat("_Hue", 0);
                body.Material.SetFloat("_Contrast", 0.5f);
                break;
        }
    }

    private void LoseHearts(int halves)
    {
        UIHeart.Consume(halves);
        EffectDissapearHeart();
    }

    // Both go on the player's own layer, or the laboratory's window would cover them.
    private void ShowGain(Vector2 position, Data.Item.Type item, int coin, int level)
    {
        EffectGetItem.Show(m.Object, position, item, coin, level, null);
        Utils.SetLayer(EffectGetItem.instance!.Object, body.Object.Layer);
    }

    private Effect ShowEffect(Effect.Type type, Vector2 offset)
    {
        Effect effect = PrefabAsset.GetEffect(type).Instantiate<Effect>(m.Object);
        Utils.SetPosition(effect.Object, Position + offset);
        Utils.SetLayer(effect.Object, body.Object.Layer);
        return effect;
    }
}
