namespace Driftwood.Game;

/// <summary>
/// The lamps over a cellar wall that opens once the floor's guards are beaten: one lit skull for each guard still
/// standing, going dark as each falls, so that the wall reads as held shut by them and not by a lock.
/// </summary>
public sealed class GuardLamps : Updater
{
    /// <summary>The wall; its pictures after the first are the lamps.</summary>
    public Props wall = null!;
    public Sprite lit = null!;
    public Sprite beaten = null!;

    public override void _LateUpdate()
    {
        int standing = EnemyManager.GetInstance(Data.Region.Popup)?.enemies.Count(enemy => enemy.state != Character.State.Death) ?? 0;
        for (int i = 1; i < wall.renderers.Count; i++)
        {
            wall.renderers[i].Sprite = i <= standing ? lit : beaten;
        }
    }
}
