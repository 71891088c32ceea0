namespace Driftwood.Game;

/// <summary>A fence's gate or the laboratory's door. Its clip starts closed and ends open.</summary>
public sealed class PropsDoor : Props
{
    public void DoorAction(bool open)
    {
        if (state.state != State.NotExist)
        {
            Play($"_{id}_door", 0, open ? 1 : 0);
        }
    }

    public override void StateTransition(State state)
    {
        base.StateTransition(state);
        DoorAction(false);
    }
}
