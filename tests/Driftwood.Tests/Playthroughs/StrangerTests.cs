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
        // walking up to it, so it must look workable all the same.
        Props[] workable = [.. shown.Where(props =>
            (props.touch?.GetEnabled() ?? props.category == Props.Category.Obstacle)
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
}
