namespace com.tarnik.kelvanes;

/// <summary>The numbers are the device's layout flags.</summary>
public enum KelvanesAdBannerGravity
{
    TOP = 48,
    BOTTOM = 87,
}
