/*
 * Edits the live instance's lists of listeners, pins and scale groups; only AddFixScale also
 * refits objects at once.
 */
namespace Driftwood.Game;

// Changes to the lists while a scene runs, which the game does not make at present.
public sealed partial class FixUI
{
    public static void AddCallbacks(Action<Vector2> listener) => instance.callbacks.Add(listener);

    public static void RemoveCallbacks(Action<Vector2> listener) => instance.callbacks.Remove(listener);

    public static void Release() => instance.callbacks.Clear();

    /// <summary>
    /// Init records default_z just for the pins listed by then, so the caller sets it for a later
    /// one; Apply writes it to the object's depth.
    /// </summary>
    public static void AddFixPos(FixPos pin) => instance.FixPosList.Add(pin);

    public static void RemoveFixPos(FixPos pin) => instance.FixPosList.Remove(pin);

    public static void AddFixScale(float width, float height, SceneObject obj)
    {
        if (GroupFor(width, height) is { } group)
        {
            group.ObjList.Add(obj);
            // Applied here because Adjust skips the groups while the screen size is unchanged.
            group.Apply();
        }
    }

    public static void RemoveFixScale(float width, float height, SceneObject obj) =>
        GroupFor(width, height)?.ObjList.Remove(obj);

    private static FixScale? GroupFor(float width, float height) =>
        instance.FixScaleList.Find(group => group.ReferenceResultion == new Vector2(width, height));
}
