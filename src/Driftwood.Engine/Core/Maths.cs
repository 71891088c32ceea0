namespace Driftwood.Engine;

public static class Maths
{
    /// <summary>From a to b, with the fraction held between 0 and 1.</summary>
    public static float Lerp(float a, float b, float t) => a + ((b - a) * Math.Clamp(t, 0, 1));

    public static Vector2 Lerp(Vector2 a, Vector2 b, float t) => a + ((b - a) * Math.Clamp(t, 0, 1));

    public static Color Lerp(Color a, Color b, float t) => a + ((b - a) * Math.Clamp(t, 0, 1));

    /// <summary>A step of at most <paramref name="distance"/> that never passes the target.</summary>
    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float distance)
    {
        float length = Vector2.Distance(from, to);
        return length <= distance || length == 0 ? to : from + ((to - from) / length * distance);
    }
}
