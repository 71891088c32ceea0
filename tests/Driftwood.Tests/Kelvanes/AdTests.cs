/*
 * Checks how the game behaves around adverts: it stops during a video, spaces out interstitials,
 * follows the advert configuration and resumes after pauses. Answers from the advert side arrive
 * as scene messages, which are queued and delivered by the next Step, so each test sends or asks
 * first, then steps, then reads callbacks, settings and log lines.
 */
using com.tarnik.kelvanes;

namespace Driftwood.Tests;

public sealed class AdTests
{
    [Theory]
    [InlineData("onADCloseCallback", "completed", 1)]
    [InlineData("onShowFailedCallback", "failed", 0)]
    public void AVideoHoldsTheGameUntilItsFirstAnswerAndIgnoresTheRest(string first, string outcome, int watched)
    {
        using HeadlessHost host = SavedGames.Start(Milestone.Awake);
        List<string> outcomes = [];

        // Queued ahead of the stand-in's own closing message.
        Scenes.SendMessage("QxADOrvexMgr", first, "");
        AdManager.PlayVideo(() => outcomes.Add("completed"), () => outcomes.Add("failed"));
        // The game stops and the music falls silent within the call itself, before any frame has
        // run.
        Assert.Equal((false, 0), (Manager.instance.running, Sound.GetBgmVolume()));
        host.Step();

        // That one step delivers both the queued answer and the closing message, yet one callback
        // runs. In the failed case the later close must not count as a watched video.
        Assert.Equal([outcome], outcomes);
        Assert.Equal((true, 0.5f), (Manager.instance.running, Sound.GetBgmVolume()));
        Assert.Equal(watched, DataHolder.Get().setting.video_count);
        Assert.Equal(watched, host.LogLines.Count(line => line.EndsWith("(adevent, video, ad_video_show_success=1)")));
    }

    [Fact]
    public void InterstitialsKeepFiveMinutesApart()
    {
        using HeadlessHost host = SavedGames.Start(Milestone.Awake);
        int callbacks = 0;
        // The requests fall at 10, 300, 599 and 600 s. The first is too soon after the start, the
        // second is shown, the third comes 299 s after it and the fourth 300 s. A refusal neither
        // restarts the count nor runs the callback. ToArray makes all four requests happen before
        // the callbacks are counted.
        Assert.Equal([false, true, false, true], new[] { 10, 290, 299, 1 }.Select(ShowAfter).ToArray());
        Assert.Equal(2, callbacks);
        Assert.Equal(2, host.LogLines.Count(line => line.EndsWith("(adevent, inst, ad_inst_show_success=1)")));

        bool ShowAfter(int seconds)
        {
            host.Clock.Advance(TimeSpan.FromSeconds(seconds));
            bool shown = AdManager.ShowInterstitial(() => callbacks++);
            host.Step();
            return shown;
        }
    }

    [Theory]
    [InlineData("{}", new[] { "Initialize()", "SetBannerLayoutGravity(87)", "ShowVideoAd()" })]
    [InlineData("""{"AndroidBannerPlatform":"NONE"}""", new[] { "Initialize()", "ShowVideoAd()" })]
    [InlineData(null, new string[0])]
    public void OnlyConfiguredFormatsReachTheSdkAndTheOthersSucceedAtOnce(string? config, string[] commands)
    {
        using var host = new HeadlessHost(new HeadlessOptions { Settings = { ["QxAdConfigData.json"] = config } });
        bool watched = false;
        GameAdManager.Instance.ShowVideo(() => watched = true, null);
        // Without a configuration the video counts as watched at once, before any frame; with one,
        // the answer needs a step.
        Assert.Equal(config is null, watched);
        host.Step();
        Assert.True(watched);
        Assert.Equal(commands, host.LogLines.Where(line => line.StartsWith("[Ads] ")).Select(line => line[6..]));
    }

    [Fact]
    public void OneResumeUndoesAnyNumberOfPauses()
    {
        using var host = new HeadlessHost();
        AudioSource music = Sound.instance.audio_source[0];
        // The null entry must be skipped without keeping the music after it from being paused.
        new SceneObject("listener").AddComponent(new SoundPauseComponents { CAudiosources = [null, music] });
        Time.Scale = 0.5f;

        Scenes.SendMessage("KelvanesAdMgr", "SEND_GAME_PAUSE", "");
        // The second pause finds the scale already at 0 and must not remember that as the value to
        // restore, or the single resume would leave time standing still.
        Scenes.SendMessage("KelvanesAdMgr", "SEND_GAME_PAUSE", "");
        host.Step();
        Assert.Equal((0, 0), (Time.Scale, music.Pitch));

        Scenes.SendMessage("KelvanesAdMgr", "SEND_GAME_LIVE", "");
        host.Step();
        Assert.Equal((0.5f, 1), (Time.Scale, music.Pitch));
    }
}
