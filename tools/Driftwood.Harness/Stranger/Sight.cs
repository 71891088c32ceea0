using Drawn = Driftwood.Engine.Compositor.Drawn;

namespace Driftwood.Harness;

/// <summary>
/// One look at the screen: what a frame drawn now would show, sorted into what a player makes of it. Things are known
/// by their pictures alone, as a person knows a button or a tree by its look; nothing behind the picture is read.
/// </summary>
public sealed class Sight
{
    private static readonly Dictionary<Sprite, Vector2> Tips = [];

    private readonly List<Figure> bubbles = [];
    private readonly List<Vector2> redDigits = [];
    private readonly List<Rect> hourglasses = [];
    private readonly List<Rect> clocks = [];
    private readonly List<(char Digit, Vector2 At)> digits = [];

    /// <summary>Beyond this gap in view pixels, two digits belong to two numbers, as across the sign between held and asked.</summary>
    private const float NumberGap = 8;

    private Sight(List<Drawn> shown)
    {
        Shown = shown;
        int uiLayer = Layers.Render("UI"), systemLayer = Layers.Render("System");
        foreach (Drawn drawn in shown)
        {
            bool screen = drawn.OnCanvas || drawn.Renderer.Object.Layer == uiLayer || drawn.Renderer.Object.Layer == systemLayer;
            if (drawn.Renderer is TextMesh text)
            {
                Texts.Add(text.Text.Replace('\n', ' '));
                continue;
            }

            var renderer = (SpriteRenderer)drawn.Renderer;
            string look = renderer.Sprite!.Name;
            if (look == "cursor_hand")
            {
                Fingertip = drawn.Screen.Min + TipOf(renderer.Sprite, renderer.FlipX);
            }
            else if (screen)
            {
                Read(look, drawn);
            }
            else if (look.StartsWith("ch_main_", StringComparison.Ordinal))
            {
                (Castaway, Pose) = (drawn.Screen, look);
            }
            else if (look.StartsWith("ch_kraken_", StringComparison.Ordinal))
            {
                Kraken = (drawn.Screen, look);
            }
            else if (look.StartsWith("item_", StringComparison.Ordinal))
            {
                // An item that pops up over the field is one just gained, or taken by a thief.
                Gained.Add(new Figure(look, drawn.Screen, Faint: false));
            }
            else if (look.StartsWith("kraken_footing", StringComparison.Ordinal))
            {
                Footing = drawn.Screen;
            }
            else if (look.StartsWith("labo_floor_", StringComparison.Ordinal) && int.TryParse(look[11..], out int floor))
            {
                Floor = floor;
            }
            else if (look.Contains("stair", StringComparison.Ordinal) || look.Contains("arrow", StringComparison.Ordinal))
            {
                Ways.Add(new Figure(look, drawn.Screen, Faint: drawn.Alpha < 0.8f));
            }
        }

        // The hourglass of a countdown stands on its clock panel; one on a small gauge over a thing that grows back
        // only says how far it has grown.
        Countdown = hourglasses.Exists(glass => clocks.Exists(clock => clock.Contains(glass.Center)));

        // An item in a bubble over the castaway is what he lacks for the last job: a tool, or its level.
        foreach (Figure bubble in bubbles)
        {
            foreach (Figure item in Buttons.Where(b => b.Look.StartsWith("item_", StringComparison.Ordinal)).ToList())
            {
                if (bubble.Screen.Contains(item.Screen.Center))
                {
                    Buttons.Remove(item);
                    Wanted = item.Look.EndsWith("_red", StringComparison.Ordinal) ? item.Look[..^4] : item.Look;
                }
            }
        }

        // A material with red figures under it, on a screen, is one that there is not enough of.
        Figure[] pictures = [.. Buttons.Where(b => b.Look.StartsWith("item_", StringComparison.Ordinal))];
        foreach (Vector2 digit in redDigits)
        {
            Figure? above = pictures
                .Where(item => digit.Y < item.Screen.Y && digit.Y > item.Screen.Y - 16)
                .MinBy(item => Math.Abs(digit.X - item.Screen.Center.X));
            if (above is not null && Math.Abs(digit.X - above.Screen.Center.X) < 16 && !Short.Contains(above.Look))
            {
                Short.Add(above.Look);
            }
        }

        // The figures under a material's picture: how many there are, and after the sign, how many a price asks.
        foreach (Figure item in pictures)
        {
            List<(char Digit, Vector2 At)> under = [.. digits
                .Where(d => d.At.Y < item.Screen.Y && d.At.Y > item.Screen.Y - 16 && Math.Abs(d.At.X - item.Screen.Center.X) < 15)
                .OrderBy(d => d.At.X)];
            if (under.Count == 0 || Counts.ContainsKey(item.Look))
            {
                continue;
            }

            int split = Enumerable.Range(1, under.Count - 1).FirstOrDefault(i => under[i].At.X - under[i - 1].At.X > NumberGap);
            string held = new([.. under.Take(split == 0 ? under.Count : split).Select(d => d.Digit)]);
            string asked = split == 0 ? "" : new([.. under.Skip(split).Select(d => d.Digit)]);
            // A count runs to two figures; more than that is some other number that happens to lie there.
            if (held.Length <= 3 && asked.Length <= 3)
            {
                Counts[item.Look] = (int.Parse(held), asked.Length > 0 ? int.Parse(asked) : null);
            }
        }

        Field = [.. Figures(shown)];
    }

