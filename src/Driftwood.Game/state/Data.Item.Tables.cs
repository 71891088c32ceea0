namespace Driftwood.Game;

public sealed partial class Data
{
    public sealed partial class Item
    {
        /// <summary>The most of one kind that can be held.</summary>
        public const int Max = 99;

        public const int SwordLevelMax = 30;
        public const int ShovelLevelMax = 3;
        public const int AxeLevelMax = 5;
        public const int PickaxeLevelMax = 8;
        public const int BootsLevelMax = 10;
        public const int ProtectionLevelMax = 10;
        public const int SwordLevelMaxRelease1 = 40;
        public const int AxeLevelMaxRelease1 = 11;
        public const int PickaxeLevelMaxRelease1 = 21;
        public const int BootsLevelMaxRelease1 = 20;
        public const int PropsRewardMax = 3;
        public const int BootsPlus = 5;

        /// <summary>The kinds on the item page, place by place.</summary>
        public static readonly Type[] Order =
        [
            Type.Sword, Type.Shovel, Type.Axe, Type.Pickaxe,
            Type.Wood, Type.Rock, Type.Iron, Type.Silver,
            Type.Bone_0, Type.Bone_1, Type.Bone_2, Type.Mithril,
            Type.Boots, Type.Protection, Type.Ivy, Type.FairyItem,
        ];

        /// <summary>The kinds of which one is enough.</summary>
        public static readonly HashSet<Type> Unique =
        [
            Type.Sword, Type.Shovel, Type.Axe, Type.Pickaxe, Type.Tent, Type.Anvil, Type.Boots, Type.Tent_underground,
            Type.Protection,
        ];

        /// <summary>The kinds that show a level instead of a count, each with its first cap.</summary>
        public static readonly Dictionary<Type, int> HasLevel = new()
        {
            [Type.Sword] = SwordLevelMax,
            [Type.Shovel] = ShovelLevelMax,
            [Type.Axe] = AxeLevelMax,
            [Type.Pickaxe] = PickaxeLevelMax,
            [Type.Boots] = BootsLevelMax,
            [Type.Protection] = ProtectionLevelMax,
        };

        /// <summary>The level cap by kind and release step.</summary>
        public static readonly int[,] ItemLevelMax = LevelCaps(new()
        {
            [Type.Sword] = SwordLevelMaxRelease1,
            [Type.Axe] = AxeLevelMaxRelease1,
            [Type.Pickaxe] = PickaxeLevelMaxRelease1,
        });

        public static readonly int[] InitialLevel =
            [.. Enumerable.Range(0, (int)Type.Max).Select(kind => HasLevel.ContainsKey((Type)kind) ? 1 : 0)];

        /// <summary>Coins for one unit, in the order of the sell page.</summary>
        public static readonly OrderedDictionary<Type, int> CashFor = new()
        {
            [Type.Wood] = 3,
            [Type.Rock] = 3,
            [Type.Iron] = 5,
            [Type.Silver] = 10,
            [Type.Bone_0] = 15,
            [Type.Bone_1] = 20,
            [Type.Bone_2] = 30,
            [Type.Mithril] = 35,
            [Type.Ivy] = 3,
            [Type.FairyItem] = 5,
        };

        /// <summary>The most that the reward offer gives before the first boss is beaten.</summary>
        public static readonly Dictionary<Type, int> RewardMax = new()
        {
            [Type.Wood] = 30,
            [Type.Rock] = 30,
            [Type.Iron] = 30,
            [Type.Silver] = 30,
            [Type.Bone_0] = 30,
            [Type.Bone_1] = 20,
            [Type.Bone_2] = 10,
            [Type.Mithril] = 10,
        };

        public static readonly Dictionary<Type, int> RewardMaxFirstClear = new()
        {
            [Type.Wood] = 50,
            [Type.Rock] = 50,
            [Type.Iron] = 50,
            [Type.Silver] = 50,
            [Type.Bone_0] = 50,
            [Type.Bone_1] = 40,
            [Type.Bone_2] = 30,
            [Type.Mithril] = 30,
            [Type.FairyItem] = 30,
            [Type.Ivy] = 30,
        };

        /// <summary>What the reward offer picks from on the island, the most precious first.</summary>
        public static readonly Type[] WorthOrder =
            [Type.Mithril, Type.Bone_2, Type.Bone_1, Type.Bone_0, Type.Silver, Type.Iron, Type.Rock, Type.Wood];

        public static readonly Type[] WorthOrderUnderground = [Type.FairyItem, Type.Ivy];

        public static readonly Dictionary<Character.State, Type> ActionToItemMap = new()
        {
            [Character.State.Attack] = Type.Sword,
            [Character.State.Dig] = Type.Shovel,
            [Character.State.Axe] = Type.Axe,
            [Character.State.Mining] = Type.Pickaxe,
        };

        /// <summary>Buying prices, unset until <see cref="Init"/>. No shop sells materials at present.</summary>
        public static readonly Dictionary<Type, int> BuyFor = WorthOrder.ToDictionary(kind => kind, _ => Ignore);

        public static void Init()
        {
            foreach (Type kind in WorthOrder)
            {
                BuyFor[kind] = CashFor[kind] * 5;
            }
        }

        private static int[,] LevelCaps(Dictionary<Type, int> released)
        {
            int[,] caps = new int[(int)Type.Max, 2];
            foreach ((Type kind, int cap) in HasLevel)
            {
                caps[(int)kind, 0] = cap;
                caps[(int)kind, 1] = released.GetValueOrDefault(kind, cap);
            }

            return caps;
        }
    }
}
