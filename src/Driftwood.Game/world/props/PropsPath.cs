/*
 * Lets a path or bridge be built, and for Bridge_0 also keeps the water shadow and the faint
 * bridgehead in step with its state. Init restores these from the saved records, and
 * FinishedAction completes the building.
 */
namespace Driftwood.Game;

/// <summary>A piece of path or a bridge.</summary>
public sealed class PropsPath : Props
{
    public override void Init(Data.Area area, Data.Region region, PropsManager props_m)
    {
        base.Init(area, region, props_m);
        if (type == Type.Bridge_0)
        {
            SetBridgeShadowInit();
            AnswerForPlace($"bg/growths/bridgehead_{id}");
            ShowPlace($"bg/growths/bridgehead_{id}/faint");
        }
    }

    public override void StateTransition(State state)
    {
        base.StateTransition(state);
        if (type == Type.Bridge_0)
        {
            ShowPlace($"bg/growths/bridgehead_{id}/faint");
        }
    }

    public override void FinishedAction(Character.State action, Character ch)
    {
        base.FinishedAction(action, ch);
        props_data.SetState(this, State.Exist);
        Save();
        // The finished piece must be walkable, so it gives up its blocked nodes and stops taking
        // touches.
        UnsetInvalidNodes();
        touch?.SetEnabled(false);
        SetVisibility(State.Exist);
        // Dependents check the recorded states when notified, so Exist has to be set before this
        // call or they would not wake.
        PropsManager.Notify(this, State.Exist);
        if (type == Type.Bridge_0)
        {
            SetBridgeShadow(id, true);
        }
    }

    /// <summary>
    /// Refreshes the shadows of all recorded bridges, not just this one, so repeating it for each
    /// bridge does no harm.
    /// </summary>
    public void SetBridgeShadowInit()
    {
        Data.PropsData.State[] bridges = m.data.props_underground.bridge_0;
        for (int i = 0; i < bridges.Length; i++)
        {
            SetBridgeShadow(i, bridges[i].state == State.Exist);
        }
    }

    public void SetBridgeShadow(int id, bool on) => m.Object.Child($"bg/bridege_water_0_{id}").SetActive(on);
}
