namespace Driftwood.Harness;

/// <summary>
/// Whether a picture is drawn with a dark outline, the mark of something that looks as if it could be tapped. Both the
/// stranger's eye and the audit's ask it, from several threads, so the answer for each picture is worked out once
/// under a lock.
/// </summary>
public static class Outline
{
    /// <summary>Share of a picture's rim that must be dark for it to count as outlined.</summary>
    private const float DarkRim = 0.55f;

    /// <summary>Below this brightness a rim pixel counts as dark.</summary>
    private const float Dark = 0.3f;

    private static readonly Dictionary<Sprite, bool> Known = [];

    public static bool IsOutlined(Sprite sprite)
    {
        lock (Known)
        {
            if (!Known.TryGetValue(sprite, out bool outlined))
            {
                Known[sprite] = outlined = Measure(sprite.Image);
            }

            return outlined;
        }
    }

    private static bool Measure(Image image)
    {
        int rim = 0, dark = 0;
        for (int y = 0; y < image.Height; y++)
        {
            for (int x = 0; x < image.Width; x++)
            {
                uint pixel = image.Pixels[(y * image.Width) + x];
                if (pixel >> 24 == 0 || !IsRim(image, x, y))
                {
                    continue;
                }

                rim++;
                float luma = ((0.3f * ((pixel >> 16) & 0xff)) + (0.59f * ((pixel >> 8) & 0xff)) + (0.11f * (pixel & 0xff)))
                    / (pixel >> 24);
                dark += luma < Dark ? 1 : 0;
            }
        }

        return rim > 0 && dark >= DarkRim * rim;
    }

    /// <summary>A pixel on the picture's edge or beside a clear one.</summary>
    private static bool IsRim(Image image, int x, int y) =>
        x == 0 || y == 0 || x == image.Width - 1 || y == image.Height - 1
        || image.Pixels[(y * image.Width) + x - 1] >> 24 == 0 || image.Pixels[(y * image.Width) + x + 1] >> 24 == 0
        || image.Pixels[((y - 1) * image.Width) + x] >> 24 == 0 || image.Pixels[((y + 1) * image.Width) + x] >> 24 == 0;
}
