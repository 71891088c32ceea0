namespace Driftwood.Game;

/// <summary>
/// Draws what the castaway has no way to yet as part of the scenery, so that what can be done next stands out. The
/// ways change only with the props, so the field is walked over again only after a prop has changed, or when he turns
/// up where the last walk did not reach.
/// </summary>
public sealed class PropsReach : Updater
{
    private static PropsReach? instance;

    private readonly List<ANode> reached = [];
    private bool[] open = [];
    private bool stale = true;

    public static void Init(Manager m)
    {
        instance = m.Object.AddComponent(new PropsReach());
        Manager.AddLateUpdate(instance);
    }

    /// <summary>A prop has changed, and the ways may have changed with it.</summary>
    public static void Changed() => instance.Alive()?.stale = true;

    /// <summary>Whether the prop has working spots and none of them can be walked to from where the castaway is.</summary>
    public static bool IsOutOfReach(Props props)
    {
        if (instance.Alive() is not { } reach || props.region != Data.Region.Field)
        {
            return false;
        }

        reach.Refresh();
        return reach.open.Length > 0 && props.meta?.event_nodes?[(int)props.state.state] is [_, ..]
            && !reach.Reaches(props);
    }

    public override void _LateUpdate() => Refresh();

    private void Refresh()
    {
        CharacterMain main = Manager.Main();
        if (main.region != Data.Region.Field || (!stale && open[main.node.id]))
        {
            return;
        }

        stale = false;
        if (open.Length == 0)
        {
            open = new bool[ANode.GetNodesAll(Data.Region.Field)];
        }

        Array.Clear(open);
        main.astar.Flood(main.node.id, main, reached);
        foreach (ANode node in reached)
        {
            open[node.id] = true;
        }

        foreach (PropsManager.DependentProps entry in PropsManager.instance[(int)Data.Region.Field].list.Values)
        {
            if (entry.props.far_look != null)
            {
                entry.props.SetOutOfReach(!Reaches(entry.props));
            }
        }
    }

    private bool Reaches(Props props)
    {
        foreach (int spot in props.meta?.event_nodes?[(int)props.state.state] ?? [])
        {
            if (open[spot])
            {
                return true;
            }
        }

        return false;
    }
}
