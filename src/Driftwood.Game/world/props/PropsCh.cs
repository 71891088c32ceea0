namespace Driftwood.Game;

/// <summary>A story character or a ferrying fairy.</summary>
public sealed class PropsCh : IdlingProps
{
    public const float HappyOffsetX = -2;
    public const float HappyOffsetY = 9;

    public static readonly Vector2[] HazyOffset = [new(11, 38), new(11, 38), new(6, 38)];
    public static readonly Vector2[] PicStoryOffset = [new(0, 18), new(0, 18), new(-5, 18)];

    /// <summary>Her joy, for as long as it shows.</summary>
    private SceneObject? cheer;

    public enum PicType
    {
        EnemyAppearance,
        FairyHelp,
        KrakenWarning,
        Max,
    }

    public static string GetAnimationName(PicType type) => $"effect_pic_story_{(int)type}";

    public void SetPicStorySkeleton() => BeginStory(PicType.EnemyAppearance, EffectPicStory);

    public void SetPicStoryFairy() => BeginStory(PicType.FairyHelp, EffectPicStoryFairy);

    public void SetPicStoryKraken()
    {
        touch?.SetEnabled(false);
        BeginStory(PicType.KrakenWarning, EffectPicStoryKraken);
        Manager.SetChEnabled(false);
    }

    public void EffectHazy(PicType type) => ShowEffect(Effect.Type.Hazy, HazyOffset[(int)type]).Name = "hazy";

    public void EffectPicStory() => ShowPicture(PicType.EnemyAppearance, () =>
    {
        ResumePlay();
        Events.Fire(Events.Trigger.AppearSkeleton, area, region, null, false);
    });

    public void EffectPicStoryFairy() => ShowPicture(PicType.FairyHelp, ResumePlay);

    /// <summary>Input and the actors stay off afterwards, until the kraken has risen.</summary>
    public void EffectPicStoryKraken() => ShowPicture(PicType.KrakenWarning, () =>
    {
        Sound.PauseBgm();
        EndStory();
        Events.Fire(Events.Trigger.AppearKraken, area, region, null, false);
    });

    public void EffectHappy() =>
        (cheer = ShowEffect(Effect.Type.Happy, new Vector2(HappyOffsetX, HappyOffsetY))).Name = "happy";

    /// <summary>
    /// A freed fairy with no place of her own to be worked from cheers at a tap, as she did when her cage broke, and the
    /// tap goes on to take him toward her; while her cage stands, the tap is the cage's. One cheer at a time.
    /// </summary>
    public override void OnTouch()
    {
        if (type == Type.Mob && area == Data.Area.UnderGround && meta?.event_nodes is null
            && StandsFor() is not { state.state: State.Exist } && cheer.Alive() == null)
        {
            EffectHappy();
        }

        base.OnTouch();
    }

    /// <summary>The doctor turns into his monster. The clip's end calls <see cref="FinishedTrans"/>.</summary>
    public void Trans()
    {
        Sound.PauseBgm();
        Manager.DisabledMode();
        Map.SetEnabled(false);
        Play($"_{id}_trans", 1, 0);
        m.main.CancelMove();
    }

    public void FinishedTrans()
    {
        // A picture of the monster roars through the second before the monster itself is there.
        Object.Parent!.Get<Animation>("monster").Play("labo_monster_roar");
        Dispose(true);
        SetSmoke(State.NotExist);
        m.StartRoutine(Utils.Delay(1, () =>
        {
            EnemyManager.GetInstance(region)!.AppearDr(Labo.DrNodeId);
            Map.SetEnabled(true);
            Manager.SetModeAll();
            Sound.PlayBgm(Sound.BgmType.Boss_0, true, false);
            Sound.UnPauseBgm();
            Sound.StopLoopSe(Sound.Type.Se);
            UIMenu.DisabledAll();
        }));
    }

    private void BeginStory(PicType story, Action showPicture)
    {
        UI.SetFilm(true, true);
        Manager.DisabledMode();
        Map.SetEnabled(false);
        StartRoutine(Utils.Delay(0.5f, () =>
        {
            EffectHazy(story);
            showPicture();
        }));
    }

    private void ShowPicture(PicType story, Action ended)
    {
        Effect picture = ShowEffect(Effect.Type.PicStory, PicStoryOffset[(int)story]).Get<Effect>();
        picture.PlayPic(GetAnimationName(story));
        picture.destroy_cb = ended;
    }

    private void ResumePlay()
    {
        Manager.SetModeAll();
        Map.SetEnabled(true);
        EndStory();
    }

    private void EndStory()
    {
        UI.SetFilm(false, true);
        HideSelector();

        // A player who is still bound for this character would walk back to it at each blow instead of fighting.
        if (m.main.target_props == this)
        {
            m.main.target_props = null;
        }
    }
}
