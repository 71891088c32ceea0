using System.Diagnostics;

namespace Driftwood.Tools;

/// <summary>One new game through both endings by taps alone, with the process killed or closed now and then.</summary>
internal static class Playthrough
{
    private const int MeanMinutesBetweenRestarts = 12;

    /// <summary>How long before now a run that leaves saves begins: more than a whole run's game time.</summary>
    private static readonly TimeSpan SavedRunLead = TimeSpan.FromHours(8);

    /// <summary>The minutes within which a player who knows the way should get there.</summary>
    private static readonly Dictionary<Feat, int> Pace = new() { [Feat.Tent] = 2, [Feat.Axe] = 10, [Feat.FirstThief] = 30 };

    /// <param name="seed">Decides the game's chances and the moments of the restarts.</param>
    /// <param name="saves">
    /// A folder that gets a copy of the data folder for each feat, under the feat's name. Such copies are for people to
    /// go on from, so the game's clock then starts far enough back that the whole run lies in the past: what it left
    /// growing back has grown by the time a copy is opened.
    /// </param>
    public static int Run(int seed, string? saves)
    {
        var watch = Stopwatch.StartNew();
        var random = new Random(seed);
        var options = new HeadlessOptions { Seed = seed };
        if (saves is not null)
        {
            options = options with { StartTime = DateTimeOffset.UtcNow - SavedRunLead };
        }

        using var host = new HeadlessHost(options);
        var player = new TestPlayer(host);
        long nextRestart = DrawRestart();
        (int restarts, int deaths, bool dead, bool late) = (0, 0, false, false);
        player.BeforeMove = () =>
        {
            deaths += !dead && IsDead() ? 1 : 0;
            dead = IsDead();
            if (host.Frames >= nextRestart)
            {
                host.Restart(orderly: random.Next(2) == 0);
                restarts++;
                nextRestart = DrawRestart();
            }
        };

        try
        {
            foreach (Feat feat in Enum.GetValues<Feat>())
            {
                player.PlayTo(feat, hours: 4);
                bool slow = Played().TotalMinutes > Pace.GetValueOrDefault(feat, int.MaxValue);
                late |= slow;
                Console.WriteLine($"{feat,-18} {Clock(Played())}{(slow ? $"  later than {Pace[feat]} minutes" : "")}");
                if (saves is not null)
                {
                    host.Restart(whileStopped: () => Copy(host.DataFolder, Path.Combine(saves, feat.ToString())));
                }
            }
        }
        catch (TimeoutException e)
        {
            Console.Error.WriteLine($"Seed {seed}, at {Clock(Played())}: {e.Message}");
            host.Errors.Clear();
            return 1;
        }

        Console.WriteLine(
            $"Both endings in {Clock(Played())} of game time ({host.Frames} frames), with {restarts} restarts and {deaths} "
            + $"deaths. Seed {seed}, {watch.Elapsed.TotalSeconds:0} s.");
        return late ? 1 : 0;

        long DrawRestart() => host.Frames + random.Next(2 * MeanMinutesBetweenRestarts * 60 * Runtime.StepsPerSecond);

        TimeSpan Played() => TimeSpan.FromSeconds(host.Frames / Runtime.StepsPerSecond);
    }

    private static bool IsDead() => Manager.instance != null && Manager.Main().state == Character.State.Death;

    private static string Clock(TimeSpan time) => $"{(int)time.TotalHours,2}:{time:mm\\:ss}";

    private static void Copy(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (string file in Directory.GetFiles(from))
        {
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)), overwrite: true);
        }
    }
}
