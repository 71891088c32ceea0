using Thing = Driftwood.Game.Data.Item.Type;

namespace Driftwood.Harness;

/// <summary>A prop as the player remembers it: known from its map's layout and the save, wherever the player is.</summary>
internal sealed record Site(Place Place, Props.Type Type, Props.Category Category, int Id, int Level = 1)
{
    public Thing Yield { get; init; } = Thing.None;

    public Events.Trigger Story { get; init; } = Events.Trigger.None;

    public (int, int, int) Key => Data.PKey(Type, Category, Id);

    /// <summary>
    /// The rocks of the kraken's fight are taken away whenever the cavern is entered, whatever the save says.
    /// </summary>
    public Props.State State => Type == Props.Type.FallRock && Places.Here != Place.Cavern
        ? Props.State.NotExist
        : Place.Records().GetState(Key).state;

    public PropsData.Meta? Meta => PropsData.GetMeta(Place.Area(), Place.Region(), Key);

    /// <summary>The nodes from which it is worked as it now is.</summary>
    public int[] Spots => Meta?.event_nodes?[(int)State] ?? [];

    public Character.State Action =>
        (PropsData.ArrivedActionMap.GetValueOrDefault(Data.PKey(Type, Category))
            ?? PropsData.ArrivedActionCompMap.GetValueOrDefault(Key))?.action[(int)State] ?? Character.State.None;

    public Thing Tool => Data.Item.GetActionItem(Action);

    public bool CostsHeart => PropsData.Chk(PropsData.ConsumeHeartMap[(int)Type], State);

    /// <summary>How many levels the player's tool is short of.</summary>
    public int Shortfall => Tool == Thing.None ? 0 : Math.Max(0, Level - DataHolder.Get().item.GetLevel(Tool));

    /// <summary>Seconds until it has grown back.</summary>
    public int Regrowth => Place.Records().GetTimer(Type, Category, Id).time is not Data.Ignore and long harvested
        ? Math.Max(0, PropsReuse.Interval[Type] + (5 * (Level - 1)) - Utils.PassedTime(harvested))
        : 0;

    /// <summary>The prop itself. The player must be on its map.</summary>
    public Props Props => PropsManager.GetProps(Place.Region(), Key);

    public static Site Of(Props props) => new(Places.Here, props.type, props.category, props.id, props.level);

    public static Site[] AllOf(Place place) =>
    [
        .. from node in Resources.Layout(place == Place.Island ? "island" : "underground").SelfAndDescendants()
           where node.Has("prop")
           let kind = PropsLayout.KindOf(node)
           where kind.Category is not (Props.Category.Scenery or Props.Category.SceneryGround)
           select new Site(
               place, kind.Type, kind.Category, PropsManager.ParseId(kind.Type, node.Name), node.Whole("level") ?? 1)
           {
               Yield = node.List("reward") is [string item, _] ? node.ParseEnum<Thing>(item) : Thing.None,
               Story = node.Text("arrive") is { } story ? node.ParseEnum<Events.Trigger>(story) : Events.Trigger.None,
           },
    ];

    public override string ToString() => $"{Type} {Category} {Id} ({Place})";
}
