/*
 * The base class reports a focus change, OnFocusChangedWhilePaused sends it on the bus at the
 * kernel layer, and this class's own subscriptions bring it back to the two handlers, which run
 * the bound callbacks. Other subscribers to the same key and layer hear it too. The subscriptions
 * are made in OnCreate, so the instance has to be reached, as through Initialize, before anything
 * is relayed.
 */
namespace com.tarnik.kelvanes;

/// <summary>Relays pausing and focus from the engine onto the event bus, and on to callbacks bound by name.</summary>
public sealed class QxAppState : AppStateListener<QxAppState>
{
    private const TEventLayer.LayerEnum Kernel = TEventLayer.LayerEnum.KERNEL_EVT;

    private readonly OrderedDictionary<string, Action?> OnGameInBackgroudEvents = [];
    private readonly OrderedDictionary<string, Action?> OnGameIsFocusedEvents = [];

    public void Initialize()
    {
        // Reaching the instance has created it, and that is all there is to do.
    }

    /// <summary>
    /// Binding a name again replaces its callback but keeps its place in the calling order.
    /// </summary>
    public void BindEvent_OnGameIsFocused(Action? callback, string eventName) =>
        OnGameIsFocusedEvents[eventName] = callback;

    public void BindEvent_OnGameInBackgroud(Action? callback, string eventName) =>
        OnGameInBackgroudEvents[eventName] = callback;

    public void UnBindEvent(string eventName)
    {
        OnGameIsFocusedEvents.Remove(eventName);
        OnGameInBackgroudEvents.Remove(eventName);
    }

    public void OnGameIsFocused(int key, params object[] paramList)
    {
        Log.Info("[QxAppState]应用回到了前台");
        CallAll(OnGameIsFocusedEvents);
    }

    public void OnGameInBackgroud(int key, params object[] paramList)
    {
        Log.Info("[QxAppState]应用切入到了后台");
        CallAll(OnGameInBackgroudEvents);
    }

    protected override void OnCreate()
    {
        GameEventMgr.Instance.Subscribe(TGlobalEvents.APP_ISBACKGROUND, OnGameInBackgroud, Kernel);
        GameEventMgr.Instance.Subscribe(TGlobalEvents.APP_ISFOCUS, OnGameIsFocused, Kernel);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The bus compares delegates by target and method, so these match the ones subscribed in
        // OnCreate.
        GameEventMgr.Instance.Unsubscribe(TGlobalEvents.APP_ISBACKGROUND, OnGameInBackgroud, Kernel);
        GameEventMgr.Instance.Unsubscribe(TGlobalEvents.APP_ISFOCUS, OnGameIsFocused, Kernel);
        OnGameInBackgroudEvents.Clear();
        OnGameIsFocusedEvents.Clear();
    }

    protected override void OnFocusChangedWhilePaused() =>
        GameEventMgr.Instance.Send(isFocus ? TGlobalEvents.APP_ISFOCUS : TGlobalEvents.APP_ISBACKGROUND, Kernel);

    private static void CallAll(OrderedDictionary<string, Action?> callbacks)
    {
        // The copy lets a callback bind or unbind names while the loop runs. One unbound during
        // the round is still called in it, and an exception ends the round.
        foreach (Action? callback in callbacks.Values.ToArray())
        {
            callback?.Invoke();
        }
    }
}
