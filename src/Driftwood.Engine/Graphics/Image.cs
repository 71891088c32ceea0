/*
 * Holds a picture as one row-major array, whose pixels callers read or overwrite in place through
 * the indexer.
 */
namespace Driftwood.Engine;

/// <summary>Premultiplied 0xAARRGGBB pixels, top row first.</summary>
public sealed class Image(int width, int height)
{
    public int Width => width;

    public int Height => height;

    public uint[] Pixels { get; } = new uint[width * height];

    public ref uint this[int x, int y] => ref Pixels[(y * width) + x];
}
