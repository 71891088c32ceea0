using Driftwood.Tests.Screens;
using static Driftwood.Game.Data.Item.Type;
using static Driftwood.Tests.World.WorldScript;

namespace Driftwood.Tests.Playthroughs;

public class StrangerTests
{
    public static TheoryData<string> Places => ["island", "cellar 0", "cellar 10", "cellar 20", "cavern"];

    /// <summary>
    /// Whatever takes a tap and can be worked must look so to a newcomer, outlined with a shadow or faint as still to be
    /// built, and scenery must not; the stranger decides by exactly that.
    /// </summary>
    [Theory]
    [MemberData(nameof(Places))]
    public void WhatCanBeWorkedLooksWorkableAndSceneryDoesNot(string place)
    {
        using HeadlessHost host = place switch
        {
            "island" => SavedGames.Start(Milestone.HalfIsland),
            "cavern" => SavedGames.Start(Milestone.CavernHalf),
            _ => SavedGames.StartOnFloor(int.Parse(place[7..])),
        };
        host.Step();
        Sight sight = Sight.Take(new Compositor());
        Data.Region region = place.StartsWith("cellar", StringComparison.Ordinal) ? Data.Region.Popup : Data.Region.Field;
        Props[] shown = [.. AllProps(region).Where(props =>
            props.state.state is Props.State.Exist or Props.State.Prepare && props.Object.ActiveInScene
            && props.renderers.Exists(sr => sr.Enabled && sr.Sprite is not null))];
        // People are known by being people, and stairs by being stairs. An obstacle without a touch area is worked by
        // walking up to it, so it must look workable all the same. A part of something, such as a mine's mouth, is not
        // worked itself: a tap on it goes to the whole.
        Props[] workable = [.. shown.Where(props =>
            (props.touch?.GetEnabled() ?? props.category == Props.Category.Obstacle) && props.StandsFor() is null
            && props.category is not (Props.Category.Scenery or Props.Category.Path or Props.Category.Ch)
            && props.type is not (Props.Type.Stair or Props.Type.Arrow))];
        Assert.NotEmpty(workable);
        Assert.Empty(workable
            .Where(props => !sight.Field.Exists(figure =>
                figure.Screen.Contains(HeadlessHost.ScreenPositionOf((props.touch?.Object ?? props.Object)!))))
            .Select(props => $"{props.type} {props.category} {props.id}"));
        Assert.All(shown.Where(props => props.IsScenery), props => Assert.DoesNotContain(
            sight.Field, figure => figure.Look == props.renderers[0].Sprite!.Name
                && figure.Screen.Contains(Camera.Main!.WorldToScreen(props.Object.Position))));
    }

    /// <summary>
    /// The stranger reads a price as a person does: the figures under each material, held and then asked, and the red
    /// ones as too few. One and two figures, and exactly enough, are all read right.
    /// </summary>
    [Fact]
    public void APricesFiguresReadAsHeldAndAskedAndTheRedOnesAsShort()
    {
        using var play = new ScreenPlay(save =>
        {
            ScreenPlay.Give(save, (Sword, 1), (Anvil, 1), (Wood, 99), (Rock, 15), (Iron, 4), (Silver, 12));
            save.item.SetLevel(Sword, 2);
            ScreenPlay.StandAt(save, 239, Props.Type.Anvil_0, Props.Category.Spot, 0, Props.State.Exist);
        });
        play.Visit(Props.Type.Anvil_0, Props.Category.Spot);
        play.Tap(UIManufact.instance, "select/target_0");
        play.Host.Run(1);
        Sight sight = Sight.Take(new Compositor());
        Assert.Equal(
            [("item_wood", 99, 30), ("item_rock", 15, 15), ("item_iron", 4, 5), ("item_silver", 12, 3)],
            sight.Counts.Where(count => count.Value.Asked is not null)
                .Select(count => (count.Key, count.Value.Held, count.Value.Asked!.Value)));
        Assert.Equal(["item_iron"], sight.Short);
    }
}
