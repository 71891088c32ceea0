/*
 * Renders an instrument's oscillators into one buffer, which Score fills once for equal notes and
 * mixes in at each start.
 */
namespace Driftwood.Engine;

internal sealed record Note(List<Oscillator> Instrument, float Hertz, float Seconds)
{
    /// <summary>
    /// Rounded down, plus one: 0.5 seconds gives 16001 samples.
    /// </summary>
    public int SampleCount => (int)(Instrument.Max(oscillator => oscillator.Length(Seconds)) * Mixer.SampleRate) + 1;

    public void Render(Span<float> sound)
    {
        // AddTo only adds, and Score reuses the buffer.
        sound.Clear();
        foreach (Oscillator oscillator in Instrument)
        {
            oscillator.AddTo(sound, Hertz, Seconds);
        }
    }
}
