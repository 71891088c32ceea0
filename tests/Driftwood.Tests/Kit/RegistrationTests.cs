/*
 * Takes the real-name form through good, bad and failed entries and checks what is sent, shown and
 * kept. A test gets there by AwaitLogin, which ends at the prompt for an unregistered player, and
 * then by choosing the prompt's button, which opens the form over it. Submitting sends a request
 * only if the entries pass the form's own check; a good answer removes the overlay and lets the
 * game start.
 */
using System.Text;
using com.tarnik.qxaddiction;

namespace Driftwood.Tests;

public sealed class RegistrationTests : KitTest
{
    [Fact]
    public void AnAdultRegistersOnceAndIsNotAskedAgain()
    {
        using HeadlessHost host = Start();
        host.AwaitLogin();
        Assert.Contains("您当前为未实名账号", Shown);
        Assert.False(GameTakesTaps(host));

        host.Choose("开始实名认证");
        host.Tap(RealNameDialog.Current!.et_name.Object);
        Assert.True(host.TextInputOn);
        // The blanks around the name, and those and the line break around the pasted number, must
        // be gone from the request, while the small x goes out as it was entered.
        host.Type(" 张三 ");
        host.Strike(Key.Tab);
        host.ClipboardText = $" {Adult.Number.ToLowerInvariant()}\n";
        host.Strike(Key.Paste);
        host.Choose("提交认证");

        LoopbackRequest request = Assert.Single(Server.Requests);
        Assert.Equal(("POST", "/api/fcm/"), (request.Method, request.Target));
        Assert.Equal("application/x-www-form-urlencoded", request.Headers["Content-Type"]);
        // The form field holds Base64 of UTF-8 JSON. It is compared as text, so the order of the
        // keys and the unescaped name matter too.
        Assert.Equal(
            """{"state":"register","cardNo":"19999919900101005x","realName":"张三","bundleId":"com.tarnik.driftwood"}""",
            Encoding.UTF8.GetString(Convert.FromBase64String(request.Form("params")!)));
        Assert.False(host.TextInputOn);
        Assert.True(GameTakesTaps(host));
        host.RunUntil(() => TolkaRec.app_start_times == 1, 3);

        // The adult's account is kept across the restart: no overlay is built, no second request
        // is sent, and the game's start is counted again.
        host.Restart(orderly: false);
        host.AwaitLogin();
        Assert.Null(Scenes.Find("AAKCanvas"));
        Assert.Single(Server.Requests);
        host.RunUntil(() => TolkaRec.app_start_times == 2, 3);
    }

    /// <summary>
    /// Two reasons for silence: a locale outside mainland China even with a server set, and the
    /// default options even with a mainland locale.
    /// </summary>
    [Theory]
    [InlineData("en-US", true)]
    [InlineData("zh-Hant-TW", true)]
    [InlineData("zh-CN", false)]
    public void NothingIsShownOverseasOrByTheShippedSettings(string locale, bool withServer)
    {
        using HeadlessHost host = Start((withServer ? Server.Options : new HeadlessOptions()) with { Locale = locale });
        host.AwaitLogin();

        Assert.Equal(("", 0), (Shown, host.HttpRequests));
        Assert.True(GameTakesTaps(host));
        host.RunUntil(() => TolkaRec.app_start_times == 1, 3);
    }

    [Fact]
    public void BadEntriesNeverLeaveTheForm()
    {
        using HeadlessHost host = Start();
        host.AwaitLogin();
        host.Choose("开始实名认证");
        // In turn: a name of one character, one with a digit, one with a blank inside, no number,
        // a wrong check character, a number starting with 999999 whose check digit is right, and
        // one of 19 characters.
        Citizen[] entries =
        [
            Adult with { Name = "张" },
            Adult with { Name = "张三3" },
            Adult with { Name = "张 三" },
            Adult with { Number = "" },
            Adult with { Number = "199999199001010051" },
            Adult with { Number = "999999199001010016" },
            Adult with { Number = Adult.Number + "0" },
        ];
        foreach (Citizen entry in entries)
        {
            host.Submit(entry);
            Assert.Equal(("请输入有效姓名", 0), (LastToast, host.HttpRequests));
            // All entries give the same toast, so the old one must be gone before the next can
            // prove anything.
            host.RunUntil(() => LastToast is null, 4);
        }
    }

