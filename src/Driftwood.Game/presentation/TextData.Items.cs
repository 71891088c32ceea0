/*
 * Holds the item names in sixteen languages, with the detail lines for the boots and the pendant.
 * Items is read first by item kind and then by language, and the detail arrays by language alone.
 * The languages run English, Japanese, Simplified Chinese, Traditional Chinese, Korean, German,
 * French, Russian, Italian, Portuguese, Spanish, Dutch, Polish, Indonesian, Thai and Hindi, so
 * Items at Sword and then 5 gives "Schwert". That order is fixed by position only, so a new
 * translation has to go into the same place in every row. ByKind builds the outer array once, when
 * the class is initialised.
 */
namespace Driftwood.Game;

// The names and details of items.
public static partial class TextData
{
    /// <summary>By kind. Only the kinds on the item page have names.</summary>
    public static readonly string[]?[] Items = ByKind(new()
    {
        [Data.Item.Type.Sword] =
        [
            "Sword", "剣", "剑", "劍",
            "검", "Schwert", "Épée", "Меч",
            "Spada", "Espada", "Espada", "Zwaard",
            "Miecz", "Pedang", "ดาบ", "तलवार",
        ],
        [Data.Item.Type.Shovel] =
        [
            "Shovel", "ショベル", "铲子", "鏟子",
            "삽", "Schaufel", "Pelle", "Лопата",
            "Pala", "Pá", "Pala", "Schep",
            "Łopata", "Sekop", "พลั่ว", "बेलचा",
        ],
        [Data.Item.Type.Axe] =
        [
            "Axe", "斧", "斧头", "斧頭",
            "도끼", "Axt", "Hache", "Топор",
            "Ascia", "Machado", "Hacha", "Bijl",
            "Siekiera", "Kapak", "ขวาน", "कुल्हाड़ी",
        ],
        [Data.Item.Type.Pickaxe] =
        [
            "Pickaxe", "ピッケル", "十字镐", "十字鎬",
            "곡괭이", "Spitzhacke", "Pioche", "Кирка",
            "Piccone", "Picareta", "Pico", "Houweel",
            "Kilof", "Beliung", "อีเต้อ", "गैंती",
        ],
        [Data.Item.Type.Wood] =
        [
            "Wood", "木", "木材", "木材",
            "나무", "Holz", "Bois", "Древесина",
            "Legno", "Madeira", "Madera", "Hout",
            "Drewno", "Kayu", "ไม้", "लकड़ी",
        ],
        [Data.Item.Type.Rock] =
        [
            "Stone", "石", "石头", "石頭",
            "돌", "Stein", "Pierre", "Камень",
            "Pietra", "Pedra", "Piedra", "Steen",
            "Kamień", "Batu", "หิน", "पत्थर",
        ],
        [Data.Item.Type.Iron] =
        [
            "Iron", "鉄", "铁", "鐵",
            "철", "Eisen", "Fer", "Железо",
            "Ferro", "Ferro", "Hierro", "IJzer",
            "Żelazo", "Besi", "เหล็ก", "लोहा",
        ],
        [Data.Item.Type.Silver] =
        [
            "Silver", "銀", "银", "銀",
            "은", "Silber", "Argent", "Серебро",
            "Argento", "Prata", "Plata", "Zilver",
            "Srebro", "Perak", "แร่เงิน", "चाँदी",
        ],
        [Data.Item.Type.Bone_0] =
        [
            "Monster Bone", "モンスターの骨", "怪物骨头", "怪物骨頭",
            "몬스터의 뼈", "Monsterknochen", "Os de monstre", "Кость монстра",
            "Osso di mostro", "Osso de monstro", "Hueso de monstruo", "Monsterbot",
            "Kość potwora", "Tulang Monster", "กระดูกมอนสเตอร์", "राक्षस की हड्डी",
        ],
        [Data.Item.Type.Bone_1] =
        [
            "Strong Bone", "頑丈な骨", "坚硬的骨头", "堅硬的骨頭",
            "튼튼한 뼈", "Harter Knochen", "Os solide", "Прочная кость",
            "Osso robusto", "Osso resistente", "Hueso resistente", "Sterk bot",
            "Mocna kość", "Tulang Kuat", "กระดูกแข็งแกร่ง", "मज़बूत हड्डी",
        ],
        [Data.Item.Type.Bone_2] =
        [
            "Rare Bone", "希少価値の高い骨", "稀有的骨头", "稀有的骨頭",
            "희귀한 뼈", "Seltener Knochen", "Os rare", "Редкая кость",
            "Osso raro", "Osso raro", "Hueso raro", "Zeldzaam bot",
            "Rzadka kość", "Tulang Langka", "กระดูกหายาก", "दुर्लभ हड्डी",
        ],
        [Data.Item.Type.Mithril] =
        [
            "Mithril", "ミスリル", "秘银", "秘銀",
            "미스릴", "Mithril", "Mithril", "Мифрил",
            "Mithril", "Mithril", "Mithril", "Mithril",
            "Mithril", "Mithril", "มิธริล", "मिथ्रिल",
        ],
        [Data.Item.Type.Boots] =
        [
            "Boots", "ブーツ", "靴子", "靴子",
            "부츠", "Stiefel", "Bottes", "Сапоги",
            "Stivali", "Botas", "Botas", "Laarzen",
            "Buty", "Sepatu Bot", "รองเท้าบูต", "बूट",
        ],
        [Data.Item.Type.Protection] =
        [
            "pendant", "ペンダント", "吊坠", "墜飾",
            "펜던트", "Anhänger", "Pendentif", "Кулон",
            "Ciondolo", "Pingente", "Colgante", "Hanger",
            "Wisiorek", "Liontin", "จี้", "लॉकेट",
        ],
        [Data.Item.Type.FairyItem] =
        [
            "Fairy Jelly", "妖精ゼリー", "妖精果冻", "妖精果凍",
            "요정 젤리", "Feengelee", "Gelée de fée", "Желе фей",
            "Gelatina di fata", "Geleia de fada", "Jalea de hada", "Feeëngelei",
            "Galaretka wróżek", "Jeli Peri", "เยลลี่ภูต", "परी जेली",
        ],
        [Data.Item.Type.Ivy] =
        [
            "Ivy", "ツタ", "藤蔓", "藤蔓",
            "담쟁이", "Efeu", "Lierre", "Плющ",
            "Edera", "Hera", "Hiedra", "Klimop",
            "Bluszcz", "Sulur", "เถาวัลย์", "लता",
        ],
    });

