using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Driftwood.Game;

/// <summary>
/// The cipher of the saved game: AES-128-CBC as Base64. The IV is fixed so that an enciphered key can be found again;
/// it keeps a save from being edited casually and guards no secret.
/// </summary>
public static class AES
{
    /// <summary>
    /// The packaged setting with the cipher's material. Saves are readable only while it stays the same.
    /// </summary>
    public const string MaterialAsset = "Cipher.json";

    private const int Length = 16;

    private static char[]? _va_1;
    private static int[]? _va_2;
    private static string va = "";
    private static char[]? _vb_1;
    private static int[]? _vb_2;
    private static string vb = "";
    private static Aes? rijndael;

    public static void Init()
    {
        if (va.Length > 0 && vb.Length > 0)
        {
            return;
        }

        if (Application.ReadAsset(MaterialAsset) is not { } json)
        {
            Utils.Error($"The setting {MaterialAsset} is missing, so no saved game can be read.");
            return;
        }

        using var material = JsonDocument.Parse(json);
        (_va_1, _va_2) = ReadHalves(material.RootElement.GetProperty("iv"));
        (_vb_1, _vb_2) = ReadHalves(material.RootElement.GetProperty("key"));
        va = EncUTF8(_set(_va_1, _va_2));
        vb = EncUTF8(_set(_vb_1, _vb_2));
    }

    /// <summary>The IV text.</summary>
    public static string a() => va;

    /// <summary>The key text.</summary>
    public static string b() => vb;

    public static string Encrypt(string text, string iv, string key)
    {
        using ICryptoTransform encryptor = Configured(iv, key).CreateEncryptor();
        byte[] plain = Encoding.UTF8.GetBytes(text);
        return Convert.ToBase64String(encryptor.TransformFinalBlock(plain, 0, plain.Length));
    }

    /// <summary>The first line of the deciphered text.</summary>
    public static string Decrypt(string cipher, string iv, string key)
    {
        using ICryptoTransform decryptor = Configured(iv, key).CreateDecryptor();
        byte[] bytes = Convert.FromBase64String(cipher);
        string text = Encoding.UTF8.GetString(decryptor.TransformFinalBlock(bytes, 0, bytes.Length));
        text = text.StartsWith('\uFEFF') ? text[1..] : text;
        int lineEnd = text.AsSpan().IndexOfAny('\n', '\r');
        return lineEnd < 0 ? text : text[..lineEnd];
    }

    /// <summary>The text fitted to a key's length: cut, or filled up from the IV text.</summary>
    public static string GetKey(string str) => str.Length < Length ? str + va[..(Length - str.Length)] : str[..Length];

    public static void setRijndael(Aes cipher, string iv, string key)
    {
        cipher.BlockSize = 128;
        cipher.KeySize = 128;
        cipher.Mode = CipherMode.CBC;
        cipher.Padding = PaddingMode.PKCS7;
        cipher.IV = Encoding.UTF8.GetBytes(iv);
        cipher.Key = Encoding.UTF8.GetBytes(GetKey(key));
    }

    /// <summary>Interleaves characters with character codes.</summary>
    public static string _set(char[] a, int[] b) => string.Concat(a.Zip(b, (even, odd) => $"{even}{(char)odd}"));

    public static string EncUTF8(string src) => Encoding.UTF8.GetString(Encoding.UTF8.GetBytes(src));

    private static (char[] Even, int[] Odd) ReadHalves(JsonElement text) =>
        ([.. text.GetProperty("even").GetString()!],
            [.. text.GetProperty("odd").EnumerateArray().Select(e => e.GetInt32())]);

    /// <summary>Loads the system's cipher library and runs it once, which the first save read would wait for.</summary>
    public static void Prepare()
    {
        using var cipher = Aes.Create();
        cipher.EncryptCbc(new byte[16], new byte[16], PaddingMode.None);
    }

    private static Aes Configured(string iv, string key)
    {
        rijndael ??= Aes.Create();
        setRijndael(rijndael, iv, key);
        return rijndael;
    }
}
