/*
 * Carries out the laboratory's story triggers: holding saves back, swinging the door, opening and
 * closing the popup, taking the stairs, removing walls and handing over the boots. Fire reaches
 * each handler through EventMap and records the trigger when the handler answers true; a recorded
 * trigger runs again only if CyclicEvents lists it. An answer of false therefore keeps a one-time
 * trigger ready for another try. Where a handler honours force, it waives the test of the actor,
 * but not the tests of props, floor or enemies.
 */
using static Driftwood.Game.Props.Category;
using static Driftwood.Game.Props.State;
using static Driftwood.Game.Props.Type;

namespace Driftwood.Game;

public static partial class Events
{
    /// <summary>
    /// Nothing is saved beyond this point until the doctor is beaten, so a lost fight can be tried again.
    /// </summary>
    private static bool SaveOff(Data.Area area, Data.Region region, object? obj, bool force)
    {
        bool applies = ByPlayer(obj, force);
        // The or-assignment can only raise the flag: a step by anyone else, or a step after the
        // first boss is beaten, leaves it as it was.
        Data.deter_saved |= applies && !Saved.property.IsHuntFirstBoss();
        return applies;
    }

    private static bool SaveOn(Data.Area area, Data.Region region, object? obj, bool force)
    {
        bool applies = ByPlayer(obj, force);
        // Clears the flag when the trigger applies, since true & false is false, and otherwise
        // keeps it, since x & true is x.
        Data.deter_saved &= !applies;
        return applies;
    }

    /// <summary>
    /// Passes false in place of force, so even a forced call needs the player on the island, unlike
    /// CloseLabo.
    /// </summary>
    private static bool OpenLabo(Data.Area area, Data.Region region, object? obj, bool force) =>
        ByPlayerOnIsland(area, obj, force: false) && SwingLaboDoor(area, region, true);

    private static bool CloseLabo(Data.Area area, Data.Region region, object? obj, bool force) =>
        ByPlayerOnIsland(area, obj, force) && SwingLaboDoor(area, region, false);

    private static bool EnterLabo(Data.Area area, Data.Region region, object? obj, bool force)
    {
        if (ByPlayerOnIsland(area, obj, force))
        {
            // Offers the third iron fence only once the first two stand and nothing has been done
            // about the third; the popup opens either way.
            if (Exists(area, region, FenceIron_0, Art)
                && Exists(area, region, FenceIron_1, Art)
                && Data.PropsData.Get(area, region).GetState(FenceIron_2, Art, 0).state == NotExist)
            {
                OfferFence(region, FenceIron_2);
            }

            Popup.Open(false);
        }

        // Answering true when nothing was done costs nothing here, because EnterLabo is cyclic and
        // its record does not block the next visit.
        return true;
    }

    private static bool ExitLabo(Data.Area area, Data.Region region, object? obj, bool force)
    {
        // A game that resumes in the doorway fires this while the window is still opening, and stays inside.
        if (force || (ByPlayerOnIsland(area, obj, force) && Map.instance.running))
        {
            Popup.Close();
        }

        return true;
    }

    private static bool UpStairsLabo(Data.Area area, Data.Region region, object? obj, bool force) =>
        TakeStairs(Labo.UpStairs, region, obj, force);

    private static bool DownStairsLabo(Data.Area area, Data.Region region, object? obj, bool force) =>
        TakeStairs(Labo.DownStairs, region, obj, force);

    private static bool DrTrans(Data.Area area, Data.Region region, object? obj, bool force)
    {
        if (!Saved.property.IsHuntFirstBoss() && ByPlayer(obj, force))
        {
            ((PropsCh)PropsManager.GetProps(region, Mob, Ch, Labo.DrId)).Trans();
        }

        return true;
    }

    private static bool DestroyLaboWall_0(Data.Area area, Data.Region region, object? obj, bool force) =>
        ByPlayer(obj, force) && OpenWall(0, area, region);

    private static bool DestroyLaboWall_1(Data.Area area, Data.Region region, object? obj, bool force) =>
        ByPlayer(obj, force) && OpenWall(1, area, region);

    private static bool GetBoots(Data.Area area, Data.Region region, object? obj, bool force)
    {
        Props box = TakeTreasureBox(Data.Region.Popup);
        Saved.item.AddItem(Data.Item.Type.Boots, 1);
        Saved.Save();
        Manager.Main().GetItemAction(Data.Item.Type.Boots, -1, -1);
        box.SetEnabled(false);
        return true;
    }

    /// <summary>
    /// Answers whether the door's prop exists, so without a door the trigger does not count as
    /// applied.
    /// </summary>
    private static bool SwingLaboDoor(Data.Area area, Data.Region region, bool open)
    {
        bool found = Exists(area, region, Props.Type.Labo, Spot);
        if (found)
        {
            SwingDoor(region, Props.Type.Labo, 0, open);
        }

        return found;
    }

    /// <summary>
    /// Only while the cursor shows, so that merely walking over the stairs changes nothing, and only the way the player
    /// chose, where he stands on it: on his way to the stairs up, he may cross the hatch down.
    /// </summary>
    private static bool TakeStairs(Action take, Data.Region region, object? obj, bool force)
    {
        // force waives only the check of the node; the selector must be active in either case. A
        // null anywhere along target_props, meta or event_nodes fails the pattern, so the stairs
        // are not taken.
        if (ByPlayer(obj, force) && PropsManager.GetSelector(region).Object.Active
            && (force || (obj is CharacterMain main && main.target_props?.meta?.event_nodes?[(int)Exist] is { } spots
                && spots.Contains(main.node.id))))
        {
            take();
        }

        return true;
    }

    /// <summary>
    /// Wall 0 opens on floor 10 and wall 1 on floor 20, once no enemy is left there. Until then it
    /// answers false, so Fire records nothing and a later step can try again; the first true ends
    /// the trigger, which is not cyclic.
    /// </summary>
    private static bool OpenWall(int id, Data.Area area, Data.Region region)
    {
        bool cleared = (area, region) == (Data.Area.Island, Data.Region.Popup)
            && Saved.labo.floor == Labo.WallFloors[id]
            && EnemyManager.GetEnemyCount(region) == 0;
        if (cleared)
        {
            Request(region, NotExist, Data.PKey(Wall_0, Obstacle, id));
        }

        return cleared;
    }
}
