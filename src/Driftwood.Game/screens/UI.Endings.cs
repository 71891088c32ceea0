/*
 * Plays the words and pictures that follow a won boss fight and keeps the save in step with them.
 * Victory records the win and marks the area's ending as owed; Ending then starts one of two
 * routines by area, which blackens the screen, shows the text and clears the stage. Both routines
 * drop the owed mark just before they reload into the boot scene, so an ending that is cut short
 * stays owed. The front film and its two texts are shared with the opening, which also runs
 * FadeOpeningText.
 */
namespace Driftwood.Game;

// The words on the front film, and the two endings.
public sealed partial class UI
{
    private const float TextAlpha = 0.9f;
    private const int EndingFadeSteps = 50;

    private static readonly (string Child, string Clip)[] EndingCast =
        [("king", "props_mob_16"), ("mob_0", "props_mob_3"), ("mob_1", "props_mob_4")];

    /// <summary>
    /// A boss has fallen. The win is written at once, although the fight holds saving, so that a game left at any
    /// moment of the death or the ending resumes as after the ending, and plays the ending's film first.
    /// </summary>
    public static void Victory()
    {
        instance.ending = true;
        Data data = DataHolder.Get();
        SaveDuringStory(() => data.property.SetEndingOwed(EndingOf(data.property.area)));
        switch (data.property.area)
        {
            // The island writes 1 only over 0, so a 2 already earned underground is kept, while
            // the underground replaces any value but 2.
            case Data.Area.Island when data.property.hunt_first_boss == 0:
                SetHuntBossFirst(1);
                break;
            case Data.Area.UnderGround when data.property.hunt_first_boss != 2:
                SetHuntBossFirst(2);
                break;
        }
    }

    /// <summary>
    /// Starts the routine of the current area. The flag is set here too, so that IsShowing holds
    /// even if Victory has not run in this scene.
    /// </summary>
    public static void Ending()
    {
        Data data = DataHolder.Get();
        instance.ending = true;
        switch (data.property.area)
        {
            case Data.Area.Island:
                instance.StartRoutine(instance.IslandEnding(data));
                break;
            case Data.Area.UnderGround:
                instance.StartRoutine(instance.UnderGroundEnding(data));
                break;
        }
    }

    /// <summary>
    /// Saves this one value although the story scene holds saving, and keeps the hold until the next scene.
    /// </summary>
    public static void SetHuntBossFirst(int value) =>
        SaveDuringStory(() => DataHolder.Get().property.SetHuntFirstBoss(value));

    /// <summary>Whether the area's ending was cut off before its film had played through.</summary>
    public static bool IsEndingOwed(Data.Area area) => DataHolder.Get().property.ending_owed == EndingOf(area);

    /// <summary>The number that <see cref="Data.Property.hunt_first_boss"/> gives the area's ending.</summary>
    private static int EndingOf(Data.Area area) => area == Data.Area.UnderGround ? 2 : 1;

    /// <summary>
    /// Lifts the hold before the setter runs and sets it after the save, so it is on afterwards
    /// even if it was off before the call.
    /// </summary>
    private static void SaveDuringStory(Action set)
    {
        Data.deter_saved = false;
        set();
        DataHolder.Get().Save();
        Data.deter_saved = true;
    }

    /// <summary>
    /// Runs a fade-in, a hold, a fade-out and a second hold. With the endings' values the text
    /// shows for about 0.5 + 5 + 0.5 seconds, so it is gone before the underground ending brings
    /// its second text after 10.
    /// </summary>
    public IEnumerator<Wait> FadeOpeningText(float prepare, float from, float to, float hold)
    {
        SetTextAlpha(from);
        yield return Wait.Seconds(prepare);
        yield return Wait.For(FadeText(from, to));
        yield return Wait.Seconds(hold);
        yield return Wait.For(FadeText(opening_text.GetColor().A, 0));
        yield return Wait.Seconds(hold);
    }

    public void SetEndeingCh()
    {
        SceneObject cast = PrefabAsset.GetEndingCh().Instantiate(front_film.Object);
        foreach ((string child, string clip) in EndingCast)
        {
            Utils.Play(cast.Get<Animator>(child), clip, 1, 0);
        }
    }

