/*
 * Acts during short transitions, such as a scene change, a flight, a rest or a closing page, and
 * checks that the late input leaves no lasting trace. Each test runs the host only until the
 * transition has begun and then interferes at once, so lengthening a wait would miss the moment
 * under test.
 */
using static Driftwood.Tests.World.WorldScript;

namespace Driftwood.Tests.Screens;

/// <summary>What may happen in the few frames in which one thing is ending and the next has not begun.</summary>
public sealed class InterruptionTests
{
    [Fact]
    public void A_walk_asked_for_while_the_cavern_loads_does_not_move_the_place_of_arrival()
    {
        using HeadlessHost host = SavedGames.Start(Milestone.DoctorBeaten, adjust: data =>
        {
            data.PlaceOnFloor(Labo.LastFloor);
            data.ch_main.SetNode(229);
            data.Equip(Data.Item.Type.Boots, Data.Item.BootsLevelMax);
        });
        host.RunUntil(() => TestPlayer.IsFieldFree);
        // Kept so that its comparison with null, further down, tells when the laboratory scene has
        // been destroyed.
        Manager laboratory = Manager.instance;

        // The stairs down, and as soon as the way to the cavern has begun, the way out beyond them.
        Vector2 beyond = Prop(Props.Type.Arrow, Props.Category.Spot, 1).Object.Position;
        host.Tap(Prop(Props.Type.Stair, Props.Category.Spot, 6));
        // The record names the new area while the old scene is still there, and the next tap falls
        // into that gap.
        host.RunUntil(() => Saved.property.area == Data.Area.UnderGround);
        host.TapWorld(beyond);
        host.RunUntil(() => laboratory == null);

        // The saved node must be the arrival point, not one on the way to the place tapped.
        Assert.Equal(221, Saved.ch_main.node_id);
    }

    [Fact]
    public void The_menu_cannot_be_opened_during_the_fairys_flight()
    {
        using HeadlessHost host = SavedGames.Start(Milestone.CavernCamp);
        host.Tap(Prop(Props.Type.Transfer, Props.Category.Ch));
        host.RunUntil(() => UITransfer.IsActive() && UITransfer.instance.touch_ok.GetEnabled());
        host.Tap(UITransfer.instance.touch_ok.Object);

        // Tapped without waiting after the flight is confirmed, so the menu has to be blocked from
        // the start.
        host.Tap(UIMenu.instance.touch[(int)UIMenu.Type.Menu].Object);

        Assert.Equal(UIMenu.Type.None, UIMenu.current_menu);
    }

    [Fact]
    public void A_clock_set_back_during_a_rest_does_not_keep_the_player_in_the_tent()
    {
        using HeadlessHost host = SavedGames.Start(Milestone.Village, adjust: data => data.property.SetHeartMin(2));
        host.Tap(Prop(Props.Type.Tent_0, Props.Category.Spot));
        host.RunUntil(() => Player.progress != null);

        // An hour backwards would leave a rest timed by the clock far from its end. Three steps
        // must nevertheless free the player with full hearts.
        host.Clock.Adjustment = TimeSpan.FromHours(-1);
        host.Step(3);

        Assert.True(TestPlayer.IsFieldFree);
        Assert.Equal(Saved.property.heart.max, Saved.property.heart.min);
    }

    [Fact]
    public void A_gift_opened_while_a_page_slides_out_leaves_no_film_behind()
    {
        using var play = new ScreenPlay();
        UIReward.SetReward(true);
        play.OpenPage("b_item");

        // Sends the key without waiting for the page to leave, so the gift is opened during the
        // slide.
        play.Host.Strike(Key.Escape);
        play.Host.Tap(UIReward.instance.b_reward.Object);
        play.Host.Run(0.4);
        Assert.True(UIReward.instance.contents.Active);
        play.Tap(UIReward.instance, "contents/b_cancel");

        Assert.True(play.IsFree);
    }
}
