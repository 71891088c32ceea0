using static Driftwood.Tests.World.WorldScript;

namespace Driftwood.Tests.Actors;

/// <summary>Short ways to bring enemies about.</summary>
internal static class ActorScript
{
    public static EnemyManager Field => EnemyManager.GetInstance(Data.Region.Field)!;

    /// <summary>A chaser of that kind on that node of the player's map, where no other comes out by itself.</summary>
    public static Enemy Chaser(int kind, int node)
    {
        Field.enemy_fix = true;
        EnemyManager manager = EnemyManager.GetInstance(Player.region)!;
        manager.LockedAndLoaded(1, kind, [node]);
        return manager.enemies[^1];
    }

    /// <summary>The next thief, and no other after it.</summary>
    public static Enemy Thief()
    {
        Field.enemy_fix = true;
        EnemyManager.Sortie(Data.Region.Field);
        return Field.enemies.Single();
    }

    public static void SetHearts(int halves)
    {
        Saved.property.SetHeartMin(halves);
        UIHeart.instance.InitHeart();
    }

    /// <summary>Starts at the king and runs to the start of the countdown.</summary>
    public static HeadlessHost StartKrakenFight(Action<Data>? adjust = null)
    {
        HeadlessHost host = SavedGames.Start(Milestone.BeforeKraken, adjust: adjust);
        Field.enemy_fix = true;
        host.Tap(Prop(Props.Type.Mob, Props.Category.Ch, 16));
        host.RunUntil(UITimer.IsRunning);
        return host;
    }
}
