namespace Driftwood.Game;

/// <summary>A small gauge: an active one fills by the wall clock, a passive one is filled by its owner.</summary>
public sealed class UIProgress : Updater
{
    public const int Short = 20;
    public const int Middle = 40;
    public const int Long = 60;

    /// <summary>What the frame takes of the width.</summary>
    private const int Border = 4;

    public Type type = Type.None;

    /// <summary>The icon of the category.</summary>
    public SpriteRenderer heart = null!;

    public SpriteRenderer bar = null!;
    public SpriteRenderer bg = null!;
    public float elapsed_time;
    public float expire_time;
    public Action? callback;

    /// <summary>When the time was last counted, in clock ticks.</summary>
    public long time;

    public Category category = Category.heart;
    public SoundUnit sound_unit = null!;

    public enum Type
    {
        None = -1,
        Active,
        Passive,
    }

    public enum Category
    {
        None = -1,
        heart,
        Timer,
        Max,
    }

    public static UIProgress Show(float expire_time, int width, Vector2 pos, Action? callback)
    {
        UIProgress progress = Show(width, pos);
        progress.expire_time = expire_time;
        progress.callback = callback;
        progress.type = Type.Active;
        progress.sound_unit.Play(Sound.SeType.Doing_0, true);
        Manager.AddUpdate(progress);
        return progress;
    }

    public static UIProgress Show(int width, Vector2 pos) => Show(width, pos, UI.instance.Object, Category.heart);

    public static UIProgress Show(int width, Vector2 pos, SceneObject t, Category category)
    {
        UIProgress progress = PrefabAsset.GetUIProgress().Instantiate<UIProgress>(t);
        progress.category = category;
        progress.Init(width, pos);
        progress.type = Type.Passive;
        return progress;
    }

    public void SetBar(float per) => bar.Size = bar.Size with { X = (bg.Size.X - Border) * per };

    /// <summary>Makes an active gauge complete at its next update.</summary>
    public void FastRecover() => elapsed_time = expire_time;

    public void SetInterstitial() => FastRecover();

    public void SetHeart() => heart.Object.SetActive(true);

    public void SetTimer() => heart.Object.SetActive(true);

    public void Dispose(float delay_time = 0)
    {
        if (type == Type.Active)
        {
            SoundUnit.Release(sound_unit);
            Manager.RemoveUpdate(this);
        }

        type = Type.None;
        if (delay_time == 0)
        {
            Object.Destroy();
        }
        else
        {
            StartRoutine(Utils.Delay(delay_time, () => Object.Destroy()));
        }
    }

    public override void _Update()
    {
        if (type != Type.Active)
        {
            return;
        }

        // A clock that is set back takes nothing away: the player waits for this bar with all input off.
        long now = Clock.UtcNow.UtcTicks;
        elapsed_time += (float)Math.Max(0, now - time) / TimeSpan.TicksPerSecond;
        time = now;
        SetBar(Math.Clamp(elapsed_time / expire_time, 0, 1));
        if (elapsed_time >= expire_time)
        {
            Dispose();
            callback?.Invoke();
        }
    }

    private void Init(int width, Vector2 pos)
    {
        Utils.SetPosition(Object, pos);
        heart = Object.Get<SpriteRenderer>("heart");
        heart.Sprite = SpriteAsset.GetProgressIcon((int)category);
        heart.Object.SetActive(false);
        bg = Object.Get<SpriteRenderer>("bg");
        bg.Size = bg.Size with { X = width };
        bar = Object.Get<SpriteRenderer>("bar");
        SetBar(1);
        elapsed_time = 0;
        time = Clock.UtcNow.UtcTicks;
    }
}
