/*
 * Starts real child processes and checks their exit codes and what they write. One test runs the
 * tool's own assembly under dotnet with bad arguments and expects one line of complaint; the other
 * hands GameProcess a shell script in place of the game. Both depend on the pipes being drained,
 * because a child blocks once a pipe it writes to is full.
 */
using System.Diagnostics;
using Driftwood.Tools;

namespace Driftwood.Tests;

/// <summary>The developers' commands, run as the real tool, and what they start.</summary>
public sealed class CommandTests
{
    [Theory]
    [InlineData("abc", "seed 'abc'")]
    [InlineData("1 --until Nonsense", "'Nonsense' is no Feat")]
    [InlineData("1 --from 3", "'3' is no Milestone")]
    [InlineData("1 --sword x", "--sword 'x'")]
    [InlineData("1 --until", "--until needs a value")]
    [InlineData("1 --unitl LastEnding", "'--unitl' is no option")]
    public async Task TheStrangerRefusesABadArgumentInOneLine(string arguments, string said)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(CheckFailedException).Assembly.Location, "stranger", .. arguments.Split(' ')])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        using Process tool = Process.Start(start)!;
        // Reading standard output begins before standard error is awaited, so the tool cannot
        // block on one pipe while the test waits on the other.
        Task<string> output = tool.StandardOutput.ReadToEndAsync();
        string errors = await tool.StandardError.ReadToEndAsync();
        Assert.True(tool.WaitForExit(60_000));
        Assert.Equal((1, ""), (tool.ExitCode, await output));
        Assert.Contains(said, Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }

    /// <summary>An executable that writes far more to standard error than a pipe holds before it ends.</summary>
    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void AGameThatSaysMuchOnStandardErrorIsHeardToTheEnd()
    {
        DirectoryInfo home = Directory.CreateTempSubdirectory("driftwood-process-");
        string talker = Path.Combine(home.FullName, "talker");
        // 4000 lines of about 36 bytes come to some 140 KB, where a Linux pipe commonly holds 64
        // KB.
        File.WriteAllText(talker, "#!/bin/sh\nfor i in $(seq 4000); do echo \"line $i of many, to fill the pipe\" >&2; done\nexit 3\n");
        File.SetUnixFileMode(talker, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        using (var game = new GameProcess(talker, home.FullName, display: null))
        {
            // Gives the script time to write before Finish is called, so lines sent earlier must
            // be counted too.
            Thread.Sleep(500);
            (int code, string[] complaints) = game.Finish();
            Assert.Equal((3, 4000, "line 4000 of many, to fill the pipe"), (code, complaints.Length, complaints[^1]));
        }

        home.Delete(recursive: true);
    }
}
