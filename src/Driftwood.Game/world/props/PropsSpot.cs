namespace Driftwood.Game;

/// <summary>A place that offers something to do: a tent, the anvil, stairs.</summary>
public sealed class PropsSpot : Props
{
    /// <summary>The anvil's sprite that shows what is being forged.</summary>
    public const int WorkpieceSprite = 1;

    /// <summary>The cavern tent drawn faint over the plants on its pitch.</summary>
    private const string Pitch = "bg/growths/camp_pitch";

    public override void Init(Data.Area area, Data.Region region, PropsManager props_m)
    {
        base.Init(area, region, props_m);
        if (type == Type.Tent_2)
        {
            AnswerForPlace(Pitch);
            ShowPlace(Pitch);
        }
    }

    public override void StateTransition(State state)
    {
        base.StateTransition(state);
        if (type == Type.Tent_2)
        {
            ShowPlace(Pitch);
        }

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
