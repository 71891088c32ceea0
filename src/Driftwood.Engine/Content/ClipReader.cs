/*
 * Builds clips from content lines, one statement to a line. A clip line opens a clip, and the
 * event, frames and property lines after it fill that clip until the next clip line. The header
 * has to come first also because its length bounds the events and spaces the frames. Malformed
 * lines are reported by throwing what line.Fault returns, which ends the whole read.
 */
namespace Driftwood.Engine;

internal static class ClipReader
{
    public static Dictionary<string, Clip> Read(IEnumerable<ContentLine> lines, IReadOnlyDictionary<string, Sprite> sprites)
    {
        var clips = new Dictionary<string, Clip>();
        Clip? clip = null;
        foreach (ContentLine line in lines)
        {
            if (line[0] == "clip")
            {
                clip = line.Define(clips, line[1], ReadHeader(line));
            }
            else if (clip is null)
            {
                throw line.Fault("this line belongs to no clip");
            }
            else if (line[0] == "event")
            {
                AddEvent(clip, line);
            }
            else
            {
                Track track = line[0] == "frames" ? ReadFrames(line, clip, sprites) : ReadTrack(line, sprites);
                // Track.At reads its first key without a check, so an empty track must not get
                // through.
                clip.Tracks.Add(track.Keys.Length > 0 ? track : throw line.Fault("the track has no keys"));
            }
        }

        return clips;
    }

    /// <summary>
    /// The pattern admits nothing but 'loop' as a fourth word, so counting the words is enough to
    /// set the flag.
    /// </summary>
    private static Clip ReadHeader(ContentLine line) =>
        line.ParseNumber(line[2]) is > 0 and float length && line.Words[3..] is [] or ["loop"]
            ? new Clip(line[1], length, loop: line.Words.Length > 3)
            : throw line.Fault("a clip has a name, a length above 0 and perhaps 'loop'");

    private static void AddEvent(Clip clip, ContentLine line)
    {
        float time = line.ParseNumber(line[1]);
        if (time < 0 || time > clip.Length)
        {
            throw line.Fault("the event lies outside the clip");
        }

        var message = new Message(line[2], line.Words.ElementAtOrDefault(3));
        // Keeps the events sorted by time, with equal times in line order: beside events at 0.2
        // and 0.5, another at 0.2 goes to index 1.
        clip.Events.Insert(clip.Events.FindLastIndex(e => e.Time <= time) + 1, (time, message));
    }

    private static Track ReadFrames(ContentLine line, Clip clip, IReadOnlyDictionary<string, Sprite> sprites)
    {
        string[] names = line.Words[2..];
        var keys = new (float, TrackValue)[names.Length];
        for (int i = 0; i < keys.Length; i++)
        {
            // Spaces the frames evenly: four in a clip of 1 second start at 0, 0.25, 0.5 and 0.75,
            // so the last is held as long as the others.
            keys[i] = (clip.Length * i / keys.Length, ReadValue(line, TrackProperty.Sprite, names[i], sprites));
        }

        return new Track(line[1], TrackProperty.Sprite, Linear: false, keys);
    }

    private static Track ReadTrack(ContentLine line, IReadOnlyDictionary<string, Sprite> sprites)
    {
        TrackProperty property = line.ParseEnum<TrackProperty>(line[0]);
        bool linear = line[2] == "linear";
        string[] words = line.Words[(linear ? 3 : 2)..];
        var keys = new (float Time, TrackValue Value)[words.Length];
        for (int i = 0; i < keys.Length; i++)
        {
            keys[i] = words[i].Split(':') is [string time, string value]
                ? (line.ParseNumber(time), ReadValue(line, property, value, sprites))
                : throw line.Fault($"'{words[i]}' is not time:value");
            // Track.At scans forward and relies on ascending times. Equal times are allowed and
            // make a jump to the later key.
            if (i > 0 && keys[i].Time < keys[i - 1].Time)
            {
                throw line.Fault("the keys are not in the order of their times");
            }
        }

        // Blending in Track.At carries only the numbers, so a linear sprite track would lose its
        // sprites.
        return new Track(line[1], property, linear && property != TrackProperty.Sprite, keys);
    }

    /// <summary>
    /// Alpha, Active and Flip share the number format, so a flag is written as 1 or 0. The word
    /// 'none' gives a key that clears the sprite.
    /// </summary>
    private static TrackValue ReadValue(
        ContentLine line, TrackProperty property, string text, IReadOnlyDictionary<string, Sprite> sprites) => property switch
        {
            TrackProperty.Sprite => new TrackValue(default, text == "none" ? null : line.Find(sprites, text, "sprite")),
            TrackProperty.Position or TrackProperty.Scale or TrackProperty.Size => TrackValue.Of(line.ParsePair(text)),
            TrackProperty.Color => TrackValue.Of(line.ParseColor(text)),
            _ => TrackValue.Of(line.ParseNumber(text)),
        };
}
