namespace Driftwood.Tests.Screens;

public class SaveNoticeTests
{
    private const string Garbage = "garbage";
    private const int NewGameCoins = 20;

    [Theory]
    [InlineData("cut short", Garbage, false)]
    [InlineData("empty", null, false)]
    [InlineData(Garbage, "whole", true)]
    public void ADamagedSaveIsToldInThePlayersLanguageWithWhereItsFilesAreKept(
        string current, string? previous, bool fromPrevious)
    {
        using HeadlessHost host = SavedGames.Start(Milestone.Village, new HeadlessOptions { Locale = "de-DE" });
        string save = Path.Combine(host.DataFolder, PreferenceFile.Name);
        string before = Path.Combine(host.DataFolder, PreferenceFile.PreviousName);
        int coins = Saved.property.coin;
        Saved.property.AddCoin(1);
        Saved.Save();
        host.Step();
        host.Runtime.Preferences.WaitUntilWritten();

        byte[] whole = File.ReadAllBytes(save);
        host.Restart(whileStopped: () =>
        {
            File.WriteAllBytes(save, current == "empty" ? [] : current == Garbage ? [1, 2, 3, 4, 5, 6, 7, 8] : whole[..^9]);
            if (previous is null)
            {
                File.Delete(before);
            }
            else if (previous == Garbage)
            {
                File.WriteAllBytes(before, [9, 9, 9, 9]);
            }
        });
        // Ended before the player has seen it, and then with it on screen unanswered, it is told at the next start.
        host.Step(10);
        host.Restart(orderly: false);
        host.RunUntil(UINotice.IsActive, 60);
        host.Restart(orderly: false);
        host.RunUntil(UINotice.IsActive, 60);

        string[] kept = previous == Garbage ? ["save.dat.damaged-1", "save.previous.dat.damaged-1"] : ["save.dat.damaged-1"];
        string[] told = fromPrevious ? TextData.SaveRecoveredText : TextData.SaveLostText;
        Assert.Equal(told[(int)Data.Lang.De], UINotice.instance!.text.text.Text);
        Assert.Equal(UINotice.Place(host.DataFolder, kept), UINotice.instance.place.text.Text);
        Assert.All(kept, name => Assert.True(File.Exists(Path.Combine(host.DataFolder, name))));
        Assert.Equal(fromPrevious ? coins : NewGameCoins, Saved.property.coin);

        host.Run(1);
        host.Tap(UINotice.instance.b_ok.Object);
        host.Run(1);
        Assert.False(UINotice.IsActive());
        Assert.True(UI.IsFieldFree());

        host.Resume();
        host.Run(2);
        Assert.False(UINotice.IsActive());
        Assert.False(File.Exists(Path.Combine(host.DataFolder, PreferenceFile.DamageName)));
    }

    /// <summary>A new game in a folder that nothing can be written to has no last save to speak of.</summary>
    [Fact]
    public void ANewGameThatCannotBeSavedIsNotToldThatItsLastSaveIsSafe()
    {
        using var host = new HeadlessHost();
        string fresh = Path.Combine(host.DataFolder, PreferenceFile.Name + ".new");
        host.Restart(whileStopped: () =>
        {
            File.Delete(Path.Combine(host.DataFolder, PreferenceFile.Name));
            File.Delete(Path.Combine(host.DataFolder, PreferenceFile.PreviousName));
            Directory.CreateDirectory(fresh);
        });
        host.RunUntil(UINotice.IsActive, 60);
        Assert.Equal(TextData.GetSaveFailedFirstText(), UINotice.instance!.text.text.Text);
        host.Run(1);
        host.Tap(UINotice.instance.b_ok.Object);
        host.Run(1);

        // Once a save has been written, a later outage leaves that one safe.
        host.Runtime.Preferences.WaitUntilWritten();
        Directory.Delete(fresh);
        Earn(host);
        host.Runtime.Preferences.WaitUntilWritten();
        Directory.CreateDirectory(fresh);
        Earn(host);
        host.RunUntil(UINotice.IsActive, 5);
        Assert.Equal(TextData.GetSaveFailedText(), UINotice.instance!.text.text.Text);
        host.Run(1);
        host.Tap(UINotice.instance.b_ok.Object);
        host.Runtime.Preferences.WaitUntilWritten();
        Directory.Delete(fresh);
    }

    [Fact]
    public void EveryOutageOfTheDiskIsToldAgainOnceASaveHasWorkedBetween()
    {
        using HeadlessHost host = SavedGames.Start(Milestone.Village);
        string fresh = Path.Combine(host.DataFolder, PreferenceFile.Name + ".new");
        for (int outage = 1; outage <= 2; outage++)
        {
            // A folder in the way of the new file stops even a user whom no permission stops.
            ChangeFolder(() => Directory.CreateDirectory(fresh));
            Earn();
            host.RunUntil(UINotice.IsActive, 5);
            Assert.Equal(TextData.GetSaveFailedText(), UINotice.instance!.text.text.Text);
            Assert.Equal(UINotice.Place(host.DataFolder, []), UINotice.instance.place.text.Text);
            host.Run(1);
            host.Tap(UINotice.instance.b_ok.Object);
            host.Run(1);

            // Within one outage the player is told once.
            Earn();
            host.Run(2);
            Assert.False(UINotice.IsActive());

            ChangeFolder(() => Directory.Delete(fresh));
            Earn();
            host.Run(2);
            Assert.False(UINotice.IsActive());
        }

        int coins = Saved.property.coin;
        host.Resume(orderly: false);
        Assert.Equal(coins, Saved.property.coin);

        // The game also saves on its own (the count of starts, a few seconds in), and such a write may still be under
        // way after a frame; the folder is changed only while nothing is being written, or the write and the change
        // meet on the new file.
        void ChangeFolder(Action change)
        {
            host.Runtime.Preferences.WaitUntilWritten();
            change();
        }

        void Earn() => SaveNoticeTests.Earn(host);
    }

    private static void Earn(HeadlessHost host)
    {
        Saved.property.AddCoin(1);
        Saved.Save();
        host.Step();
        host.Runtime.Preferences.WaitUntilWritten();
        host.Step();
    }

    private static Data Saved => DataHolder.Get();
}
