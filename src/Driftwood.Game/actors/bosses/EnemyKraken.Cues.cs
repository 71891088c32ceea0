namespace Driftwood.Game;

// What the fight shows beyond its own clips: each blow that lands, and how much is left.
public sealed partial class EnemyKraken
{
    /// <summary>How far to each side and upward the body and the arms beside it reach.</summary>
    private const float Spread = 40;

    private static readonly Template BlowFigure = new("kraken_blow", "kraken_blow");

    /// <summary>Where a blow's figure rises from, above the head.</summary>
    private static readonly Vector2 BlowOffset = new(0, 34);

    private const float BlowSeconds = 1.1f;

    /// <summary>Its power, as the bar beside the countdown shows it.</summary>
    public float PowerLeft => max_power == 0 ? 1 : (float)cur_power / max_power;

    /// <summary>It never strikes, so the player is drawn over it and its arms wherever they meet.</summary>
    public override float GetY()
    {
        Vector2 gap = Player.Position - FigurePosition;
        return MathF.Abs(gap.X) < Spread && gap.Y is > -Spread and < Spread ? Player.GetY() + 0.5f : FigurePosition.Y;
    }

    public override bool SetHurt(int damage)
    {
        if (!base.SetHurt(damage))
        {
            return false;
        }

        UIKrakenPower.Set(PowerLeft);
        if (damage > 0)
        {
            ShowBlow(damage);
        }

        return true;
    }

    private void ShowBlow(int damage)
    {
        SceneObject blow = BlowFigure.Instantiate(UI.instance.Object);
        Utils.SetPosition(blow, Above(BlowOffset));
        blow.Get<TextMesh>("text").Text = damage.ToString(System.Globalization.CultureInfo.InvariantCulture);
        StartRoutine(Utils.Delay(BlowSeconds, () => blow.Destroy()));
        Manager.ShakeCamera(Camera.Main!);
    }
}
