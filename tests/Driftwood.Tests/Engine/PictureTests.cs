/*
 * Encodes a picture of random blocks as PNG, decodes it at a quarter of its width and compares the
 * result with the blocks it was painted from. The fixed seed gives the same picture on each run.
 */
using Driftwood.Desktop;

namespace Driftwood.Tests;

public sealed class PictureTests
{
    private readonly SkiaImageCodec codec = new();

    /// <summary>Blocks of 4 × 4 pixels of one colour each, some of them clear, which shrink to one pixel each.</summary>
    [Fact]
    public void AWidePictureIsShrunkRowByRowToTheColoursOfItsBlocks()
    {
        var random = new Random(7);
        var picture = new Image(1200, 600);
        var blocks = new uint[300, 150];
        for (int y = 0; y < 150; y++)
        {
            for (int x = 0; x < 300; x++)
            {
                blocks[x, y] = random.Next(6) == 0 ? 0 : 0xff000000 | (uint)random.Next(0x1000000);
                for (int i = 0; i < 16; i++)
                {
                    picture[(x * 4) + (i % 4), (y * 4) + (i / 4)] = blocks[x, y];
                }
            }
        }

        byte[] file = codec.EncodePng(picture);
        // The decoded picture alone would not show whether this file can be read by rows, so the
        // row reader is tried by itself.
        using (PngRows? rows = PngRows.Open(file, 1200, 600))
        {
            Assert.NotNull(rows);
        }

        // 1200 / 300 = 4, so each pixel of the result covers exactly one block and must equal it
        // without tolerance.
        Image shrunk = codec.Decode(file, 300)!;
        Assert.Equal((300, 150), (shrunk.Width, shrunk.Height));
        for (int y = 0; y < 150; y++)
        {
            for (int x = 0; x < 300; x++)
            {
                Assert.True(shrunk[x, y] == blocks[x, y], $"At {x}, {y}: {shrunk[x, y]:x8} for {blocks[x, y]:x8}");
            }
        }

        // Half a file must give null, not a picture whose lower rows are missing.
        Assert.Null(codec.Decode(file[..(file.Length / 2)], 300));
    }
}
