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

    /// <summary>
    /// A way is told by the stone surround it shares with the stairs, whatever fills it: boards and a lock over the
    /// well still read as a way; a grey chest, as grey and as square, does not.
    /// </summary>
    [Fact]
    public void TellsAThingSetInTheSameSurround()
    {
        ContentLibrary content = Stage.Load(("a.sprites", string.Join('\n',
            "sprite hatch", "K43K11K32K", "K43K11K32K", "K43K11K32K", "",
            "sprite boarded", "K43Kcd.K32K", "K43KKK.K32K", "K43Kcd.K32K", "",
            "sprite chest", "K3442c2234K", "K3442c2234K", "K3442c2234K", "")));
        Assert.Equal(1, Likeness.Framed(content.Sprite("boarded"), content.Sprite("hatch")));
        Assert.True(Likeness.Framed(content.Sprite("chest"), content.Sprite("hatch")) < Likeness.Alike);

        ContentLibrary shipped = HeadlessHost.ShippedContent;
        Sprite stairs = shipped.Sprite("labo_stair_down");
        Assert.True(Likeness.Framed(shipped.Sprite("labo_lid"), shipped.Sprite("labo_stair_down_wood")) >= Likeness.Alike);
        Assert.True(Likeness.Framed(shipped.Sprite("labo_vase"), stairs) < Likeness.Alike);
    }

    /// <summary>What a thing adds to a plainer one of its kind is judged alone, as crystals set in a vase already glazed in their colours.</summary>
    [Fact]
    public void JudgesOnlyWhatAThingAdds()
    {
        ContentLibrary content = HeadlessHost.ShippedContent;
        (Sprite icon, Sprite plain) = (content.Sprite("item_mithril"), content.Sprite("labo_vase_pale"));
        Assert.True(Likeness.Of(icon, plain) >= Likeness.Alike);
        Assert.Equal(0, Likeness.OfChange(icon, plain, plain));
        Sprite crystals = content.Sprite("labo_vase_mithril");
        Assert.True(Likeness.OfChange(icon, crystals, plain) >= Likeness.Alike, $"{Likeness.OfChange(icon, crystals, plain)} {Likeness.OfChange(icon, content.Sprite("labo_vase_pale_mithril"), plain)}");
        Assert.True(Likeness.OfChange(content.Sprite("item_iron"), crystals, plain) < Likeness.Alike);
    }
}
