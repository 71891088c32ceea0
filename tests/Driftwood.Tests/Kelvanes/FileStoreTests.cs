/*
 * Runs the game's preference store in a headless host and checks what lies on disk. A save goes to
 * two places, the file in the data folder and a Base64 copy of the same bytes in Prefs, and the
 * tests spoil one to see what the other yields. Each test sets values, restarts the host or saves,
 * at times changing the file while the host is stopped, and reads the values again.
 */
using System.Text;
using com.tarnik.kelvanes;

namespace Driftwood.Tests;

public sealed class FileStoreTests : IDisposable
{
    private readonly HeadlessHost host = Stage.Open();

    public static TheoryData<string> Damages => [.. Damage.Keys];

    /// <summary>
    /// The header takes sixteen bytes, the payload's length being the last four. The cases aim at
    /// different checks: 15 bytes hold no whole header, four bytes of 255 at offset 12 read as -1,
    /// and the last case has a header followed by eleven bytes that are no JSON.
    /// </summary>
    private static Dictionary<string, Func<byte[], byte[]>> Damage => new()
    {
        ["short"] = good => good[..15],
        ["tag"] = good => [(byte)'X', .. good[1..]],
        ["payload"] = good => [.. good[..^1], (byte)' '],
        ["cut off"] = good => good[..^5],
        ["negative length"] = good => [.. good[..12], 255, 255, 255, 255, .. good[16..]],
        ["well-summed but no JSON"] = _ =>
            Convert.FromHexString("5341564544415441106470840b0000007b22696e74506f6f6c223a"),
    };

    private string StoreFile => Path.Combine(host.DataFolder, "xplayerprefs.sav");

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheFileAndItsBackupHaveTheirFormatAndReadBack()
    {
        XPlayerPrefs.SetString("name", "流木");
        XPlayerPrefs.SetFloat("f", 1.5f);
        XPlayerPrefs.SetInt("APPSTART_TIMES", 2);
        // Keys ignore case: this changes the entry made the line before, which keeps its first
        // spelling.
        XPlayerPrefs.SetInt("appstart_times", 3);
        XPlayerPrefs.SetBool("b", true);
        XPlayerPrefs.SetVector2("v", new Vector2(1.5f, -2.5f));
        XPlayerPrefs.SetVector3("w", new Vector3(0.5f, 1.5f, 2.5f));
        host.Minimise(TimeSpan.Zero);

        // The header was made with Python's struct and zlib.
        byte[] expected =
        [
            .. Convert.FromHexString("5341564544415441a38315015b010000"),
            .. Encoding.UTF8.GetBytes("""
                {"strPool":{"name":{"Key":"name","Value":"流木"}},"floatPool":{"f":{"Key":"f","Value":1.5}},
                "intPool":{"APPSTART_TIMES":{"Key":"APPSTART_TIMES","Value":3}},"boolPool":{"b":{"Key":"b","Value":true}},
                "vector2Pool":{"v":{"Key":"v","ValueX":1.5,"ValueY":-2.5}},
                "vector3Pool":{"w":{"Key":"w","ValueX":0.5,"ValueY":1.5,"ValueZ":2.5}},"IsLoaded":false}
                """.ReplaceLineEndings("")),
        ];
        Assert.Equal(expected, File.ReadAllBytes(StoreFile));
        Assert.Equal(Convert.ToBase64String(expected), Prefs.GetString("xplayerprefs.sav_bkdata"));

        host.Restart(orderly: false);
        Assert.Equal(("流木", 3), (XPlayerPrefs.GetString("NAME"), XPlayerPrefs.GetInt("Appstart_Times")));
        Assert.Equal(new Vector3(0.5f, 1.5f, 2.5f), XPlayerPrefs.GetVector3("w"));
        XPlayerPrefs.DeleteKey("B");
        Assert.Equal((false, true), (XPlayerPrefs.HasKey("b"), XPlayerPrefs.HasKey("v")));
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedFileIsRepairedFromTheBackup(string damage)
    {
        XPlayerPrefs.SetInt("n", 7);
        host.Restart(whileStopped: () => File.WriteAllBytes(StoreFile, Damage[damage](File.ReadAllBytes(StoreFile))));
        Assert.Equal(7, XPlayerPrefs.GetInt("n"));
        host.Errors.Clear();

        host.Restart();
        // With the backup gone, 7 can only come from the file, so the repair must have been
        // written back to it.
        Prefs.DeleteAll();
        Assert.Equal(7, XPlayerPrefs.GetInt("n"));
    }

    [Fact]
    public void AnUnreadableFileGivesWayToTheBackupButAMissingOneDoesNot()
    {
        XPlayerPrefs.SetInt("n", 7);
        host.Restart();
        host.ExpectError(StoreFile);
        // The exclusive lock makes the read fail while the file itself stays good.
        using (File.Open(StoreFile, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            Assert.Equal(7, XPlayerPrefs.GetInt("n"));
        }

        // A deleted file counts as an empty store, though a backup of 7 was made.
        host.Restart(whileStopped: () => File.Delete(StoreFile));
        Assert.False(XPlayerPrefs.HasKey("n"));
    }

    [Fact]
    public void AFailedWriteLeavesTheFileWholeAndIsMadeGoodByTheNextSave()
    {
        XPlayerPrefs.SetInt("n", 1);
        XPlayerPrefs.Save();
        byte[] before = File.ReadAllBytes(StoreFile);

        host.ExpectError(StoreFile);
        // A folder in the temporary file's place makes the write fail before the store file is
        // touched.
        Directory.CreateDirectory(StoreFile + ".tmp");
        XPlayerPrefs.SetInt("n", 2);
        XPlayerPrefs.Save();
        Assert.Equal(before, File.ReadAllBytes(StoreFile));
        Assert.Single(host.LogLines, "XPlayerPref Data saved.");

        Directory.Delete(StoreFile + ".tmp");
        // Nothing was set since the failed save, so that save must have left the change marked as
        // unsaved.
        XPlayerPrefs.Save();
        host.Restart(orderly: false);
        Assert.Equal(2, XPlayerPrefs.GetInt("n"));
    }
}
