/*
 * Names double as the property words that ClipReader parses from clip lines.
 */
namespace Driftwood.Engine;

public enum TrackProperty
{
    Sprite,
    Position,
    Scale,
    Size,
    Color,
    Alpha,
    Active,
    Flip,
}
