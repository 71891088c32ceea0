/*
 * Follows crafting through the UIManufact dialog, from the table of prices to finished structures
 * and improved tools. A typical test places the player beside a site in the save, opens the dialog
 * with Visit, taps OK and waits for the work to finish. Materials are taken at the tap while the
 * structure appears later, so several tests break in between with a restart, a blow or a death and
 * check that the payment still counts.
 */
using static Driftwood.Game.Data.Item.Type;

namespace Driftwood.Tests.Screens;

public class CraftingTests
{
    /// <summary>
    /// Serves as the starting place and, after a death, as the place to which the player is
    /// returned.
    /// </summary>
    private const int FenceSpot = 648;

    /// <summary>
    /// Read afresh at each use, so after a restart it yields the current dialog and not the old
    /// one.
    /// </summary>
    private static UIManufact Dialog => UIManufact.instance;

    [Fact]
    public void EveryLevelBelowACapHasARowThatCanBePaid()
    {
        foreach (Data.Item.Type tool in Data.Item.HasLevel.Keys)
        {
            // The table has one row per level below the cap, indexed by level. Row 0 is exempt
            // from the check on its number of entries, but any amounts in it must still lie
            // between 1 and Data.Item.Max.
            Data.Item[][] rows = UIManufact.CondMap[Data.PKey(tool, 0)];
            Assert.Equal(Data.Item.ItemLevelMax[(int)tool, 1], rows.Length);
            Assert.All(rows[1..], row => Assert.InRange(row.Length, 1, 4));
            Assert.All(rows.SelectMany(row => row), entry => Assert.InRange(entry.count, 1, Data.Item.Max));
        }
    }

    [Fact]
    public void BuildingIsRefusedUntilEveryMaterialIsHeldAndThenTakesExactlyThose()
    {
        using ScreenPlay play = AtFence((Wood, 25), (Rock, 4));
        play.Visit(Props.Type.FenceWood_0, Props.Category.Art);
        // The exclamation mark flags a shortage. The fence costs 20 wood and 5 rock, so 25 wood
        // reads plainly and 4 rock is marked.
        Assert.Equal(["25", "4!"], Dialog.conds[..2].Select(cond => ScreenPlay.Read(cond.left_num_sr)));
        Assert.Equal(2, Dialog.conds.Count(cond => cond.root.Active));
        // OK must do nothing here: the dialog is still there to be cancelled, and all the wood
        // remains.
        play.Tap(Dialog, "b_ok");
        play.Tap(Dialog, "b_cancel");
        Assert.True(play.IsFree);
        Assert.Equal(25, play.Save.item.GetItemCount(Wood));

        play.Save.item.AddItem(Rock, 1);
        Props fence = play.Visit(Props.Type.FenceWood_0, Props.Category.Art);
        // Repeated taps must pay once, leaving 25 - 20 = 5 wood and 5 - 5 = 0 rock.
        play.Drum(Dialog.b_ok.Object);
        play.AwaitFreedom();
        Assert.Equal(Props.State.Exist, fence.state.state);
        Assert.Equal((5, 0), (play.Save.item.GetItemCount(Wood), play.Save.item.GetItemCount(Rock)));
    }

    [Theory]
    [InlineData(Milestone.CompleteIsland, 7)]
    [InlineData(Milestone.BeforeKraken, 11)]
    public void WhatWasPaidForBeforeACrashIsBuiltWithoutPayingAgainWhateverDisturbsTheWork(Milestone area, int sites)
    {
        Data.Item.Type[] materials = [.. Data.Item.CashFor.Keys];
        using var play = new ScreenPlay(milestone: area);

        // Characters hand their work over at once, and the story lights the lamps.
        (Props.Type, Props.Category, int)[] structures =
        [
            .. Engine.Scenes.Roots.SelectMany(root => root.SelfAndDescendants())
                .Select(obj => obj.GetComponent<Props>()).OfType<Props>()
                .Where(props => PropsData.GenerateItems.ContainsKey(props.Key))
                .Where(props => props.type is not (Props.Type.Mob or Props.Type.Lamp_0))
                .Select(props => (props.type, props.category, props.id)),
        ];
        // Fixes how many sites the query finds, as a filter that matched nothing would let the
        // loop below pass without testing anything.
        Assert.Equal(sites, structures.Length);
        foreach ((Props.Type type, Props.Category category, int id) in structures)
        {
            PropsData.GenerateItem thing = PropsData.GenerateItems[Data.PKey(type, category, id)].Single();
            // The first event node listed for the Prepare state is where the player has to stand
            // to work on this site.
            int spot = PropsData.GetMeta(play.Save.property.area, Data.Region.Field, type, category, id)!
                .event_nodes![(int)Props.State.Prepare]![0];
            ScreenPlay.StandAt(play.Save, spot, type, category, id, Props.State.Prepare);
            // Each round starts level: the product of this site is removed and all materials are
            // refilled, so the sites do not influence each other.
            play.Save.item.DelItem(thing.item, 1);
            play.Save.Stock(Data.Item.Max, materials);
            play.Host.Resume();

            play.Visit(type, category, id);
            play.Host.Tap(Dialog.b_ok.Object);
            // Taken after the tap and before the restart, so these counts already include the
            // payment. The second OK must leave them as they are.
            int[] paid = [.. materials.Select(play.Save.item.GetItemCount)];
            play.Restart();

            Props props = play.Visit(type, category, id);
            Assert.Equal(Props.State.Prepare, props.state.state);
            play.Host.Tap(Dialog.b_ok.Object);
            // A tap on the ground and a blow both come while the work is running, and neither may
            // stop it.
            play.Host.TapWorld(Manager.Main().Position + new Vector2(0, -12));
            Manager.Main().SetHurt(2);
            play.AwaitFreedom();
            // The item stands on both sides only to name the site when the comparison fails.
            Assert.Equal((thing, Props.State.Exist), (thing, props.state.state));
            Assert.Equal(paid, materials.Select(play.Save.item.GetItemCount));
            // Proves that something was really charged; otherwise equal counts would also fit a
            // building that cost nothing.
            Assert.Contains(paid, count => count < Data.Item.Max);
        }
    }

