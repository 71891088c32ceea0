/*
 * Lets a bottle drift in, draws an effect at random when it is tapped, and announces that effect
 * in a popup. Init binds the button and parks the bottle out of sight; StartBottleAnim brings it
 * in, and OnTap draws the effect and opens a BottleMessage while the field stands still. The popup
 * ends either through its own Close, which frees the field and shows the effect, or through
 * Dismiss, which only clears up. The bottleMessage reference marks the popup as open throughout.
 */
namespace Driftwood.Game;

/// <summary>
/// A drifting bottle that grants one of two effects. It is complete, but nothing in the game sets it up.
/// </summary>
public sealed class UIBottle : Updater, IModal
{
    public const float BottleHidePos = 207;
    public const float BottleArrivePos = 161;

    public static UIBottle instance = null!;

    public Data data = null!;

    /// <summary>The effect drawn at the last tap.</summary>
    public Type type;

    public UIProgress progress = null!;

    /// <summary>While set, the bottle cannot be tapped.</summary>
    public bool is_wait;

    public BottleMessage? bottleMessage;
    public SceneObject bottle_obj = null!;
    public TouchEvent touch = null!;
    public Help.Cursor? help_cursor;
    public Vector2 help_cursor_offset;

    /// <summary>
    /// Speed_up is 0 and Invincible is 1, and these values index BottleMessage.sps, so the order
    /// there must match. Max, which is 2, bounds the draw in OnTap.
    /// </summary>
    public enum Type
    {
        None = -1,
        Speed_up,
        Invincible,
        Max,
    }

    public static void Init(SceneObject t)
    {
        instance = t.Get<UIBottle>();
        instance.data = DataHolder.Get();
        // The button must be bound before PutAway, which switches it off.
        instance.touch = instance.bottle_obj.Button("touch", instance.OnTap);
        instance.PutAway();
        instance.progress = UIProgress.Show(UIProgress.Short, new Vector2(5, 12), t, UIProgress.Category.Timer);
        instance.progress.SetTimer();
        Manager.AddUpdate(instance);
    }

    /// <summary>
    /// A bottle at the hide position stays inactive even when asked to show, which is why
    /// StartBottleAnim activates the object directly.
    /// </summary>
    public static void SetBottleActive(bool on_off) =>
        instance.bottle_obj.SetActive(on_off && instance.bottle_obj.LocalPosition.X != BottleHidePos);

    public static void SetBottleEnabled(bool on_off) => instance.touch.SetEnabled(on_off && !instance.is_wait);

    public static Type GetEffectType() => instance.type;

    public static bool IsActive() => instance.bottle_obj.Active;

    /// <summary>
    /// Slides the bottle from where it is, 207 after PutAway, to 161 at the same height. The button
    /// is asked to switch on only at arrival.
    /// </summary>
    public void StartBottleAnim()
    {
        Vector2 start = bottle_obj.LocalPosition;
        bottle_obj.SetActive(true);
        UI.SetBottleAnimation(bottle_obj, start, start with { X = BottleArrivePos }, () => SetBottleEnabled(true), 100);
    }

    /// <summary>
    /// A cursor that is already up is kept, so repeated calls do not stack cursors.
    /// </summary>
    public void SetHelpCursor(Help.Type help) => help_cursor ??= Help.Cursor.Set(help, help_cursor_offset, bottle_obj);

    public void DisposeHelpCursor() => Help.Cursor.Dispose(ref help_cursor);

    public void OnTap()
    {
        // Drawing again would start another effect than the one the open popup announces.
        if (bottleMessage is not null)
        {
            return;
        }

        Manager.Main().SetBodyColor(Type.None);
        // The effect is drawn before the message is built, because the message's constructor picks
        // its text and picture by it.
        type = (Type)Rng.Range(0, (int)Type.Max);
        CreateBottleMessage();
        Help.Cursor.OnTap(ref help_cursor);
    }

    public void Dismiss()
    {
        if (bottleMessage is not null)
        {
            // Stops a pop-in or pop-out under way, whose callback would otherwise still act on the
            // message removed below. Unlike Close, this path leaves the field frozen.
            StopAllRoutines();
            UI.SetFilm(false, false);
            PutAway();
            RemoveMessage();
        }
    }

    private void CreateBottleMessage()
    {
        Sound.PlaySe(Sound.SeType.Click_0);
        bottleMessage = new BottleMessage(this, PrefabAsset.GetBottleMessage().Instantiate(UI.instance.Object));
        Map.SetEnabled(false);
        Manager.SetModeUIEvent(false);
        Manager.SetChEnabled(false);
        UI.SetFilm(true, false);
        // Map, mode and character stop at once, but the menu bar is disabled and the cancel button
        // enabled only when the pop-in ends. Close releases them together through SetFieldFrozen.
        StartRoutine(bottleMessage.root.PopIn(() =>
        {
            UIMenu.DisabledAll();
            bottleMessage.b_cancel.SetEnabled(true);
        }));
    }

    private void PutAway()
    {
        is_wait = true;
        Utils.SetLocalPositionX(bottle_obj, BottleHidePos);
        SetBottleActive(false);
        SetBottleEnabled(false);
    }

    private void RemoveMessage()
    {
        bottleMessage?.root.Destroy();
        // Clearing the reference is what lets OnTap draw again.
        bottleMessage = null;
    }

    /// <summary>The note in the bottle, which names the effect.</summary>
    public sealed class BottleMessage
    {
        public readonly TextMesh message;
        public readonly SceneObject root;
        public readonly SceneObject speed_up;
        public readonly SceneObject invincible;
        public readonly SpriteRenderer[] sps;
        public readonly TouchEvent b_cancel;

        private readonly UIBottle owner;

        public BottleMessage(UIBottle owner, SceneObject root)
        {
            this.owner = owner;
            this.root = root;
            message = root.Get<TextMesh>("text");
            message.Text = TextData.GetBottleMessageText(owner.type);
            b_cancel = root.Button("b_cancel", Close);
            speed_up = root.Child("speed_up");
            invincible = root.Child("invincible");
            speed_up.SetActive(owner.type == Type.Speed_up);
            invincible.SetActive(owner.type == Type.Invincible);
            sps = [speed_up.Get<SpriteRenderer>("sp_0"), invincible.Get<SpriteRenderer>("sp_0")];
            sps[(int)Type.Speed_up].Material.SetFloat("_Hue", 0.5f);
            sps[(int)Type.Invincible].Material.SetFloat("_Contrast", 1);
        }

        public void Close()
        {
            Sound.PlaySe(Sound.SeType.Complete_0);
            // Keeps a second tap during the pop-out from running the closing twice.
            b_cancel.SetEnabled(false);
            UI.SetFieldFrozen(false);
            UI.SetFilm(false, false);
            UIEffect.Show();
            owner.PutAway();
            // The reference lasts until the pop-out ends, so until then OnTap still refuses and
            // Dismiss can still clear up.
            owner.StartRoutine(root.PopOut(owner.RemoveMessage));
        }
    }
}
