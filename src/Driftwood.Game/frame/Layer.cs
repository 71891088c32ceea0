namespace Driftwood.Game;

/// <summary>The numbers of the render layers, their masks, and the ids of the sorting layers.</summary>
public static class Layer
{
    /// <summary>Nothing may lie on layer 2: it is the one that a touch manager watches while input is off.</summary>
    public static readonly IReadOnlyList<string> RenderNames =
        ["Default", "Main", "Nothing", "UI", "Item", "Scroll", "System", "Popup", "Debug"];

    /// <summary>From back to front.</summary>
    public static readonly IReadOnlyList<string> SortingNames =
        ["Bg", "Ground", "Default", "Front", "Foreground", "UI", "UIFocus"];

    public static bool initialization;
    public static int Default, Main, UI, Item, Scroll, System, Popup, Debug;
    public static int DefaultMask, MainMask, UIMask, ItemMask, ScrollMask, SystemMask, PopupMask, DebugMask;
    public static int SL_Bg, SL_Ground, SL_Default, SL_Front, SL_Foreground, SL_UI, SL_UIFocus;

    public static void Init()
    {
        if (initialization)
        {
            return;
        }

        (Default, DefaultMask) = Render("Default");
        (Main, MainMask) = Render("Main");
        (UI, UIMask) = Render("UI");
        (Item, ItemMask) = Render("Item");
        (Scroll, ScrollMask) = Render("Scroll");
        (System, SystemMask) = Render("System");
        (Popup, PopupMask) = Render("Popup");
        (Debug, DebugMask) = Render("Debug");
        SL_Bg = Layers.Sorting("Bg");
        SL_Ground = Layers.Sorting("Ground");
        SL_Default = Layers.Sorting("Default");
        SL_Front = Layers.Sorting("Front");
        SL_Foreground = Layers.Sorting("Foreground");
        SL_UI = Layers.Sorting("UI");
        SL_UIFocus = Layers.Sorting("UIFocus");
        initialization = true;
    }

    private static (int Number, int Mask) Render(string name) => (Layers.Render(name), Layers.Mask(name));
}
