/*
 * Turns the scene tree into a sorted list of things to draw. Collect makes a view for each active
 * camera, then Visit walks the tree, adding a view for each canvas and, through Add, an item for
 * each renderer in each view that sees it. Draw paints that list and Look measures it without
 * painting; both collect afresh, so the lists hold one frame only.
 */
using System.Runtime.InteropServices;

namespace Driftwood.Engine;

/// <summary>Draws the running game's frame: finds what each camera and canvas sees, sorts it and paints it.</summary>
public sealed class Compositor
{
    /// <summary>
    /// Lifts canvases above cameras, as long as camera orders stay well below it.
    /// </summary>
    private const int FirstCanvasOrder = 1_000_000;

    private readonly Painter painter = new();
    private readonly List<View> views = [];
    private readonly List<Item> items = [];
    /// <summary>
    /// Sorts by key, then by item index, so renderers with equal keys keep the order in which the
    /// tree was walked.
    /// </summary>
    private readonly List<(long Key, int Item)> sequence = [];
    private int cameraCount;

    /// <summary>How many sprites the last frame drew.</summary>
    public int SpriteCount => painter.SpriteCount;

    /// <summary>How many view pixels they covered, overlaps counted again.</summary>
    public int SpriteArea => painter.SpriteArea;

    public void Draw(ISurface surface)
    {
        Collect();
        painter.Begin(surface, Lighting.Ambient, Camera.Main);
        // Two passes over the same sequence: light sprites first, then everything else.
        Paint(lights: true);
        Paint(lights: false);
        painter.End();
    }

    /// <summary>
    /// What a frame drawn now would show, from the back to the front, without painting it: each sprite and text with
    /// the part of the screen it covers (y upward, clipped to the view) and the opacity it is drawn with.
    /// </summary>
    public List<Drawn> Look()
    {
        Collect();
        List<Drawn> shown = [];
        foreach ((_, int index) in sequence)
        {
            (Renderer renderer, int view, Placement place) = items[index];
            bool masked = renderer.Masked || renderer.MaterialIfAny?.Shader.Masked == true;
            PixelBox clip = masked ? views[view].Mask : place.Clip;
            (Rect local, float alpha) = renderer switch
            {
                SpriteRenderer { IsLight: false, Sprite: { } sprite } drawn =>
                    (sprite.BoundsAt(drawn.Size), drawn.Color.A * place.Alpha),
                TextMesh { Text.Length: > 0 } text => (text.LocalBounds, text.Color.A * place.Alpha),
                _ => (default, 0),
            };
            Placement at = renderer is SpriteRenderer ? place.Snapped() : place;
            if (renderer is SpriteRenderer { FlipX: true } or SpriteRenderer { FlipY: true })
            {
                var sprite = (SpriteRenderer)renderer;
                var flip = new Vector2(sprite.FlipX ? -1 : 1, sprite.FlipY ? -1 : 1);
                // A negative scale mirrors the bounds about the object's origin: from -3 to 5
                // becomes -5 to 3, so the box moves when the pivot is off centre.
                at = at with { Scale = at.Scale * flip };
            }

            PixelBox box = PixelBox.Snap(at.ToScreen(local)).Intersect(clip).Intersect(PixelBox.View);
            // Lights, empty texts and unknown renderers were given alpha 0 above and drop out
            // here.
            if (alpha > 0 && !box.IsEmpty)
            {
                shown.Add(new Drawn(renderer, box.ToScreen(), alpha, view >= cameraCount));
            }
        }

        return shown;
    }

    private void Collect()
    {
        views.Clear();
        items.Clear();
        sequence.Clear();
        foreach (Camera camera in Runtime.Current.Graph.Cameras)
        {
            if (camera.ActiveAndEnabled)
            {
                var area = PixelBox.Snap(camera.ScreenArea);
                Vector2 origin = camera.WorldToScreen(Vector2.Zero);
                views.Add(new View(camera.Order, camera.LayerMask, origin, camera.PixelsPerUnit, area, camera.Lit));
            }
        }

        // Must be taken before Visit adds canvas views: indices below it are cameras, the rest
        // canvases.
        cameraCount = views.Count;
        Visit(Runtime.Current.Graph.Roots, Vector2.Zero, Vector2.One, canvas: -1, alpha: 1);
        sequence.Sort();
    }

