/*
 * Story events, fences, rewards and hints are tested by playing a headless game from a saved
 * milestone and then asserting on the saved data and the state of props. The usual path is to
 * start a host, tap a prop or fire an event, run until a condition holds, and sometimes resume to
 * see what survives a restart. Helpers such as Prop, StateOf and Player read static game state
 * instead of taking the host, so a host has to be started before they are called.
 */
using static Driftwood.Game.Events.Trigger;
using static Driftwood.Game.Props.Category;
using static Driftwood.Game.Props.State;
using static Driftwood.Game.Props.Type;
using static Driftwood.Tests.World.WorldScript;

namespace Driftwood.Tests.World;

public class StoryTests
{
    [Fact]
    public void EachTriggerRunsTheActionOfItsName()
    {
        // EventMap is indexed by the trigger's number, so an action in the wrong slot shows up as
        // a name mismatch, and an empty slot throws.
        foreach (Events.Trigger trigger in Enum.GetValues<Events.Trigger>()
            .Except([Events.Trigger.None, Reserved, Events.Trigger.Max]))
        {
            // Method names lack the underscore after these two stems. "nFence_" needs an n before
            // Fence, so it does not match "CloseFence_", which gets its own replacement.
            Assert.Equal(trigger.ToString().Replace("nFence_", "nFence").Replace("CloseFence_", "CloseFence"),
                Events.EventMap[(int)trigger]!.Method.Name);
        }
    }

    [Theory]
    [InlineData(PicStorySkeleton)]
    [InlineData(AppearSkeleton)]
    public void QuittingDuringTheSwordsmithsStoryStillOpensThePathAndOffersTheFence(Events.Trigger quitAfter)
    {
        using HeadlessHost host = SavedGames.Start(
            Milestone.Village, adjust: _ => SavedGames.Clear(Tree_0, Obstacle, 3, 4, 8, 5));
        host.Tap(Prop(Mob, Ch, 2));
        // The run stops as soon as the event is recorded. The path is still closed then, which
        // proves that the resume below opens it.
        host.RunUntil(() => Saved.events.IsOccured(quitAfter));
        Assert.Equal(NotExist, StateOf(Path_1, Props.Category.Path, 6));

        host.Resume();
        host.Run(3);
        Assert.Equal(Exist, StateOf(Path_1, Props.Category.Path, 6));
        Assert.Equal(Prepare, StateOf(FenceWood_0, Art));
        // Fire returning false shows that the story cannot be started again after the resume.
        Assert.False(Events.Fire(PicStorySkeleton, Data.Area.Island, Data.Region.Field, Prop(Mob, Ch, 2), false));
    }

    [Theory]
    [InlineData(0, Exist)]
    [InlineData(2, NotExist)]
    public void AWoodenFenceKeepsThievesOutUntilAStrongOneBreaksIt(int enemyLevel, Props.State afterwards)
    {
        using HeadlessHost host = SavedGames.Start(Milestone.HalfIsland, adjust: data =>
        {
            SavedGames.Build(FenceWood_0, Art, 0);
            // The level is set before Thief sends enemies out. Level 0 asks for a weak thief and
            // level 2 for a strong one.
            data.enemy_managed[0].SetLevel(Data.Area.Island, enemyLevel);
        });
        Game.Enemy thief = Thief(strong: enemyLevel > 0);
        // While the fence stands, its node is open to the player and barred to a thief of either
        // strength.
        Assert.Equal((false, true), (Node(680).IsRestrict(Player), Node(680).IsRestrict(thief)));
        Map.EventFire(Data.Area.Island, Data.Region.Field, 713, Player);
        Assert.Equal(Exist, StateOf(FenceWood_0, Door, 1));

        Map.EventFire(Data.Area.Island, Data.Region.Field, 713, thief);
        Map.EventFire(Data.Area.Island, Data.Region.Field, 716, Player);
        Assert.Equal(afterwards, StateOf(FenceWood_0, Door, 1));
        // The restriction follows the door: at level 0 it still stands and bars the thief, at
        // level 2 it is gone and the node is free. Only then does the iron fence become Prepare.
        Assert.Equal(afterwards == Exist, Node(680).IsRestrict(thief));
        Assert.Equal(afterwards == Exist ? NotExist : Prepare, StateOf(FenceIron_0, Art));
    }

    [Fact]
    public void TheTreasureBoxAsksForAReviewOnlyTheSecondTimeAndPaysDoubleWithTheSilverMine()
    {
        using HeadlessHost host = SavedGames.Start(Milestone.Village);
        Assert.Equal(UIHeartStore.GetReward(), OpenBox());
        Assert.False(UIReview.IsActive());

        SavedGames.Build(SilverMine, Art, 0);
        Assert.Equal(2 * UIHeartStore.GetReward(), OpenBox());
        Assert.True(UIReview.IsActive());

        // Returns what one box paid, as the difference in coins. The balance is read only after
        // the box has gone and the game has run on, so a late payment still counts.
        int OpenBox()
        {
            int coins = Saved.property.coin;
            Events.Fire(AppearTreasureBox, Data.Area.Island, Data.Region.Field, null, false);
            host.Run(0.2);
            host.Tap(Prop(TreasureBox, Spot));
            host.RunUntil(() => StateOf(TreasureBox, Spot) == NotExist);
            host.Run(5);
            return Saved.property.coin - coins;
        }
    }

