/*
 * Checks the hour from 20:00 to 21:00 in which a minor may play: its edges, the countdown within
 * it and the stop at its end. The time is taken from the server at registration or login and then
 * runs on with the host, so a test sets Server.Time first and afterwards moves on by running or
 * minimising the host.
 */
using com.tarnik.qxaddiction;

namespace Driftwood.Tests;

public sealed class PlayWindowTests : KitTest
{
    private const string Label = "距防沉迷下线还剩:";
    private const string TimeIsOver = "您已处于禁用时间段";

    [Fact]
    public void AMinorIsCountedDownAcrossAMinimisedSpellToTheStop()
    {
        // The device's clock says 20:00, and is not asked.
        Server.Time = ComplianceServer.At(20, 40);
        using HeadlessHost host = Start();
        host.Register(Minor);
        // Registered at 20:40, the minor has 20 minutes until 21:00, here put in terms of the
        // host's clock.
        TimeSpan closing = host.Clock.Elapsed + TimeSpan.FromMinutes(20);
        Assert.Equal("实名认证成功，当前帐号为16岁以下未成年用户", LastToast);
        Assert.Contains("每日20时至21时体验游戏", Shown);
        host.Choose("我已了解");
        host.Run(5);
        Assert.Equal("", Shown);

        // About 328 seconds are left when the texts are read. The label rounds that down to 5
        // minutes, the tip up to 6.
        LeaveUntil(secondsLeft: 330);
        Assert.Equal(Label + "5分钟", Shown);
        PopCountTimeTipView tip = AAKRoot.GetInstance().m_PopCountTimeTipView;
        Assert.Contains("还剩余6分钟，", tip.m_title.Text);
        // A press on the tip must still reach the game's input.
        host.Press(HeadlessHost.ScreenPositionOf(tip.Object));
        Assert.True(Input.PointerPressed);
        host.Release();

        LeaveUntil(secondsLeft: 125);
        Assert.Equal(Label + "2分钟", Shown);
        // From about 123 seconds the label soon passes 120, where it changes from minutes to
        // seconds.
        host.RunUntil(() => Shown.EndsWith('秒'), 6);
        Assert.Equal(Label + "120秒", Shown);

        LeaveUntil(secondsLeft: 10);
        Assert.Contains(TimeIsOver, tip.m_title.Text);
        Assert.True(GameTakesTaps(host));
        host.RunUntil(() => Shown.Contains(TimeIsOver), 12);
        Assert.InRange((host.Clock.Elapsed - closing).TotalSeconds, -0.5, 3);
        Assert.DoesNotContain(Label, Shown);
        Assert.False(GameTakesTaps(host));
        host.Choose("退出游戏");
        Assert.True(host.Runtime.QuitRequested);

        // Runs for 1.5 seconds after coming back, so the checks see that much less than
        // secondsLeft.
        void LeaveUntil(int secondsLeft)
        {
            host.Minimise(closing - host.Clock.Elapsed - TimeSpan.FromSeconds(secondsLeft));
            host.Run(1.5);
        }
    }

    /// <summary>
    /// Ten seconds are left at login. Three pass while the scene changes, and the rest with
    /// Time.Scale at 0, so the countdown must not depend on the game's time.
    /// </summary>
    [Fact]
    public void TheStopComesThroughAnUnreadNoticeAChangeOfSceneAndAPausedGame()
    {
        using HeadlessHost host = StartAsMinor(_ => Server.Time = ComplianceServer.At(20, 59, 50));
        Scenes.LoadAsync(Loading.IslandScene);
        host.Run(3);
        Time.Scale = 0;
        Assert.Contains("我已了解", Shown);
        Assert.DoesNotContain(Label, Shown);

        host.Run(10);

        Assert.Contains(TimeIsOver, Shown);
        Assert.DoesNotContain("我已了解", Shown);
    }

    /// <summary>
    /// The window's end counts as inside it: 21:00:00 still leaves 1 millisecond, and 20:00 leaves
    /// the whole hour plus that one. The last row shows that the hour is read in the device's zone,
    /// not in China's.
    /// </summary>
    [Theory]
    [InlineData(+8, 19, 59, 59, 0)]
    [InlineData(+8, 20, 00, 00, 3_600_001)]
    [InlineData(+8, 21, 00, 00, 1)]
    [InlineData(+8, 21, 00, 01, 0)]
    [InlineData(-5, 20, 30, 00, 1_800_001)]
    public void TheWindowIsTheLocalEvening(int zone, int hour, int minute, int second, long millisecondsLeft)
    {
        Server.Time = ComplianceServer.At(hour, minute, second, zone);
        using HeadlessHost host = Start(Server.Options with { TimeZone = ComplianceServer.Zone(zone) });

        host.Register(Minor);

        Assert.Equal(millisecondsLeft, CountTimeService.timeLeftMilliseconds);
        Assert.Contains(millisecondsLeft == 0 ? TimeIsOver : "我已了解", Shown);
    }

    [Fact]
    public void TheDevicesClockStandsInForAServerThatTellsNoTime()
    {
        Server.Time = DateTimeOffset.UnixEpoch;
        using HeadlessHost host = Start(Server.Options with { StartTime = ComplianceServer.At(20, 45) });

        host.Register(Minor);

        // From 20:45 there are 15 minutes; the range allows for up to one spent on registering.
        Assert.InRange(CountTimeService.timeLeftMilliseconds / 60_000.0, 14, 15);
    }
}
