/*
 * Runs the command named by the first argument and turns its outcome into the exit code. Main
 * finds the command in the table, checks that enough arguments follow, and passes them on without
 * the name. Run then answers the command's own code, or 1 with a message for the two expected
 * kinds of failure. A call that fits no command prints the list and answers 2.
 */
namespace Driftwood.Tools;

/// <summary>The developers' commands. Each prints its figures last and answers non-zero on a failure.</summary>
internal static class Program
{
    /// <summary>
    /// The usage text is more than help: Main counts its leading words without a bracket as
    /// required. Required words must therefore stand before optional ones, and only they make it
    /// right to index args directly.
    /// </summary>
    private static readonly (string Name, string Usage, Func<string[], int> Run)[] Commands =
    [
        ("check", "[CONTENT]", args => ContentCheck.Run(args.FirstOrDefault())),
        ("sheets", "DIR", args => Sheets.Write(args[0])),
        ("playthrough", "[SEED] [SAVES]", args => Playthrough.Run(int.Parse(args.FirstOrDefault("1")), args.ElementAtOrDefault(1))),
        ("cues", "[SEED] [PICTURES] [--every]", Cues.Run),
        ("stranger", "[SEED] [--from MILESTONE] [--until FEAT] [--floor N] [--sword LEVEL] [--picture PNG] [--patience MINUTES] [--trace] [--look] [--fight]", StrangerRun.Run),
        ("gallery", "DIR [LANG]", args => Gallery.Write(args[0], args.ElementAtOrDefault(1))),
        ("window", "[EXECUTABLE] [PICTURES]", args => WindowCheck.Run(args.FirstOrDefault() ?? GameProcess.BuiltExecutable, args.ElementAtOrDefault(1))),
        ("monkey", "[SEED] [RUNS]", args => MonkeyRuns.Run(Number(args, 0), Number(args, 1))),
        ("bench", "[PUBLISHED]", args => Bench.Run(args.FirstOrDefault() ?? Bench.PublishedExecutable)),
        ("fuzz", "[SEED] [CASES]", args => ReplyFuzz.Run(Number(args, 0) ?? 1, Number(args, 1) ?? 300)),
        ("assemblies", "FOLDER SYSTEM [--compiled]", args => AssemblyCheck.Run(args[0], args[1], args.ElementAtOrDefault(2) == "--compiled")),
        ("app", "APP", args => AppBundleCheck.Run(args[0])),
        ("icon", "ICNS", args => AppIcon.Write(args[0])),
        ("bare-window", "", _ => BareLoop.OpenAndWait()),
    ];

    private static int Main(string[] args)
    {
        foreach ((string name, string usage, Func<string[], int> run) in Commands)
        {
            // "FOLDER SYSTEM [--compiled]" gives 2, "[SEED] [RUNS]" gives 0. Dropping empty
            // entries matters for an empty usage, which would otherwise yield a word with no first
            // character.
            int required = usage.Split(' ', StringSplitOptions.RemoveEmptyEntries).TakeWhile(word => word[0] != '[').Count();
            // args still contains the name, hence "greater than": two required words need a length
            // of at least 3.
            if (args.FirstOrDefault() == name && args.Length > required)
            {
                return Run(run, args[1..]);
            }
        }

        Console.Error.WriteLine("Commands:\n" + string.Join('\n', Commands.Select(c => $"  {c.Name} {c.Usage}")));
        return 2;
    }

    /// <summary>
    /// A missing argument gives null, which leaves the default to the command. One that is present
    /// but negative or no number throws, and Run reports it.
    /// </summary>
    private static int? Number(string[] args, int index) =>
        index >= args.Length ? null
        : int.TryParse(args[index], out int number) && number >= 0 ? number
        : throw new CheckFailedException($"'{args[index]}' is not a whole number from 0 up.");

    private static int Run(Func<string[], int> command, string[] args)
    {
        try
        {
            return command(args);
        }
        catch (Exception e) when (e is ContentException or CheckFailedException)
        {
            // Only these two exceptions become a plain message; any other passes through with its
            // stack trace.
            Console.Error.WriteLine(e.Message);
            return 1;
        }
    }
}
