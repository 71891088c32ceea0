/*
 * Small stateless-looking calls for chance, rounding, formatting and collections, most of them a
 * single expression. The chance tests draw from Rng, and ProbabilityOf does so through
 * GetRandomIndex, which writes the shared weight table. Pullout and SetArray change what the
 * caller passes in.
 */
using System.Globalization;

namespace Driftwood.Game;

// Chance, number, text and collection helpers that the game does not call at present.
public static partial class Utils
{
    /// <summary>
    /// Both ends are settled without a draw. In between, 30 gives weights 30 and 70, and index 0 is
    /// a hit.
    /// </summary>
    public static bool ProbabilityOf(int per) => per >= 100 || (per > 0 && GetRandomIndex(per, 100 - per) == 0);

    /// <summary>True with that chance, exact to as many decimals as the number has.</summary>
    public static bool DetectFromPercent(float percent)
    {
        string text = percent.ToString(CultureInfo.InvariantCulture);
        int point = text.IndexOf('.');
        // For 12.5 the scale is 10, so the draw from 0 to 999 hits below 125. The invariant
        // culture guarantees the point that is searched for.
        int scale = (int)Math.Pow(10, point > 0 ? text.Length - point - 1 : 0);
        return Rng.Range(0, 100 * scale) < (int)(percent * scale);
    }

    /// <summary>
    /// Without the cast this would call itself forever.
    /// </summary>
    public static bool DetectFromPercent(int percent) => DetectFromPercent((float)percent);

    public static Vector3 Ceil3rd(Vector3 vec) => new(Ceil3rd(vec.AsVector2()), vec.Z);

    public static Vector3 Ceil3rdUp(Vector3 vec) => new(Ceil3rdUp(vec.AsVector2()), vec.Z);

    /// <summary>
    /// The casts cut towards zero: 1.7 becomes 1 and -1.7 becomes -1. Z is kept.
    /// </summary>
    public static Vector3 CeilToInt(Vector3 vec) => new((int)vec.X, (int)vec.Y, vec.Z);

    /// <summary>
    /// Capped at 1 but not at 0. A denominator of 0 gives 1 for any num from 0 up.
    /// </summary>
    public static float Per(float num, float denom) => num >= denom ? 1 : num / (denom == 0 ? 1 : denom);

    /// <summary>
    /// An integer quotient, but 1 for a value below t: 7 by 2 gives 3, and 1 by 2 gives 1.
    /// </summary>
    public static int Round(int value, int t) => value < t ? 1 : value / t;

    public static int Sum(params int[] values) => values.Sum();

    /// <summary>
    /// The first of equal values wins. An empty array gives 0 here, but makes Min throw.
    /// </summary>
    public static int MinIndex(params int[] values) => values.Length < 2 ? 0 : Array.IndexOf(values, values.Min());

    public static int MaxIndex(params int[] values) => values.Length < 2 ? 0 : Array.IndexOf(values, values.Max());

    public static int Min(params int[] values) => values[MinIndex(values)];

    public static int Max(params int[] values) => values[MaxIndex(values)];

    public static bool HasFlag(Enum self, Enum flag)
    {
        // Enum.HasFlag throws on differing types; this logs and answers false instead.
        if (self.GetType() != flag.GetType())
        {
            Log("Enum Type NG...");
            return false;
        }

        return self.HasFlag(flag);
    }

    /// <summary>
    /// Minutes do not roll over into hours: 3725 gives 62:05.
    /// </summary>
    public static string SecToMinute(int sec) => $"{sec / 60:00}:{sec % 60:00}";

    public static string SepareTo3Digit(int num) => string.Format(CultureInfo.CurrentCulture, "{0:#,0}", num);

    /// <summary>
    /// Each text is removed in one pass from what the previous ones left, so aabb without ab gives
    /// ab.
    /// </summary>
    public static string StrExclusion(string str, params string[]? exclusion) =>
        (exclusion ?? []).Aggregate(str, (rest, unwanted) => rest.Replace(unwanted, ""));

    /// <summary>The length of the longest line.</summary>
    public static int StrLargest(string str) => str.Split('\n').Max(line => line.Length);

    /// <summary>
    /// A null string becomes an empty span and counts 0.
    /// </summary>
    public static int GetCharCount(char c, string? str) => str.AsSpan().Count(c);

    /// <summary>A colour from channels of 0 to 255 and an alpha of 0 to 1.</summary>
    public static Color Color(float r, float g, float b, float a) => new(r / 255, g / 255, b / 255, a);

    /// <summary>Takes the matching elements out of the list and answers them, last first.</summary>
    public static List<T> Pullout<T>(List<T> src, Predicate<T> match)
    {
        List<T> pulled = [];
        // Going backwards, RemoveAt shifts only elements already visited. Pulling the even numbers
        // from 1, 2, 3, 4 answers 4, 2 and leaves 1, 3.
        for (int i = src.Count - 1; i >= 0; i--)
        {
            if (match(src[i]))
            {
                pulled.Add(src[i]);
                src.RemoveAt(i);
            }
        }

        return pulled;
    }

    public static int SetArray<T>(int new_count, ref T[]? array)
    {
        // Creates the array when it is null; otherwise a new length means a new array, which other
        // holders of the old one do not see.
        Array.Resize(ref array, new_count);
        return new_count;
    }

    public static T[] ToArray<T>(HashSet<T> set) => [.. set];
}