    private void Visit(List<SceneObject> objects, Vector2 origin, Vector2 parentScale, int canvas, float alpha)
    {
        foreach (SceneObject obj in objects)
        {
            if (!obj.Active)
            {
                continue;
            }

            Vector2 position = origin + (obj.LocalPosition * parentScale);
            Vector2 scale = parentScale * obj.LocalScale;
            (int ownCanvas, float ownAlpha) = (canvas, alpha);
            // All components are scanned before anything is added, so a group or canvas also
            // affects renderers listed before it on the same object.
            foreach (Component component in obj.ComponentList)
            {
                if (component is Canvas root)
                {
                    ownCanvas = views.Count;
                    views.Add(new View(FirstCanvasOrder + root.Order, ~0, Screen.Size / 2, 1, PixelBox.View, Lit: false));
                }
                else if (component is CanvasGroup group)
                {
                    ownAlpha *= group.Alpha;
                }
            }

            (int first, int end) = ownCanvas < 0 ? (0, cameraCount) : (ownCanvas, ownCanvas + 1);
            // Off a canvas the object is tried in every camera view; on one, only in that canvas's
            // view, the nearest up the tree.
            for (int view = first; view < end && obj.ComponentList.Count > 0; view++)
            {
                if ((views[view].LayerMask & (1 << obj.Layer)) != 0)
                {
                    Add(obj, view, position, scale, ownAlpha);
                }
            }

            Visit(obj.ChildList, position, scale, ownCanvas, ownAlpha);
        }
    }

    private void Add(SceneObject obj, int viewIndex, Vector2 position, Vector2 scale, float alpha)
    {
        // View is a struct, so the mask must be written through a reference into the list, not to
        // a copy. Nothing may be added to views while the reference is in use.
        ref View view = ref CollectionsMarshal.AsSpan(views)[viewIndex];
        var place = new Placement(view.Origin + (position * view.Zoom), scale * view.Zoom, view.Area, alpha, view.Lit);
        foreach (Component component in obj.ComponentList)
        {
            if (component is Renderer { Enabled: true } renderer)
            {
                // On a canvas the place in the tree alone decides.
                long within = viewIndex < cameraCount
                    ? ((long)renderer.SortingLayer << 24) + renderer.SortingOrder + (1 << 23)
                    : 0;
                // Packs order, view index and place within the view from high bits to low. Adding
                // 1 << 23 keeps negative sorting orders inside their layer: layer 2, order -1
                // gives 33554432 + 8388607. This needs sorting orders from -8388608 to 8388607 and
                // layers from 0 to 255.
                sequence.Add((((long)view.Order << 40) + ((long)viewIndex << 32) + within, items.Count));
                items.Add(new Item(renderer, viewIndex, place));
            }
            else if (component is SpriteMask { Enabled: true, Sprite: { } shape })
            {
                // Each view has one mask, so the last enabled one visited wins, and it applies to
                // masked renderers visited earlier too.
                view.Mask = PixelBox.Snap(place.ToScreen(shape.Bounds)).Intersect(view.Area);
            }
        }
    }

    private void Paint(bool lights)
    {
        foreach ((_, int index) in sequence)
        {
            (Renderer renderer, int view, Placement place) = items[index];
            if (renderer is SpriteRenderer { IsLight: true } == lights)
            {
                bool masked = renderer.Masked || renderer.MaterialIfAny?.Shader.Masked == true;
                // The mask is looked up only now, when Collect has finished and its value is
                // final.
                renderer.Paint(painter, masked ? place with { Clip = views[view].Mask } : place);
            }
        }
    }

    private record struct View(int Order, int LayerMask, Vector2 Origin, float Zoom, PixelBox Area, bool Lit)
    {
        /// <summary>
        /// Stays the default box unless Add meets a mask in this view.
        /// </summary>
        public PixelBox Mask { get; set; }
    }

    /// <summary>One thing on the screen.</summary>
    /// <param name="Renderer">What draws it.</param>
    /// <param name="Screen">The pixels it covers, in screen space with y upward.</param>
    /// <param name="Alpha">Its opacity, its group's included.</param>
    /// <param name="OnCanvas">Whether it lies on an overlay rather than in a camera's view.</param>
    public readonly record struct Drawn(Renderer Renderer, Rect Screen, float Alpha, bool OnCanvas);

    private readonly record struct Item(Renderer Renderer, int View, Placement Place);
}
