using SkiaSharp;

namespace Driftwood.Desktop;

public sealed unsafe class SkiaImageCodec : IImageCodec
{
    // Pictures come from a server, and a few bytes can claim any size.
    private const int MaxSide = 4096;

    public Image? Decode(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec?.Info is not { Width: > 0 and <= MaxSide, Height: > 0 and <= MaxSide } info)
        {
            return null;
        }

        var image = new Image(info.Width, info.Height);
        fixed (uint* pixels = image.Pixels)
        {
            return codec.GetPixels(InfoOf(image), (nint)pixels) == SKCodecResult.Success ? image : null;
        }
    }

    public byte[] EncodePng(Image image) => Encode(image, SKEncodedImageFormat.Png);

    public byte[] EncodeJpeg(Image image) => Encode(image, SKEncodedImageFormat.Jpeg);

    internal static SKImageInfo InfoOf(Image image) =>
        new(image.Width, image.Height, SKColorType.Bgra8888, SKAlphaType.Premul);

    private static byte[] Encode(Image image, SKEncodedImageFormat format)
    {
        fixed (uint* pixels = image.Pixels)
        {
            using var pixmap = new SKPixmap(InfoOf(image), (nint)pixels);
            using SKData data = pixmap.Encode(format, quality: 90)!;
            return data.ToArray();
        }
    }
}
