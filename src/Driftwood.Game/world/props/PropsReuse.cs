namespace Driftwood.Game;

/// <summary>Something that grows back. Its state stays Exist; only its timer says that it is bare.</summary>
public sealed class PropsReuse : Props
{
    /// <summary>Seconds to grow back at level 1.</summary>
    public static readonly Dictionary<Type, int> Interval = new()
    {
        [Type.Tree_0] = 30,
        [Type.Tree_1] = 10,
        [Type.Rock_0] = 10,
        [Type.Rock_1] = 30,
        [Type.Iron] = 30,
        [Type.Silver] = 30,
        [Type.Ivy_0] = 10,
        [Type.FairyItem] = 10,
    };

    private const int SecondsPerLevel = 5;

    public Data.PropsData.Timer timer = null!;
    public Data.Item reward_item = new(Data.Item.Type.None);
    public Routine? tap_routine;

    /// <summary>The gauge that a tap during the regrowth shows, while it shows.</summary>
    private UIProgress? regrowth_gauge;

    private const float TimerSeconds = 2;
    public float elapsed_time;

    public override void Init(Data.Area area, Data.Region region, PropsManager props_m)
    {
        base.Init(area, region, props_m);
        timer = props_data.GetTimer(type, category, id);
        Manager.AddUpdate(this);
        ShowGrown(IsPassedTime());
    }

    public override void ChkError() => ChkRewardCount(reward_item.count);

    public override void _Update()
    {
        if (timer.time == Data.Ignore || (elapsed_time += Manager.DeltaTime()) < 1)
        {
            return;
        }

        elapsed_time = 0;
        if (IsPassedTime())
        {
            ShowGrown(true);
            props_data.ClearTimer(this);
            Save();
        }
    }

    public override void OnTouch()
    {
        if (IsPassedTime())
        {
            base.OnTouch();
        }
        else
        {
            m.main.CancelMove();
            tap_routine = Utils.RunCoroutine(this, ShowTimer(), tap_routine);
        }
    }

    public override bool CanGetItem() => base.CanGetItem() && IsPassedTime();

    public override void FinishedAction(Character.State action, Character ch)
    {
        base.FinishedAction(action, ch);
        m.data.item.AddItem(reward_item.type, reward_item.count);
        Harvest(ch);
    }

    /// <summary>An enemy takes the harvest, and is told what it got.</summary>
    public Data.Item StealAction(Character.State action, Character ch)
    {
        Release(ch);
        Harvest(ch);
        return reward_item;
    }

    public bool IsPassedTime() =>
        timer.time == Data.Ignore || Utils.IsPassedTime(timer.time, Interval[type] + (SecondsPerLevel * (level - 1)));

    /// <summary>
    /// Answers a tap while it grows back: a small clock gauge over it shows, for a moment, how far it has grown, so
    /// that the rubble or stump is not taken for a thing that has nothing to give.
    /// </summary>
    public IEnumerator<Wait> ShowTimer()
    {
        regrowth_gauge?.Dispose();
        UIProgress gauge = regrowth_gauge =
            UIProgress.Show(UIProgress.Short, GetGaugePos(), UI.instance.Object, UIProgress.Category.Timer);
        gauge.SetTimer();
        int cool_down = Interval[type] + (SecondsPerLevel * (level - 1));
        for (float shown = 0; shown < TimerSeconds; shown += Manager.DeltaTime())
        {
            gauge.SetBar(IsPassedTime() ? 1 : Math.Clamp(Utils.PassedTime(timer.time) / (float)cool_down, 0, 1));
            yield return Wait.NextFrame;
        }

        gauge.Dispose();
        regrowth_gauge = null;
    }

    private void Harvest(Character ch)
    {
        ShowGrown(false);
        ScatteredItem.Show(reward_item.type, reward_item.count, Object.LocalPosition, ch, region);
        props_data.SetTimer(this);
        Save();
    }

    private void ShowGrown(bool grown) => Play(grown ? SuffixEnable : SuffixDisable, grown ? 0 : 1, 0);
}
