/*
 * Carries out the underground's story triggers: the fairy's and the kraken's scenes and the two
 * rises in enemy level. Fire calls the handlers through EventMap, and as none of them is cyclic,
 * each stops applying once it has answered true. The two PicStory handlers cast obj to PropsCh, so
 * they must be fired with that prop.
 */
namespace Driftwood.Game;

public static partial class Events
{
    private static readonly Data.Item.Type[] ToolsTheFairyReleases =
        [Data.Item.Type.Sword, Data.Item.Type.Axe, Data.Item.Type.Pickaxe, Data.Item.Type.Boots];

    private static bool PicStoryFairy(Data.Area area, Data.Region region, object? obj, bool force)
    {
        foreach (Data.Item.Type tool in ToolsTheFairyReleases)
        {
            Saved.item.SetLevelRelease(tool, 1);
        }

        Saved.Save();
        ((PropsCh)obj!).SetPicStoryFairy();
        return true;
    }

    /// <summary>Only its record matters: the cavern's enemies wait for it.</summary>
    private static bool FirstFairyRescue(Data.Area area, Data.Region region, object? obj, bool force) => true;

    /// <summary>Nothing is saved from here on, so a lost fight can be tried again.</summary>
    private static bool PicStoryKraken(Data.Area area, Data.Region region, object? obj, bool force)
    {
        Data.deter_saved = true;
        ((PropsCh)obj!).SetPicStoryKraken();
        return true;
    }

    private static bool AppearKraken(Data.Area area, Data.Region region, object? obj, bool force)
    {
        Request(region, Props.State.Exist, Data.PKey(Props.Type.FallRock, Props.Category.Art, 0));
        // The waits nest: the shaking starts after 2 seconds and the kraken appears 4 seconds
        // later, 6 in all. The handler itself returns at once, so Fire records the trigger before
        // either wait has passed.
        After(2, () =>
        {
            Manager.ShakeCamera(null, 20, false);
            FallWallManager.instnce.fall_effect =
                EffectObject.ShowObject(Manager.instance.Object, EffectObject.eObject.FallRock, 1000, null);
            After(4, () => EnemyManager.GetInstance(region)!.AppearKraken(EnemyKraken.KrakenAppearNode));
        });
        return true;
    }

    /// <summary>
    /// Tests the area alone, whatever the actor or force. RaiseEnemyLevel never lowers a level, so
    /// at level 5 this changes nothing, yet still answers true and is recorded.
    /// </summary>
    private static bool EnemyLevel_4(Data.Area area, Data.Region region, object? obj, bool force)
    {
        if (area != Data.Area.UnderGround)
        {
            return false;
        }

        RaiseEnemyLevel(area, 4);
        return true;
    }

    private static bool EnemyLevel_5(Data.Area area, Data.Region region, object? obj, bool force)
    {
        // force waives both the actor and the area, so a forced call raises the level of whichever
        // area it is given.
        if (!force && !(IsMain(obj) && area == Data.Area.UnderGround))
        {
            return false;
        }

        RaiseEnemyLevel(area, 5);
        return true;
    }
}
