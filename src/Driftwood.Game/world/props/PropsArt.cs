namespace Driftwood.Game;

/// <summary>Something built or placed: a fence, a hut, a lamp.</summary>
public sealed class PropsArt : IdlingProps;
