using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;

namespace Driftwood.Tools;

/// <summary>
/// Holds each managed assembly of a self-contained folder against the system that the folder is for: its code must
/// be intermediate language alone, or compiled for that very system and processor.
/// </summary>
internal static partial class AssemblyCheck
{
    // A precompiled image for another system than Windows marks its machine field by this value, so that a loader
    // cannot take it for its own. Windows images carry the plain machine.
    private static readonly (string System, ushort Mark)[] Systems =
        [("win", 0), ("linux", 0x7B79), ("osx", 0x4644), ("freebsd", 0xADC4), ("netbsd", 0x1993), ("sunos", 0x1992)];

    private static readonly (string Processor, Machine Machine)[] Processors =
    [
        ("x64", Machine.Amd64), ("arm64", Machine.Arm64), ("x86", Machine.I386), ("arm", Machine.ArmThumb2),
        ("loongarch64", Machine.LoongArch64), ("riscv64", (Machine)0x5064),
    ];

    /// <param name="allCompiled">Whether intermediate language alone is a fault too, as in a build that precompiles all it holds.</param>
    public static int Run(string folder, string system, bool allCompiled = false)
    {
        if (!Directory.Exists(folder))
        {
            throw new CheckFailedException($"There is no folder {folder}.");
        }

        string processor = system[(system.LastIndexOf('-') + 1)..];
        if (!Systems.Any(s => system.StartsWith(s.System + "-", StringComparison.Ordinal))
            || !Processors.Any(p => p.Processor == processor))
        {
            throw new CheckFailedException($"'{system}' names no system and processor, such as linux-x64 or win-arm64.");
        }

        var found = FilesOfTheBuild(Path.GetFullPath(folder)).Order(StringComparer.Ordinal)
            .Select(file => (File: Path.GetRelativePath(folder, file), For: CompiledFor(file)))
            .Where(assembly => assembly.For != null)
            .ToList();
        var wrong = found.Where(assembly => !RunsOn(assembly.For!, system) || (allCompiled && assembly.For != system))
            .Select(assembly => $"{Path.Combine(folder, assembly.File)}: compiled for {assembly.For}, not {system}")
            .ToList();
        if (found.Count == 0 || wrong.Count > 0)
        {
            throw new CheckFailedException(found.Count == 0
                ? $"{folder} holds no managed assembly."
                : string.Join('\n', wrong.Append($"{wrong.Count} of the {found.Count} assemblies in {folder} cannot run on {system}.")));
        }

        // A folder that carries its own runtime must carry every assembly of it that one of its own may load.
        string[] files = [.. found.Select(assembly => Path.Combine(folder, assembly.File))];
        var missing = files.Any(file => Path.GetFileName(file) == "System.Private.CoreLib.dll")
            ? Unresolved(files, FrameworkNames()).ToList() : [];
        if (missing.Count > 0)
        {
            throw new CheckFailedException(string.Join('\n', missing.Append($"{folder} lacks assemblies that its own may load.")));
        }

        int general = found.Count(assembly => assembly.For == IntermediateOnly);
        Console.WriteLine(
            $"ok: {folder}: {found.Count - general} assemblies compiled for {system}, {general} intermediate language only");
        return 0;
    }

    public const string IntermediateOnly = "intermediate language";

    /// <summary>
    /// The system and processor whose code a file holds, as a runtime identifier; a processor alone, such as "x64",
    /// for intermediate language that asks for one; <see cref="IntermediateOnly"/>; or null when it is no managed
    /// assembly at all.
    /// </summary>
    public static string? CompiledFor(string file)
    {
        using FileStream stream = File.OpenRead(file);
        Span<byte> start = stackalloc byte[2];
        if (stream.Read(start) < 2 || start[0] != 'M' || start[1] != 'Z')
        {
            return null;
        }

        stream.Position = 0;
        using var reader = new PEReader(stream, PEStreamOptions.LeaveOpen);
        PEHeaders headers;
        try
        {
            headers = reader.PEHeaders;
        }
        catch (BadImageFormatException)
        {
            return null;
        }

        if (headers.CorHeader is not { } managed)
        {
            return null;
        }

        var machine = (ushort)headers.CoffHeader.Machine;
        if (IsPrecompiled(headers, stream, managed.ManagedNativeHeaderDirectory))
        {
            foreach ((string system, ushort mark) in Systems)
            {
                if (ProcessorOf((ushort)(machine ^ mark)) is { } processor)
                {
                    return $"{system}-{processor}";
                }
            }

            return $"an unknown machine 0x{machine:X4}";
        }

        // Native code mixed into an assembly is made for Windows alone.
        string? own = ProcessorOf(machine);
        return (managed.Flags & CorFlags.ILOnly) == 0 ? $"win-{own ?? $"0x{machine:X4}"}"
            : headers.CoffHeader.Machine == Machine.I386 && (managed.Flags & CorFlags.Requires32Bit) == 0 ? IntermediateOnly
            : own ?? $"an unknown machine 0x{machine:X4}";
    }

