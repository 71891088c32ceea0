/*
 * Drives logins and registrations against a local compliance server, whose answers a test replaces
 * through Server.Override, and checks the dialog shown, what is remembered and whether the game
 * takes taps. Nearly all tests begin with StartAsMinor, which registers the minor under the
 * server's ordinary answers, restarts, runs the given callback and only then awaits the login. An
 * override set in that callback therefore reaches the login but not the registration before it. A
 * later change of the override must come before the button that sends the next request.
 */
using com.tarnik.qxaddiction;

namespace Driftwood.Tests;

public sealed class LoginTests : KitTest
{
    private const string NoConnection = "无法连接至账户服务器";
    private const string NotVerified = "无法验证实名信息";

    /// <summary>
    /// Each row pairs a reply with the dialog it must lead to and a piece of the one error it must
    /// log. A null error marks a reply that could be read but grants nothing, such as isok false or
    /// an account type of 5 or -1; that is no fault of the connection and logs nothing.
    /// </summary>
    [Fact]
    public void AMinorWaitsBehindTheRetryDialogUntilTheServerAnswersWell()
    {
        (LoopbackReply Reply, string Text, string? Error)[] failures =
        [
            (LoopbackReply.Silence, NoConnection, "服务器无响应 ,错误http代码 0"),
            (LoopbackReply.HangUp, NoConnection, "服务器无响应 ,错误http代码 0"),
            (LoopbackReply.Text("", 500), NoConnection, "post方式请求失败, 错误http代码 500"),
            (LoopbackReply.Text("""{"isok":true}"""), NoConnection, "Base-64"),
            (LoopbackReply.Text(""), NoConnection, "Bad JSON"),
            (ComplianceServer.Encode(new[] { 1 }), NoConnection, "Array"),
            (Accepted(accountType: 2, time: Server.Time.ToUnixTimeMilliseconds()), NoConnection, "beyond the calendar"),
            (ComplianceServer.Encode(new { isok = false }), NotVerified, null),
            (Accepted(accountType: 5), NotVerified, null),
            (Accepted(accountType: -1), NotVerified, null),
        ];
        using HeadlessHost host = StartAsMinor(_ => Server.Override = () => ComplianceServer.Encode(new { }));
        // The first login's reply, an empty object, has already put up the retry dialog, so each
        // pass can start by pressing its button.
        foreach ((LoopbackReply reply, string text, string? error) in failures)
        {
            Server.Override = () => reply;
            // Counted before the press, so that the check below proves one request for each retry,
            // with no repeats behind the player's back.
            int requests = Server.Requests.Count;
            host.Choose("重试");

            Assert.Equal($"温馨提示\n{text}\n重试\n退出", Shown);
            Assert.Equal(requests + 1, Server.Requests.Count);
            // Lines with "   at " belong to a stack trace: a failure has to be logged as a
            // message, not as an unhandled exception.
            Assert.DoesNotContain(host.Errors, line => line.Contains("   at "));
            // RemoveAll counts and clears in one go, so two rows with the same message are each
            // counted from an empty list. With a null error the search is for "", which every line
            // contains, and the expected 0 then means that nothing at all was logged.
            Assert.Equal(error is null ? 0 : 1, host.Errors.RemoveAll(line => line.Contains(error ?? "")));
            Assert.False(GameTakesTaps(host));
        }

        // The game's own start is not counted while the dialog is up, however many retries there
        // were.
        Assert.Equal(0, TolkaRec.app_start_times);
        Server.Override = null;
        host.Choose("重试");
        host.Choose("我已了解");
        Assert.True(GameTakesTaps(host));
        // A login identifies the player by token alone; the name and card number go out only when
        // registering.
        Assert.Equal(
            $$"""{"state":"login","token":"{{Minor.Token}}","bundleId":"com.tarnik.driftwood"}""",
            ComplianceServer.Decode(Server.Requests.Last()).ToJsonString());
    }

