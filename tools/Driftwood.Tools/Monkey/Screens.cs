/*
 * Reads the live scene to tell which modal screens are up and which button leaves the front one.
 * Nothing is kept between calls, so each answer holds only for the moment it was asked.
 */
namespace Driftwood.Tools;

/// <summary>The dialogs and pages that are up.</summary>
internal static class Screens
{
    public static int Count => All().Count();

    /// <summary>The button that leaves the front screen, if it takes taps yet.</summary>
    public static TouchEvent? WayOut()
    {
        // The last child counts as the front. A dialog's OK is answered only when its cancel
        // button is missing, hidden or disabled, and an unlisted kind of screen gives null.
        TouchEvent?[] buttons = All().LastOrDefault() switch
        {
            UIDialog dialog => [dialog.touch_cancel, dialog.touch_ok],
            UISetting settings => [settings.b_close, settings.lang_detail.b_close],
            UIMenuContents page => [page.b_close],
            UIReward gift => [gift.touch_cancel],
            _ => [],
        };
        return buttons.FirstOrDefault(button => button != null && button.Object.ActiveInScene && button.GetEnabled());
    }

    private static IEnumerable<IModal> All()
    {
        IReadOnlyList<SceneObject> children = UI.instance.Alive()?.Object.Children ?? [];
        for (int i = 0; i < children.Count; i++)
        {
            // A reward whose contents are inactive does not count, even while its own object is
            // active.
            if (children[i].Active && children[i].GetComponent<IModal>() is { } screen
                && screen is not UIReward { contents.Active: false })
            {
                yield return screen;
            }
        }
    }
}
