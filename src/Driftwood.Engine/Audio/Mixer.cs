using System.Runtime.InteropServices;

namespace Driftwood.Engine;

/// <summary>Sums what the audio sources play. The host pulls from it, on any thread.</summary>
public sealed class Mixer
{
    public const int SampleRate = 32000;

    // Above this level the sum is bent toward full scale, so that a pile of effects never clips.
    private const float Knee = 0.75f;

    private readonly List<Voice> voices = new(32);

    /// <summary>While true the output is silent and nothing moves on.</summary>
    public bool Suspended { get; set; }

    /// <summary>The clips that are sounding now.</summary>
    public AudioClip[] Sounding()
    {
        lock (voices)
        {
            return [.. voices.Where(voice => !voice.Source.Paused).Select(voice => voice.Clip)];
        }
    }

    public void Mix(Span<float> output)
    {
        output.Clear();
        Advance(output.Length, output);
        foreach (ref float sample in output)
        {
            if (Math.Abs(sample) > Knee)
            {
                float excess = (Math.Abs(sample) - Knee) / (1 - Knee);
                sample = MathF.CopySign(Knee + ((1 - Knee) * MathF.Tanh(excess)), sample);
            }
        }
    }

    /// <summary>Moves everything on unheard, for a host without an audio device.</summary>
    public void Skip(int samples) => Advance(samples, []);

    internal void Start(AudioSource source, AudioClip clip, float gain, bool oneShot)
    {
        lock (voices)
        {
            voices.Add(new Voice(source, clip, gain, oneShot));
        }
    }

    internal void Stop(AudioSource source, bool oneShotsToo)
    {
        lock (voices)
        {
            for (int i = voices.Count - 1; i >= 0; i--)
            {
                if (ReferenceEquals(voices[i].Source, source) && (oneShotsToo || !voices[i].OneShot))
                {
                    voices.RemoveAt(i);
                }
            }
        }
    }

    internal bool IsSounding(AudioSource source)
    {
        lock (voices)
        {
            return voices.Exists(voice => ReferenceEquals(voice.Source, source));
        }
    }

    private static void Add(in Voice voice, short[] samples, Span<float> output)
    {
        float gain = voice.Gain * voice.Source.Gain / short.MaxValue;
        (double position, float pitch, bool loops) = (voice.Position, voice.Pitch, voice.Loops);
        for (int i = 0; i < output.Length && (loops || position < samples.Length); i++, position += pitch)
        {
            int index = (int)position;
            float between = (float)(position - index);
            output[i] += float.Lerp(samples[index % samples.Length], samples[(index + 1) % samples.Length], between) * gain;
        }
    }

    private void Advance(int count, Span<float> output)
    {
        if (Suspended)
        {
            return;
        }

        lock (voices)
        {
            foreach (ref Voice voice in CollectionsMarshal.AsSpan(voices))
            {
                short[]? samples = voice.Clip.ReadySamples;

                // A tune that is still being synthesised starts late rather than in its middle.
                if (voice.Source.Paused || (samples is null && voice.Loops && !output.IsEmpty))
                {
                    continue;
                }

                if (samples is not null)
                {
                    Add(voice, samples, output);
                }

                voice.Position += count * (double)voice.Pitch;
                voice.Position %= voice.Loops ? voice.Clip.SampleCount : double.MaxValue;
            }

            voices.RemoveAll(static voice => voice.Position >= voice.Clip.SampleCount);
        }
    }

    private record struct Voice(AudioSource Source, AudioClip Clip, float Gain, bool OneShot)
    {
        public double Position { get; set; }

        public readonly bool Loops => !OneShot && Source.Loop;

        public readonly float Pitch => Math.Max(0, Source.Pitch);
    }
}
