/*
 * Plays the laboratory from its door to the ending with two players in turn on one host: the first
 * loses the last battle with a blunt sword, the second carries on from what was saved and wins.
 */
using static Driftwood.Tests.World.WorldScript;

namespace Driftwood.Tests.Playthroughs;

public class LaboratoryPlaythrough
{
    [Fact]
    public void FromTheDoorDownAllFloorsToALossAWinTheEndingAndTheWayOn()
    {
        const int BluntSword = 12;
        using var host = SavedGames.Start(
            Milestone.LaboratoryDoor, adjust: data => data.Equip(Data.Item.Type.Sword, BluntSword));
        SortedSet<int> floors = [];
        var rash = new TestPlayer(host) { DoctorsSword = BluntSword };
        // Looks at the floor before each move, and only while the popup is open, so the set ends
        // up with the floors the player really acted on.
        rash.BeforeMove = () => floors.UnionWith(Popup.IsOpen() ? [Saved.labo.floor] : []);

        rash.PlayUntil(() => Labo.IsLastBattle() && Player.state == Character.State.Death);
        Assert.Equal(Enumerable.Range(0, Labo.FloorMax), floors);
        // The enemy must be nearly beaten: a narrow loss, not a hopeless one.
        Assert.InRange(EnemyManager.GetEnemies(Data.Region.Popup).Single().cur_power, 1, 59);

        // Nothing of the fight is saved, so the game goes on before his door.
        rash.PlayUntil(() => UIGameOver.instance != null);
        rash.PlayUntil(() => TestPlayer.IsFieldFree);
        Assert.Equal((Labo.LastFloor - 1, 0), (Saved.labo.floor, Saved.property.hunt_first_boss));

        var player = new TestPlayer(host);
        string ending = TextData.GetEnding(Data.Lang.En);
        // Waits until the text is almost opaque, as it is set before it can be read.
        player.PlayUntil(() => UI.instance != null
            && UI.instance.opening_text_en.text is { Color.A: > 0.8f } shown && shown.Text == ending);
        player.PlayTo(Feat.IslandEnding);
        Assert.False(Feat.Boots.IsReached());

        player.PlayTo(Feat.Boots, hours: 0.05);
        player.PlayUntil(() => Saved.property.area == Data.Area.UnderGround && TestPlayer.IsFieldFree, hours: 0.05);
    }
}
