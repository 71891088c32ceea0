/*
 * Picks which kind of enemy comes out, on which node and with what purpose, then starts it.
 * _Update counts the seconds and calls _Sortie when its conditions allow, while the static Sortie
 * calls it directly and skips them. Timed sorties and laboratory chasers take objects from unused;
 * guards and bosses are enlisted from objects of their own. On each path Deploy comes before the
 * start method, because Enemy reads its kind from its record when it starts.
 */
namespace Driftwood.Game;

// Who comes out, when and where.
public sealed partial class EnemyManager
{
    /// <summary>The seconds between sorties.</summary>
    public const int Interval = 10;

    private const int GateKeeperId = 12;

    /// <summary>The enemy ids that may come out, by the area's enemy level.</summary>
    public static readonly int[][] EnemyPattens = [[0], [0, 1], [1, 2], [10], [10, 11], [11, 12]];

    public static readonly int[] WanderingPoint = [552, 625, 648, 869, 913, 1131, 1190, 1199, 1446, 1454];

    public float elapsed_time;

    /// <summary>A switch for the scene: no timed sorties.</summary>
    public bool enemy_fix;

    /// <summary>Sends an enemy out at once, for the story.</summary>
    public static void Sortie(Data.Region region)
    {
        EnemyManager manager = GetInstance(region)!;
        // Restarting the clock puts the next timed sortie a full Interval after this one.
        manager.elapsed_time = 0;
        manager._Sortie();
    }

    /// <summary>A wandering point other than this node.</summary>
    public static int GetNextNodeID(int currend_id)
    {
        int here = Array.IndexOf(WanderingPoint, currend_id);
        // When the current node is in the list, one fewer number is drawn and results from its
        // index on shift up by one. At 648, index 2, a draw of 1 gives 625, and a draw of 2 gives
        // index 3, 869.
        int drawn = Rng.Range(0, WanderingPoint.Length - (here < 0 ? 0 : 1));
        return WanderingPoint[here >= 0 && drawn >= here ? drawn + 1 : drawn];
    }

    public static PropsEnemy? FindGuardProp(Manager m, int index) =>
        Utils.GetComponent<PropsEnemy>(m.Object, "props_enemy/gate_keeper_" + index);

    public void _Update()
    {
        // The clock stands still under these conditions but keeps its value, so the wait resumes
        // where it stopped.
        if (!running || enemy_fix || UI.IsFrontFilmActive() || !IsEventClear() || enemies.Count >= IsEnemyMax())
        {
            return;
        }

        elapsed_time += Manager.DeltaTime();
        if (elapsed_time >= Interval)
        {
            elapsed_time = 0;
            _Sortie();
        }
    }

    /// <summary>Whether the story has come far enough for enemies to come out by themselves.</summary>
    public bool IsEventClear() => area switch
    {
        Data.Area.Island => data.events.IsOccured(Events.Trigger.FirstStealItem),
        Data.Area.UnderGround => data.events.IsOccured(Events.Trigger.FirstFairyRescue),
        _ => false,
    };

    /// <summary>The most enemies that may be out for another to follow.</summary>
    public int IsEnemyMax() => Data.EnemyData.Max;

    public void _Sortie()
    {
        // Sortie gets here without the IsEnemyMax check, so the pool may be empty.
        if (unused.Count == 0)
        {
            return;
        }

        int[] kinds = EnemyPattens[enemy_managed.level];
        int kind = kinds[Rng.Range(0, kinds.Length)];
        int entrance = Map.GetEnemyStartNode(area);
        Enemy enemy = unused[0];
        // Stays true on the island when nothing can be stolen: no enemy was deployed, so there is
        // none to dispose of.
        bool started = true;
        if (area == Data.Area.UnderGround)
        {
            Deploy(enemy, kind, entrance, Enemy.Purpose.Chasing);
            started = enemy.IsTagetMain() ? enemy.LockedAndLoaded() : enemy.Wandering();
        }
        else if (area == Data.Area.Island && GetStealProps(kind) is { } target)
        {
            // The claim makes GetStealProps pass over this row for later thieves.
            target.enemy = Deploy(enemy, kind, entrance, Enemy.Purpose.FindItem);
            started = enemy.Resume(PropsManager.GetProps(region, target.target), target);
        }

        if (!started)
        {
            Dispose(region, enemy);
        }
    }

    /// <summary>Fills a laboratory floor with chasers, as far as there are free nodes among these.</summary>
    public void LockedAndLoaded(int max, int enemy_Id, IEnumerable<int> nodes)
    {
        // A copy, since DrawFreeNode removes what it draws.
        List<int> candidates = [.. nodes];
        for (int i = 0; i < max && DrawFreeNode(candidates) is { } node; i++)
        {
            // A refused first walk is not undone here: a chaser tries again from OnIdle.
            Deploy(unused[0], enemy_Id, node.id, Enemy.Purpose.Chasing).LockedAndLoaded();
        }
    }

    /// <summary>Posts the underground's guards that have not been beaten yet.</summary>
    public void SetStayEnemy()
    {
        if (data.property.area != Data.Area.UnderGround)
        {
            return;
        }

        Data.EnemyData[] records = enemy_managed.enemies[Data.EnemyData.Max..];
        for (int i = 0; i < records.Length && FindGuardProp(m, i) is { } post; i++)
        {
            // Enemy.Fall sets this prop to NotExist, so a beaten guard is not posted again.
            if (post.state.state == Props.State.Exist)
            {
                Enemy guard = Enlist(Utils.Load(ActorTemplates.EnemyPath, m.Object), "gatekeeper_" + i, records[i]);
                Deploy(guard, GetGateKeeperID(), Map.GatekeeperNodesUnderGround[i], Enemy.Purpose.GateKeep);
                guard.SetGateKeeperPropsID(i);
                // Must follow Deploy: starting sets the power from the kind's row, 8 for id 12,
                // and GateKeeping then raises it to 10.
                guard.GateKeeping();
            }
        }
    }

    public int GetGateKeeperID() => data.property.area == Data.Area.UnderGround ? GateKeeperId : Data.Ignore;

    public void AppearDr(int node_id)
    {
        Enemy boss = Enlist(Utils.Load(ActorTemplates.DoctorPath, m.Object), "enemy_boss", enemy_managed.boss);
        Deploy(boss, Enemy.EnemyDrId, node_id, Enemy.Purpose.None).LockedAndLoaded();
    }

    public void AppearKraken(int node_id)
    {
        // Uses the same boss record as AppearDr.
        var kraken = (EnemyKraken)Enlist(m.Object.Child("enemy_kraken"), "enemy_kraken", enemy_managed.boss);
        Deploy(kraken, Enemy.EnemyKrakenId, node_id, Enemy.Purpose.None);
        kraken.standby();
    }

    private ANode? DrawFreeNode(List<int> candidates)
    {
        AStar grid = Map.GetAStar(region);
        while (candidates.Count > 0)
        {
            int drawn = Rng.Range(0, candidates.Count);
            ANode? node = grid.GetNode(candidates[drawn]);
            // Removed before the test, so the loop ends and no entry is drawn twice.
            candidates.RemoveAt(drawn);
            if (node is not null && !node.IsRestrict(null) && node.CanOccupied(null))
            {
                return node;
            }
        }

        return null;
    }
}
