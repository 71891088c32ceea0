/*
 * Read passes the lines in order to one reader, whose fields remember what is open: stack takes
 * the "osc" lines of the latest instrument or effect, tune is the tune being written and part the
 * instrument now playing in it. A line that starts with no keyword is played as notes into that
 * part. Tunes and effects both become a Score behind an AudioClip. EndPart checks a part's length,
 * so it must run before part or tune is replaced, and once more after the last line.
 */
namespace Driftwood.Engine;

/// <summary>Reads instruments, phrases, tunes and effects.</summary>
internal sealed class SoundReader
{
    /// <summary>
    /// A letter's index is its semitone above C, with spaces where the sharps lie: C is 0, E 4, F 5
    /// and B 11.
    /// </summary>
    private const string Scale = "C D EF G A B";
    /// <summary>
    /// Tolerance in beats, since lengths such as thirds do not add up exactly in floats.
    /// </summary>
    private const float Slack = 0.01f;

    private readonly Dictionary<string, AudioClip> clips = [];
    private readonly Dictionary<string, List<Oscillator>> instruments = [];
    private readonly Dictionary<string, ContentLine> phrases = [];
    private List<Oscillator>? stack;
    private Tune? tune;
    private Part? part;

    public static Dictionary<string, AudioClip> Read(IEnumerable<ContentLine> lines)
    {
        var reader = new SoundReader();
        foreach (ContentLine line in lines)
        {
            reader.Take(line);
        }

        reader.EndPart();
        return reader.clips;
    }

    private static Oscillator ReadOscillator(ContentLine line)
    {
        var options = new Options(line, from: 2);
        // Read first because it decides two properties. With "band" given, "low" is never taken,
        // so RefuseTheRest reports it.
        Vector2? band = options.Pair("band");
        var oscillator = new Oscillator(line.ParseEnum<Waveform>(line[1]))
        {
            Gain = options.Number("gain") ?? 1,
            Hertz = options.Number("hz"),
            Ratio = options.Number("ratio") ?? 1,
            Delay = options.Number("at") ?? 0,
            Hold = options.Number("hold"),
            Attack = options.Number("attack") ?? 0.002f,
            Decay = options.Number("decay"),
            Sustain = options.Number("sustain") ?? 0,
            Release = options.Number("release") ?? 0.02f,
            Glide = options.Pair("glide") ?? default,
            Vibrato = options.Pair("vibrato") ?? default,
            Tremolo = options.Pair("tremolo") ?? default,
            Cutoff = band ?? options.Pair("low"),
            BandPass = band is not null,
            Resonance = options.Number("q") ?? 0.7f,
        };
        options.RefuseTheRest();
        return oscillator;
    }

    private static float Hertz(ContentLine line, string note, int transposition)
    {
        // A note is a letter, perhaps "#" or "b", and one octave digit, as in "A4" or "F#3".
        if (note is not [>= 'A' and <= 'G', .., >= '0' and <= '9'] || note[1..^1] is not ("" or "#" or "b"))
        {
            throw line.Fault($"'{note}' is not a note");
        }

        // A4 gives 9 + 0 + 48 = 57, which the next line maps to 440 Hz. C#5 gives 0 + 1 + 60 = 61,
        // four semitones higher, about 554 Hz.
        int semitone = Scale.IndexOf(note[0]) + (note[1] switch { '#' => 1, 'b' => -1, _ => 0 }) + (12 * (note[^1] - '0'));
        return 440 * float.Exp2((semitone + transposition - 57) / 12f);
    }

    private void Take(ContentLine line)
    {
        switch (line[0])
        {
            case "instrument":
                // The dictionary and stack hold the same list, so the "osc" lines that follow fill
                // the instrument.
                stack = line.Define(instruments, line[1], []);
                break;
            case "osc":
                (stack ?? throw line.Fault("this belongs to no instrument or effect")).Add(ReadOscillator(line));
                break;
            case "phrase":
                // Kept unread: its notes are parsed when a part plays it, so a bad note in an
                // unused phrase goes unreported.
                line.Define(phrases, line[1], line);
                break;
            case "effect" or "tune":
                BeginSound(line);
                break;
            case "part" when tune is not null:
                EndPart();
                var options = new Options(line, from: 2);
                part = new Part(line, line.Find(instruments, line[1], "instrument"), options.Number("gain") ?? 1);
                options.RefuseTheRest();
                break;
            default:
                Play(line, line.Words, transposition: 0);
                break;
        }
    }

    private void BeginSound(ContentLine line)
    {
        // Must come first, as it measures the open part against the tune that is replaced below.
        EndPart();
        var options = new Options(line, from: 2);
        (float level, float room) = (options.Needed("level"), options.Number("room") ?? 0);
        Score score;
        if (line[0] == "tune")
        {
            (float beat, float meter, float bars) = (60 / options.Needed("tempo"), options.Needed("meter"), options.Needed("bars"));
            // At tempo 120, meter 4 and 8 bars, a beat lasts 0.5 seconds, the score 16 seconds and
            // the tune 32 beats.
            score = new Score(beat * meter * bars, loops: true, level, room);
            (tune, stack) = (new Tune(score, beat, meter, meter * bars), null);
        }
        else
        {
            float seconds = options.Needed("length");
            score = new Score(seconds, loops: options.Flag("loop"), level, room);
            (tune, stack) = (null, []);
            // An effect is a single note from the start at full gain. It holds the list in stack,
            // which the "osc" lines below have yet to fill.
            score.Notes.Add((0, 1, new Note(stack, 440, seconds)));
        }

        options.RefuseTheRest();
        // Synthesise is passed as a delegate, because the lines that give notes and oscillators
        // come only after this one.
        line.Define(clips, line[1], new AudioClip(line[1], score.SampleCount, score.Synthesise));
    }

