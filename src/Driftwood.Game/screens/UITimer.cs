namespace Driftwood.Game;

/// <summary>
/// The countdown of the fight with the kraken. It runs by the wall clock in UTC, so that time spent in the background
/// counts and a change of the local clocks does not; the player dies when it ends.
/// </summary>
public sealed class UITimer : Updater
{
    public const float TimeLimit = 180;

    /// <summary>Seconds of play after which broken rocks fall back.</summary>
    public const float TimeLimitWall = 10;

    private const string TimeOverText = "Time Over";

    public static UITimer instance = null!;

    public Data data = null!;

    /// <summary>When the countdown started, in UTC ticks; -1 while it is not running.</summary>
    public long start_timer;

    public float fall_rock_count;
    public CustomText message = null!;
    public SpriteRenderer[] num = null!;
    public Animation anim = null!;

    public static void Init(SceneObject t)
    {
        instance = t.Get<UITimer>();
        instance.data = DataHolder.Get();
        instance.message = t.Text("obj/text");
        instance.message.SetText(TextData.GetRemainingTimeText());
        instance.start_timer = Data.Ignore;
        Manager.AddUpdate(instance);
        t.SetActive(false);
    }

    public static void Show()
    {
        instance.Object.SetActive(true);
        UI.SetNumericSrCountDown((int)TimeLimit, instance.num);
        instance.StartRoutine(Utils.Delay(0.8f, instance.Begin));
    }

    public static void StopTimer() => instance.start_timer = Data.Ignore;

    /// <summary>True in the underground.</summary>
    public static bool IsInstance() => instance != null;

    public static bool IsRunning() => IsInstance() && instance.start_timer != Data.Ignore;

    public long GetEffextTime() => start_timer;

    public bool IsPassedEffectTime() => start_timer != Data.Ignore && Utils.PassedTime(start_timer) >= TimeLimit;

    public override void _Update()
    {
        if (IsPassedEffectTime())
        {
            TimeOver();
        }

        if (start_timer == Data.Ignore)
        {
            return;
        }

        // The clock may have been set back.
        UI.SetNumericSrCountDown((int)TimeLimit - Math.Max(0, Utils.PassedTime(start_timer)), num);
        fall_rock_count += Time.Delta;
        if (fall_rock_count > TimeLimitWall)
        {
            FallWallManager.SetFallRock();
            fall_rock_count = 0;
        }
    }

    private static void StopEverything()
    {
        UI.DismissAll();
        UI.SetFieldFrozen(true);
        Manager.DisabledMode();
    }

    private void Begin()
    {
        start_timer = Clock.UtcNow.UtcTicks;
        Utils.Play(anim, "ui_timer", 1, 0);
        Manager.SetModeAll();
        Map.SetEnabled(true);
        Manager.SetChEnabled(true);
    }

    private void TimeOver()
    {
        UI.SetNumericSrCountDown(0, num);
        Utils.Log(TimeOverText);
        start_timer = Data.Ignore;
        Sound.StopBgm();
        StopEverything();
        StartRoutine(Utils.Delay(1, () =>
        {
            Manager.ShakeCamera(Collapse, 10, true);
            FallWallManager.instnce.fall_effect.Alive()?.SetRateOverTime(30);
        }));
    }

    private void Collapse()
    {
        // Work that was under way may have ended since and handed control back.
        StopEverything();
        message.SetText(TimeOverText);
        Utils.Play(anim, "ui_timer_end", 1, 0);
        Manager.Main()._setDeath();
    }
}
