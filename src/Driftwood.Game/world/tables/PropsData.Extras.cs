/*
 * Gathers the rows by region and offers short forms for writing masks and lists.
 */
namespace Driftwood.Game;

public static partial class PropsData
{
    public static OrderedDictionary<(int, int, int), Meta>[] MetaData => [MetaDataIslandField, MetaDataLabo];

    public static OrderedDictionary<(int, int, int), Meta>?[] MetaDataUnderground => [MetaDataUndergroundField, null];

    /// <summary>
    /// Repeated states set the same bit once, and no states give 0.
    /// </summary>
    public static uint Mask(params Props.State[] states) =>
        states.Aggregate(0u, (mask, state) => mask | (1u << (int)state));

    public static GenerateItem[] Items(params GenerateItem[] data) => data;

    public static int[] Nodes(params int[] nodes) => nodes;
}
