/*
 * Numbers the story's triggers from 0, each number being the index of its handler in EventMap. A
 * new trigger goes just before Max, with its handler at the same place in EventMap.
 */
namespace Driftwood.Game;

public static partial class Events
{
    /// <summary>The numbers are part of the saved game's keys: never reorder them.</summary>
    public enum Trigger
    {
        /// <summary>
        /// Fire turns this away before it indexes EventMap, where -1 would be out of range.
        /// </summary>
        None = -1,
        SaveOff,
        SaveOn,
        PicStorySkeleton,
        AppearSkeleton,
        FirstStealItem,
        PrepareFenceWood_0,
        OpenFence_0,
        CloseFence_0,
        PrepareFenceWood_1,
        DestroyFenceWood_0,
        DestroyFenceWood_1,
        EnemyLevel_1,
        EnemyLevel_2,
        PrepareFenceIron_0,
        PrepareFenceIron_1,
        /// <summary>
        /// Holds place 15, where EventMap has null, so firing it answers false and records nothing.
        /// </summary>
        Reserved,
        OpenFence_2,
        CloseFence_2,
        OpenLabo,
        CloseLabo,
        EnterLabo,
        ExitLabo,
        UpStairsLabo,
        DownStairsLabo,
        DrTrans,
        AppearTreasureBox,
        ReviewRequest,
        DestroyLaboWall_0,
        DestroyLaboWall_1,
        GetBoots,
        PicStoryFairy,
        AppearTransferIslandFairy,
        FirstFairyRescue,
        PicStoryKraken,
        AppearKraken,
        EnemyLevel_4,
        EnemyLevel_5,
        Max,
    }
}
