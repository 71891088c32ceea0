/*
 * Checks the event bus, the two kinds of singleton and the callbacks for leaving and returning to
 * the game. Each test gets its own host, opened with the class instance and closed by Dispose.
 * Listeners write into heard, so its contents show who was called, in what order and with which
 * arguments.
 */
using com.tarnik.kelvanes;
using static com.tarnik.kelvanes.TEventLayer.LayerEnum;

namespace Driftwood.Tests;

public sealed class EventBusTests : IDisposable
{
    private readonly HeadlessHost host = Stage.Open();
    private readonly List<string> heard = [];

    private static GameEventMgr Bus => GameEventMgr.Instance;

    public void Dispose() => host.Dispose();

    [Fact]
    public void AListenerHearsItsOwnKeyAndLayerOnce()
    {
        Assert.False(Bus.Send(TGlobalEvents.PAUSE_GAME, AUDIO_EVT));
        Assert.True(Bus.Subscribe(TGlobalEvents.PAUSE_GAME, Hear, AUDIO_EVT));
        // The same listener on the same key and layer is refused with a warning, so the send below
        // reaches it once.
        Assert.False(Bus.Subscribe(TGlobalEvents.PAUSE_GAME, Hear, AUDIO_EVT));
        Assert.True(Bus.Subscribe(1000, Hear, KERNEL_EVT));
        Assert.False(Bus.Subscribe(65537, Hear, KERNEL_EVT));
        Assert.Equal(["Already Register Same Event:PAUSE_GAME", "键值超出TEventLayer的极限范围:65537"], host.Warnings);

        Bus.Send(TGlobalEvents.PAUSE_GAME, AUDIO_EVT, "x");
        Bus.CleanUp(AUDIO_EVT);
        Assert.False(Bus.Send(TGlobalEvents.PAUSE_GAME, AUDIO_EVT));
        Bus.Unsubscribe(1000, Hear, KERNEL_EVT);
        // Send still returns true after the last listener has left, whereas after CleanUp it
        // returns false. A true result is therefore no proof that anyone heard.
        Assert.True(Bus.Send(1000, KERNEL_EVT));
        Assert.Equal(["132072x"], heard);
    }

    [Fact]
    public void ADeliveryGoesOnPastALeaverAndReachesANewcomer()
    {
        // Leave removes itself during the delivery, which must not make the bus skip the next
        // listener. That one adds Hear, which is still reached by the same Send.
        Bus.Subscribe(1, Leave, KERNEL_EVT);
        Bus.Subscribe(1, (_, _) => Bus.Subscribe(1, Hear, KERNEL_EVT), KERNEL_EVT);
        Bus.Send(1, KERNEL_EVT);
        Assert.Equal(["1"], heard);

        static void Leave(int key, object[] param) => Bus.Unsubscribe(1, Leave, KERNEL_EVT);
    }

    [Fact]
    public void ASingletonIsThePlacedOneUntilThatIsGone()
    {
        QxAppState placed = new SceneObject("placed").AddComponent<QxAppState>();
        Assert.Same(placed, QxAppState.Instance);
        // Once the placed object is gone, the next use of Instance makes a new one under a name of
        // its own.
        placed.Object.DestroyNow();
        Assert.Equal("[Singleton]QxAppState", QxAppState.Instance.Name);

        Exception refusal = Assert.ThrowsAny<Exception>(() => OpenlyMade.Instance);
        Assert.StartsWith("Non-public ctor() not found! in ", refusal.Message);
    }

    [Fact]
    public void LeavingAndReturningCallTheLatestCallbackOfEachName()
    {
        QxAppState.Instance.BindEvent_OnGameInBackgroud(() => heard.Add("left"), "test");
        QxAppState.Instance.BindEvent_OnGameIsFocused(() => heard.Add("replaced"), "test");
        // Binding again under the same name replaces the callback for that event only; "left",
        // bound to the other event under this name, stays.
        QxAppState.Instance.BindEvent_OnGameIsFocused(() => heard.Add("back"), "test");
        host.Minimise(TimeSpan.Zero);
        QxAppState.Instance.UnBindEvent("test");
        host.Minimise(TimeSpan.Zero);
        Assert.Equal(["left", "back"], heard);
    }

    private void Hear(int key, params object[] param) => heard.Add(key + string.Concat(param));

    /// <summary>
    /// Declares no constructor, so C# gives it a public one, and that is what Singleton refuses.
    /// </summary>
    private sealed class OpenlyMade : Singleton<OpenlyMade>;
}
