/*
 * Listens on the audio layer of the bus for the pause and live keys and sets the pitch of the
 * listed sources to 0 or 1. Subscriptions last from OnCreate to OnDestroy. PauseSound and
 * RevertSound can also be called directly, without an event.
 */
namespace com.tarnik.kelvanes;

/// <summary>Holds some audio sources still while the framework has the game paused.</summary>
public sealed class SoundPauseComponents : Behaviour, IGameEventReceiver
{
    private const TEventLayer.LayerEnum Audio = TEventLayer.LayerEnum.AUDIO_EVT;

    public AudioSource?[]? CAudiosources;

    public void RegisterEvents()
    {
        GameEventMgr.Instance.Subscribe(TGlobalEvents.PAUSE_GAME, SEND_GAME_PAUSE, Audio);
        GameEventMgr.Instance.Subscribe(TGlobalEvents.LIVE_GAME, SEND_GAME_LIVE, Audio);
    }

    public void UnRegisterEvents()
    {
        GameEventMgr.Instance.Unsubscribe(TGlobalEvents.PAUSE_GAME, SEND_GAME_PAUSE, Audio);
        GameEventMgr.Instance.Unsubscribe(TGlobalEvents.LIVE_GAME, SEND_GAME_LIVE, Audio);
    }

    public void SEND_GAME_PAUSE(int key, params object[] paramList)
    {
        Log.Warning("SoundPauseEvents::SEND_GAME_PAUSE");
        PauseSound();
    }

    public void SEND_GAME_LIVE(int key, params object[] paramList)
    {
        Log.Warning("SoundPauseEvents::SEND_GAME_LIVE");
        RevertSound();
    }

    public void PauseSound() => SetPitch(0);

    /// <summary>
    /// The pitch from before the pause is not remembered; each living source in the list gets 1.
    /// </summary>
    public void RevertSound() => SetPitch(1);

    protected override void OnCreate() => RegisterEvents();

    protected override void OnDestroy() => UnRegisterEvents();

    private void SetPitch(float pitch)
    {
        // A missing array counts as empty, and sources that are null or destroyed are passed over.
        foreach (AudioSource? source in CAudiosources ?? [])
        {
            source.Alive()?.Pitch = pitch;
        }
    }
}
