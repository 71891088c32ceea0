using System.Buffers.Binary;
using System.IO.Compression;

namespace Driftwood.Desktop;

/// <summary>
/// Reads a PNG file one row at a time, so that a picture too large to be held whole can still be shrunk. It knows
/// the common kinds only: colour, with or without alpha, at 8 bits a channel and not interlaced.
/// </summary>
public sealed class PngRows : IDisposable
{
    private static readonly byte[] Signature = [137, 80, 78, 71, 13, 10, 26, 10];

    private readonly Stream inflated;
    private readonly int channels;
    private byte[] previous;
    private byte[] current;

    private PngRows(int width, int height, int channels, byte[] compressed)
    {
        (Width, Height, this.channels) = (width, height, channels);
        inflated = new ZLibStream(new MemoryStream(compressed), CompressionMode.Decompress);
        previous = new byte[width * channels];
        current = new byte[width * channels];
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>
    /// The rows of the file, or null for a file of another kind, a damaged one, or one whose header gives another size
    /// than the one expected: the size that the decoder has already read and checked.
    /// </summary>
    public static PngRows? Open(byte[] file, int expectedWidth, int expectedHeight)
    {
        if (!file.AsSpan().StartsWith(Signature))
        {
            return null;
        }

        (int width, int height, int channels) = (0, 0, 0);
        using var compressed = new MemoryStream();
        for (int at = Signature.Length; at + 12 <= file.Length;)
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at));
            if (length < 0 || at + 12L + length > file.Length)
            {
                return null;
            }

            ReadOnlySpan<byte> type = file.AsSpan(at + 4, 4), data = file.AsSpan(at + 8, length);
            if (type.SequenceEqual("IHDR"u8))
            {
                // A file has one header, first. One further on could claim any size.
                if (at != Signature.Length || length != 13)
                {
                    return null;
                }

                (width, height) = (BinaryPrimitives.ReadInt32BigEndian(data), BinaryPrimitives.ReadInt32BigEndian(data[4..]));
                // Bit depth, colour type, compression, filtering, interlacing.
                channels = (data[8], data[9], data[10], data[11], data[12]) switch
                {
                    (8, 2, 0, 0, 0) => 3,
                    (8, 6, 0, 0, 0) => 4,
                    _ => 0,
                };
            }
            else if (type.SequenceEqual("IDAT"u8))
            {
                compressed.Write(data);
            }
            else if (type.SequenceEqual("IEND"u8))
            {
                break;
            }

            at += 12 + length;
        }

        return channels > 0 && (width, height) == (expectedWidth, expectedHeight) && width > 0 && height > 0
            && (long)width * channels <= Array.MaxLength && compressed.Length > 0
            ? new PngRows(width, height, channels, compressed.ToArray())
            : null;
    }

    /// <summary>The next row, as premultiplied pixels; false when the file ends too soon or is damaged.</summary>
    public bool Next(uint[] row)
    {
        (previous, current) = (current, previous);
        try
        {
            int filter = inflated.ReadByte();
            inflated.ReadExactly(current);
            Unfilter(filter);
        }
        catch (Exception e) when (e is EndOfStreamException or InvalidDataException)
        {
            return false;
        }

        for (int x = 0, i = 0; x < Width; x++, i += channels)
        {
            uint alpha = channels == 4 ? current[i + 3] : 255u;
            uint Premultiplied(byte value) => ((value * alpha) + 127) / 255;
            row[x] = Premultiplied(current[i + 2]) | (Premultiplied(current[i + 1]) << 8)
                | (Premultiplied(current[i]) << 16) | (alpha << 24);
        }

        return true;
    }

    public void Dispose() => inflated.Dispose();

    /// <summary>Undoes the filter that the row was stored with, against the row above it.</summary>
    private void Unfilter(int filter)
    {
        for (int i = 0; i < current.Length; i++)
        {
            int left = i >= channels ? current[i - channels] : 0;
            int up = previous[i];
            int upLeft = i >= channels ? previous[i - channels] : 0;
            current[i] += filter switch
            {
                0 => 0,
                1 => (byte)left,
                2 => (byte)up,
                3 => (byte)((left + up) / 2),
                4 => (byte)Paeth(left, up, upLeft),
                _ => throw new InvalidDataException($"There is no row filter {filter}."),
            };
        }
    }

    private static int Paeth(int left, int up, int upLeft)
    {
        int estimate = left + up - upLeft;
        (int toLeft, int toUp, int toUpLeft) =
            (Math.Abs(estimate - left), Math.Abs(estimate - up), Math.Abs(estimate - upLeft));
        return toLeft <= toUp && toLeft <= toUpLeft ? left : toUp <= toUpLeft ? up : upLeft;
    }
}
