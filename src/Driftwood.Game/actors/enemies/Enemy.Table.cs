using static Driftwood.Game.Data.Item.Type;

namespace Driftwood.Game;

// The kinds of enemy, and what is worked out from them.
public partial class Enemy
{
    /// <summary>By enemy id: the island's thieves, then the laboratory's and the underground's kinds.</summary>
    public static readonly Parameter[] Parameters =
    [
        // level, look, power, seconds between attacks, hue, drops as (item, count, percent)
        new(1, Attr.Skeleton_0, 2, 10, 0, [Data.DropItem.NonDropItem]),
        new(2, Attr.Skeleton_0, 2, 5, 1, [Data.DropItem.NonDropItem]),
        new(3, Attr.Goblin_0, 2, 4, 0, [new(Bone_0, 5)]),

        new(4, Attr.Slime_0, 2, 3.5f, 0, [new(Bone_0, 10)]),
        new(5, Attr.Goblin_0, 3, 3, 1, [new(Bone_0, 30), new(Bone_1, 20)]),
        new(6, Attr.Slime_0, 4, 2.5f, 1, Bones(40, 40, 10)),
        new(8, Attr.Skeleton_0, 5, 2, 2, Bones(30, 30, 20)),
        new(10, Attr.Slime_0, 6, 1.5f, 2, Bones(20, 30, 40)),
        new(12, Attr.Goblin_0, 8, 1.5f, 2, Bones(10, 10, 50)),
        new(12, Attr.Dr, 60, 2, 0, [Data.DropItem.NonDropItem]),

        new(18, Attr.Slime_0, 8, 1.5f, 3, [new(Iron, 1, 30), new(FairyItem, 10), .. Bones(5, 5, 5)]),
        new(21, Attr.Skeleton_0, 8, 1.5f, 3, [new(Iron, 2, 30), new(FairyItem, 20), .. Bones(5, 5, 5)]),
        new(24, Attr.Goblin_0, 8, 1.5f, 3, [new(Iron, 3, 30), new(FairyItem, 20), .. Bones(5, 5, 5)]),
        new(24, Attr.Kraken, 120, 2, 0, [Data.DropItem.NonDropItem]),
    ];

    /// <summary>Where the power gauge shows, by <see cref="Attr"/>.</summary>
    public static readonly Vector2[] GaugePos = [new(-10, 18), new(-10, 18), new(-10, 15), new(-10, 23), new(-10, 23)];

    /// <summary>The turn of the colour wheel by hue id.</summary>
    public static readonly float[] HueMap = [0, 0.532f, 0.248f, 0.7f];

    public static Material[] materials = null!;
    public static Material[] UI_materials = null!;
    public static int EnemyDrId;
    public static int EnemyKrakenId;

    /// <summary>The look of an enemy.</summary>
    public enum Attr
    {
        None = -1,
        Skeleton_0,
        Goblin_0,
        Slime_0,
        Dr,
        Kraken,
        Max,
    }

    public static Parameter GetParameter(int enemy_id) => Parameters[enemy_id];

    public static int GetLevel(int enemy_id) => Parameters[enemy_id].level;

    public static int GetEnemyTypeMax() => Parameters.Length;

    /// <summary>Whether the id is that of a boss.</summary>
    public static bool IsEnemyId(int id) => id == EnemyDrId || id == EnemyKrakenId;

    public static void InitEnemyID()
    {
        EnemyDrId = Array.FindIndex(Parameters, row => row.attr == Attr.Dr);
        EnemyKrakenId = Array.FindIndex(Parameters, row => row.attr == Attr.Kraken);
    }

    public static void InitMaterials()
    {
        materials = Hues(ActorTemplates.CharacterShader);
        UI_materials = Hues("Custom/HSBC Effect");
    }

    public static Material GetUIMaterials(int hue_id) => UI_materials[hue_id];

    /// <summary>The percentage of blows that the pendant turns aside when the sword is that many levels ahead.</summary>
    public static int GetEvasionRate(int gap) =>
        Math.Clamp(gap / 2, 1, 5) * DataHolder.Get().item.GetLevel(Protection) / 2;

    /// <summary>The start of the names of a look's clips.</summary>
    public static string GetPrefix(Attr attr) => "ch_" + Utils.CorrectStr(attr.ToString());

    private static Data.DropItem[] Bones(int small, int middle, int large) =>
        [new(Bone_0, small), new(Bone_1, middle), new(Bone_2, large)];

    private static Material[] Hues(string shader) => Array.ConvertAll(HueMap, hue =>
    {
        var material = new Material(Shader.Find(shader));
        material.SetFloat("_Hue", hue);
        return material;
    });

    /// <summary>One kind of enemy. Its drops are filled up to 100 percent with the chance of nothing.</summary>
    public sealed class Parameter(
        int level, Attr attr, int power, float attack_interval, int hue_id, Data.DropItem[]? drop_items)
    {
        /// <summary>The least sword level that hurts it.</summary>
        public readonly int level = level;

        public readonly Attr attr = attr;
        public readonly int power = power;
        public readonly int hue_id = hue_id;
        public readonly float attack_interval = attack_interval;

        public readonly Data.DropItem[]? drop_items =
            drop_items?.Sum(drop => drop.probability) is < 100 and int sum
                ? [.. drop_items, new Data.DropItem(None, 100 - sum)]
                : drop_items;
    }
}
