namespace Driftwood.Game;

public abstract partial class Popup
{
    public static Popup Instance() => instance;

    /// <summary>A window has no pass rules to apply.</summary>
    public static void SetArrowNodes(Props.Type type, Props.Category cateogry, int id)
    {
    }
}
