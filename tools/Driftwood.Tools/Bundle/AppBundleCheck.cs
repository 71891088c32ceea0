/*
 * Checks a macOS application folder on any system, by reading its files and never starting it. Run
 * goes from the property list to the executable, the icon and the content, because the list names
 * the files that the later steps open. The first fault ends the check: Expect throws a
 * CheckFailedException, so reaching the summary line means that all held. MachOFault works on
 * bytes alone and returns its finding as the end of a sentence, which Run completes with the path.
 */
using System.Buffers.Binary;
using System.Xml;
using System.Xml.Linq;

namespace Driftwood.Tools;

/// <summary>
/// Holds a macOS application folder to what Finder and the loader need: a property list that reads, naming an
/// executable that is signed 64-bit arm code, an icon, and the game's content among the resources.
/// </summary>
internal static class AppBundleCheck
{
    private const uint MachO64 = 0xFEEDFACF;
    private const uint Arm64 = 0x0100000C;
    private const uint Executable = 2;
    private const uint CodeSignature = 0x1D;

    private static readonly string[] Required =
    [
        "CFBundleName", "CFBundleIdentifier", "CFBundleExecutable", "CFBundleIconFile", "CFBundlePackageType",
        "CFBundleShortVersionString", "CFBundleVersion", "LSMinimumSystemVersion", "NSHighResolutionCapable",
    ];

    public static int Run(string app)
    {
        string contents = Path.Combine(app, "Contents");
        Dictionary<string, XElement> info = PropertyList(Path.Combine(contents, "Info.plist"));
        string[] missing = [.. Required.Where(key => !info.ContainsKey(key))];
        // Has to come first: the lookups below index the dictionary directly and would throw a
        // bare KeyNotFoundException for an absent key.
        Expect(missing.Length == 0, $"Info.plist lacks {string.Join(", ", missing)}");
        Expect(info["CFBundlePackageType"].Value == "APPL", "Info.plist does not call it an application");
        // A property list writes a boolean as an empty element, true or false, so the element's
        // name is the value.
        Expect(info["NSHighResolutionCapable"].Name == "true", "Info.plist does not ask for the full resolution");
        // Version needs at least two parts: "11.0" passes and "11" does not.
        Expect(Version.TryParse(info["LSMinimumSystemVersion"].Value, out _), "the least system is no version");

        string executable = Path.Combine(contents, "MacOS", info["CFBundleExecutable"].Value);
        Expect(File.Exists(executable), $"there is no executable {executable}");
        // Windows has no such mode bits and the call throws there, so the test is skipped on that
        // system.
        Expect(OperatingSystem.IsWindows() || (File.GetUnixFileMode(executable) & UnixFileMode.UserExecute) != 0, $"{executable} may not be run");
        string? fault = MachOFault(File.ReadAllBytes(executable));
        Expect(fault == null, $"{executable} {fault}");

        string iconName = info["CFBundleIconFile"].Value;
        // The list may name the icon with or without its extension: "Icon" becomes "Icon.icns",
        // while "Icon.icns" stays as it is.
        string icon = Path.Combine(contents, "Resources", Path.HasExtension(iconName) ? iconName : iconName + ".icns");
        byte[] icns = File.Exists(icon) ? File.ReadAllBytes(icon) : [];
        // An icon file opens with four letters and then its whole length, header included, in
        // big-endian order. A truncated file fails the comparison, and a missing one, read as
        // empty, fails the first test before anything is sliced.
        Expect(
            icns.Length > 8 && icns.AsSpan(0, 4).SequenceEqual("icns"u8) && BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(4)) == icns.Length,
            $"there is no icon at {icon}");
        Expect(Directory.Exists(Path.Combine(contents, "Resources", "content", "settings")), "the content is not among the resources");

        Console.WriteLine($"ok: {app}: {info["CFBundleIdentifier"].Value} {info["CFBundleShortVersionString"].Value}, "
            + $"{info["CFBundleExecutable"].Value} for arm64 signed, icon of {icns.Length} bytes, from macOS {info["LSMinimumSystemVersion"].Value}");
        return 0;
    }

    /// <summary>What keeps the file from being a signed arm64 executable; null when nothing does.</summary>
    public static string? MachOFault(ReadOnlySpan<byte> file)
    {
        // The 32 bytes of the header cover each fixed offset read below, the last of which ends at
        // byte 20.
        if (file.Length < 32 || BinaryPrimitives.ReadUInt32LittleEndian(file) != MachO64)
        {
            return "is no 64-bit Mach-O file";
        }

        uint processor = BinaryPrimitives.ReadUInt32LittleEndian(file[4..]);
        if (processor != Arm64)
        {
            return $"is made for processor 0x{processor:X8}, not arm64";
        }

        if (BinaryPrimitives.ReadUInt32LittleEndian(file[12..]) != Executable)
        {
            return "is no executable";
        }

        // The load commands follow the header of 32 bytes, each opening with its kind and its size.
        uint commands = BinaryPrimitives.ReadUInt32LittleEndian(file[16..]);
        // Stops at the declared count or when fewer than 8 bytes are left for a command's kind and
        // size, so a count too large for the file ends as unsigned. A first command of 72 bytes
        // puts the next at 32 + 72 = 104.
        for (int at = 32, i = 0; i < commands && at + 8 <= file.Length; i++)
        {
            // Finding the command is enough; the signature it points to is not read.
            if (BinaryPrimitives.ReadUInt32LittleEndian(file[at..]) == CodeSignature)
            {
                return null;
            }

            uint size = BinaryPrimitives.ReadUInt32LittleEndian(file[(at + 4)..]);
            // A command cannot be smaller than its own kind and size, and a size of 0 would read
            // the same place again and again.
            if (size < 8)
            {
                break;
            }

            at += (int)size;
        }

        return "is not signed";
    }

    private static Dictionary<string, XElement> PropertyList(string file)
    {
        XDocument document;
        try
        {
            document = XDocument.Load(file, LoadOptions.None);
        }
        catch (Exception e) when (e is XmlException or IOException)
        {
            // A missing file or folder is an IOException too, so it is reported as a failed check
            // like malformed XML.
            throw new CheckFailedException($"{file} does not read: {e.Message}");
        }

        XElement? dict = document.Root is { Name.LocalName: "plist" } root ? root.Element("dict") : null;
        Expect(dict != null, $"{file} is no property list");
        var entries = new Dictionary<string, XElement>();
        foreach (XElement key in dict!.Elements("key"))
        {
            // Keys and values are siblings, paired only by their order. A key followed directly by
            // another key, or by nothing, is left out and so counts as missing; of a repeated key
            // the last value stays.
            if (key.ElementsAfterSelf().FirstOrDefault() is { } value && value.Name != "key")
            {
                entries[key.Value] = value;
            }
        }

        return entries;
    }

    private static void Expect(bool holds, string fault)
    {
        if (!holds)
        {
            throw new CheckFailedException($"Not an application: {fault}.");
        }
    }
}
