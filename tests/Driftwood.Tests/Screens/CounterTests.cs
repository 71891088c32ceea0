/*
 * Compares what the counters, gauges and failure markers show with the values behind them. The
 * displays catch up over several frames, so the tests issue their changes at once, run the host
 * until the pending work is done, and then read the sprites. Gauges and markers are followed to
 * their end through callbacks and through their objects being destroyed.
 */
using System.Numerics;

namespace Driftwood.Tests.Screens;

public class CounterTests
{
    /// <summary>A negative change is a consumption; all are asked for in one frame.</summary>
    [Theory]
    [InlineData(8, new[] { -2, -2, -2 }, 2)]
    [InlineData(2, new[] { -2, -2 }, 0)]
    [InlineData(50, new[] { -2, -2 }, 46)]
    [InlineData(50, new[] { -6 }, 44)]
    [InlineData(30, new[] { 66 }, 96)]
    [InlineData(48, new[] { 48, -2 }, 94)]
    [InlineData(60, new[] { 36, -2, 36 }, 96)]
    public void TheHeartsEndUpShowingWhatIsSaved(int start, int[] changes, int end)
    {
        using var play = new ScreenPlay(save =>
        {
            save.property.SetHeartMax(40);
            save.property.SetHeartMin(start);
        });
        // No frame runs between the changes, so they queue up behind one another. In the last case
        // 60 + 36 - 2 + 36 would make 130, and the total stops at 96.
        foreach (int change in changes)
        {
            if (change < 0)
            {
                UIHeart.Consume(-change);
            }
            else
            {
                UIHeart.Recovery(change, new Vector2(96, 100));
            }
        }

        play.Host.RunUntil(() => UIHeart.instance.queue_action.Count == 0);
        play.Host.Run(0.5);
        // Each of the 24 hearts stands for two points, and points above 48 turn hearts yellow from
        // the left. An end of 50 gives one yellow heart and 23 full ones; an end of 2 gives one
        // full and 23 empty.
        IEnumerable<string> expected = Enumerable.Range(0, 24)
            .Select(i => 2 * i < end - 48 ? "heart_yellow" : 2 * i < end ? "heart_full" : "heart_empty");
        Assert.Equal(expected, UIHeart.instance.hearts.Select(heart => heart.Sprite!.Name));
        Assert.True(UIHeart.IsValid());
        // The restart reads the total back from the save, which shows that it was stored and not
        // only drawn.
        play.Restart();
        Assert.Equal(end, play.Save.property.heart.min);
    }

    [Theory]
    [InlineData(100, new[] { -12 }, "88")]
    [InlineData(0, new[] { 5, 1230, -1 }, "1234")]
    [InlineData(5, new[] { -20, 60 }, "45")] // spent before the gift had flown in
    [InlineData(999990, new[] { 5000 }, "999999")]
    public void TheCoinsCountThroughEveryChange(int start, int[] changes, string shown)
    {
        using var play = new ScreenPlay(save => save.property.SetCoin(start));
        Array.ForEach(changes, UICoin.Set);
        // No frame has passed, so the counter still reports the starting amount although the
        // changes are already requested.
        Assert.Equal(start, UICoin.GetCurrentCoin());
        // The sum may dip below zero on the way: 5 - 20 + 60 ends at 45, where stopping at zero in
        // between would give 60. The upper end is capped, so 999990 + 5000 shows 999999.
        play.Host.RunUntil(() => !UICoin.instance.update_coin);
        // The digit sprites are stored with the units first, hence the reversal before reading.
        Assert.Equal(shown, ScreenPlay.Read(Enumerable.Reverse(UICoin.instance.number)));
        Assert.Equal(shown.Length > 3, UICoin.instance.comma[0].Object.Active);
    }

    [Fact]
    public void AnActiveGaugeCountsTimeSpentInTheBackgroundAndEndsOnce()
    {
        using var play = new ScreenPlay();
        int ended = 0;
        UIProgress gauge = UIProgress.Show(8, UIProgress.Short, Vector2.Zero, () => ended++);
        play.Host.Run(2);
        Assert.Equal(4, gauge.bar.Size.X, 0.1);
        // Two seconds played and six minimised make up the full eight. The three steps afterwards
        // give a second callback the chance to show itself.
        play.Host.Minimise(TimeSpan.FromSeconds(6));
        play.Host.Step(3);
        Assert.Equal(1, ended);
        // The variable still holds its reference; the comparison is true because the object behind
        // it has been destroyed.
        Assert.True(gauge == null);
    }

    [Fact]
    public void AFailureMarkerCallsBackOnlyWhenItEndsByItself()
    {
        using var play = new ScreenPlay();
        List<string> ended = [];
        UIFailures? removed = UIFailures.Show(UIFailures.Reason.PathError, Vector2.Zero, () => ended.Add("removed"));
        UIFailures left = UIFailures.Show(
            UIFailures.Reason.NotEnoughLevel, Data.Item.Type.Axe, 12, Vector2.Zero, () => ended.Add("left"));
        // Removing a marker by hand must not run its callback, so after a second the list holds
        // the other marker's entry alone.
        UIFailures.Dispose(ref removed);
        Assert.Equal("12!", ScreenPlay.Read(new[] { "num_0", "num_1" }.Select(left.Object.Get<SpriteRenderer>)));
        play.Host.Run(1);
        Assert.Equal(["left"], ended);
        Assert.True(left == null);
    }

    /// <summary>
    /// Four cellar enemies that a blunt sword cannot touch each answer every blow with the sword's level. The
    /// screen shows one marker at a time, and each one it shows stays for its whole time.
    /// </summary>
    [Fact]
    public void EnemiesThatAllRefuseABluntSwordShowOneMarkerAtATimeEachForItsWholeTime()
    {
        using HeadlessHost host = SavedGames.StartOnFloor(12, adjust: data => data.Equip(Data.Item.Type.Sword, 2));
        // Counts the frames for which each marker was drawn. Entries are not removed, so in
        // practice they enumerate in order of first appearance, and SkipLast at the end relies on
        // that.
        Dictionary<UIFailures, int> drawnFrames = [];
        int markers = 0;
        for (int frame = 0; frame < 20 * Runtime.StepsPerSecond; frame++)
        {
            host.Step();
            UIFailures[] live = [.. UI.instance.Object.SelfAndDescendants()
                .Select(obj => obj.GetComponent<UIFailures>()).OfType<UIFailures>()];
            markers = Math.Max(markers, live.Length);
            // Markers that are waiting for their turn exist at scale zero, so being alive and
            // being drawn are counted separately.
            UIFailures[] drawn = [.. live.Where(marker => marker.Object.LocalScale != Vector2.Zero)];
            Assert.True(drawn.Length <= 1, $"{drawn.Length} markers drawn at once");
            foreach (UIFailures marker in drawn)
            {
                drawnFrames[marker] = drawnFrames.GetValueOrDefault(marker) + 1;
            }
        }

        // Without these two minimums the test could pass on a run in which no markers ever
        // competed for the screen.
        Assert.True(markers >= 2, "the enemies never refused the sword at the same time");
        Assert.True(drawnFrames.Count >= 4, $"only {drawnFrames.Count} markers were drawn");

        // The last may still be up when the run ends.
        Assert.All(drawnFrames.Values.SkipLast(1), frames => Assert.Equal(0.8 * Runtime.StepsPerSecond, frames, 1.0));
    }
}
