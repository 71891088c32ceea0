using System.Text;

namespace Driftwood.Game;

/// <summary>Free helpers. This file has logging, random choice, numbers, text, colour and time.</summary>
public static partial class Utils
{
    public const bool NonRebind = false;

    private static readonly int[] weightTable = new int[3];

    public enum Dir
    {
        None = -1,
        Left,
        Right,
        Max,
    }

    public static void Log(object? message) => Engine.Log.Info(Stamped(message));

    public static void Warning(object? message) => Engine.Log.Warning(Stamped(message));

    /// <summary>For content that must not be broken: logs, asks the application to quit, and returns.</summary>
    public static void Error(object? message)
    {
        Engine.Log.Error(Stamped(message));
        Quit();
    }

    public static void Quit() => Application.Quit();

    /// <summary>An index drawn by its weight; -1 when all weights are 0.</summary>
    public static int GetRandomVariableIndex(params int[] weightTable)
    {
        int rest = Rng.Range(1, weightTable.Sum() + 1);
        for (int i = 0; i < weightTable.Length; i++)
        {
            if (weightTable[i] >= rest)
            {
                return i;
            }

            rest -= weightTable[i];
        }

        return -1;
    }

    public static int GetRandomIndex(int weight_0, int weight_1, int weight_2 = 0)
    {
        (weightTable[0], weightTable[1], weightTable[2]) = (weight_0, weight_1, weight_2);
        return GetRandomVariableIndex(weightTable);
    }

    public static Dir GetRandomDir(params Dir[] dir) => dir[Rng.Range(0, dir.Length)];

    public static void CheckAdd<T>(List<T> list, T element)
    {
        if (!list.Contains(element))
        {
            list.Add(element);
        }
    }

    /// <summary>The direction in degrees from 0 to below 360; 0 is right and 90 is up.</summary>
    public static float GetAngle(Vector2 from, Vector2 to) =>
        ((MathF.Atan2(to.Y - from.Y, to.X - from.X) * 57.29578f) + 360) % 360;

    /// <summary>The facing towards a point. Straight up or down keeps the current one.</summary>
    public static Dir GetDir(Dir current_dir, Vector2 from, Vector2 to) => GetAngle(from, to) switch
    {
        90 or 270 => current_dir,
        > 90 and < 270 => Dir.Left,
        _ => Dir.Right,
    };

    /// <summary>To the nearest hundredth, halves to even.</summary>
    public static float Ceil3rd(float value) => MathF.Round(value * 100) / 100;

    public static Vector2 Ceil3rd(Vector2 vec) => new(Ceil3rd(vec.X), Ceil3rd(vec.Y));

    /// <summary>Cuts to hundredths, one further from zero for a value with more than three decimals.</summary>
    public static float Ceil3rdUp(float value)
    {
        if (value * 1000 % 1 is not (0 or float.NaN))
        {
            value += value >= 0 ? 0.01f : -0.01f;
        }

        return Ceil3rd((int)(value * 100) / 100f);
    }

    public static Vector2 Ceil3rdUp(Vector2 vec) => new(Ceil3rdUp(vec.X), Ceil3rdUp(vec.Y));

    /// <summary>The number of decimal digits; 1 for anything below 10.</summary>
    public static int Digit(int num) => num < 10 ? 1 : 1 + Digit(num / 10);

    /// <summary>An enum member's name as content spells it: FenceWood_0 becomes fence_wood_0.</summary>
    public static string CorrectStr(string str)
    {
        var snake = new StringBuilder().Append(char.ToLowerInvariant(str[0]));
        foreach (char c in str.AsSpan(1))
        {
            snake.Append(char.IsUpper(c) ? "_" : "").Append(char.ToLowerInvariant(c));
        }

        return snake.ToString().Replace("__", "_");
    }

    public static Color Alpha(Color c, float a) => c with { A = a };

    /// <summary>Not clamped.</summary>
    public static Color Lerp(Color from, Color to, float per) => (from * (1 - per)) + (to * per);

    /// <summary>Whole seconds since a time in UTC ticks; a change of the local clocks does not count.</summary>
    public static int PassedTime(long start_time) => PassedTime(Clock.UtcNow.UtcTicks, start_time);

    /// <summary>Saturates, so that the "grown" time of -1 counts as long ago.</summary>
    public static int PassedTime(long cur_time, long start_time) =>
        int.CreateSaturating((cur_time - start_time) / TimeSpan.TicksPerSecond);

    /// <summary>Whether that many seconds have passed; never for an expiry of -1.</summary>
    public static bool IsPassedTime(long time, int expire) => expire != -1 && PassedTime(time) >= expire;

    private static string Stamped(object? message) => $"{message} t:{Clock.Now.Millisecond}";

    /// <summary>A pair of ints: a range, or a current value and its capacity.</summary>
    public sealed class MinMax(int min, int max = -1)
    {
        public int min = min;
        public int max = max;

        /// <summary>A random value from min to below max; min when there is no max.</summary>
        public int Get() => max == -1 ? min : Rng.Range(min, max);

        public bool IsEquals() => min == max;
    }
}
