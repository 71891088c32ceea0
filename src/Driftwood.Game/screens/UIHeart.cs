namespace Driftwood.Game;

/// <summary>
/// Shows the hearts, and is the one place where they change. Amounts count half-hearts: 48 fit on the line in red,
/// and any more are drawn over it in yellow.
/// </summary>
public sealed partial class UIHeart : Updater
{
    public const float Interval = 0.1f;

    private const int Slots = 24;
    private const int Row = 2 * Slots;

    public static UIHeart instance = null!;

    /// <summary>The value shown in the top row.</summary>
    public int current;

    public Data data = null!;
    public List<SpriteRenderer> hearts = [];

    /// <summary>The running operation and those that wait for it. Each changes the save when its turn comes.</summary>
    public List<Action> queue_action = [];

    public enum Form
    {
        None = -1,
        Full,
        Half,
        Empty,
        Max,
    }

    public enum Color
    {
        None = -1,
        Red,
        Yellow,
        Max,
    }

    private Utils.MinMax Saved => data.property.heart;

    public static void Init(SceneObject t)
    {
        instance = t.Get<UIHeart>();
        instance.data = DataHolder.Get();
        instance.hearts = [.. t.Sprites("sr_", Slots)];
        instance.current = instance.GetHeartCurrent();
        instance.InitHeart();
        instance.queue_action.Clear();
    }

    public static void Consume(int heart)
    {
        if (heart > 0)
        {
            instance.SetQueueAction(() => instance.RunConsume(heart));
        }
    }

    /// <param name="from">Where the hearts fly from, in the screen root's space.</param>
    public static void Recovery(int heart, Vector2 from) =>
        instance.SetQueueAction(() => instance.RunRecovery(heart, from));

    /// <summary>Adds one heart to the player's capacity now; the counter shows it off a second later.</summary>
    public static void Up()
    {
        instance.data.property.AddHeart();
        instance.data.Save();
        instance.StartRoutine(instance.EffectUp());
    }

    /// <summary>False while recovered hearts are still on their way to the counter.</summary>
    public static bool IsValid() => instance != null && instance.current == instance.GetHeartCurrent();

    /// <summary>Where flying hearts go, in the screen root's space.</summary>
    public static Vector2 GetTarget()
    {
        SpriteRenderer next = instance.hearts[Math.Min(instance.current / 2, Slots - 1)];
        return UI.instance.Object.ToLocal(next.Object.Position) - new Vector2(0, 5);
    }

    public static Form GetForm(int position, int value) => (value - (2 * position)) switch
    {
        <= 0 => Form.Empty,
        > 2 => Form.Full,
        _ => value % 2 == 0 ? Form.Full : Form.Half,
    };

    /// <summary>The part of the saved hearts that lies in the top row.</summary>
    public int GetHeartCurrent() => Saved.min == 0 ? 0 : ((Saved.min - 1) % Row) + 1;

    public void SetCurrent(int d) => current = (current + d) switch
    {
        > Row => current + d - Row,
        0 => Saved.min > 0 ? Row : 0,
        < 0 => GetHeartCurrent(),
        _ => current + d,
    };

    public void InitHeart()
    {
        for (int i = 0; i < Slots; i++)
        {
            hearts[i].Object.SetActive(true);
            hearts[i].Sprite = SpriteAt(i);
        }
    }

    private static Sprite Full(Color color) => SpriteAsset.GetUIHeartColor((int)color);

    private Sprite GetFullColor(int index) => Full(index < (Saved.min - Row) / 2 ? Color.Yellow : Color.Red);

    /// <summary>What shows where a heart of the top row is missing: the row beneath, if there is one.</summary>
    private Sprite GetDecreaseColor() => Saved.min switch
    {
        >= 2 * Row => Full(Color.Yellow),
        >= Row => Full(Color.Red),
        _ => SpriteAsset.GetHeart(Form.Empty),
    };

    /// <summary>What a place in the line shows for the saved hearts.</summary>
    private Sprite SpriteAt(int index) => GetForm(index, GetHeartCurrent()) switch
    {
        Form.Empty => GetDecreaseColor(),
        Form.Half when Saved.min < Row => SpriteAsset.GetHeart(Form.Half),
        _ => GetFullColor(index),
    };

    private void SetQueueAction(Action action)
    {
        queue_action.Add(action);
        if (queue_action.Count == 1)
        {
            PlayQueue();
        }
    }

    private void PlayQueue() => queue_action[0]();

    private void CheckQueue()
    {
        queue_action.RemoveAt(0);
        if (queue_action.Count > 0)
        {
            PlayQueue();
        }
    }

    private void RunConsume(int heart)
    {
        heart = Math.Min(heart, Saved.min);
        data.property.ConsumeHeart(heart);
        data.Save();
        StartRoutine(EffectConsume(heart));
    }

    private void RunRecovery(int heart, Vector2 from)
    {
        // Less may be missing by now than when it was asked for, and a counter that overshoots is never valid again.
        heart = Math.Min(heart, Saved.max - Saved.min);
        if (heart <= 0)
        {
            CheckQueue();
            return;
        }

        data.property.RecoverHeart(heart);
        data.Save();
        StartRoutine(FlyHearts(heart, from));
    }
}
