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
        bare.StandardOutput.ReadLine();
        (double, double) result = (clock.Elapsed.TotalSeconds, PeakMemory(bare));
        bare.StandardInput.Close();
        bare.WaitForExit();
        return result;
    }

    private static (double Seconds, double Memory) StartGame(string home, TimeSpan playTime)
    {
        File.Delete(Path.Combine(GameProcess.DataFolderOf(GameProcess.BuiltExecutable, home), "log.txt"));
        var clock = Stopwatch.StartNew();
        using var game = new GameProcess(GameProcess.BuiltExecutable, home, Environment.GetEnvironmentVariable("DISPLAY"));
        game.WaitUntil("the title shows", () => game.Log.Contains(GameLoop.FirstFrameLine), pollMilliseconds: 2);
        double seconds = clock.Elapsed.TotalSeconds;
        Thread.Sleep(playTime);
        return (seconds, PeakMemory(game.Process));
    }

    private void MeasureProcesses()
    {
        (Samples bareStart, Samples bareMemory, Samples start, Samples memory) = (new(), new(), new(), new());
        foreach (Milestone stage in (Milestone[])[Milestone.CompleteIsland, Milestone.BeforeKraken])
        {
            DirectoryInfo home = Directory.CreateTempSubdirectory("driftwood-home-");
            SavedGames.Start(stage, new HeadlessOptions { DataFolder = GameProcess.DataFolderOf(GameProcess.BuiltExecutable, home.FullName) }).Dispose();
            for (int i = 0; i < Starts; i++)
            {
                Note(StartBare(), bareStart, bareMemory);
                Note(StartGame(home.FullName, i == 0 ? PlayTime : TimeSpan.Zero), start, memory);
            }

            home.Delete(recursive: true);
        }

        Report("Start to title, to a bare window's start", start.Median / bareStart.Median, "x", 2,
            $"{start.Median:0.00} s to {bareStart.Median:0.00} s");
        Report("Peak memory over a bare window's", memory.Max - bareMemory.Median, "MiB", 80,
            $"{memory.Max:0} MiB to {bareMemory.Median:0} MiB");

        static void Note((double Seconds, double Memory) run, Samples seconds, Samples memory)
        {
            seconds.Add(run.Seconds);
            memory.Add(run.Memory);
        }
    }
}
