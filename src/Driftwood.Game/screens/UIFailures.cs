namespace Driftwood.Game;

/// <summary>A short-lived marker over an actor that shows why something cannot be done.</summary>
public sealed class UIFailures : Behaviour
{
    private const float Lifetime = 0.8f;

    /// <summary>The places at which the widest marker is wholly in view and below the counters.</summary>
    private static readonly (Vector2 Min, Vector2 Max) InView = (new(22, -26), new(170, 280));

    /// <summary>
    /// The one marker in sight. Others that their owners still hold run out their time unseen, so that whoever shows
    /// one keeps its own timing while the screen never stacks them.
    /// </summary>
    private static UIFailures? shown;

    public Animation anim = null!;
    public Action? callback;

    /// <summary>What the marker says: a second one saying the same while the first stands would only hide it.</summary>
    private (Reason Reason, Data.Item.Type Item, int Level) says;

    public enum Reason
    {
        None = -1,
        NoItem,
        NotEnoughLevel,
        PathError,
        Max,
    }

    /// <param name="callback">Runs only if the marker ends by itself.</param>
    public static UIFailures Show(Reason reason, Data.Item.Type item, int required_level, Vector2 pos, Action? callback)
    {
        UIFailures popup = PrefabAsset.GetUIFailures().Instantiate<UIFailures>(UI.instance.Object);
        Utils.SetPosition(popup.Object, Vector2.Clamp(pos, InView.Min, InView.Max));
        popup.callback = callback;
        popup.says = (reason, item, required_level);
        popup.Init(reason, item, required_level);
        if (shown != null && shown.says == popup.says)
        {
            popup.Hide();
        }
        else
        {
            shown?.Hide();
            shown = popup;
        }

        return popup;
    }

    public static UIFailures Show(Reason reason, Vector2 pos, Action? callback) =>
        Show(reason, Data.Item.Type.None, -1, pos, callback);

    /// <summary>Removes a marker early, without its callback.</summary>
    public static void Dispose(ref UIFailures? instance)
    {
        if (instance != null)
        {
            instance.LeaveScreen();
            instance.StopAllRoutines();
            instance.Object.Destroy();
            instance = null;
        }
    }

    public void Dispose()
    {
        LeaveScreen();
        callback?.Invoke();
        Object.Destroy();
    }

    private void Hide() => Object.LocalScale = Vector2.Zero;

    private void LeaveScreen()
    {
        if (shown == this)
        {
            shown = null;
        }
    }

    private void Init(Reason reason, Data.Item.Type item, int required_level)
    {
        anim = Object.Get<Animation>();
        switch (reason)
        {
            case Reason.NoItem:
                ShowIcon(SpriteAsset.GetUIRedItem(item), pose: 0);
                break;
            case Reason.NotEnoughLevel:
                SpriteRenderer[] digits = Object.Sprites("num_", 2);
                Object.Get<SpriteRenderer>("lv_label").Sprite = SpriteAsset.GetLvLabel(true);
                UI.SetNumericSr(required_level, digits[0], digits, error: true);
                ShowIcon(SpriteAsset.GetUIItem(item), pose: Utils.Digit(required_level) / 3f);
                break;
            case Reason.PathError:
                ShowIcon(SpriteAsset.GetPathError(), pose: 1);
                break;
        }

        StartRoutine(Utils.Delay(Lifetime, Dispose));
        StartRoutine(Utils.Shake(Object, Object.LocalPosition.X));
    }

    private void ShowIcon(Sprite? icon, float pose)
    {
        Object.Get<SpriteRenderer>("item").Sprite = icon;
        anim.Pose("failures", pose);
    }
}
