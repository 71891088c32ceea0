namespace Driftwood.Game;

/// <summary>The doctor. He jumps straight at the player, hurts by landing, and can be hit only between jumps.</summary>
public sealed class EnemyBoss : Enemy
{
    /// <summary>How near a landing must be to hurt.</summary>
    private const float Reach = 12;

    /// <summary>How far to each side and upward his picture would cover the player.</summary>
    private const float Bulk = 22;

    /// <summary>He is big enough to hide the player, so at close quarters he is drawn behind.</summary>
    public override int SetSortingOrder(int order)
    {
        Vector2 gap = Player.Position - FigurePosition;
        int? behind = OrderBehindPlayer(MathF.Abs(gap.X) < Bulk && gap.Y is >= 0 and < Bulk);
        body.SortingOrder = behind ?? order;
        return behind is null ? order + 1 : order;
    }

    public override float GetBaseSpeed() => BossSpeed;

    public override void Init(Manager m, Data.CharacterData ch_data, Data.Area area, Data.Region region) =>
        base.Init(m, ch_data, area, region);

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

    /// <summary>He is out of reach in the air. The blow that fells him wins the game.</summary>
    public override bool SetHurt(int damage)
    {
        if (state == State.Run || !base.SetHurt(damage))
        {
            return false;
        }

        if (state == State.Death)
        {
            Win();
        }

        return true;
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

    public override void Died() => EndStory();

    public override void SetFailure(UIFailures.Reason reason, Data.Item.Type item, int required_level) =>
        ShowFailure(reason, item, required_level, BossFailureHeight);

    /// <summary>Raised when the flinch animation has played out.</summary>
    public void FinsihedHurt()
    {
        if (state != State.Death)
        {
            SetIdle();
        }
    }
}
