/*
 * Makes a save by running the real game and changing it step by step, then restarting so that play
 * begins from what was saved. Start boots a host, lets PlayIsland and, for the later milestones,
 * PlayCavern apply each step up to the one asked for, and ends with the caller's adjustment and
 * Resume. Props are looked up in the field that is loaded, so the island's work must be done
 * before the restart into the cavern. Steps are chosen by comparing milestones, so the order of
 * that enum matters.
 */
using static Driftwood.Game.Props.Category;
using static Driftwood.Game.Props.Type;
using Thing = Driftwood.Game.Data.Item.Type;

namespace Driftwood.Harness;

/// <summary>
/// Starts the real game from a save at some point in the story. The save is made by the game itself: its props are
/// cleared and built, their rules do the rest, and then it is restarted.
/// </summary>
public static class SavedGames
{
    /// <summary>A game that is ready for the first tap.</summary>
    /// <param name="milestone">How far the story has come.</param>
    /// <param name="options">The machine it runs on.</param>
    /// <param name="adjust">
    /// Changes the save last of all, through its setters, while the milestone's field is loaded.
    /// </param>
    public static HeadlessHost Start(Milestone milestone, HeadlessOptions? options = null, Action<Data>? adjust = null)
    {
        var host = new HeadlessHost(options);
        try
        {
            // The save and the props are touched only once the game's manager exists.
            host.RunUntil(() => Manager.instance != null);
            Data data = DataHolder.Get();
            PlayIsland(data, milestone);
            if (milestone >= Milestone.CavernArrival)
            {
                // PlayCavern needs the cavern's props, so the save is pointed at the underground
                // and the game restarted to load that field.
                data.Place(Data.Area.UnderGround, Map.StartNodeId_UnderGround);
                host.Restart();
                host.RunUntil(() => Manager.instance != null);
                // The data is fetched again after the restart and assigned to the same variable,
                // so that the adjustment below works on the current save and not on the one from
                // before.
                PlayCavern(data = DataHolder.Get(), milestone);
            }

            // Runs before Resume, whose restart is what brings the changes into play.
            adjust?.Invoke(data);
            host.Resume();
            return host;
        }
        catch
        {
            // The host never reaches the caller on this path, so it is disposed here. An exception
            // thrown while disposing would replace the one being rethrown.
            host.Errors.Clear();
            host.Dispose();
            throw;
        }
    }

    /// <summary>
    /// A game on a floor of the laboratory, at its stairs from above, with the doctor not yet beaten.
    /// </summary>
    public static HeadlessHost StartOnFloor(int floor, HeadlessOptions? options = null, Action<Data>? adjust = null) =>
        Start(Milestone.LaboratoryDoor, options, data =>
        {
            // Placed before the caller's own adjustment, which can therefore still move the player
            // or change the props.
            data.PlaceOnFloor(floor);
            adjust?.Invoke(data);
        });

    /// <summary>Quits, starts again and waits for the first tap.</summary>
    public static void Resume(this HeadlessHost host, bool orderly = true)
    {
        host.Restart(orderly);
        host.RunUntilPlayable();
    }

    /// <summary>Runs until a field has faded in and takes taps.</summary>
    public static void RunUntilPlayable(this HeadlessHost host) => host.RunUntil(() =>
        Manager.instance != null
        && Manager.instance.touch_ui.mode.Contains(TouchManager.eMode.UI)
        && !UI.instance.Object.Child("front_film").Active);

    /// <summary>Says where the next start finds the player.</summary>
    public static void Place(this Data data, Data.Area area, int node, Data.Region region = Data.Region.Field)
    {
        data.property.SetArea(area);
        data.property.SetRegion(region);
        data.ch_main.SetNode(node);
    }

