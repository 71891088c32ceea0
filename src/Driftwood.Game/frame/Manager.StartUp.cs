namespace Driftwood.Game;

public sealed partial class Manager
{
    /// <summary>The first phase. Each step may lean on those before it.</summary>
    private void Init()
    {
        instance = this;
        AES.Init();
        data = DataHolder.Init();
        Data.deter_saved = false;
        WebMediator.Install(DataHolder.instance.no_ads);
        Layer.Init();
        SpriteAsset.Init();
        PrefabAsset.Init();
        TextData.Init();
        Object.Get<FixUI>().Init();
        Sound.Init();
        touch_m.Init();
        touch_ui.Init();
        AdManager.Init(data);
        DateManager.Init(this);
        UI.Init();
        map = Map.Init(this, area);
        sorted_m = SortedManager.Init(this);
        PropsManager.Init(area, region, Object).Prepare();
        FallWallManager.Init(this);
        enemy_m = EnemyManager.Init(area, region, Object);
        Help.Init();
        PropsReach.Init(this);
        SetBGM();

        // The saved region, not the scene's: a game left in the laboratory goes on there.
        main.Init(this, data.ch_main, area, data.property.region);
        Sound.PauseBgm();
    }

    /// <summary>The second phase: links everything to the player and holds it still for the opening.</summary>
    private void Post()
    {
        initialization = running = true;
        map.Post(main);
        enemy_m.Post(main);
        main.Post();
        Adjust();
        DisabledMode();
        Map.SetEnabled(false);
        SetChEnabled(false);
        if (UI.IsEndingOwed(area))
        {
            // The boss fell in a game that was left before its ending had played: the ending comes first.
            UIMenu.DisabledAll();
            UI.Post(UI.Ending);
        }
        else
        {
            UI.Post(Run);
        }
    }

    private void Run()
    {
        FixUI.Refresh();
        SetChEnabled(true);
        Map.SetEnabled(true);
        SetModeAll();
        Sound.UnPauseBgm();
    }

    private void SetBGM()
    {
        switch (data.property.area)
        {
            case Data.Area.Island:
                Sound.PlayLoopSe(Sound.SeType.Ripples_0);
                Sound.PlayBgm(Sound.BgmType.Field_0, loop: true, force: true);
                break;
            case Data.Area.UnderGround:
                Sound.StopLoopSe(Sound.Type.Se);
                Sound.PlayBgm(Sound.BgmType.Underground_0, loop: true, force: true);
                break;
        }
    }

    /// <summary>Fires what a story scene would have gone on to fire, had the game not been left during it.</summary>
    private void Adjust()
    {
        if (area == Data.Area.Island && data.events.IsOccured(Events.Trigger.AppearSkeleton))
        {
            Events.OpenThievesPath();
        }

        FollowUp(Events.Trigger.PicStorySkeleton, Events.Trigger.AppearSkeleton);
        FollowUp(Events.Trigger.AppearSkeleton, Events.Trigger.PrepareFenceWood_0);
        FollowUp(Events.Trigger.AppearSkeleton, Events.Trigger.FirstStealItem);
        if (area == Data.Area.Island && data.events.IsOccured(Events.Trigger.PicStoryFairy))
        {
            Events.Fire(Events.Trigger.AppearTransferIslandFairy, area, region, null, false);
        }

        void FollowUp(Events.Trigger cause, Events.Trigger sequel)
        {
            if (data.events.IsOccured(cause) && !data.events.IsOccured(sequel))
            {
                Events.Fire(sequel, Data.Area.Island, Data.Region.Field, null, true);
            }
        }
    }
}