    /// <summary>
    /// The body is the same refusal in both rows, so the status alone picks the text: 200 gives
    /// NotVerified, 500 gives NoConnection.
    /// </summary>
    [Theory]
    [InlineData(200, NotVerified)]
    [InlineData(500, NoConnection)]
    public void GivingUpOnTheServerQuits(int status, string text)
    {
        using HeadlessHost host = StartAsMinor(starting =>
        {
            starting.ExpectError("[Register Error]");
            Server.Override = () => ComplianceServer.Encode(new { isok = false }) with { Status = status };
        });
        Assert.Contains(text, Shown);

        host.Choose("退出");

        Assert.True(host.Runtime.QuitRequested);
    }

    /// <summary>
    /// Holds the server's answer back with an event, so that there is a stretch of time in which
    /// the request is surely still pending.
    /// </summary>
    [Fact]
    public void TheGameTakesNoTapsWhileTheServerIsAsked()
    {
        // Declared before the host and so disposed after it.
        using var answer = new ManualResetEventSlim();
        using HeadlessHost host = StartAsMinor(_ => Server.Override = () => ComplianceServer.Encode(new { }));
        host.RunUntilPlayable();
        Server.Override = () =>
        {
            // Blocks the reply, not the test. The event must be set before AwaitKit below, or that
            // would wait for an answer that cannot come.
            answer.Wait();
            return Accepted(accountType: 4);
        };

        host.Tap(LimitTipDialog.Current!.bt_tip_confirm.Object);
        Assert.False(GameTakesTaps(host));
        answer.Set();
        host.AwaitKit();

        // The minor has come of age in the meantime.
        Assert.True(GameTakesTaps(host));
        // The reply carries no token, yet its account type 4 is stored under the minor's existing
        // one.
        Assert.Equal(AntiAddictionKit.USER_TYPE_ADULT, UserService.getUserData(Minor.Token)!.accountType);
    }

    /// <summary>
    /// The reply names the adult's token, and the minor's must survive it. The login message is 5
    /// characters repeated 60 times, 300 in all, to check that the panel still fits on the screen.
    /// </summary>
    [Fact]
    public void TheServerRewordsNoticesButCannotChangeTheToken()
    {
        using HeadlessHost host = StartAsMinor(_ => Server.Override = () => ComplianceServer.Encode(new
        {
            isok = true,
            token = Adult.Token,
            accountType = 2,
            Message = new { mentionMessage = "", strictLoginMessage = string.Concat(Enumerable.Repeat("早点休息。", 60)) },
        }));

        LimitTipDialog notice = LimitTipDialog.Current!;
        // The regulations still lead the notice although the server sent an empty mentionMessage.
        Assert.StartsWith(CommonConfig.Regulations + "。早点休息。", notice.tv_content.Text);
        Assert.True(notice.Object.Get<SpriteRenderer>("panel").Size.Y < Screen.Height);
        Assert.Equal(Minor.Token, UserService.getLastestToken());
    }

    /// <summary>
    /// Sends the same notices by either route, as the answer to a registration or to a login, since
    /// both have to cope with them.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NoticesOfOtherKindsThanTextAreSkippedAndTheRestStillApply(bool registering)
    {
        const string Reworded = "早点休息。";
        // One value of each kind that is not text: number, boolean, object, array and null. Only
        // the last entry may take effect, and the ones before it must not stop it from being
        // reached.
        var notices = new Dictionary<string, object?>
        {
            ["mentionMessage"] = 5,
            ["unidentifyMessage"] = true,
            ["denyLoginMessage"] = new { text = "x" },
            ["strictRemainMessage"] = new[] { "x" },
            ["strictLimitMessage"] = null,
            ["strictLoginMessage"] = Reworded,
        };
        Citizen person = registering ? Adult : Minor;
        LoopbackReply reply = ComplianceServer.Encode(new
        {
            isok = true,
            token = person.Token,
            accountType = person.AccountType,
            age = person.Age,
            restrictType = AntiAddictionKit.USER_RESTRICT_TYPE_LIMIT,
            Message = notices,
        });
        using HeadlessHost host = registering ? Start() : StartAsMinor(_ => Server.Override = () => reply);
        if (registering)
        {
            host.AwaitLogin();
            // Set once the login is over, so that only the registration gets this reply.
            Server.Override = () => reply;
            host.Choose("开始实名认证");
            host.Submit(Adult);
            Assert.Equal(Adult.Token, UserService.getLastestToken());
        }
        else
        {
            Assert.EndsWith(Reworded, LimitTipDialog.Current!.tv_content.Text);
            host.Choose("我已了解");
        }

        CommonConfig texts = CommonConfig.getInstance();
        // The first ten characters of denyLoginMessage are enough to show that the built-in
        // wording is still there.
        Assert.Equal(
            (Reworded, CommonConfig.Regulations + "。", "您处于禁用时间段登陆"),
            (texts.strictLoginMessage, texts.mentionMessage, texts.denyLoginMessage[..10]));
        Assert.True(GameTakesTaps(host));
    }

