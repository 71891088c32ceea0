using System.IO.Hashing;

namespace Driftwood.Engine;

/// <summary>
/// The store on disk: "DWP1", the number of entries, each as key, kind and value, then the CRC-32 of all that. It is
/// replaced in one step, and the copy it replaces is kept.
/// </summary>
public sealed class PreferenceFile(string folder)
{
    public const string Name = "save.dat";
    public const string PreviousName = "save.previous.dat";

    /// <summary>
    /// What the player has still to hear of the damage found: kept until the game says the player has seen it, so
    /// that a start cut short before then tells it again.
    /// </summary>
    public const string DamageName = "save.damage.txt";

    private readonly string current = Path.Combine(folder, Name);
    private readonly string previous = Path.Combine(folder, PreviousName);
    private readonly string owed = Path.Combine(folder, DamageName);
    private readonly List<string> damaged = [];
    private readonly MemoryStream buffer = new();

    private enum Kind : byte
    {
        Int,
        Float,
        Text,
    }

    private static ReadOnlySpan<byte> Magic => "DWP1"u8;

    /// <summary>Whether the load found a whole file, the current one or the one before.</summary>
    public bool Loaded { get; private set; }

    /// <summary>
    /// What the folder holds, read without changing anything in it, as another copy of the game may have it: the
    /// current file, else the one before; null when neither can be read.
    /// </summary>
    public static IReadOnlyDictionary<string, object>? Peek(string folder)
    {
        foreach (string name in (string[])[Name, PreviousName])
        {
            try
            {
                return Decode(File.ReadAllBytes(Path.Combine(folder, name)));
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
            {
                // Damaged or missing: the one before may still do.
            }
        }

        return null;
    }

    internal Dictionary<string, object> Load(List<string> warnings, out SaveDamage? damage)
    {
        Dictionary<string, object>? values = TryRead(current, warnings);
        bool fromPrevious = values is null && (values = TryRead(previous, warnings)) is not null;
        Loaded = values is not null;
        List<string> kept = [.. damaged.Select(path => Path.GetFileName(path))];
        try
        {
            kept = SetDamagedAside();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Every write tries this again first, so the damaged file is still never written over.
            warnings.Add("The damaged file could not be set aside: " + e.Message);
        }

        damage = kept.Count == 0 ? null : new SaveDamage(fromPrevious, kept);
        if (Owed() is { } before)
        {
            // A new game begun over a lost one has lost that one, whatever became of the copies since.
            damage = damage is null ? before
                : new SaveDamage(before.FromPrevious && damage.FromPrevious, [.. before.KeptFiles.Union(damage.KeptFiles)]);
        }

        if (damage is not null && kept.Count > 0)
        {
            try
            {
                File.WriteAllLines(owed, [damage.FromPrevious ? "previous" : "lost", .. damage.KeptFiles]);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                warnings.Add("What became of the damaged save could not be noted: " + e.Message);
            }
        }

        return values ?? [];
    }

    /// <summary>The player has heard of the damage: it is not told again.</summary>
    internal void DamageTold()
    {
        try
        {
            File.Delete(owed);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Told once more at the next start, which is better than never.
        }
    }

    private SaveDamage? Owed()
    {
        try
        {
            return File.Exists(owed) && File.ReadAllLines(owed) is [var how and ("previous" or "lost"), .. var files]
                ? new SaveDamage(how == "previous", files)
                : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    internal void Write(KeyValuePair<string, object>[] entries)
    {
        Directory.CreateDirectory(folder);
        SetDamagedAside();
        string fresh = current + ".new";
        using (var stream = new FileStream(fresh, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
        {
            stream.Write(Encode(entries));
            stream.Flush(flushToDisk: true);
        }

        if (File.Exists(current))
        {
            File.Replace(fresh, current, previous);
        }
        else
        {
            File.Move(fresh, current);
        }
    }

    private static Dictionary<string, object> Decode(byte[] bytes)
    {
        int length = bytes.Length - sizeof(uint);
        if (length < Magic.Length || !bytes.AsSpan().StartsWith(Magic)
            || !Crc32.Hash(bytes.AsSpan(0, length)).AsSpan().SequenceEqual(bytes.AsSpan(length)))
        {
            throw new InvalidDataException("its checksum does not match");
        }

        using var reader = new BinaryReader(new MemoryStream(bytes, Magic.Length, length - Magic.Length));
        var values = new Dictionary<string, object>();
        for (int left = reader.ReadInt32(); left > 0; left--)
        {
            values[reader.ReadString()] = (Kind)reader.ReadByte() switch
            {
                Kind.Int => reader.ReadInt32(),
                Kind.Float => reader.ReadSingle(),
                Kind.Text => reader.ReadString(),
                _ => throw new InvalidDataException("it holds an unknown kind of value"),
            };
        }

        return values;
    }

    private ReadOnlySpan<byte> Encode(KeyValuePair<string, object>[] entries)
    {
        buffer.SetLength(0);
        var writer = new BinaryWriter(buffer);
        writer.Write(Magic);
        writer.Write(entries.Length);
        foreach ((string key, object value) in entries)
        {
            writer.Write(key);
            writer.Write((byte)(value is int ? Kind.Int : value is float ? Kind.Float : Kind.Text));
            switch (value)
            {
                case int whole: writer.Write(whole); break;
                case float number: writer.Write(number); break;
                default: writer.Write((string)value); break;
            }
        }

        writer.Write(Crc32.Hash(Written()));
        return Written();

        ReadOnlySpan<byte> Written() => buffer.GetBuffer().AsSpan(0, (int)buffer.Length);
    }

    private Dictionary<string, object>? TryRead(string path, List<string> warnings)
    {
        try
        {
            return File.Exists(path) ? Decode(File.ReadAllBytes(path)) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            warnings.Add($"{Path.GetFileName(path)} cannot be read and is set aside: {e.Message}");
            damaged.Add(path);
            return null;
        }
    }

    /// <returns>The names under which the damaged files are kept.</returns>
    private List<string> SetDamagedAside()
    {
        List<string> kept = [];
        while (damaged is [string path, ..])
        {
            int number = 1;
            while (File.Exists($"{path}.damaged-{number}"))
            {
                number++;
            }

            if (File.Exists(path))
            {
                File.Move(path, $"{path}.damaged-{number}");
                kept.Add($"{Path.GetFileName(path)}.damaged-{number}");
            }

            damaged.RemoveAt(0);
        }

        return kept;
    }
}