    /// <summary>The item page appends the percentage.</summary>
    public static readonly string[] BootsDetailText =
    [
        "speed up +", "スピードアップ +", "速度提升 +", "速度提升 +",
        "속도 증가 +", "Tempo +", "vitesse +", "скорость +",
        "velocità +", "velocidade +", "velocidad +", "snelheid +",
        "szybkość +", "kecepatan +", "ความเร็ว +", "गति +",
    ];

    /// <summary>
    /// Unlike the boots' text, each entry is a whole phrase with nothing to be appended. The line
    /// breaks are part of the strings: the Japanese and the two Chinese entries stay on one line,
    /// and the other thirteen are split in two by hand. A reworded entry needs its break placed
    /// again, and the position in the array still decides which language it belongs to.
    /// </summary>
    public static readonly string[] ProtectionDetailText =
    [
        "rarely avoids attacks\nfrom weaker enemies",
        "弱敵からの攻撃を稀に回避",
        "偶尔闪避弱小敌人的攻击",
        "偶爾閃避弱小敵人的攻擊",
        "약한 적의 공격을\n가끔 회피",
        "wehrt manchmal Angriffe\nschwächerer Gegner ab",
        "évite parfois les coups\ndes ennemis plus faibles",
        "иногда спасает от атак\nслабых врагов",
        "a volte evita gli attacchi\ndei nemici più deboli",
        "às vezes evita ataques\nde inimigos mais fracos",
        "a veces evita ataques\nde enemigos más débiles",
        "ontwijkt soms aanvallen\nvan zwakkere vijanden",
        "czasem chroni przed\natakami słabszych wrogów",
        "sesekali menghindari\nserangan musuh lemah",
        "มีโอกาสหลบการโจมตี\nจากศัตรูที่อ่อนแอกว่า",
        "कमज़ोर दुश्मनों के वार से\nकभी-कभी बचाता है",
    ];

    /// <summary>
    /// Turns the sparse dictionary into an array with one slot for each number from 0 up to, but
    /// not including, Max, so that a kind's value is its index. A kind without a row gets null from
    /// GetValueOrDefault, which means readers must check the outer element before they pick a
    /// language. If Max were 4 and only kinds 1 and 3 had rows, the result would be null, row,
    /// null, row. The order of entries in the dictionary has no effect, and a key outside the range
    /// would be dropped silently. The length of a row is not checked here.
    /// </summary>
    private static string[]?[] ByKind(Dictionary<Data.Item.Type, string[]> rows) =>
        [.. Enumerable.Range(0, (int)Data.Item.Type.Max).Select(kind => rows.GetValueOrDefault((Data.Item.Type)kind))];
}
