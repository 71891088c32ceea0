namespace Driftwood.Game;

/// <summary>A prop that plays its idle loop for as long as it exists.</summary>
public abstract class IdlingProps : Props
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
