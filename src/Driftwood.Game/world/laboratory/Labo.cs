/*
 * Runs the dungeon window floor by floor, with the floor number kept in the save data and the
 * layout derived from it. _Open reads that number and sets up nodes, frame, props and enemies;
 * OnCompleted adds the floor's sign and the vase list once the frame has opened. The stairs store
 * a new number and close the window with floor_chg set, and OnHideCompleted then opens it again
 * instead of returning to the field. Init must run before any of this.
 */
namespace Driftwood.Game;

/// <summary>
/// The island's dungeon: 22 floors from five layouts. The window closes and opens again for each floor.
/// </summary>
public sealed partial class Labo : Popup
{
    /// <summary>The layout of the floor shown.</summary>
    public Floor floor;

    /// <summary>Whether the window is closing only to open on another floor.</summary>
    public bool floor_chg;
    public Animator floor_label = null!;
    public SpiderWeb spiderweb = null!;
    public PropsObstacle[] walls = null!;
    public EnemyManager enemy_m = null!;

    /// <summary>
    /// The values serve as indexes into the tables kept per layout, such as FloorNodes and
    /// EnterNodeId, so their order must match those tables. Max is the number of layouts.
    /// </summary>
    public enum Floor
    {
        _1F,
        _BF_Odd,
        _BF_Even,
        _B20F,
        Labo,
        Max,
    }

    private static Labo Current => (Labo)instance;

    /// <summary>
    /// The first and the last two floors are matched before parity is looked at. Of the rest, floor
    /// 3 gets the odd layout and floor 4 the even one.
    /// </summary>
    public static Floor GetFloor(int floor) => floor switch
    {
        0 => Floor._1F,
        LastFloor - 1 => Floor._B20F,
        LastFloor => Floor.Labo,
        _ => floor % 2 == 1 ? Floor._BF_Odd : Floor._BF_Even,
    };

    /// <summary>
    /// Asks the save data and not the window, so it needs no open window, and answers false when
    /// there is no data.
    /// </summary>
    public static bool IsLastBattle() =>
        DataHolder.Get() is { property.region: Data.Region.Popup, labo.floor: LastFloor };

    public static void UpStairs()
    {
        int above = Current.data.labo.floor - 1;
        // Going up, the player arrives at the exit node of the floor above, where its way down is;
        // DownStairs uses the entry node instead.
        Current.ChgFloor(above, ExitNodeId[(int)GetFloor(above)]);
    }

    public static void DownStairs()
    {
        int below = Current.data.labo.floor + 1;
        // Below the last floor the way leads out to another area, and the stored floor number
        // stays as it was.
        if (below >= FloorMax)
        {
            UI.SetTransfer(Data.Area.UnderGround);
        }
        else
        {
            Current.ChgFloor(below, EnterNodeId[(int)GetFloor(below)]);
        }
    }

    public override void Init(Map map, Data.Area area)
    {
        // The base call comes first because it sets data and instance and builds the frame and the
        // props manager.
        base.Init(map, area);
        floor_label = Object.Get<Animator>("floor_label");
        spiderweb = new SpiderWeb(Object.Child("spiderweb"));
        foreach (PropsObstacle props in vases.Concat(walls))
        {
            PropsManager.SetId(props);
            (props.area, props.region) = (Data.Area.Island, Data.Region.Popup);
            props.SetStateRef();
        }

        enemy_m = EnemyManager.Init(area, Data.Region.Popup, Object);
        InitProbabilityList();
        foreach (PropsObstacle wall in walls)
        {
            Manager.AddLateUpdate(wall.Object.AddComponent(new GuardLamps
            {
                wall = wall,
                lit = Resources.Sprite("labo_guard_lamp"),
                beaten = Resources.Sprite("labo_guard_lamp_out"),
            }));
        }
    }

    public override void _Open(bool resume)
    {
        int number = data.labo.floor;
        Object.SetActive(true);
        floor_chg = false;
        floor = GetFloor(number);
        int layout = (int)floor;
        SetNode(FloorNodes[layout]);
        bool inside = data.property.region == Data.Region.Popup;
        // When the data already has the player in this region, his recorded node is kept, so a
        // resumed game or a change of floor does not send him back to the entry.
        main.ChgRegion(Data.Region.Popup, 0, inside ? data.ch_main.node_id : EnterNodeId[layout]);

        // The positions must be set before base._Open, which starts the bars moving towards them.
        frame.SetParts(FrameParts.UpperFramePos[layout], FrameParts.LowerFramePos[layout], FrameParts.LabelPos[layout]);
        frame.SetLabelText(TextData.GetLaboLabel(floor));
        for (int i = 0; i < (int)Floor.Max; i++)
        {
            props_m.props_obj[i].SetActive(i == layout);
        }

        floor_label.Object.LocalPosition = FloorLablePos[layout];
        // Hidden while the bars move; OnCompleted shows it again.
        floor_label.Object.SetActive(false);
        spiderweb.Set(floor);
        SetWall(number);
        SetVases(number, resume);
        PlayMusic();
        HideProbabilityList();
        base._Open(resume);

        // Only now do the vases and the wall block their nodes, and no enemy may start inside or behind them.
        SetEnemy(floor);
        ShowStoryProps();
    }

