/*
 * Lets TestPlayer play a new game on the island, once straight through to the laboratory and once
 * with the game killed again and again. PlayTo returns when the feat is reached, so each check
 * that follows sees the world at that moment.
 */
using static Driftwood.Game.Props.Category;
using static Driftwood.Tests.World.WorldScript;

namespace Driftwood.Tests.Playthroughs;

public class IslandPlaythrough
{
    [Fact]
    public void ANewGameGetsToTheLaboratoryByTapsAloneWithEverythingBuiltOrCleared()
    {
        using var host = new HeadlessHost();
        var player = new TestPlayer(host);
        // The minutes count from the start of the game, not from the feat before.
        foreach ((Feat feat, int minutes) in new[] { (Feat.Tent, 2), (Feat.Axe, 10), (Feat.FirstThief, 30) })
        {
            player.PlayTo(feat);
            Assert.InRange(host.Clock.Elapsed.TotalMinutes, 0, minutes);
        }

        player.PlayTo(Feat.LaboratoryEntered);
        Assert.True(Popup.IsOpen());

        host.Resume(orderly: false);
        Assert.All(AllProps(Data.Region.Field), props =>
        {
            // Thieves have broken the wooden fences, the ferry comes later, and the treasure box comes and goes.
            bool gone = props.category is Obstacle or Item
                || props.type is Props.Type.FenceWood_0 or Props.Type.FenceWood_1 or Props.Type.Transfer;
            if (props.type != Props.Type.TreasureBox)
            {
                Assert.Equal(gone ? Props.State.NotExist : Props.State.Exist, props.state.state);
            }
        });
    }

    [Fact]
    public void KillingTheGameEveryFewSecondsLeadsIntoNoDeadEnd()
    {
        using var host = new HeadlessHost();
        // The fixed seed repeats the same restarts in every run, so a dead end can be found again.
        var random = new Random(1);
        long next = 0;
        var player = new TestPlayer(host)
        {
            BeforeMove = () =>
            {
                // With next at 0 the first restart comes before the first move; each later one is
                // due within 20 seconds' worth of frames, and happens at the next move after that.
                if (host.Frames >= next)
                {
                    host.Restart(orderly: false);
                    next = host.Frames + random.Next(20 * Runtime.StepsPerSecond);
                }
            },
        };

        player.PlayTo(Feat.Anvil, hours: 1);
    }
}
