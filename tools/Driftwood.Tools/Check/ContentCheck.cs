using System.Diagnostics;
using Driftwood.Desktop;

namespace Driftwood.Tools;

/// <summary>Reads a content folder as the game does at its start, and refuses it for the same faults.</summary>
internal static class ContentCheck
{
    public static int Run(string? folder)
    {
        long start = Stopwatch.GetTimestamp();
        var content = new ContentLibrary(Path.GetFullPath(folder ?? HostBase.ContentFolder), new DriftwoodGame());
        Console.WriteLine(
            $"{content.FileCount} files and {content.AllLayoutNodes.Count} layout objects read and checked in "
            + $"{Stopwatch.GetElapsedTime(start).TotalMilliseconds:0} ms.");
        return 0;
    }
}
