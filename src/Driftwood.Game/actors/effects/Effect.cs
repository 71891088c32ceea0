namespace Driftwood.Game;

/// <summary>A passing animation that plays and removes itself.</summary>
public sealed class Effect : Updater
{
    public Type type;

    /// <summary>The variant, which ends the clip's name.</summary>
    public int id;

    /// <summary>Whether it plays when created.</summary>
    public bool auto;

    /// <summary>Whether it goes when its clip has ended.</summary>
    public bool auto_destroy;

    /// <summary>Otherwise, the seconds after which it goes; below 1, never.</summary>
    public int timer_destroy;

    public Order order;
    public Animator? animator;
    public Animation? anim;
    public string anim_name = "";
    public readonly List<SpriteRenderer> renderers = [];
    public float elapsed_time;

    /// <summary>Runs after the removal at the clip's end.</summary>
    public Action? destroy_cb;

    public enum Type
    {
        None = -1,
        Smoke,
        Leaf,
        DissapearHeart,
        PicStory,
        Hazy,
        PicStoryFairy,
        PicStoryKraken,
        Miss,
        Happy,
        Max,
    }

    /// <summary>Which side of its prop it is drawn on.</summary>
    public enum Order
    {
        Back,
        Front,
    }

    public void Play()
    {
        if (animator != null)
        {
            Utils.Play(animator, anim_name, 1, 0);
        }
        else if (anim != null)
        {
            Utils.Play(anim, anim_name, 1, 0);
        }
    }

    /// <summary>Plays one of the picture stories.</summary>
    public void PlayPic(string name)
    {
        anim_name = name;
        type = name switch
        {
            "effect_pic_story_1" => Type.PicStoryFairy,
            "effect_pic_story_2" => Type.PicStoryKraken,
            _ => Type.PicStory,
        };
        Play();
    }

    public override void _Update()
    {
        if (animator != null ? Utils.IsPlaying(animator) : anim != null && anim.IsPlaying)
        {
            return;
        }

        if (type is Type.PicStoryFairy or Type.PicStoryKraken)
        {
            HideHaze();
        }

        Dispose();
        destroy_cb?.Invoke();
    }

    public void Dispose()
    {
        Manager.RemoveUpdate(this);
        Object.Destroy();
    }

    public override int SetSortingOrder(int order)
    {
        foreach (SpriteRenderer renderer in renderers)
        {
            renderer.SortingOrder = order;
        }

        return order;
    }

    /// <summary>A clip event.</summary>
    public void PlaySound(Sound.SeType se) => Sound.PlaySe(se);

    protected override void OnCreate()
    {
        animator = GetComponent<Animator>();
        anim = GetComponent<Animation>();
        anim_name = $"effect_{Utils.CorrectStr(type.ToString())}_{id}";
        Utils.SetList(Object, renderers);
        if (auto)
        {
            Play();
        }

        if (auto_destroy)
        {
            Manager.AddUpdate(this);
        }
        else if (timer_destroy >= 1)
        {
            StartRoutine(Utils.Delay(timer_destroy, Dispose));
        }
    }

    // Every one: the haze of an earlier story may still be there under the same name.
    private static void HideHaze()
    {
        foreach (SceneObject child in Manager.instance.Object.Children)
        {
            if (child.Name == "hazy" && child.GetComponent<Effect>() != null)
            {
                child.SetActive(false);
            }
        }
    }
}
