using static Driftwood.Game.Props.Category;
using static Driftwood.Game.Props.Type;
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
        SpriteRenderer[] scenery = [.. growths.SelfAndDescendants().Select(obj => obj.GetComponent<SpriteRenderer>())
            .OfType<SpriteRenderer>().Where(sr => !sr.IsLight && sr.Sprite is not null)];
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
    /// Until the plants over the camp are cut, the pole of its tent stands out of them, so that the pitch shows; once
    /// the faint tent or the tent itself is there, the pole goes, since the tent has its own. Before, nothing in the
    /// camp showed that a tent belonged under those plants.
    /// </summary>
    [Theory]
    [InlineData(Milestone.CavernArrival, false, true)]
    [InlineData(Milestone.CavernArrival, true, false)]
    [InlineData(Milestone.CavernCamp, false, false)]
    public void TheCampsPoleStandsOutOfThePlantsUntilTheyAreCut(Milestone milestone, bool cut, bool shown)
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
        SceneObject pole = Manager.instance.Object.Find("bg/growths/camp_pitch")!;
        Assert.Equal(shown, pole.ActiveInScene);
        Assert.Equal(
            shown ? Props.State.NotExist : cut ? Props.State.Prepare : Props.State.Exist,
            PropsManager.GetProps(Data.Region.Field, Data.PKey(Tent_2, Spot, 0))!.state.state);
    }
}
