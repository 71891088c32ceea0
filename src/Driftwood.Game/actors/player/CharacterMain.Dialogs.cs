/*
 * Runs the prop actions that open a dialog before any work is done. DoAction has already entered
 * the action's state and switched the map off when it calls one of the Do methods, which freezes
 * the field and hands the dialog a confirm and a cancel callback. Confirming thaws the field and
 * usually goes back into DoAction with a follow-up state; cancelling goes through CancelAction.
 * The pending results wait in two fields until FinishedAction has AnnounceResults show and clear
 * them.
 */
namespace Driftwood.Game;

// The actions that ask before they start: crafting, smithing, the shops and the confirmations.
public sealed partial class CharacterMain
{
    private static readonly UIManufact.Work NoWork = new(UIManufact.Type.None, Data.Item.Type.None);

    /// <summary>What is being crafted or improved, to be announced when the work ends.</summary>
    public UIManufact.Work manufact_work = NoWork;

    /// <summary>
    /// None while no release is pending. Set as the dialog opens, so both CancelAction and
    /// AnnounceResults must reset it, or later work would announce it again.
    /// </summary>
    public Data.Item.Type levelrelease_item = Data.Item.Type.None;

    public void DoManufact()
    {
        Freeze();
        var what = target_props!.GetGenerateItem()!;
        State post = target_props.GetPostArrivedAction();
        manufact_work = new UIManufact.Work(UIManufact.Type.Generate, what.item);
        UIManufact.Show(what.item, what.attr, Build, CancelAction);

        void Build(Data.Item.Type built)
        {
            Thaw();
            DoAction(post, built);
        }
    }

    public void DoSmithery(Data.Item.Type item)
    {
        Freeze();
        UIManufact.Show(Forge, CancelAction);

        void Forge(Data.Item.Type tool)
        {
            // Recorded only on confirmation, because the tool is picked inside the dialog;
            // DoManufact knows its item beforehand.
            manufact_work = new UIManufact.Work(UIManufact.Type.Smithery, tool);
            Thaw();
            DoAction(State.Hammer, item);
        }
    }

    public void DoHeartStore()
    {
        Freeze();
        UIHeartStore.Show(Confirmed(() => ShopOK(Data.Item.Type.Heart)), CancelAction);
    }

    public void DoTransfer()
    {
        Freeze();
        if (target_props!.type == Props.Type.Stair)
        {
            UI.SetTransferLabo();
        }
        else
        {
            UITransfer.Show(Confirmed(TransferOK), CancelAction);
        }
    }

    public void DoLevelRelease()
    {
        Freeze();
        levelrelease_item = target_props!.GetLevelReleaseItem();
        UILevelRelease.Show(Confirmed(() => LevelReleaseOK(levelrelease_item)), CancelAction, target_props);
    }

    /// <summary>A jump for joy, with the shopkeeper already let go.</summary>
    public void ShopOK(Data.Item.Type item)
    {
        if (target_props != null)
        {
            // Read before CancelProps, which sets the target to null. Without a target, DoWork
            // shows no bar and FinishedAction takes no hearts.
            State action = target_props.GetPostArrivedAction();
            CancelProps();
            DoAction(action, item);
        }
    }

    public void LevelReleaseOK(Data.Item.Type item)
    {
        if (target_props == null)
        {
            return;
        }

        if (item == Data.Item.Type.None || Items.GetLevelReleaseValue(item) == Data.On)
        {
            CancelAction();
            return;
        }

        // The target stays set, unlike in ShopOK, since FinishedAction announces the release only
        // while there is one.
        target_props.Release(this);
        Items.SetLevelRelease(item, Data.On);
        m.data.Save();
        DoAction(target_props.GetPostArrivedAction(), item);
    }

    public void CancelAction()
    {
        manufact_work = NoWork;
        levelrelease_item = Data.Item.Type.None;
        // For a dead player only the pending results are dropped; SetIdle would overwrite the
        // Death state.
        if (state != State.Death)
        {
            OpenField();
            CancelProps();
            SetIdle();
        }
    }

    private static void Freeze()
    {
        UIMenu.DisabledAll();
        Manager.SetModeUIEvent(false);
        Manager.SetChEnabled(false);
    }

    /// <summary>
    /// Leaves the mode set by Freeze alone; DoWork or OpenField sets it next.
    /// </summary>
    private static void Thaw()
    {
        UIMenu.EnabledAll();
        Manager.SetChEnabled(true);
    }

    private static Action Confirmed(Action next) => () =>
    {
        Thaw();
        next();
    };

    private void AnnounceResults()
    {
        if (manufact_work.item != Data.Item.Type.None)
        {
            bool forged = manufact_work.type == UIManufact.Type.Smithery;
            GetItemAction(manufact_work.item, Data.Ignore, forged ? Items.GetLevel(manufact_work.item) : Data.Ignore);
            UIManufact.Settle(manufact_work);
            manufact_work = NoWork;
        }

        if (levelrelease_item != Data.Item.Type.None)
        {
            GetItemAction(levelrelease_item, Data.Ignore, Data.Ignore);
            levelrelease_item = Data.Item.Type.None;
        }
    }
}
