namespace Driftwood.Tests.World;

public class TouchTests
{
    /// <summary>
    /// Each letter is a frame with the pointer over A, B, D (which drags), R (which refuses), or nothing: first the
    /// press, last the release. "+" and "-" say whether the manager took that frame.
    /// </summary>
    [Theory]
    [InlineData("AA", "A.down + A.up +")]
    [InlineData("..", "- -")]
    [InlineData("A...", "A.down + A.cancel - - +")]
    [InlineData("A.", "A.down + A.cancel +")]
    [InlineData("ABB", "A.down + B.move A.cancel + A.cancel +")]
    [InlineData(".A.", "- + +")]
    [InlineData("RRAA", "R.down + R.move + A.move R.cancel + R.cancel +")]
    [InlineData("RR", "R.down + R.up -")]
    [InlineData("DDDD", "D.down + + + D.up +")]
    [InlineData("Dd...", "D.down + + D.start D.drag + D.drag + D.end +")]
    public void APointerFiresWhatItTouches(string frames, string expected)
    {
        using var host = new HeadlessHost();
        List<string> log = [];
        var manager = new TouchManager { target_camera = Camera.Main! };
        manager.Init();
        manager.SetMode(TouchManager.eMode.ITEM);
        foreach (char name in "ABDR")
        {
            var obj = new SceneObject($"{name}") { Layer = Layer.Item, LocalPosition = PlaceOf(name) };
            obj.AddComponent(new BoxCollider { Size = new Vector2(10) });
            TouchEvent touch = obj.AddComponent(new TouchEvent { use_drag = name == 'D' });
            (Signal, string)[] events =
            [
                (touch.ClickDown, "down"), (touch.ClickMove, "move"), (touch.ClickUp, "up"),
                (touch.ClickCancel, "cancel"),
                (touch.DragStart, "start"), (touch.Drag, "drag"), (touch.DragEnd, "end"),
            ];
            Array.ForEach(events, pair => pair.Item1.Add(() => log.Add($"{name}.{pair.Item2}")));
            touch.ClickUp.Add(name == 'R' ? manager.SetError : () => { });
        }

        for (int i = 0; i < frames.Length; i++)
        {
            host.Runtime.Input.MovePointer(Camera.Main!.WorldToScreen(PlaceOf(frames[i])));
            if (i == 0)
            {
                host.Runtime.Input.PressPointer();
            }
            else if (i == frames.Length - 1)
            {
                host.Runtime.Input.ReleasePointer();
            }

            host.Step();
            log.Add(manager.Update() ? "+" : "-");
        }

        Assert.Equal(expected, string.Join(' ', log));

        static Vector2 PlaceOf(char name) => name == 'd' ? new(42, 0) : new(20 * "ABDR".IndexOf(name), 0);
    }

    /// <summary>
    /// Wherever a thing on the island that takes taps is drawn in front, on every pixel row of it and in every frame
    /// of its idle loop, a tap there goes to it, or to what it is a part of: not to a neighbour whose touch area
    /// reaches behind or past it, and not through it to the ground. Once more with what comes later: the stone fences
    /// faint, as they stand before they are built, and the fairy on the beach.
    /// </summary>
    [Theory]
    [InlineData(Milestone.Village, false)]
    [InlineData(Milestone.HalfIsland, false)]
    [InlineData(Milestone.CompleteIsland, false)]
    [InlineData(Milestone.CompleteIsland, true)]
    public void ATapGoesToTheThingDrawnUnderTheFinger(Milestone milestone, bool later)
    {
        using HeadlessHost host = SavedGames.Start(milestone, adjust: data =>
        {
            if (later)
            {
                Data.SetEnum(Data.Prefix.PROPS_STATE, Props.State.Exist, (int)Data.Area.Island, (int)Data.Region.Field,
                    (int)Props.Type.Transfer, (int)Props.Category.Ch, 1);
            }
        });
        Props.Type[] fences = [Props.Type.FenceIron_0, Props.Type.FenceIron_1, Props.Type.FenceIron_2];
        foreach (Props fence in WorldScript.AllProps(Data.Region.Field).Where(p => later && fences.Contains(p.type)).ToList())
        {
            fence.StateTransition(Props.State.Prepare);
        }

        SortedSet<string> wrong = [];
        for (int frame = 0; frame < 8; frame++)
        {
            host.Run(0.25);
            foreach ((Props front, Props? tapped, Vector2 at) in TapsOnWhatIsDrawn(host, 1))
            {
                if (tapped != front && (tapped is null || tapped != front.StandsFor()))
                {
                    wrong.Add($"{front.Object.Name} at row {at.Y} x {at.X} to {tapped?.Object.Name ?? "the ground"}");
                }
            }
        }

        Assert.True(wrong.Count == 0, string.Join('\n', wrong));
    }

    /// <summary>
    /// Wherever a thing of the caves that is worked or built is drawn in front, to its last row and column, a tap there
    /// goes to it, or to what it is a part of, and never through it to the ground. Before, the bottom rows of the rocks
    /// and thorns, the sides of the tent and the stairs and the rims of the cages walked the player to the ground.
    /// </summary>
    [Theory]
    [InlineData(Milestone.CavernArrival)]
    [InlineData(Milestone.CavernCamp)]
    [InlineData(Milestone.CavernHalf)]
    [InlineData(Milestone.BeforeKraken)]
    public void ATapOnAThingOfTheCavesNeverFallsThroughIt(Milestone milestone)
    {
        using HeadlessHost host = SavedGames.Start(milestone);

        // The folk are drawn and answered by looks of their own.
        Assert.Empty(TapsOnWhatIsDrawn(host, 1)
            .Where(tap => tap.Front.category != Props.Category.Ch
                && (tap.Tapped is null || (tap.Tapped != tap.Front && tap.Tapped != tap.Front.StandsFor())))
            .Select(tap => $"{tap.Front.Name} went to {tap.Tapped?.Name ?? "the ground"}")
            .Distinct());
    }

    /// <summary>
    /// At points of the field a step apart, the thing that takes taps drawn in front there, other than a bridge to build
    /// (which its plan's frame answers for), and what a tap there goes to.
    /// </summary>
    private static IEnumerable<(Props Front, Props? Tapped, Vector2 At)> TapsOnWhatIsDrawn(HeadlessHost host, float step)
    {
        host.Step();
        List<Compositor.Drawn> drawn = new Compositor().Look();
        for (float x = 0.5f; x < 192; x += step)
        {
            for (float y = -25.5f; y < 316; y += step)
            {
                var world = new Vector2(x, y);
                Vector2 screen = Camera.Main!.WorldToScreen(world);
                Props? front = drawn.LastOrDefault(d => !d.OnCanvas && d.Screen.Contains(screen)
                    && d.Renderer is SpriteRenderer sr && !sr.Object.Name.StartsWith("shadow", StringComparison.Ordinal)
                    && sr.ShowsAt(world)).Renderer?.Object.GetComponentInParents<Props>();
                if (front?.touch?.GetEnabled() == true && front.category != Props.Category.Path)
                {
                    yield return (front, Manager.instance.touch_m.GetObject(Camera.Main, screen)
                        ?.GetComponentInParents<Props>(), world);
                }
            }
        }
    }
}
