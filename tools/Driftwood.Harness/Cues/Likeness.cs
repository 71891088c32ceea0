namespace Driftwood.Harness;

/// <summary>
/// How much an item's picture calls a thing on the field to mind, the way an eye ties a bar to the rock it came from:
/// by the colours they share. The outline and shadow inks, which every picture has, say nothing and are left out; a
/// colour the icon shows only in a speck is left out too, and the thing must show a colour in quantity to share it.
/// </summary>
public static class Likeness
{
    /// <summary>From this likeness up, a person would take the icon to come from the thing.</summary>
    public const double Alike = 0.6;

    /// <summary>Below this brightness (0..1) a colour reads as outline or shade, not as the stuff a thing is made of.</summary>
    private const float Ink = 0.3f;

    /// <summary>A colour covering less of the icon than this is a glint, not part of its look.</summary>
    private const float IconSpeck = 0.04f;

    /// <summary>A thing shows a colour in quantity when it covers this share of its coloured pixels, and a few pixels at least.</summary>
    private const float ThingShare = 0.04f;

    private const int ThingPixels = 3;

    /// <summary>How much two outlines, stood on the same spot, must cover of each other to pass for one shape.</summary>
    private const double SameOutline = 0.6;

    /// <summary>How deep, in pixels, a frame's side walls are, and how far a thing may be shifted to lie on them.</summary>
    private const int Wall = 4, Shift = 4;

    private static readonly Dictionary<Image, Dictionary<uint, int>> Counted = [];
    private static readonly Dictionary<(Sprite, Sprite), bool> Looks = [];
    private static readonly Dictionary<(Sprite, Sprite), double> Pairs = [];
    private static readonly Dictionary<Image, Sprite> Turned = [];

    /// <summary>
    /// A drawn picture as the eye gets it: in the colours its renderer draws it in. A beast's stronger kin is the same
    /// picture with its hue turned, and what its scarf or body then shows is the turned colour, not the letter drawn.
    /// </summary>
    public static Sprite AsDrawn(SpriteRenderer renderer)
    {
        Sprite sprite = renderer.Sprite!;
        Image image = renderer.Coloured(sprite.Image);
        if (image == sprite.Image)
        {
            return sprite;
        }

        lock (Turned)
        {
            return Turned.TryGetValue(image, out Sprite? turned) ? turned : Turned[image] = new Sprite(sprite.Name, image, sprite.Pivot);
        }
    }

    /// <summary>The share, 0..1, of the icon's own colours that the thing also shows in quantity.</summary>
    public static double Of(Sprite icon, Sprite thing)
    {
        lock (Pairs)
        {
            if (!Pairs.TryGetValue((icon, thing), out double likeness))
            {
                Pairs[(icon, thing)] = likeness = Of(icon, [thing]);
            }

            return likeness;
        }
    }

    /// <summary>As <see cref="Of(Sprite, Sprite)"/>, where a colour counts as shown if any one of the pictures shows it in quantity.</summary>
    public static double Of(Sprite icon, IEnumerable<Sprite> around)
    {
        uint[] colours = Colours(icon.Image);
        if (colours.Length == 0)
        {
            return 0;
        }

        var shown = new HashSet<uint>();
        foreach (Sprite thing in around)
        {
            shown.UnionWith(Plenty(thing.Image));
        }

        return colours.Count(shown.Contains) / (double)colours.Length;
    }

    /// <summary>Whether a person would take the icon to come from the thing, or from what is drawn around it.</summary>
    public static bool IsAlike(Sprite icon, IEnumerable<Sprite> around) => Of(icon, around) >= Alike;

    /// <summary>
    /// Whether two pictures of things would pass for the same kind of thing: each shows the other's colours, and their
    /// outlines, stood on the same spot, mostly cover each other.
    /// </summary>
    public static bool SameLook(Sprite one, Sprite other)
    {
        if (one == other || one.Image == other.Image)
        {
            return true;
        }

        lock (Looks)
        {
            if (!Looks.TryGetValue((one, other), out bool same))
            {
                same = Of(one, other) >= Alike && Of(other, one) >= Alike && Overlap(one.Image, other.Image) >= SameOutline;
                Looks[(one, other)] = Looks[(other, one)] = same;
            }

            return same;
        }
    }

