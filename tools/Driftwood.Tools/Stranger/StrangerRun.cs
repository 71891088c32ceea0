/*
 * Lets a Stranger play a headless game move by move until the goal feat is reached. Run reads the
 * options, starts the host, and after each move reports what changed, notes any headway and tests
 * the reasons to give up. Time is measured as a difference of host frames, so the speed of the
 * machine does not affect the limits. The answer is 0 for success, 1 through Fail for a run that
 * got stuck, and 3 for a single fight that was lost; bad options throw instead.
 */
using System.Diagnostics;

namespace Driftwood.Tools;

/// <summary>
/// A stranger plays through both endings, from a new game or from a saved point in the story. It fails when the save
/// shows no headway for ten minutes of game time, printing what was on the screen and keeping a picture of it.
/// </summary>
internal static class StrangerRun
{
    /// <summary>
    /// Catches a run that keeps making some headway, and so never runs out of patience, yet does
    /// not reach its goal.
    /// </summary>
    private const int MostHours = 24;

    public static int Run(string[] args)
    {
        // Has to come before the options are read: Option gives null for one without its value,
        // which would pass for an option not given.
        Refuse(args);
        // The seed counts only in first place: "7 --trace" gives 7, and "--trace" alone leaves it
        // at 1.
        int seed = args.Length > 0 && !args[0].StartsWith("--", StringComparison.Ordinal) ? Whole(args[0], "seed") : 1;
        Milestone? from = Option(args, "--from") is { } name ? Named<Milestone>(name) : null;
        int? sword = Option(args, "--sword") is { } level ? Whole(level, "--sword") : null;
        int patience = Option(args, "--patience") is { } minutes ? Whole(minutes, "--patience") : 10;
        string picture = Option(args, "--picture") ?? Path.Combine("artifacts", $"stranger-{seed}.png");

        var watch = Stopwatch.StartNew();
        var options = new HeadlessOptions { Seed = seed };
        Feat goal = Option(args, "--until") is { } feat ? Named<Feat>(feat) : Feat.LastEnding;
        // A floor takes precedence over a milestone, and the sword level is applied only to a
        // start from a milestone.
        int? floor = Option(args, "--floor") is { } number ? Whole(number, "--floor") : null;
        using HeadlessHost host = floor is { } cellar ? SavedGames.StartOnFloor(cellar, options)
            : from is { } milestone
            ? SavedGames.Start(milestone, options, data =>
            {
                if (sword is { } swordLevel)
                {
                    data.Equip(Data.Item.Type.Sword, swordLevel);
                }
            })
            : new HeadlessHost(options);
        var stranger = new Stranger(host, seed);
        var headway = new Headway();
        // Both marks start at the host's present frame, so frames spent on reaching the starting
        // point count neither as play nor as lack of headway.
        long last = host.Frames, start = host.Frames;
        string? islandEnding = null;
        bool trace = args.Contains("--trace"), oneFight = args.Contains("--fight");
        long? fightSince = null;
        Feat? next = Feats.Next();
        if (args.Contains("--look"))
        {
            // One step of the game, then the picture and a description of the screen; the run ends
            // here, before the stranger has made a move.
            host.Step();
            host.SavePicture(picture);
            Console.WriteLine(Sight.Take(new Compositor()));
            return 0;
        }

        try
        {
            // Tested before the first move, so a start that already meets the goal finishes at
            // once with no time played.
            while (!goal.IsReached())
            {
                stranger.Move();
                if (trace)
                {
                    Console.WriteLine($"{Clock(host.Frames - start)} {stranger.Doing}");
                    // The screen is long to print, so it is shown only with a dialog open or
                    // something wanted on it.
                    if (stranger.Seen is { } seen && (seen.DialogOpen || seen.Wanted is not null))
                    {
                        Console.WriteLine(seen);
                    }
                }

                // Watched for the report only: the stranger sees the kraken as it is drawn.
                bool fighting = EnemyKraken.instance.Alive()?.Object.ActiveInScene == true || UITimer.IsRunning();
                // fightSince is both the starting frame and the sign that a fight is being timed,
                // so the start is taken once and not moved by later frames.
                if (fightSince is null && fighting)
                {
                    fightSince = host.Frames;
                }
                else if (fightSince is { } since && (UIGameOver.instance != null || Feat.LastEnding.IsReached()))
                {
                    // The last ending decides: a game over screen without it means the fight was
                    // lost.
                    bool won = Feat.LastEnding.IsReached();
                    Console.WriteLine($"  {Clock(host.Frames - start)} kraken fight {(won ? "won" : "lost")} after "
                        + $"{(host.Frames - since) / Runtime.StepsPerSecond} s, sword {DataHolder.Get().item.GetLevel(Data.Item.Type.Sword)}");
                    // Cleared so that another attempt is timed from its own beginning.
                    fightSince = null;
                    if (oneFight)
                    {
                        // The 3 keeps a lost fight apart from a stuck run, which gives 1, and from
                        // Main's 2 for a wrong call.
                        return won ? 0 : 3;
                    }
                }

                if (Feats.Next() != next)
                {
                    next = Feats.Next();
                    Console.WriteLine($"  {Clock(host.Frames - start)} now on the way to {next}");
                }
                // Each sign of headway starts the wait for the next one afresh.
                if (headway.Update())
                {
                    last = host.Frames;
                }

                // The text doubles as a flag, so the ending is reported once. A start from
                // DoctorBeaten or later is left out, while a start with no milestone counts.
                if (islandEnding is null && Feat.IslandEnding.IsReached() && from is null or < Milestone.DoctorBeaten)
                {
                    islandEnding = Clock(host.Frames - start);
                    Console.WriteLine($"Island ending  {islandEnding}");
                }

                // Asked after every move, so the first logged error ends the run even if the
                // stranger could play on.
                if (host.Errors.Count > 0)
                {
                    return Fail($"the game logged an error: {host.Errors[0]}");
                }

                // With a patience of 10 the run fails once more than 600 seconds' worth of frames
                // have passed since the last headway.
                if (host.Frames - last > patience * 60 * Runtime.StepsPerSecond)
                {
                    return Fail($"no headway for {patience} minutes");
                }

                if (host.Frames - start > MostHours * 3600 * Runtime.StepsPerSecond)
                {
                    return Fail($"not done in {MostHours} hours");
                }
            }
        }
        catch (TimeoutException e)
        {
            // A move that runs into a time limit of its own is reported like any other way of
            // being stuck.
            return Fail(e.Message);
        }

        Console.WriteLine($"{(goal == Feat.LastEnding ? "Last ending" : goal.ToString()),-14} {Clock(host.Frames - start)}");
        Console.WriteLine($"The stranger finished, seed {seed}, in {Clock(host.Frames - start)} of game time ({watch.Elapsed.TotalSeconds:0} s).");
        return 0;

        // A local function, so that the report can draw on the host, the stranger and the starting
        // frame as they stand at the failure.
        int Fail(string why)
        {
            host.SavePicture(picture);
            Console.Error.WriteLine(
                $"The stranger is stuck, seed {seed}, at {Clock(host.Frames - start)}: {why}.\n"
                + $"Next feat: {Feats.Next()}. Last move: {stranger.Doing}; deepest floor seen {stranger.DeepestFloor}\nIt has learned: {stranger.Memory}\nThe save: {new TestPlayer(host).Describe()}\nOn screen:\n{stranger.Seen}\nPicture: {picture}");
            host.Errors.Clear();
            return 1;
        }
    }

