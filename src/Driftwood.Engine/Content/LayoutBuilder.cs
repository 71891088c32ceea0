/*
 * Build walks down a layout and makes one scene object for each node it visits, looking names up
 * in the running game's content. Each object gets at most one renderer, then its areas, its clip
 * players and its children, and last the game's own decoration. What a node leaves out of layer,
 * sorting, order, glow and masking comes from the node above, handed down as an Inherited.
 */
namespace Driftwood.Engine;

/// <summary>Turns a layout into scene objects.</summary>
internal static class LayoutBuilder
{
    private static ContentLibrary Content => Runtime.Current.Content;

    /// <summary>
    /// These are the values for a root that names none. Math.Max turns a negative answer, which
    /// stands for an unknown layer, into 0.
    /// </summary>
    public static SceneObject Build(LayoutNode node, SceneObject? parent) =>
        Build(node, parent, new Inherited(0, Math.Max(0, Layers.Sorting("Default")), 0, 0, false));

    private static SceneObject Build(LayoutNode node, SceneObject? parent, Inherited above)
    {
        IGame game = Runtime.Current.Game;
        // A node's own value replaces the one above and is not added to it: order 2 under order 5
        // gives 2. "unlit" beats "glow", and masking, once on, stays on for all descendants.
        var own = new Inherited(
            LayerNumber(node, "layer", Layers.Render) ?? above.Layer,
            LayerNumber(node, "sorting", Layers.Sorting) ?? above.SortingLayer,
            node.Whole("order") ?? above.Order,
            node.Has("unlit") ? 1 : node.Number("glow") ?? above.Glow,
            node.Has("masked") || above.Masked);
        var obj = new SceneObject(node.Name, parent)
        {
            Layer = own.Layer,
            LocalPosition = node.Pair("at") ?? Vector2.Zero,
            LocalDepth = node.Number("z") ?? 0,
            LocalScale = node.Pair("scale") ?? Vector2.One,
        };
        obj.SetActive(!node.Has("inactive"));

        // The first of sprite, text and particles wins, and the ones after it are not even read.
        if ((SpriteOf(node) ?? TextOf(node) ?? ParticlesOf(node)) is { } renderer)
        {
            Color color = node.Color("color") ?? Color.White;
            // "alpha" replaces the alpha of "color" and does not multiply it.
            renderer.Color = color with { A = node.Number("alpha") ?? color.A };
            renderer.Enabled = !node.Has("hidden");
            (_, renderer.SortingLayer, renderer.SortingOrder, renderer.Glow, renderer.Masked) = own;
            obj.AddComponent(renderer);
        }

        AddAreas(node, obj);
        AddClipPlayers(node, obj);
        // Layouts share the nodes that they use, but each visit makes a new object, so the built
        // scenes share none.
        node.Children.ForEach(child => Build(child, obj, own));
        // Runs after the children are built and decorated, so the game finds the whole subtree in
        // place.
        game.Decorate(obj, node);
        return obj;
    }

    /// <summary>
    /// Null means that the attribute is missing and the caller should inherit. A name that is given
    /// but unknown is a fault, never a silent default.
    /// </summary>
    private static int? LayerNumber(LayoutNode node, string attribute, Func<string, int> lookUp) =>
        node.Text(attribute) is not { } name ? null
        : lookUp(name) is >= 0 and int number ? number
        : throw node.Fault($"there is no layer '{name}'");

    private static Sprite FindSprite(LayoutNode node, string name) => node.Line.Find(Content.Sprites, name, "sprite");

    private static string FindClip(LayoutNode node, string name) => node.Line.Find(Content.Clips, name, "clip").Name;

    private static Renderer? SpriteOf(LayoutNode node)
    {
        if (node.Text("sprite") is not { } name)
        {
            return null;
        }

        // "none" still makes a renderer, only without a sprite, so colour, size and sorting apply
        // to it.
        var renderer = new SpriteRenderer
        {
            Sprite = name == "none" ? null : FindSprite(node, name),
            FlipX = node.Has("flip"),
            IsLight = node.Has("light"),
        };
        if (node.Pair("size") is { } size)
        {
            renderer.Size = size;
        }

        return renderer;
    }

