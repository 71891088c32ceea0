/*
 * Predicts, before a frame runs, the changes that it may make to the player's belongings. Ledger
 * collects the deals from OnTheTable, lets the frame run, then keeps those whose IsOver holds and
 * expects the sum of their Changes. Amounts are therefore worked out beforehand, while IsOver
 * looks at the live game objects afterwards.
 */
using Thing = Driftwood.Game.Data.Item.Type;

namespace Driftwood.Tools;

/// <summary>One way in which the player's belongings may change in the coming frame.</summary>
/// <param name="IsOver">Asked after the frame: the source is used up, so that it cannot pay again.</param>
/// <param name="MayBeDeclined">A screen also ends when it is cancelled.</param>
internal sealed record Deal(string Name, Data.Item[] Changes, Func<bool> IsOver, bool MayBeDeclined = false)
{
    /// <summary>
    /// Ledger looks for these names: a victory excuses a frame that does not balance, and a gift
    /// must have been due.
    /// </summary>
    public const string Gift = "gifts taken", Victory = "bosses beaten";

    public static IEnumerable<Deal> OnTheTable(Data data)
    {
        CharacterMain main = Manager.Main();
        if (main.target_props.Alive() is { } props && Yield(props) is { } yield)
        {
            // A thief can be the one who takes a harvest, and a vase also goes with its floor.
            bool working = !main.IsAlert && props.arrived_ch == main;
            yield return new("yields taken", [yield], () => Yield(props) is null, MayBeDeclined: !working);
        }

        foreach (Enemy enemy in EnemyManager.GetEnemies(main.region).Where(enemy => enemy.cur_power > 0))
        {
            Data.Item loot = enemy.enemy_data.steal_item;
            bool dropless = enemy.drop_item is null || UITimer.IsRunning();
            // Loot that can be stolen takes precedence over the drop, which counts only while no
            // countdown runs. An empty deal still tallies the kill.
            Data.Item[] left = loot.type != Thing.None ? [new(loot.type, loot.count)]
                : dropless ? [] : [enemy.drop_item!.item];
            yield return new(enemy.IsBoss ? Victory : "enemies beaten", left, () => enemy.cur_power == 0);
        }

        // Not offered to the dead, or IsOver would hold in each later frame and charge the loss
        // again.
        if (main.state != Character.State.Death)
        {
            // Halved by integer division: of 7 coins, 3 are lost and 4 remain.
            yield return new("deaths", [Coins(-(data.property.coin / 2))], () => main.state == Character.State.Death);
        }

        if (OnScreen(data) is { } offer)
        {
            yield return offer;
        }
    }

    private static Data.Item Coins(int count) => new(Thing.Coin, count);

    /// <summary>
    /// Serves as the end test too, since null means taken. The state is tested first, or a prop
    /// already gone would still offer its reward.
    /// </summary>
    private static Data.Item? Yield(Props props) => props switch
    {
        { state.state: not Props.State.Exist } => null,
        PropsObstacle obstacle => obstacle.reward_item,
        PropsItem item => item.reward_item,
        PropsReuse regrowing when regrowing.IsPassedTime() => regrowing.reward_item,
        { arrived_event: Events.Trigger.GetBoots } => new Data.Item(Thing.Boots, 1),
        { arrived_event: Events.Trigger.ReviewRequest } => Coins(
            UIHeartStore.GetReward() * (Feat.SilverMine.IsReached() ? 2 : 1)),
        _ => null,
    };

    private static Deal? OnScreen(Data data)
    {
        if (UIManufact.instance.Alive() is { } craft && craft.touch_ok.GetEnabled())
        {
            Thing made = craft.work.item;
            // Smithery work is booked as one level, other work as one piece.
            Data.Item product = craft.work.type == UIManufact.Type.Smithery ? new(made, level: 1) : new(made, 1);
            Data.Item[] price = [.. craft.consume_items.Select(part => new Data.Item(part.type, -part.count))];
            return Offer("things made", [product, .. price], craft.touch_ok);
        }

        if (UIHeartStore.instance.Alive() is { } store && store.touch_ok.GetEnabled())
        {
            // A purchase adds 2 to the maximum, so half of the excess over the two base amounts is
            // the index of the next price: an excess of 4 gives Prices[2].
            int bought = (data.property.heart.max - Data.Property.FixedHeart - Data.Property.InitHeart) / 2;
            int price = UIHeartStore.Prices[bought].price;
            return Offer("hearts bought", [new(Thing.Heart, 2), Coins(-price)], store.touch_ok);
        }

        if (UICash.instance.Alive() is { sales: { sales_count: > 0 } sale } shop && shop.b_close.GetEnabled())
        {
            int price = sale.sales_count * Data.Item.CashFor[sale.select_item];
            return Offer("sales", [new(sale.select_item, -sale.sales_count), Coins(price)], shop.b_close);
        }

        if (UIReward.instance is { contents.Active: true } gift && gift.touch_ok.GetEnabled())
        {
            Data.Item[] inside = gift.type == UIReward.Type.Present ? [Coins(gift.coin)] : [.. gift.reward_items];
            return Offer(Gift, inside, gift.touch_ok);
        }

        // Built without Offer, so Ledger cannot drop a refund as declined.
        return UIGameOver.instance.Alive() is { } over && over.touch_ok.GetEnabled()
            ? new("refunds", [Coins(UIGameOver.penalties_coin)], () => !over.touch_ok.GetEnabled())
            : null;
    }

    /// <summary>
    /// Cancelling disables the button just as accepting does, so IsOver cannot tell them apart;
    /// MayBeDeclined lets Ledger try the balance without the deal.
    /// </summary>
    private static Deal Offer(string name, Data.Item[] changes, TouchEvent button) =>
        new(name, changes, () => button == null || !button.GetEnabled(), MayBeDeclined: true);
}
