namespace Driftwood.Engine;

/// <summary>The notes of a tune or an effect, and how they are turned into samples.</summary>
/// <param name="level">The loudness to reach: the RMS of the loudest tenth of a second, in decibels below full scale.</param>
/// <param name="room">How much reverberation is added, from 0 to 1.</param>
internal sealed class Score(float seconds, bool loops, float level, float room)
{
    private const float PeakLimit = 0.7f;
    private const int FadeSamples = Mixer.SampleRate / 100;

    public int SampleCount { get; } = (int)MathF.Round(seconds * Mixer.SampleRate);

    public List<(float Start, float Gain, Note Note)> Notes { get; } = [];

    public short[] Synthesise()
    {
        // In a loop, whatever rings on past the end comes round to the beginning, so the seam cannot be heard.
        var mix = new float[SampleCount];
        var scratch = new float[Notes.Max(entry => entry.Note.SampleCount)];
        foreach (var alike in Notes.GroupBy(entry => entry.Note))
        {
            Span<float> sound = scratch.AsSpan(0, alike.Key.SampleCount);
            alike.Key.Render(sound);
            foreach ((float start, float gain, _) in alike)
            {
                int offset = (int)(start * Mixer.SampleRate);
                for (int i = 0; i < sound.Length && (loops || offset + i < mix.Length); i++)
                {
                    mix[(offset + i) % mix.Length] += sound[i] * gain;
                }
            }
        }

        if (room > 0)
        {
            Reverb.Apply(mix, room, loops);
        }

        for (int i = 0; i < Math.Min(FadeSamples, mix.Length) && !loops; i++)
        {
            mix[^(i + 1)] *= i / (float)FadeSamples;
        }

        float scale = Math.Min(MathF.Pow(10, level / 20) / Loudness(mix), PeakLimit / mix.Max(Math.Abs));
        return Array.ConvertAll(mix, sample => (short)(sample * scale * short.MaxValue));
    }

    private static float Loudness(float[] mix)
    {
        const int Window = Mixer.SampleRate / 10;
        (float most, float energy) = (0, 0);
        for (int i = 0; i < mix.Length; i++)
        {
            energy = (i % Window == 0 ? 0 : energy) + (mix[i] * mix[i]);
            most = Math.Max(most, energy);
        }

        return MathF.Sqrt(most / Window);
    }
}
