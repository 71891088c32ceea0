namespace Driftwood.Game;

// Geometry that the game does not call at present. Angles are in degrees.
public static partial class Utils
{
    public static float GetTurnAngle(float angle) => (angle + 180) % 360;

    public static float ConvToTheta(float angle) => angle / 180 * 3.14f;

    /// <summary>The size of the shortest turn from one angle to another.</summary>
    public static float DeltaAngle(float a1, float a2) => MathF.Abs(MathF.IEEERemainder(a2 - a1, 360));

    public static Vector2 GetTargetPos(Vector2 from, float dis, float angle)
    {
        (float sin, float cos) = MathF.SinCos(ConvToTheta(angle));
        return from + (new Vector2(cos, sin) * dis);
    }

    /// <summary>The point that stands off to one side of a segment's middle.</summary>
    public static Vector2 GetArcPos(Vector2 from, Vector2 to, float radius, bool right_side = true)
    {
        float angle = GetAngle(from, to);
        Vector2 middle = GetTargetPos(from, Vector2.Distance(from, to) * 0.5f, angle);
        return GetTargetPos(middle, radius, right_side ? angle - 90 : angle + 90);
    }

    /// <summary>Where the segments A-B and C-D cross.</summary>
    public static bool GetIntersect(Vector2 A, Vector2 B, Vector2 C, Vector2 D, out Vector2 p)
    {
        // How far along each segment the lines meet. For parallel lines neither lies between 0 and 1.
        float den = Cross(B - A, D - C);
        float alongAB = Cross(C - A, D - C) / den;
        float alongCD = Cross(C - A, B - A) / den;
        bool crossing = alongAB is >= 0 and <= 1 && alongCD is >= 0 and <= 1;
        p = crossing ? A + ((B - A) * alongAB) : Vector2.Zero;
        return crossing;

        static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);
    }

    public static bool IsIntersect(Vector2 A, Vector2 B, Vector2 C, Vector2 D) => GetIntersect(A, B, C, D, out _);

    /// <summary>The point of the segment A-B that is nearest to P.</summary>
    public static Vector2 Nearest(Vector2 A, Vector2 B, Vector2 P) =>
        A == B ? A : Maths.Lerp(A, B, Vector2.Dot(B - A, P - A) / (B - A).LengthSquared());

    /// <summary>The nearest of some points, by whole units of distance.</summary>
    public static Vector2 Nearest(Vector2 target, List<Vector2> vectors) =>
        vectors.MinBy(vector => (int)Vector2.Distance(target, vector));

    public sealed class Circle(Vector2 a = default, float b = 0)
    {
        public Vector2 center = a;
        public float radius = b;
    }
}
