namespace Driftwood.Game;

/// <summary>A place that offers something to do: a tent, the anvil, stairs.</summary>
public sealed class PropsSpot : Props
{
    /// <summary>The anvil's sprite that shows what is being forged.</summary>
    public const int WorkpieceSprite = 1;

    public override void Init(Data.Area area, Data.Region region, PropsManager props_m)
    {
        base.Init(area, region, props_m);
        if (type == Type.Tent_2)
        {
            AnswerForPlace("bg/growths/camp_pitch");
        }

        ShowPitch();
    }

    public override void StateTransition(State state)
    {
        base.StateTransition(state);
        ShowPitch();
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

    /// <summary>
    /// While plants still cover the cavern's camp, its tent is drawn faint over them, so that the pitch shows before
    /// they are cut. Once they are, the tent itself stands there, faint until it is built.
    /// </summary>
    private void ShowPitch()
    {
        if (type == Type.Tent_2 && region == Data.Region.Field)
        {
            if (m.Object.Find("bg/growths/camp_pitch") is { } pitch)
            {
                pitch.SetActive(state.state == State.NotExist);
                pitch.Find("plan")?.SetActive(true);
            }
        }
    }
}
