namespace Driftwood.Game;

/// <summary>The tables that describe props. They never change.</summary>
public static partial class PropsData
{
    // Sets of states, one bit each.
    public const uint mNotExist = 1 << (int)Props.State.NotExist;
    public const uint mPrepare = 1 << (int)Props.State.Prepare;
    public const uint mExist = 1 << (int)Props.State.Exist;
    public const uint mNotExistPrepare = mNotExist | mPrepare;
    public const uint mExistPrepare = mExist | mPrepare;
    public const uint mALL = mNotExist | mPrepare | mExist;

    // These take their nodes from the maps' layouts, so they wait until the content is there.
    public static OrderedDictionary<(int, int, int), Meta> MetaDataIslandField =>
        field ??= IslandRows(Resources.Layout(PropsLayout.IslandMap));

    public static OrderedDictionary<(int, int, int), Meta> MetaDataUndergroundField =>
        field ??= UndergroundRows(Resources.Layout(PropsLayout.UndergroundMap));

    public static OrderedDictionary<(int, int, int), Meta> MetaDataLabo =>
        field ??= LaboRows(Resources.Layout(PropsLayout.LaboratoryMap));

    /// <summary>For each map, what joins its props to their rows and throws for a prop that has none.</summary>
    public static Action[] RowChecks(IReadOnlyDictionary<string, LayoutNode> layouts) =>
    [
        () => IslandRows(layouts[PropsLayout.IslandMap]),
        () => UndergroundRows(layouts[PropsLayout.UndergroundMap]),
        () => LaboRows(layouts[PropsLayout.LaboratoryMap]),
    ];

    public static bool Chk(uint mask, Props.State state) => (mask & (1u << (int)state)) != 0;

    /// <summary>A region's rows, in the order in which dependants are woken.</summary>
    public static OrderedDictionary<(int, int, int), Meta>? GetMeta(Data.Area area, Data.Region region) =>
        area == Data.Area.Island
            ? region == Data.Region.Field ? MetaDataIslandField : MetaDataLabo
            : region == Data.Region.Field ? MetaDataUndergroundField : null;

    public static Meta? GetMeta(Data.Area area, Data.Region region, (int, int, int) key) =>
        area is Data.Area.Island or Data.Area.UnderGround ? GetMeta(area, region)!.GetValueOrDefault(key) : null;

    public static Meta? GetMeta(Data.Area area, Data.Region region, Props.Type type, Props.Category category, int id) =>
        GetMeta(area, region, Data.PKey(type, category, id));

    public static (int, int, int)[] Keys(Props.Type type, Props.Category category, params IEnumerable<int> ids) =>
        [.. ids.Select(id => Data.PKey(type, category, id))];

    public static HashSet<(int, int, int)> Hashes(params (int, int, int)[] tuples) => [.. tuples];

    public static List<Character.Category> ArrowCh(params Character.Category[] ch) => [.. ch];

    public static (int, int, int)[] PropsList(params (int, int, int)[] tuples) => tuples;

    public static Character.Category[] Characters(params Character.Category[] ch) => ch;

    /// <summary>An array indexed by prop type, from values and the types that have them.</summary>
    public static T[] ByType<T>(params (T Value, Props.Type[] Types)[] rows)
    {
        var table = new T[(int)Props.Type.Max];
        foreach ((T value, Props.Type[] types) in rows)
        {
            Array.ForEach(types, type => table[(int)type] = value);
        }

        return table;
    }

    /// <summary>The states in which a prop of a category is set up, blocks its nodes and takes taps.</summary>
    public sealed record CategoryCond(uint cond_gen, uint cond_invalid_nodes, uint cond_touch)
    {
        public bool ChkGen(Props.State state) => Chk(cond_gen, state);

        public bool ChkInvalidNode(Props.State state) => Chk(cond_invalid_nodes, state);

        public bool ChkTouch(Props.State state) => Chk(cond_touch, state);
    }

    /// <summary>By state, what the player does on arrival and what follows it.</summary>
    public sealed class ArrivedAction(
        Character.State prepare_action,
        Character.State exist_action,
        Character.State prepare_post_action = Character.State.None,
        Character.State exist_post_action = Character.State.None)
    {
        public readonly Character.State[] action = [Character.State.None, prepare_action, exist_action];
        public readonly Character.State[] post_action = [Character.State.None, prepare_post_action, exist_post_action];
    }

    /// <summary>What is crafted, and which variant of it.</summary>
    public sealed record GenerateItem(Data.Item.Type item, int attr);

    /// <summary>The state a prop takes once all the targets agree.</summary>
    public sealed class Dependent(Props.State activate, params (int, int, int)[] tuples)
    {
        public readonly Props.State activate = activate;
        public readonly HashSet<(int, int, int)> targets = Hashes(tuples);
    }

    /// <summary>A placed prop.</summary>
    /// <param name="invalid_nodes">The nodes it blocks.</param>
    /// <param name="event_nodes">By state, the nodes it is worked from.</param>
    /// <param name="event_dir">The way to face while working it; None to face wherever it stands.</param>
    /// <param name="exist_dependent">Its rule for targets that exist.</param>
    /// <param name="not_exist_dependent">Its rule for targets that are gone.</param>
    /// <param name="arrow_ch">Who may cross its blocked nodes.</param>
    public sealed record Meta(
        int[]? invalid_nodes = null,
        int[]?[]? event_nodes = null,
        Utils.Dir event_dir = Utils.Dir.None,
        Dependent? exist_dependent = null,
        Dependent? not_exist_dependent = null,
        List<Character.Category>? arrow_ch = null);
}
