/*
 * Turns content lines into sprites in two stages. Read first gathers a Source for each sprite,
 * with its header, body lines and the palette in force there. Build then makes each one, through
 * Draw for letter grids or Compose for layers, and WithOptions applies the header's options to
 * either. ReadLayer calls Build for the part it names, so sprites are finished in order of need
 * and kept in a dictionary for reuse.
 */
namespace Driftwood.Engine;

/// <summary>Reads grids of palette letters, and sprites composed of others.</summary>
internal sealed class SpriteReader
{
    private readonly Dictionary<string, Source> sources = [];
    private readonly Dictionary<string, Sprite> sprites = [];
    /// <summary>
    /// Sources whose building has begun; none is taken out. Build answers finished sprites before
    /// it asks this set, so meeting a source here again means a cycle.
    /// </summary>
    private readonly HashSet<Source> composing = [];
    /// <summary>
    /// Indexed by ASCII letter. Null means no such colour, unlike '.', whose pixel 0 counts as one.
    /// </summary>
    private readonly uint?[] palette = new uint?[128];

    public SpriteReader(IEnumerable<ContentLine> paletteFile)
    {
        palette['.'] = 0;
        foreach (ContentLine line in paletteFile)
        {
            AddColor(palette, line, line[0], line[1]);
        }
    }

    public Dictionary<string, Sprite> Read(IEnumerable<ContentLine> lines)
    {
        (string? file, uint?[] colors) = (null, palette);
        Source? source = null;
        foreach (ContentLine line in lines)
        {
            if (line.File != file)
            {
                (file, colors, source) = (line.File, palette, null);
            }

            // A grid row is told by having no space after its indent, so "..ab" gives the empty
            // directive.
            string directive = line.Text.AsSpan().TrimStart().Contains(' ') ? line[0] : "";
            if (directive == "color")
            {
                // Copied before the change, because sources already read hold the old array and
                // are drawn only later.
                AddColor(colors = [.. colors], line, line[1], line[2]);
            }
            else if (directive is "sprite" or "compose")
            {
                source = line.Define(sources, line[1], new Source(line, colors));
            }
            else if ((source?.Header[0], directive) is ("sprite", "") or ("compose", "layer"))
            {
                source!.Body.Add(line);
            }
            else
            {
                throw line.Fault("this line belongs to no sprite");
            }
        }

        // Building waits until all lines are read, so a layer may name a sprite defined further
        // down.
        foreach (Source each in sources.Values)
        {
            Build(each);
        }

        return sprites;
    }

    /// <summary>
    /// The pattern takes exactly one character below 128, which keeps the index inside the table.
    /// </summary>
    private static void AddColor(uint?[] colors, ContentLine line, string letter, string hex) =>
        colors[letter is [< '\u0080' and var c] ? c : throw line.Fault($"'{letter}' is not one ASCII character")] =
            line.ParseColor(hex).ToPixel();

    private static uint Pixel(Source source, ContentLine line, char letter) =>
        (letter < source.Colors.Length ? source.Colors[letter] : null) ?? throw line.Fault($"'{letter}' is no colour");

    private static Image Draw(Source source)
    {
        // The first row sets the width. Build has already refused an empty body.
        var image = new Image(source.Body[0].Text.AsSpan().TrimStart().Length, source.Body.Count);
        uint?[] colors = source.Colors;
        for (int y = 0; y < image.Height; y++)
        {
            ContentLine line = source.Body[y];
            ReadOnlySpan<char> row = line.Text.AsSpan().TrimStart();
            if (row.Length != image.Width)
            {
                throw line.Fault($"the row is {row.Length} wide, the first {image.Width}");
            }

            Span<uint> target = image.Pixels.AsSpan(y * image.Width, image.Width);
            for (int x = 0; x < row.Length; x++)
            {
                char letter = row[x];
                target[x] = letter < colors.Length && colors[letter] is uint pixel ? pixel : Pixel(source, line, letter);
            }
        }

        return image;
    }

