namespace com.tarnik.kelvanes;

/// <summary>The bus has nothing to set at present.</summary>
public sealed class TGameEventMgrSettings;
