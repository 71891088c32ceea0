namespace com.tarnik.kelvanes;

/// <summary>Marks an object whose position is of interest while a scene is laid out.</summary>
public sealed class LocalPositionPrinter : Behaviour;