    /// <summary>By item on a screen, the number drawn under its picture, and the one after the sign where a price asks for some.</summary>
    public Dictionary<string, (int Held, int? Asked)> Counts { get; } = [];

    /// <summary>Items popping up over the field, as when something has just been gained, and where.</summary>
    public List<Figure> Gained { get; } = [];

    /// <summary>Items that a screen shows with red figures: those there are too few of.</summary>
    public List<string> Short { get; } = [];

    /// <summary>The picture of the item that a bubble says is lacking, if one is up.</summary>
    public string? Wanted { get; private set; }

    /// <summary>Everything drawn, back to front, from the last thing that covers the whole view.</summary>
    public List<Drawn> Shown { get; }

    /// <summary>Where the hint hand's fingertip is, if a hand is shown.</summary>
    public Vector2? Fingertip { get; private set; }

    /// <summary>What is drawn outlined with a shadow under it, or faint as something still to be built.</summary>
    public List<Figure> Field { get; }

    /// <summary>The number on the cellar's floor sign, when one is shown.</summary>
    public int? Floor { get; private set; }

    /// <summary>Stairs and arrows on the ground: ways on to somewhere else.</summary>
    public List<Figure> Ways { get; } = [];

    /// <summary>Buttons and pictures of things on a screen, the bar at the bottom included.</summary>
    public List<Figure> Buttons { get; } = [];

    public List<string> Texts { get; } = [];

    /// <summary>The castaway's picture, and its pose, which tells whether he is busy.</summary>
    public Rect? Castaway { get; private set; }

    public string Pose { get; private set; } = "";

    public (Rect Screen, string Pose)? Kraken { get; private set; }

    /// <summary>The ring on the ground beside the kraken.</summary>
    public Rect? Footing { get; private set; }

    /// <summary>The hourglass of a countdown is up.</summary>
    public bool Countdown { get; private set; }

    public int FullHearts { get; private set; }

    public int EmptyHearts { get; private set; }

    /// <summary>Digits drawn on screens, left to right, as the counters show them.</summary>
    public string Digits { get; private set; } = "";

    /// <summary>A screen other than the bar at the bottom is up: a panel, or buttons to answer with.</summary>
    public bool DialogOpen { get; private set; }

    /// <summary>He stands, with nothing in hand.</summary>
    public bool CastawayIdle => Pose.StartsWith("ch_main_idle", StringComparison.Ordinal);

    public static Sight Take(Compositor compositor)
    {
        List<Drawn> all = compositor.Look();
        int cover = all.FindLastIndex(IsCover);
        return new Sight(cover < 0 ? all : all[cover..]);
    }

    public static bool IsBar(string look) =>
        look.StartsWith("menu_", StringComparison.Ordinal) || look.StartsWith("reward_", StringComparison.Ordinal);

    public override string ToString()
    {
        var lines = new List<string>
        {
            $"Castaway {Pose} at {Show(Castaway)}; hearts {FullHearts} full, {EmptyHearts} empty; digits '{Digits}'",
            $"Dialog: {(DialogOpen ? "open" : "none")}; too few: {string.Join(' ', Short)}; lacking: {Wanted ?? "nothing shown"}; countdown: {(Countdown ? "shown" : "none")}; hint fingertip: {(Fingertip is { } tip ? $"{tip.X:0},{tip.Y:0}" : "none")}",
        };
        if (Kraken is { } kraken)
        {
            lines.Add($"Kraken {kraken.Pose} at {Show(kraken.Screen)}, ring at {Show(Footing)}");
        }

        lines.Add($"Workable ({Field.Count}): " + string.Join("; ", Field));
        lines.Add($"Floor sign: {Floor?.ToString() ?? "none"}. Ways ({Ways.Count}): " + string.Join("; ", Ways));
        lines.Add($"Buttons ({Buttons.Count}): " + string.Join("; ", Buttons));
        lines.Add("Texts: " + string.Join(" | ", Texts.Where(text => text.Trim().Length > 0).Distinct()));
        if (Counts.Count > 0)
        {
            lines.Add("Counts: " + string.Join(", ", Counts.Select(c => $"{c.Key} {c.Value.Held}{(c.Value.Asked is { } asked ? $"/{asked}" : "")}")));
        }

        return string.Join('\n', lines);
    }

    private static string Show(Rect? rect) => rect is { } r ? $"{r.Center.X:0},{r.Center.Y:0}" : "-";

    /// <summary>Something on a screen that covers the whole view and hides what lies under it.</summary>
    private static bool IsCover(Drawn drawn) =>
        drawn.Alpha >= 0.45f && drawn.Screen.Width >= Screen.Width - 1 && drawn.Screen.Height >= Screen.Height - 1
        && drawn.Renderer is SpriteRenderer;

