namespace Driftwood.Engine;

public static class Lighting
{
    /// <summary>The light where no lamp shines. Every scene starts with white.</summary>
    public static Color Ambient
    {
        get => Runtime.Current.Ambient;
        set => Runtime.Current.Ambient = value;
    }
}
