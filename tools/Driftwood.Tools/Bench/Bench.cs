/*
 * Runs all the measurements one after another and prints each figure beside its limit. Run first
 * makes sure there is a display, if need be by starting itself again inside a virtual one, then
 * measures separate processes on Linux, and after that everything that happens in this process,
 * sharing one window. The Measure methods do not judge anything: they add to the shared list of
 * figures through Report, and Run compares the list with the limits at the end. The exit code is 0
 * only when every figure is at or under its limit.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Driftwood.Tools;

/// <summary>Measures the game against its targets, in one run. It needs a display, or else Xvfb to make one.</summary>
internal sealed partial class Bench
{
    /// <summary>
    /// The time one game step may take; the logic and tap figures are percentages of it.
    /// </summary>
    private const double FrameMilliseconds = 1000.0 / Runtime.StepsPerSecond;

    private readonly List<(string Name, double Value, string Unit, double Limit, string Detail)> figures = [];

    /// <summary>The folder that a developer publishes for this machine, as the README says.</summary>
    public static string PublishedExecutable =>
        Path.Combine("artifacts", RuntimeInformation.RuntimeIdentifier, OperatingSystem.IsWindows() ? "Driftwood.exe" : "Driftwood");

    public static int Run(string published)
    {
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("DISPLAY") is null or "")
        {
            // The child is given the new display's name, so it passes this branch and does the
            // measuring. The display has to outlive it, which is why the exit is awaited before
            // the using ends.
            using var display = new VirtualDisplay();
            using Process again = Process.Start(new ProcessStartInfo(Environment.ProcessPath!, ["bench", Path.GetFullPath(published)])
            {
                Environment = { ["DISPLAY"] = display.Name },
            })!;
            again.WaitForExit();
            return again.ExitCode;
        }

        var bench = new Bench();
        if (OperatingSystem.IsLinux())
        {
            // Done before this process opens its own window, so that window does not compete with
            // the processes being timed.
            bench.MeasureProcesses(published);
        }

        GameWindow.ConnectToDisplay();
        using (var window = new GameWindow())
        {
            // With vsync on, a frame would last until the next refresh, and both sides of the
            // comparison would show the display's rate instead of the work.
            BareLoop.TurnVsyncOff(window);
            bench.MeasureScene(window, "island, five enemies", CrowdedIsland, WalkAbout);
            bench.MeasureScene(window, "kraken fight", KrakenRisen, FightKraken);
            bench.MeasureAllocation(window);
            bench.MeasureWorstTap();
            bench.MeasureAreaChanges(window);
        }

        foreach ((string name, double value, string unit, double limit, string detail) in bench.figures)
        {
            string verdict = value <= limit ? "met" : "MISSED";
            Console.WriteLine($"{verdict,-6} {name,-46} {value,7:0.00} {unit,-5} (at most {limit}) {detail}");
        }

        return bench.figures.TrueForAll(figure => figure.Value <= figure.Limit) ? 0 : 1;
    }

    private void Report(string name, double value, string unit, double limit, string detail = "") =>
        figures.Add((name, value, unit, limit, detail));

    /// <summary>
    /// Plays the scene twice from a fresh start: once drawn, to compare with the bare loop, and
    /// once without a window, to time the logic alone.
    /// </summary>
    private void MeasureScene(GameWindow window, string name, Func<HeadlessHost> start, Action<HeadlessHost> play)
    {
        FrameMeter whole = Play(window);
        (int sprites, int area) = ((int)whole.Sprites.Median, (int)whole.SpriteArea.Median);
        // The bare loop draws as many sprites over as many pixels as the game's median frame did,
        // so the ratio leaves out the cost of the drawing that both must do. For example, 1.20 ms
        // to 1.00 ms is 1.20, within 1.25.
        double bare = BareLoop.FrameTime(window, sprites, area);
        Report($"Frame to bare loop: {name}", whole.Milliseconds.Median / bare, "x", 1.25,
            $"{whole.Milliseconds.Median:0.00} ms to {bare:0.00} ms, {sprites} sprites over {area} pixels");

        Samples logic = Play(null).Milliseconds;
        Report($"Logic, median: {name}", 100 * logic.Median / FrameMilliseconds, "%", 2, $"{logic.Count} frames");
        Report($"Logic, 99.9th: {name}", 100 * logic.Percentile(99.9) / FrameMilliseconds, "%", 10, $"worst {logic.Max:0.00} ms");

        FrameMeter Play(GameWindow? drawIn)
        {
            using HeadlessHost host = start();
            return new FrameMeter(drawIn).Watch(host, () => play(host));
        }
    }

    private void MeasureAllocation(GameWindow window)
    {
        using HeadlessHost host = SavedGames.Start(Milestone.CompleteIsland);

        // A thief who sets out and a gift that slides in are events, not standing or walking.
        EnemyManager.GetInstance(Data.Region.Field)!.SetEnabled(false);
        // Single throws unless there is exactly one such object, so a changed scene stops the run
        // instead of spoiling the figure.
        Manager.RemoveUpdate(Scenes.FindAll<UIReward>().Single());
        Measure("standing", () => host.Run(20));
        Measure("walking", () => WalkAbout(host, walks: 2));

        void Measure(string name, Action play)
        {
            // The first round pays for whatever is made once.
            FrameMeter meter = new FrameMeter(window).Watch(host, play);
            // The same meter, and with it the same compositor, is used again, so what the first
            // round made is already there. Only the second round's bytes remain, and with a limit
            // of 0 a single allocating frame misses the target.
            meter.Allocated.Clear();
            meter.Watch(host, play);
            Report($"Most allocated in a frame: {name}", meter.Allocated.Max, "bytes", 0, $"{meter.Allocated.Count} frames");
        }
    }

    /// <summary>Taps all over the cavern at each stage, from where the player stands; most of it cannot be reached.</summary>
    private void MeasureWorstTap()
    {
        double worst = 0;
        int taps = 0;
        foreach (Milestone stage in (Milestone[])[Milestone.CavernArrival, Milestone.CavernHalf, Milestone.BeforeKraken])
        {
            using HeadlessHost host = SavedGames.Start(stage);
            for (int y = 0; y < 290; y += 6)
            {
                // The step clause counts points, not tries: each point adds one to taps although
                // it is timed three times. The rows run from 0 to 288, which makes 49 of them.
                for (int x = 0; x < Screen.Width; x += 6, taps++)
                {
                    // The best of three, so that the figure is the search's and not the scheduler's.
                    worst = Math.Max(worst, Enumerable.Range(0, 3).Min(_ => TimeTap(new Vector2(x, y))));
                }
            }
        }

        Report("Worst tap on the ground", 100 * worst / FrameMilliseconds, "%", 25, $"{worst:0.00} ms, of {taps} taps");

        static double TimeTap(Vector2 point)
        {
            long start = Stopwatch.GetTimestamp();
            // Called directly and with no frame run in between, so the time is that of the call
            // alone.
            Map.Instance().MoveCharacter(point);
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
    }

    /// <summary>
    /// Compares live memory after 10 area changes with that after 50 more. The first 10 let
    /// whatever is loaded once settle, so it does not count as growth. Both counts are even, so
    /// both readings are taken in the same one of the two areas.
    /// </summary>
    private void MeasureAreaChanges(GameWindow window)
    {
        using HeadlessHost host = SavedGames.Start(Milestone.CavernHalf);
        var compositor = new Compositor();
        (double heap, double resident) = Change(10);
        (double laterHeap, double laterResident) = Change(50);
        Report("Live memory gained over 50 area changes", laterHeap - heap, "MiB", 0.5,
            $"resident {resident:0} MiB, then {laterResident:0} MiB");

        (double Heap, double Resident) Change(int times)
        {
            for (int i = 0; i < times; i++)
            {
                Manager left = Manager.instance;
                UI.SetTransfer(left.area == Data.Area.Island ? Data.Area.UnderGround : Data.Area.Island);
                // The local is never reassigned, so this can turn true only through the equality
                // that the type itself defines. It marks the old manager as gone, and only then is
                // the new one waited for.
                host.RunUntil(() => left == null);
                host.RunUntilPlayable();
                window.Show(compositor);
            }

            // The collected log lines would otherwise count as live memory and grow with the
            // number of changes.
            host.LogLines.Clear();
            return (GC.GetTotalMemory(forceFullCollection: true) / Mebibyte, Environment.WorkingSet / Mebibyte);
        }
    }
}
