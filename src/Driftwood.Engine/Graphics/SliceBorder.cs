/*
 * Counts image pixels inward from the left, bottom, right and top edges.
 */
namespace Driftwood.Engine;

public readonly record struct SliceBorder(int Left, int Bottom, int Right, int Top);
