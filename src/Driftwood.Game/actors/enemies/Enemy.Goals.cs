namespace Driftwood.Game;

// Where an enemy walks, and what it does when it gets there or cannot.
public partial class Enemy
{
    /// <summary>The failed tries, one a second, after which a blocked walk is given up.</summary>
    public const int RetryLimit = 10;

    /// <summary>How near to the player a chaser is content to stand.</summary>
    private const float ChaseDistance = 12;

    public int retry_count;

    /// <summary>The goal of a walk that was broken off, or -1.</summary>
    public int retry_node_id = Data.Ignore;

    public override bool RequestMove(int node_id, bool chk_occupied)
    {
        if (!base.RequestMove(node_id, chk_occupied))
        {
            return false;
        }

        ClearRetry();
        return true;
    }

    public override void WaitForNodeFree()
    {
        base.WaitForNodeFree();
        retry_count = 0;
        retry_node_id = GetLastNode();
    }

    public override bool WaitForTime(int limit)
    {
        if (!base.WaitForTime(limit))
        {
            return false;
        }

        SetIdle();
        return true;
    }

    public override bool OnIdle()
    {
        if (!base.OnIdle())
        {
            return false;
        }

        if (enemy_data.purpose == Purpose.Chasing)
        {
            Chase();
        }
        else if (retry_node_id == Data.Ignore)
        {
            WalkOn();
        }
        else if (retry_count < RetryLimit)
        {
            Retry();
        }
        else if (area == Data.Area.UnderGround)
        {
            SetReTargetANode();
        }
        else
        {
            ReturnToAgit();
        }

        return true;
    }

    public override void Arrived()
    {
        switch (enemy_data.purpose)
        {
            case Purpose.Chasing when area == Data.Area.UnderGround && !IsTagetMain():
                SetReTargetANode();
                break;
            case Purpose.Return:
                Leave();
                break;
            case Purpose.FindItem when steal_info?.action == EnemyManager.StealInfo.Action.Steal
                && target_props is PropsReuse prop && prop.CanGetItem():
                Steal(prop);
                break;
            case Purpose.FindItem:
                ReturnToAgit();
                break;
        }
    }

    /// <summary>Heads for the enemies' entrance, or vanishes when there is no way there.</summary>
    public void ReturnToAgit()
    {
        enemy_data.SetPurpose(Purpose.Return);

        // In the middle of a blow it cannot start a walk; it goes when it next stands idle.
        if (state is not (State.Attack or State.Hurt) && !RequestMove(Map.GetEnemyStartNode(area), false))
        {
            Leave();
        }
    }

    /// <summary>Moves on to another wandering point.</summary>
    public void SetReTargetANode()
    {
        if (!WanderTo(EnemyManager.GetNextNodeID(node.id)))
        {
            Utils.Log("fails: " + retry_node_id);
        }
    }

    /// <summary>Underground: whether the player has left the camp.</summary>
    public bool IsTagetMain() => Player.node.id >= Map.PlayerSafeArea;

    /// <summary>A node beside the player that no other enemy stands on, or -1.</summary>
    protected int GetNodeBesidePlayer() => Player.node.GetAround(EnemyManager.GetOtherEnemyNodeId(region, this));

    /// <summary>The island's story waits for the first thief's outing to end, at home or otherwise.</summary>
    private void Leave()
    {
        if (enemy_data.purpose is Purpose.FindItem or Purpose.Return)
        {
            Events.Fire(Events.Trigger.FirstStealItem, area, region, this, false);
        }

        EnemyManager.Dispose(region, this);
    }

    private void ClearRetry()
    {
        retry_count = 0;
        retry_node_id = Data.Ignore;
    }

    private bool WanderTo(int point)
    {
        retry_count = 0;
        retry_node_id = point;
        return RequestMove(astar.GetNode(point)!.GetAround(null), false);
    }

    /// <summary>
    /// A chaser stays put only beside the player, where its blow can land. Two nodes off in a straight line it is
    /// within the distance but out of reach, and would stand there for good.
    /// </summary>
    private void Chase()
    {
        if ((Vector2.Distance(Position, Player.Position) > ChaseDistance || !node.IsAround(Player.node.id))
            && !RequestMove(GetNodeBesidePlayer(), false)
            && area == Data.Area.UnderGround
            && !IsTagetMain())
        {
            SetReTargetANode();
        }
    }

    private void WalkOn()
    {
        switch (enemy_data.purpose)
        {
            case Purpose.FindItem:
                RequestMove(target_props!.GetEventNodeId(Position, this), false);
                break;
            case Purpose.Return:
                RequestMove(Map.GetEnemyStartNode(area), false);
                break;
        }
    }

    private void Retry()
    {
        if (!base.WaitForTime(1))
        {
            return;
        }

        bool taken = retry_node_id == GetLastNode() && !routes[^1].CanOccupied(this);
        if (taken || !RequestMove(retry_node_id, true))
        {
            retry_count++;
        }
    }

    private void Steal(PropsReuse prop)
    {
        SetDir(prop.GetDir(this));
        Enter(State.Jump);
        enemy_data.SetPurpose(Purpose.Return);
        StartRoutine(Utils.Delay(1, ReturnToAgit));

        Data.Item loot = prop.StealAction(State.None, this);
        enemy_data.SetStealItem(loot.type, loot.count);
        StartRoutine(Utils.Delay(1.5f, () => item_sr?.Sprite = SpriteAsset.GetUIItem(loot.type)));
        PlaySound(Sound.SeType.Attack_0);
    }

    private void DropLoot()
    {
        enemy_data.SetStealItem(Data.Item.Type.None, 0);
        item_sr?.Sprite = null;
    }
}
