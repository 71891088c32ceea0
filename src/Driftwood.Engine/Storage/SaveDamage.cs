namespace Driftwood.Engine;

/// <summary>What the store found damaged when it started, for the player to hear of.</summary>
/// <param name="FromPrevious">Whether the copy before the damaged one was read; when not, the store began empty.</param>
/// <param name="KeptFiles">The damaged files' names in the data folder, where they are kept.</param>
public sealed record SaveDamage(bool FromPrevious, IReadOnlyList<string> KeptFiles);
