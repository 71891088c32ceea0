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
}
