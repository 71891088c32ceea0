using Thing = Driftwood.Game.Data.Item.Type;

namespace Driftwood.Harness;

// The castaway strikes by himself, so fighting is standing in the right place.
internal sealed partial class Planner
{
    private IEnumerable<Enemy> Foes =>
        EnemyManager.GetEnemies(main.region).Where(foe => foe.state != Character.State.Death);

    private bool CanBeat(int enemy_id) => Level(Thing.Sword) >= Enemy.GetLevel(enemy_id);

    private int[] Beside(int node) => [node, .. Survey.Ring(node, ANode.GetNodes(main.region).x)];

    private Errand.Walk Engage(Enemy foe)
    {
        // One that is coming is met standing: a blow cannot be struck on the move.
        bool coming = foe is { state: not Character.State.Idle, enemy_data.purpose: Enemy.Purpose.Chasing };
        return new Errand.Walk($"to fight {foe.Name}", coming ? [] : Ways(here).RouteTo(Beside(foe.node.id)));
    }

    private Errand.Walk? ClearFloor() =>
        Foes.Where(foe => CanBeat(foe.id)).MinBy(foe => Vector2.Distance(foe.Position, main.Position)) is { } nearest
            ? Engage(nearest)
            : null;

    /// <summary>Chasers in the cavern follow for good, so it is cheaper to beat them than to run.</summary>
    private Errand.Walk? DefendSelf() =>
        here == Place.Cavern && Foes.FirstOrDefault(foe => CanBeat(foe.id) && main.node.IsAround(foe.node.id)) is { } foe
            ? Engage(foe)
            : null;

    private Errand? FightGuard()
    {
        int[] beside = [.. Beside(Map.GatekeeperNodesUnderGround[0])];
        return Feat.Guard.IsReached() || Ways(Place.Cavern).StepsTo(beside) == Survey.Unreachable
            ? null
            : Travel(Place.Cavern) ?? new Errand.Walk("to fight the guard", Ways(here).RouteTo(beside));
    }

    private Errand.Walk WakeDoctor() => new("to meet the doctor", Ways(here).RouteTo(Game.Labo.DrNodeId - 40));

    private Errand? FightBoss() => Foes.FirstOrDefault(foe => foe.IsBoss) switch
    {
        EnemyKraken kraken => FightKraken(kraken),
        { } doctor => Engage(doctor),

        // Before his change there is no way back from the doctor's floor.
        _ => here == Place.Laboratory && Floor == Game.Labo.LastFloor && !data.property.IsHuntFirstBoss()
            ? WakeDoctor()
            : null,
    };

    /// <summary>
    /// Runs to wherever it rises, through the fallen rocks; while it dives, towards the middle of the cavern.
    /// </summary>
    private Errand FightKraken(EnemyKraken kraken)
    {
        bool diving = kraken.state is Character.State.Run or Character.State.Hurt
            || kraken.animator.Current?.Name == "ch_kraken_runaway";
        int point = EnemyKraken.GetPointId(kraken.node.id);
        int[] goal = diving ? [.. EnemyKraken.HitPos[4], .. EnemyKraken.HitPos[3]] : EnemyKraken.HitPos[point];
        List<int> route = atlas.Survey(here, through: Props.Type.FallRock).RouteTo(goal);
        Site? rock = Enumerable.Reverse(route)
            .Select(node => atlas.SitesOf(here).FirstOrDefault(site =>
                site is { Type: Props.Type.FallRock, Category: Props.Category.Obstacle, State: Props.State.Exist }
                && site.Meta!.invalid_nodes!.Contains(node)))
            .FirstOrDefault(site => site is not null);
        return rock is not null ? new Errand.Work(rock) : new Errand.Walk("to reach the kraken", route);
    }
}
