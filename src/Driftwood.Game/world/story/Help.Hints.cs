/*
 * Decides, hint by hint, when the help cursor appears on a prop and when the hint is finished.
 * Help's update calls a check through func; most checks look up a prop in the field and let Guide
 * show or remove its cursor. A check that answers true makes PriorityHelpCheck record the hint as
 * completed. The other way to finish is an event on the cursor's target that matches the hint's
 * entry in ActionMap. The table's order must match Help.Type, whose values index both arrays.
 */
using static Driftwood.Game.Props.Category;
using static Driftwood.Game.Props.State;
using Kind = Driftwood.Game.Props.Type;
using Thing = Driftwood.Game.Data.Item.Type;

namespace Driftwood.Game;

public sealed partial class Help
{
    /// <summary>By hint: its check, and what else finishes it.</summary>
    private static readonly (Func? Check, Action FinishedBy)[] Hints =
    [
        (GetShovel, Action.Dispose),
        (FirstTree_0, Action.Dispose),
        (FirstTree_1, Action.Dispose),
        (FirstTree_2, Action.Dispose),
        (TreeForPath, Action.Dispose),
        (Recover, Action.Arrived),
        (Mob_1_Second, Action.Arrived),
        (Rock_0, Action.FinishedAction),
        (Rock_1, Action.FinishedAction),
        (TreeForMole_0, Action.Dispose),
        (TreeForMole_1, Action.Dispose),
        (Mob_2_Tree, Action.Dispose),
        (Mob_2_Second, Action.Arrived),
        (FenceWood_0, Action.Arrived),
        (FenceWood_1, Action.Arrived),
        (RouteMine, Action.Arrived),
        (Anvil_First, Action.Arrived),
        (Anvil_Second, Action.Arrived),
        (RewardBox, Action.OnTap),
        (null, Action.OnTap), // Nothing points at the bottle.
        (Vase, Action.OnTap),
        (Transfer_0, Action.Arrived),
        (Transfer_1, Action.Arrived),
        (ProtectionMob, Action.Arrived),
        (_ => true, Action.OnTap), // Reserved.
    ];

    /// <summary>
    /// Must stay below Hints, as static fields are initialised in the order they are written; above
    /// it, Hints would still be null.
    /// </summary>
    public static readonly Func?[] func = Array.ConvertAll(Hints, hint => hint.Check);
    public static readonly Action[] ActionMap = Array.ConvertAll(Hints, hint => hint.FinishedBy);

    /// <summary>
    /// PriorityHelpCheck runs a check only in the hint's own area. Hints 21 to 23 belong
    /// underground and all others to the island; a new underground hint outside that range would be
    /// checked on the island.
    /// </summary>
    public static readonly Dictionary<Type, Data.Area> HelpArea = Enumerable.Range(0, Hints.Length).ToDictionary(
        hint => (Type)hint,
        hint => (Type)hint is >= Type.Transfer_0 and <= Type.ProtectionMob ? Data.Area.UnderGround : Data.Area.Island);

    /// <summary>
    /// Has no condition for being due, so the cursor shows until the shovel is held or its prop is
    /// gone.
    /// </summary>
    private static bool GetShovel(Type type)
    {
        Props shovel = Find(Kind.Shovel, Item, 0);
        return Guide(type, shovel, done: Holds(Thing.Shovel) || Is(shovel, NotExist));
    }

    private static bool FirstTree_0(Type type) => CommonFirstTree(type, 0);

    private static bool FirstTree_1(Type type) => CommonFirstTree(type, 1);

    /// <summary>
    /// Uses shrub 14, not 2: shrub 2 is the one TreeForPath points at.
    /// </summary>
    private static bool FirstTree_2(Type type) => CommonFirstTree(type, 14);

    /// <summary>
    /// Waits for the path to exist before pointing at the shrub, and is finished when the shrub is
    /// gone.
    /// </summary>
    private static bool TreeForPath(Type type)
    {
        Props shrub = Find(Kind.Tree_1, Obstacle, 2);
        return Guide(type, shrub, Is(Find(Kind.Path_0, Props.Category.Path, 0), Exist), Is(shrub, NotExist));
    }

    /// <summary>
    /// Due when the heart's min is 0 and finished once recovered is no longer No. Without the tent
    /// it answers false, whatever those values are.
    /// </summary>
    private static bool Recover(Type type)
    {
        Props tent = Find(Kind.Tent_0, Spot, 0);
        return Is(tent, Exist) && Guide(type, tent, data.property.heart.min == 0, data.property.recovered != Data.No);
    }

    /// <summary>
    /// Stands at place 6, which Help.Type calls Mob_1_Pickaxe. It needs the axe before it points at
    /// the prop, and ends with the pickaxe.
    /// </summary>
    private static bool Mob_1_Second(Type type)
    {
        Props toolmaker = Find(Kind.Mob, Ch, 1);
        return Is(toolmaker, Exist) && Holds(Thing.Axe) && Guide(type, toolmaker, done: Holds(Thing.Pickaxe));
    }

    /// <summary>
    /// Both rock hints end on the same test of the rock item, so gathering at one place can finish
    /// the hint for the other as well.
    /// </summary>
    private static bool Rock_0(Type type) => CommonAcquired(type, Kind.Rock_0, Reuse, 0, Thing.Rock);

    private static bool Rock_1(Type type) => CommonAcquired(type, Kind.Rock_0, Reuse, 1, Thing.Rock);

    private static bool TreeForMole_0(Type type) => Holds(Thing.Axe) && CommonDispose(type, Kind.Tree_0, Obstacle, 0);

