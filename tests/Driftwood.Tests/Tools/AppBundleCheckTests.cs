/*
 * Tests AppBundleCheck on a tiny application folder that Make writes into a temporary directory.
 * Each case first builds a whole application, which must pass, then builds it again with one named
 * fault, which must make the check throw with a message naming that fault. A further test compares
 * the shipped icon with one drawn afresh from the game's sprite.
 */
using System.Buffers.Binary;
using Driftwood.Tools;

namespace Driftwood.Tests;

/// <summary>The check of a macOS application, on a small one made here, whole and with one fault at a time.</summary>
public sealed class AppBundleCheckTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("driftwood-app-");

    private string App => Path.Combine(folder.FullName, "Game.app");

    private string Contents => Path.Combine(App, "Contents");

    /// <summary>
    /// The first text selects the fault in Make, which compares it literally; a name that Make does
    /// not know would build a whole application, and the case would fail because nothing is thrown.
    /// The second is a part of the expected message.
    /// </summary>
    public static TheoryData<string, string> Faults => new()
    {
        { "x64", "is made for processor 0x01000007, not arm64" },
        { "unsigned", "is not signed" },
        { "library", "is no executable" },
        { "not runnable", "may not be run" },
        { "no icon key", "Info.plist lacks CFBundleIconFile" },
        { "no icon", "there is no icon" },
        { "cut-off icon", "there is no icon" },
        { "low resolution", "does not ask for the full resolution" },
        { "broken list", "does not read" },
        { "no content", "the content is not among the resources" },
    };

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [MemberData(nameof(Faults))]
    public void AWholeApplicationPassesAndEachFaultIsNamed(string fault, string named)
    {
        Make(fault: null);
        Assert.Equal(0, AppBundleCheck.Run(App));

        // Make only adds and overwrites, so an icon or content folder left from the whole
        // application would hide the fault that consists in its absence.
        Directory.Delete(App, recursive: true);
        Make(fault);
        Assert.Contains(named, Assert.Throws<CheckFailedException>(() => AppBundleCheck.Run(App)).Message);
    }

    [Fact]
    public void TheShippedIconIsDrawnFromTheWindowsIcon()
    {
        Image sprite = new ContentLibrary(Desktop.HostBase.ContentFolder, new DriftwoodGame()).Sprites[AppIcon.Sprite].Image;
        // Compared byte for byte, so a change to the sprite or to AppIcon.Make requires the icon
        // file to be made again.
        Assert.Equal(AppIcon.Make(sprite), File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Driftwood.icns")));
    }

    private void Make(string? fault)
    {
        Directory.CreateDirectory(Path.Combine(Contents, "MacOS"));
        Directory.CreateDirectory(Path.Combine(Contents, "Resources", fault == "no content" ? "other" : "content/settings"));
        string keys = string.Join("", new (string Key, string Value)[]
        {
            ("CFBundleName", "<string>Game</string>"), ("CFBundleIdentifier", "<string>com.example.game</string>"),
            ("CFBundleExecutable", "<string>Game</string>"), ("CFBundleIconFile", "<string>Game</string>"),
            ("CFBundlePackageType", "<string>APPL</string>"), ("CFBundleShortVersionString", "<string>1.2</string>"),
            ("CFBundleVersion", "<string>1.2</string>"), ("LSMinimumSystemVersion", "<string>14.0</string>"),
            ("NSHighResolutionCapable", fault == "low resolution" ? "<false/>" : "<true/>"),
        }.Where(entry => fault != "no icon key" || entry.Key != "CFBundleIconFile").Select(entry => $"<key>{entry.Key}</key>{entry.Value}"));
        // The broken list leaves its dict element open, which no XML reader accepts.
        File.WriteAllText(
            Path.Combine(Contents, "Info.plist"),
            fault == "broken list" ? $"<plist><dict>{keys}</plist>" : $"<?xml version=\"1.0\"?><plist version=\"1.0\"><dict>{keys}</dict></plist>");

        // The header of a 64-bit Mach-O file and one load command, the signature's unless it is to be unsigned.
        byte[] executable = new byte[64];
        // Eight words of header take 32 bytes and the command 16, so the signature's data is said
        // to start at 48 and its 16 bytes end exactly at the file's 64. File type 2 is an
        // executable and 6 a dynamic library.
        uint[] header = [0xFEEDFACF, fault == "x64" ? 0x01000007u : 0x0100000Cu, 0, fault == "library" ? 6u : 2u, 1, 16, 0, 0];
        uint[] command = [fault == "unsigned" ? 0x19u : 0x1Du, 16, 48, 16];
        for (int i = 0; i < header.Length + command.Length; i++)
        {
            BinaryPrimitives.WriteUInt32LittleEndian(executable.AsSpan(4 * i), i < header.Length ? header[i] : command[i - header.Length]);
        }

        string program = Path.Combine(Contents, "MacOS", "Game");
        File.WriteAllBytes(program, executable);
        // Setting a Unix file mode is not supported on Windows and would throw there.
        if (!OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(program, fault == "not runnable" ? UnixFileMode.UserRead : UnixFileMode.UserRead | UnixFileMode.UserExecute);
        }

        byte[] icon = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Driftwood.icns"));
        if (fault != "no icon")
        {
            // An icns file states its own total length at its start, which no longer holds once
            // the last byte is gone.
            File.WriteAllBytes(Path.Combine(Contents, "Resources", "Game.icns"), fault == "cut-off icon" ? icon[..^1] : icon);
        }
    }
}
