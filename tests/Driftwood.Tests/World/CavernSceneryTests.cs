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
    /// Until the plants over the camp are cut, its tent is drawn faint over them, so that the pitch shows; once the
    /// tent itself is there, faint or built, that picture goes. Before, nothing in the camp showed that a tent belonged
    /// under those plants.
    /// </summary>
    [Theory]
    [InlineData(Milestone.CavernArrival, false, true)]
    [InlineData(Milestone.CavernArrival, true, false)]
    [InlineData(Milestone.CavernCamp, false, false)]
    public void TheCampsTentShowsFaintOverThePlantsUntilTheyAreCut(Milestone milestone, bool cut, bool shown)
    {
        using HeadlessHost host = SavedGames.Start(
            milestone, adjust: _ =>
            {
                if (cut)
                {
                    SavedGames.Clear(Ivy_0, Obstacle, 0, 1, 2, 27, 28);
                }
            });
        host.Step();
        SceneObject picture = Manager.instance.Object.Find("bg/growths/camp_pitch")!;
        Assert.Equal(shown, picture.ActiveInScene);
        Assert.Equal(
            shown ? Props.State.NotExist : cut ? Props.State.Prepare : Props.State.Exist,
            PropsManager.GetProps(Data.Region.Field, Data.PKey(Tent_2, Spot, 0))!.state.state);
    }
}
