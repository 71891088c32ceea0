namespace Driftwood.Engine;

/// <summary>All sprites, clips, layouts, fonts and sounds of a content folder. It never changes once loaded.</summary>
public sealed class ContentLibrary
{
    private readonly ILookup<string, string> files;
    private readonly string folder;
    private volatile bool isChecked;

    /// <param name="game">When given, the content is checked for it on the way, as <see cref="Check"/> would.</param>
    /// <exception cref="ContentException">A file is at fault.</exception>
    public ContentLibrary(string folder, IGame? game = null)
    {
        this.folder = folder;
        files = Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal)
            .ToLookup(path => Path.GetExtension(path));

        // Most of the check needs nothing but the layouts, so it runs while the sprites are read.
        List<LayoutCheck.Reference> references = [];
        Task<Dictionary<string, LayoutNode>> layouts = Task.Run(() =>
        {
            Dictionary<string, LayoutNode> read = LayoutReader.Read(Lines(".layout"));
            if (game is not null)
            {
                game.CheckLayouts(read);
                references = LayoutCheck.Read(AllLayoutNodes = LayoutNode.AllOf(read.Values), game);
            }

            return read;
        });
        Task<Dictionary<string, AudioClip>> sounds = Task.Run(() => SoundReader.Read(Lines(".sounds")));
        Sprites = new SpriteReader(ContentLine.Read(folder, Path.Combine(folder, "palette.txt"))).Read(Lines(".sprites"));
        Clips = ClipReader.Read(Lines(".clips"), Sprites);
        Fonts = FontReader.Read(Lines(".font"), Sprites, [.. files[".otf"], .. files[".ttf"]]);
        Layouts = layouts.GetAwaiter().GetResult();
        Sounds = sounds.GetAwaiter().GetResult();
        if (game is not null)
        {
            LayoutCheck.Resolve(this, references);
            isChecked = true;
        }
    }

    public IReadOnlyDictionary<string, Sprite> Sprites { get; }

    public IReadOnlyDictionary<string, Clip> Clips { get; }

    public IReadOnlyDictionary<string, Font> Fonts { get; }

    public IReadOnlyDictionary<string, LayoutNode> Layouts { get; }

    public IReadOnlyDictionary<string, AudioClip> Sounds { get; }

    /// <summary>The first outline font, for a text that names none.</summary>
    public OutlineFont DefaultFont => field ??= Fonts.Values.OfType<OutlineFont>().First();

    /// <summary>Every object of every layout once, although layouts share the children that they use.</summary>
    public IReadOnlyList<LayoutNode> AllLayoutNodes
    {
        get => field ??= LayoutNode.AllOf(Layouts.Values);
        private set;
    }

    /// <summary>How many files the library was read from.</summary>
    public int FileCount => files.Sum(group => group.Count());

    /// <summary>
    /// Refuses content that the game could not build: an attribute that nobody reads, a value that does not parse, a
    /// name that leads nowhere. Content is read for one game, so it is checked once, for the first that asks.
    /// </summary>
    /// <exception cref="ContentException">The first fault, with its file and line.</exception>
    public void Check(IGame game)
    {
        if (!isChecked)
        {
            game.CheckLayouts(Layouts);
            LayoutCheck.Resolve(this, LayoutCheck.Read(AllLayoutNodes, game));
            isChecked = true;
        }
    }

    public Sprite Sprite(string name) =>
        Sprites.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no sprite '{name}'.");

    public LayoutNode Layout(string name) =>
        Layouts.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no layout '{name}'.");

    private IEnumerable<ContentLine> Lines(string ending) =>
        files[ending].SelectMany(path => ContentLine.Read(folder, path));
}
