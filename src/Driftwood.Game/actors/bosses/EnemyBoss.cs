namespace Driftwood.Game;

/// <summary>The doctor. He jumps straight at the player, hurts by landing, and can be hit only between jumps.</summary>
public sealed class EnemyBoss : BossBase
{
    /// <summary>How near a landing must be to hurt.</summary>
    private const float Reach = 12;

    public override int SetSortingOrder(int order)
    {
        body.SortingOrder = order;
        return order + 1;
    }

    public override bool OnIdle()
    {
        attack_time += Manager.DeltaTime();
        if (attack_time >= AttackInterval && astar.GetNode(GetNodeBesidePlayer()) is { } landing)
        {
            routes.Clear();
            routes.Add(landing);
            DoMove();
        }

        return true;
    }

    /// <summary>Over any obstacle. Only a landing near the player ends the jumping.</summary>
    public override void OnMove()
    {
        if (routes.Count > 0 && MoveTowards(routes[0].pos, Margin))
        {
            NextNode();
        }
    }

    /// <summary>The clip event of each landing.</summary>
    public override void SetAttack()
    {
        if (!IsAlert)
        {
            return;
        }

        Manager.ShakeCamera(Popup.GetPopupCamera());
        if (Vector2.Distance(Position, Player.Position) <= Reach)
        {
            Player.SetHurt(Blow);
            Arrived();
        }
    }

    public override void Arrived()
    {
        if (routes.Count > 0)
        {
            SetNode(null, astar.GetNode(ANode.GetId(region, Position)) ?? node);
            routes.RemoveAt(0);
        }

        SetIdle();
        attack_time = Rng.Range(0, 0.8f * AttackInterval);
    }

    /// <summary>Raised when the flinch animation has played out.</summary>
    public void FinsihedHurt()
    {
        if (state != State.Death)
        {
            SetIdle();
        }
    }
}
