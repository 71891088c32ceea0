/*
 * Writes two series of contact sheets from the shipped content, one with an entry for each sprite
 * and one with an entry for each clip and its frames. Pages are saved as they fill up, and the
 * last of each series at the closing Finish.
 */
namespace Driftwood.Tools;

/// <summary>Labelled contact sheets of every sprite, and of the frames of every clip.</summary>
internal static class Sheets
{
    public static int Write(string folder)
    {
        ContentLibrary content = HeadlessHost.ShippedContent;
        Directory.CreateDirectory(folder);

        var sprites = new ContactSheet(content.DefaultFont, Path.Combine(folder, "sprites"));
        foreach (Sprite sprite in content.Sprites.Values)
        {
            sprites.Add(sprite.Name, [sprite]);
        }

        var clips = new ContactSheet(content.DefaultFont, Path.Combine(folder, "clips"));
        foreach (Clip clip in content.Clips.Values)
        {
            // Frames follow the order of tracks, then of keys within a track. Keys without a
            // sprite drop out, and a sprite used by two keys is shown twice.
            Sprite[] frames = [.. clip.Tracks.SelectMany(t => t.Keys).Select(key => key.Value.Sprite).OfType<Sprite>()];
            clips.Add(Describe(clip), frames);
        }

        int pages = sprites.Finish() + clips.Finish();
        Console.WriteLine($"{content.Sprites.Count} sprites and {content.Clips.Count} clips on {pages} sheets in {folder}");
        return 0;
    }

    /// <summary>
    /// A looping clip Walk of length 2 with one event reads "Walk 2s loop, Step at 1".
    /// </summary>
    private static string Describe(Clip clip) =>
        $"{clip.Name} {clip.Length}s{(clip.Loop ? " loop" : "")}"
        + string.Concat(clip.Events.Select(e => $", {e.Message.Method} at {e.Time}"));
}
