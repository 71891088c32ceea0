namespace Driftwood.Engine;

/// <summary>A room: damped echoes side by side, smeared by two all-pass filters.</summary>
internal static class Reverb
{
    private const float Damping = 0.35f;

    // In samples, with no common factors, so that the echoes never pile up on one pitch.
    private static readonly int[] EchoDelays = [1117, 1277, 1423, 1601, 1789, 1949];
    private static readonly int[] SmearDelays = [173, 409];

    public static void Apply(float[] samples, float amount, bool loops)
    {
        float[][] echoes = Array.ConvertAll(EchoDelays, length => new float[length]);
        float[][] smears = Array.ConvertAll(SmearDelays, length => new float[length]);
        var damped = new float[echoes.Length];
        float feedback = 0.7f + (0.2f * amount);

        // A loop first hears its own ending, so that it begins in a room that already rings.
        int leadIn = loops ? Math.Min(samples.Length, 5 * Mixer.SampleRate) : 0;
        for (int tick = 0; tick < leadIn + samples.Length; tick++)
        {
            float dry = samples[(tick - leadIn + samples.Length) % samples.Length];
            float wet = 0;
            for (int i = 0; i < echoes.Length; i++)
            {
                ref float cell = ref echoes[i][tick % echoes[i].Length];
                wet += cell;
                damped[i] = float.Lerp(cell, damped[i], Damping);
                cell = dry + (damped[i] * feedback);
            }

            foreach (float[] smear in smears)
            {
                ref float cell = ref smear[tick % smear.Length];
                float fed = wet + (0.5f * cell);
                (wet, cell) = (cell - (0.5f * fed), fed);
            }

            if (tick >= leadIn)
            {
                samples[tick - leadIn] = dry + (wet * amount / echoes.Length);
            }
        }
    }
}
