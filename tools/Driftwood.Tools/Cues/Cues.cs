/*
 * Runs the cue audit for one seed and prints its steps in order, marking those without a cue and
 * naming their pictures. The audit itself does the playing; the code here reads the arguments,
 * clears old pictures and turns the result into an exit code, which is 1 for a missing cue and
 * also when the player gets stuck.
 */
using System.Diagnostics;

namespace Driftwood.Tools;

/// <summary>
/// Walks the test player's road through both endings and lists each step that nothing on the screen singles out,
/// with a picture of the screen as it stood.
/// </summary>
internal static class Cues
{
    public const string DefaultFolder = "artifacts/cues";

    public static int Run(string[] args)
    {
        bool every = args.Contains("--every");
        // The flag may stand anywhere; once it is removed, the seed is first and the folder
        // second. So "7 --every out" reads as seed 7 and folder "out".
        args = [.. args.Where(arg => arg != "--every")];
        int seed = int.Parse(args.FirstOrDefault("1"));
        string folder = Path.GetFullPath(args.ElementAtOrDefault(1) ?? DefaultFolder);
        if (Directory.Exists(folder))
        {
            // Pictures of an earlier run would otherwise mix with the new ones; subfolders and
            // other kinds of file are left alone.
            foreach (string old in Directory.GetFiles(folder, "*.png"))
            {
                File.Delete(old);
            }
        }

        var watch = Stopwatch.StartNew();
        CueAudit audit;
        try
        {
            audit = CueAudit.Run(seed, folder, every);
        }
        catch (TimeoutException e)
        {
            Console.Error.WriteLine($"Seed {seed}: the test player got stuck, so the road could not be followed. {e.Message}");
            return 1;
        }

        CueStep[] missing = [.. audit.Steps.Where(step => step.Cue is null)];
        foreach (CueStep step in audit.Steps)
        {
            Console.WriteLine(step.Cue is null
                ? $"{step.Number,3} {Clock(step.At)}  NO CUE  {step.What}: {step.Detail}\n{"",16}{step.Picture}"
                : $"{step.Number,3} {Clock(step.At)}  {step.What}: {step.Cue}");
        }

        Console.WriteLine(
            $"{missing.Length} of {audit.Steps.Count} steps of the road have no cue on the screen. Seed {seed}, "
            + $"{watch.Elapsed.TotalSeconds:0} s; pictures in {folder}.");
        return missing.Length == 0 ? 0 : 1;
    }

    /// <summary>
    /// Hours come from the total, so they run past a day: 25 hours, 3 minutes and 4 seconds give
    /// 25:03:04.
    /// </summary>
    private static string Clock(TimeSpan time) => $"{(int)time.TotalHours}:{time:mm\\:ss}";
}
