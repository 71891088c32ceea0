using static Driftwood.Game.Props.Category;
using static Driftwood.Game.Props.State;
using static Driftwood.Game.Props.Type;
using static Driftwood.Tests.World.WorldScript;

namespace Driftwood.Tests.World;

/// <summary>The caves' last hall, where five thorns stand between its floor and the bridge to the king's islet.</summary>
public class LastHallTests
{
    /// <summary>The thorns that hold up the hall's bridge, and the one beside them that holds up nothing.</summary>
    private static readonly int[] Thorns = [15, 16, 17, 34, 35, 41];

    /// <summary>The last hall with its guard beaten and lit, its thorns all standing and nothing built east of it.</summary>
    private static HeadlessHost OpenHall() => SavedGames.Start(Milestone.CavernHalf, adjust: _ =>
    {
        SavedGames.Clear(DefensiveWall_0, Obstacle, 2);
        SavedGames.Build(Bridge_0, Props.Category.Path, 6, 7);
        SavedGames.Clear(Prison_0, Obstacle, 3);
        Prop(GateKeeper, Props.Category.Enemy).StateTransition(NotExist);
        Teleport(1388);
    });

    /// <summary>
    /// Each thorn is a clump of its own, drawn for the most part in front of the others, so that every cut takes away
    /// something that was seen. Before, they were drawn as one thicket, the one at the top all but hidden behind the
    /// next, and three cut left it looking as it was.
    /// </summary>
    [Fact]
    public void EachThornIsSeenForItself()
    {
        using HeadlessHost host = OpenHall();
        host.Step();
        List<Compositor.Drawn> drawn = [.. new Compositor().Look().Where(d => !d.OnCanvas
            && d.Renderer is SpriteRenderer && d.Renderer.Object.GetComponentInParents<Props>() is { }
            && !d.Renderer.Object.Name.StartsWith("shadow", StringComparison.Ordinal))];
        foreach (int id in Thorns)
        {
            Props thorn = Prop(Ivy_0, Obstacle, id);
            Renderer own = Assert.Single(drawn, d => d.Renderer.Object.GetComponentInParents<Props>() == thorn).Renderer;
            (int front, int all) = (0, 0);
            for (float x = -12; x <= 12; x++)
            {
                for (float y = -6; y <= 18; y++)
                {
                    Vector2 world = thorn.Object.Position + new Vector2(x + 0.5f, y + 0.5f);
                    Renderer? top = drawn.LastOrDefault(d => ((SpriteRenderer)d.Renderer).ShowsAt(world)).Renderer;
                    all += ((SpriteRenderer)own).ShowsAt(world) ? 1 : 0;
                    front += top == own ? 1 : 0;
                }
            }

            Assert.True(front >= all * 0.75, $"Thorn {id} is drawn in front at {front} of its {all} pixels.");
        }
    }

    /// <summary>
    /// The way east shows before it opens: the hall's end of the bridge stands on the floor behind the thorns, and the
    /// royal cage looms through the fog over the islet. Before, there was bare floor where the bridge would start, and
    /// the fog hid the cage whole.
    /// </summary>
    [Fact]
    public void TheWayEastShowsBeforeItOpens()
    {
        using HeadlessHost host = OpenHall();
        Props bridge = Prop(Bridge_0, Props.Category.Path, 8);
        Props cage = Prop(Prison_0, Obstacle, 4);
        Assert.Equal(NotExist, bridge.state.state);
        Assert.Equal(Exist, StateOf(Fog_0, Art, 13));
        host.Step();

        // The cage under the fog: a picture with it and one without must differ where it stands.
        SpriteRenderer[] bars = [.. cage.Object.SelfAndDescendants().Select(o => o.GetComponent<SpriteRenderer>())
            .OfType<SpriteRenderer>().Where(sr => sr.Enabled)];
        Image withCage = host.Picture(1);
        Array.ForEach(bars, sr => sr.Enabled = false);
        Image withoutCage = host.Picture(1);
        Array.ForEach(bars, sr => sr.Enabled = true);
        double seen = Changed(withCage, withoutCage, cage.Object.Position + new Vector2(-14, 2), new Vector2(28, 24));
        Assert.True(seen > 0.05, $"The royal cage cannot be made out through the fog ({seen:P0} of it shows).");

        // With the thorns in front of it cut, the floor by the water shows the bridge's first posts.
        SavedGames.Clear(Ivy_0, Obstacle, 15, 16);
        host.Step();
        Vector2 posts = bridge.Object.Position + new Vector2(-8, -11);
        Image before = host.Picture(1);
        bridge.StateTransition(Exist);
        host.Step();
        Image built = host.Picture(1);
        double unlike = Changed(before, built, posts, new Vector2(5, 26));
        Assert.True(unlike < 0.6, $"Nothing on the floor by the water says that a bridge starts there ({unlike:P0} new).");
    }

    /// <summary>The share of a box of the field in which two pictures differ by more than a shade.</summary>
    private static double Changed(Image a, Image b, Vector2 corner, Vector2 size)
    {
        (int changed, int count) = (0, 0);
        for (float x = corner.X + 0.5f; x < corner.X + size.X; x++)
        {
            for (float y = corner.Y + 0.5f; y < corner.Y + size.Y; y++)
            {
                Vector2 screen = Camera.Main!.WorldToScreen(new Vector2(x, y));
                (int px, int py) = ((int)screen.X, a.Height - 1 - (int)screen.Y);
                (uint one, uint other) = (a[px, py], b[px, py]);
                bool differs = Enumerable.Range(0, 3).Any(channel =>
                    Math.Abs((int)((one >> (8 * channel)) & 0xff) - (int)((other >> (8 * channel)) & 0xff)) > 16);
                changed += differs ? 1 : 0;
                count++;
            }
        }

        return (double)changed / count;
    }
}
