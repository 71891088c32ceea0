/*
 * Selects the formula in Oscillator, where Noise takes random samples instead of following the
 * phase.
 */
namespace Driftwood.Engine;

internal enum Waveform
{
    Sine,
    Triangle,
    Square,
    Saw,
    Noise,
}
