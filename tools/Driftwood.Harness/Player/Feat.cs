namespace Driftwood.Harness;

/// <summary>The milestones of a game, in the order in which the <see cref="TestPlayer"/> reaches them.</summary>
public enum Feat
{
    Shovel,
    Tent,
    Axe,
    FirstThief,
    Anvil,
    SilverMine,

    /// <summary>Every obstacle on the island is cleared and every iron fence built.</summary>
    Island,
    LaboratoryEntered,
    FirstWall,
    DoctorsSword,
    SecondWall,
    IslandEnding,
    Boots,
    Cavern,
    CavernTent,
    FirstCage,
    SecondCage,
    ThirdCage,
    FourthCage,
    Guard,
    King,
    KrakensSword,
    LastEnding,
}
