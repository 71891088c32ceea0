/*
 * Checks that saved preferences survive kills, damaged files, a blocked disk and a second process.
 * The tests on a headless host write through Flush, restart the host either orderly or as if
 * killed, and read the values back through Prefs. The tests of the folder lock start
 * EndlessFlusher as a real process and open a PreferenceStore on the same folder beside it. Flush
 * waits for the write to end, so a test may read or replace the files straight after it.
 */
using System.Diagnostics;

namespace Driftwood.Tests;

public class PreferenceStoreTests
{
    [Fact]
    public void AKillKeepsWholeFlushedFramesAndAnOrderlyQuitKeepsEverything()
    {
        using HeadlessHost host = Stage.Open();
        Prefs.SetInt("int", -7);
        Prefs.Save();
        // Set after Save but before the frame ends, so it must reach the disk with that frame's
        // flush.
        Prefs.SetString("same frame", "流木");
        host.Step();
        // No Save follows in this frame, so the kill below loses the value, while the orderly
        // restart further down keeps it.
        Prefs.SetFloat("unflushed", 0.5f);
        host.Step();

        host.Restart(orderly: false);
        Assert.Equal((-7, "流木", false), (Prefs.GetInt("int"), Prefs.GetString("same frame"), Prefs.HasKey("unflushed")));

        Prefs.SetFloat("unflushed", 0.5f);
        host.Restart();
        Assert.Equal(0.5f, Prefs.GetFloat("unflushed"));
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("truncated")]
    [InlineData("one bit")]
    public void ADamagedFileIsSetAsideAndThePreviousCopyUsed(string damage)
    {
        using HeadlessHost host = Stage.Open();
        string path = Path.Combine(host.DataFolder, PreferenceFile.Name);
        byte[] bytes = [];
        Flush(host, 1);
        // The second flush leaves 2 in the current file and 1 in the previous copy, which is how
        // the assertions tell which of them was read.
        Flush(host, 2);

        host.Restart(whileStopped: () =>
        {
            bytes = File.ReadAllBytes(path);
            // Flips the lowest bit of the sixth byte from the end in the "one bit" case; in the
            // others the XOR with 0 changes nothing.
            bytes[^6] ^= (byte)(damage == "one bit" ? 1 : 0);
            bytes = damage switch { "empty" => [], "truncated" => bytes[..^3], _ => bytes };
            File.WriteAllBytes(path, bytes);
        });
        Assert.Equal(1, Prefs.GetInt("n"));
        Assert.Single(host.Warnings);
        Assert.Equal("previous copy read; kept save.dat.damaged-1", Damage());

        // Until the game says that the player has seen it, each start has it to tell again.
        host.Restart(orderly: false);
        Assert.Equal("previous copy read; kept save.dat.damaged-1", Damage());
        // Nothing is saved and no frame runs between this call and the kill, so the call itself
        // must make the news count as told.
        host.Runtime.Preferences.DamageTold();
        host.Restart(orderly: false);
        Assert.Equal("none", Damage());

        // Two flushes replace both the current file and the previous copy; the damaged file set
        // aside earlier must still hold the same bytes afterwards.
        Flush(host, 3);
        Flush(host, 4);
        Assert.Equal(bytes, File.ReadAllBytes(path + ".damaged-1"));

        // Both copies damaged: the store starts empty and keeps both.
        host.Restart(whileStopped: () =>
        {
            File.WriteAllBytes(path, []);
            File.WriteAllBytes(Path.Combine(host.DataFolder, PreferenceFile.PreviousName), bytes);
        });
        Assert.Empty(host.Runtime.Preferences.Keys);
        // The kept files are numbered per name: save.dat.damaged-1 is taken, so the next is 2,
        // while the previous copy starts at 1.
        Assert.Equal("begun empty; kept save.dat.damaged-2, save.previous.dat.damaged-1", Damage());

        string Damage() => host.Runtime.Preferences.Damage is { } damage
            ? $"{(damage.FromPrevious ? "previous copy read" : "begun empty")}; kept {string.Join(", ", damage.KeptFiles)}"
            : "none";
    }

