using System.Globalization;

namespace Driftwood.Game;

/// <summary>A region's props by key, and the rules by which one prop's change wakes others.</summary>
public sealed partial class PropsManager : Behaviour
{
    public static readonly PropsManager[] instance = new PropsManager[2];

    public Manager m = null!;
    public Data.Area area;
    public Data.Region region;

    /// <summary>The roots under which the props lie. Only the active ones count.</summary>
    public List<SceneObject> props_obj = [];
    public Dictionary<(int, int, int), DependentProps> list = [];
    public List<Props> dispose_list = [];
    public Selector selector = null!;
    public Data.PropsData props_data = null!;

    public static PropsManager Init(Data.Area area, Data.Region region, SceneObject t)
    {
        PropsManager manager = t.Get<PropsManager>();
        (manager.m, manager.area, manager.region) = (Manager.instance, area, region);
        manager.props_data = Data.PropsData.Get(area, region);
        manager.SetIntance();
        return manager;
    }

    /// <summary>The id in a name such as "tree_0_12"; -1 when it holds none.</summary>
    public static int ParseId(Props.Type type, string name) => int.TryParse(
        name.Replace(Utils.CorrectStr(type.ToString()) + "_", ""), CultureInfo.InvariantCulture, out int id) ? id : -1;

    public static void SetId(Props props)
    {
        props.id = ParseId(props.type, props.Name);
        if (props.id == -1)
        {
            Utils.Error("Naming error : " + props.Name);
        }
    }

    public static void AddProps(Data.Region region, Props props) => Of(region).list.TryAdd(props.Key, new(props));

    public static Props GetProps(Data.Region region, (int, int, int) key) => Of(region).list[key].props;

    /// <summary>Whether the region has the prop now: a laboratory floor has only its own.</summary>
    public static bool HasProps(Data.Region region, (int, int, int) key) => Of(region).list.ContainsKey(key);

    public static Props GetProps(Data.Region region, Props.Type type, Props.Category category, int id) =>
        GetProps(region, Data.PKey(type, category, id));

    public static Selector GetSelector(Data.Region region) => Of(region).selector;

    public static void RequestStateTransition(Data.Region region, (int, int, int) key, Props.State state) =>
        GetProps(region, key).StateTransition(state);

    public static void SetTouchActive(Data.Region region, bool active)
    {
        foreach (DependentProps entry in Of(region).list.Values)
        {
            entry.props.SetTouchActive(active);
        }
    }

    /// <summary>Wakes the props that wait for this one to exist or to be gone. Chains run depth first.</summary>
    public static void Notify(Props props, Props.State state)
    {
        PropsManager manager = Of(props.region);
        DependentProps entry = manager.list[props.Key];
        if (state is Props.State.Exist or Props.State.NotExist)
        {
            bool exists = state == Props.State.Exist;
            foreach ((int, int, int) key in exists ? entry.exist_dependent : entry.not_exist_dependent)
            {
                PropsData.Meta row = PropsData.GetMeta(props.area, props.region, key)!;
                manager.GenerateDepedent(key, state, exists ? row.exist_dependent! : row.not_exist_dependent!);
            }
        }

        Map.SetArrowNodes(props.area, props.region, props.type, props.category, props.id);
        PropsReach.Changed();
    }

    /// <summary>
    /// Sets up the props under the active roots from their saved states. It may run any number of times.
    /// </summary>
    public void Prepare()
    {
        list.Clear();
        foreach (SceneObject root in props_obj.Where(root => root.Active))
        {
            InitProps(root);
        }

        SetDependent();
        dispose_list.ForEach(props => props.Dispose(false));
        dispose_list.Clear();
        selector.Hide();
    }

    public void Disabled()
    {
        foreach (Props props in props_obj.Where(root => root.Active).SelectMany(PropsUnder))
        {
            props.SetEnabled(false);
        }
    }

    /// <summary>
    /// For when the grid's counts have been reset: no prop may release a block that it no longer holds.
    /// </summary>
    public void ForgetInvalidNodes()
    {
        foreach (Props props in props_obj.SelectMany(PropsUnder))
        {
            props.invalid_nodes.Clear();
        }
    }

    private static PropsManager Of(Data.Region region) => instance[(int)region];

    private static Props[] PropsUnder(SceneObject root) =>
        [.. root.SelfAndDescendants().SelectMany(obj => obj.Components.OfType<Props>())];

    private void SetIntance() => instance[(int)region] = this;

    private void InitProps(SceneObject root)
    {
        foreach (Props props in PropsUnder(root))
        {
            if (!props.IsScenery)
            {
                SetId(props);
                props.ChkError();
                AddProps(region, props);
            }

            // A prop that is set aside is still bound to its record, since rules and requests can reach it.
            (props.area, props.region) = (area, region);
            props.SetStateRef();
            if (props.cond.ChkGen(props.state.state))
            {
                props.Init(area, region, this);
            }
            else
            {
                dispose_list.Add(props);
            }
        }
    }

    private void SetDependent()
    {
        foreach (((int, int, int) key, PropsData.Meta row) in PropsData.GetMeta(area, region)!)
        {
            foreach ((int, int, int) target in row.exist_dependent?.targets ?? [])
            {
                list.GetValueOrDefault(target)?.exist_dependent.Add(key);
            }

            foreach ((int, int, int) target in row.not_exist_dependent?.targets ?? [])
            {
                list.GetValueOrDefault(target)?.not_exist_dependent.Add(key);
            }
        }
    }

    private void GenerateDepedent((int, int, int) key, Props.State required, PropsData.Dependent rule)
    {
        // What has been built is never offered for building again.
        bool unbuilds = rule.activate == Props.State.Prepare && props_data.GetState(key).state == Props.State.Exist;
        if (!unbuilds && rule.targets.All(target => props_data.GetState(target).state == required))
        {
            list.GetValueOrDefault(key)?.props.StateTransition(rule.activate);
        }
    }

    /// <summary>A prop, and in table order the keys of those that wait for it to exist and to be gone.</summary>
    public sealed class DependentProps(Props props)
    {
        public Props props = props;
        public List<(int, int, int)> exist_dependent = [];
        public List<(int, int, int)> not_exist_dependent = [];
    }
}
