using Drawn = Driftwood.Engine.Compositor.Drawn;

namespace Driftwood.Harness;

/// <summary>
/// One screen as a person takes it in: each thing drawn on the field with how much of it can really be seen, whether
/// it looks workable, and where the pointing hand is. Only what is drawn counts; an object is known to the audit by
/// its owner so that the verdict can be tied to the thing the test player goes for.
/// </summary>
internal sealed class Glance
{
    /// <summary>Below this opacity a picture is too faint to read.</summary>
    public const float Readable = 0.3f;

    /// <summary>The share of a thing's pixels that must show, on the screen and uncovered, for it to count as seen.</summary>
    public const double Seen = 0.5;

    /// <summary>How far from a thing, in view pixels, the fingertip may be and still point at it.</summary>
    private const float Pointing = 6;

    /// <summary>A pixel at least this opaque hides what lies under it.</summary>
    private const uint Opaque = 0x80;

    private static readonly Dictionary<Sprite, int> Filled = [];

    private readonly int[] top = new int[Screen.Width * Screen.Height];

    private Glance(long frame, string where)
    {
        (Frame, Where) = (frame, where);
        Sight = Sight.Take(new Compositor());
        List<Drawn> shown = Sight.Shown;
        Array.Fill(top, -1);
        for (int i = 0; i < shown.Count; i++)
        {
            if (shown[i].Renderer is SpriteRenderer { Sprite: { } sprite } && shown[i].Alpha >= 0.5f && !IsShadow(shown[i]))
            {
                Paint(shown[i], sprite, i);
            }
        }

        var groups = new Dictionary<SceneObject, List<int>>();
        for (int i = 0; i < shown.Count; i++)
        {
            if (shown[i] is { OnCanvas: false, Renderer: SpriteRenderer { Sprite: not null } renderer }
                && renderer.Object.Layer != Layers.Render("UI") && renderer.Object.Layer != Layers.Render("System")
                && OwnerOf(renderer.Object) is { } owner)
            {
                (groups.TryGetValue(owner, out List<int>? group) ? group : groups[owner] = []).Add(i);
            }
        }

        foreach ((SceneObject owner, List<int> group) in groups)
        {
            bool shadow = group.Exists(i => IsShadow(shown[i]));
            int[] body = [.. group.Where(i => !IsShadow(shown[i]) && shown[i].Alpha > 0.2f)];
            if (body.Length == 0)
            {
                continue;
            }

            int main = body.MaxBy(i => shown[i].Screen.Width * shown[i].Screen.Height);
            Drawn drawn = shown[main];
            Sprite look = ((SpriteRenderer)drawn.Renderer).Sprite!;
            bool faint = drawn.Alpha < 0.6f;
            bool small = drawn.Screen.Width * drawn.Screen.Height < Screen.Width * Screen.Height / 4;
            bool person = look.Name.StartsWith("ch_main_", StringComparison.Ordinal) || look.Name.StartsWith("castaway_", StringComparison.Ordinal);
            Things.Add(new Thing(
                owner,
                look,
                drawn.Screen,
                drawn.Alpha,
                Workable: !person && small && ((Outline.IsOutlined(look) && shadow) || (faint && drawn.Alpha >= Readable)),
                Visible: drawn.Alpha < Readable ? 0 : VisibleShare(main, owner),
                Parts: [.. body.Select(i => Likeness.AsDrawn((SpriteRenderer)shown[i].Renderer))],
                Objects: [.. group.Select(i => shown[i].Renderer.Object)]));
        }
    }

    public long Frame { get; }

    /// <summary>Where the castaway was: the map, and the floor.</summary>
    public string Where { get; }

    public Sight Sight { get; }

    public List<Thing> Things { get; } = [];

    public static Glance Take(long frame, string where) => new(frame, where);

    /// <summary>Whether the pointing hand's tip is on the thing or just by it.</summary>
    public bool Points(Rect screen) => Sight.Fingertip is { } tip
        && tip.X >= screen.X - Pointing && tip.X <= screen.Max.X + Pointing
        && tip.Y >= screen.Y - Pointing && tip.Y <= screen.Max.Y + Pointing;

    /// <summary>The thing drawn for that object: the one with most of its pictures on the object or under it.</summary>
    public Thing? Of(SceneObject obj) => Things
        .Select(thing => (thing, Count: thing.Objects.Count(part => IsWithin(part, obj))))
        .Where(found => found.Count > 0)
        .OrderByDescending(found => found.Count)
        .Select(found => found.thing)
        .FirstOrDefault();

    private static bool IsWithin(SceneObject part, SceneObject obj)
    {
        for (SceneObject? at = part; at is not null; at = at.Parent)
        {
            if (at == obj)
            {
                return true;
            }
        }

        return false;
    }

    public static SceneObject? OwnerOf(SceneObject part) =>
        part.Parent is { Name: "contents" } group ? group.Parent : part.Parent;

