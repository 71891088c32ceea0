/*
 * Tests AssemblyCheck, which tells from a file's bytes what system and processor it was compiled
 * for, and searches folders for assemblies that do not suit a given one. The samples are the
 * running runtime's own files and the game's assembly, along with a copy of a runtime image whose
 * machine field is altered to name another system. The folder test adds and removes files step by
 * step, so each assertion depends on what the earlier ones left in place. The last test covers
 * references to framework assemblies that are missing.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Driftwood.Tools;

namespace Driftwood.Tests;

/// <summary>The check of published folders, on the real images of the runtime that runs these tests.</summary>
public sealed class AssemblyCheckTests : IDisposable
{
    private static readonly string Runtime = RuntimeEnvironment.GetRuntimeDirectory();
    private static readonly string Host = RuntimeInformation.RuntimeIdentifier;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("driftwood-assemblies-");

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// Three answers are possible: a runtime identifier for an image with machine code,
    /// IntermediateOnly for an assembly without it, and null for a file that is no assembly, be it
    /// a native library or JSON.
    /// </summary>
    public static TheoryData<string, string?> Files => new()
    {
        { Path.Combine(Runtime, "System.Collections.dll"), Host },
        { Path.Combine(Runtime, "System.Runtime.dll"), AssemblyCheck.IntermediateOnly },
        { typeof(Manager).Assembly.Location, AssemblyCheck.IntermediateOnly },
        { Path.Combine(Runtime, OperatingSystem.IsWindows() ? "coreclr.dll" : OperatingSystem.IsMacOS() ? "libcoreclr.dylib" : "libcoreclr.so"), null },
        { Path.Combine(Runtime, "Microsoft.NETCore.App.deps.json"), null },
    };

    [Theory]
    [MemberData(nameof(Files))]
    public void TellsWhatAFileWasCompiledFor(string file, string? compiledFor) =>
        Assert.Equal(compiledFor, AssemblyCheck.CompiledFor(file));

    [Fact]
    public void NamesEachAssemblyThatIsForAnotherSystem()
    {
        // The same image, marked as compiled for the host's processor under another system.
        (string other, ushort mark) = Host.StartsWith("win-", StringComparison.Ordinal) ? ("linux", (ushort)0x7B79) : ("win", (ushort)0);
        // Keeps the processor and swaps the system, so linux-x64 becomes win-x64.
        string elsewhere = other + Host[Host.IndexOf('-')..];
        byte[] image = File.ReadAllBytes(Path.Combine(Runtime, "System.Collections.dll"));
        // In a PE file the four bytes at 0x3C give the offset of the signature, which is four
        // bytes long and followed by the two-byte machine field.
        Span<byte> machine = image.AsSpan(BinaryPrimitives.ReadInt32LittleEndian(image.AsSpan(0x3C)) + 4, 2);
        // The field holds the processor's number XORed with a mark for the system, so a second XOR
        // with the host's mark removes it. On linux-x64, 0xFD1D ^ 0x7B79 gives 0x8664, to which
        // the other system's mark is then applied.
        ushort plain = (ushort)(BinaryPrimitives.ReadUInt16LittleEndian(machine) ^ HostMark());
        BinaryPrimitives.WriteUInt16LittleEndian(machine, (ushort)(plain ^ mark));

        Directory.CreateDirectory(Path.Combine(folder.FullName, "sub"));
        File.Copy(Path.Combine(Runtime, "System.Collections.dll"), Path.Combine(folder.FullName, "Own.dll"));
        File.WriteAllBytes(Path.Combine(folder.FullName, "sub", "Foreign.dll"), image);
        File.Copy(typeof(Manager).Assembly.Location, Path.Combine(folder.FullName, "Plain.dll"));

        Assert.Equal(elsewhere, AssemblyCheck.CompiledFor(Path.Combine(folder.FullName, "sub", "Foreign.dll")));
        var failure = Assert.Throws<CheckFailedException>(() => AssemblyCheck.Run(folder.FullName, Host));
        // Plain.dll is counted among the three but not named: an assembly without machine code
        // runs on either system.
        Assert.Equal(
            [$"{Path.Combine(folder.FullName, "sub", "Foreign.dll")}: compiled for {elsewhere}, not {Host}",
             $"1 of the 3 assemblies in {folder.FullName} cannot run on {Host}."],
            failure.Message.Split('\n'));
        Assert.Contains("Own.dll: compiled for " + Host,
            Assert.Throws<CheckFailedException>(() => AssemblyCheck.Run(folder.FullName, elsewhere)).Message);

        File.Delete(Path.Combine(folder.FullName, "sub", "Foreign.dll"));
        Assert.Equal(0, AssemblyCheck.Run(folder.FullName, Host));
        // With allCompiled set, the lack of machine code becomes a failure too, so Plain.dll is
        // now the one named.
        Assert.Equal(
            [$"{Path.Combine(folder.FullName, "Plain.dll")}: compiled for {AssemblyCheck.IntermediateOnly}, not {Host}",
             $"1 of the 2 assemblies in {folder.FullName} cannot run on {Host}."],
            Assert.Throws<CheckFailedException>(() => AssemblyCheck.Run(folder.FullName, Host, allCompiled: true)).Message.Split('\n'));

        // A build's folder holds the builds for other systems below it, each with its own dependency file.
        Directory.CreateDirectory(Path.Combine(folder.FullName, "other", "deeper"));
        File.WriteAllText(Path.Combine(folder.FullName, "Own.deps.json"), "{}");
        File.WriteAllText(Path.Combine(folder.FullName, "other", "Own.deps.json"), "{}");
        File.WriteAllBytes(Path.Combine(folder.FullName, "other", "deeper", "Foreign.dll"), image);
        // The second dependency file sets the folder "other" apart as a build of its own, and the
        // search leaves out all below it, even the assembly one level deeper. Once that file is
        // deleted, the same assembly counts again.
        Assert.Equal(0, AssemblyCheck.Run(folder.FullName, Host));
        File.Delete(Path.Combine(folder.FullName, "other", "Own.deps.json"));
        Assert.Throws<CheckFailedException>(() => AssemblyCheck.Run(folder.FullName, Host));
        File.Delete(Path.Combine(folder.FullName, "other", "deeper", "Foreign.dll"));
        // The folder "sub" has been empty since its only assembly was deleted above; finding
        // nothing to check is a failure, not a pass.
        Assert.Throws<CheckFailedException>(() => AssemblyCheck.Run(Path.Combine(folder.FullName, "sub"), Host));
    }

    /// <summary>
    /// The mark must be the one the runtime's images carry on this system, or the XOR above would
    /// yield a wrong processor; a system not listed therefore throws.
    /// </summary>
    private static ushort HostMark() => Host.Split('-')[0] switch
    {
        "win" => 0,
        "linux" => 0x7B79,
        "osx" => 0x4644,
        _ => throw new PlatformNotSupportedException(Host),
    };

    [Fact]
    public void NamesTheFrameworksAssembliesThatAreReferredToOrNamedButMissing()
    {
        // This very assembly refers to the runtime's, and looks a type up by its assembly's name, which works here
        // only because the installed framework has that assembly. The texts of this test name both too.
        Assert.NotNull(Type.GetType("System.Xml.XmlDocument, System.Xml"));
        string own = typeof(AssemblyCheckTests).Assembly.Location;
        HashSet<string> framework = ["System.Runtime", "System.Xml"];

        // A reference in the metadata and a name in a text are reported separately, so
        // System.Runtime appears twice and System.Xml, which is only named, once. Sorting makes
        // the comparison independent of the order of the findings.
        Assert.Equal(
            [$"{own}: names System.Runtime, which is not there", $"{own}: names System.Xml, which is not there",
             $"{own}: refers to System.Runtime, which is not there"],
            AssemblyCheck.Unresolved([own], framework).Order(StringComparer.Ordinal));

        string runtime = Path.Combine(folder.FullName, "System.Runtime.dll");
        File.Copy(Path.Combine(Runtime, "System.Runtime.dll"), runtime);
        // The copied file settles both findings about System.Runtime at once and adds none of its
        // own, although it is now examined as well.
        Assert.Equal([$"{own}: names System.Xml, which is not there"], AssemblyCheck.Unresolved([own, runtime], framework));
    }
}
