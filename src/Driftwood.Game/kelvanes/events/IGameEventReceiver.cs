/*
 * Pairs subscribing to the bus with undoing it, for listening classes.
 */
namespace com.tarnik.kelvanes;

public interface IGameEventReceiver
{
    void RegisterEvents();

    void UnRegisterEvents();
}