    /// <summary>
    /// Server.Restriction stays at DENY to the end, so whatever lets the player in comes from the
    /// account and not from a milder server. Closing the form and registering the same minor again
    /// both leave the denial standing.
    /// </summary>
    [Fact]
    public void OnlyAnAdultsAccountLiftsADenial()
    {
        using HeadlessHost host = StartAsMinor(_ => Server.Restriction = AntiAddictionKit.USER_RESTRICT_TYPE_DENY);
        Assert.Contains("您处于禁用时间段登陆", Shown);

        host.Choose("切换实名账号");
        host.Tap(RealNameDialog.Current!.bt_close.Object);
        host.AwaitKit();
        Assert.False(GameTakesTaps(host));

        host.Choose("切换实名账号");
        host.Submit(Minor);
        Assert.Equal("实名认证成功。", LastToast);
        Assert.False(GameTakesTaps(host));

        host.Choose("切换实名账号");
        host.Submit(Adult);
        Assert.Equal("实名认证成功，\n当前帐号为成年人用户", LastToast);
        Assert.True(GameTakesTaps(host));

        // The adult's account has replaced the minor's for good: the next login shows nothing,
        // though the server still denies.
        host.Restart(orderly: false);
        host.AwaitLogin();
        Assert.Equal("", Shown);
    }

    /// <summary>
    /// The first row puts a minor at 15:59, outside the playing hour. The second puts an adult at
    /// 20:59 after a reply with a limit: two minutes minimised lead past 21:00, where a limit left
    /// over from the minor would stop the game.
    /// </summary>
    [Theory]
    [InlineData(false, 15, AntiAddictionKit.USER_RESTRICT_TYPE_DENY)]
    [InlineData(true, 20, AntiAddictionKit.USER_RESTRICT_TYPE_LIMIT)]
    public void WhoeverHasToRegisterAgainGetsTheirOwnLimits(bool adult, int hour, int restrictType)
    {
        Server.Time = ComplianceServer.At(hour, 59);
        long saveTimeStamp = Server.Time.ToUnixTimeSeconds();
        // Accepted, but without an account type, which makes the player register again.
        LoopbackReply forgotten = ComplianceServer.Encode(new { isok = true, restrictType, saveTimeStamp });
        using HeadlessHost host = StartAsMinor(_ => Server.Override = () => forgotten);
        // Cleared before registering, so that the new account is judged by the server's ordinary
        // answer.
        Server.Override = null;

        host.Register(adult ? Adult : Minor);
        host.Minimise(TimeSpan.FromMinutes(2));
        host.Run(5);

        Assert.Equal(adult, GameTakesTaps(host));
    }

    /// <summary>
    /// The time is in seconds; the row above that passes milliseconds overshoots a thousandfold,
    /// which is what puts it beyond the calendar.
    /// </summary>
    private static LoopbackReply Accepted(int accountType, long time = 0) =>
        ComplianceServer.Encode(new { isok = true, accountType, restrictType = 2, saveTimeStamp = time });
}
