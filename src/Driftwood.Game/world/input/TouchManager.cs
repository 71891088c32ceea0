/*
 * Turns pointer input into click, move, drag and cancel events on the object under the pointer.
 * Update runs at most one step a call, and each step uses DoTouch to leave the current target in
 * obj and evt. A press stores its target in info, and the later steps compare against that to
 * choose which event to fire. Release clears info and the state, so that the next touch begins
 * afresh. Init has to come first, since SetMode builds its mask from the list filled there.
 */
namespace Driftwood.Game;

/// <summary>
/// Follows the pointer from press to release over the layers of its modes, and fires what it touches.
/// </summary>
public sealed partial class TouchManager
{
    /// <summary>The mask of a layer on which nothing lies.</summary>
    private const int IgnoreMask = 4;

    public Camera target_camera = null!;
    public TouchEvent? evt;
    public SceneObject? obj;
    public bool request_error;
    public List<eMode> mode = [];
    public List<int> layer_mask_list = [];
    public int layer_mask;
    public eState state;
    public ScreenTouch touch_pos = new();
    public TouchObjInfo info = new();
    public bool touched_event;
    public Specific specific = new();
    public List<TouchEvent> screen_touch_action = [];
    private readonly List<BoxCollider> hits = [];

    public enum eMode
    {
        IGNORE,
        ITEM,
        UI,
        SCROLL,
        SYSTEM,
        DEBUG,
        MAX,
    }

    public enum eState
    {
        NEWTRAL,
        DOWN,
        MOVE,
        JUDGE,
        DRAG,
    }

    public void Init()
    {
        // The entries stand in the order of eMode, because MakeMask uses the mode as an index. MAX
        // has no entry, so passing it to SetMode would run past the end.
        layer_mask_list =
            [IgnoreMask, Layer.ItemMask, Layer.UIMask, Layer.ScrollMask, Layer.SystemMask, Layer.DebugMask];
        SetMode(eMode.IGNORE);
    }

    public void SetMode(params ReadOnlySpan<eMode> modes)
    {
        mode.Clear();
        mode.AddRange(modes);
        MakeMask();
    }

    public void MakeMask()
    {
        layer_mask = 0;
        foreach (eMode active in mode)
        {
            // Modes add up: with ITEM and UI active, the mask is entries 1 and 2 joined. With no
            // mode at all it stays 0.
            layer_mask |= layer_mask_list[(int)active];
        }
    }

    /// <summary>Makes the current step, or the next, answer that it did not take the input.</summary>
    public void SetError() => request_error = true;

    /// <summary>Answers whether this manager took the frame's input.</summary>
    public bool Update()
    {
        // A press goes before a hold and a hold before a release. An error request changes only
        // the answer; the events of the step have fired all the same.
        bool taken = Input.PointerPressed ? Press() : Input.PointerHeld ? Hold() : Input.PointerReleased && Release();
        taken &= !request_error;
        request_error = false;
        return taken;
    }

    /// <summary>
    /// Answers whether this step has a target that may be touched. On a miss obj can still be set,
    /// when the object has no TouchEvent or specific shuts it out, and that keeps IsScreenTouch
    /// false.
    /// </summary>
    public bool DoTouch()
    {
        touch_pos.current = target_camera.ScreenToWorld(Input.PointerPosition);
        obj = GetObject(target_camera, Input.PointerPosition);
        // A drag holds on to the object it began on, even after the pointer has left it, and is
        // not put to the specific filter again.
        if (state == eState.DRAG && info.obj != null)
        {
            (obj, evt) = (info.obj, info.evt!);
        }
        else
        {
            evt = obj?.GetComponent<TouchEvent>();
            if (evt == null || (specific.enabled && !specific.hash.Contains(evt)))
            {
                return false;
            }
        }

        evt.param.pos = touch_pos.current;
        return true;
    }

    public SceneObject? GetObject(Camera camera, Vector2 point)
    {
        Physics.RaycastAll(camera, point, layer_mask, hits);
        BoxCollider? hit = null;
        foreach (BoxCollider box in hits)
        {
            // The smallest depth wins, and among equals the later hit: of depths 5, 3 and 3 the
            // third box is taken.
            if (hit is null || box.Object.Depth <= hit.Object.Depth)
            {
                hit = box;
            }
        }

        Props? props = hit?.Object.GetComponentInParents<Props>();
        Vector2 world = camera.ScreenToWorld(point);
        if (props is { region: Data.Region.Popup } && !Popup.instance.IsRoomAt(world))
        {
            return null;
        }

        // For a prop, the box that was hit is only the fallback for a point where no picture
        // shows. Without a prop the box's own object is the answer.
        return props is not null ? DrawnUnder(world, props)?.touch!.Object ?? hit!.Object : hit?.Object;
    }

