namespace com.tarnik.qxaddiction;

/// <summary>Lets the kit know when the game is put aside, and when it is brought back.</summary>
public sealed class AAKLifecycle : Behaviour
{
    public bool isPause;
    public bool isFocus;

    protected override void OnApplicationPause(bool paused)
    {
        isPause = paused;
        LogFlags();
    }

    // Pause comes before the loss of focus and ends after its return. A change of focus alone is no absence.
    protected override void OnApplicationFocus(bool focused)
    {
        isFocus = focused;
        LogFlags();
        if (isPause && isFocus)
        {
            AntiAddictionKit.onResume();
        }
        else if (isPause)
        {
            AntiAddictionKit.onPause();
        }
    }

    private void LogFlags() => Log.Info($"AAKLifecycle isPause:{isPause} isFocus:{isFocus}");
}
