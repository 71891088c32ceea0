/*
 * Plays the game under Berlin's time zone and checks that its countdown and its trees' regrowth
 * measure elapsed time, whatever local time does. Two tests set the wall clock just before a
 * change of the clocks, let the game run across it and look closely before and after the moment at
 * which the wait should end. The other two begin from stored regrowth times in local ticks, one
 * written by the test and one from a kept save file, and check that they are read as the UTC
 * moment they meant.
 */
using Driftwood.Tests.World;
using static Driftwood.Game.Props.Category;
using static Driftwood.Game.Props.Type;

namespace Driftwood.Tests;

/// <summary>The clocks of the game in a zone whose clocks change: only time that has passed may count.</summary>
public class DaylightSavingTests
{
    private static readonly TimeZoneInfo Berlin = TimeZoneInfo.FindSystemTimeZoneById("Europe/Berlin");

    /// <summary>Both changes of 2030 fall at 01:00 UTC: on to summer time on 31 March, back on 27 October.</summary>
    public static TheoryData<string> Changes => ["2030-03-31T01:00:00Z", "2030-10-27T01:00:00Z"];

    [Theory]
    [MemberData(nameof(Changes))]
    public void TheEscapeCountdownRunsAcrossAChangeOfTheClocksAsAcrossAnyOtherHour(string change)
    {
        using HeadlessHost host = SavedGames.Start(Milestone.Awake, OnBerlinTime, Screens.ScreenPlay.GoUnderground);
        // The countdown starts about 60 seconds before the change, so the 90 seconds run below end
        // about 30 seconds after it.
        SetWallClock(host, DateTimeOffset.Parse(change) - TimeSpan.FromSeconds(60));
        UITimer.Show();
        host.RunUntil(UITimer.IsRunning, 2);

        host.Run(90);
        // Shows that the change did fall within the last 90 seconds; without this the test could
        // pass without having crossed it.
        Assert.NotEqual(Berlin.GetUtcOffset(Clock.UtcNow - TimeSpan.FromSeconds(90)), Berlin.GetUtcOffset(Clock.UtcNow));
        Assert.Equal("090", Screens.ScreenPlay.Read(UITimer.instance.num).TrimEnd('!'));
        // The countdown starts from 180: 90 seconds are gone and 90 remain, so it still runs after
        // 179 and has stopped after 180.1. Counted in local time, the change in March would end it
        // an hour early.
        host.Run(89);
        Assert.True(UITimer.IsRunning());
        host.Run(1.1);
        Assert.False(UITimer.IsRunning());
        Assert.Equal("Time Over", TextOf(host));
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void ATreeCutJustBeforeAChangeOfTheClocksGrowsBackInItsUsualTimeEvenOverARestart(string change)
    {
        using HeadlessHost host = SavedGames.Start(Milestone.Village, OnBerlinTime);
        DateTimeOffset changeAt = DateTimeOffset.Parse(change);
        SetWallClock(host, changeAt - TimeSpan.FromSeconds(30));
        host.Work(Tree());
        TimeSpan cut = host.Clock.Elapsed;
        // Each level above the first adds 5 seconds to the tree's base interval, so a tree of
        // level 3 takes 10 seconds longer.
        int interval = PropsReuse.Interval[Tree_0] + (5 * (Tree().level - 1));
        Assert.True(Clock.UtcNow < changeAt);

        host.Resume(orderly: false);
        // Stops 2 seconds short of the interval, where the tree must not be ready; the 3 seconds
        // after that take it 1 second past.
        host.RunUntil(() => host.Clock.Elapsed - cut >= TimeSpan.FromSeconds(interval - 2), interval);
        Assert.False(Tree().IsPassedTime());
        host.Run(3);
        Assert.True(Clock.UtcNow > changeAt && Tree().IsPassedTime());
    }

    [Fact]
    public void ARegrowthTimeKeptInLocalTicksByAnEarlierVersionStillReadsAsTheSameMoment()
    {
        using HeadlessHost host = SavedGames.Start(Milestone.Village, OnBerlinTime);
        // Berlin is two hours ahead of UTC on this date, so local ticks taken for UTC would put
        // the cut almost two hours into the future.
        SetWallClock(host, new DateTimeOffset(2030, 7, 1, 10, 0, 0, TimeSpan.Zero));
        DateTime cutAt = Clock.Now - TimeSpan.FromSeconds(5);
        Data.SetLong(Data.Prefix.PROPS_TIME, cutAt.Ticks, 0, 0, (int)Tree_0, (int)Reuse, 0);
        DataHolder.Get().Save();
        host.Step();

        host.Resume();
        // Five seconds had passed when the entry was written; the upper bound leaves room for the
        // step and the resume.
        Assert.InRange(Utils.PassedTime(Tree().timer.time), 5, 7);
        Assert.False(Tree().IsPassedTime());
    }

    /// <summary>
    /// The save of a game that a build of before the regrowth times were kept in UTC left behind, on Berlin's summer
    /// time, with the first tree cut at 12:00:04 local time on 1 July 2030 (10:00:04 UTC).
    /// </summary>
    [Fact]
    public void ASaveLeftByABuildThatKeptLocalTimesStillReadsAndItsTreeGrowsBackOnTime()
    {
        DateTimeOffset cutAt = new DateTimeOffset(2030, 7, 1, 10, 0, 4, TimeSpan.Zero).AddTicks(833415);
        DirectoryInfo folder = Directory.CreateTempSubdirectory("driftwood-local-times-");
        try
        {
            File.Copy(System.IO.Path.Combine(AppContext.BaseDirectory, "State", "Saves", "local-regrowth-times", "save.dat"),
                System.IO.Path.Combine(folder.FullName, "save.dat"));
            // Declared inside the try block, so that the host is disposed before the finally block
            // deletes the folder it works in.
            using var host = new HeadlessHost(
                OnBerlinTime with { DataFolder = folder.FullName, StartTime = cutAt + TimeSpan.FromSeconds(5) });
            host.RunUntilPlayable();

            Assert.Equal(cutAt.UtcTicks, Tree().timer.time);
            int interval = PropsReuse.Interval[Tree_0] + (5 * (Tree().level - 1));
            host.RunUntil(() => Tree().IsPassedTime(), interval);
            Assert.InRange(Clock.UtcNow - cutAt, TimeSpan.FromSeconds(interval), TimeSpan.FromSeconds(interval + 1));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static HeadlessOptions OnBerlinTime => new() { TimeZone = Berlin };

    /// <summary>
    /// Looks the tree up at each call, so that a use after Resume gets the tree of the resumed
    /// game.
    /// </summary>
    private static PropsReuse Tree() => (PropsReuse)PropsManager.GetProps(Data.Region.Field, Tree_0, Reuse, 0);

    private static string TextOf(HeadlessHost host)
    {
        host.RunUntil(() => UITimer.instance.message.text.Text == "Time Over", 15);
        return UITimer.instance.message.text.Text;
    }

    /// <summary>Sets the machine's clock, as its owner or the network might.</summary>
    private static void SetWallClock(HeadlessHost host, DateTimeOffset now) =>
        host.Clock.Adjustment += now - host.Clock.GetUtcNow();
}
