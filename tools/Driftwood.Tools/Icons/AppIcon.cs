using System.Buffers.Binary;
using System.Text;
using Driftwood.Game;

namespace Driftwood.Tools;

/// <summary>
/// The icon that macOS shows for the application, drawn from the sprite that the window shows as its own: each size
/// a whole multiple of it, so that the pixels stay square, as a PNG in the system's icon container.
/// </summary>
internal static class AppIcon
{
    public const string Sprite = "window_icon";

    // Each kind of entry, with the pixels it holds; the kinds marked @2x stand for half as many points.
    private static readonly (string Kind, int Pixels)[] Entries =
    [
        ("icp5", 32), ("ic11", 32), ("icp6", 64), ("ic12", 64), ("ic07", 128),
        ("ic08", 256), ("ic13", 256), ("ic09", 512), ("ic14", 512), ("ic10", 1024),
    ];

    public static int Write(string file)
    {
        byte[] icns = Make(new ContentLibrary(HostBase.ContentFolder, new DriftwoodGame()).Sprites[Sprite].Image);
        File.WriteAllBytes(file, icns);
        Console.WriteLine($"ok: {file}: {Entries.Length} sizes up to {Entries.Max(e => e.Pixels)} pixels, {icns.Length} bytes");
        return 0;
    }

    public static byte[] Make(Image sprite)
    {
        if (sprite.Width != sprite.Height || Entries.Any(entry => entry.Pixels % sprite.Width != 0))
        {
            throw new CheckFailedException($"The icon must be square and a size that divides {string.Join(", ", Entries.Select(e => e.Pixels).Distinct())}.");
        }

        var codec = new SkiaImageCodec();
        var pictures = Entries.Select(e => e.Pixels).Distinct()
            .ToDictionary(pixels => pixels, pixels => codec.EncodePng(Enlarge(sprite, pixels / sprite.Width)));
        using var file = new MemoryStream();
        file.Write("icns"u8);
        file.Write(BigEndian(8 + Entries.Sum(entry => 8 + pictures[entry.Pixels].Length)));
        foreach ((string kind, int pixels) in Entries)
        {
            file.Write(Encoding.ASCII.GetBytes(kind));
            file.Write(BigEndian(8 + pictures[pixels].Length));
            file.Write(pictures[pixels]);
        }

        return file.ToArray();
    }

    private static Image Enlarge(Image sprite, int zoom)
    {
        var large = new Image(sprite.Width * zoom, sprite.Height * zoom);
        for (int y = 0; y < large.Height; y++)
        {
            for (int x = 0; x < large.Width; x++)
            {
                large[x, y] = sprite[x / zoom, y / zoom];
            }
        }

        return large;
    }

    private static byte[] BigEndian(int value)
    {
        byte[] bytes = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(bytes, value);
        return bytes;
    }
}
