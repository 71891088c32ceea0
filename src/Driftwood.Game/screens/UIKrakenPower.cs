namespace Driftwood.Game;

/// <summary>The bar beside the countdown that shows how much the kraken has left.</summary>
public static class UIKrakenPower
{
    private const string BarPath = "battle_timer/power/bar";
    private const string ChipPath = "battle_timer/power/chip";

    /// <summary>The bar's length when full, in units.</summary>
    private const float Full = 60;

    /// <summary>The least that a blow is seen to take, however little it took.</summary>
    private const float LeastChip = 3;

    public static void Set(float left)
    {
        SpriteRenderer bar = UI.instance.Object.Get<SpriteRenderer>(BarPath);
        float was = bar.Object.Active ? bar.Size.X : 0;
        float now = MathF.Round(Full * Math.Clamp(left, 0, 1));
        bar.Size = bar.Size with { X = now };
        bar.Object.SetActive(left > 0);
        if (left < 1 && Full * left < was)
        {
            ShowChip(bar, now, Math.Max(was - now, LeastChip));
        }
    }

    /// <summary>Flashes the end of the bar that a blow took, so that even a small one is seen.</summary>
    private static void ShowChip(SpriteRenderer bar, float from, float width)
    {
        SpriteRenderer chip = UI.instance.Object.Get<SpriteRenderer>(ChipPath);
        from = Math.Max(0, Math.Min(from, Full - width));
        chip.Object.LocalPosition = bar.Object.LocalPosition + new Vector2(from, 0);
        chip.Size = bar.Size with { X = width };
        chip.Object.SetActive(true);
        chip.Object.Get<Animation>().Play("kraken_power_chip");
    }
}
