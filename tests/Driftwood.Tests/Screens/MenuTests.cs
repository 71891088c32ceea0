/*
 * Covers the menu bar with its settings and item pages: the order in which the back key closes
 * them, whether settings last, and whether slots show the right numbers and pictures. ScreenPlay
 * supplies the taps and reads digits from sprites, while IsFree tells whether the field has
 * control again. Pages exist only while open, so their static instance is null before opening and
 * after closing.
 */
using static Driftwood.Game.Data.Item.Type;

namespace Driftwood.Tests.Screens;

public class MenuTests
{
    /// <summary>
    /// Valid only while the settings page is open; the lookup is repeated at each use, so it also
    /// works after a restart.
    /// </summary>
    private static UISetting Settings => UISetting.instance!;

    [Fact]
    public void TheBackKeyClosesPickerPageAndBarInTurnAndThenQuits()
    {
        using var play = new ScreenPlay();
        play.OpenPage("b_setting");
        play.Tap(Settings, "contents/lang/button");
        // Four presses each undo one layer: the language picker, the page, the unfolded bar and
        // finally the game itself. The assertions after each press also check that the next layer
        // is untouched.
        play.Back();
        Assert.True(Settings.contents.Active && !Settings.lang_detail.root.Active && !play.IsFree);
        play.Back();
        Assert.True(UISetting.instance == null && play.IsFree && play.Root.Child("menu/b_item").Active);
        play.Back();
        Assert.False(play.Root.Child("menu/b_item").Active || play.Host.Runtime.QuitRequested);
        play.Back();
        Assert.True(play.Host.Runtime.QuitRequested);
    }

    [Fact]
    public void TheBackKeyAnswersADialogOverTheBarBeforeItFoldsTheBar()
    {
        using var play = new ScreenPlay();
        play.Tap(UIMenu.instance, "b_menu");
        UIReview.Show();
        // A dialog that is still popping up ignores the back key, so it gets time to settle first.
        play.Host.Run(0.4);
        play.Back();
        Assert.True(UIReview.instance == null && play.Root.Child("menu/b_item").Active);
        play.Back();
        Assert.False(play.Root.Child("menu/b_item").Active || play.Host.Runtime.QuitRequested);
        play.OpenPage("b_item");
        Assert.True(UIItem.instance != null);
    }

    [Theory]
    [InlineData("b_item")]
    [InlineData("b_setting")]
    public void APageOpenedWhileTheLastSlidesOutStillAnswersTheBackKey(string button)
    {
        using var play = new ScreenPlay();
        play.OpenPage(button);
        // The bare key press does not wait for the page to slide out, so the button below is
        // tapped with the old page still on its way.
        play.Host.Strike(Key.Escape);
        play.Tap(UIMenu.instance, button);
        // Confirms that a new page really is up; otherwise the last assertion would hold without
        // the back key doing anything.
        Assert.False(play.IsFree);
        play.Back();
        Assert.True(play.IsFree);
    }

    [Fact]
    public void SettingsApplyAtOnceAndSurviveARestart()
    {
        using var play = new ScreenPlay();
        play.OpenPage("b_setting");
        // One tap turns the music off, and two taps bring the effects back on. Of the two
        // languages chosen in turn, the later one must win.
        play.Tap(Settings, "contents/bgm/button");
        play.Tap(Settings, "contents/se/button");
        play.Tap(Settings, "contents/se/button");
        play.Tap(Settings, "contents/lang/button");
        play.Tap(Settings, "lang_detail/th/button");
        play.Tap(Settings, "lang_detail/de/button");
        play.Tap(Settings, "lang_detail/b_close");
        // The title is already German before any restart, so an open page is relabelled in place.
        Assert.Equal("Einstellungen", Settings.contents.Get<TextMesh>("title/text").Text);

        play.Restart();
        play.OpenPage("b_setting");
        Assert.Equal((0, 1), (Sound.GetBgmVolume(), Sound.GetSeVolume()));
        Assert.Equal(["toggle_off", "toggle_on"], Settings.renderers[..2].Select(toggle => toggle.Sprite!.Name));
        Assert.Equal("Deutsche", Settings.lang.text.Text);
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 1)]
    public void EachLinkThatIsShownOpensAPageOfItsOwn(bool outsideLinks, int links)
    {
        using var play = new ScreenPlay(outsideLinks: outsideLinks);
        play.OpenPage("b_setting");
        string[] shown =
            [.. new[] { "twitter", "games", "policy", "gdpr" }.Where(g => Settings.contents.Child(g).Active)];
        // Comparing distinct addresses with the number of groups shown catches both a dead button
        // and two buttons that lead to the same page.
        Array.ForEach(shown, group => play.Tap(Settings, $"contents/{group}/button"));
        Assert.Equal((links, links), (shown.Length, play.Host.OpenedUrls.Distinct().Count()));
    }

    [Fact]
    public void TheItemPageShowsLevelsCountsAndWhatThePendantDoes()
    {
        using var play = new ScreenPlay(save =>
        {
            ScreenPlay.Give(save, (Sword, 1), (Boots, 1), (Protection, 1), (Wood, 42), (Rock, 1));
            // Gaining a rock and losing it again separates "held before, now none", shown as 0,
            // from "never held", shown as blank.
            save.item.DelItem(Rock, 1);
            save.item.SetLevel(Sword, 5);
            save.item.SetLevel(Boots, 3);
            save.item.SetLevel(Protection, 10);
            // Marks two enemies as beaten, which gives the two rows whose percentages are read at
            // the end.
            save.property.SetEnemyHuntFirst(0);
            save.property.SetEnemyHuntFirst(12);
        });
        play.OpenPage("b_item");
        UIItem page = UIItem.instance!;
        Assert.Equal(["5", "", "", "", "42", "0", ""], page.items[..7].Select(slot => ScreenPlay.Read(slot.num)));

        // A first tap on another slot makes sure that the name and the detail follow the latest
        // choice. Boots at level 3 are described as 15% faster.
        play.Tap(page, "item_12/pedestal");
        play.Tap(page, "item_5/pedestal");
        Assert.Equal(("Boots", "speed up +15%"), (page.item_name.text.Text, page.detail_text.text.Text));

        play.Tap(page, "item_13/pedestal");
        Assert.Equal(
            ["10%", "0%"], page.enemies.Where(row => row.body.Object.ActiveInScene).Select(row => row.text.text.Text));
    }

    [Fact]
    public void SlotsAndEnemyRowsHoldThePicturesOfWhatTheyStandFor()
    {
        using var play = new ScreenPlay(ScreenCatalogue.OwnEverything);
        UIItem page = UIItem.Show();
        UICash.Show(null, null);
        // Asks for the very same sprite object, so a different picture that merely shares a name
        // would not do.
        Assert.All(
            page.items.Concat(UICash.instance.items),
            slot => Assert.Same(SpriteAsset.GetUIItem(slot.type), slot.icon.Sprite));
        Assert.All(page.enemies, row => Assert.Contains(
            Enemy.GetParameter(row.id).attr.ToString().ToLowerInvariant(), row.body.Sprite!.Name));
    }
}
