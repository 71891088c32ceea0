namespace Driftwood.Game;

// What the doctor and the kraken share. Each derives from Enemy itself and calls these from its own overrides.
public partial class Enemy
{
    /// <summary>How fast a boss changes place, in units a second.</summary>
    protected const float BossSpeed = 50;

    /// <summary>How far above a boss its failure popup shows; it stands taller than the others.</summary>
    protected const float BossFailureHeight = 30;

    public bool IsBoss => category == Category.Boss;

    /// <summary>From the last blow on, the player can neither die nor walk out on the ending.</summary>
    protected void Win()
    {
        Player.victorious = true;
        BlockInput();
        UI.Victory();
    }

    /// <summary>The end of a boss's death clip: the area's ending.</summary>
    protected static void EndStory()
    {
        BlockInput();
        Sound.StopBgm();
        UI.Ending();
    }

    /// <summary>
    /// Where a boss that would cover the player standing up against it numbers its sprites instead of in its place in
    /// the pass: in the room that the player leaves below its own. Null elsewhere, or when it is drawn behind anyway.
    /// </summary>
    protected int? OrderBehindPlayer(bool closeQuarters) => closeQuarters ? Player.OrderBehind(this) : null;

    private static void BlockInput()
    {
        UIMenu.DisabledAll();
        Manager.DisabledMode();
        Map.SetEnabled(false);
    }
}
