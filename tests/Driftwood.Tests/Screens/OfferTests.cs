/*
 * Tests what the game offers unasked: timed gifts, the review request and the bottle with its
 * temporary effect. Gifts normally take minutes to come, so Bring moves the timer to its limit and
 * sets the kind, while two tests wait out the real delay. Buttons are often drummed with repeated
 * taps, because a reward must be granted once however hastily the player answers, and a restart
 * then shows what was saved.
 */
using static Driftwood.Game.Data.Item.Type;

namespace Driftwood.Tests.Screens;

public class OfferTests
{
    private static UIReward Offer => UIReward.instance;

    [Fact]
    public void AGiftOfCoinsIsPaidOnceHoweverFastOrWhereverThePlayerTaps()
    {
        using var play = new ScreenPlay();
        // The first gift must not come within 59 seconds but has to come within the next 152.
        Assert.False(play.Host.TryRunUntil(UIReward.IsActive, 59));
        play.Host.RunUntil(UIReward.IsActive, 152);
        play.Drum(Offer.b_reward.Object);
        play.Drum(Offer.b_ok.Object);

        // Beside the view, where the button is parked.
        play.Drum(Offer.b_reward.Object);
        Assert.True(play.IsFree && !UIReward.IsActive());
        play.Restart();
        // The game starts with 20 coins and the gift adds 20, so a second payout would show as 60.
        Assert.Equal((40, Data.On), (play.Save.property.coin, play.Save.property.reward_tap));
    }

    [Fact]
    public void ADeclinedGiftPaysNothingAndTheNextComesMinutesLater()
    {
        using var play = new ScreenPlay();
        Bring(play, UIReward.Type.Present);
        play.Tap(Offer, "contents/b_cancel");
        Assert.True(play.IsFree);
        Assert.Equal(20, play.Save.property.coin);
        // Declining starts the wait again, and this one is longer than the first: nothing for 149
        // seconds.
        Assert.False(play.Host.TryRunUntil(UIReward.IsActive, 149));
        play.Host.RunUntil(UIReward.IsActive, 152);
    }

    [Theory]
    [InlineData(0, 30)]
    [InlineData(1, 50)]
    public void AGiftOfMaterialsIsAFifthOfWhatWasGatheredWithinTheCap(int endings, int wood)
    {
        using var play = new ScreenPlay(save =>
        {
            ScreenPlay.Give(save, (Iron, 1), (Rock, 12));
            // Raises the total ever gathered without filling the bag, so the gift is seen to
            // depend on the total. A fifth of 400 is 80, which the cap cuts to 30, or to 50 once
            // the final boss count is 1. Twelve rocks give 2, and a single iron still gives 1.
            save.item.AddTotalItem(Wood, 400);
            save.property.SetHuntFirstBoss(endings);
        });
        Bring(play, UIReward.Type.Items);
        Assert.Equal(
            ["1", "2", $"{wood}"],
            Offer.item_info.items.Where(slot => slot.sr.Object.ActiveInScene)
                .Select(slot => ScreenPlay.Read(slot.num_sr)));
        play.Drum(Offer.b_ok.Object);
        play.Host.Run(3);
        play.Restart();
        // Held before plus gift: iron 1 + 1, rock 12 + 2, and wood 0 plus the capped amount.
        Assert.Equal([2, 14, wood], new[] { Iron, Rock, Wood }.Select(play.Save.item.GetItemCount));
    }

