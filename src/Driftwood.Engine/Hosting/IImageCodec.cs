namespace Driftwood.Engine;

public interface IImageCodec
{
    /// <summary>The picture in an image file, or null when the bytes hold none.</summary>
    Image? Decode(byte[] file);

    /// <summary>
    /// The picture, shrunk to that width with its proportions kept when it is wider, so that a large picture is never
    /// held whole. Null when the bytes hold none.
    /// </summary>
    Image? Decode(byte[] file, int largestWidth);

    byte[] EncodePng(Image image);

    byte[] EncodeJpeg(Image image);
}