    [Fact]
    public void TheFairysStoryLiftsTheCapsAndBringsTheFerryToTheIsland()
    {
        using HeadlessHost host = SavedGames.Start(Milestone.CavernArrival);
        host.Tap(Prop(Transfer, Ch));
        // Waiting for the map to stop comes first; otherwise the next wait could succeed at once,
        // before the story has begun.
        host.RunUntil(() => !Map.instance.running);
        host.RunUntil(() => Map.instance.running);
        Assert.Equal(1, Saved.item.GetLevelReleaseValue(Data.Item.Type.Pickaxe));

        // StateOf looks in the saved region, so the player is placed on the island before the
        // resume and the check there.
        Saved.Place(Data.Area.Island, Map.StartNodeId);
        host.Resume();
        Assert.Equal(Exist, StateOf(Transfer, Ch, 1));
    }

    [Fact]
    public void TheKingsWarningBringsTheKrakenAndIsForgottenByARestart()
    {
        using HeadlessHost host = SavedGames.Start(Milestone.BeforeKraken);
        host.Tap(Prop(Mob, Ch, 16));
        host.RunUntil(() => Saved.events.IsOccured(AppearKraken));
        Assert.False(Map.instance.running);
        host.RunUntil(() => Map.instance.running);
        Assert.Equal(Exist, StateOf(FallRock, Art));
        Assert.Null(Player.target_props);

        host.Resume();
        Assert.False(Saved.events.IsOccured(PicStoryKraken));
        Assert.Equal(NotExist, StateOf(FallRock, Art));
    }

    [Fact]
    public void HintsLeadFromTheShovelToTheShrubsAndStayFinished()
    {
        using HeadlessHost host = SavedGames.Start(Milestone.Awake);
        Assert.Empty(Hinted());
        host.Run(10);
        Assert.Equal(["shovel_0"], Hinted());

        host.Work(Prop(Shovel, Item));
        Assert.Empty(Hinted());
        host.Run(29);
        Assert.Equal(["tree_1_0", "tree_1_1", "tree_1_14"], Hinted());

        host.Work(Prop(Tree_1, Obstacle, 1));
        // The hint must count as completed even when the game is resumed with orderly set to
        // false.
        host.Resume(orderly: false);
        Assert.True(Saved.help.IsCompleted(Help.Type.FirstTree_1));
        host.Run(10);
        // The worked shrub, tree_1_1, has dropped out while its two neighbours are still hinted.
        Assert.Equal(["tree_1_0", "tree_1_14"], Hinted());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePendantHintShowsOnlyUntilOneHasBeenObtained(bool obtained)
    {
        using HeadlessHost host = SavedGames.Start(Milestone.CavernHalf);
        if (obtained)
        {
            Saved.Equip(Data.Item.Type.Protection, 1);
        }

        Help.PriorityHelpCheck(Help.Type.ProtectionMob);
        Assert.Equal(!obtained, Hinted().Contains("mob_12"));
    }

    [Fact]
    public void TheHandsOnTheGiftAndOnTheVaseListEndInThem()
    {
        // Each host has its own block, so the first is disposed before the second starts and
        // replaces the static state.
        using (HeadlessHost host = SavedGames.Start(
            Milestone.CompleteIsland, adjust: data => data.help.Complete(Help.Type.RewardBox, Data.Off)))
        {
            UIReward.SetReward(true);
            host.Run(1.5);
            Help.PriorityHelpCheck(Help.Type.RewardBox);
            Assert.True(PointsAt(UIReward.instance.help_cursor!, UIReward.instance.b_reward.Object));
        }

        using (HeadlessHost host = SavedGames.StartOnFloor(3, adjust: data => data.property.SetVaseTap(Data.Yes)))
        {
            Help.PriorityHelpCheck(Help.Type.Vase);
            var laboratory = (Game.Labo)Popup.instance;
            Assert.True(PointsAt(laboratory.help_cursor!, laboratory.probaility_title_obj.Child("touch")));
        }
    }

    /// <summary>
    /// Sorting the names makes the comparisons independent of the order in which the region lists
    /// its props. The order is textual, and only props holding a cursor at this moment count.
    /// </summary>
    private static string[] Hinted() =>
        [.. AllProps(Data.Region.Field).Where(props => props.help_cursor is not null).Select(props => props.Name)
            .Order()];

    /// <summary>
    /// Sends thieves out until one has the wanted strength, at most 100 times. Earlier enemies are
    /// disposed of before each try, so the search sees only the new sortie.
    /// </summary>
    private static Game.Enemy Thief(bool strong)
    {
        for (int tries = 0; tries < 100; tries++)
        {
            EnemyManager.DisposeAll(Data.Region.Field);
            EnemyManager.Sortie(Data.Region.Field);
            // The comparison >= binds tighter than ==, so this reads (level >= 2) == strong: level
            // 1 matches when strong is false, level 2 when it is true.
            if (EnemyManager.GetEnemies(Data.Region.Field)
                .FirstOrDefault(enemy => enemy.param.level >= 2 == strong) is { } found)
            {
                return found;
            }
        }

        throw new InvalidOperationException("No such thief set out.");
    }
}
