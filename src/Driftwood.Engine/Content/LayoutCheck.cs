namespace Driftwood.Engine;

/// <summary>
/// Reads every attribute of every layout once, as soon as the content is there. A scene is built long after the
/// start, and a fault found then would leave the game standing on whatever screen came before.
/// </summary>
internal static class LayoutCheck
{
    private static readonly string[] Flags =
        ["inactive", "unlit", "masked", "flip", "hidden", "light", "animator", "wrap", "loop", "fade", "stopped"];

    private static readonly string[] Pairs = ["at", "scale", "life", "area", "fit"];

    private static readonly string[] Numbers =
        ["z", "glow", "alpha", "textsize", "linespace", "rate", "duration", "gravity", "phase", "taper"];

    /// <summary>What each attribute that the engine builds accepts, by name.</summary>
    public static readonly Dictionary<string, Action<Context, string>> Attributes = Table();

    /// <exception cref="ContentException">The first fault, with its file and line.</exception>
    public static void Run(ContentLibrary content, IGame game)
    {
        foreach (LayoutNode node in content.AllLayoutNodes)
        {
            var context = new Context(node, content, game);
            foreach ((string attribute, string value) in node.Attributes)
            {
                if (Attributes.TryGetValue(attribute, out Action<Context, string>? check))
                {
                    check(context, value);
                }
                else if (!game.LayoutAttributes.Contains(attribute))
                {
                    throw node.Fault($"'{attribute}' is no attribute");
                }
            }
        }
    }

    /// <summary>The two parts of an anchor: how high (0 to 1) and which side.</summary>
    public static (float Up, TextAlignment Side) Anchor(LayoutNode node, string text) => text.Split('-') switch
    {
        ["top", string across] => (1f, node.ParseEnum<TextAlignment>(across)),
        ["bottom", string across] => (0f, node.ParseEnum<TextAlignment>(across)),
        [string across] => (0.5f, node.ParseEnum<TextAlignment>(across)),
        _ => throw node.Fault("that is no anchor"),
    };

    private static Dictionary<string, Action<Context, string>> Table()
    {
        var table = new Dictionary<string, Action<Context, string>>
        {
            ["order"] = (c, v) => c.Line.ParseWhole(v),
            ["burst"] = (c, v) => c.Line.ParseWhole(v),
            ["canvas"] = (c, v) => _ = v == "" ? 0 : c.Line.ParseWhole(v),
            ["color"] = (c, v) => c.Line.ParseColor(v),
            ["outline"] = (c, v) => c.Line.ParseColor(v),
            ["box"] = (c, v) => c.Line.ParseNumbers(v, 4),
            ["velocity"] = (c, v) => c.Line.ParseNumbers(v, 4),
            ["size"] = (c, v) => c.Line.ParsePair(v),
            ["text"] = (_, _) => { },
            ["anchor"] = (c, v) => Anchor(c.Node, v),
            ["layer"] = (c, v) => c.Layer(c.Game.RenderLayers, v),
            ["sorting"] = (c, v) => c.Layer(c.Game.SortingLayers, v),
            ["sprite"] = (c, v) => _ = v == "none" ? null : c.Line.Find(c.Content.Sprites, v, "sprite"),
            ["mask"] = (c, v) => c.Line.Find(c.Content.Sprites, v, "sprite"),
            ["particles"] = (c, v) => Array.ForEach(v.Split(','), name => c.Line.Find(c.Content.Sprites, name, "sprite")),
            ["play"] = (c, v) => c.Line.Find(c.Content.Clips, v, "clip"),
            ["animation"] = (c, v) => _ = v == "" ? null : c.Line.Find(c.Content.Clips, v, "clip"),
            ["font"] = (c, v) => c.Line.Find(c.Content.Fonts, v, "font"),
        };
        foreach (string flag in Flags)
        {
            table[flag] = (c, v) => _ = v == "" ? 0 : throw c.Node.Fault($"'{flag}' stands alone, without a value");
        }

        foreach (string pair in Pairs)
        {
            table[pair] = (c, v) => c.Line.ParsePair(v);
        }

        foreach (string number in Numbers)
        {
            table[number] = (c, v) => c.Line.ParseNumber(v);
        }

        return table;
    }

    public readonly record struct Context(LayoutNode Node, ContentLibrary Content, IGame Game)
    {
        public ContentLine Line => Node.Line;

        public void Layer(IReadOnlyList<string> names, string name)
        {
            if (!names.Contains(name))
            {
                throw Node.Fault($"there is no layer '{name}'");
            }
        }
    }
}
