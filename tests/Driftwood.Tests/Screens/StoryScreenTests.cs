/*
 * Plays the timed and scripted parts of the story: the underground countdown and its game over,
 * the ferry, the fairy's level release, and the opening and endings with their pictures and words.
 * Each test prepares a save through ScreenPlay, starts the event directly or by a tap, and moves
 * the host's time on to the moment of interest. Several then restart as after a crash, so what
 * they check afterwards must have reached the disk. UI.Ending takes no argument, so the prepared
 * save decides which ending plays.
 */
namespace Driftwood.Tests.Screens;

public class StoryScreenTests
{
    [Theory]
    [InlineData("nothing")]
    [InlineData("items")]
    [InlineData("languages")]
    [InlineData("craft")]
    [InlineData("transfer")]
    [InlineData("gift_coins")]
    public void TimeRunningOutClosesWhatIsOpenAndEndsInAGameOverThatCostsNothing(string screen)
    {
        using var play = new ScreenPlay(save =>
        {
            ScreenPlay.GoUnderground(save);
            save.property.SetCoin(999);
        });
        UITimer.Show();
        play.Host.Run(86);
        // The counter still shows 95 seconds, in red, so the 95 seconds spent minimised below use
        // up the rest while the chosen screen is open.
        Assert.Equal("095!", ScreenPlay.Read(UITimer.instance.num));
        // "nothing" matches no entry, so Find returns a default tuple whose Open is null and no
        // screen is opened. A catalogue entry that is renamed would silently turn its case into
        // this one.
        Array.Find(ScreenCatalogue.All, entry => entry.Name == screen).Open?.Invoke(play);
        play.Host.Minimise(TimeSpan.FromSeconds(95));

        play.Host.RunUntil(() => UIGameOver.instance != null, 15);
        play.Host.Run(0.4);
        // Gathers whatever could still take a tap anywhere under the UI root. Finding just the
        // game over button proves that the earlier screen is closed and the menu is out of reach.
        IEnumerable<SceneObject> tappable = play.Root.SelfAndDescendants()
            .Where(obj => obj.GetComponent<BoxCollider>() is { ActiveAndEnabled: true });
        Assert.Equal([UIGameOver.instance.b_ok.Object], tappable);
        // The save holds 500 of the 999 coins while the game over is up, and the full 999 again
        // once it has been accepted and the next scene has come.
        Assert.Equal(500, play.Save.property.coin);

        play.AcceptGameOver();
        Assert.Equal(999, play.Save.property.coin);
    }

    [Theory]
    [InlineData(Props.Type.Ivy_0, Props.Category.Obstacle, Character.State.Axe)]
    [InlineData(Props.Type.Tent_2, Props.Category.Spot, Character.State.Recover)]
    public void TimeRunningOutAmidAPieceOfWorkEndsInAGameOver(
        Props.Type type, Props.Category category, Character.State work)
    {
        using var play = new ScreenPlay(
            save => save.property.SetHeartMin(8),
            milestone: work == Character.State.Recover ? Milestone.CavernCamp : Milestone.CavernArrival);
        UITimer.Show();
        play.Host.Run(1);
        play.Host.Tap(PropsManager.GetProps(Data.Region.Field, type, category, 0).Object.Child("touch"));
        // Time may run out only once the work has begun, or the test would show no more than a
        // game over while walking.
        play.Host.RunUntil(() => Manager.Main().state == work);
        // The whole limit is spent away, so the time is up however many seconds the walk took.
        play.Host.Minimise(TimeSpan.FromSeconds(UITimer.TimeLimit));

        play.AcceptGameOver();
        play.Host.RunUntil(() => Manager.Main().state == Character.State.Idle && play.IsFree);
    }

    [Fact]
    public void TheCountdownNeverShowsMoreThanItsLimitAndOnceStoppedNeverRunsOut()
    {
        using var play = new ScreenPlay(ScreenPlay.GoUnderground);
        UITimer.Show();
        play.Host.Run(5);
        // Setting the clock back an hour would leave far more than the limit to go, about 3775
        // seconds, yet the counter stays at 180.
        play.Host.Clock.Adjustment = TimeSpan.FromHours(-1);
        play.Host.Step();
        Assert.Equal("180", ScreenPlay.Read(UITimer.instance.num));

        UITimer.StopTimer();
        // Two hours outweigh the hour set back above, so a countdown still running would be long
        // past its end.
        play.Host.Minimise(TimeSpan.FromHours(2));
        play.Host.Run(5);
        Assert.Equal(("180", true), (ScreenPlay.Read(UITimer.instance.num), play.IsFree));
    }

    [Fact]
    public void TheFerryAsksFirstAndThenChangesTheArea()
    {
        using var play = new ScreenPlay(save =>
        {
            save.property.SetHuntFirstBoss(1);
            ScreenPlay.StandAt(save, 113, Props.Type.Transfer, Props.Category.Ch, 1, Props.State.Exist);
        });
        play.Visit(Props.Type.Transfer, Props.Category.Ch, 1);
        play.Tap(UITransfer.instance, "b_cancel");
        Assert.True(play.IsFree);

        play.Visit(Props.Type.Transfer, Props.Category.Ch, 1);
        play.Tap(UITransfer.instance, "b_ok");
        play.AwaitNextScene(10);
        // The new area has to survive a crash: the timer is there again and the player stands at
        // node 221, the far side of the crossing.
        play.Restart();
        Assert.True(UITimer.IsInstance());
        Assert.Equal(221, play.Save.ch_main.node_id);
    }

