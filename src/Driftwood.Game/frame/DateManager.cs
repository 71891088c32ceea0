/*
 * Sets the ambient light by running the callbacks listed for a time zone. Init creates the
 * instance, lists its light setters, then enters the zone that the manager's area calls for. Day
 * and evening start a stepped fade, while night sets its colour at once; they share
 * lighting_routine, through which night stops a fade.
 */
namespace Driftwood.Game;

/// <summary>The ambient light of a field scene: day on the island, night underground.</summary>
public sealed partial class DateManager : Behaviour
{
    public const string TemplatePath = "Prefab/DateManager";

    public static readonly Color DaytimeColor = new(1, 1, 1);
    public static readonly Color NightColor = new(0.15f, 0.15f, 0.23f);

    /// <summary>One step of a fade.</summary>
    public static readonly Color ColorOffset = new(0.05f, 0.05f, 0.05f);

    public static DateManager instance = null!;

    public Manager m = null!;
    public TimeZone time_zone = TimeZone.None;

    /// <summary>By time zone, what happens on entering it.</summary>
    private readonly List<Action>[] callbacks = [[], [], [], []];

    private Routine? lighting_routine;

    public enum TimeZone
    {
        None = -1,
        Morning,
        Daytime,
        Evening,
        Night,
        Max,
    }

    public static void Init(Manager m)
    {
        instance = Utils.Load(TemplatePath, m.Object).Get<DateManager>();
        instance.m = m;
        Add(TimeZone.Morning, SetMorning);
        Add(TimeZone.Daytime, instance.SetDaytime);
        Add(TimeZone.Evening, instance.SetEvening);
        Add(TimeZone.Night, instance.SetNight);
        // Comes last, since the callbacks must be listed before the first change; time_zone starts
        // at None, so this call does run them.
        instance.SetTimeZone(instance.GetAreaTimeZone());
    }

    public static void Add(TimeZone zone, Action action) => instance.Alive()?.callbacks[(int)zone].Add(action);

    public TimeZone GetAreaTimeZone() => m.area == Data.Area.UnderGround ? TimeZone.Night : TimeZone.Daytime;

    public void SetTimeZone(TimeZone zone)
    {
        if (zone != time_zone)
        {
            callbacks[(int)zone].ForEach(action => action());
        }

        // Stored after the callbacks, which therefore still read the zone being left.
        time_zone = zone;
    }

    private static void SetMorning()
    {
        // Morning keeps the light that it finds.
    }

    private static IEnumerator<Wait> FadeTo(Color target, int direction)
    {
        while (Lighting.Ambient != target)
        {
            yield return Wait.Seconds(0.1f);
            Color next = Lighting.Ambient + (ColorOffset * direction);
            // Red alone decides the end: once it passes the target, all channels snap to it,
            // giving the exact equality that the loop waits for. From night to day red needs about
            // 17 steps, (1 - 0.15) / 0.05, or 1.7 seconds.
            Lighting.Ambient = (next.R - target.R) * direction > 0 ? target : next;
        }
    }

    private void SetDaytime() => lighting_routine = Utils.RunCoroutine(this, FadeTo(DaytimeColor, 1), lighting_routine);

    private void SetEvening() => lighting_routine = Utils.RunCoroutine(this, FadeTo(NightColor, -1), lighting_routine);

    private void SetNight()
    {
        // A daytime fade left running would brighten the light again.
        Utils.StopCoroutine(this, ref lighting_routine);
        Lighting.Ambient = NightColor;
    }
}
