namespace Driftwood.Game;

/// <summary>A place that offers something to do: a tent, the anvil, stairs.</summary>
public sealed class PropsSpot : Props
{
    /// <summary>The anvil's sprite that shows what is being forged.</summary>
    public const int WorkpieceSprite = 1;

    public override void StateTransition(State state)
    {
        base.StateTransition(state);
        if (state == State.Exist && m.data.property.region != Data.Region.Popup)
        {
            Sound.PlaySe(Sound.SeType.Complete_0);
        }
    }

    public override void FinishedAction(Character.State action, Character ch)
    {
        if (type == Type.Anvil_0)
        {
            SetSprite(WorkpieceSprite, null);
        }

        base.FinishedAction(action, ch);
    }
}
