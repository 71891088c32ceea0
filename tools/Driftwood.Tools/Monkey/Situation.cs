/*
 * Lists the starting points of the monkey's runs. Each entry pairs a function that builds a host
 * from the options with an optional condition to be reached before the random play begins. At and
 * OnFloor only return such functions, so no game starts until Start is called, and the adjust
 * action is handed on to SavedGames with it. The lead-ins, by contrast, read the running game each
 * time they are asked.
 */
using Thing = Driftwood.Game.Data.Item.Type;

namespace Driftwood.Tools;

/// <summary>Where a run begins.</summary>
/// <param name="LeadIn">What the test player brings about before the monkey takes over.</param>
internal sealed record Situation(string Name, Func<HeadlessOptions, HeadlessHost> Start, Func<bool>? LeadIn = null)
{
    /// <summary>
    /// Floors such as Labo.WallFloors[0] are read once, when this table is built; the lead-ins are
    /// evaluated later, against the game then running.
    /// </summary>
    public static readonly Situation[] All =
    [
        new("a new game", options => new HeadlessHost(options)),
        new("on the beach", At(Milestone.Awake), () => Feat.Tent.IsReached()),
        new("in the village", At(Milestone.Village, Rich)),
        new("the first story", At(Milestone.Village, Rich), () => Told(Events.Trigger.PicStorySkeleton)),
        new("among thieves", At(Milestone.HalfIsland)),
        new("building fences", At(Milestone.HalfIsland, Rich), UIManufact.IsActive),
        new("at the shop", At(Milestone.Village, ShortOfCoins), UICash.IsActive),
        new("somewhere on the island", At(Milestone.Village), SoonerOrLater),
        new("at the laboratory's door", At(Milestone.LaboratoryDoor)),
        new("at the first wall", OnFloor(Labo.WallFloors[0])),
        new("spent, deep down", OnFloor(17, Spent)),
        new("at the second wall", OnFloor(Labo.WallFloors[1], Armed)),
        new("the doctor's fight", OnFloor(Labo.WallFloors[1]), () => Labo.IsLastBattle()),
        new("the island's ending", OnFloor(Labo.WallFloors[1], Armed), () => BossIsFalling),
        new("spent, before the doctor", OnFloor(Labo.LastFloor - 1, SpentPastTheWall)),
        new("after the doctor", At(Milestone.DoctorBeaten)),
        new("in the dark", At(Milestone.CavernArrival)),
        new("the fairy's story", At(Milestone.CavernArrival), () => Told(Events.Trigger.PicStoryFairy)),
        new("the fairy's flight", At(Milestone.CavernCamp), UITransfer.IsActive),
        new("in the camp", At(Milestone.CavernCamp, Rich)),
        new("somewhere in the cavern", At(Milestone.CavernCamp), SoonerOrLater),
        new("in the halls", At(Milestone.CavernHalf, Rich)),
        new("spent, in the halls", At(Milestone.BeforeKraken, Spent)),
        new("spent, among thieves", At(Milestone.HalfIsland, Spent)),
        new("the king's story", At(Milestone.BeforeKraken, Armed), () => Told(Events.Trigger.PicStoryKraken)),
        new("the kraken's fight", At(Milestone.BeforeKraken), UITimer.IsRunning),
        new("the last ending", At(Milestone.BeforeKraken, Armed), () => BossIsFalling),
    ];

    /// <summary>
    /// The null test has to come first, since the region is read through the Manager; without one
    /// the answer is false. After that a single boss in the player's region with cur_power below 20
    /// is enough, and zero counts too.
    /// </summary>
    private static bool BossIsFalling => Manager.instance != null
        && EnemyManager.GetEnemies(Manager.Main().region).Exists(enemy => enemy is { IsBoss: true, cur_power: < 20 });

    private static Func<HeadlessOptions, HeadlessHost> At(Milestone milestone, Action<Data>? adjust = null) =>
        options => SavedGames.Start(milestone, options, adjust);

    /// <summary>
    /// Binds the floor and the adjustment now and takes the options later, as At does for a
    /// milestone.
    /// </summary>
    private static Func<HeadlessOptions, HeadlessHost> OnFloor(int floor, Action<Data>? adjust = null) =>
        options => SavedGames.StartOnFloor(floor, options, adjust);

    /// <summary>Asked at every move; true after a quarter of an hour on average.</summary>
    private static bool SoonerOrLater() => Rng.Range(0, 9000) == 0;

    /// <summary>
    /// Asks the record of events in the game's data, not the screen.
    /// </summary>
    private static bool Told(Events.Trigger story) => DataHolder.Get().events.IsOccured(story);

    /// <summary>So that every OK can be tapped, and the counters meet their limits.</summary>
    private static void Rich(Data data)
    {
        // Two below the maximum leaves room for two more of each item before its limit is met. The
        // items stocked are those with an entry in CashFor.
        data.Stock(Data.Item.Max - 2, [.. Data.Item.CashFor.Keys]);
        data.property.SetCoin(Data.Property.CoinMax - 500);
    }

    private static void ShortOfCoins(Data data)
    {
        // Rich has to run first because it sets the coins itself; the zero then replaces that sum
        // and leaves full stocks with no money.
        Rich(data);
        data.property.SetCoin(0);
    }

    private static void Spent(Data data) => data.property.SetHeartMin(2);

    private static void SpentPastTheWall(Data data)
    {
        // Placing comes first, so that the floor and node set after it are the ones that stand:
        // one floor above the last number, and 40 nodes before _B20F_Pass.
        data.PlaceOnFloor(Labo.LastFloor);
        data.labo.SetFloor(Labo.LastFloor - 1);
        data.ch_main.SetNode(Labo._B20F_Pass - 40);
        Spent(data);
    }

    /// <summary>
    /// The level depends on the data being adjusted: once the first boss has been hunted it is
    /// SwordLevelMaxRelease1, before that SwordLevelMax.
    /// </summary>
    private static void Armed(Data data) => data.Equip(
        Thing.Sword, data.property.IsHuntFirstBoss() ? Data.Item.SwordLevelMaxRelease1 : Data.Item.SwordLevelMax);
}