    public override void OnCompleted()
    {
        base.OnCompleted();
        floor_label.Object.SetActive(true);
        // One animation serves all the floors: the number sets how far along it is played, three
        // steps for floor 3 and none for floor 0.
        Utils.Play(floor_label, "labo_floor", 0, data.labo.floor * FloorLabelStep);
        SetProbabilityList();
    }

    public override void _Close()
    {
        base._Close();

        // The room empties at once, so the floor's name goes with it rather than riding the closing frame.
        floor_label.Object.SetActive(false);
        EnemyManager.DisposeAll(Data.Region.Popup);
        HideProbabilityList();
    }

    public override void OnHideCompleted()
    {
        // On a change of floor the base method is skipped, since it would put the player back in
        // the field. _Open clears the flag again.
        if (floor_chg)
        {
            _Open(false);
        }
        else
        {
            base.OnHideCompleted();
        }
    }

    public override void EventTrigger(int node_id, Character ch)
    {
        Dictionary<int, int[]> triggers = EventTriggers[(int)floor];
        Map.EventFire(triggers, area, Data.Region.Popup, node_id, ch);
        // The second call fires the events listed under EveryNode, whichever node was reached.
        Map.EventFire(triggers, area, Data.Region.Popup, EveryNode, ch);
    }

    private void ChgFloor(int floor, int node_id)
    {
        // The number has to be stored before the window closes, because the _Open that follows
        // reads the floor from the data.
        data.labo.SetFloor(floor);
        data.Save();
        main.ChgRegion(Data.Region.Popup, 0, node_id);
        floor_chg = true;
        _Close();
    }

    /// <summary>
    /// A wall stands only on its own floor. The other floors hide it in memory, and leave the save alone.
    /// </summary>
    private void SetWall(int floor)
    {
        foreach (PropsObstacle wall in walls)
        {
            wall.state.state = floor == WallFloors[wall.id]
                ? data.labo.GetSavedState(wall.type, wall.category, wall.id)
                : Props.State.NotExist;
        }
    }

    private void SetEnemy(Floor floor)
    {
        int kind = FloorEnemyId[data.labo.floor];
        // An entry of -1 means a floor without enemies. The kind goes by floor number but the
        // nodes by layout, so floors that share a layout share its nodes and may differ in
        // enemies.
        if (kind != -1)
        {
            enemy_m.LockedAndLoaded(EnemiesPerFloor, kind, node_list[(int)floor]);
        }
    }

    private void PlayMusic()
    {
        if (floor == Floor._1F)
        {
            Sound.PlayBgm(Sound.BgmType.Field_0, true, false);
            Sound.PlayLoopSe(Sound.SeType.Ripples_0);
        }
        else
        {
            Sound.PlayBgm(Sound.BgmType.Dungeon_0, true, false);
            // The loop started on the first floor would otherwise play on below it.
            Sound.StopLoopSe(Sound.Type.Se);
        }
    }

    /// <summary>The doctor until he is beaten; after that the boots, the way down and the way back.</summary>
    private void ShowStoryProps()
    {
        bool beaten = data.property.IsHuntFirstBoss();
        if (floor == Floor.Labo)
        {
            if (beaten)
            {
                Object.Child("props_B20F_labo/mob_6").SetActive(false);
                Request(Props.Type.Stair, WayDownId, Props.State.Exist);
            }

            Request(Props.Type.Arrow, 1, beaten ? Props.State.Exist : Props.State.NotExist);
        }
        else if (floor == Floor._B20F && (!beaten || data.item.HasItem(Data.Item.Type.Boots, 1)))
        {
            // The boots are left in view only after the boss is beaten and while the player has
            // none.
            Object.Child("props_B20F/boots_0").SetActive(false);
        }

        static void Request(Props.Type type, int id, Props.State state) =>
            PropsManager.RequestStateTransition(Data.Region.Popup, Data.PKey(type, Props.Category.Spot, id), state);
    }

    /// <summary>The cellars' webs; each hangs or not by chance, so that no two floors look alike.</summary>
    public sealed class SpiderWeb
    {
        public const int Max = 8;

        public SceneObject root;
        public SpriteRenderer[] web;

        public SpiderWeb(SceneObject t)
        {
            root = t;
            web = [.. Enumerable.Range(0, Max).Select(i => t.Get<SpriteRenderer>($"web_{i}"))];
            root.SetActive(false);
        }

        /// <summary>
        /// The webs are drawn by lot at each opening and not saved, so the same floor can look
        /// different on a return.
        /// </summary>
        public void Set(Floor floor)
        {
            root.SetActive(floor is Floor._BF_Odd or Floor._BF_Even);
            if (root.Active)
            {
                Array.ForEach(web, one => one.Enabled = Rng.Range(0, 2) == 0);
            }
        }
    }
}
