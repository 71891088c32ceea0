/*
 * Plays the two places where coins change hands: the buyer's page, which takes iron, and the heart
 * seller's. AtBuyer and AtHeartSeller prepare a save with the player beside the right character,
 * visit that character and return with the page open. The tests then tap by path and check the
 * price digits, the saved coins and the items left. The test of a page sliding out opens the page
 * itself, because it needs its own callbacks.
 */
using static Driftwood.Game.Data.Item.Type;

namespace Driftwood.Tests.Screens;

public class ShopTests
{
    private static UICash Page => UICash.instance;

    [Fact]
    public void TheAmountStaysWithinWhatIsHeldAndIsSoldOnce()
    {
        using ScreenPlay play = AtBuyer();
        play.Tap(Page, "item_2/pedestal");
        (string Button, string Price)[] taps =
        [
            ("sales/b_fix", "0"), ("sales/b_plus_10", "35"), ("sales/b_minus", "30"), ("item_2/pedestal", "30"),
            ("item_1/pedestal", "30"), ("sales/b_minus_10", "0"), ("sales/b_plus", "5"), ("sales/b_plus", "10"),
        ];
        // One iron brings 5 coins and 7 are held. Ten more than 0 is cut to 7 (35), one less gives
        // 6 (30), tapping either slot changes nothing, ten less stops at 0, and two single steps
        // give 10.
        foreach ((string button, string price) in taps)
        {
            play.Tap(Page, button);
            Assert.Equal((button, price), (button, ScreenPlay.Read(Page.sales.num_sr)));
        }

        // Six quick taps sell the two chosen pieces once: the coins reach 30 and 5 of the 7 iron
        // are left, even after a restart that keeps only what was flushed.
        play.Drum(Page.Object.Child("sales/b_fix"));
        play.Host.RunUntil(() => UICoin.GetCurrentCoin() == 30, 10);
        Assert.True(play.IsFree);
        play.Restart();
        Assert.Equal((30, 5), (play.Save.property.coin, play.Save.item.GetItemCount(Iron)));
    }

    [Theory]
    [InlineData("sales/b_fix", "sold", 6)]
    [InlineData("b_close", "closed", 7)]
    public void NothingIsSoldFromAPageThatIsSlidingOut(string first, string answer, int left)
    {
        using var play = new ScreenPlay(save => ScreenPlay.Give(save, (Iron, 7)));
        List<string> answers = [];
        UICash.Show(() => answers.Add("sold"), () => answers.Add("closed"));
        play.Host.Run(0.4);
        play.Tap(Page, "item_2/pedestal");
        play.Tap(Page, "sales/b_plus");
        // Host.Tap does not wait, unlike play.Tap, so the next tap arrives while the page is still
        // leaving; a pause here would defeat the test.
        play.Host.Tap(Page.Object.Child(first));
        play.Tap(Page, "sales/b_fix");
        Assert.Equal([answer], answers);
        Assert.Equal(left, play.Save.item.GetItemCount(Iron));
    }

    /// <summary>
    /// Half a second gives a single step, 1.35 seconds give two repeats more, and 5 seconds stop at
    /// the 7 pieces held.
    /// </summary>
    [Theory]
    [InlineData(0.5, 1)]
    [InlineData(1.35, 3)]
    [InlineData(5, 7)]
    public void AHeldButtonRepeatsAndItsReleaseAddsNothing(double seconds, int amount)
    {
        using ScreenPlay play = AtBuyer();
        play.Tap(Page, "item_2/pedestal");
        play.Host.Press(HeadlessHost.ScreenPositionOf(Page.Object.Child("sales/b_plus")));
        play.Host.Run(seconds);
        play.Host.Release();
        play.Host.Run(1);
        Assert.Equal(amount, Page.sales.sales_count);
    }

    /// <summary>
    /// The first heart costs 20, so 49 coins become 29 despite the six taps.
    /// </summary>
    [Fact]
    public void TheFirstHeartIsPaidForRefillsAllAndBringsTheTreasureBox()
    {
        using ScreenPlay play = AtHeartSeller(coins: 49, bought: 0);
        play.Drum(UIHeartStore.instance.b_ok.Object);
        play.Host.Run(8);
        Assert.Equal((29, 29), (play.Save.property.coin, UICoin.GetCurrentCoin()));
        Assert.Equal((58, 58), (play.Save.property.heart.min, play.Save.property.heart.max));
        Assert.True(play.Save.events.IsOccured(Events.Trigger.AppearTreasureBox));
    }

    /// <summary>
    /// With 29 coins the price of 30 is shown in red, which Read marks with "!"; after the
    /// twentieth heart no digits are shown at all.
    /// </summary>
    [Theory]
    [InlineData(29, 1, "30!")]
    [InlineData(999999, 20, "")]
    public void NoHeartIsSoldWithoutTheCoinsOrAfterTheLast(int coins, int bought, string price)
    {
        using ScreenPlay play = AtHeartSeller(coins, bought);
        Assert.Equal(price, ScreenPlay.Read(UIHeartStore.instance.num_sr));
        play.Tap(UIHeartStore.instance, "b_ok");
        play.Tap(UIHeartStore.instance, "b_cancel");
        Assert.True(play.IsFree);
        Assert.Equal(coins, play.Save.property.coin);
    }

    private static ScreenPlay AtBuyer()
    {
        var play = new ScreenPlay(save =>
        {
            ScreenPlay.Give(save, (Iron, 7));
            ScreenPlay.StandAt(save, 581, Props.Type.Mob, Props.Category.Ch, 0, Props.State.Exist);
        });
        play.Visit(Props.Type.Mob, Props.Category.Ch);
        return play;
    }

    private static ScreenPlay AtHeartSeller(int coins, int bought)
    {
        var play = new ScreenPlay(save =>
        {
            save.property.SetCoin(coins);
            save.property.SetHeartMax(2 * bought);
            SavedGames.Clear(Props.Type.Tree_0, Props.Category.Obstacle, 1);
            ScreenPlay.StandAt(save, 213, Props.Type.Mob, Props.Category.Ch, 3, Props.State.Exist);
        });
        play.Visit(Props.Type.Mob, Props.Category.Ch, 3);
        return play;
    }
}
