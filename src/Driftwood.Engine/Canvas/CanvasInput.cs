/*
 * Follows the pointer from press to release and turns it into drags and clicks for canvas
 * components, then hands the frame's input to the focused field. A press fixes the collider that
 * later frames refer to, and marks the input as captured if it hit one. Once a drag has begun, the
 * release no longer clicks.
 */
namespace Driftwood.Engine;

/// <summary>Gives the canvases the first look at each frame's input.</summary>
internal sealed class CanvasInput
{
    private const float DragDistance = 4;

    private BoxCollider? pressed;
    private Vector2 last;
    private bool dragging;

    public InputField? Focus { get; private set; }

    public void Process(InputQueue input)
    {
        Vector2 point = input.Position - (Screen.Size / 2);
        if (input.Pressed)
        {
            (pressed, last, dragging) = (Hit(point), point, false);
            input.Captured = pressed is not null;
        }
        else if (input.Held && pressed != null)
        {
            Drag(pressed, point);
        }
        else if (input.Released && pressed != null && !dragging && Screen.Contains(input.Position))
        {
            Click(pressed, point);
        }

        // Runs after the click, so a field that has just gained the focus gets this frame's input.
        Focus?.Receive(input);
    }

    public void SetFocus(InputField? field)
    {
        Focus = field;
        Runtime.Current.Input.Composition = "";
        // Null, for no field or one without a collider, is passed on to the host as no text area.
        Rect? area = field?.GetComponent<BoxCollider>()?.Bounds;
        Runtime.Current.Host.SetTextInput(
            area is { } a ? a with { X = a.X + (Screen.Width / 2f), Y = a.Y + (Screen.Height / 2f) } : null);
    }

    private static BoxCollider? Hit(Vector2 point)
    {
        BoxCollider? hit = null;
        int order = int.MinValue;
        foreach (Canvas canvas in Runtime.Current.Graph.Canvases)
        {
            // On equal orders the later canvas in the list wins, provided the point hits something
            // in it.
            if (canvas.ActiveAndEnabled && canvas.Order >= order && Topmost(canvas.Object, point) is { } found)
            {
                (hit, order) = (found, canvas.Order);
            }
        }

        return hit;
    }

    private static BoxCollider? Topmost(SceneObject obj, Vector2 point)
    {
        // What a mask hides of its children cannot be tapped either.
        if (!obj.Active || obj.GetComponent<CanvasGroup>() is { BlocksTaps: false }
            || (obj.GetComponent<SpriteMask>()?.Sprite is { } mask && !obj.ToWorld(mask.Bounds).Contains(point)))
        {
            return null;
        }

        // Children are tried before their parent and later siblings before earlier ones, the
        // reverse of the drawing order.
        for (int i = obj.Children.Count - 1; i >= 0; i--)
        {
            if (Topmost(obj.Children[i], point) is { } hit)
            {
                return hit;
            }
        }

        return obj.GetComponent<BoxCollider>() is { Enabled: true } box && box.Contains(point) ? box : null;
    }

    private static bool IsInteractable(SceneObject? obj) =>
        obj is null || (obj.GetComponent<CanvasGroup>()?.Interactable != false && IsInteractable(obj.Parent));

    private void Drag(BoxCollider from, Vector2 point)
    {
        if (from.Object.GetComponentInParents<IDragHandler>() is { } handler
            && (dragging || Vector2.Distance(point, last) > DragDistance))
        {
            // On the first drag this is measured from the press point, so no distance is lost: a
            // pointer seen at 3 and then at 5 units gives one call with 5.
            Vector2 movement = point - last;
            (dragging, last) = (true, point);
            Runtime.Guard(() => handler.OnDrag(movement));
        }
    }

    private void Click(BoxCollider from, Vector2 point)
    {
        IClickHandler? handler = from.Object.GetComponentInParents<IClickHandler>();
        if (Focus is not null && !ReferenceEquals(Focus, handler))
        {
            SetFocus(null);
        }

        // The release point is tested afresh. Press and release may land on different colliders,
        // but both must lead to the same handler.
        if (handler is not null && IsInteractable(from.Object)
            && ReferenceEquals(handler, Hit(point)?.Object.GetComponentInParents<IClickHandler>()))
        {
            Runtime.Guard(handler.OnClick);
        }
    }
}
