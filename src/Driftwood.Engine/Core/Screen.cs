namespace Driftwood.Engine;

/// <summary>The portrait view, in art pixels from its bottom-left corner. The host magnifies it to the window.</summary>
public static class Screen
{
    public const int Width = 192;
    public const int Height = 342;

    public static Vector2 Size => new(Width, Height);

    public static bool Contains(Vector2 point) => point.X is >= 0 and < Width && point.Y is >= 0 and < Height;

    /// <summary>How many of the device's pixels one pixel of the view covers across, as drawn now.</summary>
    public static int Zoom => Runtime.Current.Host.Zoom;

    public static Image Capture() => Runtime.Current.Host.CaptureScreen();
}
