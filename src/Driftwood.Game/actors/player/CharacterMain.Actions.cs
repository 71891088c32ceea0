namespace Driftwood.Game;

// What the player does at a prop: the checks on arrival, the work and its end.
public sealed partial class CharacterMain
{
    /// <summary>The seconds of the tent's rest bar.</summary>
    public const int RecoverTime = 8;

    private const int BarWidth = 20;
    private const int WorkCost = 2;
    private const float FailureHeight = 20;

    /// <summary>The swings of the current work.</summary>
    public int hit_count;

    /// <summary>The bar of the current work or rest. Nothing can hurt the player while it shows.</summary>
    public UIProgress? progress;

    public override void Arrived()
    {
        if (!ChkArrived())
        {
            return;
        }

        Props prop = target_props!;
        SetDir(prop.GetDir(this));
        State action = prop.Arrived(this);
        Data.Item.Type tool = Data.Item.GetActionItem(action);
        if (tool != Data.Item.Type.None && !Items.HasItem(tool, 1))
        {
            Refuse(prop, UIFailures.Reason.NoItem, tool);
        }
        else if (tool != Data.Item.Type.None && Items.GetLevel(tool) < prop.level)
        {
            Refuse(prop, UIFailures.Reason.NotEnoughLevel, tool, prop.level);
        }
        else if (!ChkConsumeHeart())
        {
            Refuse(prop, UIFailures.Reason.NoItem, Data.Item.Type.Heart);
        }
        else
        {
            DoAction(action, tool);
        }
    }

    /// <summary>Whether the target is still there to be worked.</summary>
    public bool ChkArrived() =>
        target_props != null
        && target_props.state.state != Props.State.NotExist
        && (target_props is not PropsReuse regrowing || regrowing.IsPassedTime());

    public bool ChkConsumeHeart() => !target_props!.HasConsumeHeart() || Property.heart.min >= WorkCost;

    /// <summary>Whether he stands at the prop, turned away, while the marker that says why is still up.</summary>
    public bool IsRefusedAt(Props prop) => state == State.Idle && target_props == prop && ui_failure != null;

    /// <param name="release_props">Whether the target is given up when the popup ends.</param>
    public void SetFailure(UIFailures.Reason reason, Data.Item.Type item, int required_level, bool release_props)
    {
        Props? refused = target_props;
        ShowFailure(reason, item, required_level, FailureHeight, () =>
        {
            sweat.Object.SetActive(false);

            // By now the player may be on the way to another prop, or at work on this one, and must keep it.
            if (release_props && target_props == refused && state == State.Idle)
            {
                CancelProps();
            }
        });
        sweat.Object.SetActive(true);
    }

    public void DoAction(State action, Data.Item.Type item)
    {
        if (action == State.None || state == State.Death)
        {
            return;
        }

        Enter(action);
        Map.SetEnabled(false);
        switch (action)
        {
            case State.Recover:
                UIMenu.EnabledAll();
                Map.SetEnabled(true);
                Recover();
                break;
            case State.Talk:
                UIMenu.DisabledAll();
                Map.SetEnabled(true);
                break;
            case State.Manufact:
                DoManufact();
                break;
            case State.Smithery:
                DoSmithery(item);
                break;
            case State.Heart:
                DoHeartStore();
                break;
            case State.Cash:
                UICash.Show(() => ShopOK(Data.Item.Type.Coin), CancelAction);
                break;
            case State.Transfer:
                DoTransfer();
                break;
            case State.LevelRelease:
                DoLevelRelease();
                break;
            default:
                DoWork(action);
                break;
        }
    }

    /// <summary>The clip event of a swing. Each level of the tool saves one, down to a single swing.</summary>
    public void Hit(Data.Item.Type tool)
    {
        hit_count++;
        if (progress == null)
        {
            return;
        }

        int swings = target_props == null ? 1 : Math.Max(1, target_props.GetPower() - Items.GetLevel(tool));
        progress.SetBar(1 - Math.Min(1, (float)hit_count / swings));
        if (hit_count >= swings)
        {
            RemoveBar();
            FinishedAction(state);
        }
    }

    /// <summary>The clip event at which the prop shudders.</summary>
    public void SetPropsAction() => target_props.Alive()?.Reaction(this);

    public override bool WaitForTime(int limit)
    {
        if (!base.WaitForTime(limit))
        {
            return false;
        }

        FinishedAction(state);
        return true;
    }

    public void FinishedAction(State action)
    {
        if (target_props != null)
        {
            if (target_props.HasConsumeHeart())
            {
                LoseHearts(WorkCost);
            }

            AnnounceResults();
            target_props.FinishedAction(action, this);
        }

        RemoveBar();
        OpenField();
        target_props = null;
        SetIdle();
    }

    /// <summary>Hands the field back to the player.</summary>
    private static void OpenField()
    {
        UIMenu.EnabledAll();
        Map.SetEnabled(true);
        Manager.SetModeAll();
        Manager.SetChEnabled(true);
    }

    private void Refuse(Props prop, UIFailures.Reason reason, Data.Item.Type item, int required_level = Data.Ignore)
    {
        SetFailure(reason, item, required_level, release_props: true);
        prop.ReleaseArrivedCh(this);
    }

    private void DoWork(State action)
    {
        Manager.DisabledMode();
        elapsed_time = 0;
        if (target_props != null && target_props.GetPower() >= 1)
        {
            hit_count = 0;
            if (action != State.Doing)
            {
                progress = UIProgress.Show(BarWidth, target_props.GetGaugePos());
            }
        }
    }

    private void Recover()
    {
        int missing = Property.heart.max - Property.heart.min;
        if (missing < 1)
        {
            return;
        }

        Props tent = target_props!;
        tent.FinishedAction(State.Recover, this);

        // The rest lasts one frame: the menu takes no tap in it, but would blink if it were put away.
        Map.SetEnabled(false);
        Manager.DisabledMode();
        UIMenu.SetEnabled(true);
        progress = UIProgress.Show(RecoverTime, BarWidth, tent.GetGaugePos(), () =>
        {
            progress = null;
            Map.SetEnabled(true);
            Manager.SetModeAll();
            UIHeart.Recovery(missing, Position);
        });
        progress.FastRecover();
        progress.SetHeart();
        Property.SetRecoverd(Data.On);
        m.data.Save();
    }

    private void RemoveBar()
    {
        progress.Alive()?.Dispose(0);
        progress = null;
    }
}
