namespace Driftwood.Engine;

/// <summary>Uniform random numbers from the host's generator.</summary>
public static class Rng
{
    /// <summary>A whole number from <paramref name="min"/> to below <paramref name="max"/>; min if there is none.</summary>
    public static int Range(int min, int max) => max <= min ? min : Runtime.Current.Host.Random.Next(min, max);

    public static float Range(float min, float max) => min + ((max - min) * Runtime.Current.Host.Random.NextSingle());
}
