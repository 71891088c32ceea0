/*
 * Numbers the kinds, categories and states of props, which serve as parts of keys and as indexes
 * into tables.
 */
namespace Driftwood.Game;

// These numbers are part of the saved game's keys and values: never reorder them.
public abstract partial class Props
{
    /// <summary>
    /// Counting goes on from None = -1, so Tree_0 is 0 and Tree_1 is 1. GetClipPrefix builds clip
    /// names from the member names, so renaming one changes the clips that are looked for.
    /// </summary>
    public enum Type
    {
        None = -1,
        Tree_0,
        Tree_1,
        Rock_0,
        Rock_1,
        Tent_0,
        Tent_1,
        Anvil_0,
        Furnace_0,
        Barrel_0,
        WaterBath_0,
        Labo,
        SilverMine,
        Mine,
        Aborigine,
        Path_0,
        Path_1,
        Path_2,
        Path_3,
        Path_4,
        Path_5,
        Path_6,
        Arrow,
        Shovel,
        Iron,
        Silver,
        Mob,
        FenceWood_0,
        FenceWood_1,
        FenceIron_0,
        FenceIron_1,
        FenceIron_2,
        Stair,
        Anonymous,
        LaboLid,
        TreasureBox,
        Wall_0,
        Boots,
        Ivy_0,
        Tent_2,
        Bridge_0,
        Fog_0,
        Prison_0,
        DefensiveWall_0,
        Lamp_0,
        SpiderWeb_0,
        Transfer,
        FallRock,
        FairyItem,
        FairyStand,
        UnderGroundRock,
        GateKeeper,
        Max,
    }

    public enum Category
    {
        None = -1,
        Obstacle,
        Reuse,
        Item,
        Path,
        Ch,
        Art,
        Spot,
        Door,
        Scenery,
        SceneryGround,
        Enemy,
        Max,
    }

    /// <summary>
    /// NotExist is 0, Prepare 1 and Exist 2; per-state arrays such as event_nodes are indexed with
    /// these, so None must not reach them.
    /// </summary>
    public enum State
    {
        None = -1,
        NotExist,

        /// <summary>Shown translucent: it can be built here.</summary>
        Prepare,
        Exist,
        Max,
    }
}