    private static Sprite WithOptions(ContentLine header, Image image, Vector2? pivot)
    {
        SliceBorder border = default;
        // Options start after the kind and the name. A pivot spans three words and a slice five,
        // so "pivot 4 0 slice 1 1 1 1" is read at words 2 and 5.
        for (int i = 2; i < header.Words.Length; i += header[i] == "pivot" ? 3 : 5)
        {
            if (header[i] == "pivot")
            {
                pivot = new Vector2(header.ParseNumber(header[i + 1]), header.ParseNumber(header[i + 2]));
                continue;
            }

            int[] edges = header[i] == "slice"
                ? [.. Enumerable.Range(i + 1, 4).Select(word => header.ParseWhole(header[word]))]
                : throw header.Fault($"'{header[i]}' is no option of a sprite");
            border = new SliceBorder(edges[0], edges[1], edges[2], edges[3]);
            // At least one column and one row must remain: in an image 8 wide, side borders of 3
            // and 4 pass, 4 and 4 fail.
            if (edges.Min() < 0 || border.Left + border.Right >= image.Width || border.Top + border.Bottom >= image.Height)
            {
                throw header.Fault("the slice borders leave no middle");
            }
        }

        return new Sprite(header[1], image, pivot, border);
    }

    private Sprite Build(Source source)
    {
        ContentLine header = source.Header;
        if (sprites.TryGetValue(header[1], out Sprite? built))
        {
            return built;
        }

        if (source.Body.Count == 0 || !composing.Add(source))
        {
            throw header.Fault(source.Body.Count == 0 ? "the sprite is empty" : "the sprite is composed of itself");
        }

        return sprites[header[1]] = header[0] == "compose" ? Compose(source) : WithOptions(header, Draw(source), null);
    }

    private Sprite Compose(Source source)
    {
        List<Layer> layers = source.Body.ConvertAll(line => ReadLayer(source, line));
        PixelBox whole = layers.Aggregate(default(PixelBox), (box, layer) => box.Union(layer.Box));
        var image = new Image(whole.Width, whole.Height);
        foreach ((Image part, PixelBox box, bool flip, Dictionary<uint, uint> swaps) in layers)
        {
            for (int y = 0; y < part.Height; y++)
            {
                ReadOnlySpan<uint> row = part.Pixels.AsSpan(y * part.Width, part.Width);
                // Shifts the box so that the union's top-left corner is pixel 0: with whole.Left
                // at -4, a box at -1 starts in column 3.
                Span<uint> target = image.Pixels.AsSpan(
                    ((box.Top - whole.Top + y) * image.Width) + box.Left - whole.Left, part.Width);
                for (int x = 0; x < row.Length; x++)
                {
                    uint pixel = row[flip ? row.Length - 1 - x : x];
                    // Each pixel is looked up once, so swaps do not chain. Matching is by pixel
                    // value, so letters that share a colour change together.
                    target[x] = Pixels.Over(swaps.Count > 0 ? swaps.GetValueOrDefault(pixel, pixel) : pixel, target[x]);
                }
            }
        }

        // Boxes are measured from the new pivot, so the union places it: left -4 and bottom 2 give
        // the pivot (4, 2).
        return WithOptions(source.Header, image, new Vector2(-whole.Left, whole.Bottom));
    }

    private Layer ReadLayer(Source source, ContentLine line)
    {
        Sprite part = Build(line.Find(sources, line[1], "sprite"));
        bool flip = false;
        var swaps = new Dictionary<uint, uint>();
        for (int i = 4; i < line.Words.Length; i++)
        {
            if (line[i] == "flip")
            {
                flip = true;
            }
            else if (line[i] == "swap" && line[++i].Split('=') is [string from, string to] && from.Length == to.Length)
            {
                foreach ((char old, char replacement) in from.Zip(to))
                {
                    // Both letters are looked up in the composing sprite's palette, not the
                    // part's; "ab=cd" turns a into c and b into d.
                    swaps[Pixel(source, line, old)] = Pixel(source, line, replacement);
                }
            }
            else
            {
                throw line.Fault($"'{line[i]}' is no option of a layer");
            }
        }

        // Puts the part's pivot, mirrored by a flip, on the given x: with width 8, pivot 3 and x
        // 10 the left edge is 7, or 5 when flipped.
        int left = line.ParseWhole(line[2]) - (int)(flip ? part.Size.X - part.Pivot.X : part.Pivot.X);
        // The line counts y upward but boxes count it downward: pivot 2 at y 5 gives bottom -3.
        int bottom = (int)part.Pivot.Y - line.ParseWhole(line[3]);
        var box = new PixelBox(left, bottom - part.Image.Height, left + part.Image.Width, bottom);
        return new Layer(part.Image, box, flip, swaps);
    }

    private sealed class Source(ContentLine header, uint?[] colors)
    {
        public ContentLine Header => header;

        public uint?[] Colors => colors;

        public List<ContentLine> Body { get; } = [];
    }

    /// <param name="Box">Where it lies relative to the new pivot, with y downward.</param>
    private sealed record Layer(Image Image, PixelBox Box, bool Flip, Dictionary<uint, uint> Swaps);
}
