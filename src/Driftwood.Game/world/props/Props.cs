/*
 * Ties an object on the map to its saved record, its touch area and the path nodes it blocks. Init
 * looks up the record, stops early if its state is not to be generated, and otherwise sets up the
 * look, the touch handling and the blocked nodes. After that, StateTransition carries a change to
 * the record, the save, the picture, the nodes and PropsManager. Dispose takes the prop off the
 * map without writing to its record.
 */
namespace Driftwood.Game;

/// <summary>Anything on a map that is saved or answers a tap. Which subclass it is follows from its category.</summary>
public abstract partial class Props : Updater
{
    public Manager m = null!;
    public AStar astar = null!;
    public Category category;
    public Type type;
    public int id;

    /// <summary>The tool level it needs, which also adds to the work it takes.</summary>
    public int level = 1;

    /// <summary>Its record in the saved game.</summary>
    public Data.PropsData.State state = null!;
    public Data.Area area;
    public Data.Region region;
    public int ground;
    public PropsManager props_m = null!;
    public Events.Trigger arrived_event = Events.Trigger.None;
    public TouchEvent? touch;
    public PropsData.Meta? meta;

    /// <summary>The nodes it blocks at present, once for each block.</summary>
    public List<int> invalid_nodes = [];
    public Data.PropsData props_data = null!;

    public PropsData.CategoryCond cond => PropsData.CategoryConds[(int)category];

    public (int, int, int) Key => Data.PKey(type, category, id);

    public bool IsScenery => category is Category.Scenery or Category.SceneryGround;

    public virtual void Init(Data.Area area, Data.Region region, PropsManager props_m)
    {
        (this.area, this.region, this.props_m) = (area, region, props_m);
        m = Manager.instance;
        astar = Map.GetAStar(region);
        // Comes before the early return below, because the check reads the record and IdlingProps
        // reads it after base.Init in either case.
        SetStateRef();
        prefix = GetClipPrefix(type);
        // A prop that stops here has no meta, touch or collected sprites, hence the null checks on
        // them elsewhere.
        if (!cond.ChkGen(state.state))
        {
            return;
        }

        Object.SetActive(true);
        meta = PropsData.GetMeta(area, region, type, category, id);
        CollectLook();
        SetTouch();
        SetInvalidNodes();
        SetVisibility(state.state);
        // SetEnabled enters the prop in the depth order; one that lies flat needs only the
        // SetVisibility above.
        if (!fix_order)
        {
            SetEnabled(true);
        }
    }

    /// <summary>Stops the game when the level's data for this prop is wrong.</summary>
    public virtual void ChkError()
    {
    }

    public void SetStateRef()
    {
        props_data = Data.PropsData.Get(area, region);
        state = props_data.GetState(Key);
    }

    public virtual void StateTransition(State state)
    {
        // The record changes first: Save writes it, and the two node methods judge by state.state
        // and not by the parameter.
        props_data.SetState(this, state);
        Save();
        SetVisibility(state);
        // Blocks only when it holds no nodes yet, so going from one blocking state to another does
        // not block them twice.
        if (invalid_nodes.Count == 0)
        {
            SetInvalidNodes();
        }

        touch?.SetEnabled(TakesTaps(state));
        PropsManager.Notify(this, state);
        SetSmoke(state);
        UnsetInvalidNodes();
        if (type == Type.Mine)
        {
            UI.instance.StartRoutine(Utils.Delay(2, () => Events.Fire(
                Events.Trigger.AppearTreasureBox, Data.Area.Island, Data.Region.Field, null, false)));
        }
    }

    public void Dispose(bool notify)
    {
        Help.Cursor.PropsDispose(ref help_cursor);
        // Goes by the recorded state, so a prop disposed of while that state still blocks leaves
        // its nodes blocked.
        UnsetInvalidNodes();
        SetEnabled(false);
        Object.SetActive(false);
        if (notify)
        {
            PropsManager.Notify(this, State.NotExist);
        }
    }

    public void SetInvalidNodes()
    {
        if (meta?.invalid_nodes is null || !cond.ChkInvalidNode(state.state))
        {
            return;
        }

        foreach (int node_id in meta.invalid_nodes)
        {
            // Ids without a node are skipped and not listed, so UnsetInvalidNodes can count on
            // finding a node for each listed id.
            if (astar.GetNode(node_id) is { } node)
            {
                node.SetRestrict();
                meta.arrow_ch?.ForEach(node.AddArrow);
                invalid_nodes.Add(node_id);
            }
        }
    }

    /// <summary>Frees its nodes, unless its state still blocks them.</summary>
    public void UnsetInvalidNodes()
    {
        if (cond.ChkInvalidNode(state.state))
        {
            return;
        }

        foreach (int node_id in invalid_nodes)
        {
            ANode node = astar.GetNode(node_id)!;
            node.UnsetRestrict();
            meta!.arrow_ch?.ForEach(category => node.RemoveArrow(category));
        }

        // With the list empty, a second call frees nothing twice and a later StateTransition can
        // block the nodes again.
        invalid_nodes.Clear();
    }

    public void SetTouchActive(bool active) => touch?.Object.SetActive(active);

    protected static void Save() => DataHolder.Get().Save();

    /// <summary>The item burst has only so many icons.</summary>
    protected void ChkRewardCount(int count)
    {
        if (count > Data.Item.PropsRewardMax)
        {
            Utils.Error($"reward count over. ({count}) {type} {category} {id}");
        }
    }

    private void SetTouch()
    {
        touch = Object.Find("touch")?.GetComponent<TouchEvent>();
        if (touch != null)
        {
            // Clearing first leaves OnTouch as the one handler, however often Init runs.
            touch.ClickUp.Clear();
            touch.ClickUp.Add(OnTouch);
            touch.SetEnabled(TakesTaps(state.state));
        }
    }
}
