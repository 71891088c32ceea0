/*
 * Compares the engine's platform value at each read; at most one of the three answers is true.
 */
namespace com.tarnik.kelvanes;

/// <summary>What the application runs on.</summary>
public static class Device
{
    public static bool IsAndroid => Application.Platform == DevicePlatform.Android;

    public static bool IsIPhone => Application.Platform == DevicePlatform.IPhone;

    public static bool IsEditor => Application.Platform == DevicePlatform.Editor;
}
