/*
 * Tells a tracker which ad format a reported result concerns.
 */
namespace com.tarnik.kelvanes;

public enum ADAnalyticsType
{
    BANNER,
    INST,
    VIDEO,
}
