/*
 * Drives the pointer, keys and clipboard of a headless host and checks what reaches the game, its
 * colliders and a text field. Most tests use an empty stage or a small layout; the one on broken
 * touches starts from a saved game, since it needs a character to walk and a menu to open.
 */
namespace Driftwood.Tests;

public class InputTests
{
    private static readonly Vector2 Middle = Screen.Size / 2;

    /// <summary>
    /// Press and release both come before the first step, yet each must get a frame of its own, or
    /// code that looks once per frame would miss one. A pointer at x = -1 is outside the view and
    /// its click is dropped.
    /// </summary>
    [Theory]
    [InlineData(10, "pressed released nothing")]
    [InlineData(-1, "nothing nothing nothing")]
    public void AClickWithinOneFrameArrivesOverTwoUnlessItIsBesideTheView(float x, string expected)
    {
        using HeadlessHost host = Stage.Open();
        host.Runtime.Input.MovePointer(new Vector2(x, 10));
        host.Runtime.Input.PressPointer();
        host.Runtime.Input.ReleasePointer();
        Assert.Equal(expected, string.Join(' ', Enumerable.Range(0, 3).Select(_ =>
        {
            host.Step();
            return Input.PointerPressed ? "pressed" : Input.PointerReleased ? "released" : "nothing";
        })));
    }

    [Theory]
    [InlineData("minimised")]
    [InlineData("dragged beside the view")]
    public void ATouchThatIsBrokenOffTapsNothing(string how)
    {
        using HeadlessHost host = SavedGames.Start(Milestone.Awake);
        int node = Manager.Main().node.id;
        Vector2 ground = Camera.Main!.WorldToScreen(Manager.Main().Position - new Vector2(18, 0));
        // One spot would make the character walk and the other would open the menu, so both kinds
        // of tap are tried.
        foreach (Vector2 spot in new[] { ground, HeadlessHost.ScreenPositionOf(UIMenu.instance.touch[0].Object) })
        {
            host.Press(spot);
            if (how == "minimised")
            {
                host.Minimise(TimeSpan.FromSeconds(1));
            }
            else
            {
                host.MoveTo(spot with { X = -1 });
            }

            host.Release();
            // Gives a walk or an opening menu time to show, so that the comparison below would
            // notice it.
            host.Run(1);
        }

        Assert.Equal((node, UIMenu.State.Close), (Manager.Main().node.id, UIMenu.instance.state));
    }

    [Fact]
    public void ARayHitsTheNearestColliderOfItsLayersInsideTheView()
    {
        using HeadlessHost host = Stage.Open(("a.layout", """
            layout t layer=Main
              near box=0,0,10,10 z=-1
              far box=0,0,400,10
              other box=0,0,10,10 z=-2 layer=UI
              off box=0,0,10,10 z=-3 inactive
              peak box=50,-5,20,20 taper=1 z=-1
            """));
        new Template("t", "t").Instantiate();

        // The near box reaches only 5 to either side, so 20 hits the one behind it. The far box
        // would reach 200, but 150 lies outside the view and hits nothing. Neither the nearer box
        // on another layer nor the inactive one gets in the way.
        Assert.Equal(("near", "far", null), (Hit(0), Hit(20), Hit(150)));
        // The peak narrows from 20 at its foot to nothing at its top. The ray passes three
        // quarters of the way up, where it is 5 wide, so 52 is within 2.5 of its centre at 50 and
        // 54 is not.
        Assert.Equal(("peak", "far"), (Hit(52), Hit(54)));

        static string? Hit(float x) => Physics.Raycast(Camera.Main!, Middle + new Vector2(x, 0), Layers.Mask("Main"))?.Name;
    }

    [Fact]
    public void ACanvasKeepsItsTapsFromTheGameAndItsFieldTakesComposedAndPastedText()
    {
        using HeadlessHost host = Stage.Open();
        var canvas = new SceneObject("canvas");
        canvas.AddComponent<Canvas>();
        CanvasGroup group = canvas.AddComponent(new CanvasGroup { Interactable = false });
        canvas.AddComponent(new BoxCollider { Size = new Vector2(50, 50) });
        InputField field = canvas.AddComponent(new InputField { Label = canvas.AddComponent<TextMesh>(), MaxLength = 4 });

        host.Tap(Middle);
        // A canvas that is not interactable still swallows the tap: neither the game nor the field
        // gets it.
        Assert.False(Input.PointerReleased || field.HasFocus);
        group.Interactable = true;
        host.Tap(Middle);
        Assert.True(host.TextInputOn);

        host.Runtime.Input.Composition = "zhang";
        host.Step();
        // Text still being composed shows in the label but is not yet part of the field's own
        // text.
        Assert.Equal(("", "zhang"), (field.Text, field.Label.Text));
        host.Type("张a");
        host.Strike(Key.Backspace);
        host.ClipboardText = "三\n丰123";
        host.Strike(Key.Paste);
        // Backspace removes the "a", the paste loses its line break, and the limit of 4 characters
        // cuts "123" down to "1".
        Assert.Equal("张三丰1", field.Label.Text);

        // This spot lies outside the canvas's box, so the tap goes to the game again.
        host.Tap(Vector2.One);
        Assert.True(Input.PointerReleased);
    }
}