    /// <summary>Refuses, in one line, an option it does not know and one that lacks its value.</summary>
    private static void Refuse(string[] args)
    {
        string[] valued = ["--from", "--until", "--floor", "--sword", "--picture", "--patience"];
        string[] bare = ["--trace", "--look", "--fight"];
        // Skips the seed by the same test that Run uses to read it; the two must stay alike.
        for (int i = args.Length > 0 && !args[0].StartsWith("--", StringComparison.Ordinal) ? 1 : 0; i < args.Length; i++)
        {
            if (valued.Contains(args[i]))
            {
                // Moves on to the value, which is thereby not checked as an option itself. "--from
                // --trace" is refused with a message that names --from.
                if (++i == args.Length || args[i].StartsWith("--", StringComparison.Ordinal))
                {
                    throw new CheckFailedException($"{args[i - 1]} needs a value.");
                }
            }
            else if (!bare.Contains(args[i]))
            {
                // Also reached by a loose word, such as a seed that is not in first place.
                throw new CheckFailedException($"'{args[i]}' is no option of the stranger's.");
            }
        }
    }

    /// <summary>
    /// "0" passes, "-1" and "2.5" do not; what serves only to name the value in the message.
    /// </summary>
    private static int Whole(string text, string what) =>
        int.TryParse(text, out int number) && number >= 0
            ? number
            : throw new CheckFailedException($"The {what} '{text}' is not a whole number from 0 up.");

    /// <summary>
    /// Enum.TryParse alone would also take numbers, even ones with no member, and lists joined by
    /// commas. The second test refuses the numbers, and IsDefined refuses a joined value that has
    /// no name. Case does not matter.
    /// </summary>
    private static T Named<T>(string name)
        where T : struct, Enum =>
        Enum.TryParse(name, ignoreCase: true, out T value) && !int.TryParse(name, out _) && Enum.IsDefined(value)
            ? value
            : throw new CheckFailedException(
                $"'{name}' is no {typeof(T).Name}: one of {string.Join(", ", Enum.GetNames<T>())}.");

    /// <summary>
    /// The value is the word after the first occurrence of the name. An absent name gives index -1
    /// and so null.
    /// </summary>
    private static string? Option(string[] args, string name) =>
        Array.IndexOf(args, name) is var at and >= 0 && at + 1 < args.Length ? args[at + 1] : null;

    /// <summary>
    /// The division drops parts of a second. Hours come from the total, so they do not wrap at a
    /// day: 3725 seconds give " 1:02:05" and 25 hours "25:00:00".
    /// </summary>
    private static string Clock(long frames)
    {
        var time = TimeSpan.FromSeconds(frames / Runtime.StepsPerSecond);
        return $"{(int)time.TotalHours,2}:{time:mm\\:ss}";
    }
}