    private static bool TreeForMole_1(Type type) => Holds(Thing.Axe) && CommonDispose(type, Kind.Tree_0, Obstacle, 1);

    private static bool Mob_2_Tree(Type type) =>
        Is(Find(Kind.Path_1, Props.Category.Path, 5), Exist) && CommonDispose(type, Kind.Tree_0, Obstacle, 5);

    /// <summary>
    /// Two things must come first, the prop itself and the recorded skeleton scene; until then the
    /// hint cannot finish, even if the sword is already held.
    /// </summary>
    private static bool Mob_2_Second(Type type)
    {
        Props swordsmith = Find(Kind.Mob, Ch, 2);
        return Is(swordsmith, Exist)
            && data.events.IsOccured(Events.Trigger.PicStorySkeleton)
            && Guide(type, swordsmith, done: Holds(Thing.Sword));
    }

    private static bool FenceWood_0(Type type) => CommonBuild(type, Find(Kind.FenceWood_0, Art, 0));

    private static bool FenceWood_1(Type type) => CommonBuild(type, Find(Kind.FenceWood_1, Art, 0));

    /// <summary>
    /// Points at the rock only after tree 6 is gone. The hint ends when the rock is gone or,
    /// through ActionMap, when the player arrives at it.
    /// </summary>
    private static bool RouteMine(Type type) =>
        Is(Find(Kind.Tree_0, Obstacle, 6), NotExist) && CommonDispose(type, Kind.Rock_1, Obstacle, 3);

    private static bool Anvil_First(Type type) => CommonBuild(type, Find(Kind.Anvil_0, Spot, 0));

    /// <summary>
    /// Leaves done at its default of false, so the check alone never finishes this hint; only
    /// arriving at the anvil does.
    /// </summary>
    private static bool Anvil_Second(Type type)
    {
        Props anvil = Find(Kind.Anvil_0, Spot, 0);
        return Guide(type, anvil, Is(anvil, Exist));
    }

    /// <summary>
    /// Always answers false, because only a tap on the cursor's target completes the hint. The
    /// reward window must be open and reward_tap still No.
    /// </summary>
    private static bool RewardBox(Type type)
    {
        if (UIReward.IsActive() && data.property.reward_tap == Data.No)
        {
            UIReward.instance.SetHelpCursor(type);
        }

        return false;
    }

    /// <summary>
    /// Unlike reward_tap, vase_tap must be Yes for the cursor to show. The popup region is tested
    /// before the cast of Popup.instance to Labo.
    /// </summary>
    private static bool Vase(Type type)
    {
        if (data.property is { vase_tap: Data.Yes, region: Data.Region.Popup })
        {
            ((Labo)Popup.instance).SetHelpCursor(type);
        }

        return false;
    }

    private static bool Transfer_0(Type type) => Guide(type, Find(Kind.Transfer, Ch, 0));

    /// <summary>
    /// Points at the same prop as Transfer_0, but only after that hint is completed, so the two
    /// follow one another.
    /// </summary>
    private static bool Transfer_1(Type type) =>
        Guide(type, Find(Kind.Transfer, Ch, 0), data.help.IsCompleted(Type.Transfer_0));

    /// <summary>
    /// Due only when the fairy exists, her prison is gone and IsFirst still holds for the
    /// protection item. Arriving at her is the only way to finish it.
    /// </summary>
    private static bool ProtectionMob(Type type)
    {
        Props fairy = Find(Kind.Mob, Ch, 12);
        bool free = Is(fairy, Exist) && Is(Find(Kind.Prison_0, Obstacle, 2), NotExist);
        return Guide(type, fairy, free && data.item.IsFirst(Thing.Protection));
    }

    private static bool CommonFirstTree(Type type, int id)
    {
        Props shrub = Find(Kind.Tree_1, Obstacle, id);
        return Guide(type, shrub, Holds(Thing.Shovel), Is(shrub, NotExist));
    }

    private static bool CommonDispose(Type help, Kind type, Props.Category category, int id)
    {
        Props props = Find(type, category, id);
        return Guide(help, props, Is(props, Exist), Is(props, NotExist));
    }

    /// <summary>
    /// Finished when IsFirst no longer holds for the item, but answers false as long as the prop
    /// does not exist.
    /// </summary>
    private static bool CommonAcquired(Type help, Kind type, Props.Category category, int id, Thing item)
    {
        Props props = Find(type, category, id);
        return Is(props, Exist) && Guide(help, props, done: !data.item.IsFirst(item));
    }

    /// <summary>
    /// Follows a building through its states: the cursor shows while it is in Prepare and goes when
    /// it reaches Exist.
    /// </summary>
    private static bool CommonBuild(Type help, Props props) => Guide(help, props, Is(props, Prepare), Is(props, Exist));

    /// <summary>
    /// Takes the cursor off the prop when the hint is done, and otherwise shows it if its time has come.
    /// </summary>
    private static bool Guide(Type help, Props props, bool due = true, bool done = false)
    {
        // done is tested first, so it wins when both are true. When neither is true nothing is
        // touched, and a cursor already shown stays.
        if (done)
        {
            props.DisposeHelpCursor();
        }
        else if (due)
        {
            props.SetHelpCursor(help);
        }

        return done;
    }

    /// <summary>
    /// Looks only in the field region, never in the popup, which is why Vase and RewardBox do
    /// without it.
    /// </summary>
    private static Props Find(Kind type, Props.Category category, int id) =>
        PropsManager.GetProps(Data.Region.Field, type, category, id);

    private static bool Is(Props props, Props.State state) => props.state.state == state;

    private static bool Holds(Thing item) => data.item.HasItem(item, 1);
}