    [Fact]
    public void EachOutageOfTheDiskCountsOnceAndALaterFlushCatchesUp()
    {
        using HeadlessHost host = Stage.Open();
        string path = Path.Combine(host.DataFolder, PreferenceFile.Name);
        Flush(host, 1);
        byte[] good = File.ReadAllBytes(path);

        // A folder in the way of the new file stops even a user whom no permission stops.
        for (int outage = 1; outage <= 2; outage++)
        {
            DirectoryInfo obstacle = Directory.CreateDirectory(path + ".new");
            // The first outage tries to write 2 and 3, the second 4 and 5. Both writes of an
            // outage fail, yet they count as one outage and give one warning.
            Flush(host, 2 * outage);
            Flush(host, (2 * outage) + 1);
            host.Step();
            Assert.Equal(outage, host.Runtime.Preferences.Outages);
            Assert.Equal(outage, host.Warnings.Count(warning => warning.StartsWith("The game could not be saved")));
            Assert.Equal(good, File.ReadAllBytes(path));

            obstacle.Delete();
            // Sets the value that n already holds, so the store must remember that it was never
            // written. If it skipped the flush as unchanged, the killed restart at the end would
            // not find 5.
            Flush(host, (2 * outage) + 1);
            good = File.ReadAllBytes(path);
        }

        host.Restart(orderly: false);
        Assert.Equal(5, Prefs.GetInt("n"));
    }

    /// <summary>
    /// Each of the 25 rounds kills the flusher a little later, after 0 to 24 ms, so that the kill
    /// falls at different points of a flush. The folder is kept between rounds, so each process
    /// starts from what the last kill left.
    /// </summary>
    [Fact]
    public void AProcessHoldsItsFolderAndKilledAmidFlushesAlwaysLeavesAWholeStore()
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("driftwood-kill-");
        for (int round = 0; round < 25; round++)
        {
            var start = new ProcessStartInfo("dotnet", [typeof(EndlessFlusher).Assembly.Location, folder.FullName])
            {
                RedirectStandardOutput = true,
            };
            using Process flusher = Process.Start(start)!;
            int written = int.Parse(flusher.StandardOutput.ReadLine()!);
            // Tried while the flusher is alive, but asserted only after it has been killed, so
            // that a failed assertion leaves no process running.
            Exception? second = Record.Exception(() => new PreferenceStore(folder.FullName).Dispose());
            Thread.Sleep(round);
            flusher.Kill();
            flusher.WaitForExit();

            // Can open only once the flusher has exited; its disposal at the end of the round
            // frees the folder for the next process.
            using var store = new PreferenceStore(folder.FullName);
            Assert.IsType<FolderInUseException>(second);
            Assert.Empty(store.LoadWarnings);
            Assert.Equal(EndlessFlusher.Keys, store.Keys.Count);
            // All keys must share one value, since two values would mean a flush written in part.
            // That value may not be older than the one the flusher had reported.
            Assert.InRange((int)Assert.Single(store.Keys.Select(key => store[key]).Distinct())!, written, int.MaxValue);
        }

        folder.Delete(recursive: true);
    }

    [Fact]
    public void ASecondProcessIsKeptOffTheFolderEvenWhenItsLockFileIsDeleted()
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("driftwood-lock-");
        using (Process first = StartFlusher(folder))
        {
            // The hold on the folder must not rest on this file alone, or a second process could
            // simply make a new one.
            File.Delete(Path.Combine(folder.FullName, "lock"));
            Exception? second = Record.Exception(() => new PreferenceStore(folder.FullName).Dispose());
            // The same folder by another name: a link to it, and a link to the folder above it.
            string linked = Path.Combine(Path.GetTempPath(), Path.GetRandomFileName());
            Directory.CreateSymbolicLink(linked, folder.FullName);
            string above = Path.Combine(Path.GetTempPath(), Path.GetRandomFileName());
            Directory.CreateSymbolicLink(above, folder.Parent!.FullName);
            Exception? throughLink = Record.Exception(() => new PreferenceStore(linked).Dispose());
            Exception? throughParent =
                Record.Exception(() => new PreferenceStore(Path.Combine(above, folder.Name)).Dispose());
            // Deleting without recursion removes the link and leaves the folder it points to.
            Directory.Delete(linked);
            Directory.Delete(above);
            first.Kill();
            first.WaitForExit();
            Assert.IsType<FolderInUseException>(second);
            Assert.IsType<FolderInUseException>(throughLink);
            Assert.IsType<FolderInUseException>(throughParent);
        }

        // Once the first has gone, killed or not, the folder is free again, with or without its lock file.
        new PreferenceStore(folder.FullName).Dispose();
        folder.Delete(recursive: true);
    }

    private static Process StartFlusher(DirectoryInfo folder)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(EndlessFlusher).Assembly.Location, folder.FullName])
        {
            RedirectStandardOutput = true,
        };
        Process flusher = Process.Start(start)!;
        // Blocks until the flusher prints its first line, so the caller goes on only when the
        // process is at work. The caller has to kill it.
        flusher.StandardOutput.ReadLine();
        return flusher;
    }

    private static void Flush(HeadlessHost host, int value)
    {
        Prefs.SetInt("n", value);
        Prefs.Save();
        host.Step();
        host.Runtime.Preferences.WaitUntilWritten();
    }
}
