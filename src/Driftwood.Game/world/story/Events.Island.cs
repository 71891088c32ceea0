/*
 * Runs the island's thief story: the thieves come and steal, fences are offered, broken and swung
 * open or shut, enemy levels rise, and the treasure box comes and pays out. The handlers share one
 * signature and answer true when they acted, false when a condition was not met. Recorded triggers
 * link the stages, so an iron fence is offered only after its wooden one was destroyed. FenceSize
 * and FenceParts turn a fence type into the prop keys that offering and breaking work on, while
 * SwingGates touches only the doors.
 */
using static Driftwood.Game.Props.Category;
using static Driftwood.Game.Props.State;
using static Driftwood.Game.Props.Type;

namespace Driftwood.Game;

// The thieves, the fences against them, and the treasure box.
public static partial class Events
{
    private const int FenceBreakerLevel = 2;

    /// <summary>
    /// Opens two seconds after the first thief is recorded, so a game left in between opens it at its next start.
    /// </summary>
    public static void OpenThievesPath()
    {
        Props path = PropsManager.GetProps(Data.Region.Field, Path_1, Props.Category.Path, 6);
        // A path that already exists gets no second transition, so this can be called again at a
        // later start.
        if (path.state.state != Exist)
        {
            path.StateTransition(Exist);
        }
    }

    /// <summary>
    /// The obj must be a PropsCh; null or another type throws here.
    /// </summary>
    private static bool PicStorySkeleton(Data.Area area, Data.Region region, object? obj, bool force)
    {
        ((PropsCh)obj!).SetPicStorySkeleton();
        return true;
    }

    private static bool AppearSkeleton(Data.Area area, Data.Region region, object? obj, bool force)
    {
        // The handler answers true without waiting for Appear, so the path may still be closed
        // when this trigger counts as done.
        Manager.ShakeCamera(Appear, 10, true);
        return true;

        void Appear()
        {
            EnemyManager.Sortie(Data.Region.Field);
            Sound.PlaySe(Sound.SeType.GameOver_0);
            OpenThievesPath();
        }
    }

    private static bool FirstStealItem(Data.Area area, Data.Region region, object? obj, bool force)
    {
        // A theft counts only when an enemy did it, unless forced. It then passes straight on to
        // the offer of the first wooden fence.
        if (!force && !IsEnemy(obj))
        {
            return false;
        }

        Fire(Trigger.PrepareFenceWood_0, area, region, obj, force);
        return true;
    }

    private static bool PrepareFenceWood_0(Data.Area area, Data.Region region, object? obj, bool force) =>
        area == Data.Area.Island && OfferFence(region, FenceWood_0);

    /// <summary>
    /// The second wooden fence also waits for the mine to exist, and force does not lift that
    /// condition.
    /// </summary>
    private static bool PrepareFenceWood_1(Data.Area area, Data.Region region, object? obj, bool force) =>
        ByPlayerOnIsland(area, obj, force) && Exists(area, region, Mine, Art) && OfferFence(region, FenceWood_1);

    /// <summary>
    /// Force reaches only the player check; the wooden fence must still have been destroyed before
    /// the iron one is offered.
    /// </summary>
    private static bool PrepareFenceIron_0(Data.Area area, Data.Region region, object? obj, bool force) =>
        ByPlayerOnIsland(area, obj, force)
        && Saved.events.IsOccured(Trigger.DestroyFenceWood_0)
        && OfferFence(region, FenceIron_0);

    private static bool PrepareFenceIron_1(Data.Area area, Data.Region region, object? obj, bool force) =>
        ByPlayerOnIsland(area, obj, force)
        && Saved.events.IsOccured(Trigger.DestroyFenceWood_1)
        && OfferFence(region, FenceIron_1);

    private static bool DestroyFenceWood_0(Data.Area area, Data.Region region, object? obj, bool force) =>
        BreakFence(FenceWood_0, area, region, obj, force);

    private static bool DestroyFenceWood_1(Data.Area area, Data.Region region, object? obj, bool force) =>
        BreakFence(FenceWood_1, area, region, obj, force);

    /// <summary>
    /// The wooden fence is tried first, and the iron one only if the wooden one does not stand.
    /// When neither stands the answer is false.
    /// </summary>
    private static bool OpenFence0(Data.Area area, Data.Region region, object? obj, bool force) =>
        ByPlayerOnIsland(area, obj, force)
        && (SwingGates(FenceWood_0, area, region, true) || SwingGates(FenceIron_0, area, region, true));

    private static bool CloseFence0(Data.Area area, Data.Region region, object? obj, bool force) =>
        ByPlayerOnIsland(area, obj, force)
        && (SwingGates(FenceWood_0, area, region, false) || SwingGates(FenceIron_0, area, region, false));

    private static bool OpenFence2(Data.Area area, Data.Region region, object? obj, bool force) =>
        ByPlayerOnIsland(area, obj, force) && SwingGates(FenceIron_2, area, region, true);

    private static bool CloseFence2(Data.Area area, Data.Region region, object? obj, bool force) =>
        ByPlayerOnIsland(area, obj, force) && SwingGates(FenceIron_2, area, region, false);