    [Fact]
    public void AFailedRegistrationLeavesTheFormOpenForAnotherTry()
    {
        using HeadlessHost host = Start();
        // The two replies that fail as a connection or as data log two lines each; the refusals
        // before them log none.
        host.ExpectError("[Register Error] post方式请求失败, 错误http代码 503");
        host.ExpectError("RealNameDialog: postHttpRegister :网络错误， 暂时无法访问");
        host.ExpectError("'saveTimeStamp' lies beyond the calendar");
        host.ExpectError("RealNameDialog: postHttpRegister :服务器数据错误");
        host.AwaitLogin();
        host.Choose("开始实名认证");
        // Also shown for replies that say isok but cannot be used, through a token that is too
        // short or an unknown account type, and for a refusal without a message of its own.
        const string checkTheNumber = "无法完成实名认证，请检查证件号。";
        (LoopbackReply Reply, string Toast)[] failures =
        [
            (ComplianceServer.Encode(new { isok = false, msg = "查无此人" }), "查无此人"),
            (ComplianceServer.Encode(new { isok = false }), checkTheNumber),
            (ComplianceServer.Encode(new { isok = true, msg = "成功", token = "short", accountType = 4 }), checkTheNumber),
            (ComplianceServer.Encode(new { isok = true, token = Adult.Token, accountType = 5 }), checkTheNumber),
            (LoopbackReply.Text("", 503), "无法完成实名认证，请确认网络情况并稍后重试。"),

            // A time in milliseconds lies past the calendar as seconds: refused here as at the login.
            (ComplianceServer.Encode(new
            {
                isok = true, token = Minor.Token, accountType = Minor.AccountType, age = Minor.Age,
                saveTimeStamp = Server.Time.ToUnixTimeMilliseconds(),
            }), "无法完成实名认证，请确认网络情况并稍后重试。"),
        ];
        foreach ((LoopbackReply reply, string toast) in failures)
        {
            Server.Override = () => reply;
            host.Submit(Adult);
            // No failure may leave a token behind, not even a reply that carried a valid one.
            Assert.Equal((toast, ""), (LastToast, UserService.getLastestToken()));
            host.RunUntil(() => LastToast is null, 4);
        }

        Server.Override = null;
        // Pressed without typing anything: the form has kept the entries of the last try.
        host.Choose("提交认证");
        Assert.True(GameTakesTaps(host));
    }

    [Fact]
    public void TheOnlyWayPastThePromptIsOut()
    {
        using HeadlessHost host = Start();
        host.AwaitLogin();
        host.Choose("开始实名认证");

        // Neither the prompt's quit button under the form nor the key that ends typing may quit.
        host.Tap(LimitTipDialog.Current!.bt_tip_quit.Object);
        host.Tap(RealNameDialog.Current!.et_name.Object);
        host.Strike(Key.Escape);
        Assert.Equal((false, false), (host.Runtime.QuitRequested, host.TextInputOn));

        // Going back removes only the form. The prompt underneath is then the one dialog left and
        // still blocks the game.
        host.Tap(RealNameDialog.Current.bt_back.Object);
        host.AwaitKit();
        Assert.Same(LimitTipDialog.Current, Assert.Single(Scenes.FindAll<BaseDialog>()));
        Assert.False(GameTakesTaps(host));
        host.Choose("退出游戏");
        Assert.True(host.Runtime.QuitRequested);
    }

    [Fact]
    public void WhoThePlayerIsReachesNeitherTheLogNorTheDisk()
    {
        // The parser would quote what follows a broken word.
        byte[] broken = Encoding.UTF8.GetBytes($$"""{"isok":tru,"token":"{{Minor.Token}}"}""");
        using HeadlessHost host =
            StartAsMinor(_ => Server.Override = () => LoopbackReply.Text(Convert.ToBase64String(broken)));
        // Proves that the broken reply did reach the log, without which the token's absence there
        // would mean little.
        Assert.Single(host.Errors);
        string log = string.Join('\n', host.LogLines);
        host.ExpectError("Bad JSON");

        string store = SharedPreferences.DataScrambler(SharedPreferences.GetSaveFileAsJson());
        string disk = "";
        // The files are read while the game is stopped, after it has had its chance to save.
        host.Restart(
            whileStopped: () => disk = string.Concat(Directory.GetFiles(host.DataFolder).Select(File.ReadAllText)));

        // The token is in the saved data, so its absence from the files shows that they do not
        // hold it in plain text.
        Assert.Contains(Minor.Token, store);
        // Six characters are enough to catch a token that was cut short. The escape among the
        // secrets below catches a name written the way JSON may escape it.
        Assert.DoesNotContain(Minor.Token[..6], log + disk);
        Assert.All([Minor.Name, "\\u963F", Minor.Number], secret => Assert.DoesNotContain(secret, log + disk + store));
    }
}
