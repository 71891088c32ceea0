namespace Driftwood.Engine;

/// <summary>All sprites, clips, layouts, fonts and sounds of a content folder. It never changes once loaded.</summary>
public sealed class ContentLibrary
{
    private readonly ILookup<string, string> files;
    private readonly string folder;

    /// <exception cref="ContentException">A file is at fault.</exception>
    public ContentLibrary(string folder)
    {
        this.folder = folder;
        files = Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal)
            .ToLookup(path => Path.GetExtension(path));
        Task<Dictionary<string, LayoutNode>> layouts = Task.Run(() => LayoutReader.Read(Lines(".layout")));
        Task<Dictionary<string, AudioClip>> sounds = Task.Run(() => SoundReader.Read(Lines(".sounds")));
        Sprites = new SpriteReader(ContentLine.Read(folder, Path.Combine(folder, "palette.txt"))).Read(Lines(".sprites"));
        Clips = ClipReader.Read(Lines(".clips"), Sprites);
        Fonts = FontReader.Read(Lines(".font"), Sprites, [.. files[".otf"], .. files[".ttf"]]);
        Layouts = layouts.GetAwaiter().GetResult();
        Sounds = sounds.GetAwaiter().GetResult();
    }

    public IReadOnlyDictionary<string, Sprite> Sprites { get; }

    public IReadOnlyDictionary<string, Clip> Clips { get; }

    public IReadOnlyDictionary<string, Font> Fonts { get; }

    public IReadOnlyDictionary<string, LayoutNode> Layouts { get; }

    public IReadOnlyDictionary<string, AudioClip> Sounds { get; }

    /// <summary>The first outline font, for a text that names none.</summary>
    public OutlineFont DefaultFont => field ??= Fonts.Values.OfType<OutlineFont>().First();

    public Sprite Sprite(string name) =>
        Sprites.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no sprite '{name}'.");

    public LayoutNode Layout(string name) =>
        Layouts.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no layout '{name}'.");

    private IEnumerable<ContentLine> Lines(string ending) =>
        files[ending].SelectMany(path => ContentLine.Read(folder, path));
}
