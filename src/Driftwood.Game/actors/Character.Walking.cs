namespace Driftwood.Game;

// Walking from node to node. A figure that stands occupies its node; one that walks occupies nothing.
public partial class Character
{
    /// <summary>How near a point counts as on it.</summary>
    protected const float Margin = 0.01f;

    /// <summary>Starts a walk. A refusal changes nothing.</summary>
    /// <param name="chk_occupied">Whether the route must go round the figures that stand in the way.</param>
    public virtual bool RequestMove(int node_id, bool chk_occupied)
    {
        if (state is not (State.Idle or State.Run or State.Jump or State.Recover) || !FindRoute(node_id, chk_occupied))
        {
            return false;
        }

        DoMove();
        return true;
    }

    /// <summary>Starts a walk that ends in working the prop.</summary>
    public bool RequestMove(int node_id, Props props)
    {
        if (!RequestMove(node_id, false))
        {
            return false;
        }

        target_props = props;
        return true;
    }

    public void DoMove()
    {
        node.UnsetOccupied(this);
        SetMove();
        if (routes[0] != node)
        {
            SetDir(NextDir(routes[0]));
        }
    }

    public void SetMove()
    {
        if (state != State.Run)
        {
            Enter(State.Run);
        }
    }

    public virtual void OnMove()
    {
        if (routes.Count == 0 || !MoveTowards(routes[0].pos, Margin))
        {
            return;
        }

        if (NextNode())
        {
            LookAhead();
        }
        else
        {
            node.SetOccupied(this);
            StopMove();
            Arrived();
        }

        Map.EventFire(area, region, node.id, this);
        if (ExistEnemy())
        {
            StopMove();
            SetAttackIntervalOnPassing();
        }
    }

    /// <summary>Enters the first node of the route; false when it was the last.</summary>
    public bool NextNode()
    {
        SetNode(null, routes[0]);
        routes.RemoveAt(0);
        return routes.Count > 0;
    }

    public virtual void Arrived()
    {
    }

    public virtual void StopMove()
    {
        routes.Clear();
        SaveNode(node.id);
        SetIdle();
    }

    /// <summary>Stands before a blocked node. The rest of the route is kept, but not taken up again.</summary>
    public virtual void WaitForNodeFree() => SetIdle();

    public bool SetDetour()
    {
        if (RequestMove(GetLastNode(), true))
        {
            return true;
        }

        WaitForNodeFree();
        return false;
    }

    /// <summary>The goal of the walk, or -1.</summary>
    public int GetLastNode() => routes.Count == 0 ? Data.Ignore : routes[^1].id;

    public void SetNode(ANode? prev, ANode next)
    {
        node = next;
        Utils.SetPosition(Object, next.pos);
        SaveNode(next.id);
    }

    public void SaveNode(int node_id)
    {
        ch_data.SetNode(node_id);
        m.data.Save();
    }

    public Utils.Dir NextDir(ANode next) => Utils.GetDir(dir, Position, next.pos);

    /// <summary>The sprites are drawn facing right.</summary>
    public void SetDir(Utils.Dir dir)
    {
        this.dir = dir;
        contents.LocalScale = new Vector2(dir == Utils.Dir.Left ? -1 : 1, 1);
    }

    protected bool FindRoute(int node_id, bool chk_occupied) =>
        astar.HasNode(node_id) && astar.Set(routes, node_id, this, chk_occupied);

    private void LookAhead()
    {
        SetDir(NextDir(routes[0]));
        if (routes[0].CanOccupied(this))
        {
            return;
        }

        node.SetOccupied(this);
        if (routes.Count == 1)
        {
            WaitForNodeFree();
        }
        else
        {
            SetDetour();
        }
    }
}
