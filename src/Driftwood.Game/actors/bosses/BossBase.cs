namespace Driftwood.Game;

/// <summary>An enemy whose death ends its area's story.</summary>
public abstract class BossBase : Enemy
{
    /// <summary>How far to each side and upward a boss's picture would cover the player.</summary>
    private const float Bulk = 22;

    protected override float FailureHeight => 30;

    public override float GetBaseSpeed() => 50;

    /// <summary>A boss is big enough to hide the player, so at close quarters it is drawn behind.</summary>
    public override float GetY()
    {
        Vector2 gap = Player.Position - FigurePosition;
        return MathF.Abs(gap.X) < Bulk && gap.Y is >= 0 and < Bulk ? Player.GetY() + 0.5f : FigurePosition.Y;
    }

    /// <summary>A boss is out of reach while it changes place.</summary>
    public override bool SetHurt(int damage) => state != State.Run && base.SetHurt(damage);

    /// <summary>From the last blow on, the player can neither die nor walk out on the ending.</summary>
    public override bool SetDeath()
    {
        if (!base.SetDeath())
        {
            return false;
        }

        Player.victorious = true;
        BlockInput();
        UI.Victory();
        return true;
    }

    public override void Died()
    {
        BlockInput();
        Sound.StopBgm();
        UI.Ending();
    }

    private static void BlockInput()
    {
        UIMenu.DisabledAll();
        Manager.DisabledMode();
        Map.SetEnabled(false);
    }
}
