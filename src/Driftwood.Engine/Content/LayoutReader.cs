/*
 * Turns indented lines into trees of nodes, keyed by the name of their layout. Read first builds
 * all trees, with a list of ancestors to find each parent, and only then lets TakeInUses merge in
 * what "use=" names. A layout may therefore use one that is defined further down or in a later
 * file.
 */
namespace Driftwood.Engine;

internal static class LayoutReader
{
    public static Dictionary<string, LayoutNode> Read(IEnumerable<ContentLine> lines)
    {
        var layouts = new Dictionary<string, LayoutNode>();
        var ancestors = new List<LayoutNode>();
        foreach (ContentLine line in lines)
        {
            int indent = line.Text.Length - line.Text.AsSpan().TrimStart(' ').Length;
            int depth = indent / 2;
            // Two spaces make one level. Four spaces mean depth 2, which needs two ancestors, so a
            // level cannot be skipped.
            if (indent % 2 != 0 || depth > ancestors.Count || (depth == 0 && line[0] != "layout"))
            {
                throw line.Fault("an object is indented two spaces further than its parent, under a 'layout' line");
            }

            LayoutNode node = ReadNode(line, skip: depth == 0 ? 1 : 0);
            // Cuts the list back to this line's parents: with a, b and c open, a line of depth 1
            // leaves only a, its parent.
            ancestors.RemoveRange(depth, ancestors.Count - depth);
            if (depth == 0)
            {
                line.Define(layouts, node.Name, node);
            }
            else
            {
                ancestors[^1].Children.Add(node);
            }

            ancestors.Add(node);
        }

        var done = new HashSet<LayoutNode>();
        foreach (LayoutNode layout in layouts.Values)
        {
            TakeInUses(layout, layouts, done, []);
        }

        return layouts;
    }

    private static LayoutNode ReadNode(ContentLine line, int skip)
    {
        var node = new LayoutNode(line[skip], line);
        foreach (string word in SplitOutsideQuotes(line).Skip(skip + 1))
        {
            string[] parts = word.Split('=', 2);
            // Only the first "=" splits, so a value may contain more of them. Define refuses an
            // attribute given twice.
            line.Define(node.Attributes, parts[0], parts.Length == 1 ? "" : parts[1].Trim('"').Replace("\\n", "\n"));
        }

        return node;
    }

    private static IEnumerable<string> SplitOutsideQuotes(ContentLine line)
    {
        // The added space ends the last word, so the loop needs no extra step after it.
        string text = line.Text + " ";
        bool quoted = false;
        for (int start = 0, i = 0; i < text.Length; i++)
        {
            quoted ^= text[i] == '"';
            if (text[i] == ' ' && !quoted)
            {
                if (i > start)
                {
                    yield return text[start..i];
                }

                start = i + 1;
            }
        }

        if (quoted)
        {
            throw line.Fault("a quotation is not closed");
        }
    }

    private static void TakeInUses(
        LayoutNode node, Dictionary<string, LayoutNode> layouts, HashSet<LayoutNode> done, HashSet<LayoutNode> open)
    {
        if (done.Contains(node))
        {
            return;
        }

        // Nodes are never taken out of open, but finished ones have returned above. One met here
        // is thus still being worked on, which means a circle.
        if (!open.Add(node))
        {
            throw node.Fault("the layout uses itself");
        }

        node.Children.ForEach(child => TakeInUses(child, layouts, done, open));
        if (node.Attributes.Remove("use", out string? name))
        {
            LayoutNode used = node.Line.Find(layouts, name, "layout");
            // The used layout must be complete before it is copied, so that its own uses come
            // along.
            TakeInUses(used, layouts, done, open);
            // Used children come before the node's own and are the same objects, not copies, so a
            // change to one shows in every layout that shares it. For attributes, TryAdd lets the
            // node's own value win.
            node.Children.InsertRange(0, used.Children);
            foreach ((string attribute, string value) in used.Attributes)
            {
                node.Attributes.TryAdd(attribute, value);
            }
        }

        done.Add(node);
    }
}
