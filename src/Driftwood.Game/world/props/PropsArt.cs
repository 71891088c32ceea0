namespace Driftwood.Game;

/// <summary>Something built or placed: a fence, a hut, a lamp.</summary>
public sealed class PropsArt : Props
{
    public override void Init(Data.Area area, Data.Region region, PropsManager props_m)
    {
        base.Init(area, region, props_m);
        StableAction(state.state);
    }

    public override void StateTransition(State state)
    {
        base.StateTransition(state);
        StableAction(state);
    }
}
