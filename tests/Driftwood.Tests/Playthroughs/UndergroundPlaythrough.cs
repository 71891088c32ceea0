/*
 * Plays the cavern from saved milestones up to and past the fight with the kraken. Where a loss is
 * wanted, a first TestPlayer with a given KrakensSword plays until the game is over, and a second
 * one then continues on the same host. PlayUntil stops as soon as its condition holds, so a chain
 * of calls also checks that the events come in that order.
 */
using static Driftwood.Tests.World.WorldScript;
using Thing = Driftwood.Game.Data.Item.Type;

namespace Driftwood.Tests.Playthroughs;

public class UndergroundPlaythrough
{
    [Fact]
    public void FromTheStairsToTheKingOutOfTimeOnceThenAWinAndTheEnding()
    {
        using var host = SavedGames.Start(Milestone.CavernArrival);
        var rash = new TestPlayer(host) { KrakensSword = Data.Item.SwordLevelMax };
        rash.PlayTo(Feat.King);

        // Game over while the kraken is still there; the message then tells that the countdown
        // ended the fight, not the player's death.
        rash.PlayUntil(() => EnemyKraken.instance != null && UIGameOver.instance != null, hours: 0.2);
        Assert.Equal("Time Over", UITimer.instance.message.text.Text);

        var player = new TestPlayer(host);
        string ending = TextData.GetEndingUnderGround2(Data.Lang.En);
        player.PlayUntil(() => UI.instance != null && UI.instance.opening_text_en.text.Text == ending);
        player.PlayTo(Feat.LastEnding);
        Assert.Equal(Data.Area.UnderGround, Saved.property.area);
        Assert.True(EnemyKraken.instance == null);
    }

    [Fact]
    public void AfterMeetingTheKrakenATripToTheIslandAndBackLeavesBothAreasWorking()
    {
        using var host = SavedGames.Start(Milestone.BeforeKraken, adjust: data =>
        {
            data.Equip(Thing.Sword, 31);
            data.Stock(0, Thing.Bone_0, Thing.FairyItem);
        });
        new TestPlayer(host) { KrakensSword = 31 }
            .PlayUntil(() => EnemyKraken.instance != null && UIGameOver.instance != null);

        // The next sword takes bones from the laboratory, the island's anvil and fairy dust from the cavern.
        var player = new TestPlayer(host);
        // The stops follow the trip: back on the island, bones dropped in the laboratory, a reward
        // and then an enemy on the island, and a drop and a reward in the cavern. Each one shows
        // that its area still works after the change.
        player.PlayUntil(() => TestPlayer.IsFieldFree && Saved.property.area == Data.Area.Island);
        player.PlayUntil(() => Popup.IsOpen() && SomeoneDrops(Data.Region.Popup), hours: 1);
        player.PlayUntil(() => IsIn(Data.Area.Island) && UIReward.IsActive(), hours: 1);
        player.PlayUntil(() => IsIn(Data.Area.Island) && EnemyManager.GetEnemyCount(Data.Region.Field) > 0, hours: 1);
        player.PlayUntil(() => IsIn(Data.Area.UnderGround) && SomeoneDrops(Data.Region.Field), hours: 1);
        player.PlayUntil(() => IsIn(Data.Area.UnderGround) && UIReward.IsActive(), hours: 1);

        static bool IsIn(Data.Area area) => TestPlayer.IsFieldFree && Saved.property.area == area;

        // Asks for both a dead enemy that has something to drop and an item lying in the scene, so
        // a drop that never appears does not count.
        static bool SomeoneDrops(Data.Region region) =>
            EnemyManager.GetEnemies(region)
                .Exists(enemy => enemy is { state: Character.State.Death, drop_item: not null })
            && Scenes.FindAll<ScatteredItem>().Any();
    }

    /// <summary>
    /// The two ranges of seconds do not overlap, so the better sword has to make a real difference.
    /// </summary>
    [Theory]
    [InlineData(35, 130, 170)]
    [InlineData(40, 90, 125)]
    public void TheKrakenTakesAPromptPlayerMostOfTheCountdown(int sword, int least, int most)
    {
        using var host = SavedGames.Start(Milestone.BeforeKraken, adjust: data => data.Equip(Thing.Sword, sword));
        var player = new TestPlayer(host);
        // Measured from the start of the countdown, which leaves out the way to the fight.
        player.PlayUntil(UITimer.IsRunning);
        TimeSpan start = host.Clock.Elapsed;

        // 0.05 hours are 180 seconds, a little more than the longest time allowed below.
        player.PlayUntil(() => Player.victorious, hours: 0.05);

        Assert.InRange((host.Clock.Elapsed - start).TotalSeconds, least, most);
    }
}
