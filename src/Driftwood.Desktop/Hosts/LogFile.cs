namespace Driftwood.Desktop;

/// <summary>"log.txt" in the data folder, begun anew at each start. A log that cannot be written is no reason to stop.</summary>
internal sealed class LogFile : IDisposable
{
    private const long MaxBytes = 8 << 20;

    private readonly Lock gate = new();
    private StreamWriter? writer;

    public LogFile(string folder) =>
        Try(() => writer = new StreamWriter(Path.Combine(folder, "log.txt")) { AutoFlush = true });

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
