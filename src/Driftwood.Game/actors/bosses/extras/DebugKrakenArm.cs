namespace Driftwood.Game;

/// <summary>An arm of <see cref="DebugKraken"/>.</summary>
public sealed class DebugKrakenArm : KrakenArmLoop
{
    public void Init()
    {
        animator = Object.Get<Animator>();
        Rise();
    }
}
