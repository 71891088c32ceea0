namespace Driftwood.Game;

/// <summary>
/// A free gift every few minutes: a button slides in, and opens a dialog that offers coins or materials.
/// </summary>
public sealed partial class UIReward : Updater, IModal
{
    public const float RewardTimeLimit = 300;
    public const float RewardShowPos = -28;
    public const float RewardHidePos = 60;

    public static UIReward instance = null!;

    public Data data = null!;
    public Type type;
    public SpriteRenderer b_reward_sr = null!;
    public TouchEvent b_reward = null!;

    /// <summary>Seconds of play counted towards the next offer.</summary>
    public float elapsed_time;

    public Help.Cursor? help_cursor;
    public Vector2 help_cursor_offset;

    private Routine? slide;

    public enum Type
    {
        None = -1,

        /// <summary>Coins.</summary>
        Present,
        Items,
        ItemsUnderGround,
        Max,
    }

    public static void Init(SceneObject t)
    {
        instance = t.Get<UIReward>();
        instance.data = DataHolder.Get();
        instance.BindDialog();
        instance.b_reward = UI.instance.Object.Button("b_reward/button", instance.OnReward);
        instance.b_reward_sr = instance.b_reward.Object.Get<SpriteRenderer>();
        Utils.SetLocalPositionX(instance.b_reward.Object, RewardHidePos);
        instance.SetElapsedTime(0.3f, 0.8f);
        Manager.AddUpdate(instance);
    }

    public static UIReward Instance() => instance;

    public static bool IsActiveMenu() => instance != null;

    public static void SetActive(bool enabled) => instance.b_reward.Object.SetActive(enabled);

    /// <summary>Whether the button is there to be tapped.</summary>
    public static bool IsActive() => instance.b_reward.Object.ActiveInScene && instance.b_reward.GetEnabled();

    /// <summary>Brings the button in with a new kind of gift, or sends it away.</summary>
    public static void SetReward(bool show)
    {
        TouchEvent button = instance.b_reward;
        if (show)
        {
            instance.type = instance.GetRewardType();
            instance.b_reward_sr.Sprite = SpriteAsset.GetRewardButton((int)instance.type);
            Sound.PlaySe(Sound.SeType.Coin_0);
        }

        // A button that is leaving or gone takes no taps, or one gift could be collected over and over.
        button.SetEnabled(false);
        instance.slide = Utils.RunCoroutine(
            instance,
            button.Object.SlideTo(show ? RewardShowPos : RewardHidePos, () => button.SetEnabled(show)),
            instance.slide);
    }

    public void SetHelpCursor(Help.Type help) =>
        help_cursor ??= Help.Cursor.Set(help, help_cursor_offset, b_reward.Object);

    public void SetElapsedTime(float min_coef, float max_coef) =>
        elapsed_time = Rng.Range(RewardTimeLimit * min_coef, RewardTimeLimit * max_coef);

    public override void _Update()
    {
        if (contents.Active)
        {
            return;
        }

        elapsed_time += Time.Delta;
        if (elapsed_time < RewardTimeLimit || Labo.IsLastBattle() || EnemyKraken.instance != null)
        {
            return;
        }

        switch (AdManager.GetVideoState())
        {
            case AdManager.State.LOAD_COMPLETED:
                elapsed_time = 0;
                SetReward(true);
                break;
            case AdManager.State.PLAYING:
                elapsed_time = 0;
                break;
            case AdManager.State.NONE:
                AdManager.LoadVideo();
                break;
        }
    }

    public Type GetRewardType()
    {
        // Without anything gathered below ground, that gift would be an empty one.
        bool underground = data.property.IsHuntFirstBoss()
            && Data.Item.WorthOrderUnderground.Any(kind => data.item.GetTotal(kind) > 0);
        if (data.item.IsFirst(Data.Item.Type.Iron))
        {
            return Type.Present;
        }

        // With every heart bought there is nothing left to spend coins on.
        if (!data.property.CanAddHeart())
        {
            return underground && Rng.Range(1, 3) == 1 ? Type.ItemsUnderGround : Type.Items;
        }

        return Rng.Range(0, 10) switch
        {
            0 when underground => Type.ItemsUnderGround,
            < 5 => Type.Items,
            _ => Type.Present,
        };
    }

    public void OnReward()
    {
        Show(type, UIHeartStore.GetReward(), null, null);
        Help.Cursor.OnTap(ref help_cursor);
        data.property.SetRewardTap(Data.On);
        data.Save();
    }
}
