/*
 * Calls the dialogs and the timer directly instead of reaching them through a login. The dialog
 * tests start with plain HeadlessOptions, under which the login shows nothing, so that whatever is
 * on the overlay was put there by the test.
 */
using com.tarnik.qxaddiction;
using static com.tarnik.qxaddiction.LimitTipDialog;
using Timer = com.tarnik.qxaddiction.Timer;

namespace Driftwood.Tests;

/// <summary>What the overlay and the timer can do beyond the paths of a login.</summary>
public sealed class OverlayTests : KitTest
{
    /// <summary>
    /// The retry dialog replaces the first notice, but the third call, a plain notice again, must
    /// not replace the retry dialog.
    /// </summary>
    [Fact]
    public void OnlyAPlainNoticeGivesWayToAnother()
    {
        using HeadlessHost host = Start(new HeadlessOptions());
        host.AwaitLogin();

        showLimitTipDialog(e_DialogType.DEFAULT, 0, null, "一", null);
        showLimitTipDialog(e_DialogType.LOGIN_RETRY, 1, null, "二", null);
        showLimitTipDialog(e_DialogType.DEFAULT, 0, null, "三", null);
        host.AwaitKit();

        Assert.Equal("健康游戏提示\n二\n重试\n退出", Shown);
    }

    [Fact]
    public void AFormThatInsistsAsksBeforeItCloses()
    {
        using HeadlessHost host = Start(new HeadlessOptions());
        host.AwaitLogin();
        List<(bool, string?)> results = [];
        RealNameDialog.openRealNameDialog(
            RealNameDialog.e_DialogStrictType.ForceRealName,
            new RealNameDialog.RealNameCallbackListener((isok, reply) => results.Add((isok, reply?.msg))));
        host.AwaitKit();

        // The first answer goes back to the form, which is why the second pass still finds a
        // current dialog to close. Only the second answer ends it, and the listener hears of it
        // once.
        foreach (string answer in (string[])["取消", "不登记"])
        {
            host.Tap(RealNameDialog.Current!.bt_close.Object);
            host.AwaitKit();
            host.Choose(answer);
        }

        Assert.Equal([(false, "用户已取消")], results);
        Assert.True(GameTakesTaps(host));
    }

    [Fact]
    public void ATimerSitsOutAPauseAndEndsWithItsOwner()
    {
        using HeadlessHost host = Stage.Open();
        Behaviour owner = new SceneObject("owner").AddComponent<AAKLifecycle>();
        int runs = 0;
        var timer = Timer.Register(2, () => runs++, isLooped: true, autoDestroyOwner: owner);

        // Unpaused time adds up to 1.5 + 0.4 = 1.9 seconds, just short of the first run; 2.3 more
        // make 4.2, past the runs at 2 and 4. The 10 paused seconds count for nothing.
        host.Run(1.5);
        timer.Pause();
        host.Run(10);
        timer.Resume();
        host.Run(0.4);
        Assert.Equal(0, runs);
        host.Run(2.3);
        Assert.Equal(2, runs);

        owner.Object.Destroy();
        // Long enough for the runs due at 6 and 8 seconds, had the timer outlived its owner.
        host.Run(5);
        Assert.Equal(2, runs);
    }
}
