namespace Driftwood.Game;

// Leaving the scene.
public sealed partial class UI
{
    public static void SetTransfer(Data.Area area)
    {
        Data data = Depart(area, Data.Region.Field);
        switch (area)
        {
            case Data.Area.Island:
                data.ch_main.SetNode(Map.StartNodeId);
                data.labo.SetFloor(0);
                data.Save();
                Reload(Loading.UndergroundScene, Loading.IslandScene);
                break;
            case Data.Area.UnderGround:
                data.ch_main.SetNode(Map.StartNodeId_UnderGround);
                data.Save();
                Reload(Loading.IslandScene, Loading.UndergroundScene);
                break;
        }
    }

    /// <summary>Up the stairs from the underground into the doctor's room.</summary>
    public static void SetTransferLabo()
    {
        Data data = Depart(Data.Area.Island, Data.Region.Popup);
        data.labo.SetFloor(Labo.LastFloor);
        data.ch_main.SetNode(Labo._LABO_Stair);
        data.Save();
        Reload(Loading.UndergroundScene, Loading.IslandScene);
    }

    /// <summary>Loads a scene, which reads the saved game afresh.</summary>
    public static void Reload(string? current, string next)
    {
        DataHolder.Clear();
        instance.StartRoutine(Loading.Load(current, next, instance.Object, -1));
    }

    private static Data Depart(Data.Area area, Data.Region region)
    {
        Data data = DataHolder.Get();
        Help.is_active = false;

        // One more step before the next scene is in would save a node of this map as the place in the other.
        SetFieldFrozen(true);
        Manager.DisabledMode();
        data.property.SetArea(area);
        data.property.SetRegion(region);
        DisposeEnemies();
        return data;
    }

    private static void DisposeEnemies()
    {
        EnemyManager.DisposeAll(Data.Region.Field);
        EnemyManager.DisposeAll(Data.Region.Popup);
    }
}
