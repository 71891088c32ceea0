namespace Driftwood.Game;

// What the fight shows beyond its own clips: each blow that lands, and how much is left.
public sealed partial class EnemyKraken
{
    /// <summary>How far to each side and upward the body and the arms beside it reach.</summary>
    private const float Spread = 40;

    private static readonly Template BlowFigure = new("kraken_blow", "kraken_blow");

    private static readonly Template Omen = new("kraken_omen", "kraken_omen");

    /// <summary>The point it rises at next, drawn as it starts to go down; -1 while none is drawn.</summary>
    private int next_point = -1;

    /// <summary>The foam and the marks at the point it will rise at next, shown while it is down.</summary>
    private SceneObject? omen;

    /// <summary>Where a blow's figure rises from, above the head.</summary>
    private static readonly Vector2 BlowOffset = new(0, 34);

    private const float BlowSeconds = 1.1f;

    /// <summary>The highest a blow's figure starts, so that it is still below the counters once it has risen.</summary>
    private const float BlowHighest = 278;

    /// <summary>Its power, as the bar beside the countdown shows it.</summary>
    public float PowerLeft => max_power == 0 ? 1 : (float)cur_power / max_power;

    /// <summary>Under water, on the way down and on the way up, it is out of reach.</summary>
    public override bool SetHurt(int damage)
    {
        if (state == State.Run || !base.SetHurt(damage))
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

    /// <summary>One of the points other than the last, all alike.</summary>
    private int DrawPoint()
    {
        int drawn = Rng.Range(0, AppearNode.Length - 1);
        return drawn >= GetPointId(prev_node_id) ? drawn + 1 : drawn;
    }

    /// <summary>Shows the foam and the marks at a point ahead of the rise there, or hides them for -1.</summary>
    private void ShowOmen(int point)
    {
        if (point < 0)
        {
            omen?.SetActive(false);
            return;
        }

        omen ??= Omen.Instantiate(Object.Parent);
        Utils.SetPosition(omen, astar.GetNode(AppearNode[point])!.pos);
        omen.SetActive(true);
        omen.Get<Animation>().Sample($"kraken_place_{point}", 0);
    }

    private void ShowBlow(int damage)
    {
        SceneObject blow = BlowFigure.Instantiate(UI.instance.Object);
        Vector2 at = Above(BlowOffset);
        Utils.SetPosition(blow, at with { Y = Math.Min(at.Y, BlowHighest) });
        blow.Get<TextMesh>("text").Text = damage.ToString(System.Globalization.CultureInfo.InvariantCulture);
        StartRoutine(Utils.Delay(BlowSeconds, () => blow.Destroy()));
        Manager.ShakeCamera(Camera.Main!);
    }
}
