/*
 * Opens the game's dialogs and pages one after another so that a test can look at each while it is
 * up. All pairs a name with an action that brings up one look, in some cases through a helper that
 * goes on to tap or select something. OwnEverything prepares the save that these looks expect, and
 * Tour then walks the list, hands each name to the caller's callback and clears the screen before
 * the next entry.
 */
using static Driftwood.Game.Data.Item.Type;

namespace Driftwood.Tests.Screens;

/// <summary>Every dialog and page in each of its looks, for a game in which the player owns everything.</summary>
internal static class ScreenCatalogue
{
    private const string LongFolder = @"C:\Users\Alexandra Konstantinopoulou\AppData\Roaming\Driftwood";

    private static readonly string[] BothKept = ["save.dat.damaged-12", "save.previous.dat.damaged-12"];

    /// <summary>
    /// The texts are fetched inside the lambdas, so an entry speaks the language set when it is
    /// opened, and one list serves a tour in each language.
    /// </summary>
    public static readonly (string Name, Action<ScreenPlay> Open)[] All =
    [
        ("craft", _ => UIManufact.Show(Bridge, 4, null, null)),
        ("anvil", _ => UIManufact.Show(null, null)),
        ("anvil_tool", play => AtAnvil(play, "target_0")),
        ("anvil_max", play => AtAnvil(play, "target_2")),
        ("items", _ => UIItem.Show()),
        ("items_bone", _ => Inspect(Bone_2)),
        ("items_boots", _ => Inspect(Boots)),
        ("items_pendant", _ => Inspect(Protection)),
        ("sell", _ => UICash.Show(null, null)),
        ("sell_bone", Sell),
        ("heart_store", _ => UIHeartStore.Show(null, null)),
        ("transfer", _ => UITransfer.Show(null, null)),
        ("level_release", _ => UILevelRelease.Show(null, null, Fairy())),
        ("gift_coins", _ => UIReward.Show(UIReward.Type.Present, 1250, null, null)),
        ("gift_items", _ => UIReward.Show(UIReward.Type.Items, 0, null, null)),
        ("gift_underground", _ => UIReward.Show(UIReward.Type.ItemsUnderGround, 0, null, null)),
        ("review", _ => UIReview.Show()),
        ("review_thanks", Thank),
        ("settings", _ => UISetting.Show()),
        ("languages", _ => UISetting.Show().OnLang()),
        ("bottle", OpenBottle),
        ("game_over", _ => UIGameOver.Show()),
        ("save_failed", _ => UINotice.Show(TextData.GetSaveFailedText(), UINotice.Place(LongFolder, []))),
        ("save_failed_first", _ => UINotice.Show(TextData.GetSaveFailedFirstText(), UINotice.Place(LongFolder, []))),
        ("save_lost", _ => UINotice.Show(TextData.GetSaveLostText(), UINotice.Place(LongFolder, BothKept))),
        ("save_recovered", _ => UINotice.Show(TextData.GetSaveRecoveredText(), UINotice.Place(LongFolder, BothKept[..1]))),
    ];

    public static void OwnEverything(Data save)
    {
        foreach (Data.Item.Type item in Data.Item.Order)
        {
            // For item numbers from 0 up the last term lies between 0 and 59, so a count lies
            // between 9 and 68: item number 10 gets 9 + 70 % 60 = 19.
            save.item.AddItem(item, Data.Item.Unique.Contains(item) ? 1 : 9 + (7 * (int)item % 60));
        }

        save.item.SetLevel(Sword, 26);
        save.item.SetLevel(Shovel, 3);
        save.item.SetLevel(Boots, 10);
        save.item.SetLevel(Protection, 10);
        save.property.SetHuntFirstBoss(1);
        save.property.SetCoin(12345);
    }

    /// <summary>Opens each in turn and hands it over while it is up.</summary>
    public static void Tour(ScreenPlay play, Action<string> look)
    {
        foreach ((string name, Action<ScreenPlay> open) in All)
        {
            UI.SetFieldFrozen(false);
            open(play);
            play.Host.Run(0.3);
            look(name);
            UI.DismissAll();
            // The game over screen is destroyed separately from DismissAll; after an entry that
            // opened none, the null check skips this.
            UIGameOver.instance.Alive()?.Object.Destroy();
            play.Host.Step();
        }
    }

    private static PropsCh Fairy() =>
        new() { type = Props.Type.Mob, category = Props.Category.Ch, id = 8 };

    private static void AtAnvil(ScreenPlay play, string slot)
    {
        UIManufact.Show(null, null);
        // The tap goes to a spot on the screen, so the page first gets time to arrive there.
        play.Host.Run(0.3);
        play.Tap(UIManufact.instance, "select/" + slot);
    }

    private static void Inspect(Data.Item.Type item)
    {
        UIItem page = UIItem.Show();
        // Single throws unless exactly one slot holds the item, so a missing slot fails here and
        // not as a wrong picture later.
        page.OnSelect(page.items.Single(slot => slot.type == item));
    }

    private static void Sell(ScreenPlay play)
    {
        UICash.Show(null, null);
        UICash.instance.OnSelect(UICash.instance.items.Single(slot => slot.type == Bone_2));
        UICash.instance.sales.OnTouch(UICash.Sales.bType.Plus_10, repeat: false);
    }

    private static void Thank(ScreenPlay play)
    {
        UIReview.Show();
        UIReview.instance.OnOK();
    }

    private static void OpenBottle(ScreenPlay play)
    {
        // A tour in the next language comes here again, so the bottle is set up only while it has
        // no instance.
        if (UIBottle.instance == null)
        {
            UIBottle.Init(play.Root.Child("menu/bottle"));
        }

        UIBottle.instance!.OnTap();
    }
}
