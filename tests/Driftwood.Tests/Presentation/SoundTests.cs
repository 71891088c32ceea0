/*
 * Exercises the game's sound layer against a headless host, reading back what the mixer reports as
 * sounding, the volumes in force and the log. Tests that create a plain HeadlessHost get a running
 * game. Those that open an empty Stage register the templates and then call AES.Init,
 * DataHolder.Init and Sound.Init themselves, in that order. Time passes only when the host is
 * stepped or run, so clip lengths and intervals can be measured exactly.
 */
namespace Driftwood.Tests;

public sealed class SoundTests
{
    [Fact]
    public void AnEffectDoesNotOverlapItself()
    {
        using var host = new HeadlessHost();
        // Three requests leave two names, because the second click arrives while the first is
        // still sounding.
        Array.ForEach([Sound.SeType.Click_0, Sound.SeType.Click_0, Sound.SeType.Cancel_0], Sound.PlaySe);
        Assert.Equal(["se_click_0", "se_cancel_0"], Sounding(host));

        // Runs just past the end of the first click, after which the same effect must be heard
        // again, and once only.
        host.Run(Sound.GetSe(Sound.SeType.Click_0)!.Length + 0.02);
        Sound.PlaySe(Sound.SeType.Click_0);
        Assert.Single(Sounding(host), "se_click_0");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATrackThatIsOnStartsOverOnlyWhenForced(bool force)
    {
        using var host = new HeadlessHost();
        Sound.PlayBgm(Sound.BgmType.Boss_0, loop: false, force: false);
        // Leaves 10 samples of a track that does not loop, so one step outlasts it. Music can
        // still be on after that step only if the second PlayBgm went back to the beginning, which
        // is why the expected value equals force.
        host.Runtime.Mixer.Skip(Sound.GetBgm(Sound.BgmType.Boss_0)!.SampleCount - 10);
        Sound.PlayBgm(Sound.BgmType.Boss_0, loop: false, force);
        host.Step();
        Assert.Equal(force, Sound.IsPlayBgm());
    }

    [Fact]
    public void VolumesFollowTheSettingsAndAPauseLeavesThoseAlone()
    {
        using var host = new HeadlessHost();
        Sound.SetBgm(Data.Off, save: true);
        // The restart makes the silent music come from the saved record and not from the call
        // above. The tuples below hold music, effects and the unit's own source, in that order.
        host.Restart();
        SoundUnit unit = new SceneObject("unit").AddComponent<SoundUnit>().Init();
        Assert.Equal((0, 1, 1), Volumes());

        Sound.Pause();
        Assert.Equal((0, 0, 0), Volumes());
        Sound.Resume();
        Assert.Equal((0, 1, 1), Volumes());

        // With save false the audible volume rises to 0.5 while the record stays at Off.
        Sound.SetBgm(Data.On, save: false);
        Assert.Equal((0.5f, Data.Off), (Sound.GetBgmVolume(), DataHolder.Get().setting.bgm));

        (float, float, float) Volumes() => (Sound.GetBgmVolume(), Sound.GetSeVolume(), unit.audiosource.Volume);
    }

    [Fact]
    public void ATimedUnitWaitsForThePlayerAndThenPlaysAtItsInterval()
    {
        using HeadlessHost host = Stage.Open();
        FrameTemplates.Register(host.Runtime.Resources);
        PresentationTemplates.Register(host.Runtime.Resources);
        SoundUnit unit = new SceneObject("unit").AddComponent<SoundUnit>();
        unit.Init(Sound.Type.Se, Sound.GetSe(Sound.SeType.Click_0)!, 2);
        // Three seconds exceed the interval of two, so the silence shows that the unit waits for
        // Sound.Init and not merely for its first turn.
        Assert.False(host.TryRunUntil(unit.IsPlay, 3));

        AES.Init();
        DataHolder.Init();
        Sound.Init();
        for (int play = 0; play < 2; play++)
        {
            long start = host.Frames;
            host.RunUntil(() => !unit.IsPlay());
            host.RunUntil(unit.IsPlay);
            // An interval of 2 seconds is 120 frames from one start to the next, with one frame
            // allowed for rounding.
            Assert.InRange(host.Frames - start, 120, 121);
        }
    }

    [Fact]
    public void EveryKindHasItsClip()
    {
        using var host = new HeadlessHost();
        Assert.All(Enumerable.Range(0, (int)Sound.SeType.Max), kind => Assert.NotNull(Sound.GetSe((Sound.SeType)kind)));
        Assert.All(
            Enumerable.Range(0, (int)Sound.BgmType.Max), kind => Assert.NotNull(Sound.GetBgm((Sound.BgmType)kind)));
    }

    [Fact]
    public void AMissingClipOrFontIsLoggedByItsPathAndTheGameGoesOn()
    {
        using HeadlessHost host = Stage.Open(("nothing.sounds", ""));
        FrameTemplates.Register(host.Runtime.Resources);
        PresentationTemplates.Register(host.Runtime.Resources);
        AES.Init();
        DataHolder.Init();
        Sound.Init();
        CustomText label = PresentationTemplates.Text.Instantiate<CustomText>();
        label.Init();

        host.ExpectError("cannot be loaded");
        Sound.PlayBgm(Sound.BgmType.Boss_0, loop: true, force: true);
        Sound.PlaySe(Sound.SeType.AscendWater_0);
        label.SetText("words");
        host.Step();

        // The path is the text between the first pair of quotes in each logged line. The list also
        // fixes the order, which follows the three requests above.
        Assert.Equal(
            ["Sounds/bgm_boss_0", "Sounds/se_ascendwater_0", "Fonts/NotoSansCJKjp-Black"],
            host.LogLines.Where(line => line.EndsWith("cannot be loaded.")).Select(line => line.Split('\'')[1]));
        Assert.Equal("words", label.text.Text);
    }

    private static IEnumerable<string> Sounding(HeadlessHost host) =>
        host.Runtime.Mixer.Sounding().Select(clip => clip.Name);
}
