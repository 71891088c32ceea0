namespace Driftwood.Engine;

/// <summary>One object of a layout, with every <c>use=</c> already taken in. A bad value names its file and line.</summary>
public sealed class LayoutNode
{
    internal LayoutNode(string name, ContentLine line)
    {
        Name = name;
        Line = line;
    }

    public string Name { get; }

    public List<LayoutNode> Children { get; } = [];

    /// <summary>An attribute that stands alone has the empty text as its value.</summary>
    public Dictionary<string, string> Attributes { get; } = [];

    internal ContentLine Line { get; }

    /// <summary>Every object under these roots once, although layouts share the children that they use.</summary>
    public static List<LayoutNode> AllOf(IEnumerable<LayoutNode> roots)
    {
        var seen = new HashSet<LayoutNode>();
        var all = new List<LayoutNode>();
        var open = new Stack<LayoutNode>(roots);
        while (open.TryPop(out LayoutNode? node))
        {
            if (seen.Add(node))
            {
                all.Add(node);
                node.Children.ForEach(open.Push);
            }
        }

        return all;
    }

    public IEnumerable<LayoutNode> SelfAndDescendants() =>
        Children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    public bool Has(string attribute) => Attributes.ContainsKey(attribute);

    public string? Text(string attribute) => Attributes.GetValueOrDefault(attribute);

    /// <summary>The parts of a value between its commas.</summary>
    public string[]? List(string attribute) => Text(attribute)?.Split(',');

    public float? Number(string attribute) => Text(attribute) is { } text ? Line.ParseNumber(text) : null;

    public int? Whole(string attribute) => Text(attribute) is { } text ? Line.ParseWhole(text) : null;

    public int[]? Wholes(string attribute) => List(attribute) is { } parts ? Array.ConvertAll(parts, Line.ParseWhole) : null;

    public Vector2? Pair(string attribute) => Text(attribute) is { } text ? Line.ParsePair(text) : null;

    public Color? Color(string attribute) => Text(attribute) is { } text ? Line.ParseColor(text) : null;

    public int ParseWhole(string text) => Line.ParseWhole(text);

    public T ParseEnum<T>(string text)
        where T : struct, Enum => Line.ParseEnum<T>(text);

    public ContentException Fault(string problem) => Line.Fault(problem);
}
