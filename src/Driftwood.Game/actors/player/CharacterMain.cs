namespace Driftwood.Game;

/// <summary>The castaway. This file has the set-up, the walk to a prop, waking up and the changes of place.</summary>
public sealed partial class CharacterMain : Character
{
    private const float TransferHeight = 400;

    private const int RoomBehind = EnemyKraken.ArmMax + 1;

    /// <summary>The first of the orders left free below the player's in the latest pass.</summary>
    private int room_behind;

    public SceneObject? marker;

    /// <summary>Shows for as long as a failure popup does.</summary>
    public SpriteRenderer sweat = null!;

    /// <summary>
    /// A faint copy of the figure over everything on the field, so that nothing drawn in front of him, a tree or a
    /// roof, hides where he is. Where nothing covers him it falls on himself and does not show.
    /// </summary>
    public SpriteRenderer see_through = null!;

    private Data.ItemData Items => m.data.item;

    private Data.Property Property => m.data.property;

    public override void Init(Manager m, Data.CharacterData ch_data, Data.Area area, Data.Region region)
    {
        base.Init(m, ch_data, area, region);
        ground = 0;
        sweat.Object.SetActive(false);
        if (region == Data.Region.Popup)
        {
            Popup.Open(true);
        }
    }

    public override void SetResource(Manager m, Data.CharacterData ch_data)
    {
        base.SetResource(m, ch_data);
        sweat = contents.Get<SpriteRenderer>("sr_1");
        see_through = contents.Get<SpriteRenderer>("see_through");
        Manager.AddLateUpdate(see_through.Object.AddComponent(new SeeThrough { body = body, copy = see_through }));
    }


    public override void Post()
    {
        base.Post();
        if (Property.down_state == Data.On)
        {
            SetDown();
        }
    }

    public override void SetPrefix() => prefix = "ch_" + category.ToString().ToLowerInvariant();

    public override void SetVisibility(bool visible)
    {
        base.SetVisibility(visible);
        sweat.Enabled = visible;
    }

    public override void SetLayer(int layer)
    {
        base.SetLayer(layer);
        sweat.Object.Layer = layer;
        see_through.Object.Layer = layer;
    }

    public override void SetMask(bool masked)
    {
        base.SetMask(masked);
        sweat.Masked = masked;
        see_through.Masked = masked;
    }

    /// <summary>
    /// Leaves room below its own orders, enough for the kraken and its arms, so that a boss that would cover the
    /// player at close quarters can be drawn behind instead.
    /// </summary>
    public override int SetSortingOrder(int order)
    {
        room_behind = order;
        order += RoomBehind;
        sweat.SortingOrder = base.SetSortingOrder(order);
        return order + 2;
    }

    /// <summary>
    /// The first of the orders left free below the player's in this pass, for a figure of the same depth list that is
    /// numbered after the player; null for one numbered before, which is drawn behind already.
    /// </summary>
    public int? OrderBehind(Character other) =>
        other.region == region && other.ground == ground && Sorted.yComper.ByDepth(this, other) < 0 ? room_behind : null;

    /// <summary>The living player walks off from anything, and gives up the prop it was heading for.</summary>
    public override bool RequestMove(int node_id, bool chk_occupied)
    {
        if (state == State.Death || !FindRoute(node_id, chk_occupied))
        {
            return false;
        }

        CancelProps();
        DoMove();
        return true;
    }

    /// <summary>The player stops as any figure does.</summary>
    public override void StopMove() => base.StopMove();

    public void CancelMove()
    {
        if (state != State.Death)
        {
            CancelProps();
            StopMove();
        }
    }

    /// <summary>Drops the target, and its cursor with it.</summary>
    public void CancelProps()
    {
        target_props.Alive()?.Release(this);
        target_props = null;
    }

    public void SetDown()
    {
        HoldField();
        Enter(State.Down);
    }

    /// <summary>Lies still for a moment, longer on the very first morning, and jumps up.</summary>
    public override void OnDown()
    {
        if (!WaitForTime(Property.opening == Data.On ? 2 : 1))
        {
            HoldField();
            return;
        }

        DoAction(State.Jump, Data.Item.Type.None);
        UIMenu.SetEnabled(true); // Or it would be dim for this one frame.
        StartRoutine(Utils.Delay(0, WakeUp));
    }

    /// <summary>Steps between the field and the laboratory, or onto another of its floors.</summary>
    public void ChgRegion(Data.Region region, int ground, int node_id)
    {
        bool framed = region == Data.Region.Popup;
        node.UnsetOccupied(this);
        routes.Clear();
        SortedManager.Remove(this.region, this.ground, this);
        Property.SetRegion(region);
        SetMask(framed);
        SortedManager.Add(region, ground, this);
        this.region = region;
        this.ground = ground;
        astar = Map.GetAStar(region);
        SetNode(null, astar.GetNode(node_id)!);
        SetIdle();
        CancelProps();
        SetLayer(framed ? Layer.Popup : Layer.Main);
    }

    /// <summary>The fairy whisks the player up out of the view and over to the other area.</summary>
    public void TransferOK()
    {
        if (target_props == null)
        {
            return;
        }

        // A page opened and closed in mid-air would hand the field back.
        UIMenu.DisabledAll();
        SetTransferLayer();
        CancelProps();
        StartRoutine(Utils.Move(Object, Position, Position + new Vector2(0, TransferHeight), resolution: 40));
        StartRoutine(Ontransfer());
    }

    /// <summary>In front of everything and unlit, for the flight.</summary>
    public void SetTransferLayer()
    {
        foreach (SpriteRenderer? part in (ReadOnlySpan<SpriteRenderer?>)[body, shadow])
        {
            part?.SortingLayer = Layer.SL_Foreground;
            part?.Material = new Material(Shader.Find("Sprites/Default"));
        }
    }

    public IEnumerator<Wait> Ontransfer()
    {
        yield return Wait.Seconds(0.6f);
        UI.SetTransfer(area == Data.Area.UnderGround ? Data.Area.Island : Data.Area.UnderGround);
    }

    private static void HoldField()
    {
        Map.SetEnabled(false);
        Manager.SetModeUIEvent(true);
    }

    private void WakeUp()
    {
        Map.SetEnabled(true);
        Manager.SetModeAll();
        Property.SetDownState(Data.Off);
        Property.SetOpening(Data.Off);
        m.data.Save();
    }
}
