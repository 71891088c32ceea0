/*
 * Edits the touch manager's shared state: the screen-touch list, the specific events and their
 * switch, the target camera and the touched flag. The switch and the set of specific events change
 * independently, so clearing the set leaves the switch as it was.
 */
namespace Driftwood.Game;

public sealed partial class TouchManager
{
    public void RegistScreenTouchEvent(TouchEvent evt) => screen_touch_action.Add(evt);

    public void RemoveScreenTouchEvent(TouchEvent evt) => screen_touch_action.Remove(evt);

    /// <summary>
    /// Empties the whole list whichever event is passed, null included.
    /// </summary>
    public void RemoveAllScreenTouchEvent(TouchEvent? evt) => screen_touch_action.Clear();

    /// <summary>
    /// Runs the screen events only when at least two are registered; with none or one it answers
    /// false.
    /// </summary>
    public bool IsExecuteScreenTouchEvent()
    {
        // Read before the events run, so a handler that changes the list cannot alter the answer.
        bool several = screen_touch_action.Count >= 2;
        if (several)
        {
            ExecuteScreenTouchEvent();
        }

        return several;
    }

    public void SetSpecificEnabled(bool enabled) => specific.enabled = enabled;

    public bool IsSpecific() => specific.enabled;

    public void AddSpecific(TouchEvent evt) => specific.hash.Add(evt);

    public void DelSpecific(TouchEvent evt) => specific.hash.Remove(evt);

    public void ClearSpecific() => specific.hash.Clear();

    public void SetTargetCamera(Camera camera) => target_camera = camera;

    public void SetTouchedEvent(bool touched) => touched_event = touched;
}
