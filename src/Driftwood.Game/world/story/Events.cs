using static Driftwood.Game.Props.State;

namespace Driftwood.Game;

/// <summary>The story's triggers. Each decides for itself whether it applies, and most apply only once.</summary>
public static partial class Events
{
    /// <summary>By trigger.</summary>
    public static readonly TriggerAction?[] EventMap =
    [
        SaveOff, SaveOn, PicStorySkeleton, AppearSkeleton, FirstStealItem, PrepareFenceWood_0, OpenFence0, CloseFence0,
        PrepareFenceWood_1, DestroyFenceWood_0, DestroyFenceWood_1, EnemyLevel_1, EnemyLevel_2,
        PrepareFenceIron_0, PrepareFenceIron_1, null, OpenFence2, CloseFence2,
        OpenLabo, CloseLabo, EnterLabo, ExitLabo, UpStairsLabo, DownStairsLabo, DrTrans,
        AppearTreasureBox, ReviewRequest, DestroyLaboWall_0, DestroyLaboWall_1, GetBoots,
        PicStoryFairy, AppearTransferIslandFairy, FirstFairyRescue, PicStoryKraken, AppearKraken,
        EnemyLevel_4, EnemyLevel_5,
    ];

    /// <summary>The triggers that run again although they have been recorded.</summary>
    public static readonly HashSet<Trigger> CyclicEvents =
    [
        Trigger.SaveOff, Trigger.SaveOn, Trigger.OpenFence_0, Trigger.CloseFence_0,
        Trigger.DestroyFenceWood_0, Trigger.DestroyFenceWood_1, Trigger.OpenFence_2, Trigger.CloseFence_2,
        Trigger.OpenLabo, Trigger.CloseLabo, Trigger.EnterLabo, Trigger.ExitLabo,
        Trigger.UpStairsLabo, Trigger.DownStairsLabo, Trigger.AppearTreasureBox, Trigger.ReviewRequest,
    ];

    /// <summary>Answers whether the trigger applied.</summary>
    /// <param name="area">The area in which it was set off.</param>
    /// <param name="region">The region in which it was set off.</param>
    /// <param name="obj">The actor on the node, the prop that was reached, or nothing.</param>
    /// <param name="force">Set by code that has already decided; it waives most tests of the actor.</param>
    public delegate bool TriggerAction(Data.Area area, Data.Region region, object? obj, bool force);

    private static Data Saved => DataHolder.Get();

    public static bool Fire(Trigger trigger, Data.Area area, Data.Region region, object? obj, bool force)
    {
        if (trigger == Trigger.None
            || (Saved.events.IsOccured(trigger) && !CyclicEvents.Contains(trigger))
            || EventMap[(int)trigger]?.Invoke(area, region, obj, force) != true)
        {
            return false;
        }

        Saved.events.Occur(trigger);
        return true;
    }

    public static bool IsMain(object? obj) => obj is Character { category: Character.Category.Main };

    public static bool IsEnemy(object? obj) => obj is Character { category: Character.Category.Enemy };

    private static bool ByPlayer(object? obj, bool force) => force || IsMain(obj);

    private static bool ByPlayerOnIsland(Data.Area area, object? obj, bool force) =>
        force || (IsMain(obj) && area == Data.Area.Island);

    private static bool Exists(Data.Area area, Data.Region region, Props.Type type, Props.Category category) =>
        Data.PropsData.Get(area, region).GetState(type, category, 0).state == Exist;

    private static void Request(Data.Region region, Props.State state, params ReadOnlySpan<(int, int, int)> keys)
    {
        foreach ((int, int, int) key in keys)
        {
            PropsManager.RequestStateTransition(region, key, state);
        }
    }

    private static void After(float seconds, Action action) =>
        Manager.instance.StartRoutine(Utils.Delay(seconds, action));

    private static void RaiseEnemyLevel(Data.Area area, int level, int from_at_least = int.MinValue)
    {
        Data.EnemyManaged enemies = Saved.enemy_managed[(int)area];
        if (enemies.level >= from_at_least && enemies.level < level)
        {
            enemies.SetLevel(area, level);
            Saved.Save();
        }
    }
}
