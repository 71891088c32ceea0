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

    /// <summary>
    /// Reads every attribute of the layouts, which needs nothing but the layouts, and answers the names of sprites,
    /// clips and fonts that they give, to be looked up once those are read.
    /// </summary>
    /// <exception cref="ContentException">The first fault, with its file and line.</exception>
    public static List<Reference> Read(IReadOnlyCollection<LayoutNode> nodes, IGame game)
    {
        var references = new List<Reference>();
        foreach (LayoutNode node in nodes)
        {
            var context = new Context(node, game, references);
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

        return references;
    }

    /// <exception cref="ContentException">A name that leads nowhere, with its file and line.</exception>
    public static void Resolve(ContentLibrary content, List<Reference> references)
    {
        foreach ((LayoutNode node, Kind kind, string name) in references)
        {
            bool known = kind switch
            {
                Kind.Sprite => content.Sprites.ContainsKey(name),
                Kind.Clip => content.Clips.ContainsKey(name),
                _ => content.Fonts.ContainsKey(name),
            };
            if (!known)
            {
                throw node.Fault($"there is no {kind.ToString().ToLowerInvariant()} '{name}'");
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
            ["sprite"] = (c, v) => c.Refer(Kind.Sprite, v == "none" ? null : v),
            ["mask"] = (c, v) => c.Refer(Kind.Sprite, v),
            ["particles"] = (c, v) => Array.ForEach(v.Split(','), name => c.Refer(Kind.Sprite, name)),
            ["play"] = (c, v) => c.Refer(Kind.Clip, v),
            ["animation"] = (c, v) => c.Refer(Kind.Clip, v == "" ? null : v),
            ["font"] = (c, v) => c.Refer(Kind.Font, v),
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

    public enum Kind
    {
        Sprite,
        Clip,
        Font,
    }

    public readonly record struct Reference(LayoutNode Node, Kind Kind, string Name);

    public readonly record struct Context(LayoutNode Node, IGame Game, List<Reference> References)
    {
        public ContentLine Line => Node.Line;

        public void Layer(IReadOnlyList<string> names, string name)
        {
            if (!names.Contains(name))
            {
                throw Node.Fault($"there is no layer '{name}'");
            }
        }

        public void Refer(Kind kind, string? name)
        {
            if (name is not null)
            {
                References.Add(new Reference(Node, kind, name));
            }
        }
    }
}
