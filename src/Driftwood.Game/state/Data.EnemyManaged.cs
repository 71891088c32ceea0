/*
 * Loads the enemy level and the enemy records of one area, and hands out the group that fits a
 * region. Init must come first, as the arrays and the boss are null until then. The records share
 * one run of indexes: field, popup, boss.
 */
namespace Driftwood.Game;

public sealed partial class Data
{
    /// <summary>The enemies of one area.</summary>
    public sealed class EnemyManaged
    {
        private const int FirstUndergroundLevel = 3;

        public int level;
        public EnemyData[] enemies = null!;
        public EnemyData[] popup_enemies = null!;
        public EnemyData boss = null!;

        public void Init(Area area)
        {
            bool underground = area == Area.UnderGround;
            level = GetInt(LevelKey(area), underground ? FirstUndergroundLevel : 0);

            // The underground has one more record, for its gate keeper.
            int inField = underground ? EnemyData.Max + 1 : EnemyData.Max;
            // The island gets 0 to 4, 5 to 9 and boss 10; the underground gets 0 to 5, 6 to 10 and
            // boss 11.
            enemies = [.. Enumerable.Range(0, inField).Select(ReadEnemy)];
            popup_enemies = [.. Enumerable.Range(inField, EnemyData.Max).Select(ReadEnemy)];
            boss = ReadEnemy(inField + EnemyData.Max);
        }

        /// <summary>
        /// The area picks only the storage key, so it must be the one that Init was given.
        /// </summary>
        public void SetLevel(Area area, int level) => SetInt(LevelKey(area), this.level = level);

        public EnemyData[] GetEnemies(Area area, Region region) => region == Region.Field ? enemies : popup_enemies;

        private static Prefix LevelKey(Area area) =>
            area == Area.UnderGround ? Prefix.ENEMY_LEVEL_UNDERGROUND : Prefix.ENEMY_LEVEL;

        private static EnemyData ReadEnemy(int index)
        {
            var enemy = new EnemyData();
            enemy.Init(Character.Category.Enemy, index, Ignore);
            return enemy;
        }
    }
}