    [Theory]
    [InlineData(Wood, 1, 0, "Present")]
    [InlineData(Iron, 0, 0, "Present Items")]
    [InlineData(Iron, 1, 0, "Present Items")]
    [InlineData(Ivy, 1, 0, "Present Items ItemsUnderGround")]
    [InlineData(Ivy, 1, 20, "Items ItemsUnderGround")]
    public void OnlyGiftsThatAreOfUseAreOffered(Data.Item.Type best, int endings, int hearts, string kinds)
    {
        using var play = new ScreenPlay(save =>
        {
            // Gives one of each listed material up to the best one, relying on the order of the
            // enum values.
            ScreenPlay.Give(save, [.. new[] { Wood, Iron, Ivy }.Where(item => item <= best).Select(item => (item, 1))]);
            save.property.SetHuntFirstBoss(endings);
            save.property.SetHeartMax(2 * hearts);
        });
        // The kind is drawn at random, so 200 draws make it very unlikely that a possible kind is
        // missed. Sorting then makes the result independent of the order drawn.
        IEnumerable<UIReward.Type> drawn = Enumerable.Range(0, 200).Select(_ => Offer.GetRewardType());
        Assert.Equal(kinds, string.Join(' ', drawn.Distinct().Order()));
    }

    [Fact]
    public void TheSecondTreasureBoxAsksForAReviewWhichOpensTheStoreOnce()
    {
        using var play = new ScreenPlay(save =>
        {
            // Records a treasure box beforehand, so the one opened here counts as the second.
            save.setting.SetTreasure();
            ScreenPlay.StandAt(save, 237, Props.Type.TreasureBox, Props.Category.Spot, 0, Props.State.Exist);
        });
        play.Visit(Props.Type.TreasureBox, Props.Category.Spot);
        play.Tap(UIReview.instance, "b_ok");
        Assert.Equal(TextData.GetReviewThanksText(), UIReview.instance.text.text.Text);
        // The first OK opened the store and changed the text to thanks. This one only closes the
        // dialog, so a single address has been opened in the end.
        play.Tap(UIReview.instance, "b_ok");
        Assert.True(play.IsFree);
        Assert.Single(play.Host.OpenedUrls);
        play.Restart();
        Assert.Equal(Data.Yes, play.Save.setting.review);
    }

    [Fact]
    public void TheReviewRequestWaitsUntilAnOpenPageIsClosed()
    {
        using var play = new ScreenPlay();
        play.OpenPage("b_item");
        UIReview.Show();
        // A full second is ample for the dialog to appear, so its absence means that it is being
        // held back by the page.
        play.Host.Run(1);
        Assert.False(UIReview.IsActive());
        play.Tap(UIItem.instance!, "b_close");
        Assert.True(UIReview.IsActive() && UI.instance.film.Object.Active);
    }

    [Fact]
    public void TheBottleStaysAwayUntilSetUpAndThenGrantsTheEffectThatItsNoteNames()
    {
        using var play = new ScreenPlay();
        Assert.True(UIBottle.instance == null && !play.Root.Child("bottle").Active);
        UIBottle.Init(play.Root.Child("menu/bottle"));
        UIEffect.Init(play.Root.Child("effect"));
        UIBottle bottle = UIBottle.instance!;
        // Skips the bottle's usual waiting time and starts its appearance directly.
        bottle.is_wait = false;
        bottle.StartBottleAnim();
        play.Host.Run(1.2);
        play.Drum(bottle.touch.Object);

        UIBottle.BottleMessage note = bottle.bottleMessage!;
        (UIBottle.Type type, int seconds) =
            note.speed_up.Active ? (UIBottle.Type.Speed_up, 60) : (UIBottle.Type.Invincible, 30);
        play.Drum(note.b_cancel.Object);
        Assert.True(play.IsFree && !UIBottle.IsActive());
        // Checks both sides of the end: the effect still holds two seconds early and is gone once
        // the full time has passed.
        play.Host.Run(seconds - 2);
        Assert.True(UIEffect.IsEffective(type));
        play.Host.Run(2);
        Assert.False(UIEffect.IsEffective(type));
    }

    private static void Bring(ScreenPlay play, UIReward.Type type)
    {
        // The timer has to reach its limit before the wait, and the kind is set after the offer is
        // up, so that it replaces the drawn one before the tap opens the dialog.
        Offer.elapsed_time = UIReward.RewardTimeLimit;
        play.Host.RunUntil(UIReward.IsActive, 1);
        Offer.type = type;
        play.Tap(UI.instance, "b_reward/button");
    }
}
