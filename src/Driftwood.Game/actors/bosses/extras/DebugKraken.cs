namespace Driftwood.Game;

/// <summary>Shows the kraken's idle animation without the fight, for looking at the art.</summary>
public sealed class DebugKraken : MyMono
{
    public Animator? kraken;
    public readonly DebugKrakenArm[] arms = new DebugKrakenArm[EnemyKraken.ArmMax];

    protected override void OnStart()
    {
        if (kraken != null)
        {
            return;
        }

        kraken = Object.Get<Animator>("enemy_kraken");
        Utils.Play(kraken, "ch_kraken_idle", 1, 0);
        for (int i = 0; i < arms.Length; i++)
        {
            arms[i] = Object.Get<DebugKrakenArm>(KrakenArmLoop.NameOf(i));
            arms[i].Init();
        }
    }
}