    /// <summary>
    /// The touch areas of things that stand close together overlap, and reach past what is drawn of them. Where a
    /// tap falls on one, the finger means the thing drawn under it: of the props that take taps, the one in front
    /// that shows a pixel there. None when none does.
    /// </summary>
    private Props? DrawnUnder(Vector2 world, Props hit)
    {
        Props? drawn = null;
        (int Layer, int Order) front = (int.MinValue, int.MinValue);
        foreach (PropsManager.DependentProps entry in hit.props_m.list.Values)
        {
            Props props = entry.props;
            if (props.touch is not { } touch || !touch.GetEnabled() || !touch.Object.ActiveInScene
                || (layer_mask & (1 << touch.Object.Layer)) == 0)
            {
                continue;
            }

            foreach (SpriteRenderer sr in props.far_look is { } far ? [.. props.renderers, far, .. props.far_parts] : props.renderers)
            {
                (int, int) at = (sr.SortingLayer, sr.SortingOrder);
                // The sorting layer counts before the order, so (2, 0) beats (1, 50), and an equal
                // pair does not replace the one found first. The pixel test stands last, so it
                // runs only for a picture that would win.
                if (sr.ActiveAndEnabled && at.CompareTo(front) > 0 && sr.ShowsAt(world))
                {
                    (drawn, front) = (props, at);
                }
            }
        }

        return drawn;
    }

    public bool IsScreenTouch() => state != eState.DRAG && info.obj == null && obj == null;

    public void ExecuteScreenTouchEvent()
    {
        // The loop runs over a copy, so a listener may add or remove entries of the list while it
        // is being called.
        foreach (TouchEvent listener in screen_touch_action.ToArray())
        {
            listener.ClickUp.Invoke();
        }
    }

    private bool Press()
    {
        bool hit = DoTouch();
        if (hit)
        {
            state = eState.DOWN;
            evt!.ClickDown.Invoke();
            // Registered after ClickDown has fired, so that handler cannot yet find this touch in
            // info.
            info.Register(obj, evt);
            touched_event = true;
        }

        touch_pos.start = touch_pos.current;
        return hit;
    }

    private bool Hold()
    {
        // DoTouch comes later, so the current point is still that of the step before, and a swipe
        // is noticed one step late. A distance of exactly SWIPE_DISTANCE is not enough.
        if (state == eState.JUDGE && Vector2.Distance(touch_pos.start, touch_pos.current) > TouchObjInfo.SWIPE_DISTANCE)
        {
            state = eState.DRAG;
            info.evt.Alive()?.DragStart.Invoke();
        }

        bool hit = DoTouch();
        if (hit)
        {
            if (state == eState.DOWN)
            {
                // An object that uses drag waits in JUDGE, where neither move nor drag events
                // fire, until the swipe distance is passed. Others go straight to MOVE.
                state = info.use_drag ? eState.JUDGE : eState.MOVE;
            }

            if (state is eState.DRAG or eState.MOVE)
            {
                (state == eState.DRAG ? evt!.Drag : evt!.ClickMove).Invoke();
            }

            touched_event = true;
        }

        // Leaving the object cancels its click, and isCancel keeps later holds from doing so
        // again. A drag never gets here, as DoTouch then keeps obj equal to info.obj.
        if (info.obj != null && info.obj != obj && !info.isCancel)
        {
            info.isCancel = true;
            info.evt!.ClickCancel.Invoke();
        }

        return hit;
    }

    private bool Release()
    {
        bool hit = DoTouch();
        // Worked out before the reset below clears touched_event. A release over nothing still
        // counts as taken if the touch met something earlier.
        bool taken = hit || touched_event;
        try
        {
            if (hit)
            {
                ReleaseOverObject();
            }
            else
            {
                ReleaseOverNothing();
            }
        }
        finally
        {
            // A handler that throws must not leave its touch registered for the next one.
            touched_event = false;
            touch_pos.start = touch_pos.current = Vector2.Zero;
            info.Register(null, null);
            state = eState.NEWTRAL;
        }

        return taken;
    }

    /// <summary>
    /// Outside a drag, a click needs press and release on the same object. A touch that began on
    /// nothing fires no event here.
    /// </summary>
    private void ReleaseOverObject()
    {
        if (state == eState.DRAG)
        {
            evt!.DragEnd.Invoke();
        }
        else if (info.obj == obj)
        {
            evt!.ClickUp.Invoke();
        }
        else if (info.obj != null)
        {
            info.evt!.ClickCancel.Invoke();
        }
    }

    private void ReleaseOverNothing()
    {
        // DoTouch hits as long as a drag has its registered object, so a drag comes here only once
        // that object is null.
        if (state == eState.DRAG)
        {
            evt.Alive()?.DragEnd.Invoke();
        }

        if (info.obj != null && !info.isCancel)
        {
            info.evt!.ClickCancel.Invoke();
        }
        else if (IsScreenTouch() && screen_touch_action.Count > 0)
        {
            ExecuteScreenTouchEvent();
        }
    }

    public sealed class ScreenTouch
    {
        public Vector2 start;
        public Vector2 current;
    }

    /// <summary>The object on which the touch began.</summary>
    public sealed class TouchObjInfo
    {
        /// <summary>
        /// Measured in world units, since both points come from ScreenToWorld.
        /// </summary>
        public const float SWIPE_DISTANCE = 0.02f;

        public SceneObject? obj;
        public TouchEvent? evt;
        public bool isCancel;
        public bool use_drag;

        /// <summary>
        /// The drag setting is read once here, so changing it on the component during a touch has
        /// no effect until the next one.
        /// </summary>
        public void Register(SceneObject? obj, TouchEvent? evt) =>
            (this.obj, this.evt, isCancel, use_drag) = (obj, evt, false, evt != null && evt.use_drag);
    }

    /// <summary>While enabled, only the listed components can be touched.</summary>
    public sealed class Specific
    {
        public bool enabled;
        public HashSet<TouchEvent> hash = [];
    }
}
