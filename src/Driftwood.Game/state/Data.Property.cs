namespace Driftwood.Game;

public sealed partial class Data
{
    /// <summary>Coins, hearts, whereabouts and progress flags. Hearts are counted in halves.</summary>
    public sealed class Property
    {
        public const int CoinMax = 999999;

        /// <summary>The most that the earned part of the capacity can reach.</summary>
        public const int HeartMax = 48;

        public const int InitHeart = 8;

        /// <summary>
        /// The part of the capacity that every game has on top of the earned part. It is never stored.
        /// </summary>
        public const int FixedHeart = 48;

        private const int WholeHeart = 2;
        private const int InitCoin = 20;

        /// <summary>The enemy kinds that stand between a new game and the island's ending.</summary>
        private const int IslandEnemyKinds = 10;

        /// <summary>1 until the player first gets up.</summary>
        public int opening;

        public int coin;

        /// <summary>The current hearts as min, the capacity as max.</summary>
        public Utils.MinMax heart = null!;

        /// <summary>Set to 1 when the player should be shown lying on the ground.</summary>
        public int down_state;

        public Area area;
        public Region region;
        public int recovered;
        public int reward_tap;
        public int vase_tap;

        /// <summary>0 before any ending, 1 after the island's, 2 after the underground's.</summary>
        public int hunt_first_boss;

        /// <summary>
        /// The ending whose boss has fallen and whose film has not yet played to its end, as <see cref="hunt_first_boss"/>
        /// numbers them; 0 for none. A game left during the film plays it at its next start.
        /// </summary>
        public int ending_owed;

        public int[] enemy_first_hunt = new int[Enemy.GetEnemyTypeMax()];

        public void Init()
        {
            opening = GetInt(Prefix.OPENING, On);
            coin = GetInt(Prefix.COIN, InitCoin);
            heart = new Utils.MinMax(
                GetInt(Prefix.HEART_CUR, InitHeart), GetInt(Prefix.HEART_MAX, InitHeart) + FixedHeart);
            down_state = GetInt(Prefix.DOWN_STATE, On);
            area = GetEnum(Prefix.AREA, Area.Island);
            region = GetEnum(Prefix.REGION, Region.Field);
            recovered = GetInt(Prefix.RECOVERED, Off);
            reward_tap = GetInt(Prefix.REWARD_FIRST, Off);
            vase_tap = GetInt(Prefix.VASE_FIRST, Off);
            hunt_first_boss = GetInt(Prefix.HUNT_FIRST_BOSS, 0);
            ending_owed = GetInt(Prefix.ENDING_OWED, 0);
            for (int kind = 0; kind < enemy_first_hunt.Length; kind++)
            {
                if (hunt_first_boss == 1 && kind < IslandEnemyKinds)
                {
                    SetEnemyHuntFirst(kind);
                }
                else
                {
                    enemy_first_hunt[kind] = GetInt(Prefix.ENEMY_FIRST_HUNT, No, kind);
                }
            }
        }

        public void SetOpening(int onoff) => SetInt(Prefix.OPENING, opening = onoff);

        /// <summary>Answers the coins really added.</summary>
        public int AddCoin(int count)
        {
            int sum = coin + count;
            SetCoin(Math.Min(sum, CoinMax));
            return count - Math.Max(0, sum - CoinMax);
        }

        public void SetCoin(int coin) => SetInt(Prefix.COIN, this.coin = coin);

        /// <summary>Pays in full and answers the count, or pays nothing and answers 0.</summary>
        public int DelCoin(int count)
        {
            if (coin < count)
            {
                return 0;
            }

            SetCoin(coin - count);
            return count;
        }

        public void ConsumeHeart(int value)
        {
            if (heart.min > 0)
            {
                SetHeartMin(Math.Max(0, heart.min - value));
            }
        }

        public void RecoverHeart(int value)
        {
            if (heart.min < heart.max)
            {
                SetHeartMin(Math.Min(heart.max, heart.min + value));
            }
        }

        public void SetHeartMin(int min) => SetInt(Prefix.HEART_CUR, heart.min = min);

        public bool CanAddHeart() => heart.max - FixedHeart + WholeHeart <= HeartMax;

        public void AddHeart()
        {
            if (CanAddHeart())
            {
                SetHeartMax(WholeHeart);
            }
        }

        /// <summary>Raises the capacity by the value.</summary>
        public void SetHeartMax(int value)
        {
            heart.max += value;
            SetInt(Prefix.HEART_MAX, GetInt(Prefix.HEART_MAX, InitHeart) + value);
        }

        public void SetDownState(int onoff) => SetInt(Prefix.DOWN_STATE, down_state = onoff);

        public void SetArea(Area area) => SetEnum(Prefix.AREA, this.area = area);

        public void SetRegion(Region region) => SetEnum(Prefix.REGION, this.region = region);

        public void SetRecoverd(int onoff) => SetInt(Prefix.RECOVERED, recovered = onoff);

        public void SetRewardTap(int onoff) => SetInt(Prefix.REWARD_FIRST, reward_tap = onoff);

        public void SetVaseTap(int onoff) => SetInt(Prefix.VASE_FIRST, vase_tap = onoff);

        public void SetHuntFirstBoss(int value) => SetInt(Prefix.HUNT_FIRST_BOSS, hunt_first_boss = value);

        public void SetEndingOwed(int value) => SetInt(Prefix.ENDING_OWED, ending_owed = value);

        public bool IsHuntFirstBoss() => hunt_first_boss > 0;

        public void SetEnemyHuntFirst(int enemy_id)
        {
            if (enemy_first_hunt[enemy_id] == No)
            {
                SetInt(Prefix.ENEMY_FIRST_HUNT, enemy_first_hunt[enemy_id] = Yes, enemy_id);
            }
        }

        public bool IsEnemyHunt(int enemy_id) => enemy_first_hunt[enemy_id] == Yes;
    }
}
