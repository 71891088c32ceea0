using static Driftwood.Game.Props.Category;
using static Driftwood.Game.Props.Type;
using static Driftwood.Tests.World.WorldScript;
using Thing = Driftwood.Game.Data.Item.Type;

namespace Driftwood.Tests.World;

public class CavernSceneryTests
{
    /// <summary>
    /// What grows and shines in the caves for show looks like none of the materials that prices ask for, so that a
    /// person looking for one is sent only to what gives it. Before, the pale blue crystals by the camp and in the last
    /// hall were drawn as the mithril icon is, and mithril there comes only from the ore in the rocks.
    /// </summary>
    [Fact]
    public void NoSceneryOfTheCavesLooksLikeAMaterial()
    {
        using HeadlessHost host = SavedGames.Start(Milestone.BeforeKraken);
        host.Step();
        SceneObject growths = Manager.instance.Object.Find("bg/growths")!;
        // A thing's own picture shown before it is there, as the camp's tent over the plants on its pitch, is that
        // thing, and the builder's plan over it is the sign every thing to build bears: neither is taken for
        // something else.
        HashSet<Sprite> things = [.. AllProps(Data.Region.Field).SelectMany(props => props.renderers)
            .Select(sr => sr.Sprite).OfType<Sprite>()];
        SpriteRenderer[] scenery = [.. growths.SelfAndDescendants().Where(obj => obj.Name != "plan"
                && obj.Parent?.Name != "plan").Select(obj => obj.GetComponent<SpriteRenderer>())
            .OfType<SpriteRenderer>().Where(sr => !sr.IsLight && sr.Sprite is not null && !things.Contains(sr.Sprite))];
        Assert.NotEmpty(scenery);
        List<string> alike = [];
        foreach (Thing material in Data.Item.WorthOrder.Concat(Data.Item.WorthOrderUnderground))
        {
            Sprite icon = SpriteAsset.GetUIItem(material)!;
            alike.AddRange(scenery.Where(sr => Likeness.IsAlike(icon, [Likeness.AsDrawn(sr)]))
                .Select(sr => $"{sr.Object.Name} looks like {material}"));
        }

        Assert.Empty(alike);
    }

    /// <summary>
    /// Until the plants in the way of a thing of the camp are cut, the thing is drawn faint under the builder's plan
    /// where it will stand, the tent over its pitch and the bridge at its bridgehead, so that the place shows; once the
    /// thing itself is there, faint or built, that picture goes. Before, nothing in the camp showed that a tent
    /// belonged under those plants, or a bridge beside them.
    /// </summary>
    [Theory]
    [InlineData("camp_pitch", Tent_2, Spot, new[] { 0, 1, 2, 27, 28 }, Milestone.CavernArrival, false, true)]
    [InlineData("camp_pitch", Tent_2, Spot, new[] { 0, 1, 2, 27, 28 }, Milestone.CavernArrival, true, false)]
    [InlineData("camp_pitch", Tent_2, Spot, new[] { 0, 1, 2, 27, 28 }, Milestone.CavernCamp, false, false)]
    [InlineData("bridgehead_0/faint", Bridge_0, Props.Category.Path, new[] { 3, 4, 5 }, Milestone.CavernArrival, false, true)]
    [InlineData("bridgehead_0/faint", Bridge_0, Props.Category.Path, new[] { 3, 4, 5 }, Milestone.CavernArrival, true, false)]
    [InlineData("bridgehead_0/faint", Bridge_0, Props.Category.Path, new[] { 3, 4, 5 }, Milestone.CavernCamp, false, false)]
    public void AThingOfTheCampShowsFaintWhereItWillStandUntilItsWayIsCleared(
        string picture, Props.Type type, Props.Category category, int[] inTheWay, Milestone milestone, bool cut,
        bool shown)
    {
        using HeadlessHost host = SavedGames.Start(
            milestone, adjust: _ =>
            {
                if (cut)
                {
                    SavedGames.Clear(Ivy_0, Obstacle, inTheWay);
                }
            });
        host.Step();
        SceneObject drawn = Manager.instance.Object.Find($"bg/growths/{picture}")!;
        Assert.Equal(shown, drawn.ActiveInScene);
        Assert.Equal(shown, drawn.Find("plan")!.ActiveInScene);
        Props.State state = PropsManager.GetProps(Data.Region.Field, Data.PKey(type, category, 0))!.state.state;
        Assert.Equal(shown ? Props.State.NotExist : cut ? Props.State.Prepare : Props.State.Exist, state);
    }
}
