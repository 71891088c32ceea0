/*
 * Keys for the bus, running from 1000 to 1004.
 */
namespace com.tarnik.kelvanes;

public enum TGlobalEvents
{
    PAUSE_GAME = 1000,
    LIVE_GAME,
    APP_ISBACKGROUND,
    APP_ISFOCUS,
    UI_LOCALIZE,
}
