/*
 * Answers an open screen with at most one tap or key per move, and tells Move to leave the field
 * alone meanwhile. AnswerScreen takes the first screen that matches and hands dialogs with a
 * choice to Answer, Craft or Sell. Nothing is remembered between taps: the last two ask the
 * planner again each time and compare its errand with what the page shows, so a longer sequence
 * advances one move at a time.
 */
namespace Driftwood.Harness;

// Dialogs and pages, whether the player opened them or found them open.
public sealed partial class TestPlayer
{
    /// <summary>True while a screen is up. A button that takes no taps yet is tried again at the next move.</summary>
    private bool AnswerScreen()
    {
        if (UIGameOver.instance != null)
        {
            Tap(UIGameOver.instance.touch_ok);
        }
        else if (UIReward.instance.contents.Active)
        {
            Tap(UIReward.instance.touch_ok);
        }
        else if (UIReview.IsActive())
        {
            Answer(UIReview.instance, yes: false);
        }
        else if (UILevelRelease.instance != null)
        {
            Answer(UILevelRelease.instance, yes: true);
        }
        else if (UIHeartStore.IsActive())
        {
            Answer(UIHeartStore.instance, yes: true);
        }
        else if (UITransfer.IsActive())
        {
            Answer(UITransfer.instance, yes: Decide() is Errand.Work { Site.Type: Props.Type.Transfer });
        }
        else if (UIManufact.IsActive())
        {
            Craft(UIManufact.instance);
        }
        else if (UICash.IsActive())
        {
            Sell(UICash.instance);
        }
        else if (UIMenu.current_menu != UIMenu.Type.None)
        {
            host.Strike(Key.Escape);
        }
        else
        {
            return false;
        }

        return true;
    }

    /// <summary>
    /// Move asks this only with no screen up and the field free; false lets it go on to the next
    /// errand.
    /// </summary>
    private bool CollectGift() =>
        UIReward.IsActive() && Manager.Main().state != Character.State.Death && Tap(UIReward.instance.b_reward);

    private void Answer(UIDialog dialog, bool yes)
    {
        // A yes whose OK button takes no tap falls back to cancel, and a dialog without a cancel
        // button gets OK even for a no.
        if (!yes || !Tap(dialog.touch_ok))
        {
            Tap(dialog.touch_cancel ?? dialog.touch_ok);
        }
    }

    private void Craft(UIManufact dialog)
    {
        if (dialog.work.type == UIManufact.Type.Generate)
        {
            Answer(dialog, yes: true);
        }
        else if (Decide() is not Errand.Work { Site.Type: Props.Type.Anvil_0, Item: var tool })
        {
            // After an upgrade the planner may name other work, which closes the dialog.
            Answer(dialog, yes: false);
        }
        else if (dialog.work.item != tool)
        {
            Tap(dialog.select.touches[Array.IndexOf(UIManufact.Select.IdToItem, tool)]);
        }
        else
        {
            Answer(dialog, yes: true);
        }
    }

    private void Sell(UICash page)
    {
        // Only a sale of spare material carries a count, so the page closes once the coins
        // suffice.
        if (Decide() is not Errand.Work { Count: > 0 } sale)
        {
            Tap(page.b_close);
        }
        else if (page.sales.select_item != sale.Item)
        {
            Tap(page.items.Find(slot => slot.type == sale.Item)!.touch);
        }
        else
        {
            // With 23 left to add, this picks Plus_10 at 23 and 13, Plus at 3, 2 and 1, then Fix
            // at 0.
            UICash.Sales.bType button = (sale.Count - page.sales.sales_count) switch
            {
                >= 10 => UICash.Sales.bType.Plus_10,
                > 0 => UICash.Sales.bType.Plus,
                0 => UICash.Sales.bType.Fix,
                _ => UICash.Sales.bType.Minus,
            };
            Tap(page.sales.touch[(int)button]);
        }
    }
}
