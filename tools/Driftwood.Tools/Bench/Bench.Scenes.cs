/*
 * Sets up the crowded island and the kraken fight, and drives the player through them.
 * MeasureScene takes one method that starts a host and one that plays it, so each pair here can be
 * replayed from the same saved stage. The shorter walk also serves the allocation measurement,
 * without the enemies being topped up.
 */
namespace Driftwood.Tools;

// The two busiest scenes of the game, and how they are played.
internal sealed partial class Bench
{
    private const int Enemies = 5;
    private const int KingId = 16;

    private static readonly int[] IslandRound = [1422, 143, 647, 985, 143, 1160];

    private static HeadlessHost CrowdedIsland() =>
        SavedGames.Start(Milestone.CompleteIsland, adjust: data => data.Equip(Data.Item.Type.Sword, Data.Item.SwordLevelMax));

    private static HeadlessHost KrakenRisen()
    {
        HeadlessHost host = SavedGames.Start(Milestone.BeforeKraken);
        Props king = PropsManager.GetProps(Data.Region.Field, Props.Type.Mob, Props.Category.Ch, KingId);
        host.Tap(king.Object.Child("touch"));
        // The scene counts as started only when the kraken exists and the field is free again, so
        // the tap's aftermath is not part of the measured play.
        host.RunUntil(() => EnemyKraken.instance != null && TestPlayer.IsFieldFree);
        return host;
    }

    private static void WalkAbout(HeadlessHost host)
    {
        // Four rounds of six nodes make 24 walks.
        for (int round = 0; round < 4; round++)
        {
            WalkAbout(host, IslandRound.Length, KeepEnemiesComing);
        }
    }

    private static void WalkAbout(HeadlessHost host, int walks, Action? eachFrame = null)
    {
        foreach (int node in IslandRound.Take(walks))
        {
            host.TapWorld(ANode.GetCoord(Data.Region.Field, node) + new Vector2(3, 3));
            // The condition doubles as a hook: eachFrame runs whenever it is tested, before the
            // node is compared. A walk that does not arrive is given up after 8 seconds and the
            // next one begins.
            host.TryRunUntil(
                () =>
                {
                    eachFrame?.Invoke();
                    return Manager.Main().node.id == node;
                },
                seconds: 8);
        }
    }

    private static void KeepEnemiesComing()
    {
        EnemyManager field = EnemyManager.GetInstance(Data.Region.Field)!;
        // Asks only for the shortfall: with 3 enemies in the field it asks for 2, with 5 for none.
        // The range holds the 200 numbers from 1230 to 1429.
        field.LockedAndLoaded(Enemies - field.enemies.Count, 0, Enumerable.Range(1230, 200));
        if (field.enemies.Count != Enemies)
        {
            throw new CheckFailedException($"The island has {field.enemies.Count} enemies, not {Enemies}.");
        }
    }

    private static void FightKraken(HeadlessHost host) =>
        new TestPlayer(host).PlayUntil(() => UI.IsFrontFilmActive() || Manager.Main().state == Character.State.Death);
}