    [Theory]
    [InlineData(0, "lifted")]
    [InlineData(1, "nothing new")]
    public void AFairyLiftsALevelCapOnlyOnce(int released, string answer)
    {
        using var play = new ScreenPlay(save =>
        {
            ScreenPlay.GoUnderground(save);
            save.item.SetLevelRelease(Data.Item.Type.Pickaxe, released);
        });
        List<string> answers = [];
        Props fairy = PropsManager.GetProps(Data.Region.Field, Props.Type.Mob, Props.Category.Ch, 8);
        UILevelRelease.Show(() => answers.Add("lifted"), () => answers.Add("nothing new"), fairy);
        play.Host.Run(0.4);
        // Six taps must still bring one answer, and a cap that is already released gives the
        // second callback instead of the first.
        play.Drum(UILevelRelease.instance.b_ok.Object);
        Assert.Equal([answer], answers);
    }

    /// <summary>A picture keeps its own time, and one left standing would hide the field as the film lifts.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APictureShowsWithItsWordsAndIsGoneBeforeTheFilmLifts(bool opening)
    {
        using var play = new ScreenPlay(save => save.PlaceOnFloor(21));
        if (opening)
        {
            play.Save.property.SetOpening(Data.On);
            UI.Post(() => { });
        }
        else
        {
            UI.Ending();
            play.Host.Run(4);
        }

        play.Host.Run(3);
        SpriteRenderer film = UI.instance.front_film;
        SceneObject picture = film.Object.Child("backdrop");
        Assert.True(picture.ActiveInScene);
        // Alpha is set to 1 on the veil's colour so that this compares the hue alone; the next
        // check wants the veil itself fully clear, with the picture unveiled.
        Assert.Equal(UI.BlackFilm.ToPixel(), (picture.Get<SpriteRenderer>("veil").Color with { A = 1 }).ToPixel());
        Assert.Equal(0, picture.Get<SpriteRenderer>("veil").Color.A);

        // Stops at the first frame in which the film is no longer opaque, when a picture still
        // standing would show.
        play.Host.RunUntil(() => film.Color.A < 1, 10);
        Assert.False(picture.ActiveInScene);
    }

    [Theory]
    [InlineData(1, Data.Lang.En)]
    [InlineData(2, Data.Lang.Ja)]
    public void AnEndingIsOnDiskAsSoonAsItIsRecorded(int ending, Data.Lang lang)
    {
        using var play = new ScreenPlay(save =>
        {
            save.setting.SetLang(lang);
            if (ending == 2)
            {
                ScreenPlay.GoUnderground(save);
            }
            else
            {
                save.PlaceOnFloor(21);
            }
        });
        UI.Ending();
        play.Host.Run(7);
        Assert.Equal(0.9f, UI.instance.opening_text_en.GetColor().A);
        Assert.Equal(lang != Data.Lang.En, UI.instance.opening_text.Object.ActiveInScene);

        // Holds the running game's save for polling; after the restart play.Save has to be asked
        // again, as it then returns what was loaded. The restart follows directly on the record,
        // leaving no time for a later save to cover for a missing one.
        Data save = play.Save;
        play.Host.RunUntil(() => save.property.hunt_first_boss == ending, 30);
        play.Restart();
        Assert.Equal(ending, play.Save.property.hunt_first_boss);
    }

    /// <summary>
    /// A game left between a boss's fall and the end of its ending's film plays the ending at its next start, and
    /// only that once.
    /// </summary>
    [Theory]
    [InlineData(1, 4)]
    [InlineData(2, 15)]
    public void AnEndingCutOffIsPlayedAtTheNextStart(int ending, double cutAfter)
    {
        using var play = new ScreenPlay(save =>
        {
            if (ending == 2)
            {
                ScreenPlay.GoUnderground(save);
            }
            else
            {
                save.PlaceOnFloor(21);
            }
        });
        string words = ending == 1 ? TextData.GetEnding(Data.Lang.En) : TextData.GetEndingUnderGround1(Data.Lang.En);
        UI.Victory();
        UI.Ending();
        play.Host.Run(cutAfter);

        play.Host.Restart(orderly: false);
        // UI.instance can be null while the scene is being set up, so the wait tolerates that and
        // ends when the words of the owed ending stand on the screen.
        play.Host.RunUntil(
            () => UI.instance?.opening_text_en is { } shown && shown.Object.ActiveInScene && shown.text.Text == words, 15);
        Data save = play.Save;
        // The debt is cleared once the replay is over, and the second restart below shows that it
        // is not played again.
        play.Host.RunUntil(() => save.property.ending_owed == 0, 40);
        Assert.Equal(ending, save.property.hunt_first_boss);

        play.Restart();
        Assert.True(play.IsFree);
        Assert.False(UI.instance.opening_text_en.Object.ActiveInScene);
    }
}
