namespace Driftwood.Engine;

internal static class SoundReader
{
    public static Dictionary<string, AudioClip> Read(IEnumerable<ContentLine> lines) => [];
}