    /// <summary>
    /// Level 1 needs the thieves to have appeared already, even when forced.
    /// </summary>
    private static bool EnemyLevel_1(Data.Area area, Data.Region region, object? obj, bool force)
    {
        if (!ByPlayerOnIsland(area, obj, force) || !Saved.events.IsOccured(Trigger.AppearSkeleton))
        {
            return false;
        }

        RaiseEnemyLevel(area, 1, from_at_least: 0);
        return true;
    }

    private static bool EnemyLevel_2(Data.Area area, Data.Region region, object? obj, bool force)
    {
        if (!ByPlayerOnIsland(area, obj, force))
        {
            return false;
        }

        RaiseEnemyLevel(area, 2, from_at_least: 1);
        return true;
    }

    /// <summary>
    /// The box is requested in the field whatever region is passed in, as TakeTreasureBox is also
    /// called for the field.
    /// </summary>
    private static bool AppearTreasureBox(Data.Area area, Data.Region region, object? obj, bool force)
    {
        Request(Data.Region.Field, Exist, Data.PKey(TreasureBox, Spot, 0));
        return true;
    }

    /// <summary>The treasure box pays out, and from the second time on asks for a review.</summary>
    private static bool ReviewRequest(Data.Area area, Data.Region region, object? obj, bool force)
    {
        TakeTreasureBox(Data.Region.Field);
        // Read before SetTreasure, so that it tells of earlier payouts and not of this one.
        bool ask = Saved.setting is { review: Data.No, treasurebox: Data.Yes };
        Saved.setting.SetTreasure();
        // The silver mine doubles the payout: a store reward of 40 becomes 80.
        int reward = UIHeartStore.GetReward() * (Exists(area, Data.Region.Field, SilverMine, Art) ? 2 : 1);
        UICash.CoinAction(reward, ask ? () => After(1, UIReview.Show) : null);
        return true;
    }

    private static bool AppearTransferIslandFairy(Data.Area area, Data.Region region, object? obj, bool force)
    {
        Request(region, Exist, Data.PKey(Transfer, Ch, 1));
        return true;
    }

    private static Props TakeTreasureBox(Data.Region region)
    {
        Props box = PropsManager.GetProps(region, TreasureBox, Spot, 0);
        // The player is released from the box before it goes, so he is not left working on a prop
        // that is NotExist.
        box.Release(Manager.Main());
        box.StateTransition(NotExist);
        return box;
    }

    /// <summary>
    /// Pieces are keyed as Art and gates as Door, both numbered from 0. A type not named here
    /// counts as three pieces without a gate, which covers FenceWood_1 and FenceIron_1.
    /// </summary>
    private static (int Pieces, int Gates) FenceSize(Props.Type fence) => fence switch
    {
        FenceWood_0 or FenceIron_0 => (6, 2),
        FenceIron_2 => (3, 1),
        _ => (3, 0),
    };

    /// <summary>
    /// For FenceWood_0 this gives eight keys: Art 0 to 5, then Door 0 and 1.
    /// </summary>
    private static (int, int, int)[] FenceParts(Props.Type fence) =>
    [
        .. PropsData.Keys(fence, Art, Enumerable.Range(0, FenceSize(fence).Pieces)),
        .. PropsData.Keys(fence, Door, Enumerable.Range(0, FenceSize(fence).Gates)),
    ];

    /// <summary>
    /// Puts the pieces and gates up for building together. It answers true without checking their
    /// present state, so callers test their conditions first.
    /// </summary>
    private static bool OfferFence(Data.Region region, Props.Type fence)
    {
        Request(region, Prepare, FenceParts(fence));
        return true;
    }

    private static bool BreakFence(Props.Type fence, Data.Area area, Data.Region region, object? obj, bool force)
    {
        // Force replaces only the test for an enemy on the island. The fence must still stand, and
        // obj must still be an Enemy of level 2 or more, so a forced call with null answers false.
        if (!(force || (IsEnemy(obj) && area == Data.Area.Island))
            || !Exists(area, region, fence, Art)
            || obj is not Enemy { param.level: >= FenceBreakerLevel })
        {
            return false;
        }

        (int, int, int)[] parts = FenceParts(fence);
        // Each part gets its smoke before the request below takes the parts away.
        Array.ForEach(parts, key => PropsManager.GetProps(region, key).SetSmoke(Exist));
        Request(region, NotExist, parts);
        return true;
    }

    /// <summary>Answers whether the fence stands.</summary>
    private static bool SwingGates(Props.Type fence, Data.Area area, Data.Region region, bool open)
    {
        bool stands = Exists(area, region, fence, Art);
        // A fence that does not stand skips the loop. One without gates, such as FenceWood_1,
        // swings nothing but still answers true if it stands.
        for (int id = 0; stands && id < FenceSize(fence).Gates; id++)
        {
            SwingDoor(region, fence, id, open);
        }

        return stands;
    }

    /// <summary>
    /// The key must be in the region's list and belong to a PropsDoor, or the lookup or cast
    /// throws. DoorAction itself ignores a door that is NotExist.
    /// </summary>
    private static void SwingDoor(Data.Region region, Props.Type type, int id, bool open) =>
        ((PropsDoor)PropsManager.GetProps(region, type, Door, id)).DoorAction(open);
}