    private IEnumerator<Wait> IslandEnding(Data data)
    {
        yield return Wait.For(FadeToBlack());
        ScreenTemplates.Sunset.Instantiate(front_film.Object);
        ShowEndingText(TextData.GetEnding, data.setting.lang);
        ClearStage();
        yield return Wait.Seconds(8);

        // This fade is not waited for: the film clears from the emptied stage while the routine
        // counts down to the camera shake.
        StartRoutine(Utils.Fade(front_film, 1, 0, null, EndingFadeSteps));
        yield return Wait.Seconds(2);

        Manager.ShakeCamera(RevealStair, 10, true);
        yield return Wait.Seconds(8);

        front_film.Object.SetActive(true);
        // The film was faded to 0 above and needs its full alpha back to cover the stage during
        // the load.
        front_film.SetAlpha(1);
        if (data.property.hunt_first_boss == 0)
        {
            SetHuntBossFirst(1);
        }

        // This must precede Reload, which clears the data holder and leads to a scene that reads
        // the saved game.
        SaveDuringStory(() => data.property.SetEndingOwed(0));
        Reload(Loading.IslandScene, Loading.BootScene);
    }

    private IEnumerator<Wait> UnderGroundEnding(Data data)
    {
        yield return Wait.For(FadeToBlack());
        ScreenTemplates.Dawn.Instantiate(front_film.Object);
        ShowEndingText(TextData.GetEndingUnderGround1, data.setting.lang);
        ClearStage();
        SetEndeingCh();
        yield return Wait.Seconds(10);

        ShowEndingText(TextData.GetEndingUnderGround2, data.setting.lang);
        if (data.property.hunt_first_boss != 2)
        {
            SetHuntBossFirst(2);
        }

        yield return Wait.Seconds(10);
        SaveDuringStory(() => data.property.SetEndingOwed(0));
        Reload(Loading.UndergroundScene, Loading.BootScene);
    }

    private static void RevealStair()
    {
        PropsManager.RequestStateTransition(
            Data.Region.Popup, Data.PKey(Props.Type.Stair, Props.Category.Spot, 6), Props.State.Exist);
        Sound.PlaySe(Sound.SeType.GameOver_0);
    }

    private static void ClearStage()
    {
        DisposeEnemies();
        Manager.Main().SetVisibility(false);
    }

    /// <summary>
    /// Lasts about five seconds: two before the open screens go, then three during which the
    /// separately started fade runs. Both endings clear the stage only after it, behind the film.
    /// </summary>
    private IEnumerator<Wait> FadeToBlack()
    {
        yield return Wait.Seconds(2);
        DismissAll();
        front_film.Object.SetActive(true);
        StartRoutine(Utils.Fade(front_film, 0, 1, null, EndingFadeSteps));
        yield return Wait.Seconds(3);
    }

    /// <summary>The English line, and below it the player's own language if that is another.</summary>
    private void ShowEndingText(Func<Data.Lang, string> table, Data.Lang lang)
    {
        opening_text_en.Object.SetActive(true);
        opening_text_en.SetText(table(Data.Lang.En));
        opening_text.Object.SetActive(lang != Data.Lang.En);
        // The text is set even when its object is hidden, as the English line alone then shows.
        opening_text.SetText(table(lang));
        StartRoutine(FadeOpeningText(prepare: 0, from: 0, to: TextAlpha, hold: 5));
    }

    private IEnumerator<Wait> FadeText(float from, float to)
    {
        const int steps = 10;
        for (int i = 0; i < steps; i++)
        {
            // From 0 to 0.9 this gives 0, 0.09 and so on up to 0.81; the call after the loop sets
            // the end value itself.
            SetTextAlpha(from + ((to - from) * i / steps));
            yield return Wait.Seconds(0.05f);
        }

        SetTextAlpha(to);
    }

    private void SetTextAlpha(float alpha)
    {
        opening_text.SetAlpha(alpha);
        opening_text_en.SetAlpha(alpha);
    }
}
