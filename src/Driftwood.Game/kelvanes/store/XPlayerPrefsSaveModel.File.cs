using System.Buffers.Binary;
using System.Text;

namespace com.tarnik.kelvanes;

// The file: "SAVE", "DATA", the payload's CRC-32 and length as little-endian ints, then the payload, JSON in UTF-8.
public sealed partial class XPlayerPrefsSaveModel
{
    public const string BK_SUFFIX = "_bkdata";

    private const int CrcOffset = 8;
    private const int LengthOffset = 12;
    private const int HeaderSize = 16;
    private const int NothingWritten = -255;

    /// <summary>What a missing backup reads as. It is too short to be a good one.</summary>
    private const string NoBackup = "JTdCJTdE";

    private string savePath = "";
    private string saveName = "";

    /// <summary>The checksum of what both copies are known to hold.</summary>
    private int lastCrc = NothingWritten;

    private bool inFSWrite;
    private byte[] chunkdata = [];

    private static ReadOnlySpan<byte> Tags => "SAVEDATA"u8;

    public static string EncodeBase64(byte[] bytes) => Convert.ToBase64String(bytes);

    public static byte[] DecodeBase64(string text) => Convert.FromBase64String(text);

    /// <summary>
    /// Without a file the store starts empty. One that is damaged in any way gives way to the backup.
    /// </summary>
    public void LoadFromData(string path, string fileName)
    {
        isChanged = true;
        string file = Path.Combine(path, fileName);
        try
        {
            if (!File.Exists(file) || TryTake(File.ReadAllBytes(file)))
            {
                return;
            }
        }
        catch (Exception e)
        {
            Log.Error(e.Message);
        }

        isLoaded = true;
        LoadFromBackup(path, fileName);
    }

    public void LoadFromBackup(string path, string fileName)
    {
        isChanged = true;
        string backup = Prefs.GetString(fileName + BK_SUFFIX, NoBackup);
        if (backup.Length > 0 && !FrameworkUtils.OrElse(() => TryTake(DecodeBase64(backup)), false))
        {
            isLoaded = true;
        }
    }

    /// <param name="onComplete">
    /// Runs when the disk is known to hold the values; not when there was nothing to do.
    /// </param>
    public void Save(string path, string fileName, Action? onComplete)
    {
        if (!isChanged || inFSWrite)
        {
            return;
        }

        (isChanged, inFSWrite, savePath, saveName) = (false, true, path, fileName);
        try
        {
            byte[] payload = Encoding.UTF8.GetBytes(FrameworkUtils.JsonSerialize(this));
            int crc = CRC32.GetCrc32(payload);
            if (crc != lastCrc)
            {
                lastCrc = NothingWritten;
                WriteBothCopies(payload, crc);
                lastCrc = crc;
            }

            inFSWrite = false;
            onComplete?.Invoke();
        }
        catch (Exception e)
        {
            Log.Error(e.Message);
            (isChanged, inFSWrite) = (true, false);
        }
    }

    /// <summary>Takes the pools of a file image; false when its header or checksum is wrong.</summary>
    private bool TryTake(ReadOnlySpan<byte> image)
    {
        if (image.Length < HeaderSize || !image.StartsWith(Tags))
        {
            return false;
        }

        int length = BinaryPrimitives.ReadInt32LittleEndian(image[LengthOffset..]);
        if (length < 0 || length > image.Length - HeaderSize)
        {
            return false;
        }

        ReadOnlySpan<byte> payload = image.Slice(HeaderSize, length);
        if (CRC32.GetCrc32(payload) != BinaryPrimitives.ReadInt32LittleEndian(image[CrcOffset..]))
        {
            return false;
        }

        XPlayerPrefsSaveModel read =
            FrameworkUtils.JsonDeserialize<XPlayerPrefsSaveModel>(Encoding.UTF8.GetString(payload));
        (strPool, floatPool, intPool, boolPool, vector2Pool, vector3Pool) = (
            Pool(read.strPool), Pool(read.floatPool), Pool(read.intPool),
            Pool(read.boolPool), Pool(read.vector2Pool), Pool(read.vector3Pool));
        return true;
    }

    private void WriteBothCopies(byte[] payload, int crc)
    {
        chunkdata = [.. Tags, .. new byte[HeaderSize - Tags.Length], .. payload];
        BinaryPrimitives.WriteInt32LittleEndian(chunkdata.AsSpan(CrcOffset), crc);
        BinaryPrimitives.WriteInt32LittleEndian(chunkdata.AsSpan(LengthOffset), payload.Length);

        Directory.CreateDirectory(savePath);
        Prefs.SetString(saveName + BK_SUFFIX, EncodeBase64(chunkdata));
        Prefs.Save();

        // Written beside the file and moved over it, so that a crash leaves the old one or the new one whole.
        string file = Path.Combine(savePath, saveName);
        using (FileStream draft = File.Create(file + ".tmp"))
        {
            draft.Write(chunkdata);
            draft.Flush(flushToDisk: true);
        }

        File.Move(file + ".tmp", file, overwrite: true);
    }
}
