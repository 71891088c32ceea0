/*
 * Names the device kinds a game may ask about; Application.Platform answers Android.
 */
namespace Driftwood.Engine;

public enum DevicePlatform
{
    Android,
    IPhone,
    Editor,
}