    private void Play(ContentLine line, string[] words, int transposition)
    {
        if (part is null || tune is null)
        {
            throw line.Fault("these notes belong to no part");
        }

        foreach (string word in words)
        {
            if (word == "|")
            {
                // The remainder is taken to the nearest bar line, so with meter 4 both 3.999 and
                // 4.001 count as full.
                if (Math.Abs(MathF.IEEERemainder(part.Beat, tune.Meter)) > Slack)
                {
                    throw line.Fault($"bar {(int)(part.Beat / tune.Meter) + 1} is not full");
                }
            }
            else if (word[0] == '@')
            {
                PlayPhrase(line, word, transposition);
            }
            else
            {
                string[] halves = word.Split(':');
                // A length holds for the words after it too: "C4:0.5 D4" plays two half beats. It
                // lives in the part, so it carries over into other lines and phrases.
                part.Length = halves.Length > 1 ? line.ParseNumber(halves[1]) : part.Length;
                // "r" is a rest, which adds no note but still moves the beat on. The pitches of
                // "C4+E4" start together and move it on once.
                foreach (string pitch in halves[0] == "r" ? [] : halves[0].Split('+'))
                {
                    var note = new Note(part.Instrument, Hertz(line, pitch, transposition), part.Length * tune.BeatSeconds);
                    tune.Score.Notes.Add((part.Beat * tune.BeatSeconds, part.Gain * Accent(part.Beat), note));
                }

                part.Beat += part.Length;
            }
        }

        // Notes between the beats are played a little softer, as a hand would.
        static float Accent(float beat) => beat % 1 == 0 ? 1 : 0.8f;
    }

    /// <summary>"@name", then perhaps "+5" or "-2" semitones, then perhaps "*4" times.</summary>
    private void PlayPhrase(ContentLine line, string word, int transposition)
    {
        string[] halves = word[1..].Split('*');
        int sign = halves[0].IndexOfAny(['+', '-']);
        ContentLine phrase = line.Find(phrases, sign < 0 ? halves[0] : halves[0][..sign], "phrase");
        // Here line may itself be a phrase, so a phrase that names itself is refused.
        if (phrase.File == line.File && phrase.Number >= line.Number)
        {
            throw line.Fault("a phrase can only use those above it");
        }

        for (int left = halves.Length > 1 ? line.ParseWhole(halves[1]) : 1; left > 0; left--)
        {
            Play(phrase, phrase.Words[2..], transposition + (sign < 0 ? 0 : line.ParseWhole(halves[0][sign..])));
        }
    }

    private void EndPart()
    {
        // A part exists only while a tune is open, hence the "!". Each part must fill the whole
        // tune, with rests where it is silent.
        if (part is not null && Math.Abs(part.Beat - tune!.Beats) > Slack)
        {
            throw part.Header.Fault($"the part has {part.Beat} beats, the tune {tune.Beats}");
        }

        part = null;
    }

    private sealed record Tune(Score Score, float BeatSeconds, float Meter, float Beats);

    /// <summary>
    /// Header is kept so that a wrong length is reported at the "part" line, not where the next one
    /// begins.
    /// </summary>
    private sealed record Part(ContentLine Header, List<Oscillator> Instrument, float Gain)
    {
        public float Beat { get; set; }

        public float Length { get; set; } = 1;
    }

    /// <summary>A line's name=value words. Each is taken once; any left over is a fault.</summary>
    private sealed class Options(ContentLine line, int from)
    {
        private readonly List<string[]> left = [.. line.Words.Skip(from).Select(word => word.Split('=', 2))];

        public bool Flag(string name) => Take(name) is not null;

        public float? Number(string name) => Take(name) is { } text ? line.ParseNumber(text) : null;

        public float Needed(string name) => Number(name) ?? throw line.Fault($"'{name}' is missing");

        public Vector2? Pair(string name) => Take(name) is { } text ? line.ParsePair(text) : null;

        /// <summary>
        /// Call it after the last option is read, since whatever has not been taken by then counts
        /// as unknown.
        /// </summary>
        public void RefuseTheRest()
        {
            if (left.Count > 0)
            {
                throw line.Fault($"'{left[0][0]}' is no option here");
            }
        }

        /// <summary>
        /// A bare word has one piece, so it answers its own name, which is how Flag sees it. Only
        /// the first of two equal names is taken, and the second is left to be refused.
        /// </summary>
        private string? Take(string name) =>
            left.Find(option => option[0] == name) is { } found && left.Remove(found) ? found[^1] : null;
    }
}
