namespace Driftwood.Engine;

/// <summary>The keys of one property of one object.</summary>
public sealed record Track(string Path, TrackProperty Property, bool Linear, (float Time, TrackValue Value)[] Keys)
{
    // A pose computed as a fraction of the clip must not fall just short of its key.
    private const float Tolerance = 1e-4f;

    public TrackValue At(float time)
    {
        int last = 0;
        while (last + 1 < Keys.Length && Keys[last + 1].Time <= time + Tolerance)
        {
            last++;
        }

        if (!Linear || last + 1 == Keys.Length)
        {
            return Keys[last].Value;
        }

        float fraction = Math.Clamp((time - Keys[last].Time) / (Keys[last + 1].Time - Keys[last].Time), 0, 1);
        return new TrackValue(Vector4.Lerp(Keys[last].Value.Numbers, Keys[last + 1].Value.Numbers, fraction));
    }
}
