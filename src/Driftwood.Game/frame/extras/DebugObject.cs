namespace Driftwood.Game;

/// <summary>Marks an object as a development aid.</summary>
public sealed class DebugObject : Behaviour;
