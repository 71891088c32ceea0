namespace com.tarnik.kelvanes;

/// <summary>Marks a class that sends on the bus.</summary>
public interface IGameEventSender;