    /// <summary>
    /// Those of the framework's assemblies that the assemblies refer to or name and that are not among them: by a
    /// reference, or by a name in a text of their code, as a type is looked up by its assembly's name. (The
    /// framework's own compatibility assemblies refer to packages that it does not carry; those are not its to give.)
    /// </summary>
    public static IEnumerable<string> Unresolved(IReadOnlyCollection<string> files, IReadOnlySet<string> framework)
    {
        var present = files.Select(Path.GetFileNameWithoutExtension).ToHashSet(StringComparer.OrdinalIgnoreCase);
        foreach (string file in files)
        {
            using var reader = new PEReader(File.OpenRead(file));
            MetadataReader metadata = reader.GetMetadataReader();
            var referred = metadata.AssemblyReferences
                .Select(handle => metadata.GetString(metadata.GetAssemblyReference(handle).Name))
                .Where(name => framework.Contains(name) && !present.Contains(name)).Distinct();
            foreach (string name in referred)
            {
                yield return $"{file}: refers to {name}, which is not there";
            }

            var named = Texts(metadata).SelectMany(text => AssemblyName().Matches(text))
                .Select(match => match.Value.EndsWith(".dll", StringComparison.OrdinalIgnoreCase) ? match.Value[..^4] : match.Value)
                .Where(name => framework.Contains(name) && !present.Contains(name)).Distinct();
            foreach (string name in named)
            {
                yield return $"{file}: names {name}, which is not there";
            }
        }
    }

    /// <summary>The names of the assemblies of the framework that runs this tool, of the same version as the SDK's.</summary>
    private static IReadOnlySet<string> FrameworkNames() =>
        Directory.EnumerateFiles(RuntimeEnvironment.GetRuntimeDirectory(), "*.dll")
            .Where(file => CompiledFor(file) != null).Select(file => Path.GetFileNameWithoutExtension(file))
            .ToHashSet(StringComparer.OrdinalIgnoreCase);

    private static IEnumerable<string> Texts(MetadataReader metadata)
    {
        int size = metadata.GetHeapSize(HeapIndex.UserString);
        for (UserStringHandle text = MetadataTokens.UserStringHandle(1);
             !text.IsNil && MetadataTokens.GetHeapOffset(text) < size;
             text = metadata.GetNextHandle(text))
        {
            yield return metadata.GetUserString(text);
        }
    }

    [GeneratedRegex(@"[A-Za-z][\w.\-]*")]
    private static partial Regex AssemblyName();

    /// <summary>
    /// Every file under the folder. A plain build's folder also holds, below it, the builds for named systems that
    /// publishing made, each beside a dependency file of its own: those are other builds and left out.
    /// </summary>
    private static IEnumerable<string> FilesOfTheBuild(string folder)
    {
        bool isBuild = HasDependencyFile(folder);
        return Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Where(file => !isBuild || !InAnotherBuild(Path.GetDirectoryName(file)!));

        bool InAnotherBuild(string directory) =>
            directory.Length > folder.Length && (HasDependencyFile(directory) || InAnotherBuild(Path.GetDirectoryName(directory)!));

        static bool HasDependencyFile(string directory) => Directory.EnumerateFiles(directory, "*.deps.json").Any();
    }

    private static bool RunsOn(string compiledFor, string system) =>
        compiledFor == IntermediateOnly || compiledFor == system || system.EndsWith("-" + compiledFor, StringComparison.Ordinal);

    private static string? ProcessorOf(ushort machine) =>
        Processors.FirstOrDefault(p => (ushort)p.Machine == machine).Processor;

    // Precompiled code is announced by a header of its own, which opens with the letters RTR.
    private static bool IsPrecompiled(PEHeaders headers, Stream image, DirectoryEntry header)
    {
        if (header.Size < 4 || !headers.TryGetDirectoryOffset(header, out int offset))
        {
            return false;
        }

        Span<byte> signature = stackalloc byte[4];
        image.Position = offset;
        return image.Read(signature) == 4 && signature.SequenceEqual("RTR\0"u8);
    }
}
