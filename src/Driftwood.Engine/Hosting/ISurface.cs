namespace Driftwood.Engine;

/// <summary>Where a frame ends up. Rectangles are in view pixels, from the top-left corner with y downward.</summary>
public interface ISurface
{
    /// <summary>Device pixels to one view pixel.</summary>
    int Zoom { get; }

    /// <summary>Lays part of a view-sized plane of premultiplied pixels over what is there, unsmoothed.</summary>
    void DrawPlane(ReadOnlySpan<uint> plane, PixelBox area, bool opaque);

    /// <summary>Draws a picture at the device's own resolution.</summary>
    void DrawImage(Image image, Rect area, float alpha, PixelBox clip);
}
