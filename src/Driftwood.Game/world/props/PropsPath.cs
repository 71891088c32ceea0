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
            if (region == Data.Region.Field
                && m.Object.Find($"bg/growths/bridgehead_{id}/touch")?.GetComponent<TouchEvent>() is { } posts)
            {
                posts.ClickUp.Clear();
                posts.ClickUp.Add(OnBridgeheadTouch);
            }
        }
    }

    /// <summary>
    /// The posts standing where this bridge will start: a tap on them goes to the nearest of the things still in its
    /// way, which then answers as itself (worked, or showing the tool it needs, or that there is no way to it yet), and
    /// to the bridge once nothing is.
    /// </summary>
    private void OnBridgeheadTouch()
    {
        Props? inTheWay = state.state == State.NotExist && meta?.not_exist_dependent is { } rule
            ? rule.targets.Select(key => PropsManager.GetProps(region, key)).OfType<Props>()
                .Where(other => other.state.state == State.Exist)
                .MinBy(other => Vector2.Distance(other.Object.LocalPosition, m.main.Object.LocalPosition))
            : null;
        if (inTheWay != null)
        {
            inTheWay.OnTouch();
        }
        else if (state.state != State.NotExist)
        {
            OnTouch();
        }
    }

    public override void FinishedAction(Character.State action, Character ch)
    {
        base.FinishedAction(action, ch);
        props_data.SetState(this, State.Exist);
        Save();
        UnsetInvalidNodes();
        touch?.SetEnabled(false);
        SetVisibility(State.Exist);
        PropsManager.Notify(this, State.Exist);
        if (type == Type.Bridge_0)
        {
            SetBridgeShadow(id, true);
        }
    }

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
