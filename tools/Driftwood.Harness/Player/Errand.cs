using Thing = Driftwood.Game.Data.Item.Type;

namespace Driftwood.Harness;

/// <summary>The next thing to do on the map that the player is on.</summary>
internal abstract record Errand
{
    /// <summary>Tap a prop.</summary>
    /// <param name="Site">The prop.</param>
    /// <param name="Item">The tool to improve, or the material to sell, in the dialog that opens.</param>
    /// <param name="Count">How much to sell.</param>
    public sealed record Work(Site Site, Thing Item = Thing.None, int Count = 0) : Errand;

    /// <summary>Tap the ground.</summary>
    /// <param name="Why">For the report of a player that is stuck.</param>
    /// <param name="Route">From the goal back to the first step. When it is empty, the player stands and waits.</param>
    public sealed record Walk(string Why, List<int> Route) : Errand
    {
        public override string ToString() => Route.Count == 0 ? $"Wait {Why}" : $"Walk to {Route[0]} {Why}";
    }
}
