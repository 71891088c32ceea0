/*
 * Decodes picture files into premultiplied images, shrinking those that are too wide, and encodes
 * images as PNG or JPEG. Decode checks the size in the header, then lets the codec fill the image
 * directly if it is narrow enough. Wider pictures go through Shrink, which takes rows from
 * PngRows, from the codec's scanlines or, failing both, from a whole picture decoded into native
 * memory. A file that is refused or fails to decode gives null.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Driftwood.Desktop;

public sealed unsafe class SkiaImageCodec : IImageCodec
{
    // Pictures come from a server, and a few bytes can claim any size.
    private const int MaxSide = 4096;

    /// <summary>
    /// Static, so that the limit of one whole picture holds across all instances.
    /// </summary>
    private static readonly Lock WholeDecoding = new();

    /// <summary>
    /// No accepted picture is wider than MaxSide, so this one never shrinks.
    /// </summary>
    public Image? Decode(byte[] file) => Decode(file, MaxSide);

    public Image? Decode(byte[] file, int largestWidth)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        // Comes before any pixel memory is allocated. The pattern also fails when no codec was
        // found for the file.
        if (codec?.Info is not { Width: > 0 and <= MaxSide, Height: > 0 and <= MaxSide } info || largestWidth < 1)
        {
            return null;
        }

        if (info.Width <= largestWidth)
        {
            var image = new Image(info.Width, info.Height);
            fixed (uint* pixels = image.Pixels)
            {
                // Success alone counts: a file that ends early gives null, not a partly filled
                // image.
                return codec.GetPixels(InfoOf(image), (nint)pixels) == SKCodecResult.Success ? image : null;
            }
        }

        // The height that the tile of a promotion would give the whole picture at that width, rounded down.
        int height = Math.Max(1, (int)((long)info.Height * largestWidth / info.Width));
        // A very flat picture still gets one row: 4000 by 30 at width 100 works out at 0.75, which
        // rounds down to 0 and is raised to 1.
        var target = new Image(largestWidth, height);
        using PngRows? rows = PngRows.Open(file, info.Width, info.Height);
        if (rows is not null)
        {
            // Once PngRows has accepted the file, a damaged row ends in null; the codec is not
            // tried after it.
            return Shrink(rows.Next, info.Width, info.Height, target);
        }

        // Shrink needs the top row first, so any other order, or a codec that cannot start reading
        // by scanline, leads to ShrinkWhole.
        return codec.ScanlineOrder == SKCodecScanlineOrder.TopDown
            && codec.StartScanlineDecode(info.WithColorType(SKColorType.Bgra8888).WithAlphaType(SKAlphaType.Premul)) == SKCodecResult.Success
                ? Shrink(NextScanline, info.Width, info.Height, target)
                : ShrinkWhole(codec, target);

        bool NextScanline(uint[] row)
        {
            fixed (uint* pixels = row)
            {
                return codec.GetScanlines((nint)pixels, 1, row.Length * sizeof(uint)) == 1;
            }
        }
    }

    /// <summary>
    /// For a kind of file that cannot be read a row at a time: the whole picture first, for a moment, outside the
    /// collected heap so that it is given back at once, and one such picture at a time.
    /// </summary>
    private static Image? ShrinkWhole(SKCodec codec, Image target)
    {
        (int width, int height) = (codec.Info.Width, codec.Info.Height);
        var info = new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        lock (WholeDecoding)
        {
            // At most 4096 × 4096 × 4 bytes, or 64 MiB, since Decode has checked both sides.
            uint* whole = (uint*)NativeMemory.Alloc((nuint)info.BytesSize64);
            try
            {
                if (codec.GetPixels(info, (nint)whole) != SKCodecResult.Success)
                {
                    return null;
                }

                int next = 0;
                // Shrink makes all its calls to the lambda before it returns, so the memory is not
                // read after it is freed.
                return Shrink(
                    row =>
                    {
                        new ReadOnlySpan<uint>(whole + ((long)next++ * width), width).CopyTo(row);
                        return true;
                    },
                    width,
                    height,
                    target);
            }
            finally
            {
                NativeMemory.Free(whole);
            }
        }
    }

    public byte[] EncodePng(Image image) => Encode(image, SKEncodedImageFormat.Png);

    public byte[] EncodeJpeg(Image image) => Encode(image, SKEncodedImageFormat.Jpeg);

    internal static SKImageInfo InfoOf(Image image) =>
        new(image.Width, image.Height, SKColorType.Bgra8888, SKAlphaType.Premul);

    /// <summary>
    /// Averages each block of the picture's pixels into one pixel of the target, reading the picture a row at a time,
    /// top first.
    /// </summary>
    private static Image? Shrink(Func<uint[], bool> nextRow, int width, int height, Image target)
    {
        int[] column = new int[width];
        long[] across = new long[target.Width];
        for (int x = 0; x < width; x++)
        {
            // Assigns each source column to a target column and counts them: 5 columns into 2
            // gives 0, 0, 0, 1, 1 and counts of 3 and 2. The target must not be wider than the
            // source, or a count of 0 would be divided by below.
            across[column[x] = (int)((long)x * target.Width / width)]++;
        }

        uint[] row = new uint[width];
        // A block of 4096 × 4096 pixels can add up to 4,278,190,080 in one channel, too much for
        // an int.
        long[] sums = new long[target.Width * 4];
        for (int y = 0, targetY = 0; targetY < target.Height; targetY++)
        {
            Array.Clear(sums);
            // Block heights may differ: 5 rows into 2 end at 2 and 5. The last end equals the
            // height, so every row is read.
            int end = (int)((long)(targetY + 1) * height / target.Height);
            int rows = end - y;
            for (; y < end; y++)
            {
                if (!nextRow(row))
                {
                    return null;
                }

                for (int x = 0; x < width; x++)
                {
                    (uint pixel, int at) = (row[x], column[x] * 4);
                    // Premultiplied channels can be summed as they are, for a transparent pixel
                    // adds no colour.
                    sums[at] += pixel & 0xff;
                    sums[at + 1] += (pixel >> 8) & 0xff;
                    sums[at + 2] += (pixel >> 16) & 0xff;
                    sums[at + 3] += pixel >> 24;
                }
            }

            for (int x = 0; x < target.Width; x++)
            {
                long count = rows * across[x];
                // Adding half the count rounds to the nearest: a sum of 7 over 2 pixels gives 4.
                uint Channel(int c) => (uint)((sums[(x * 4) + c] + (count / 2)) / count);
                target[x, targetY] = Channel(0) | (Channel(1) << 8) | (Channel(2) << 16) | (Channel(3) << 24);
            }
        }

        return target;
    }

    private static byte[] Encode(Image image, SKEncodedImageFormat format)
    {
        fixed (uint* pixels = image.Pixels)
        {
            // The pixmap refers to the image's pixels without copying them, so encoding has to
            // finish while they are pinned.
            using var pixmap = new SKPixmap(InfoOf(image), (nint)pixels);
            using SKData data = pixmap.Encode(format, quality: 90)!;
            return data.ToArray();
        }
    }
}
