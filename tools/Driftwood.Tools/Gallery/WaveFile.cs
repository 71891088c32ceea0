/*
 * Saves samples behind a 44-byte header, relying on BinaryWriter's little-endian order, which RIFF
 * requires.
 */
namespace Driftwood.Tools;

internal static class WaveFile
{
    /// <summary>Writes 16-bit mono samples at the mixer's rate.</summary>
    public static void Write(string path, short[] samples)
    {
        const short Pcm = 1, Channels = 1, BytesPerSample = sizeof(short);
        int dataSize = samples.Length * BytesPerSample;
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // The size leaves out the first 8 bytes: 4 for WAVE, 24 for the format chunk and 8 for the
        // data header make 36.
        file.Write(36 + dataSize);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write(Pcm);
        file.Write(Channels);
        file.Write(Mixer.SampleRate);
        file.Write(Mixer.SampleRate * BytesPerSample);
        file.Write(BytesPerSample);
        file.Write((short)(8 * BytesPerSample));
        file.Write("data"u8);
        file.Write(dataSize);
        Array.ForEach(samples, file.Write);
    }
}