    [Fact]
    public void DyingWhileBuildingLosesNothingThatWasPaid()
    {
        using ScreenPlay play = AtFence((Wood, 20), (Rock, 5));
        play.Visit(Props.Type.FenceWood_0, Props.Category.Art);
        // The player holds exactly the price, 20 wood and 5 rock. After death nothing is left for
        // a second payment, so the fence can only be finished on the strength of the first.
        play.Host.Tap(Dialog.b_ok.Object);
        Manager.Main().SetDeath();
        play.AcceptGameOver();
        play.Save.ch_main.SetNode(FenceSpot);
        play.Host.Resume();
        play.Host.RunUntil(() => Manager.Main().state == Character.State.Idle);

        Props fence = play.Visit(Props.Type.FenceWood_0, Props.Category.Art);
        play.Tap(Dialog, "b_ok");
        play.Host.RunUntil(() => fence.state.state == Props.State.Exist);
    }

    [Fact]
    public void ABrokenFenceCostsItsMaterialsAgain()
    {
        using ScreenPlay play = AtFence((Wood, 50), (Rock, 50));
        for (int i = 0; i < 2; i++)
        {
            Props fence = play.Visit(Props.Type.FenceWood_0, Props.Category.Art);
            play.Tap(Dialog, "b_ok");
            play.AwaitFreedom();
            // Puts the finished fence back to the unbuilt state. Unlike an interrupted job this
            // one was completed, so the price is due again: 50 - 2 * 20 = 10 wood.
            fence.StateTransition(Props.State.Prepare);
        }

        Assert.Equal(10, play.Save.item.GetItemCount(Wood));
    }

    [Fact]
    public void TheAnvilImprovesOnlyAChosenToolBelowItsCap()
    {
        using var play = new ScreenPlay(save =>
        {
            ScreenPlay.Give(save, (Sword, 1), (Shovel, 1), (Anvil, 1), (Wood, 99), (Rock, 99), (Iron, 99));
            save.item.SetLevel(Shovel, 3);
            ScreenPlay.StandAt(save, 239, Props.Type.Anvil_0, Props.Category.Spot, 0, Props.State.Exist);
        });
        play.Visit(Props.Type.Anvil_0, Props.Category.Spot);
        (string Slot, bool Ok)[] taps =
        [
            ("target_1", false), // no axe
            ("target_0", true),
            ("target_0", false), // chosen again
            ("target_0", true),
            ("target_2", false), // the shovel is at its cap
            ("target_0", true),
        ];
        // The taps build on each other, since tapping the chosen tool again drops it. After the
        // refused shovel, tapping the sword enables OK, which shows that the refusal had also
        // cleared the earlier choice; a sword still chosen would have been switched off.
        foreach ((string slot, bool ok) in taps)
        {
            play.Tap(Dialog, "select/" + slot);
            Assert.Equal((slot, ok, ok), (slot, Dialog.touch_ok.GetEnabled(), Dialog.conds[0].root.Active));
        }

        play.Tap(Dialog, "b_ok");
        play.Host.Run(2);
        Assert.True(play.Save.events.IsOccured(Events.Trigger.AppearTreasureBox));
        play.Restart();
        // Read after the restart, so both the new sword level and the 30 wood paid for it are
        // known to be saved.
        Assert.Equal((2, 69), (play.Save.item.GetLevel(Sword), play.Save.item.GetItemCount(Wood)));
    }

    private static ScreenPlay AtFence(params (Data.Item.Type, int)[] items) => new(save =>
    {
        ScreenPlay.Give(save, items);
        ScreenPlay.StandAt(save, FenceSpot, Props.Type.FenceWood_0, Props.Category.Art, 0, Props.State.Prepare);
    });
}
