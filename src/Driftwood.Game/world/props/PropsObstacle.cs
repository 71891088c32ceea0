/*
 * Pays out when an obstacle has been worked, then removes it. FinishedAction splits the reward:
 * coins go through Getcoin, which saves and starts a flight of coins, while other items burst out
 * through ScatteredItem and are added directly. After that the record becomes NotExist, a few
 * types set off a story effect, and a save comes before the disposal.
 */
namespace Driftwood.Game;

/// <summary>Something in the way, which is gone for good once it has been worked.</summary>
public sealed class PropsObstacle : Props
{
    /// <summary>By cage, the fairies held in it.</summary>
    public static readonly int[][] FairyId = [[8, 9], [10, 11], [12, 13], [14, 15], [16]];

    public Data.Item reward_item = new(Data.Item.Type.None);

    public override void ChkError()
    {
        // A coin reward skips the check because its count is an amount paid through Getcoin, not a
        // number of icons to scatter.
        if (reward_item.type != Data.Item.Type.Coin)
        {
            ChkRewardCount(reward_item.count);
        }
    }

    public override void FinishedAction(Character.State action, Character ch)
    {
        base.FinishedAction(action, ch);
        if (reward_item.type == Data.Item.Type.Coin)
        {
            Getcoin(reward_item.count);
        }
        else if (reward_item.type != Data.Item.Type.None)
        {
            ScatteredItem.Show(reward_item.type, reward_item.count, Object.LocalPosition, ch, region);
            m.data.item.AddItem(reward_item.type, reward_item.count);
        }

        props_data.SetState(this, State.NotExist);
        Data.Property property = m.data.property;
        switch (type)
        {
            case Type.TreasureBox when property.vase_tap == Data.No:
                property.SetVaseTap(Data.Yes);
                break;
            case Type.Prison_0:
                SetFeelHappy();
                break;
            // Only wall 0 starts the fairy's rescue; other ids just disappear.
            case Type.DefensiveWall_0 when id == 0:
                Events.Fire(Events.Trigger.FirstFairyRescue, property.area, property.region, null, false);
                break;
        }

        // Getcoin has already saved once, before the state changed, so this save is needed to keep
        // NotExist and the vase tap.
        Save();
        Dispose(true);
    }

    public void SetRewardItem(Data.Item.Type item, int count) => (reward_item.type, reward_item.count) = (item, count);

    public void SetFeelHappy()
    {
        // The id must be 0 to 4. Cage 2 cheers mob_12 and mob_13, while cage 4 holds only mob_16.
        foreach (int fairy in FairyId[id])
        {
            m.Object.Get<PropsCh>($"props_ch/mob_{fairy}").EffectHappy();
        }
    }

    public void Getcoin(int coin)
    {
        m.data.property.AddCoin(coin);
        Save();
        m.main.GetItemAction(Data.Item.Type.Coin, coin, -1);
        // The routine runs on the UI, not on this prop, which FinishedAction disposes of while the
        // coins have yet to fly. The coins are already added and saved by then.
        UI.instance.StartRoutine(FlyingCoin(coin, 1, null));
    }

    /// <summary>
    /// Sends coins from above the player to the counter, which counts them all when the first arrives.
    /// </summary>
    public static IEnumerator<Wait> FlyingCoin(int coin, float delay, Action? action)
    {
        yield return Wait.Seconds(delay);
        // One icon stands for ten coins, within limits: 37 coins give 3, raised to 5; 120 give 12;
        // 500 give 50, cut to 20.
        int count = Math.Clamp(coin / 10, 5, 20);
        for (int i = 0; i < count; i++)
        {
            SceneObject screen = UI.instance.Object;
            Vector2 start = screen.ToLocal(Manager.Main().Object.Position + new Vector2(0, 30));
            var scatter = new Vector2(Rng.Range(-5, 5), Rng.Range(-3, 3));
            EffectFlying.CreateCoin(screen, start + scatter, 10000, i == 0 ? Arrive : null);
            yield return Wait.Seconds(0.02f);
        }

        void Arrive()
        {
            CoinArrived(coin);
            action?.Invoke();
        }
    }

    public static void CoinArrived(int coin)
    {
        Sound.PlaySe(Sound.SeType.Coin_0);
        UICoin.Set(coin);
    }
}
