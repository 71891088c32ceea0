/*
 * Plays a range of seeds, gathers their counts in one shared Tally and returns 0 if none failed,
 * otherwise 1. The outer Run chooses the seeds and lists the failed ones for repeating. The inner
 * Run gives each seed its own host and monkey, and turns an exception during play into false, so
 * that the remaining seeds still get their turn.
 */
using System.Diagnostics;

namespace Driftwood.Tools;

/// <summary>Sets a <see cref="Monkey"/> on one game after another. A seed decides everything in its run.</summary>
internal static class MonkeyRuns
{
    /// <summary>Without a seed, the first ones: each situation once.</summary>
    public static int Run(int? seed, int? count)
    {
        var watch = Stopwatch.StartNew();
        // A seed alone means one run; a count alone starts from seed 0.
        int runs = count ?? (seed is null ? Situation.All.Length : 1);
        var totals = new Tally();
        List<int> failed = [];
        foreach (int next in Enumerable.Range(seed ?? 0, runs))
        {
            if (!Run(next, totals))
            {
                failed.Add(next);
            }
        }

        Console.WriteLine($"\n{runs} runs in {watch.Elapsed.TotalSeconds:F0} s: {totals}");
        Console.WriteLine(failed.Count == 0 ? "No fault." : "To repeat: monkey " + string.Join(", monkey ", failed));
        return failed.Count == 0 ? 0 : 1;
    }

    private static bool Run(int seed, Tally totals)
    {
        // Seeds wrap round the list: with 5 situations, seed 7 would play the one at index 2.
        Situation situation = Situation.All[seed % Situation.All.Length];
        using HeadlessHost host = situation.Start(new HeadlessOptions { Seed = seed });
        var monkey = new Monkey(host, seed, totals);
        try
        {
            monkey.Play(situation);
            Console.WriteLine($"{seed,6}  {situation.Name}: {host.Frames:N0} frames");
            return true;
        }
        catch (Exception e)
        {
            string picture = Path.Combine(Path.GetTempPath(), $"driftwood-monkey-{seed}.png");
            host.SavePicture(picture);
            Console.WriteLine($"{seed,6}  {situation.Name}: FAULT in frame {host.Frames}");
            // For a failed check or a timeout the message is enough; anything else is printed with
            // its stack trace.
            Console.WriteLine(e is CheckFailedException or TimeoutException ? e.Message : e);
            Console.WriteLine($"{monkey.Diary}\n{picture}\n");
            host.Errors.Clear();
            return false;
        }
        finally
        {
            totals.Add("frames", host.Frames);
        }
    }
}
