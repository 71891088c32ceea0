/*
 * Holds the state and harvest-time records of the underground's main map and decides which of its
 * props a new game starts with. Init loads them through the base class, which takes
 * GetDefaultExist for entries the store lacks and files the records by key as well as in the
 * fields here. Records of the same type and category as on the island stay apart, because area and
 * region are part of the stored key and the lookup maps belong to the instance. The finished map
 * goes into the static grid for PropsData.Get.
 */
namespace Driftwood.Game;

public sealed partial class Data
{
    public sealed class PropsDataUnderground() : PropsData(Area.UnderGround, Region.Field)
    {
        /// <summary>
        /// Of these 10 ids, DefaultExistFix lists 0, 1 and 3, so id 2 and ids 4 to 9 start as
        /// NotExist.
        /// </summary>
        public const int ReuseIvyMax = 10;
        public const int ObstacleIvyMax = 43;
        public const int ObstaclePrison0Max = 5;
        /// <summary>
        /// Must stay at 4 or more, because Init sets defensivewall_0[3] directly; that changes the
        /// record and leaves the store alone.
        /// </summary>
        public const int ObstacleDefensibeWallMax = 4;
        public const int Bridge0Max = 10;
        /// <summary>
        /// Ids run from 0 to 13, so the two fogs in DefaultExistFix, 0 and 13, are the first and
        /// the last.
        /// </summary>
        public const int Fog0Max = 14;
        public const int Lamp0Max = 15;
        public const int failyMax = 9;
        public const int FallRockMax = 3;
        /// <summary>
        /// Sizes the items, their timers and the stands alike, so an index valid in one of the
        /// three arrays is valid in the others.
        /// </summary>
        public const int fairyitemMax = 3;
        public const int ObstacleRockMax = 23;
        public const int DeadEndMax = 14;
        /// <summary>
        /// Only id 0 is in DefaultExistFix, so an id added by raising this count would start as
        /// NotExist.
        /// </summary>
        public const int GateKeeperMax = 1;

        /// <summary>The fairies' ids follow those of the other story characters, 8 to 16.</summary>
        private const int MobIdMax = 8 + failyMax;

        /// <summary>The kinds that a new game starts with.</summary>
        public static readonly HashSet<(int, int)> DefaultExist =
        [
            PKey(Props.Type.Rock_1, Props.Category.Obstacle),
            PKey(Props.Type.Ivy_0, Props.Category.Obstacle),
            PKey(Props.Type.Prison_0, Props.Category.Obstacle),
            PKey(Props.Type.DefensiveWall_0, Props.Category.Obstacle),
            PKey(Props.Type.Stair, Props.Category.Spot),
            PKey(Props.Type.Transfer, Props.Category.Ch),
            PKey(Props.Type.FallRock, Props.Category.Obstacle),
            PKey(Props.Type.UnderGroundRock, Props.Category.Obstacle),
            PKey(Props.Type.SpiderWeb_0, Props.Category.Art),
            PKey(Props.Type.UnderGroundRock, Props.Category.Reuse),
            PKey(Props.Type.Anonymous, Props.Category.Obstacle),
        ];

        /// <summary>The single props of other kinds that it starts with.</summary>
        public static readonly HashSet<(int, int, int)> DefaultExistFix =
        [
            PKey(Props.Type.Ivy_0, Props.Category.Reuse, 0),
            PKey(Props.Type.Ivy_0, Props.Category.Reuse, 1),
            PKey(Props.Type.Ivy_0, Props.Category.Reuse, 3),
            PKey(Props.Type.Lamp_0, Props.Category.Art, 5),
            PKey(Props.Type.Fog_0, Props.Category.Art, 0),
            PKey(Props.Type.Fog_0, Props.Category.Art, 13),
            PKey(Props.Type.GateKeeper, Props.Category.Enemy, 0),
        ];

