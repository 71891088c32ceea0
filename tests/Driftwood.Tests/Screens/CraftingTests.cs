using static Driftwood.Game.Data.Item.Type;

namespace Driftwood.Tests.Screens;

public class CraftingTests
{
    private static UIManufact Dialog => UIManufact.instance;

    [Fact]
    public void EveryLevelBelowACapHasARowThatCanBePaid()
    {
        foreach (Data.Item.Type tool in Data.Item.HasLevel.Keys)
        {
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
        Assert.Equal(["25", "4!"], Dialog.conds[..2].Select(cond => ScreenPlay.Read(cond.left_num_sr)));
        Assert.Equal(2, Dialog.conds.Count(cond => cond.root.Active));
        play.Tap(Dialog, "b_ok");
        play.Tap(Dialog, "b_cancel");
        Assert.True(play.IsFree);
        Assert.Equal(25, play.Save.item.GetItemCount(Wood));

        play.Save.item.AddItem(Rock, 1);
        Props fence = play.Visit(Props.Type.FenceWood_0, Props.Category.Art);
        play.Drum(Dialog.b_ok.Object);
        play.AwaitFreedom();
        Assert.Equal(Props.State.Exist, fence.state.state);
        Assert.Equal((5, 0), (play.Save.item.GetItemCount(Wood), play.Save.item.GetItemCount(Rock)));
    }

    [Theory]
    [InlineData(Props.Type.Tent_0, Props.Category.Spot, 332, 47)]
    [InlineData(Props.Type.FenceWood_0, Props.Category.Art, 648, 30)]
    public void WhatWasPaidForBeforeACrashIsBuiltWithoutPayingAgain(
        Props.Type type, Props.Category category, int node, int woodLeft)
    {
        using var play = new ScreenPlay(save =>
        {
            ScreenPlay.Give(save, (Wood, 50), (Rock, 50));
            SavedGames.Clear(Props.Type.Tree_1, Props.Category.Obstacle, 0, 1, 14);
            ScreenPlay.StandAt(save, node, type, category, 0, Props.State.Prepare);
        });
        play.Visit(type, category);
        play.Tap(Dialog, "b_ok");
        play.Restart();

        Props props = play.Visit(type, category);
        play.Tap(Dialog, "b_ok");
        play.AwaitFreedom();
        Assert.Equal(Props.State.Exist, props.state.state);
        Assert.Equal(woodLeft, play.Save.item.GetItemCount(Wood));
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
        foreach ((string slot, bool ok) in taps)
        {
            play.Tap(Dialog, "select/" + slot);
            Assert.Equal((slot, ok, ok), (slot, Dialog.touch_ok.GetEnabled(), Dialog.conds[0].root.Active));
        }

        play.Tap(Dialog, "b_ok");
        play.Host.Run(2);
        Assert.True(play.Save.events.IsOccured(Events.Trigger.AppearTreasureBox));
        play.Restart();
        Assert.Equal((2, 69), (play.Save.item.GetLevel(Sword), play.Save.item.GetItemCount(Wood)));
    }

    private static ScreenPlay AtFence(params (Data.Item.Type, int)[] items) => new(save =>
    {
        ScreenPlay.Give(save, items);
        ScreenPlay.StandAt(save, 648, Props.Type.FenceWood_0, Props.Category.Art, 0, Props.State.Prepare);
    });
}
