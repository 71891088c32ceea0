/*
 * Blends rows for the painter: plainly, with tint and light, or additively into the light array.
 * The row methods read source[map[x]] for target pixel x, so the map, and the light where there is
 * one, must be at least as long as the target. Over works on packed integers, while tinting
 * spreads the four channels into 16-bit lanes, multiplies there and packs them again. Zero pixels
 * are skipped because they would change nothing.
 */
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Driftwood.Engine;

/// <summary>Arithmetic on premultiplied 0xAARRGGBB pixels. A row takes its source pixels through a column map.</summary>
public static class Pixels
{
    /// <summary>
    /// Adds to top the share of bottom that its alpha lets through. For 0x80800000 over white, rest
    /// is 127 and the result 0xffff7f7f. Channels do not overflow as long as none exceeds its
    /// pixel's alpha.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static uint Over(uint top, uint bottom)
    {
        uint rest = 255 - (top >> 24);
        if (rest == 0)
        {
            return top;
        }

        // Two channels at a time, each divided by 255 with rounding.
        uint redBlue = ((bottom & 0x00ff00ff) * rest) + 0x00800080;
        // Shifted down to leave room for the product; the quotient ends up in the upper bytes,
        // where alpha and green belong, so it needs no last shift.
        uint alphaGreen = (((bottom >> 8) & 0x00ff00ff) * rest) + 0x00800080;
        return top
            + (((redBlue + ((redBlue >> 8) & 0x00ff00ff)) >> 8) & 0x00ff00ff)
            + ((alphaGreen + ((alphaGreen >> 8) & 0x00ff00ff)) & 0xff00ff00);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void BlendRow(Span<uint> target, ReadOnlySpan<uint> source, ReadOnlySpan<int> map)
    {
        for (int x = 0; x < target.Length; x++)
        {
            uint pixel = source[map[x]];
            if (pixel != 0)
            {
                target[x] = Over(pixel, target[x]);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void BlendRow(
        Span<uint> target, ReadOnlySpan<uint> source, ReadOnlySpan<int> map, uint tint, ReadOnlySpan<uint> light, uint least)
    {
        (Vector128<ushort> wideTint, Vector128<ushort> wideLeast) = (Widen(tint), Widen(least));
        for (int x = 0; x < target.Length; x++)
        {
            uint pixel = source[map[x]];
            if (pixel != 0)
            {
                // The floor applies per channel, so coloured light can still tint a partly glowing
                // sprite.
                Vector128<ushort> lit = Multiply(Widen(pixel), Vector128.Max(Widen(light[x]), wideLeast));
                target[x] = Over(Narrow(Multiply(lit, wideTint)), target[x]);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void AddRow(Span<uint> target, ReadOnlySpan<uint> source, ReadOnlySpan<int> map, uint tint)
    {
        Vector128<ushort> wideTint = Widen(tint);
        for (int x = 0; x < target.Length; x++)
        {
            uint pixel = source[map[x]];
            if (pixel != 0)
            {
                Vector128<ushort> sum = Widen(target[x]) + Multiply(Widen(pixel), wideTint);
                // Narrow keeps only the low byte, so without the cap 200 + 100 would wrap to 44.
                target[x] = Narrow(Vector128.Min(sum, Vector128.Create((ushort)255)));
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<ushort> Widen(uint pixel) => Vector128.WidenLower(Vector128.CreateScalar(pixel).AsByte());

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Narrow(Vector128<ushort> wide) => Vector128.Narrow(wide, wide).AsUInt32().ToScalar();

    /// <summary>
    /// Adding one makes 255 a true whole: 200 * 256 &gt;&gt; 8 is 200 again. The largest product,
    /// 255 * 256, still fits 16 bits.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<ushort> Multiply(Vector128<ushort> a, Vector128<ushort> b) =>
        (a * (b + Vector128<ushort>.One)) >>> 8;
}