        public State[] ivy_0 = null!;
        public State[] ivy_reuse_0 = null!;
        public Timer[] timer_ivy_0 = null!;
        public State[] prison_0 = null!;
        public State[] defensivewall_0 = null!;
        public State tent = null!;
        /// <summary>
        /// Indexed by character id, not by fairy number: with 8 + 9 = 17 records, the first fairy
        /// is at index 8 and the last at 16.
        /// </summary>
        public State[] faily = null!;
        public State[] bridge_0 = null!;
        public State[] fog_0 = null!;
        public State[] lamp_0 = null!;
        public State stair = null!;
        public State transfer = null!;
        /// <summary>
        /// Takes id 1, as labo_door does; the island's pair takes id 0.
        /// </summary>
        public State labo = null!;
        public State labo_door = null!;
        /// <summary>
        /// Shares its type with fall_rock but has the category Art. SetState therefore stores its
        /// changes, and it starts as NotExist, since only the Obstacle kind is among the defaults.
        /// </summary>
        public State lock_rock = null!;
        public State[] fairyitem_0 = null!;
        public State[] fairystand_0 = null!;
        public Timer[] timer_fairyitem_0 = null!;
        /// <summary>
        /// SetState changes these records in memory only, so nothing it does to them is there to be
        /// read at the next load.
        /// </summary>
        public State[] fall_rock = null!;
        public State[] underground_rock = null!;
        public State[] deadend = null!;
        public State[] gate_keeper = null!;

        /// <summary>
        /// Needs a new instance for each load, because the base class adds records to its maps with
        /// Add, which throws on a repeated key.
        /// </summary>
        public override void Init()
        {
            base.Init();
            Init(ref ivy_0, Props.Type.Ivy_0, Props.Category.Obstacle, ObstacleIvyMax);
            Init(ref ivy_reuse_0, Props.Type.Ivy_0, Props.Category.Reuse, ReuseIvyMax);
            Init(ref timer_ivy_0, Props.Type.Ivy_0, Props.Category.Reuse, ReuseIvyMax);
            Init(ref prison_0, Props.Type.Prison_0, Props.Category.Obstacle, ObstaclePrison0Max);
            Init(ref defensivewall_0, Props.Type.DefensiveWall_0, Props.Category.Obstacle, ObstacleDefensibeWallMax);
            Init(ref tent, Props.Type.Tent_2, Props.Category.Spot, 0);
            Init(ref faily, Props.Type.Mob, Props.Category.Ch, MobIdMax);
            Init(ref bridge_0, Props.Type.Bridge_0, Props.Category.Path, Bridge0Max);
            Init(ref fog_0, Props.Type.Fog_0, Props.Category.Art, Fog0Max);
            Init(ref lamp_0, Props.Type.Lamp_0, Props.Category.Art, Lamp0Max);
            // The single record has id 7, not 0. It exists in a new game because DefaultExist
            // lists its whole kind.
            Init(ref stair, Props.Type.Stair, Props.Category.Spot, 7);
            Init(ref transfer, Props.Type.Transfer, Props.Category.Ch, 0);
            Init(ref labo, Props.Type.Labo, Props.Category.Spot, 1);
            Init(ref labo_door, Props.Type.Labo, Props.Category.Door, 1);
            Init(ref lock_rock, Props.Type.FallRock, Props.Category.Art, 0);
            Init(ref fairyitem_0, Props.Type.FairyItem, Props.Category.Reuse, fairyitemMax);
            Init(ref fairystand_0, Props.Type.FairyStand, Props.Category.Art, fairyitemMax);
            Init(ref timer_fairyitem_0, Props.Type.FairyItem, Props.Category.Reuse, fairyitemMax);
            Init(ref fall_rock, Props.Type.FallRock, Props.Category.Obstacle, FallRockMax);
            Init(ref underground_rock, Props.Type.UnderGroundRock, Props.Category.Obstacle, ObstacleRockMax);
            Init(ref deadend, Props.Type.Anonymous, Props.Category.Obstacle, DeadEndMax);
            Init(ref gate_keeper, Props.Type.GateKeeper, Props.Category.Enemy, GateKeeperMax);

            // This wall is down at every load, whatever the store holds.
            defensivewall_0[3].state = Props.State.NotExist;
            // Needs the grid that Data.Init allocates just before it builds the maps; until this
            // call, PropsData.Get gives null for this map.
            EnterIntoGrid();
        }

        /// <summary>
        /// A listed kind covers any id, even one without a record; otherwise the exact id decides.
        /// Fog_0 as Art gives Exist for 13 and NotExist for 12.
        /// </summary>
        public override Props.State GetDefaultExist(Props.Type type, Props.Category category, int id) =>
            ExistIf(DefaultExist.Contains(PKey(type, category)) || DefaultExistFix.Contains(PKey(type, category, id)));
    }
}
