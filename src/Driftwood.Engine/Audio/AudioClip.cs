namespace Driftwood.Engine;

/// <summary>Mono sound at the mixer's rate. Its length is known at once; its samples are made off the frame's thread.</summary>
public sealed class AudioClip(string name, int sampleCount, Func<short[]> synthesise)
{
    private readonly Lazy<short[]> samples = new(synthesise);

    public string Name => name;

    public int SampleCount => sampleCount;

    /// <summary>In seconds.</summary>
    public float Length => sampleCount / (float)Mixer.SampleRate;

    /// <summary>The samples, or null while nobody has had them made.</summary>
    internal short[]? ReadySamples => samples.IsValueCreated ? samples.Value : null;

    /// <summary>Makes the samples if need be, and waits for them.</summary>
    public short[] Synthesise() => samples.Value;
}
