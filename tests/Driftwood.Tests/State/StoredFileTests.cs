using System.Runtime.CompilerServices;
using com.tarnik.kelvanes;
using com.tarnik.qxaddiction;

namespace Driftwood.Tests;

/// <summary>
/// The framework's and the kit's stores as an earlier build wrote them, with awkward values in every pool: they read
/// back to those values, and are written again byte for byte.
/// </summary>
public sealed class StoredFileTests
{
    private static string Stored(string name) => Path.Combine(AppContext.BaseDirectory, "State", "Stored", name);

    [Fact]
    public void FilesOfAnEarlierBuildReadTheSameAndAreWrittenAlike()
    {
        // The game runs with no code made at run time, and so must this, or it would not read as the game does.
        Assert.False(RuntimeFeature.IsDynamicCodeSupported);

        using HeadlessHost host = Stage.Open();
        string framework = Path.Combine(host.DataFolder, XPlayerPrefs.SaveFileName);
        string kit = SharedPreferences.GetSaveFilePath();
        host.Restart(orderly: false, () =>
        {
            File.Copy(Stored("framework-store.bin"), framework, overwrite: true);
            File.Copy(Stored("kit-store.bin"), kit, overwrite: true);
        });

        Assert.Equal("流木 \"quoted\" \\ <a&b> 😀\n\t\u0001", XPlayerPrefs.GetString("NAME"));
        Assert.Equal(("", true), (XPlayerPrefs.GetString("empty", "-"), XPlayerPrefs.HasKey("Empty")));
        Assert.Equal(
            [0.1f, -1.1754944E-38f, float.MaxValue, float.NaN, float.NegativeInfinity],
            new[] { "tenth", "tiny", "huge", "nan", "inf" }.Select(key => XPlayerPrefs.GetFloat(key, 7)));
        Assert.Equal((int.MaxValue, int.MinValue), (XPlayerPrefs.GetInt("appstart_times"), XPlayerPrefs.GetInt("least")));
        Assert.Equal(new Vector2(1.5f, -0.3f), XPlayerPrefs.GetVector2("v"));
        Assert.Equal(new Vector3(1e-7f, 123456.79f, -2.5f), XPlayerPrefs.GetVector3("w"));

        Assert.Equal("{\"name\":\"张三\",\"id\":\"1101\"} 😀", SharedPreferences.GetString("USER", null));
        Assert.Null(SharedPreferences.GetString("none", "x"));
        Assert.Equal((int.MinValue, int.MaxValue), (SharedPreferences.GetInt("count", 0), SharedPreferences.GetInt("max", 0)));
        Assert.Equal((0.1f, -float.MaxValue), (SharedPreferences.GetFloat("f", 0), SharedPreferences.GetFloat("g", 0)));
        Assert.Equal((true, false), (SharedPreferences.GetBool("b", false), SharedPreferences.GetBool("c", true)));

        XPlayerPrefs.Save();
        SharedPreferences.Save();
        Assert.Equal(File.ReadAllBytes(Stored("framework-store.bin")), File.ReadAllBytes(framework));
        Assert.Equal(File.ReadAllBytes(Stored("kit-store.bin")), File.ReadAllBytes(kit));
    }
}