    /// <summary>
    /// Props and people: a shadow on the ground and the pictures that stand on it. The ones drawn with a dark outline
    /// look as if they can be tapped, and the half-clear ones as if they can be built.
    /// </summary>
    private static IEnumerable<Figure> Figures(List<Drawn> shown)
    {
        var groups = new Dictionary<SceneObject, List<Drawn>>();
        foreach (Drawn drawn in shown)
        {
            if (drawn.Renderer is SpriteRenderer { Sprite: { } sprite } && !drawn.OnCanvas
                && drawn.Renderer.Object.Layer != Layers.Render("UI") && OwnerOf(drawn.Renderer.Object) is { } owner
                && !sprite.Name.StartsWith("ch_main_", StringComparison.Ordinal)
                && !sprite.Name.StartsWith("castaway_", StringComparison.Ordinal))
            {
                (groups.TryGetValue(owner, out List<Drawn>? group) ? group : groups[owner] = []).Add(drawn);
            }
        }

        foreach (List<Drawn> group in groups.Values)
        {
            bool shadow = group.Exists(d => IsShadow((SpriteRenderer)d.Renderer));
            Drawn[] body = [.. group.Where(d => !IsShadow((SpriteRenderer)d.Renderer) && d.Alpha > 0.2f)];
            if (body.Length == 0)
            {
                continue;
            }

            Drawn main = body.MaxBy(d => d.Screen.Width * d.Screen.Height);
            var sprite = ((SpriteRenderer)main.Renderer).Sprite!;
            bool faint = main.Alpha < 0.6f;
            bool small = main.Screen.Width * main.Screen.Height < Screen.Width * Screen.Height / 4;
            if (small && Outline.IsOutlined(sprite) && (shadow || faint))
            {
                yield return new Figure(sprite.Name, main.Screen, faint);
            }
        }
    }

    /// <summary>The thing a sprite is part of: a figure keeps its pictures in a group beside its shadow.</summary>
    private static SceneObject? OwnerOf(SceneObject part) =>
        part.Parent is { Name: "contents" } group ? group.Parent : part.Parent;

    private static bool IsShadow(SpriteRenderer renderer) =>
        renderer.Sprite!.Name.Contains("shadow", StringComparison.Ordinal) || renderer.Object.Name.StartsWith("shadow_", StringComparison.Ordinal);

    /// <summary>The middle of the lowest row of the hand: where it points, from its bottom-left corner.</summary>
    private static Vector2 TipOf(Sprite sprite, bool flip)
    {
        if (!Tips.TryGetValue(sprite, out Vector2 tip))
        {
            Image image = sprite.Image;
            for (int y = image.Height - 1; y >= 0 && tip == default; y--)
            {
                int[] xs = [.. Enumerable.Range(0, image.Width).Where(x => image.Pixels[(y * image.Width) + x] >> 24 != 0)];
                if (xs.Length > 0)
                {
                    tip = new Vector2((xs[0] + xs[^1] + 1) / 2f, image.Height - y - 0.5f);
                }
            }

            Tips[sprite] = tip;
        }

        return flip ? tip with { X = sprite.Size.X - tip.X } : tip;
    }

    private void Read(string look, Drawn drawn)
    {
        if (look == "bubble")
        {
            bubbles.Add(new Figure(look, drawn.Screen, Faint: false));
        }
        else if (look.StartsWith("panel", StringComparison.Ordinal) || look == "paper")
        {
            DialogOpen = true;
        }

        if (look == "screen_clock")
        {
            clocks.Add(drawn.Screen);
        }

        if (look == "progress_timer")
        {
            hourglasses.Add(drawn.Screen);
        }
        else if (look.StartsWith("heart_", StringComparison.Ordinal) && drawn.Screen.Y > Screen.Height - 24)
        {
            FullHearts += look.Contains("empty", StringComparison.Ordinal) ? 0 : 1;
            EmptyHearts += look.Contains("empty", StringComparison.Ordinal) ? 1 : 0;
        }
        else if (look.StartsWith("digit_", StringComparison.Ordinal))
        {
            if (look.StartsWith("digit_red", StringComparison.Ordinal))
            {
                redDigits.Add(drawn.Screen.Center);
            }

            if (char.IsAsciiDigit(look[^1]))
            {
                digits.Add((look[^1], drawn.Screen.Center));
            }

            Digits += look[^1];
        }
        else if (look.StartsWith("button", StringComparison.Ordinal) || IsBar(look)
            || look.StartsWith("toggle_", StringComparison.Ordinal) || look.StartsWith("item_", StringComparison.Ordinal)
            || look.StartsWith("icon_star", StringComparison.Ordinal))
        {
            Buttons.Add(new Figure(look, drawn.Screen, Faint: drawn.Alpha < 0.8f));
        }
    }

    /// <summary>A thing on the screen, by its picture, and where.</summary>
    public sealed record Figure(string Look, Rect Screen, bool Faint)
    {
        public override string ToString() =>
            $"{Look}{(Faint ? " (faint)" : "")} at {Screen.Center.X:0},{Screen.Center.Y:0}";
    }
}
