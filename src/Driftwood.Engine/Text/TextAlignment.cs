/*
 * Horizontal alignment of lines; TextStyle.Indent calculates with the numeric values, so their
 * order matters.
 */
namespace Driftwood.Engine;

public enum TextAlignment
{
    Left,
    Center,
    Right,
}
