using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Driftwood.Tools;

/// <summary>
/// The real executable, started from a foreign folder with a home of its own for its data. A Windows executable
/// runs under Wine, in a Wine folder inside that home.
/// </summary>
internal sealed partial class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly string executable;
    private readonly string home;
    private readonly string? display;

    // Read from the start: a pipe that nobody empties fills up, and then the game waits for ever to write to it.
    private readonly Task<string> errors;

    public GameProcess(string executable, string home, string? display, string audioDriver = "dummy")
    {
        this.executable = Path.GetFullPath(executable);
        this.home = home;
        this.display = display;
        ProcessStartInfo start = UnderWine(executable) ? Wine(home, display, this.executable) : new(this.executable);
        start.WorkingDirectory = Path.GetTempPath();
        start.RedirectStandardError = true;
        start.Environment["XDG_CONFIG_HOME"] = home;
        start.Environment["SDL_AUDIO_DRIVER"] = audioDriver;
        start.Environment["LANG"] = "en_US.UTF-8";
        Show(start, display);
        Process = Process.Start(start)!;
        errors = Process.StandardError.ReadToEndAsync();
    }

    /// <summary>The copy that was built beside this tool.</summary>
    public static string BuiltExecutable => Path.Combine(AppContext.BaseDirectory, "Driftwood");

    public Process Process { get; }

    public string DataFolder => DataFolderOf(executable, home);

    public string Log => Path.Combine(DataFolder, "log.txt") is var path && File.Exists(path) ? File.ReadAllText(path) : "";

    public static bool UnderWine(string executable) => executable.EndsWith(".exe", StringComparison.OrdinalIgnoreCase);

    /// <summary>Where the game keeps its data when started with this home: the system's folder for it.</summary>
    public static string DataFolderOf(string executable, string home) => UnderWine(executable)
        ? Path.Combine(home, "wine", "drive_c", "users", Environment.UserName, "AppData", "Roaming", "Driftwood")
        : Path.Combine(home, "Driftwood");

    /// <summary>Sets up the home's Wine folder, which takes some seconds that should not count as the game's.</summary>
    public static void Prepare(string executable, string home, string? display)
    {
        if (UnderWine(executable))
        {
            ProcessStartInfo boot = Wine(home, display, "wineboot", "--init");

            // Nothing here needs Wine's own runtimes, which it would otherwise offer to install. The game itself
            // must run without this, for Wine loads its plain assemblies through the first of the two.
            boot.Environment["WINEDLLOVERRIDES"] = "mscoree,mshtml=";
            RunToEnd(boot);
        }
    }

    /// <summary>Ends what Wine keeps running for the home, so that the home can go.</summary>
    public static void TidyUp(string executable, string home)
    {
        if (UnderWine(executable) && Directory.Exists(Path.Combine(home, "wine")))
        {
            ProcessStartInfo server = Wine(home, display: null, "--kill");
            server.FileName = "wineserver";
            RunToEnd(server);
        }
    }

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

    /// <summary>Asks it to end, as a logout does: a signal on Linux, a request to close its windows on Windows.</summary>
    public void Terminate()
    {
        if (UnderWine(executable))
        {
            RunToEnd(Wine(home, display, "taskkill", "/im", Path.GetFileName(executable)));
        }
        else
        {
            using var shell = Process.Start("sh", ["-c", $"kill -TERM {Process.Id}"]);
            shell.WaitForExit();
        }
    }

    /// <summary>
    /// Waits for the end, and answers the exit code and the lines written to standard error, less those of Wine and
    /// of the sound library it starts.
    /// </summary>
    public (int Code, string[] Complaints) Finish() => Process.WaitForExit(Patience) && errors.Wait(Patience)
        ? (Process.ExitCode, errors.Result.ReplaceLineEndings("\n").Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Where(line => !UnderWine(executable) || !WineNoise().IsMatch(line)).ToArray())
        : throw new CheckFailedException("The game did not end.");

    /// <summary>Kills it, with no chance to save.</summary>
    public void Dispose()
    {
        Process.Kill(entireProcessTree: true);
        Process.WaitForExit();
        Process.Dispose();
    }

    private static void Show(ProcessStartInfo start, string? display)
    {
        start.Environment["DISPLAY"] = display;
        start.Environment["WAYLAND_DISPLAY"] = null;
        start.Environment["XDG_RUNTIME_DIR"] = null;
    }

    private static ProcessStartInfo Wine(string home, string? display, params string[] arguments)
    {
        var start = new ProcessStartInfo("wine", arguments)
        {
            Environment =
            {
                ["WINEPREFIX"] = Path.Combine(home, "wine"),
                ["WINEDEBUG"] = "-all",
            },
        };
        Show(start, display);
        return start;
    }

    private static void RunToEnd(ProcessStartInfo start)
    {
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        using Process process = Process.Start(start)!;
        Task<string> errors = process.StandardError.ReadToEndAsync();
        process.StandardOutput.ReadToEnd();
        errors.Wait();
        process.WaitForExit();
    }

    [GeneratedRegex(@"^(ALSA lib |wine: |[0-9a-f]{4}:(fixme|err|warn|trace):)")]
    private static partial Regex WineNoise();
}
