/*
 * Holds the state and harvest-time records of the island's main map and decides which of its props
 * a new game starts with. Data.Init builds a new instance and calls Init, which reads the records
 * from the store and falls back to GetDefaultExist where there is no entry. A record is reachable
 * both through a named field here and by key through the base class's StateMap or TimerMap, and
 * both routes lead to the same object. Init ends by entering the map into the static grid that
 * PropsData.Get reads, so the grid must be allocated beforehand.
 */
namespace Driftwood.Game;

public sealed partial class Data
{
    public sealed class PropsDataFirstIsland() : PropsData(Area.Island, Region.Field)
    {
        /// <summary>
        /// The Max values are counts, so ids run from 0 to Max - 1. For an id past its count,
        /// GetState falls back to the shared record, which starts as Exist, while GetTimer throws.
        /// This count must also stay above 19, because Init sets tree_0[19].
        /// </summary>
        public const int ObstacleTree0Max = 31;
        public const int ObstacleTree1Max = 16;
        public const int ObstacleRock1Max = 4;
        /// <summary>
        /// Sizes only timer_tree_0. Trees of this category get no state record of their own here,
        /// so GetState answers for them with the shared one.
        /// </summary>
        public const int ReuseTree0Max = 17;
        public const int ReuseTree1Max = 3;
        public const int ReuseRock0Max = 2;
        /// <summary>
        /// One more than the ids listed in DefaultExistFix: in a new game rocks 0 to 3 exist and
        /// rock 4 starts as NotExist.
        /// </summary>
        public const int ReuseRock1Max = 5;
        public const int AborigineTentMax = 3;
        public const int FenceWood0Max = 6;
        public const int FenceWood1Max = 3;
        public const int FenceIron0Max = 6;
        public const int FenceIron1Max = 3;
        public const int FenceIron2Max = 3;
        public const int FenceWood0DoorMax = 2;
        public const int FenceIron0DoorMax = 2;
        public const int FenceIron2DoorMax = 1;
        public const int MobMax = 6;

        /// <summary>The kinds that a new game starts with.</summary>
        public static readonly HashSet<(int, int)> DefaultExist =
        [
            PKey(Props.Type.Tree_0, Props.Category.Obstacle),
            PKey(Props.Type.Tree_1, Props.Category.Obstacle),
            PKey(Props.Type.Rock_1, Props.Category.Obstacle),
            PKey(Props.Type.Tree_0, Props.Category.Reuse),
            PKey(Props.Type.Tree_1, Props.Category.Reuse),
            PKey(Props.Type.Shovel, Props.Category.Item),
        ];

        /// <summary>The single props of other kinds that it starts with.</summary>
        public static readonly HashSet<(int, int, int)> DefaultExistFix =
        [
            PKey(Props.Type.Rock_1, Props.Category.Reuse, 0),
            PKey(Props.Type.Rock_1, Props.Category.Reuse, 1),
            PKey(Props.Type.Rock_1, Props.Category.Reuse, 2),
            PKey(Props.Type.Rock_1, Props.Category.Reuse, 3),
        ];

        public State[] tree_0 = null!;
        public State[] tree_1 = null!;
        public State[] rock_1 = null!;
        /// <summary>
        /// Has the same keys as timer_rock_0. They do not clash, because states and times go into
        /// separate maps and are stored under separate prefixes.
        /// </summary>
        public State[] rock_reuse_0 = null!;
        public State[] rock_reuse_1 = null!;
        public Timer[] timer_tree_0 = null!;
        public Timer[] timer_tree_1 = null!;
        public Timer[] timer_rock_0 = null!;
        public Timer[] timer_rock_1 = null!;
        public State iron = null!;
        public State silver = null!;
        public Timer reuse_iron = null!;
        public Timer reuse_silver = null!;
        public State tent = null!;
        public State anvil = null!;
        public State water_bath = null!;
        public State furnace = null!;
        public State barrel = null!;
        public State labo = null!;
        public State labo_door = null!;
        public State mine = null!;
        public State silver_mine = null!;
        public State[] aborigine_tent = null!;
        public State[] mob = null!;
        public State[] fence_wood_0 = null!;
        public State[] fence_wood_1 = null!;
        public State[] fence_iron_0 = null!;
        public State[] fence_iron_1 = null!;
        public State[] fence_iron_2 = null!;
        public State[] fence_wood_0_door = null!;
        public State[] fence_iron_0_door = null!;
        public State[] fence_iron_2_door = null!;
        /// <summary>
        /// Index i belongs to the kind Path_0 + i; InitPaths keeps the two in step.
        /// </summary>
        public Path[] path = null!;
        public State scoop = null!;
        public State treasure = null!;
        /// <summary>
        /// Takes id 1, whereas the underground's transfer takes id 0. Its kind is in neither
        /// default set here, so it starts as NotExist.
        /// </summary>
        public State transfer = null!;

