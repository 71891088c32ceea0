/*
 * Checks what the publisher framework does around the start of the game: counting starts, offering
 * the panel or the rating, registering the device, reading display flags, and handing links and
 * screenshots over. Each test makes its own headless host, with settings or stored values where it
 * needs them, and reads the outcome from the host's logs, alerts and opened links or from the
 * stored count.
 */
using com.tarnik.kelvanes;

namespace Driftwood.Tests;

public sealed class StartUpTests
{
    [Theory]
    [InlineData(1, true, 2, false, false)]
    [InlineData(2, true, 3, true, false)]
    [InlineData(2, false, 2, false, false)]
    [InlineData(5, true, 6, false, true)]
    [InlineData(6, true, 7, false, true)]
    [InlineData(7, true, 8, true, false)]
    [InlineData(100, true, 100, true, false)]
    public void TheStartCountDecidesWhatIsOfferedAndAsShippedNothingLeavesTheMachine(
        int before, bool online, int after, bool panel, bool rating)
    {
        using var host = new HeadlessHost { Online = online };
        // The count has to be set before Run, in which the start is counted and the offers are
        // made. Online, 1 becomes 2; offline, 2 stays 2; and 100 is not raised further.
        XPlayerPrefs.SetInt("APPSTART_TIMES", before);
        XPlayerPrefs.Save();
        host.Run(6);

        Assert.Equal(
            (panel, rating), (Scenes.Find("QxWebviewInformation") != null, host.Warnings.Contains("Show RateApp")));
        Assert.Empty(Scenes.FindAll<SimpleWebview>());
        Assert.Equal((0, 0), (host.HttpRequests, host.Alerts.Count));
        // The count is read without another Run, so the new start has not been added yet: the
        // value is the one saved during the run above.
        host.Restart(orderly: false);
        Assert.Equal(after, XPlayerPrefs.GetInt("APPSTART_TIMES"));
    }

    [Fact]
    public void ComingBackToTheTitleStartsNothingTwice()
    {
        using var host = new HeadlessHost();
        host.Run(6);
        Scenes.LoadAsync("load");
        host.Run(6);
        Assert.Single(Scenes.FindAll<TolkaRec>());
        Assert.Single(host.LogLines, "GameAdManager init");
        Assert.Equal(1, XPlayerPrefs.GetInt("APPSTART_TIMES"));
    }

    [Fact]
    public void TheDeviceKeepsItsAnonymousAccount()
    {
        using var host = new HeadlessHost();
        host.Restart();
        string[] accounts = [.. host.LogLines.Where(line => line.Contains("RegisterAnonymous"))];
        Assert.Matches(@"\(android[0-9a-f]{32}, anonymous\)", accounts[0]);
        Assert.Equal(accounts[0], accounts[1]);
    }

    /// <summary>
    /// The last text begins with a byte order mark, which must not keep it from being read. It also
    /// leaves out ShowExternalLinks, which is then true.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData("{broken", true)]
    [InlineData("\uFEFF{\"ShowTolkaAd\":false}", false)]
    public void DisplayFlagsAreTrueUnlessTheFileSaysOtherwise(string? file, bool panel)
    {
        using var host = new HeadlessHost(new HeadlessOptions { Settings = { ["GameConf.json"] = file } });
        Assert.Equal(
            (panel, true), (QxCoreUtils.GetGameConf().ShowTolkaAd, QxCoreUtils.GetGameConf().ShowExternalLinks));
    }

    [Fact]
    public void ALinkOpensWhenItIsSetAndGivesAnAlertWhenNot()
    {
        const string Publisher = """{"AndroidPackageId":"test.game","SiteUrl":"https://site.test/"}""";
        using var host = new HeadlessHost(new HeadlessOptions { Settings = { ["Publisher.json"] = Publisher } });
        LinkEvent.GoReview();
        LinkEvent.GoToApps();
        // No address is set for this one, so it gives the alert.
        LinkEvent.GoToPrivacyPolicy();
        Assert.Equal(["market://details?id=test.game", "https://site.test/"], host.OpenedUrls);
        Assert.Equal([("Driftwood", "This link cannot be opened.")], host.Alerts);
    }

    [Fact]
    public void SharingHandsOverAPictureOfTheScreen()
    {
        using var host = new HeadlessHost();
        KelvanesNativeShare.Instance.ShareScreenShot("Title", "text", "link");
        host.Run(0.3);
        string file = host.DataFolder + "/datas/screencapture.jpg";
        Assert.Equal(576, host.ImageCodec.Decode(File.ReadAllBytes(file))!.Width);
        Assert.Contains($"[Share] 【Title】\ntext link ({file})", host.LogLines);
    }
}
