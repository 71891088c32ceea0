/*
 * Holds short labels by language, in the same language order as the other text arrays of this
 * class. Most are written out in full, while texts that exist only in English and Japanese are
 * filled up by EnglishExceptInJapanese, and Block joins such rows into tables read by type and
 * then language.
 */
namespace Driftwood.Game;

// Short labels.
public static partial class TextData
{
    public const string Sell = "SELL";

    /// <summary>
    /// One factor per language: 0.8 for Japanese and both Chinese scripts, at 1 to 3, and 0.7 for
    /// the rest.
    /// </summary>
    public static readonly float[] LineSpace =
        [0.7f, 0.8f, 0.8f, 0.8f, 0.7f, 0.7f, 0.7f, 0.7f, 0.7f, 0.7f, 0.7f, 0.7f, 0.7f, 0.7f, 0.7f, 0.7f];

    /// <summary>Each language's name for itself.</summary>
    public static readonly string[] Langs =
    [
        "English", "日本語", "简体字", "繁體中文",
        "한글", "Deutsche", "français", "русский",
        "italiano", "Português", "Español", "Nederlands",
        "Język polski", "bahasa Indonesia", "ไทย", "हिंदी",
    ];

    public static readonly string[] SellText =
    [
        "SELL", "売る", "卖", "賣",
        "판매", "SELL", "SELL", "SELL",
        "SELL", "SELL", "SELL", "SELL",
        "SELL", "SELL", "SELL", "SELL",
    ];

    /// <summary>
    /// Must stay above LaboFloor, since static fields are initialised in textual order and
    /// LaboFloor stores this same array three times. Declared below it, those floors would be null.
    /// </summary>
    public static readonly string[] LaboBF =
    [
        "Cellar", "地下", "地下", "地下",
        "지하", "Keller", "Sous-sol", "Подвал",
        "Sotterraneo", "Porão", "Sótano", "Kelder",
        "Piwnica", "Bawah Tanah", "ชั้นใต้ดิน", "तहख़ाना",
    ];

    /// <summary>By <see cref="Labo.Floor"/>.</summary>
    public static readonly string[][] LaboFloor =
    [
        [
            "Ramshackle Cottage", "さびれた小屋", "破旧的小屋", "破舊的小屋",
            "허름한 오두막", "Verfallene Hütte", "Cabane délabrée", "Ветхая хижина",
            "Capanna diroccata", "Cabana em ruínas", "Cabaña en ruinas", "Vervallen hut",
            "Zrujnowana chata", "Pondok Reyot", "กระท่อมร้าง", "जर्जर झोपड़ी",
        ],
        LaboBF,
        LaboBF,
        LaboBF,
        [
            "Labo", "研究室", "研究室", "研究室",
            "연구실", "Labor", "Laboratoire", "Лаборатория",
            "Laboratorio", "Laboratório", "Laboratorio", "Labo",
            "Labo", "Labo", "ห้องทดลอง", "प्रयोगशाला",
        ],
    ];

    public static readonly string[] VaseProbabilityText =
    [
        "prob.", "確率", "概率", "機率",
        "확률", "Chance", "proba.", "шанс",
        "prob.", "prob.", "prob.", "kans",
        "szansa", "peluang", "โอกาส", "संभावना",
    ];

    public static readonly string[] RemainingTimeText = EnglishExceptInJapanese("Time Limit", "残り時間");

    /// <summary>By <see cref="UIBottle.Type"/>.</summary>
    public static readonly string[,] BottleMessageText = Block(
        EnglishExceptInJapanese("SPEED UP : 30 sec.", "スピードアップ：30秒間"),
        EnglishExceptInJapanese("INVINCIBLE : 30 sec.", "無敵：30秒間"));

    /// <summary>By <see cref="UIBottle.Type"/>.</summary>
    public static readonly string[,] EffectMessageText = Block(
        EnglishExceptInJapanese("SPEED UP", "スピードアップ"),
        EnglishExceptInJapanese("INVINCIBLE", "無敵"));

    /// <summary>
    /// The first two places are written explicitly, so Max - 2 copies of the English text bring the
    /// length to exactly Max.
    /// </summary>
    private static string[] EnglishExceptInJapanese(string english, string japanese) =>
        [english, japanese, .. Enumerable.Repeat(english, (int)Data.Lang.Max - 2)];

    /// <summary>
    /// Every row needs at least Max entries; a shorter one throws while the class is being
    /// initialised, and extra entries are ignored.
    /// </summary>
    private static string[,] Block(params string[][] rows)
    {
        string[,] block = new string[rows.Length, (int)Data.Lang.Max];
        for (int row = 0; row < rows.Length; row++)
        {
            for (int lang = 0; lang < (int)Data.Lang.Max; lang++)
            {
                block[row, lang] = rows[row][lang];
            }
        }

        return block;
    }
}
