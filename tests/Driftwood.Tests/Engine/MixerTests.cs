/*
 * Mixes sound into float buffers on a headless host and checks the samples themselves. One test
 * follows a four-sample clip through a series of Hear calls, where each goes on from the point the
 * last one reached, so their order matters. The other synthesises the shipped sounds and checks
 * each alone, then all of them in one mix.
 */
namespace Driftwood.Tests;

public class MixerTests
{
    [Fact]
    public void ASourceLoopsPausesChangesPitchAndCarriesOneShots()
    {
        using HeadlessHost host = Stage.Open();
        AudioSource source = new SceneObject("s").AddComponent(new AudioSource { Clip = Clip(1, 2, 3, 4), Loop = true });

        source.Play();
        Assert.Equal([1, 2, 3, 4, 1], Hear(host, 5));
        source.Pause();
        Assert.Equal([0, 0], Hear(host, 2));
        source.UnPause();
        source.PlayOneShot(Clip(20), volumeScale: 0.5f);
        // Playback resumes at the 2 where the pause caught it, and the one-shot adds 20 × 0.5 = 10
        // to that sample alone.
        Assert.Equal([12, 3], Hear(host, 2));
        (source.Pitch, source.Loop) = (2, false);
        source.Play();
        // Play starts again from the first sample, and pitch 2 takes every second one: 1, 3, then
        // silence, as Loop is off.
        Assert.Equal([1, 3, 0], Hear(host, 3));
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void TheShippedSoundsAreAudibleLoopWithoutAClickAndNeverClipTogether()
    {
        using HeadlessHost host = Stage.Open();
        AudioSource source = new SceneObject("s").AddComponent<AudioSource>();
        foreach (AudioClip clip in HeadlessHost.ShippedContent.Sounds.Values)
        {
            short[] samples = clip.Synthesise();
            int steepest = samples.Zip(samples.Skip(1), (a, b) => Math.Abs(a - b)).Max();
            Assert.InRange(samples.Max(), 1500, 24000);
            // A loop jumps from the last sample to the first, so that jump must stay below a third
            // of the steepest step inside the clip.
            Assert.True(Math.Abs(samples[^1] - samples[0]) < steepest / 3, $"{clip.Name} clicks at its seam");
            Assert.True(!clip.Name.StartsWith("bgm_") || clip.Length >= 40, $"{clip.Name} is short");
            source.PlayOneShot(clip);
        }

        var all = new float[Mixer.SampleRate];
        host.Runtime.Mixer.Mix(all);
        Assert.InRange(all.Max(Math.Abs), 0.75, 1);
    }

    private static AudioClip Clip(params int[] hundreds)
    {
        var clip = new AudioClip("test", hundreds.Length, () => [.. hundreds.Select(value => (short)(value * 100))]);
        clip.Synthesise();
        return clip;
    }

    private static int[] Hear(HeadlessHost host, int count)
    {
        var output = new float[count];
        host.Runtime.Mixer.Mix(output);
        return [.. output.Select(sample => (int)MathF.Round(sample * short.MaxValue / 100))];
    }
}
