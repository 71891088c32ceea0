namespace Driftwood.Game;

/// <summary>The place that a guard holds until it is beaten.</summary>
public sealed class PropsEnemy : Props;
