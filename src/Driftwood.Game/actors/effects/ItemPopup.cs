namespace Driftwood.Game;

/// <summary>An item's icon that shows for a moment and fades. Of each kind of popup there is one at most.</summary>
/// <typeparam name="T">The kind of popup.</typeparam>
public abstract class ItemPopup<T> : MyMono
    where T : ItemPopup<T>
{
    public static T? instance;

    public SpriteRenderer sr = null!;
    public Animation anim = null!;

    /// <summary>Runs when the popup ends, also when another takes its place.</summary>
    public Action? callback;

    public static void Dispose()
    {
        if (instance.Alive() is { } shown)
        {
            instance = null;
            shown.callback?.Invoke();
            shown.Object.Destroy();
        }
    }

    public void Transparent() => StartRoutine(Utils.TransitionAlpha(sr, 1, 0, Dispose));

    protected static T Open(string path, SceneObject parent, Data.Item.Type item, float seconds, Action? callback)
    {
        Utils.Log("Get item : " + item);
        Dispose();
        T popup = instance = Utils.Load(path, parent).Get<T>();
        popup.callback = callback;
        popup.sr.Sprite = SpriteAsset.GetUIItem(item);
        popup.StartRoutine(Utils.Delay(seconds, popup.Transparent));
        return popup;
    }

    protected override void OnCreate()
    {
        sr = Object.Get<SpriteRenderer>("sr");
        anim = Object.Get<Animation>();
    }
}
