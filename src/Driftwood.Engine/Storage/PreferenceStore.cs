namespace Driftwood.Engine;

/// <summary>
/// The key-value store that holds the saved game. A save is a snapshot taken at the end of the frame, so a chain of
/// changes is kept whole or not at all, and it is written on a thread of its own, so no frame waits for the disk.
/// </summary>
public sealed class PreferenceStore : IDisposable
{
    private readonly object gate = new();
    private readonly FolderLock folderLock;
    private readonly PreferenceFile file;
    private readonly Dictionary<string, object> values;
    private readonly List<string> loadWarnings = [];
    private readonly Thread writer;
    private KeyValuePair<string, object>[]? waiting;
    private Exception? lastFailure;
    private int outages;
    private bool changed;
    private bool saveRequested;
    private bool writing;
    private bool closing;
    private volatile bool lastWriteFailed;
    private volatile bool anythingSaved;

    /// <exception cref="FolderInUseException">Another copy of the game has the folder.</exception>
    public PreferenceStore(string folder)
    {
        folderLock = new FolderLock(folder);
        file = new PreferenceFile(folder);
        values = file.Load(loadWarnings, out SaveDamage? damage);
        Damage = damage;
        anythingSaved = file.Loaded;
        writer = new Thread(WriteSnapshots) { IsBackground = true, Name = "Preference writer" };
        writer.Start();
    }

    public IReadOnlyList<string> LoadWarnings => loadWarnings;

    /// <summary>The player has seen what was said of <see cref="Damage"/>; it is no longer kept for the next start.</summary>
    public void DamageTold() => file.DamageTold();

    /// <summary>What was found damaged at the start; null when every file that was read was whole.</summary>
    public SaveDamage? Damage { get; }

    /// <summary>
    /// How many times writing has begun to fail: a run of failed writes counts once, and a good write ends it, so
    /// that the next failure counts again.
    /// </summary>
    public int Outages => Volatile.Read(ref outages);

    /// <summary>
    /// The outages so far and whether the latest write failed (the disk holds less than what was committed), taken
    /// together. Read one after the other, a write failing in between would look like an outage that has already
    /// ended.
    /// </summary>
    public (int Outages, bool Failing) Health
    {
        get
        {
            lock (gate)
            {
                return (outages, lastWriteFailed);
            }
        }
    }

    /// <summary>
    /// The outages so far with the failure that began the latest, taken together, so that the cause given for an
    /// outage is its own and not that of one that began between two readings.
    /// </summary>
    public (int Outages, Exception? LastFailure) LatestOutage
    {
        get
        {
            lock (gate)
            {
                return (outages, lastFailure);
            }
        }
    }

    /// <summary>Whether the disk holds a save: one was read at the start, or one has been written since.</summary>
    public bool AnythingSaved => anythingSaved;

    public IReadOnlyCollection<string> Keys => values.Keys;

    /// <summary>How often a save has been asked for.</summary>
    public long Flushes { get; private set; }

    /// <summary>An int, a float or a text; null for none.</summary>
    public object? this[string key]
    {
        get => values.GetValueOrDefault(key);
        set
        {
            changed |= !Equals(this[key], value);
            if (value is null)
            {
                values.Remove(key);
            }
            else
            {
                values[key] = value;
            }
        }
    }

    public void Clear()
    {
        values.Clear();
        changed = true;
    }

    public void Save()
    {
        saveRequested = true;
        Flushes++;
    }

    /// <summary>Hands the writer a snapshot, if a save was asked for and the disk is behind.</summary>
    public void Commit()
    {
        if (saveRequested && (changed || lastWriteFailed))
        {
            changed = false;
            KeyValuePair<string, object>[] snapshot = values.ToArray();
            lock (gate)
            {
                waiting = snapshot;
                Monitor.PulseAll(gate);
            }
        }

        saveRequested = false;
    }

    /// <summary>Blocks until everything committed has been written, or has failed to be.</summary>
    public void WaitUntilWritten()
    {
        lock (gate)
        {
            while (writing || waiting is not null)
            {
                Monitor.Wait(gate);
            }
        }
    }

    /// <summary>Finishes writing what was committed and gives the folder up.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            closing = true;
            Monitor.PulseAll(gate);
        }

        writer.Join();
        folderLock.Dispose();
    }

    private void WriteSnapshots()
    {
        while (NextSnapshot() is { } snapshot)
        {
            Exception? failure = null;
            try
            {
                file.Write(snapshot);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                failure = e;
            }

            lock (gate)
            {
                if (failure is not null && !lastWriteFailed)
                {
                    Volatile.Write(ref lastFailure, failure);
                    Interlocked.Increment(ref outages);
                }

                lastWriteFailed = failure is not null;
                anythingSaved |= failure is null;
            }
        }
    }

    private KeyValuePair<string, object>[]? NextSnapshot()
    {
        lock (gate)
        {
            writing = false;
            Monitor.PulseAll(gate);
            while (waiting is null && !closing)
            {
                Monitor.Wait(gate);
            }

            KeyValuePair<string, object>[]? next = waiting;
            (waiting, writing) = (null, next is not null);
            return next;
        }
    }
}
