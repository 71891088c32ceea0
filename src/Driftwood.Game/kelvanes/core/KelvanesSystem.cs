namespace com.tarnik.kelvanes;

/// <summary>Starts the framework, and pauses the whole game when the ad service asks for it.</summary>
public static class KelvanesSystem
{
    private static IKelvanesGame? game;

    private static bool isGamePause;

    /// <summary>The time scale to go back to.</summary>
    private static float timeScale = 1;

    public static bool IsGamePause => isGamePause;

    /// <summary>The game that the framework serves.</summary>
    /// <exception cref="InvalidOperationException">No game has been installed yet.</exception>
    public static IKelvanesGame Game =>
        game ?? throw new InvalidOperationException("The framework is used before a game has been installed.");

    public static void Install(IKelvanesGame served) => game = served;

    public static void InitAllSystem() => KelvanesTrackerMgr.Instance.Init();

    public static void SetGamePauseActive(bool pause)
    {
        if (!pause)
        {
            isGamePause = false;
            Time.Scale = timeScale;
            GameEventMgr.Instance.Send(TGlobalEvents.LIVE_GAME, TEventLayer.LayerEnum.AUDIO_EVT);
        }
        else if (!isGamePause)
        {
            // A second pause would record the standstill as the scale to go back to.
            isGamePause = true;
            GameEventMgr.Instance.Send(TGlobalEvents.PAUSE_GAME, TEventLayer.LayerEnum.AUDIO_EVT);
            timeScale = Time.Scale;
            Time.Scale = 0;
        }
    }
}