    private static Renderer? TextOf(LayoutNode node)
    {
        if (node.Text("text") is not { } text)
        {
            return null;
        }

        (float up, TextAlignment side) = LayoutCheck.Anchor(node, node.Text("anchor") ?? "center");
        var mesh = new TextMesh
        {
            Text = text,
            Font = node.Text("font") is { } font ? node.Line.Find(Content.Fonts, font, "font") : Content.DefaultFont,
            Alignment = side,
            Outline = node.Color("outline"),
            Fit = node.Pair("fit"),
            Wrap = node.Has("wrap"),
        };
        // The side's enum number, halved, is the horizontal anchor: 0, 1 and 2 give 0, 0.5 and 1.
        // Renumbering TextAlignment would therefore shift texts.
        mesh.Anchor = new Vector2((int)mesh.Alignment / 2f, up);
        mesh.Size = node.Number("textsize") ?? mesh.Size;
        mesh.LineSpacing = node.Number("linespace") ?? mesh.LineSpacing;
        return mesh;
    }

    private static Renderer? ParticlesOf(LayoutNode node)
    {
        if (node.List("particles") is not { } sprites)
        {
            return null;
        }

        // The first two numbers are the lowest velocity and the last two the highest: "-1,0,1,2"
        // gives (-1, 0) and (1, 2).
        float[] velocity = node.Line.ParseNumbers(node.Text("velocity") ?? "0,0,0,0", 4);
        return new ParticleSystem
        {
            Sprites = Array.ConvertAll(sprites, name => FindSprite(node, name)),
            Rate = node.Number("rate") ?? 0,
            Burst = node.Whole("burst") ?? 0,
            Duration = node.Number("duration") ?? 1,
            Loop = node.Has("loop"),
            Life = node.Pair("life") ?? Vector2.One,
            Area = node.Pair("area") ?? Vector2.Zero,
            MinVelocity = new Vector2(velocity[0], velocity[1]),
            MaxVelocity = new Vector2(velocity[2], velocity[3]),
            Gravity = node.Number("gravity") ?? 0,
            Fade = node.Has("fade"),
            PlayOnActivate = !node.Has("stopped"),
        };
    }

    private static void AddAreas(LayoutNode node, SceneObject obj)
    {
        // A bare "canvas" has the empty text as its value and means order 0.
        if (node.Text("canvas") is { } order)
        {
            obj.AddComponent(new Canvas { Order = order == "" ? 0 : node.ParseWhole(order) });
        }

        if (node.Text("mask") is { } mask)
        {
            obj.AddComponent(new SpriteMask { Sprite = FindSprite(node, mask) });
        }

        if (node.Text("box") is { } text)
        {
            // The numbers are offset x and y, then width and height.
            float[] box = node.Line.ParseNumbers(text, 4);
            obj.AddComponent(new BoxCollider
            {
                Offset = new Vector2(box[0], box[1]),
                Size = new Vector2(box[2], box[3]),
                Taper = node.Number("taper") ?? 0,
            });
        }
    }

    private static void AddClipPlayers(LayoutNode node, SceneObject obj)
    {
        // "play" comes first, so a node that also has "animator" still gets a single Animator.
        // "phase" is read only along with "play".
        if (node.Text("play") is { } entry)
        {
            obj.AddComponent(new Animator { Entry = (FindClip(node, entry), node.Number("phase") ?? 0) });
        }
        else if (node.Has("animator"))
        {
            obj.AddComponent<Animator>();
        }

        if (node.Text("animation") is { } clip)
        {
            obj.AddComponent(new Animation { DefaultClip = clip == "" ? null : FindClip(node, clip) });
        }
    }

    /// <summary>
    /// A value type built anew for each node, so what one child overrides cannot reach its
    /// siblings.
    /// </summary>
    private readonly record struct Inherited(int Layer, int SortingLayer, int Order, float Glow, bool Masked);
}
