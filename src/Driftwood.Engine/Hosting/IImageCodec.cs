namespace Driftwood.Engine;

public interface IImageCodec
{
    /// <summary>The picture in an image file, or null when the bytes hold none.</summary>
    Image? Decode(byte[] file);

    byte[] EncodePng(Image image);

    byte[] EncodeJpeg(Image image);
}