    /// <summary>
    /// The share, 0..1, of a frame's side walls that a thing repeats pixel for pixel, each wall laid against the
    /// thing's own side of the same name, at the best of a few small shifts: whether the thing is set in the same
    /// surround, whatever fills it.
    /// </summary>
    public static double Framed(Sprite thing, Sprite frame)
    {
        (Image image, Image walls) = (thing.Image, frame.Image);
        int depth = Math.Min(Wall, walls.Width / 2);
        double best = 0;
        for (int dx = -Shift; dx <= Shift; dx++)
        {
            for (int dy = -Shift; dy <= Shift; dy++)
            {
                int same = 0, all = 0;
                for (int y = 0; y < walls.Height; y++)
                {
                    for (int x = 0; x < walls.Width; x++)
                    {
                        uint pixel = walls.Pixels[(y * walls.Width) + x];
                        if (pixel >> 24 < 0x80 || (x >= depth && x < walls.Width - depth))
                        {
                            continue;
                        }

                        all++;
                        int tx = (x < depth ? x : x + image.Width - walls.Width) + dx, ty = y + image.Height - walls.Height + dy;
                        same += (uint)tx < image.Width && (uint)ty < image.Height && image.Pixels[(ty * image.Width) + tx] == pixel ? 1 : 0;
                    }
                }

                best = all == 0 ? best : Math.Max(best, same / (double)all);
            }
        }

        return best;
    }

    /// <summary>
    /// As <see cref="Of(Sprite, Sprite)"/>, for only what a thing adds to a plainer one of its kind: its pixels that
    /// differ from the plain one's, the two laid with their bottom middles on one another. Crystals standing in a
    /// vase's mouth are told by their own colours, not by the glaze they share with every vase.
    /// </summary>
    public static double OfChange(Sprite icon, Sprite thing, Sprite plain)
    {
        uint[] colours = Colours(icon.Image);
        (Image one, Image other) = (thing.Image, plain.Image);
        (int width, int height) = (Math.Max(one.Width, other.Width), Math.Max(one.Height, other.Height));
        var changed = new Dictionary<uint, int>();
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                uint pixel = At(one, x - ((width - one.Width) / 2), y - (height - one.Height));
                if (pixel >> 24 == 0xff && Brightness(pixel) >= Ink && pixel != At(other, x - ((width - other.Width) / 2), y - (height - other.Height)))
                {
                    changed[pixel] = changed.GetValueOrDefault(pixel) + 1;
                }
            }
        }

        int total = changed.Values.Sum();
        return colours.Length == 0 ? 0
            : colours.Count(colour => changed.GetValueOrDefault(colour) is int count && count >= ThingPixels && count >= ThingShare * total)
                / (double)colours.Length;
    }

    private static uint At(Image image, int x, int y) =>
        (uint)x < image.Width && (uint)y < image.Height ? image.Pixels[(y * image.Width) + x] : 0;

    /// <summary>The colours that make up a picture's look: neither ink nor specks.</summary>
    public static uint[] Colours(Image image)
    {
        Dictionary<uint, int> counts = Count(image);
        int total = counts.Values.Sum();
        return [.. counts.Where(c => c.Value >= IconSpeck * total).Select(c => c.Key)];
    }

    /// <summary>The colours a picture shows in quantity.</summary>
    private static IEnumerable<uint> Plenty(Image image)
    {
        Dictionary<uint, int> counts = Count(image);
        int total = counts.Values.Sum();
        return counts.Where(c => c.Value >= ThingPixels && c.Value >= ThingShare * total).Select(c => c.Key);
    }

    /// <summary>How many pixels of each solid, bright-enough colour a picture has.</summary>
    private static Dictionary<uint, int> Count(Image image)
    {
        lock (Counted)
        {
            if (Counted.TryGetValue(image, out Dictionary<uint, int>? known))
            {
                return known;
            }

            var counts = new Dictionary<uint, int>();
            foreach (uint pixel in image.Pixels)
            {
                if (pixel >> 24 == 0xff && Brightness(pixel) >= Ink)
                {
                    counts[pixel] = counts.GetValueOrDefault(pixel) + 1;
                }
            }

            return Counted[image] = counts;
        }
    }

    /// <summary>The solid pixels both pictures have, over those either has, with their bottom middles laid on one another.</summary>
    private static double Overlap(Image one, Image other)
    {
        (int width, int height) = (Math.Max(one.Width, other.Width), Math.Max(one.Height, other.Height));
        int both = 0, either = 0;
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                bool a = Solid(one, x - ((width - one.Width) / 2), y - (height - one.Height));
                bool b = Solid(other, x - ((width - other.Width) / 2), y - (height - other.Height));
                both += a && b ? 1 : 0;
                either += a || b ? 1 : 0;
            }
        }

        return either == 0 ? 0 : both / (double)either;
    }

    private static bool Solid(Image image, int x, int y) =>
        (uint)x < image.Width && (uint)y < image.Height && image.Pixels[(y * image.Width) + x] >> 24 >= 0x80;

    private static float Brightness(uint pixel) =>
        ((0.3f * ((pixel >> 16) & 0xff)) + (0.59f * ((pixel >> 8) & 0xff)) + (0.11f * (pixel & 0xff))) / 255f;
}
