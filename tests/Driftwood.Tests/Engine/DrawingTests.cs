/*
 * Draws tiny sprites and compares the resulting pixels, written as one letter per colour. Show
 * loads the shared sprites with a layout made from a short string and builds it; Row then reads
 * five pixels from the middle of the picture to the right. The text test compares widths and raw
 * pixels instead.
 */
namespace Driftwood.Tests;

public class DrawingTests
{
    /// <summary>
    /// In "both", the second pair is mirrored about its pivot at 4 and so fills pixels 2 and 3 as
    /// GR; swapping G for W makes that WR, and the whole reads RGWR.
    /// </summary>
    private const string Sprites = """
        color R ff0000
        color G 00ff00
        color W ffffff
        color H 808080
        sprite pair pivot 0 0
        RG
        sprite white pivot 0 0
        W
        sprite lamp pivot 0 0
        H
        sprite frame pivot 0 0 slice 1 0 1 0
        RWG
        compose both
        layer pair 0 0
        layer pair 4 0 flip swap G=W
        """;

    /// <summary>
    /// The keys hold alpha, red, green and blue, from the highest byte to the lowest.
    /// </summary>
    private static readonly Dictionary<uint, char> Letters = new()
    {
        [0xff000000] = '.',
        [0xffff0000] = 'R',
        [0xff00ff00] = 'G',
        [0xff0000ff] = 'B',
        [0xffffffff] = 'W',
        [0xff808080] = 'H',
    };

    /// <summary>
    /// White at alpha 0.502 over black gives 0.502 × 255, about 128 or hex 80, which is H. The
    /// sliced frame keeps one pixel at either end and stretches its middle, so at width 5 it reads
    /// RWWWG; masked from 3 onwards, only WG is left.
    /// </summary>
    [Theory]
    [InlineData("a sprite=pair at=1.4,0", ".RG..")]
    [InlineData("a sprite=pair at=2,0 flip", "GR...")]
    [InlineData("a sprite=pair scale=2,1", "RRGG.")]
    [InlineData("a sprite=frame size=5,1", "RWWWG")]
    [InlineData("a sprite=both", "RGWR.")]
    [InlineData("a sprite=white color=0000ff|b sprite=white at=1,0 alpha=0.502", "BH...")]
    [InlineData("a sprite=pair order=1|b sprite=white size=3,1", "RGW..")]
    [InlineData("a sprite=pair order=9 sorting=Bg|b sprite=white", "WG...")]
    [InlineData("a sprite=frame size=5,1 masked|m mask=pair at=3,0", "...WG")]
    [InlineData("a sprite=white sorting=Front size=3,1|c canvas|  b sprite=pair", "RGW..")]
    public void SpritesLandOnTheirPixels(string objects, string expected)
    {
        using HeadlessHost host = Show(objects);
        Assert.Equal(expected, Row(host));
    }

    [Fact]
    public void InTheDarkOnlyLightsAndGlowShowAnything()
    {
        using HeadlessHost host = Show(
            "a sprite=white size=4,1|b sprite=white at=4,0 unlit|l sprite=lamp light at=1,0 size=2,1|m sprite=lamp light at=2,0");
        Lighting.Ambient = Color.Black;
        // The lamps add up: pixel 1 gets one half-bright lamp and shows H, pixel 2 gets both and
        // reaches white. Pixel 3 has no light, and pixel 4 is white because it is unlit by
        // setting.
        Assert.Equal(".HW.W", Row(host));
    }

    [Fact]
    public void HueTurnsColoursAndCamerasSeeOnlyTheirLayers()
    {
        using HeadlessHost host = Show("a sprite=pair|b sprite=white layer=UI");
        Scenes.Find("a")!.Get<SpriteRenderer>().Material.SetFloat("_Hue", 1 / 3f);
        Camera.Main!.LayerMask = Layers.Mask("Default");
        new SceneObject("second") { LocalPosition = new Vector2(-3, 0) }
            .AddComponent(new Camera { Order = 1, LayerMask = Layers.Mask("UI") });
        // A third of a turn makes red green and green blue. The second camera stands 3 to the
        // left, so the UI sprite at the origin appears at pixel 3.
        Assert.Equal("GB.W.", Row(host));
    }

    [Fact]
    public void TextIsShapedAndSpritesInFrontCoverIt()
    {
        using HeadlessHost host = Stage.Open();
        // The first text joins its two letters into one sign; the second leaves out the joining
        // mark, so the letters stand side by side and take more room.
        TextMesh text = new SceneObject("t").AddComponent(new TextMesh { Text = "क्ष" });
        float conjunct = text.Bounds.Width;
        text.Text = "कष";
        Assert.True(conjunct < text.Bounds.Width * 0.7f, "the two letters were not joined into one sign");
        Assert.Contains(0xffffffff, host.Picture(3).Pixels);

        var black = new Image(1, 1) { Pixels = { [0] = 0xff000000 } };
        new SceneObject("cover").AddComponent(
            new SpriteRenderer { Sprite = new Sprite("black", black, default), Size = new Vector2(40, 40) });
        Assert.All(host.Picture(3).Pixels.Distinct(), pixel => Assert.Equal(0xff000000, pixel));
    }

    private static HeadlessHost Show(string objects)
    {
        // Each bar starts a new line at the depth of a top object, so two spaces after a bar make
        // the next object a child of the one before.
        HeadlessHost host = Stage.Open(("a.sprites", Sprites), ("a.layout", "layout t\n  " + objects.Replace("|", "\n  ")));
        new Template("t", "t").Instantiate();
        return host;
    }

    /// <summary>The five view pixels to the right of the origin, read from a magnified picture.</summary>
    private static string Row(HeadlessHost host)
    {
        Image picture = host.Picture(zoom: 2);
        // At zoom 2 the picture is twice the view's size, which puts its middle at Screen.Width,
        // Screen.Height. Steps of 2 move by one view pixel, and the row just above the middle is
        // read. An unknown colour becomes '?'.
        return string.Concat(Enumerable.Range(0, 5)
            .Select(x => Letters.GetValueOrDefault(picture[Screen.Width + (2 * x), Screen.Height - 1], '?')));
    }
}
