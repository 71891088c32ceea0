namespace Driftwood.Game;

/// <summary>Owns the enemies of one region: a pool of five, those that are out, the guard and the boss.</summary>
public sealed partial class EnemyManager : MyMono
{
    /// <summary>By region. An entry may be left over from an earlier scene, and then counts as absent.</summary>
    public static readonly EnemyManager?[] instance = new EnemyManager?[(int)Data.Region.Max];

    public static Data data = null!;

    private static readonly List<int> OtherNodes = [];

    public Manager m = null!;
    public Data.Area area;
    public Data.Region region;
    public Data.EnemyManaged enemy_managed = null!;
    public bool running;

    /// <summary>Those that are out, with the guard and the boss.</summary>
    public readonly List<Enemy> enemies = [];

    /// <summary>The pool.</summary>
    public readonly List<Enemy> unused = [];

    public CharacterMain main = null!;

    public static EnemyManager Init(Data.Area area, Data.Region region, SceneObject t)
    {
        Enemy.InitMaterials();
        Enemy.InitEnemyID();
        EnemyManager manager = instance[(int)region] = t.Get<EnemyManager>();
        manager.m = Manager.instance;
        data = manager.m.data;
        manager.area = area;
        manager.region = region;
        manager.enemy_managed = data.enemy_managed[(int)area];
        manager.Init();
        return manager;
    }

    public static EnemyManager? GetInstance(Data.Region region) => instance[(int)region].Alive();

    public static List<Enemy> GetEnemies(Data.Region region) => GetInstance(region)!.enemies;

    public static int GetEnemyCount(Data.Region region) => GetEnemies(region).Count;

    /// <summary>The nodes of all other enemies. The list is reused by the next call.</summary>
    public static List<int> GetOtherEnemyNodeId(Data.Region region, Enemy enemy)
    {
        OtherNodes.Clear();
        foreach (Enemy other in GetEnemies(region))
        {
            if (other != enemy)
            {
                OtherNodes.Add(other.node.id);
            }
        }

        return OtherNodes;
    }

    /// <summary>Takes an enemy off the map and back into the pool. A boss never joins the pool.</summary>
    public static void Dispose(Data.Region region, Enemy enemy)
    {
        EnemyManager manager = GetInstance(region)!;
        if (!manager.enemies.Remove(enemy))
        {
            return;
        }

        if (!enemy.IsBoss)
        {
            manager.unused.Add(enemy);
        }

        enemy.Dispose();
        if (enemy.steal_info?.enemy == enemy)
        {
            enemy.steal_info!.enemy = null;
        }
    }

    public static void Dispose(Data.Region region, EnemyBoss boss) => Dispose(region, (Enemy)boss);

    public static void DisposeAll(Data.Region region)
    {
        while (GetInstance(region)?.enemies is [.., Enemy last])
        {
            Dispose(region, last);
        }
    }

    /// <summary>Strikes down every enemy that can take a hit at this moment.</summary>
    public static void DeathAll(Data.Region region)
    {
        foreach (Enemy enemy in GetInstance(region)?.enemies ?? [])
        {
            if (enemy.state != Character.State.Death)
            {
                enemy.SetHurt(100);
            }
        }
    }

    public void Init()
    {
        Data.EnemyData[] records = enemy_managed.GetEnemies(area, region);
        for (int i = 0; i < Data.EnemyData.Max; i++)
        {
            unused.Add(Enlist(Utils.Load(ActorTemplates.EnemyPath, m.Object), "enemy_" + i, records[i]));
        }

        SetStayEnemy();
    }

    public void Post(CharacterMain main)
    {
        this.main = main;
        foreach (Enemy enemy in enemies)
        {
            enemy.Post();
        }

        elapsed_time = Rng.Range(0, Interval);
        SetEnabled(true);
    }

    public void SetEnabled(bool enabled)
    {
        running = enabled;
        foreach (Enemy enemy in enemies)
        {
            enemy.SetEnabled(enabled);
        }
    }

    /// <summary>Sets an enemy's object up for this region. It stays hidden while its record has no node.</summary>
    private Enemy Enlist(SceneObject obj, string name, Data.EnemyData record)
    {
        obj.Name = name;
        Utils.SetLayer(obj, region == Data.Region.Popup ? Layer.Popup : Layer.Main);
        Enemy enemy = obj.Get<Enemy>();
        enemy.Init(m, record, area, region);
        return enemy;
    }

    /// <summary>Counts the enemy as out and fills in its record, ready for one of its starts.</summary>
    private Enemy Deploy(Enemy enemy, int enemy_id, int node_id, Enemy.Purpose purpose)
    {
        unused.Remove(enemy);
        enemies.Add(enemy);
        enemy.enemy_data.SetId(enemy_id);
        enemy.enemy_data.SetNode(node_id);
        enemy.enemy_data.SetPurpose(purpose);
        return enemy;
    }
}
