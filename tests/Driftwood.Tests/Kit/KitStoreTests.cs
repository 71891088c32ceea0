/*
 * Checks the compliance kit's own store: the form of its file, how it lives through failed and
 * interrupted writes, and what a spoilt file or login record leads to. A write first goes to a
 * second file, the path with ~ added, so several tests put something at that path while the host
 * is stopped. After a restart that is not orderly, a value can be read only if it was saved when
 * it was set.
 */
using System.Text;
using com.tarnik.qxaddiction;

namespace Driftwood.Tests;

public sealed class KitStoreTests
{
    [Fact]
    public void TheFileIsJsonScrambledWithThePackagedCodeword()
    {
        const string codeword = "0123456789ABCDEF02468ACE13579BDF";
        using var host = new HeadlessHost(new HeadlessOptions
        {
            Game = new Stage(),
            Settings = { ["Compliance.json"] = $$"""{ "EncryptionCodeword": "{{codeword}}" }""" },
        });

        SharedPreferences.SetString("abc", "first");
        SharedPreferences.SetBool("b", true);
        SharedPreferences.SetFloat("f", 0.5f);
        SharedPreferences.SetInt("abc", -7);
        // Overwrites abc among the strings, as keys ignore case, but leaves the number -7 alone:
        // each type has its own table.
        SharedPreferences.SetString("Abc", "second");

        string path = Path.Combine(host.DataFolder, "aak.dat");
        // XOR with the codeword, repeated every 32 characters, undoes the scrambling. A raw string
        // cannot begin with a quotation mark, so the second one starts with a space, which
        // TrimStart takes off.
        Assert.Equal(
            """{"StringData":[{"Key":"abc","Value":"second"}],"IntData":[{"Key":"abc","Value":-7}],"""
            + """ "FloatData":[{"Key":"f","Value":0.5}],"BoolData":[{"Key":"b","Value":true}]}""".TrimStart(),
            Encoding.ASCII.GetString([.. File.ReadAllBytes(path).Select((b, i) => (byte)(b ^ codeword[i % 32]))]));
        Assert.False(File.Exists(path + "~"));

        host.Restart(orderly: false);
        Assert.Equal(("second", -7), (SharedPreferences.GetString("ABC", null), SharedPreferences.GetInt("ABC", 0)));
        SharedPreferences.DeleteString("ABC");
        // Only the string went; abc is still there as a number.
        Assert.Equal(["b", "f", "abc"], SharedPreferences.Keys());
    }

    /// <summary>
    /// A folder where the file of a write should be stops even a user whom no permission stops. The store then keeps
    /// to memory, and says so once in the log, not with a trace, until a write works again.
    /// </summary>
    [Fact]
    public void AFolderThatCannotBeWrittenToLeavesTheStoreInMemoryWithOneLineInTheLog()
    {
        using HeadlessHost host = Stage.Open();
        string path = SharedPreferences.GetSaveFilePath();
        host.Restart(whileStopped: () =>
        {
            File.Delete(path);
            Directory.CreateDirectory(path + "~");
        });
        host.Warnings.Clear();

        SharedPreferences.SetString("key", "first");
        SharedPreferences.SetString("key", "second");
        Assert.Equal("second", SharedPreferences.GetString("key", null));
        Assert.False(File.Exists(path));
        // Two writes failed, yet only one line tells of it.
        string told = Assert.Single(host.Warnings, line => line.Contains("kit's store"));
        Assert.DoesNotContain('\n', told);
        Assert.DoesNotContain(host.LogLines, line => line.Contains("   at "));

        Directory.Delete(path + "~");
        SharedPreferences.SetString("key", "third");
        host.Restart(orderly: false);
        Assert.Equal("third", SharedPreferences.GetString("key", null));
    }

    [Fact]
    public void AnInterruptedWriteLosesNothing()
    {
        using HeadlessHost host = Stage.Open();
        SharedPreferences.SetString("key", "值😀");
        string path = SharedPreferences.GetSaveFilePath();

        // As if the write had stopped after the new file was complete but before it took its
        // place.
        host.Restart(whileStopped: () => File.Move(path, path + "~"));
        Assert.Equal("值😀", SharedPreferences.GetString("key", ""));

        // As if it had stopped halfway: the main file wins. This overwrites the copy moved above,
        // so the first recovery must have put the main file back.
        host.Restart(whileStopped: () => File.WriteAllText(path + "~", "half"));
        Assert.Equal("值😀", SharedPreferences.GetString("key", ""));
    }

    /// <summary>
    /// Broken syntax and JSON of the wrong shape, down to a null list, entry or key, are handled
    /// alike: one error, and the caller's default.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"StringData":[{"Key":"key","Val""")]
    [InlineData("""{"StringData":null}""")]
    [InlineData("""{"StringData":[null]}""")]
    [InlineData("""{"StringData":[{"Key":null}]}""")]
    public void ADamagedFileStartsAnEmptyStore(string json)
    {
        using HeadlessHost host = Stage.Open();
        SharedPreferences.OverwriteLocalSaveFile(json);

        Assert.Equal("none", SharedPreferences.GetString("key", "none"));

        Assert.StartsWith("SAVE FILE IN WRONG FORMAT", Assert.Single(host.Errors));
        host.Errors.Clear();
        host.Restart();
        Assert.Empty(SharedPreferences.Keys());
    }

    [Theory]
    [InlineData("""{"token":"TOKEN","accountType":0}""")]
    [InlineData("""{"token":"short","accountType":4}""")]
    [InlineData("""{"accountType":4}""")]
    [InlineData("{")]
    public void AnUnusableRecordLeadsToRegistration(string record)
    {
        using var server = new ComplianceServer();
        using var host = new HeadlessHost(server.Options);
        host.ExpectError("has no token");
        host.ExpectError("Bad JSON");
        string token = ComplianceServer.Adult.Token;
        SharedPreferences.SetString("aak.userToken", token);
        // The token stored above names the record to load. Only the first record holds TOKEN in
        // capitals, so it has the matching token and is unusable through account type 0 alone; the
        // others have a wrong token, none, or broken JSON.
        SharedPreferences.SetString("aak.user." + token, record.Replace("TOKEN", token));

        host.AwaitLogin();

        Assert.Equal(LimitTipDialog.e_DialogType.REAL_NAME_REGISTER, LimitTipDialog.Current?.dialogType);
    }
}
