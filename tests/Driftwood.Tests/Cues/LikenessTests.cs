namespace Driftwood.Tests.Cues;

public class LikenessTests
{
    /// <summary>An item's icon is judged against the shipped pictures of things on the field.</summary>
    [Theory]
    [InlineData("item_iron", "island_iron", true)]
    [InlineData("item_iron", "island_shrub_a", false)]
    [InlineData("item_wood", "island_shrub_a", false)]
    [InlineData("item_silver", "island_silver", true)]
    public void TiesAnIconToTheThingItComesFrom(string icon, string thing, bool alike)
    {
        ContentLibrary content = HeadlessHost.ShippedContent;
        double likeness = Likeness.Of(content.Sprite(icon), content.Sprite(thing));
        Assert.True(likeness is >= 0 and <= 1, $"{likeness}");
        Assert.Equal(alike, likeness >= Likeness.Alike);
    }

    [Fact]
    public void LeavesOutlineAndShadeInksOut()
    {
        ContentLibrary content = Stage.Load(("a.sprites", "sprite bar\nKKKK\nK33K\nKKKK\n\nsprite ink\nKKKK\nkkkk\n\nsprite stone\n3333\n3333\n"));
        Assert.Equal(0, Likeness.Of(content.Sprite("bar"), content.Sprite("ink")));
        Assert.Equal(1, Likeness.Of(content.Sprite("bar"), content.Sprite("stone")));
    }

    /// <summary>
    /// Two things pass for one kind when they share colours and outline. The boulders that close a way are drawn apart
    /// from the grey rocks that grow back, so that they no longer pass for them.
    /// </summary>
    [Theory]
    [InlineData("island_boulder", "island_outcrop", false)]
    [InlineData("island_fir", "island_fir", true)]
    [InlineData("island_outcrop", "island_stones", true)]
    [InlineData("island_boulder", "island_iron", false)]
    [InlineData("island_fir", "island_shrub_a", false)]
    public void TellsWhetherTwoThingsLookTheSame(string one, string other, bool same)
    {
        ContentLibrary content = HeadlessHost.ShippedContent;
        Assert.Equal(same, Likeness.SameLook(content.Sprite(one), content.Sprite(other)));
        Assert.Equal(same, Likeness.SameLook(content.Sprite(other), content.Sprite(one)));
    }
}
