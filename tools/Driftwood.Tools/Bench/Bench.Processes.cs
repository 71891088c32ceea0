/*
 * Times the start and reads the peak memory of real processes: the game's built and published
 * executables, set against a copy of this tool that only opens a window. MeasureProcesses prepares
 * a fresh home folder for each of two saved stages, then alternates a bare start with one start of
 * each game. StartBare and StartGame each return seconds and MiB while their process is still
 * alive, and the results gather in Samples that span both stages. Only the finished ratios and
 * differences go to Report.
 */
using System.Diagnostics;

namespace Driftwood.Tools;

// The real executable against a process that only opens the window.
internal sealed partial class Bench
{
    private const double Mebibyte = 1 << 20;
    private const int Starts = 7;

    // Long enough for the field to load and for every sound to be synthesised.
    private static readonly TimeSpan PlayTime = TimeSpan.FromSeconds(12);

    private static double PeakMemory(Process process)
    {
        // A Process object keeps the figures it has read, so they are dropped first to get the
        // peak as it stands now.
        process.Refresh();
        return process.PeakWorkingSet64 / Mebibyte;
    }

    private static (double Seconds, double Memory) StartBare()
    {
        var clock = Stopwatch.StartNew();
        using Process bare = Process.Start(new ProcessStartInfo(Environment.ProcessPath!, ["bare-window"])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;
        // The child prints its line after its first frame and then blocks on its input. The read
        // therefore ends the timing, and the child is still there to have its memory read until
        // the input is closed below.
        bare.StandardOutput.ReadLine();
        (double, double) result = (clock.Elapsed.TotalSeconds, PeakMemory(bare));
        bare.StandardInput.Close();
        bare.WaitForExit();
        return result;
    }

    private static (double Seconds, double Memory) StartGame(string executable, string home, TimeSpan playTime)
    {
        // The starts of a stage share one home, so a log from an earlier start is removed before
        // the clock runs.
        File.Delete(Path.Combine(GameProcess.DataFolderOf(executable, home), "log.txt"));
        var clock = Stopwatch.StartNew();
        using var game = new GameProcess(executable, home, Environment.GetEnvironmentVariable("DISPLAY"));
        game.WaitUntil("the title shows", () => game.Log.Contains(GameLoop.FirstFrameLine), pollMilliseconds: 2);
        double seconds = clock.Elapsed.TotalSeconds;
        // The seconds are already taken, so the play time can raise only the memory peak.
        Thread.Sleep(playTime);
        return (seconds, PeakMemory(game.Process));
    }

    /// <summary>The built executable, as a developer's run starts it, and the published folder's, as a player's.</summary>
    private void MeasureProcesses(string published)
    {
        if (!File.Exists(published))
        {
            throw new CheckFailedException($"There is no published game at {published}; publish it first, as the README says.");
        }

        (Samples bareStart, Samples bareMemory) = (new(), new());
        (string Name, string Executable, Samples Start, Samples Memory)[] games =
            [("built", GameProcess.BuiltExecutable, new(), new()), ("published", published, new(), new())];
        foreach (Milestone stage in (Milestone[])[Milestone.CompleteIsland, Milestone.BeforeKraken])
        {
            DirectoryInfo home = Directory.CreateTempSubdirectory("driftwood-home-");
            // The stage is started headless once in this home's data folder and closed again
            // before any timed start uses it.
            SavedGames.Start(stage, new HeadlessOptions { DataFolder = GameProcess.DataFolderOf(published, home.FullName) })
                .Dispose();
            for (int i = 0; i < Starts; i++)
            {
                Note(StartBare(), bareStart, bareMemory);
                foreach ((_, string executable, Samples start, Samples memory) in games)
                {
                    // Only the first of the seven starts at a stage plays on for the full time;
                    // the others are read as soon as the title shows. That is enough because the
                    // memory report takes the maximum, while the start report takes the median of
                    // all 14.
                    Note(StartGame(executable, home.FullName, i == 0 ? PlayTime : TimeSpan.Zero), start, memory);
                }
            }

            home.Delete(recursive: true);
        }

        foreach ((string name, _, Samples start, Samples memory) in games)
        {
            // A ratio: a median start of 0.90 s against a bare 0.50 s gives 1.80, which is within
            // the limit of 2.
            Report($"Start to title, {name}, to a bare window's start", start.Median / bareStart.Median, "x", 2,
                $"{start.Median:0.00} s to {bareStart.Median:0.00} s");
            Report($"Peak memory, {name}, over a bare window's", memory.Max - bareMemory.Median, "MiB", 80,
                $"{memory.Max:0} MiB to {bareMemory.Median:0} MiB");
        }

        static void Note((double Seconds, double Memory) run, Samples seconds, Samples memory)
        {
            seconds.Add(run.Seconds);
            memory.Add(run.Memory);
        }
    }
}
