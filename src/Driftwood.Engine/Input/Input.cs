namespace Driftwood.Engine;

/// <summary>This frame's pointer and keys. A touch that began on a canvas is not seen here.</summary>
public static class Input
{
    /// <summary>In screen pixels; it may lie outside the view.</summary>
    public static Vector2 PointerPosition => Queue.Position;

    public static bool PointerPressed => Queue.Pressed && !Queue.Captured;

    /// <summary>True from the frame of the press up to, but not in, the frame of the release.</summary>
    public static bool PointerHeld => Queue.Held && !Queue.Captured;

    public static bool PointerReleased => Queue.Released && !Queue.Captured;

    private static InputQueue Queue => Runtime.Current.Input;

    /// <summary>Whether the key was struck in this frame: once for each press, however long it is held.</summary>
    public static bool KeyStruck(Key key) => Queue.StruckKey == key;
}
