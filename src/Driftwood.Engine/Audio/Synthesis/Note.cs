namespace Driftwood.Engine;

internal sealed record Note(List<Oscillator> Instrument, float Hertz, float Seconds)
{
    public float[] Render()
    {
        var sound = new float[(int)(Instrument.Max(o => o.Length(Seconds)) * Mixer.SampleRate) + 1];
        Instrument.ForEach(oscillator => oscillator.AddTo(sound, Hertz, Seconds));
        return sound;
    }
}
