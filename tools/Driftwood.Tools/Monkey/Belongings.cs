/*
 * Snapshots the player's possessions as an array, so that Ledger can add expected changes to one
 * snapshot and compare the sum with the next.
 */
using Thing = Driftwood.Game.Data.Item.Type;

namespace Driftwood.Tools;

/// <summary>What the player owns, as one row of numbers: coins, capacity of hearts, counts and levels.</summary>
internal sealed class Belongings
{
    private const int Kinds = (int)Thing.Max;

    /// <summary>
    /// Counts come first and levels follow, so i and i + Kinds belong to the same item.
    /// </summary>
    public int[] Amounts { get; private init; } = new int[2 * Kinds];

    public static Belongings Of(Data data)
    {
        var owned = new Belongings();
        foreach (Data.Item item in data.item.items)
        {
            owned.Amounts[(int)item.type] = Math.Max(0, item.count);
            owned.Amounts[Kinds + (int)item.type] = item.level;
        }

        // Set after the loop, so that these two override whatever the item list holds for them.
        owned.Amounts[(int)Thing.Coin] = data.property.coin;
        owned.Amounts[(int)Thing.Heart] = data.property.heart.max;
        return owned;
    }

    /// <summary>With the counts and levels of these items added.</summary>
    public Belongings Plus(IEnumerable<Data.Item> changes)
    {
        // Copied, so that even Plus([]) yields a separate row, which Ledger then alters.
        int[] sum = [.. Amounts];
        foreach (Data.Item change in changes.Where(change => change.type != Thing.None))
        {
            // Only the upper end is capped: gaining 5 at Max - 2 gives Max.
            int most = change.type == Thing.Coin ? Data.Property.CoinMax : Data.Item.Max;
            sum[(int)change.type] = Math.Min(most, sum[(int)change.type] + change.count);
            sum[Kinds + (int)change.type] += change.level;
        }

        return new Belongings { Amounts = sum };
    }

    public bool IsSameAs(Belongings other) => Amounts.AsSpan().SequenceEqual(other.Amounts);

    public string Against(Belongings expected) => string.Join(
        ", ",
        Enumerable.Range(0, Amounts.Length).Where(i => Amounts[i] != expected.Amounts[i]).Select(i =>
            $"{(Thing)(i % Kinds)}{(i < Kinds ? "" : "'s level")} is {Amounts[i]} and not {expected.Amounts[i]}"));
}