    /// <summary>
    /// Says that the next start finds the player on that floor, with the lid and the walls above it gone.
    /// </summary>
    public static void PlaceOnFloor(this Data data, int floor)
    {
        data.labo.SetFloor(floor);
        // Floor 0 has a fixed node; deeper floors look theirs up by the kind of floor that
        // GetFloor returns.
        data.Place(Data.Area.Island, floor == 0 ? 129 : Game.Labo.EnterNodeId[(int)Game.Labo.GetFloor(floor)],
            Data.Region.Popup);
        // The lid and the stair exclude each other: floor 0 has the lid and no stair, any floor
        // above 0 in number has the stair and no lid.
        Write(LaboLid, Obstacle, 0, floor == 0);
        Write(Stair, Spot, 0, floor > 0);
        // A wall still stands when the player is on its own floor, and is gone from the next
        // number on: with a wall floor of 3, floor 3 keeps it and floor 4 does not.
        Write(Wall_0, Obstacle, 0, floor <= Game.Labo.WallFloors[0]);
        Write(Wall_0, Obstacle, 1, floor <= Game.Labo.WallFloors[1]);

        // Writes the state straight into the save under its area, region, type, category and id,
        // since Find reaches field props only and these belong to the popup region.
        static void Write(Props.Type type, Props.Category category, int id, bool there) => Data.SetEnum(
            Data.Prefix.PROPS_STATE,
            there ? Props.State.Exist : Props.State.NotExist,
            [(int)Data.Area.Island, (int)Data.Region.Popup, (int)type, (int)category, id]);
    }

    /// <summary>Sets how many of each the player has.</summary>
    public static void Stock(this Data data, int count, params Thing[] items)
    {
        foreach (Thing item in items)
        {
            // Emptying first makes the count absolute: 12 wood from the village followed by a
            // stock of 35 gives 35, not 47.
            data.item.DelItem(item, Data.Item.Max);
            data.item.AddItem(item, count);
        }
    }

    /// <summary>
    /// Gives the player exactly one of a tool and sets its level, whether or not it was held
    /// before.
    /// </summary>
    public static void Equip(this Data data, Thing tool, int level)
    {
        data.Stock(1, tool);
        data.item.SetLevel(tool, level);
    }

    /// <summary>Takes field props away as finished work does, but without the reward.</summary>
    public static void Clear(Props.Type type, Props.Category category, params IEnumerable<int> ids)
    {
        // Props that no longer exist are skipped, so a later milestone can pass a whole range that
        // overlaps what an earlier one cleared.
        foreach (Props props in Find(type, category, ids).Where(props => props.state.state == Props.State.Exist))
        {
            props.props_data.SetState(props, Props.State.NotExist);
            props.Dispose(true);
        }
    }

    /// <summary>
    /// Puts field props up through their own state transition, so the game's rules for it run.
    /// Unlike Clear, it does not skip props by their present state.
    /// </summary>
    public static void Build(Props.Type type, Props.Category category, params IEnumerable<int> ids)
    {
        foreach (Props props in Find(type, category, ids))
        {
            props.StateTransition(Props.State.Exist);
        }
    }

    /// <summary>
    /// Looks props up lazily, one at a time as the caller loops, so each lookup happens after the
    /// previous prop has been dealt with.
    /// </summary>
    private static IEnumerable<Props> Find(Props.Type type, Props.Category category, IEnumerable<int> ids) =>
        ids.Select(id => PropsManager.GetProps(Data.Region.Field, type, category, id));

