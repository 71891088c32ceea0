using System.IO.Hashing;

namespace com.tarnik.kelvanes;

public static class CRC32
{
    /// <summary>The standard CRC-32, as the signed int that the store's file holds.</summary>
    public static int GetCrc32(ReadOnlySpan<byte> bytes) => unchecked((int)Crc32.HashToUInt32(bytes));
}
