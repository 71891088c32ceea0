namespace Driftwood.Desktop;

/// <summary>
/// "log.txt" in the data folder, begun anew at each start, with the run before's as "log.previous.txt", so that what
/// led up to a crash can still be read after the game is started again. A log that cannot be written is no reason to
/// stop.
/// </summary>
internal sealed class LogFile : IDisposable
{
    public const string Name = "log.txt";
    public const string PreviousName = "log.previous.txt";

    private const long MaxBytes = 8 << 20;

    private readonly Lock gate = new();
    private StreamWriter? writer;

    public LogFile(string folder)
    {
        string current = Path.Combine(folder, Name);
        Try(() =>
        {
            if (File.Exists(current))
            {
                File.Move(current, Path.Combine(folder, PreviousName), overwrite: true);
            }
        });
        Try(() => writer = new StreamWriter(current) { AutoFlush = true });
    }

    public void Write(LogLevel level, string message)
    {
        Try(() =>
        {
            if (writer?.BaseStream.Position < MaxBytes)
            {
                writer.WriteLine($"{DateTime.Now:HH:mm:ss} {level}: {message}");
            }
        });
        if (level == LogLevel.Exception)
        {
            Console.Error.WriteLine(message);
        }
    }

    public void Dispose() => Try(() =>
    {
        writer?.Dispose();
        writer = null;
    });

    private void Try(Action action)
    {
        lock (gate)
        {
            try
            {
                action();
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                writer = null;
            }
        }
    }
}
