namespace Driftwood.Game;

/// <summary>A little map framed above the field, with a grid, props and a camera of its own.</summary>
public abstract partial class Popup : MyMono
{
    public static Popup instance = null!;

    public Data data = null!;
    public Map map = null!;
    public AStar astar = null!;
    public Data.Area area;
    public CharacterMain main = null!;
    public Frame frame = null!;
    public PropsManager props_m = null!;
    public Camera popup_camera = null!;

    /// <param name="resume">Whether the game starts with the player already inside.</param>
    public static void Open(bool resume) => instance._Open(resume);

    public static void Close() => instance._Close();

    public static bool IsOpen() => instance != null && instance.Object.ActiveInScene;

    public static Camera GetPopupCamera() => instance.popup_camera;

    /// <summary>
    /// Whether a tap at the point is on the room: inside the frame's opening, and not on anything of the window's own
    /// drawn over the room, such as the bars, the name above it or the floor's sign. Only there does a tap walk the
    /// player or work what is in the room.
    /// </summary>
    public bool IsRoomAt(Vector2 world) =>
        frame.IsOpenAt(world)
        && !Object.SelfAndDescendants().Any(obj => obj.GetComponent<SpriteRenderer>() is { ActiveAndEnabled: true } sr
            && sr.SortingLayer == Layer.SL_Foreground && sr.ShowsAt(world));

    public virtual void Init(Map map, Data.Area area)
    {
        instance = this;
        (data, main, this.map, this.area) = (DataHolder.Get(), Manager.Main(), map, area);
        astar = AStar.Init(Data.Region.Popup);
        for (int id = 0; id < ANode.GetNodesAll(Data.Region.Popup); id++)
        {
            astar.AddNode(id, ANode.Type.Ground);
        }

        frame = new Frame(Object.Child("frame"), this);
        props_m = PropsManager.Init(area, Data.Region.Popup, Object);
        Object.SetActive(false);
    }

    public virtual void _Open(bool resume)
    {
        PropsManager.SetTouchActive(Data.Region.Field, false);
        Object.SetActive(true);
        props_m.Prepare();
        frame.Open();
        SetPlaying(false);
    }

    /// <summary>The frame has opened.</summary>
    public virtual void OnCompleted() => SetPlaying(true);

    public virtual void _Close()
    {
        props_m.Disabled();
        frame.Close();
        SetPlaying(false);
    }

    /// <summary>The frame has closed.</summary>
    public virtual void OnHideCompleted()
    {
        PropsManager.SetTouchActive(Data.Region.Field, true);
        main.ChgRegion(Data.Region.Field, 0, Map.ExistLaboNodeId);
        Object.SetActive(false);

        // Until the next pass the player would keep his order from indoors, which is behind the cottage.
        SortedManager.instance.Sort(true);
        SetPlaying(true);
    }

    /// <summary>The player has reached a node in the window.</summary>
    public virtual void EventTrigger(int node_id, Character ch)
    {
    }

    /// <summary>Makes exactly these runs of nodes walkable, whatever blocked them before.</summary>
    public void SetNode(int[,] nodes)
    {
        props_m.ForgetInvalidNodes();
        foreach (ANode node in astar.nodes.OfType<ANode>())
        {
            node.RemoveArrowAll();
            node.ClearRestrict();
            node.SetRestrict();
        }

        foreach (int id in Map.NodeIds(nodes))
        {
            astar.GetNode(id)!.UnsetRestrict();
        }
    }

    private void SetPlaying(bool playing)
    {
        main.SetVisibility(playing);
        if (playing)
        {
            Manager.SetModeAll();
        }
        else
        {
            Manager.DisabledMode();
        }

        Map.SetEnabled(playing);
    }
}
