namespace Driftwood.Game;

/// <summary>
/// Points a newcomer at the next thing to do. It looks at one hint a second, and a finished one never returns.
/// </summary>
public sealed partial class Help : Updater
{
    public static Data data = null!;
    public static bool is_active;

    public float elapsed_time;
    public Type current;

    /// <summary>Shows or removes a hint's cursor, and answers whether the hint is finished.</summary>
    public delegate bool Func(Type type);

    /// <summary>The numbers are part of the saved game's keys: never reorder them.</summary>
    public enum Type
    {
        None = -1,
        GetShovel,
        FirstTree_0,
        FirstTree_1,
        FirstTree_2,
        TreeForPath,
        Recover,
        Mob_1_Pickaxe,
        Rock_0,
        Rock_1,
        TreeForMole_0,
        TreeForMole_1,
        Mob_2_Tree,
        Mob_2_Second,
        FenceWood_0,
        FenceWood_1,
        RouteMine,
        Anvil_First,
        Anvil_Second,
        RewardBox,
        Bottle,
        Vase,
        Transfer_0,
        Transfer_1,
        ProtectionMob,
        Reserved,
        Max,
    }

    /// <summary>What may happen to a cursor's target.</summary>
    public enum Action
    {
        Arrived,
        FinishedAction,
        Dispose,
        OnTap,
    }

    public static void Init()
    {
        Help help = Manager.instance.Object.Get<Help>();
        data = DataHolder.Get();
        help.current = 0;
        Manager.AddUpdate(help);
        SetActive(true);
    }

    public static void SetActive(bool on_off) => is_active = on_off;

    public static void PriorityHelpCheck(Type type)
    {
        if (HelpArea[type] == data.property.area && !data.help.IsCompleted(type)
            && func[(int)type]?.Invoke(type) == true)
        {
            Completed(type);
        }
    }

    public static void Completed(Type type)
    {
        data.help.Complete(type, Data.On);
        data.Save();
    }

    public override void _Update()
    {
        if (!is_active || (elapsed_time += Manager.DeltaTime()) < (current == 0 ? 5 : 1))
        {
            return;
        }

        elapsed_time = 0;
        PriorityHelpCheck(Type.Transfer_0);
        PriorityHelpCheck(current);
        current = current + 1 == Type.Max ? 0 : current + 1;
    }

    /// <summary>The pointing hand. Its owner keeps it in one slot, which these operations clear.</summary>
    public sealed class Cursor(Type type, SceneObject root)
    {
        public Type type = type;
        public SceneObject root = root;

        public static Cursor Set(Type type, Vector2 pos, SceneObject? t)
        {
            SceneObject root = Utils.Load("Prefab/help_cursor", t.Alive() ?? Manager.instance.Object);
            root.LocalPosition = pos;
            return new Cursor(type, root);
        }

        public static void Arrived(ref Cursor? cursor) => Happened(Action.Arrived, ref cursor);

        public static void FinishedAction(ref Cursor? cursor) => Happened(Action.FinishedAction, ref cursor);

        public static void PropsDispose(ref Cursor? cursor) => Happened(Action.Dispose, ref cursor);

        public static void OnTap(ref Cursor? cursor) => Happened(Action.OnTap, ref cursor);

        public static void Dispose(ref Cursor? cursor)
        {
            cursor?.root.Alive()?.Destroy();
            cursor = null;
        }

        private static void Happened(Action action, ref Cursor? cursor)
        {
            if (cursor is not null && ActionMap[(int)cursor.type] == action)
            {
                Completed(cursor.type);
                Dispose(ref cursor);
            }
        }
    }
}
