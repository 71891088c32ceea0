/*
 * Presses the back key at moments when a dialog, a film or the game over is up, and checks that it
 * dismisses or ignores but does not quit. Open prepares a saved game in which the named dialog can
 * be reached, brings it up and confirms that its cancel button is ready. Belongings turns the
 * player's possessions into a string, so that comparing it before and after shows whether a
 * dismissed dialog traded anything.
 */
using static Driftwood.Game.Data.Item.Type;

namespace Driftwood.Tests.Screens;

/// <summary>Escape over dialogs, films and the game over: it never ends the game while one of them is up.</summary>
public class BackKeyTests
{
    /// <summary>
    /// The node at which StandAt places the player for both fence scenarios here.
    /// </summary>
    private const int FenceSpot = 615;

    [Theory]
    [InlineData("gift")]
    [InlineData("crafting")]
    [InlineData("shop")]
    [InlineData("hearts")]
    public void EscapePutsADialogAwayUnansweredAndQuitsOnlyWhenNothingIsLeftOpen(string dialog)
    {
        using ScreenPlay play = Open(dialog);
        string before = Belongings(play.Save);

        play.Back();
        // One assertion covers two failures: a dialog that stayed up, and a key press that went
        // through it and ended the game.
        Assert.False(UI.IsDialogUp(out _) || play.Host.Runtime.QuitRequested);
        Assert.True(play.IsFree);
        // Escape has to count as declining, so nothing may have been paid or received.
        Assert.Equal(before, Belongings(play.Save));

        play.Back();
        Assert.True(play.Host.Runtime.QuitRequested);
    }

    [Fact]
    public void ADialogThatIsStillPoppingUpStays()
    {
        using var play = new ScreenPlay(save =>
        {
            ScreenPlay.Give(save, (Wood, 25), (Rock, 5));
            ScreenPlay.StandAt(save, FenceSpot, Props.Type.FenceWood_0, Props.Category.Art, 0, Props.State.Prepare);
        });
        Props fence = PropsManager.GetProps(Data.Region.Field, Props.Type.FenceWood_0, Props.Category.Art, 0);
        play.Host.Tap(fence.Object.Child("touch"));
        // Stops as soon as the dialog is active, so the key below arrives during the pop-up
        // animation. A wait for the finished dialog would test the ordinary case instead.
        play.Host.RunUntil(() => UIManufact.IsActive(), 10);

        play.Back();
        // A scale of 1 shows that the animation ran to its end although the key was pressed during
        // it.
        Assert.True(UIManufact.IsActive() && UIManufact.instance.Object.LocalScale.X == 1);
        Assert.False(play.Host.Runtime.QuitRequested);
    }

    [Fact]
    public void EscapeNeitherSkipsNorEndsTheOpeningNorTheGameOver()
    {
        using var play = new ScreenPlay();
        play.Save.property.SetOpening(Data.On);
        // The opening flag is read at start-up, so the game has to start again before the film
        // appears.
        play.Host.Restart();
        play.Host.RunUntil(() => Manager.instance != null && UI.IsFrontFilmActive());
        play.Back();
        Assert.False(play.Host.Runtime.QuitRequested);
        play.Host.RunUntilPlayable();

        Manager.Main().SetDeath();
        // Two presses follow: one while the film covers the death, before the game over exists,
        // and one 0.4 seconds after it has appeared. AcceptGameOver at the end shows that it can
        // still be answered.
        play.Host.RunUntil(() => UI.instance.film.Object.Active, 5);
        play.Back();
        play.Host.RunUntil(() => UIGameOver.instance != null, 15);
        play.Host.Run(0.4);
        play.Back();
        Assert.False(play.Host.Runtime.QuitRequested);
        Assert.True(UIGameOver.instance != null);
        play.AcceptGameOver();
    }

    /// <summary>
    /// Goods are stocked before the game starts, since they come from the save. The gift needs none
    /// and takes the default arm. The caller owns the returned play and must dispose of it.
    /// </summary>
    private static ScreenPlay Open(string dialog)
    {
        ScreenPlay play = dialog switch
        {
            "crafting" => new(save =>
            {
                ScreenPlay.Give(save, (Wood, 25), (Rock, 5));
                ScreenPlay.StandAt(save, FenceSpot, Props.Type.FenceWood_0, Props.Category.Art, 0, Props.State.Prepare);
            }),
            "shop" => new(save =>
            {
                ScreenPlay.Give(save, (Iron, 7));
                ScreenPlay.StandAt(save, 581, Props.Type.Mob, Props.Category.Ch, 0, Props.State.Exist);
            }),
            "hearts" => new(save =>
            {
                save.property.SetCoin(500);
                SavedGames.Clear(Props.Type.Tree_0, Props.Category.Obstacle, 1);
                ScreenPlay.StandAt(save, 213, Props.Type.Mob, Props.Category.Ch, 3, Props.State.Exist);
            }),
            _ => new(),
        };
        switch (dialog)
        {
            case "gift":
                // Moves the offer's timer to its limit, so that the gift comes within a second
                // instead of after minutes.
                UIReward.instance.elapsed_time = UIReward.RewardTimeLimit;
                play.Host.RunUntil(UIReward.IsActive, 1);
                // Set once the offer is up, to replace whatever kind was drawn, and before the tap
                // that opens the dialog.
                UIReward.instance.type = UIReward.Type.Present;
                play.Tap(UI.instance, "b_reward/button");
                break;
            case "crafting":
                play.Visit(Props.Type.FenceWood_0, Props.Category.Art);
                break;
            case "shop":
                play.Visit(Props.Type.Mob, Props.Category.Ch);
                break;
            case "hearts":
                play.Visit(Props.Type.Mob, Props.Category.Ch, 3);
                break;
        }

        // A dialog whose cancel button is not yet enabled ignores escape, so handing it over early
        // would make the tests fail for the wrong reason.
        Assert.True(UI.IsDialogUp(out TouchEvent? cancel) && cancel!.GetEnabled(), dialog);
        return play;
    }

    private static string Belongings(Data save) =>
        $"{save.property.coin} {save.property.heart.max} "
        + string.Join(" ", new[] { Wood, Rock, Iron }.Select(item => save.item.GetItemCount(item)));
}
