/*
 * Moves the window's two bars and stretches the mask to the gap between them. The owner calls
 * SetParts before Open, which slides the bars from their starting heights to those positions;
 * Close slides them back. Meanwhile a routine keeps the mask in step, and the upper bar's arrival
 * tells the owner that the movement is over.
 */
namespace Driftwood.Game;

public abstract partial class Popup
{
    /// <summary>Two bars that slide apart and together, with a mask between them through which the map shows.</summary>
    public sealed class Frame
    {
        public const float UpperStarPos = 1;
        public const float LowerStartPos = -6;

        public SceneObject root;
        public SceneObject label;
        public CustomText label_text;
        public SceneObject upper_frame;
        public SceneObject lower_frame;
        public SceneObject mask;
        public Popup owner;
        public float upper_frame_pos;
        public float lower_frame_pos;
        public float label_pos;
        public Routine? mask_routine;

        public Frame(SceneObject t, Popup owner)
        {
            (root, this.owner) = (t, owner);
            label = t.Child("label");
            label_text = label.Get<CustomText>("text");
            label_text.Init();
            (upper_frame, lower_frame, mask) = (t.Child("upper_frame"), t.Child("lower_frame"), t.Child("mask"));
            root.SetActive(false);
        }

        public void SetParts(float upper_frame_pos, float lower_frame_pos, float label_pos) =>
            (this.upper_frame_pos, this.lower_frame_pos, this.label_pos) =
                (upper_frame_pos, lower_frame_pos, label_pos);

        public void SetLabelText(string label_str) => label_text.SetText(label_str);

        /// <summary>Whether the point lies in the opening between the bars, through which the room shows.</summary>
        public bool IsOpenAt(Vector2 world) =>
            mask.GetComponent<SpriteMask>()?.Sprite is { } shape && mask.ToWorld(shape.Bounds).Contains(world);

        public void Open()
        {
            root.SetActive(true);
            Utils.SetLocalPositionY(label, label_pos);
            label.SetActive(false);
            // Only the upper bar carries the callback, so the owner is told once and not once for
            // each bar.
            Move(upper_frame, UpperStarPos, upper_frame_pos, OnCompleted);
            Move(lower_frame, LowerStartPos, lower_frame_pos, null);
            mask_routine = Utils.RunCoroutine(owner, MaskScaling(0), mask_routine);
        }

        public void Close()
        {
            label.SetActive(false);
            // Closing starts from where the bars stand, so they do not jump if they had not
            // reached their open positions.
            Move(upper_frame, upper_frame.LocalPosition.Y, UpperStarPos, OnHideCompleted);
            Move(lower_frame, lower_frame.LocalPosition.Y, LowerStartPos, null);
            mask_routine = Utils.RunCoroutine(owner, MaskScaling(mask.LocalScale.Y), mask_routine);
        }

        /// <summary>
        /// Only the height changes; the bar keeps its other coordinates.
        /// </summary>
        private void Move(SceneObject bar, float from, float to, Action? arrived) => owner.StartRoutine(
            Utils.Move(bar, bar.LocalPosition with { Y = from }, bar.LocalPosition with { Y = to }, arrived, 10, 1));

        /// <summary>
        /// Has no end of its own and runs on while the window is open, until OnHideCompleted stops
        /// it.
        /// </summary>
        private IEnumerator<Wait> MaskScaling(float initial_y)
        {
            mask.LocalScale = mask.LocalScale with { Y = initial_y };
            while (true)
            {
                yield return Wait.Seconds(0.01f);
                SetMaskScale();
            }
        }

        /// <summary>
        /// With the bars at their starting heights of 1 and -6 the scale is 7.
        /// </summary>
        private void SetMaskScale() =>
            mask.LocalScale = mask.LocalScale with { Y = upper_frame.LocalPosition.Y - lower_frame.LocalPosition.Y };

        private void OnCompleted()
        {
            // The routine works at intervals and may lag behind the last movement, so the scale is
            // set once more here.
            SetMaskScale();
            label.SetActive(true);
            owner.OnCompleted();
        }

        private void OnHideCompleted()
        {
            Utils.StopCoroutine(owner, ref mask_routine);
            SetMaskScale();
            // The root must be hidden before the owner is told, because the owner may open the
            // frame again at once, and hiding it afterwards would blank the new floor. The same
            // holds for stopping the routine.
            root.SetActive(false);
            owner.OnHideCompleted();
        }
    }
}
