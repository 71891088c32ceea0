/*
 * Turns a loaded game into a test game by calling the setters of its records. InitDebug is the
 * entry: it sets the player's progress, then fills the inventory, then the island's props. The
 * records must have been through their own Init first, since the heart object and the item slots
 * do not exist before it.
 */
namespace Driftwood.Game;

// The debug set: a well-equipped game deep in the laboratory, for the holder's debug_init switch.
public sealed partial class Data
{
    public void InitDebug()
    {
        setting.SetLang(Lang.En);
        property.SetOpening(Off);
        // With 1 stored, the next Property.Init also marks enemy kinds 0 to 9 as hunted.
        property.SetHuntFirstBoss(1);
        property.SetCoin(9999);
        // Adds to the capacity instead of replacing it: a new game's stored 8 becomes 44, which
        // makes 92 with the fixed 48. SetHeartMin, in contrast, sets the current hearts to exactly
        // 36.
        property.SetHeartMax(36);
        property.SetHeartMin(36);
        property.SetRegion(Region.Popup);
        labo.SetFloor(20);
        InitDebugItems();
        InitDebugIsland();
    }

    public void InitDebugPropsPath(int path_id, Props.State state) =>
        InitDebugProps(props_island.path[path_id].parts, state);

    /// <summary>
    /// Changes the records in memory only; InitDebugIsland follows it with Put, which also calls
    /// WriteState.
    /// </summary>
    public void InitDebugProps(PropsData.State[] records, Props.State state)
    {
        foreach (PropsData.State record in records)
        {
            record.state = state;
        }
    }

    private void InitDebugItems()
    {
        (Item.Type Tool, int Level)[] tools =
        [
            (Item.Type.Sword, 30), (Item.Type.Axe, 5), (Item.Type.Pickaxe, 8), (Item.Type.Shovel, 3),
            (Item.Type.Boots, 10),
        ];
        foreach ((Item.Type tool, int level) in tools)
        {
            item.AddItem(tool, 1);
            // SetLevel checks no cap, so the table has to respect Item.HasLevel itself; its levels
            // equal those first caps.
            item.SetLevel(tool, level);
        }

        item.AddItem(Item.Type.Protection, 1);
        foreach (Item.Type material in Item.CashFor.Keys)
        {
            item.AddItem(material, 90);
            item.AddTotalItem(material, 90);
        }
    }

    private void InitDebugIsland()
    {
        for (int path = 0; path < PropsDataFirstIsland.Path.Max; path++)
        {
            InitDebugPropsPath(path, Props.State.Exist);
            // Adding the path's number to Path_0 relies on the path kinds following one another in
            // Props.Type.
            Put(Props.Type.Path_0 + path, Props.Category.Path, PropsDataFirstIsland.Path.PartsMax[path]);
        }

        Put(Props.Type.Tree_0, Props.Category.Obstacle, PropsDataFirstIsland.ObstacleTree0Max, Props.State.NotExist);
        Put(Props.Type.Tree_1, Props.Category.Obstacle, PropsDataFirstIsland.ObstacleTree1Max, Props.State.NotExist);
        Put(Props.Type.Mob, Props.Category.Ch, PropsDataFirstIsland.MobMax);
        Put(Props.Type.Tent_1, Props.Category.Art, PropsDataFirstIsland.AborigineTentMax);
        Put(Props.Type.Mine, Props.Category.Art);
        Put(Props.Type.SilverMine, Props.Category.Art);
        Put(Props.Type.Iron, Props.Category.Reuse);
        Put(Props.Type.Silver, Props.Category.Reuse);
        Put(Props.Type.WaterBath_0, Props.Category.Art);
        Put(Props.Type.Barrel_0, Props.Category.Art);
        Put(Props.Type.Anvil_0, Props.Category.Spot);
        Put(Props.Type.Tent_0, Props.Category.Spot);
        Put(Props.Type.Shovel, Props.Category.Item, 1, Props.State.NotExist);
        Put(Props.Type.Labo, Props.Category.Spot);
        Put(Props.Type.Labo, Props.Category.Door);

        void Put(Props.Type type, Props.Category category, int count = 1, Props.State state = Props.State.Exist)
        {
            // Ids run from 0 to count - 1, so the default count touches id 0 alone.
            for (int id = 0; id < count; id++)
            {
                props_island.GetState(type, category, id).state = state;
                props_island.WriteState(type, category, id, state);
            }
        }
    }
}
