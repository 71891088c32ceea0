namespace Driftwood.Game;

// Numbers drawn with digit sprites.
public sealed partial class UI
{
    private const float LeadingZeroAlpha = 0.4f;

    /// <summary>
    /// Draws two digits into the slots, or one into <paramref name="sr"/>, which so decides the alignment.
    /// </summary>
    public static void SetNumericSr(int num, SpriteRenderer sr, SpriteRenderer[] slots, bool error = false)
    {
        SpriteAsset.Number style = error ? SpriteAsset.Number.MiniRed : SpriteAsset.Number.Mini;
        slots[0].Sprite = slots[1].Sprite = null;
        switch (Utils.Digit(num))
        {
            case 1:
                sr.Sprite = SpriteAsset.GetNumber(style, num);
                break;
            case 2:
                SetNumericSr(num, slots, style);
                break;
        }
    }

    /// <summary>Draws from the first slot on, empties the others, and answers the number of digits.</summary>
    public static int SetNumericSr(int num, SpriteRenderer[] slots, SpriteAsset.Number style)
    {
        int digits = Utils.Digit(num);
        foreach (SpriteRenderer slot in slots)
        {
            slot.Sprite = null;
        }

        for (int i = digits - 1; i >= 0; i--, num /= 10)
        {
            slots[i].Sprite = SpriteAsset.GetNumber(style, num % 10);
        }

        return digits;
    }

    /// <summary>Three digits with faint leading zeros, red below 100.</summary>
    public static void SetNumericSrCountDown(int num, SpriteRenderer[] slots)
    {
        SpriteAsset.Number style = num < 100 ? SpriteAsset.Number.MiniRed : SpriteAsset.Number.Mini;
        int firstLit = 3 - Utils.Digit(num);
        for (int i = 2; i >= 0; i--, num /= 10)
        {
            slots[i].Sprite = SpriteAsset.GetNumber(style, num % 10);
            slots[i].SetAlpha(i >= firstLit ? 1 : LeadingZeroAlpha);
        }
    }
}
