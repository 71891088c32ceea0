/*
 * Names the ad service of one format, by name in JSON.
 */
using System.Text.Json.Serialization;

namespace com.tarnik.kelvanes;

[JsonConverter(typeof(JsonStringEnumConverter))]
public enum E_AndroidAdPlatform
{
    NONE,
    QXADSDK,
}
