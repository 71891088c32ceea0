namespace Driftwood.Harness;

/// <summary>
/// Plays the game as a person who knows the way. It reads the game's state, but acts only by taps on the screen and by
/// the back key. It keeps no plan between moves, so it can take over any game at any moment, also after a restart.
/// </summary>
public sealed partial class TestPlayer(HeadlessHost host)
{
    /// <summary>The frames it takes to notice something and react.</summary>
    private const int Reaction = 6;

    private const int FramesPerMinute = 60 * Runtime.StepsPerSecond;

    /// <summary>How long one errand may last before the player counts as stuck.</summary>
    private const int PatienceMinutes = 15;

    private readonly Atlas atlas = new();
    private Errand? errand;
    private long errandSince;
    private long lastTap;

    /// <summary>The sword with which it goes to the doctor.</summary>
    public int DoctorsSword { get; init; } = Feats.DoctorsSword;

    /// <summary>The sword with which it goes to the kraken.</summary>
    public int KrakensSword { get; init; } = Feats.KrakensSword;

    /// <summary>Runs before every move, for whoever wants to watch or to meddle.</summary>
    public Action? BeforeMove { get; set; }

    /// <summary>What it last set out to do.</summary>
    internal Errand? Current => errand;

    /// <summary>Told, whenever it plans to gather something, what it lacks for a price.</summary>
    internal Action<Data.Item.Type[]>? Lacking { get; set; }

    /// <summary>What it last set out to do, in words.</summary>
    public string Doing => errand?.ToString() ?? "Nothing yet";

    /// <summary>Whether a field is up and takes taps.</summary>
    public static bool IsFieldFree =>
        IsSceneUp && Map.instance.running && Manager.instance.touch_m.mode.Contains(TouchManager.eMode.ITEM);

    private static bool IsSceneUp =>
        Manager.instance != null && DataHolder.instance.initialization && !UI.IsFrontFilmActive();

    /// <summary>Plays until the feat is reached and the field is free again. Throws when stuck, or out of time.</summary>
    public void PlayTo(Feat feat, double hours = 12)
    {
        PlayUntil(() => feat.IsReached(), hours, feat.ToString());
        PlayUntil(() => IsFieldFree, hours, "a free field");
    }

    /// <summary>Plays until the condition holds, which is asked between moves.</summary>
    public void PlayUntil(
        Func<bool> condition,
        double hours = 12,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        long last = host.Frames + (long)(hours * 60 * FramesPerMinute);
        errandSince = host.Frames;
        while (!condition())
        {
            if (host.Errors.Count > 0
                || host.Frames > last
                || host.Frames - errandSince > PatienceMinutes * FramesPerMinute)
            {
                throw new TimeoutException(
                    $"The test player did not get to {what}. {Describe()}\n{host.Errors.FirstOrDefault()}");
            }

            BeforeMove?.Invoke();
            Move();
        }
    }

    /// <summary>One tap, one key or a moment's wait: a few frames at most.</summary>
    public void Move()
    {
        if (host.Runtime.QuitRequested)
        {
            host.Restart();
        }

        if (IsSceneUp && !AnswerScreen() && IsFieldFree && !CollectGift() && !IsUnderWay())
        {
            Follow(Decide());
        }

        host.Step(Reaction);
    }

    /// <summary>Where the player is and what it has, for a failure's message.</summary>
    public string Describe()
    {
        if (Manager.instance == null)
        {
            return "No field is loaded.";
        }

        Data data = DataHolder.Get();
        CharacterMain main = Manager.Main();
        IEnumerable<string> items = Data.Item.Order.Where(item => data.item.HasItem(item, 1)).Select(item =>
            Data.Item.HasLevel.ContainsKey(item)
                ? $"{item} Lv{data.item.GetLevel(item)}"
                : $"{item} {data.item.GetItemCount(item)}");
        return $"{Doing}; {main.state} on node {main.node.id}, {Places.Here}, floor {data.labo.floor}, "
            + $"field {(IsFieldFree ? "free" : "held")}, hearts {data.property.heart.min}/{data.property.heart.max}, "
            + string.Join(", ", items);
    }

    private Errand Decide()
    {
        Errand next = new Planner(atlas, DoctorsSword, KrakensSword) { Lacking = Lacking }.Decide();
        if (next is Errand.Walk walk ? walk.Why != (errand as Errand.Walk)?.Why : next != errand)
        {
            errandSince = host.Frames;
        }

        return errand = next;
    }

    /// <summary>Whether the castaway is busy with the last tap, and nothing calls for second thoughts.</summary>
    private static bool IsUnderWay() => Manager.Main() switch
    {
        { state: Character.State.Attack or Character.State.Hurt or Character.State.Death } => true,
        { state: Character.State.Run, target_props: not null } main =>
            EnemyKraken.instance == null && (main.area == Data.Area.Island || !IsThreatened(main)),
        _ => false,
    };

    private static bool IsThreatened(CharacterMain main) =>
        EnemyManager.GetEnemies(main.region).Exists(enemy => main.node.IsAround(enemy.node.id));
}
