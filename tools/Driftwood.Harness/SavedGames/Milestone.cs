namespace Driftwood.Harness;

/// <summary>Points in the story at which a saved game can begin. Each includes those before it.</summary>
public enum Milestone
{
    /// <summary>Nothing saved: the opening, then lying on the beach.</summary>
    NewGame,

    /// <summary>Up on the beach, with nothing done yet.</summary>
    Awake,

    /// <summary>The tent and the village stand, and the player has a shovel and an axe.</summary>
    Village,

    /// <summary>The iron mine and the anvil stand, thieves come, and the first fence is on offer.</summary>
    HalfIsland,

    /// <summary>Everything on the island is cleared or built; the player is on the beach.</summary>
    CompleteIsland,

    /// <summary>The same, two steps before the laboratory's door.</summary>
    LaboratoryDoor,

    /// <summary>After the island's ending, on the laboratory's last cellar floor.</summary>
    DoctorBeaten,

    /// <summary>At the foot of the stairs, in the dark.</summary>
    CavernArrival,

    /// <summary>The fairy's story is told, the tent stands and the first cage is open.</summary>
    CavernCamp,

    /// <summary>Three cages are open, and enemies roam.</summary>
    CavernHalf,

    /// <summary>The whole cavern is lit, and the player stands near the freed king.</summary>
    BeforeKraken,
}
