namespace Driftwood.Engine;

/// <summary>Keeps a second copy of the game off a data folder. The system lets go of it when the process ends.</summary>
internal sealed class FolderLock : IDisposable
{
    private readonly FileStream? held;

    public FolderLock(string folder)
    {
        string path = Path.Combine(folder, "lock");
        try
        {
            Directory.CreateDirectory(folder);
            FileAccess access = File.Exists(path) ? FileAccess.Read : FileAccess.Write;
            held = new FileStream(path, FileMode.OpenOrCreate, access, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new FolderInUseException(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A folder that cannot be written to needs no guarding, and the game is still playable.
        }
    }

    public void Dispose() => held?.Dispose();
}
