namespace Driftwood.Engine;

/// <summary>One waveform with its envelope, pitch movement and filter. Instruments and effects are stacks of these.</summary>
internal sealed record Oscillator(Waveform Wave)
{
    private const float Rate = Mixer.SampleRate;

    public float Gain { get; init; } = 1;

    /// <summary>A fixed frequency in place of the note's.</summary>
    public float? Hertz { get; init; }

    public float Ratio { get; init; } = 1;

    /// <summary>Seconds after the note's start.</summary>
    public float Delay { get; init; }

    /// <summary>Seconds until the release, in place of the note's length.</summary>
    public float? Hold { get; init; }

    public float Attack { get; init; }

    /// <summary>Seconds in which the level falls most of the way to <see cref="Sustain"/>; none for a steady level.</summary>
    public float? Decay { get; init; }

    public float Sustain { get; init; }

    public float Release { get; init; }

    /// <summary>Semitones by which the pitch moves, and the seconds that takes.</summary>
    public Vector2 Glide { get; init; }

    /// <summary>Depth in semitones, and cycles a second.</summary>
    public Vector2 Vibrato { get; init; }

    /// <summary>Depth from 0 to 1, and cycles a second.</summary>
    public Vector2 Tremolo { get; init; }

    /// <summary>The filter's frequency at the start and at the end of the sound.</summary>
    public Vector2? Cutoff { get; init; }

    public bool BandPass { get; init; }

    public float Resonance { get; init; }

    public float Length(float noteSeconds) => Delay + (Hold ?? noteSeconds) + Release;

    public void AddTo(Span<float> output, float noteHertz, float noteSeconds)
    {
        float hold = Hold ?? noteSeconds;
        int start = (int)(Delay * Rate);
        int count = Math.Min((int)((hold + Release) * Rate), output.Length - start);
        float fall = Decay is { } decay ? MathF.Exp(-3 / (decay * Rate)) : 1;
        var noise = new Random(start + (int)noteHertz);
        (float phase, float level, float low, float band) = (0, 1, 0, 0);
        for (int i = 0; i < count; i++)
        {
            float time = i / Rate;
            float step = (Hertz ?? noteHertz) * Ratio * Bend(time) / Rate;
            float sample = Wave == Waveform.Noise ? (2 * noise.NextSingle()) - 1 : Sample(phase, step);
            phase = (phase + step) % 1;
            if (Cutoff is { } cutoff)
            {
                // A two-pole state-variable filter, in the form that stays stable at any frequency.
                float g = MathF.Tan(MathF.PI * cutoff.X * MathF.Pow(cutoff.Y / cutoff.X, i / (float)count) / Rate);
                float v1 = (band + (g * (sample - low))) / (1 + (g * (g + (1 / Resonance))));
                float v2 = low + (g * v1);
                (band, low, sample) = ((2 * v1) - band, (2 * v2) - low, BandPass ? v1 / Resonance : v2);
            }

            level = Sustain + ((level - Sustain) * fall);
            float released = time > hold ? 1 - ((time - hold) / Release) : 1;
            float tremolo = Tremolo.X == 0 ? 1 : 1 - (Tremolo.X * 0.5f * (1 - MathF.Cos(MathF.Tau * Tremolo.Y * time)));
            output[start + i] += sample * Gain * level * Math.Min(1, time / Attack) * released * released * tremolo;
        }
    }

    // Rounds off a jump in the wave, which would otherwise alias into a whistle.
    private static float Soften(float phase, float step) =>
        phase < step ? -MathF.Pow(1 - (phase / step), 2)
        : phase > 1 - step ? MathF.Pow(1 + ((phase - 1) / step), 2)
        : 0;

    private float Bend(float time)
    {
        float semitones = Glide.X == 0 ? 0 : Glide.X * Math.Min(1, time / Glide.Y);

        // A player lets a note settle before the vibrato comes in.
        semitones += Vibrato.X == 0 ? 0 : Vibrato.X * Math.Min(1, time * 4) * MathF.Sin(MathF.Tau * Vibrato.Y * time);
        return semitones == 0 ? 1 : float.Exp2(semitones / 12);
    }

    private float Sample(float phase, float step) => Wave switch
    {
        _ when step >= 0.5f => 0,
        Waveform.Sine => MathF.Sin(MathF.Tau * phase),
        Waveform.Triangle => 1 - (4 * Math.Abs(((phase + 0.25f) % 1) - 0.5f)),
        Waveform.Square => (phase < 0.5f ? 1 : -1) + Soften(phase, step) - Soften((phase + 0.5f) % 1, step),
        _ => (2 * phase) - 1 - Soften(phase, step),
    };
}
