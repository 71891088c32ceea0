namespace Driftwood.Tests;

public sealed class SecondCopyTests
{
    /// <summary>
    /// A second copy has no game of its own to take a language from: it reads the saved one from the folder, through
    /// a damaged current file if need be, and without one it speaks the system's.
    /// </summary>
    [Theory]
    [InlineData(null, false, Data.Lang.De)]
    [InlineData(Data.Lang.Th, false, Data.Lang.Th)]
    [InlineData(Data.Lang.Ja, true, Data.Lang.Ja)]
    public void ItSaysThatTheGameIsRunningInTheSavedLanguageElseTheSystems(
        Data.Lang? saved, bool currentDamaged, Data.Lang said)
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("driftwood-second-");
        if (saved is { } lang)
        {
            using var store = new PreferenceStore(folder.FullName);
            // Twice, so that the copy before holds it too.
            foreach ((string key, int value) in (ReadOnlySpan<(string, int)>)[(Data.GetKey(Data.Prefix.LANG), (int)lang), ("n", 1)])
            {
                store[key] = value;
                store.Save();
                store.Commit();
                store.WaitUntilWritten();
            }
        }

        if (currentDamaged)
        {
            File.WriteAllBytes(Path.Combine(folder.FullName, PreferenceFile.Name), [1, 2, 3]);
        }

        string text = TextData.GetAlreadyRunningText(folder.FullName, new Locale("de-DE"));
        folder.Delete(recursive: true);
        Assert.Equal(TextData.AlreadyRunningText[(int)said], text);
    }
}
