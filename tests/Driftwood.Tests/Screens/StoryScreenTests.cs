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
        Assert.Equal("095!", ScreenPlay.Read(UITimer.instance.num));
        Array.Find(ScreenCatalogue.All, entry => entry.Name == screen).Open?.Invoke(play);
        play.Host.Minimise(TimeSpan.FromSeconds(95));

        play.Host.RunUntil(() => UIGameOver.instance != null, 15);
        play.Host.Run(0.4);
        IEnumerable<SceneObject> tappable = play.Root.SelfAndDescendants()
            .Where(obj => obj.GetComponent<BoxCollider>() is { ActiveAndEnabled: true });
        Assert.Equal([UIGameOver.instance.b_ok.Object], tappable);
        Assert.Equal(500, play.Save.property.coin);

        play.Drum(UIGameOver.instance.b_ok.Object);
        play.AwaitNextScene(10);
        Assert.Equal(999, play.Save.property.coin);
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
        play.Drum(UILevelRelease.instance.b_ok.Object);
        Assert.Equal([answer], answers);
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

        Data save = play.Save;
        play.Host.RunUntil(() => save.property.hunt_first_boss == ending, 30);
        play.Restart();
        Assert.Equal(ending, play.Save.property.hunt_first_boss);
    }
}
