/*
 * Starts the game and turns a failed start into a message and exit code 1. Content loading and the
 * runtime's start run on other threads while the main thread opens the window; the two meet before
 * the loop runs.
 */
using Driftwood.Game;

namespace Driftwood.Desktop;

internal static class Program
{
    private static readonly TimeSpan NoticeTime = TimeSpan.FromSeconds(4);

    [STAThread]
    private static int Main()
    {
        // Opening a window is slow, so the content is read and checked, and the game started, meanwhile.
        var game = new DriftwoodGame();
        Task<ContentLibrary> content = Task.Run(() => new ContentLibrary(HostBase.ContentFolder, game));
        Task.Run(DriftwoodGame.Prepare);
        try
        {
            GameWindow.ConnectToDisplay();
            using var signals = new TerminationSignals();
            using var preferences = new PreferenceStore(DesktopHost.UserDataFolder);
            // Disposal runs in reverse order, so the runtime goes before the window, the host and
            // the preferences it works with.
            using var host = new DesktopHost(DesktopHost.UserDataFolder);
            // A failure to load the content surfaces at the await, and GetResult rethrows it with
            // its own type, so the catch clauses below can match it.
            Task<Runtime> starting = Task.Run(async () =>
            {
                var runtime = new Runtime(host, game, await content, preferences);
                runtime.Start();
                return runtime;
            });
            using GameWindow window = host.Window = new GameWindow();
            window.PrepareDrawing();
            using Runtime started = starting.GetAwaiter().GetResult();
            new GameLoop(window, started).Run();
            return 0;
        }
        catch (NoDisplayException e)
        {
            Console.Error.WriteLine("Driftwood needs a display and found none: " + e.Message);
            return 1;
        }
        catch (Exception e) when (e is FolderInUseException or ContentException or DirectoryNotFoundException)
        {
            Refuse(e is FolderInUseException
                ? TextData.GetAlreadyRunningText(DesktopHost.UserDataFolder, GameWindow.SystemLocale())
                : "Driftwood cannot start: " + e.Message);
            return 1;
        }
    }

    /// <summary>Tells whoever started the game, from a terminal or from an icon, without waiting for an answer.</summary>
    private static void Refuse(string message)
    {
        Console.Error.WriteLine(message);
        // The message box blocks until it is dismissed, so the timer ends the process from another
        // thread after NoticeTime. An earlier dismissal disposes the timer, and Main returns 1
        // itself.
        using var giveUp = new Timer(_ => Environment.Exit(1), null, NoticeTime, Timeout.InfiniteTimeSpan);
        GameWindow.ShowNotice(message);
    }
}
