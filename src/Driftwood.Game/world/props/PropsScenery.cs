namespace Driftwood.Game;

/// <summary>Scenery, which is only sorted by depth.</summary>
public sealed class PropsScenery : Props;
