namespace Driftwood.Game;

/// <summary>A thief, chaser, wanderer or guard. The same object plays any kind: it comes from a pool.</summary>
public partial class Enemy : Character
{
    private const int GuardPower = 10;

    public Parameter param = null!;
    public Data.EnemyData enemy_data = null!;

    /// <summary>What a thief was sent after.</summary>
    public EnemyManager.StealInfo? steal_info;

    /// <summary>The icon of the loot it carries.</summary>
    public SpriteRenderer? item_sr;

    /// <summary>What its kind carries on its body that it may drop, in that thing's own colours.</summary>
    public SpriteRenderer? mark_sr;

    private Carried? carried;

    /// <summary>For a guard, the number of the prop that closes the way behind it.</summary>
    public int props_enemy_id = Data.Ignore;

    public enum Purpose
    {
        None = -1,

        /// <summary>On its way to steal.</summary>
        FindItem,

        /// <summary>On its way home.</summary>
        Return,

        /// <summary>After the player; underground, wandering while the player is in the camp.</summary>
        Chasing,
        Destroy,
        GateKeep,
        Max,
    }

    protected CharacterMain Player => m.main;

    public override void Init(Manager m, Data.CharacterData ch_data, Data.Area area, Data.Region region)
    {
        base.Init(m, ch_data, area, region);
        ground = 0;
        enemy_data = (Data.EnemyData)ch_data;
        ClearRetry();
    }

    public override void SetResource(Manager m, Data.CharacterData ch_data)
    {
        base.SetResource(m, ch_data);
        item_sr = Utils.GetChild<SpriteRenderer>(contents, "sr_1");
        item_sr?.Sprite = null;
        mark_sr = Utils.GetChild<SpriteRenderer>(contents, "mark");
        if (mark_sr is not null && carried is null)
        {
            Manager.AddLateUpdate(carried = mark_sr.Object.AddComponent(new Carried { body = body, mark = mark_sr }));
        }
    }

    /// <summary>Sets out as a thief. Like the other starts, it answers whether the first walk was accepted.</summary>
    public bool Resume(Props props, EnemyManager.StealInfo steal_info)
    {
        this.steal_info = steal_info;
        Start();
        bool breaking = steal_info.action == EnemyManager.StealInfo.Action.Destroy;
        return RequestMove(breaking ? steal_info.destroy_node_id : props.GetEventNodeId(Position, this), props);
    }

    /// <summary>Sets out after the player.</summary>
    public bool LockedAndLoaded()
    {
        Start();
        return RequestMove(Player.node.GetAround(null), false);
    }

    public bool Wandering()
    {
        Start();
        return WanderTo(EnemyManager.WanderingPoint[Rng.Range(0, EnemyManager.WanderingPoint.Length)]);
    }

    public void GateKeeping()
    {
        Start();
        cur_power = max_power = GuardPower;
    }

    public void SetGateKeeperPropsID(int id) => props_enemy_id = id;

    /// <summary>Takes on the kind of its id. The drop is drawn now, not at its death.</summary>
    public void SetParameter()
    {
        param = GetParameter(id);
        cur_power = max_power = param.power;
        AttackInterval = param.attack_interval;
        body.Material = materials[param.hue_id];
        carried?.kind = Carried.Shown(param);
        drop_item = param.drop_items?[Utils.GetRandomVariableIndex(Data.DropItem.GetRandomIndex(param.drop_items))];
        if (drop_item?.item.type == Data.Item.Type.None)
        {
            drop_item = null;
        }
    }

    /// <summary>Whatever it carried is lost.</summary>
    public override void Dispose()
    {
        base.Dispose();

        // Nothing of this outing may reach into the next: a pending walk home, a knock-back, a route.
        StopAllRoutines();
        push_node_id = Data.Ignore;
        routes.Clear();

        DropLoot();
        enemy_data.SetId(Data.Ignore);
        enemy_data.SetPurpose(Purpose.None);
        SaveNode(Data.Ignore);
    }

    public override float GetBaseSpeed() => area == Data.Area.Island && region == Data.Region.Popup ? 25 : 20;

    public override void SetPrefix() => prefix = GetPrefix(param.attr);

    public override int SetSortingOrder(int order)
    {
        body.SortingOrder = order;
        mark_sr?.SortingOrder = order + 1;
        item_sr?.SortingOrder = order + 2;
        return order + 3;
    }

    public override void SetMask(bool masked)
    {
        base.SetMask(masked);
        item_sr?.Masked = masked;
        mark_sr?.Masked = masked;
    }

    public override void SetVisibility(bool visible)
    {
        base.SetVisibility(visible);
        item_sr?.Enabled = visible;
    }

    /// <summary>Appears as the kind, and on the node, that its record names.</summary>
    protected void Appear()
    {
        id = enemy_data.enemy_id;
        SetParameter();
        animator.Controller = PrefabAsset.GetEnemyController(param.attr);
        Ready(area, region);
    }

    private void Start()
    {
        Appear();
        Post();
        ClearRetry();
    }
}