    private static bool IsShadow(Drawn drawn) =>
        drawn.Renderer is SpriteRenderer { Sprite: { } sprite } renderer
        && (sprite.Name.Contains("shadow", StringComparison.Ordinal) || renderer.Object.Name.StartsWith("shadow_", StringComparison.Ordinal));

    /// <summary>
    /// The share of the picture's solid pixels that is on the screen and not hidden by something drawn over it. What
    /// belongs to the same thing, the pointing hand and the castaway, who would step aside, do not count as hiding it.
    /// </summary>
    private double VisibleShare(int index, SceneObject owner)
    {
        Drawn drawn = Sight.Shown[index];
        var renderer = (SpriteRenderer)drawn.Renderer;
        int solid = FilledOf(renderer.Sprite!), seen = 0;
        foreach ((int x, int y) in Pixels(drawn, renderer.Sprite!))
        {
            int over = top[(y * Screen.Width) + x];
            if (over == index || over < 0 || Sight.Shown[over].Renderer is SpriteRenderer { Sprite.Name: "cursor_hand" } or SpriteRenderer { Sprite.Name: ['c', 'h', '_', 'm', 'a', 'i', 'n', '_', ..] }
                || OwnerOf(Sight.Shown[over].Renderer.Object) == owner)
            {
                seen++;
            }
        }

        return solid == 0 ? 0 : Math.Min(1, seen / (double)solid);
    }

    private void Paint(Drawn drawn, Sprite sprite, int index)
    {
        foreach ((int x, int y) in Pixels(drawn, sprite))
        {
            top[(y * Screen.Width) + x] = index;
        }
    }

    /// <summary>
    /// The screen pixels (y upward) where a drawn picture's solid pixels land. A picture cut by the view's edge is
    /// taken to be cut on that side; one drawn at another size fills its whole box.
    /// </summary>
    private static IEnumerable<(int X, int Y)> Pixels(Drawn drawn, Sprite sprite)
    {
        Image image = sprite.Image;
        (int left, int bottom) = ((int)MathF.Round(drawn.Screen.X), (int)MathF.Round(drawn.Screen.Y));
        (int width, int height) = ((int)MathF.Round(drawn.Screen.Width), (int)MathF.Round(drawn.Screen.Height));
        bool cut = width < image.Width || height < image.Height;
        bool natural = (width == image.Width && height == image.Height)
            || (cut && width <= image.Width && height <= image.Height);
        if (!natural)
        {
            for (int y = Math.Max(0, bottom); y < Math.Min(Screen.Height, bottom + height); y++)
            {
                for (int x = Math.Max(0, left); x < Math.Min(Screen.Width, left + width); x++)
                {
                    yield return (x, y);
                }
            }

            yield break;
        }

        // Which part of the picture a cut box shows: the side away from the edge it touches.
        int skipX = width < image.Width && left <= 0 ? image.Width - width : 0;
        int skipY = height < image.Height && bottom <= 0 ? image.Height - height : 0;
        bool flip = drawn.Renderer is SpriteRenderer { FlipX: true };
        for (int row = 0; row < height; row++)
        {
            // Rows of an image run downward; the screen's run upward.
            int py = image.Height - 1 - (row + skipY);
            for (int column = 0; column < width; column++)
            {
                int px = column + skipX;
                int sx = flip ? image.Width - 1 - px : px;
                if (py < 0 || sx < 0 || sx >= image.Width || image.Pixels[(py * image.Width) + sx] >> 24 < Opaque)
                {
                    continue;
                }

                (int x, int y) = (left + column, bottom + row);
                if ((uint)x < Screen.Width && (uint)y < Screen.Height)
                {
                    yield return (x, y);
                }
            }
        }
    }

    private static int FilledOf(Sprite sprite)
    {
        lock (Filled)
        {
            if (!Filled.TryGetValue(sprite, out int count))
            {
                Filled[sprite] = count = sprite.Image.Pixels.Count(pixel => pixel >> 24 >= Opaque);
            }

            return count;
        }
    }

    /// <summary>A thing drawn on the field.</summary>
    /// <param name="Look">Its largest picture, by which it is known.</param>
    /// <param name="Workable">Outlined with a shadow, or faint as a plan still to be built: it looks as if a tap would do something.</param>
    /// <param name="Visible">The share of its picture a person can see, 0 when it is too faint to read.</param>
    /// <param name="Parts">All its pictures but the shadow.</param>
    /// <param name="Objects">The objects that draw its pictures, the shadow's included.</param>
    public sealed record Thing(
        SceneObject Owner, Sprite Look, Rect Screen, float Alpha, bool Workable, double Visible, Sprite[] Parts, SceneObject[] Objects)
    {
        public bool IsSeen => Visible >= Glance.Seen;
    }
}
