using System.Diagnostics;

namespace Driftwood.Tools;

/// <summary>The real executable, started from a foreign folder with a home of its own for its data.</summary>
internal sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly string home;

    public GameProcess(string executable, string home, string? display, string audioDriver = "dummy")
    {
        this.home = home;
        Process = Process.Start(new ProcessStartInfo(Path.GetFullPath(executable))
        {
            WorkingDirectory = Path.GetTempPath(),
            RedirectStandardError = true,
            Environment =
            {
                ["XDG_CONFIG_HOME"] = home,
                ["DISPLAY"] = display,
                ["WAYLAND_DISPLAY"] = null,
                ["XDG_RUNTIME_DIR"] = null,
                ["SDL_AUDIO_DRIVER"] = audioDriver,
                ["LANG"] = "en_US.UTF-8",
            },
        })!;
    }

    /// <summary>The copy that was built beside this tool.</summary>
    public static string BuiltExecutable => Path.Combine(AppContext.BaseDirectory, "Driftwood");

    public Process Process { get; }

    public string Log => Path.Combine(DataFolder(home), "log.txt") is var path && File.Exists(path) ? File.ReadAllText(path) : "";

    public static string DataFolder(string home) => Path.Combine(home, "Driftwood");

    public void WaitUntil(string what, Func<bool> condition, int pollMilliseconds = 100)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(pollMilliseconds))
        {
            if (Process.HasExited || waited.Elapsed > Patience)
            {
                throw new CheckFailedException($"Waited in vain until {what}.\n{Log}");
            }
        }
    }

    /// <summary>Asks it to end, as a logout does.</summary>
    public void Terminate()
    {
        using var shell = Process.Start("sh", ["-c", $"kill -TERM {Process.Id}"]);
        shell.WaitForExit();
    }

    /// <summary>Waits for the end, and answers the exit code and the lines written to standard error.</summary>
    public (int Code, string[] Complaints) Finish() => Process.WaitForExit(Patience)
        ? (Process.ExitCode, Process.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries))
        : throw new CheckFailedException("The game did not end.");

    /// <summary>Kills it, with no chance to save.</summary>
    public void Dispose()
    {
        Process.Kill();
        Process.WaitForExit();
        Process.Dispose();
    }
}