        /// <summary>
        /// Runs once per instance: the Init overloads register records with Dictionary.Add, which
        /// throws on a key that is already present. The same holds for two calls here that name the
        /// same type, category and id for the same sort of record.
        /// </summary>
        public override void Init()
        {
            base.Init();
            Init(ref tree_0, Props.Type.Tree_0, Props.Category.Obstacle, ObstacleTree0Max);
            Init(ref tree_1, Props.Type.Tree_1, Props.Category.Obstacle, ObstacleTree1Max);
            Init(ref rock_1, Props.Type.Rock_1, Props.Category.Obstacle, ObstacleRock1Max);
            Init(ref rock_reuse_0, Props.Type.Rock_0, Props.Category.Reuse, ReuseRock0Max);
            Init(ref rock_reuse_1, Props.Type.Rock_1, Props.Category.Reuse, ReuseRock1Max);
            Init(ref timer_tree_0, Props.Type.Tree_0, Props.Category.Reuse, ReuseTree0Max);
            Init(ref timer_tree_1, Props.Type.Tree_1, Props.Category.Reuse, ReuseTree1Max);
            Init(ref timer_rock_0, Props.Type.Rock_0, Props.Category.Reuse, ReuseRock0Max);
            Init(ref timer_rock_1, Props.Type.Rock_1, Props.Category.Reuse, ReuseRock1Max);
            Init(ref iron, Props.Type.Iron, Props.Category.Reuse, 0);
            Init(ref silver, Props.Type.Silver, Props.Category.Reuse, 0);
            Init(ref reuse_iron, Props.Type.Iron, Props.Category.Reuse, 0);
            Init(ref reuse_silver, Props.Type.Silver, Props.Category.Reuse, 0);
            Init(ref tent, Props.Type.Tent_0, Props.Category.Spot, 0);
            Init(ref anvil, Props.Type.Anvil_0, Props.Category.Spot, 0);
            Init(ref water_bath, Props.Type.WaterBath_0, Props.Category.Art, 0);
            Init(ref furnace, Props.Type.Furnace_0, Props.Category.Art, 0);
            Init(ref barrel, Props.Type.Barrel_0, Props.Category.Art, 0);
            Init(ref labo, Props.Type.Labo, Props.Category.Spot, 0);
            Init(ref labo_door, Props.Type.Labo, Props.Category.Door, 0);
            Init(ref mine, Props.Type.Mine, Props.Category.Art, 0);
            Init(ref silver_mine, Props.Type.SilverMine, Props.Category.Art, 0);
            Init(ref aborigine_tent, Props.Type.Tent_1, Props.Category.Art, AborigineTentMax);
            Init(ref mob, Props.Type.Mob, Props.Category.Ch, MobMax);
            Init(ref fence_wood_0, Props.Type.FenceWood_0, Props.Category.Art, FenceWood0Max);
            Init(ref fence_wood_1, Props.Type.FenceWood_1, Props.Category.Art, FenceWood1Max);
            Init(ref fence_iron_0, Props.Type.FenceIron_0, Props.Category.Art, FenceIron0Max);
            Init(ref fence_iron_1, Props.Type.FenceIron_1, Props.Category.Art, FenceIron1Max);
            Init(ref fence_iron_2, Props.Type.FenceIron_2, Props.Category.Art, FenceIron2Max);
            Init(ref fence_wood_0_door, Props.Type.FenceWood_0, Props.Category.Door, FenceWood0DoorMax);
            Init(ref fence_iron_0_door, Props.Type.FenceIron_0, Props.Category.Door, FenceIron0DoorMax);
            Init(ref fence_iron_2_door, Props.Type.FenceIron_2, Props.Category.Door, FenceIron2DoorMax);
            InitPaths();
            Init(ref scoop, Props.Type.Shovel, Props.Category.Item, 0);
            Init(ref treasure, Props.Type.TreasureBox, Props.Category.Spot, 0);
            Init(ref transfer, Props.Type.Transfer, Props.Category.Ch, 1);

            // These two trees never stand, whatever the store holds.
            tree_0[19].state = Props.State.NotExist;
            // Changes the record directly instead of calling SetState, so the stored entry stays
            // as it is. It must follow the Init calls, which create the records and would
            // otherwise replace this value with the stored one.
            tree_1[13].state = Props.State.NotExist;
            EnterIntoGrid();
        }

        /// <summary>
        /// Looks for the whole kind first, then for the single id, and gives NotExist if neither is
        /// listed. Tree_0 as Obstacle exists for any id through its kind; Rock_1 as Reuse exists
        /// for id 3 through DefaultExistFix but not for id 4.
        /// </summary>
        public override Props.State GetDefaultExist(Props.Type type, Props.Category category, int id) =>
            ExistIf(DefaultExist.Contains(PKey(type, category)) || DefaultExistFix.Contains(PKey(type, category, id)));

        private void InitPaths()
        {
            // The Path objects must exist before the loop, which passes their parts field by
            // reference.
            path = Array.ConvertAll(Path.PartsMax, parts => new Path(parts));
            for (int i = 0; i < Path.Max; i++)
            {
                // Relies on the path kinds having consecutive numbers from Path_0 on. For i = 1 it
                // loads the kind after Path_0 with 9 parts, ids 0 to 8, and puts a new array in
                // place of the empty one from the constructor.
                Init(ref path[i].parts, Props.Type.Path_0 + i, Props.Category.Path, Path.PartsMax[i]);
            }
        }

        /// <summary>A path that is dug part by part.</summary>
        public sealed class Path(int parts_count)
        {
            /// <summary>
            /// Must equal the length of PartsMax: a larger value makes InitPaths index past the
            /// end, and a smaller one leaves the last paths with null parts.
            /// </summary>
            public const int Max = 7;
            public const int p0PartsMax = 4;
            public const int p1PartsMax = 9;
            public const int p2PartsMax = 7;
            public const int p3PartsMax = 2;
            public const int p4PartsMax = 4;
            public const int p5PartsMax = 3;
            public const int p6PartsMax = 1;

            /// <summary>
            /// The order matters, since the position of a count selects the path kind it applies
            /// to.
            /// </summary>
            public static readonly int[] PartsMax =
                [p0PartsMax, p1PartsMax, p2PartsMax, p3PartsMax, p4PartsMax, p5PartsMax, p6PartsMax];

            /// <summary>
            /// Holds only nulls until InitPaths replaces the array with loaded records.
            /// </summary>
            public State[] parts = new State[parts_count];
        }
    }
}