    /// <summary>
    /// Applies the island's steps cumulatively. Cavern milestones come after DoctorBeaten, so they
    /// run all of these; NewGame runs none.
    /// </summary>
    private static void PlayIsland(Data data, Milestone milestone)
    {
        if (milestone >= Milestone.Awake)
        {
            data.property.SetOpening(Data.Off);
            data.property.SetDownState(Data.Off);
        }

        if (milestone >= Milestone.Village)
        {
            Clear(Shovel, Item, 0);
            // Takes ids 0 to 14; tree 15 stays until CompleteIsland.
            Clear(Tree_1, Obstacle, Enumerable.Range(0, 15));
            Build(Tent_0, Spot, 0);
            data.Stock(1, Thing.Shovel, Thing.Tent, Thing.Axe);
            data.Stock(12, Thing.Wood, Thing.Rock);
            data.property.SetCoin(60);
            data.property.SetRecoverd(Data.On);
            FinishHints(data, Help.Type.Recover);
        }

        if (milestone >= Milestone.HalfIsland)
        {
            Clear(Tree_0, Obstacle, Enumerable.Range(0, 14));
            Clear(Rock_1, Obstacle, 3);
            Build(Anvil_0, Spot, 0);
            Events.OpenThievesPath();
            Record(data, Events.Trigger.PicStorySkeleton, Events.Trigger.AppearSkeleton);
            Events.Fire(Events.Trigger.FirstStealItem, Data.Area.Island, Data.Region.Field, null, true);
            data.Stock(1, Thing.Anvil, Thing.Pickaxe, Thing.Sword);
            data.Stock(35, Thing.Wood, Thing.Rock, Thing.Iron);
            data.property.SetCoin(480);
            // Hearts add up over the milestones: 3 here, 7 more for the complete island and 8 more
            // after the doctor make 18 additions.
            BuyHearts(data, 3);
            FinishHints(data, Help.Type.Mob_2_Second);
        }

        if (milestone >= Milestone.CompleteIsland)
        {
            CompleteIsland(data);
        }

        if (milestone >= Milestone.LaboratoryDoor)
        {
            data.Place(Data.Area.Island, 1454);
        }

        if (milestone >= Milestone.DoctorBeaten)
        {
            data.property.SetHuntFirstBoss(1);
            Record(data, Events.Trigger.EnemyLevel_2);
            data.enemy_managed[(int)Data.Area.Island].SetLevel(Data.Area.Island, 2);
            // Called for its region, lid, stair and wall states; the floor and node it writes are
            // replaced by the next two lines, so it has to come first.
            data.PlaceOnFloor(Game.Labo.LastFloor);
            data.labo.SetFloor(Game.Labo.LastFloor - 1);
            data.ch_main.SetNode(229);
            data.Equip(Thing.Sword, Data.Item.SwordLevelMax);
            BuyHearts(data, 8);
        }
    }

    /// <summary>
    /// Finishes what the earlier island steps left, with the iron fences built after the wooden
    /// ones are gone.
    /// </summary>
    private static void CompleteIsland(Data data)
    {
        Clear(Tree_0, Obstacle, Enumerable.Range(0, Data.PropsDataFirstIsland.ObstacleTree0Max));
        Clear(Tree_1, Obstacle, 15);
        Clear(Rock_1, Obstacle, 0, 1, 2);
        // The six fence pieces and two doors go through StateTransition instead of Clear, so their
        // own rules for going away run.
        foreach (Props wood in Find(FenceWood_0, Art, Enumerable.Range(0, 6)).Concat(Find(FenceWood_0, Door, [0, 1])))
        {
            wood.StateTransition(Props.State.NotExist);
        }

        Build(FenceIron_0, Art, 0);
        Build(FenceIron_1, Art, 0);
        Build(FenceIron_2, Art, 0);
        Record(
            data,
            Events.Trigger.PrepareFenceWood_1, Events.Trigger.DestroyFenceWood_0, Events.Trigger.DestroyFenceWood_1,
            Events.Trigger.PrepareFenceIron_0, Events.Trigger.PrepareFenceIron_1, Events.Trigger.EnemyLevel_1);
        data.enemy_managed[(int)Data.Area.Island].SetLevel(Data.Area.Island, 1);
        data.Equip(Thing.Shovel, Data.Item.ShovelLevelMax);
        data.Equip(Thing.Axe, Data.Item.AxeLevelMax);
        data.Equip(Thing.Pickaxe, Data.Item.PickaxeLevelMax);
        data.Equip(Thing.Sword, 15);
        data.Stock(60, Thing.Wood, Thing.Rock, Thing.Iron, Thing.Silver);
        data.Stock(24, Thing.Bone_0, Thing.Bone_1, Thing.Bone_2, Thing.Mithril);
        data.property.SetCoin(3250);
        BuyHearts(data, 7);
        FinishHints(data, Help.Type.Bottle);
    }

