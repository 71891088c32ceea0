namespace Driftwood.Game;

// Blows given and taken, the knock-back, and what a beaten enemy leaves behind.
public partial class Enemy
{
    /// <summary>The half-hearts that any enemy's blow takes.</summary>
    protected const int Blow = 2;

    private const int GaugeWidth = 20;
    private const float PushSpeed = 50;
    private const float FailureHeight = 25;

    public int cur_power;
    public int max_power;
    public Data.DropItem? drop_item;

    /// <summary>The node that the figure is being knocked back to, or -1. Its own node stays the same.</summary>
    public int push_node_id = Data.Ignore;

    private readonly List<ANode> push_route = [];

    public override bool update()
    {
        if (!base.update())
        {
            return false;
        }

        if (push_node_id != Data.Ignore && MoveTowards(astar.GetNode(push_node_id)!.pos, Margin, PushSpeed))
        {
            push_node_id = Data.Ignore;
        }

        return true;
    }

    public override bool ExistEnemy()
    {
        enemies.Clear();
        if (!base.ExistEnemy() || !Player.IsAlert || Player.region != region || !node.IsAround(Player.node.id))
        {
            return false;
        }

        enemies.Add(Player);
        if (retry_node_id == Data.Ignore)
        {
            // Remember where it was going, to carry on there when the fight ends.
            retry_node_id = GetLastNode();
        }

        return true;
    }

    /// <summary>0 when the pendant turns the blow aside.</summary>
    public override int GetDamage(Character target)
    {
        int gap = m.data.item.GetLevel(Data.Item.Type.Sword) - param.level;
        return gap >= 1 && Rng.Range(0, 100) < GetEvasionRate(gap) ? 0 : Blow;
    }

    /// <summary>The clip event at the end of an attack.</summary>
    public void FinishedAttacked()
    {
        bool pursuing = enemy_data.purpose == Purpose.Chasing || category == Category.Boss;
        if (!pursuing || !RequestMove(GetNodeBesidePlayer(), false))
        {
            SetIdle();
        }
    }

    public override bool SetHurt(int damage)
    {
        if (!base.SetHurt(damage))
        {
            return false;
        }

        if (damage == 0)
        {
            SetFailure(UIFailures.Reason.NotEnoughLevel, Data.Item.Type.Sword, param.level);
        }

        // A struck enemy strikes back sooner.
        if (attack_time < 0.3f * AttackInterval)
        {
            attack_time = Rng.Range(attack_time, 0.5f * AttackInterval);
        }

        cur_power = Math.Max(0, cur_power - damage);
        UIProgress gauge = UIProgress.Show(GaugeWidth, Above(GaugePos[(int)param.attr]));
        gauge.SetBar((float)cur_power / max_power);
        gauge.Dispose(1);
        if (cur_power == 0)
        {
            Fall();
        }
        else if (damage > 0 && !IsNonRetreat())
        {
            KnockBack();
        }

        return true;
    }

    public override void Died() => Leave();

    public virtual void SetFailure(UIFailures.Reason reason, Data.Item.Type item, int required_level) =>
        ShowFailure(reason, item, required_level, FailureHeight);

    public bool IsNonRetreat() => enemy_data.purpose == Purpose.GateKeep || param.attr == Attr.Kraken;

    /// <summary>Enters the kind in the item page's list of hunted enemies.</summary>
    public void SetFirstHunt()
    {
        if (!m.data.property.IsEnemyHunt(id))
        {
            m.data.property.SetEnemyHuntFirst(id);
            m.data.Save();
        }
    }

    /// <summary>Replaces the drawn drop for this enemy alone; the table's entry is shared.</summary>
    public void SetDropItem(Data.Item.Type item, int count, int probability) =>
        drop_item = new Data.DropItem(item, count, probability);

    // The route is only a test that the node can be reached. Kept as the walk, a thief would take it for its goal.
    private void KnockBack()
    {
        int pushed = node.GetPushedNode(region, Player.Position, Position);
        push_node_id = astar.HasNode(pushed) && astar.Set(push_route, pushed, this, false) ? pushed : Data.Ignore;
    }

    private void Fall()
    {
        SetDeath();
        if (enemy_data.steal_item.type != Data.Item.Type.None)
        {
            Player.Regain(enemy_data.steal_item, Position);
            DropLoot();
        }
        else if (drop_item is not null && !UITimer.IsRunning())
        {
            Player.Regain(drop_item.item, Position);
        }

        if (enemy_data.purpose == Purpose.GateKeep)
        {
            EnemyManager.FindGuardProp(m, props_enemy_id)!.StateTransition(Props.State.NotExist);
        }

        SetFirstHunt();
    }
}
