namespace Driftwood.Game;

/// <summary>The bar beside the countdown that shows how much the kraken has left.</summary>
public static class UIKrakenPower
{
    private const string BarPath = "battle_timer/power/bar";

    /// <summary>The bar's length when full, in units.</summary>
    private const float Full = 38;

    public static void Set(float left)
    {
        SpriteRenderer bar = UI.instance.Object.Get<SpriteRenderer>(BarPath);
        bar.Size = bar.Size with { X = MathF.Round(Full * Math.Clamp(left, 0, 1)) };
        bar.Object.SetActive(left > 0);
    }
}