    /// <summary>
    /// Expects the underground field to be loaded and the island's steps to be in the save already;
    /// its own steps are cumulative too.
    /// </summary>
    private static void PlayCavern(Data data, Milestone milestone)
    {
        data.Equip(Thing.Boots, 1);
        FinishHints(data, Help.Type.Vase);
        if (milestone >= Milestone.CavernCamp)
        {
            Record(data, Events.Trigger.PicStoryFairy);
            // Release 1 is set before the later steps raise these tools, the axe up to the maximum
            // of that release.
            Array.ForEach(
                [Thing.Sword, Thing.Axe, Thing.Pickaxe, Thing.Boots], tool => data.item.SetLevelRelease(tool, 1));
            Clear(Ivy_0, Obstacle, 0, 1, 2, 27, 28, 3, 4, 5);
            Build(Tent_2, Spot, 0);
            FreeFairies(0);
            data.Stock(1, Thing.Tent_underground);
            data.Stock(30, Thing.Ivy, Thing.FairyItem);
            FinishHints(data, Help.Type.Transfer_1);
        }

        if (milestone >= Milestone.CavernHalf)
        {
            Record(data, Events.Trigger.FirstFairyRescue);
            Clear(DefensiveWall_0, Obstacle, 0, 1);
            Clear(Ivy_0, Obstacle, 6, 7, 8, 9, 10, 11, 19, 20, 23, 24, 30, 31);
            FreeFairies(1);
            FreeFairies(2);
            data.Equip(Thing.Axe, 8);
            data.Equip(Thing.Pickaxe, 13);
        }

        if (milestone >= Milestone.BeforeKraken)
        {
            Clear(DefensiveWall_0, Obstacle, 2);
            Clear(Ivy_0, Obstacle, Enumerable.Range(0, Data.PropsDataUnderground.ObstacleIvyMax));
            Clear(UnderGroundRock, Obstacle, 0, 4, 8, 9, 10, 11, 14, 15, 19);
            // The gatekeeper leaves by its own transition, not by Clear, so its rules run.
            Find(GateKeeper, Props.Category.Enemy, [0]).Single().StateTransition(Props.State.NotExist);
            FreeFairies(3);
            FreeFairies(4);
            Record(data, Events.Trigger.EnemyLevel_4, Events.Trigger.EnemyLevel_5);
            data.enemy_managed[(int)Data.Area.UnderGround].SetLevel(Data.Area.UnderGround, 5);
            data.Equip(Thing.Axe, Data.Item.AxeLevelMaxRelease1);
            data.Equip(Thing.Pickaxe, 16);
            data.Equip(Thing.Sword, 36);
            data.Equip(Thing.Protection, 3);
            FinishHints(data, Help.Type.ProtectionMob);
            // Replaces the start node that Start set; the earlier cavern milestones keep that one.
            data.Place(Data.Area.UnderGround, 1464);
        }

        static void FreeFairies(int cage)
        {
            // Each cage has two bridges, numbered in pairs: cage 0 has 0 and 1, cage 3 has 6 and
            // 7.
            Build(Bridge_0, Props.Category.Path, 2 * cage, (2 * cage) + 1);
            Clear(Prison_0, Obstacle, cage);
        }
    }

    /// <summary>
    /// Marks story events as having occurred, in the order given. Enemy levels are set separately
    /// by the callers.
    /// </summary>
    private static void Record(Data data, params Events.Trigger[] triggers) =>
        Array.ForEach(triggers, data.events.Occur);

    /// <summary>
    /// Completes every hint from the first up to and including the last one named, so it depends on
    /// the order of the hint enum.
    /// </summary>
    private static void FinishHints(Data data, Help.Type last)
    {
        for (Help.Type hint = 0; hint <= last; hint++)
        {
            data.help.Complete(hint, Data.On);
        }
    }

    /// <summary>
    /// Adds hearts to those already there; the count is not a total.
    /// </summary>
    private static void BuyHearts(Data data, int count)
    {
        for (int i = 0; i < count; i++)
        {
            data.property.AddHeart();
        }

        // Read after the loop, so that the maximum includes the hearts just added.
        data.property.SetHeartMin(data.property.heart.max);
    }
}
