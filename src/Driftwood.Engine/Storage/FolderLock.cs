using System.Security.Cryptography;
using System.Text;

namespace Driftwood.Engine;

/// <summary>
/// Keeps a second copy of the game off a data folder for as long as the first runs. The system lets go of both holds
/// when the process ends, however it ends.
/// </summary>
/// <remarks>
/// The open file alone is not enough: on Linux and macOS its lock belongs to the file, and a copy that starts after
/// someone deleted the file makes a fresh one and locks that. So the folder is also held by a machine-wide mutex
/// named after its real path, links resolved, which no file in it can stand in for.
/// </remarks>
internal sealed class FolderLock : IDisposable
{
    private readonly FileStream? held;
    private readonly MutexKeeper? keeper;

    public FolderLock(string folder)
    {
        string path = Path.Combine(folder, "lock");
        try
        {
            Directory.CreateDirectory(folder);
            keeper = MutexKeeper.Take(folder) ?? throw new FolderInUseException(folder);
            FileAccess access = File.Exists(path) ? FileAccess.Read : FileAccess.Write;
            held = new FileStream(path, FileMode.OpenOrCreate, access, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            keeper?.Dispose();
            throw new FolderInUseException(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A folder that cannot be written to needs no guarding, and the game is still playable.
        }
    }

    public void Dispose()
    {
        held?.Dispose();
        keeper?.Dispose();
    }

    /// <summary>
    /// A mutex belongs to the thread that took it, so one thread of its own takes it, holds it and gives it back.
    /// </summary>
    private sealed class MutexKeeper : IDisposable
    {
        private readonly ManualResetEventSlim release = new();
        private readonly Thread thread;
        private bool? owned;

        private MutexKeeper(string name)
        {
            thread = new Thread(() => Keep(name)) { IsBackground = true, Name = "Folder lock" };
        }

        /// <summary>Null when another process holds the folder.</summary>
        public static MutexKeeper? Take(string folder)
        {
            var keeper = new MutexKeeper(NameOf(folder));
            keeper.thread.Start();
            lock (keeper.release)
            {
                while (keeper.owned is null)
                {
                    Monitor.Wait(keeper.release);
                }
            }

            if (keeper.owned is true)
            {
                return keeper;
            }

            keeper.Dispose();
            return null;
        }

        public void Dispose()
        {
            release.Set();
            thread.Join();
            release.Dispose();
        }

        // "Global" makes it one name for every login session of the machine, not only the terminal's own.
        private static string NameOf(string folder)
        {
            string full = Path.TrimEndingDirectorySeparator(RealPath(folder, 0));
            byte[] hash = SHA256.HashData(Encoding.UTF8.GetBytes(OperatingSystem.IsLinux() ? full : full.ToUpperInvariant()));
            return @"Global\Driftwood-" + Convert.ToHexString(hash, 0, 16);
        }

        /// <summary>The full path with every link on the way to it followed, so that each folder has one name.</summary>
        private static string RealPath(string path, int depth)
        {
            string full = Path.GetFullPath(path);
            string root = Path.GetPathRoot(full)!;
            string real = root;
            foreach (string part in full[root.Length..].Split(
                [Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar], StringSplitOptions.RemoveEmptyEntries))
            {
                real = Path.Combine(real, part);
                // A loop of links is left as it stands; the system refuses to open such a folder anyway.
                if (depth < 40 && new DirectoryInfo(real) is { LinkTarget: not null } link
                    && link.ResolveLinkTarget(returnFinalTarget: true) is { } target)
                {
                    real = RealPath(target.FullName, depth + 1);
                }
            }

            return real;
        }

        private void Keep(string name)
        {
            Mutex? mutex = null;
            bool mine;
            try
            {
                mutex = new Mutex(initiallyOwned: false, name);
                mine = Wait(mutex);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or WaitHandleCannotBeOpenedException)
            {
                // A system that lends no named mutex still has the lock file.
                mine = true;
            }

            Report(mine);
            if (mutex is null)
            {
                return;
            }

            if (mine)
            {
                release.Wait();
                mutex.ReleaseMutex();
            }

            mutex.Dispose();
        }

        private static bool Wait(Mutex mutex)
        {
            try
            {
                return mutex.WaitOne(0);
            }
            catch (AbandonedMutexException)
            {
                // The copy before ended without letting go, killed perhaps; the folder is free.
                return true;
            }
        }

        private void Report(bool mine)
        {
            lock (release)
            {
                owned = mine;
                Monitor.PulseAll(release);
            }
        }
    }
}
