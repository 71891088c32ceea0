/*
 * Replaces a layout's English label with its translation. ScreenTemplates.Equip asks Exists about
 * each text mesh and attaches a Caption to those with a row in the table; the caption then writes
 * its text on activation or when Refresh is called. Rows are keyed by their English entry, so two
 * rows with the same English text would make the table fail to build. The position in a row is the
 * number of the language, so a new language needs an entry in every row, at the same place.
 */
namespace Driftwood.Game;

/// <summary>A fixed label of a layout. It is written in English there, and shows in the player's language.</summary>
public sealed class Caption(string english) : Behaviour
{
    /// <summary>Each label in the order of <see cref="Data.Lang"/>.</summary>
    private static readonly Dictionary<string, string[]> Table = new string[][]
    {
        [
            "Items", "アイテム", "物品", "物品", "아이템", "Gegenstände", "Objets", "Предметы",
            "Oggetti", "Itens", "Objetos", "Voorwerpen", "Przedmioty", "Barang", "ไอเทม", "सामान",
        ],
        [
            "Shop", "お店", "商店", "商店", "상점", "Shop", "Boutique", "Лавка",
            "Negozio", "Loja", "Tienda", "Winkel", "Sklep", "Toko", "ร้านค้า", "दुकान",
        ],
        [
            "Craft", "つくる", "制作", "製作", "제작", "Herstellen", "Fabriquer", "Создать",
            "Crea", "Criar", "Fabricar", "Maken", "Wytwórz", "Buat", "สร้าง", "बनाएँ",
        ],
        [
            "Upgrade", "強化", "强化", "強化", "강화", "Verbessern", "Améliorer", "Улучшить",
            "Potenzia", "Melhorar", "Mejorar", "Verbeteren", "Ulepsz", "Tingkatkan", "อัปเกรด", "अपग्रेड",
        ],
        [
            "Choose a tool", "道具を選んでください", "请选择工具", "請選擇工具", "도구를 선택하세요", "Wähle ein Werkzeug",
            "Choisissez un outil", "Выбери инструмент", "Scegli un attrezzo", "Escolha uma ferramenta",
            "Elige una herramienta", "Kies gereedschap", "Wybierz narzędzie", "Pilih alat", "เลือกเครื่องมือ",
            "औज़ार चुनें",
        ],
        [
            "Choose an item", "アイテムを選んでください", "请选择物品", "請選擇物品", "아이템을 선택하세요", "Wähle einen Gegenstand",
            "Choisissez un objet", "Выбери предмет", "Scegli un oggetto", "Escolha um item", "Elige un objeto",
            "Kies een voorwerp", "Wybierz przedmiot", "Pilih barang", "เลือกไอเทม", "सामान चुनें",
        ],
        [
            "Fully upgraded", "これ以上強化できません", "已强化至上限", "已強化至上限", "최대 레벨입니다", "Voll verbessert",
            "Niveau maximal", "Максимальный уровень", "Livello massimo", "Nível máximo", "Nivel máximo",
            "Volledig verbeterd", "Najwyższy poziom", "Level maksimum", "อัปเกรดเต็มแล้ว", "पूरा अपग्रेड हो गया",
        ],
        [
            "Extra heart", "ハート追加", "增加爱心", "增加愛心", "하트 추가", "Extra-Herz", "Cœur en plus", "Новое сердце",
            "Cuore extra", "Coração extra", "Corazón extra", "Extra hart", "Nowe serce", "Hati ekstra", "เพิ่มหัวใจ",
            "एक और दिल",
        ],
        [
            "Level cap up", "レベル上限アップ", "提升等级上限", "提升等級上限", "최대 레벨 상승", "Höhere Maximalstufe",
            "Niveau max augmenté", "Новый макс. уровень", "Livello max più alto", "Novo nível máximo",
            "Nuevo nivel máximo", "Hoger max. niveau", "Wyższy maks. poziom", "Batas level naik", "เพิ่มเลเวลสูงสุด",
            "स्तर सीमा बढ़ी",
        ],
        [
            "Travel?", "移動しますか？", "要出发吗？", "要出發嗎？", "이동할까요?", "Aufbrechen?", "Partir ?", "В путь?",
            "Partire?", "Viajar?", "¿Viajar?", "Vertrekken?", "W drogę?", "Berangkat?", "เดินทางไหม", "यात्रा करें?",
        ],
        [
            "Settings", "設定", "设置", "設定", "설정", "Einstellungen", "Réglages", "Настройки",
            "Impostazioni", "Opções", "Ajustes", "Instellingen", "Ustawienia", "Pengaturan", "ตั้งค่า", "सेटिंग",
        ],
        [
            "Music", "音楽", "音乐", "音樂", "음악", "Musik", "Musique", "Музыка",
            "Musica", "Música", "Música", "Muziek", "Muzyka", "Musik", "เพลง", "संगीत",
        ],
        [
            "Sound", "効果音", "音效", "音效", "효과음", "Effekte", "Sons", "Звуки",
            "Suoni", "Sons", "Sonido", "Geluid", "Dźwięki", "Suara", "เสียง", "ध्वनि",
        ],
        [
            "Language", "言語", "语言", "語言", "언어", "Sprache", "Langue", "Язык",
            "Lingua", "Idioma", "Idioma", "Taal", "Język", "Bahasa", "ภาษา", "भाषा",
        ],
        [
            "Follow us", "フォローする", "关注我们", "追蹤我們", "팔로우하기", "Folge uns", "Suivez-nous", "Мы в соцсетях",
            "Seguici", "Siga-nos", "Síguenos", "Volg ons", "Obserwuj nas", "Ikuti kami", "ติดตามเรา", "हमें फ़ॉलो करें",
        ],
        [
            "More games", "ほかのゲーム", "更多游戏", "更多遊戲", "다른 게임", "Weitere Spiele", "Plus de jeux", "Другие игры",
            "Altri giochi", "Mais jogos", "Más juegos", "Meer spellen", "Więcej gier", "Gim lainnya", "เกมอื่น ๆ",
            "और गेम",
        ],
        [
            "Privacy policy", "プライバシーポリシー", "隐私政策", "隱私權政策", "개인정보 처리방침", "Datenschutz",
            "Confidentialité", "Конфиденциальность", "Privacy", "Privacidade", "Privacidad", "Privacybeleid",
            "Prywatność", "Kebijakan privasi", "นโยบายความเป็นส่วนตัว", "निजता नीति",
        ],
        [
            "Consent", "同意の設定", "同意设置", "同意設定", "동의 설정", "Einwilligung", "Consentement", "Согласие",
            "Consenso", "Consentimento", "Consentimiento", "Toestemming", "Zgody", "Persetujuan", "ความยินยอม", "सहमति",
        ],
    }.ToDictionary(row => row[(int)Data.Lang.En]);

    /// <summary>
    /// The match is exact, including case and punctuation: "Travel?" is found and "Travel" is not.
    /// Equip leaves a label without a row as the layout wrote it, so rewording a label in a layout
    /// means changing the first entry of its row too, or it stays in English without any error.
    /// </summary>
    public static bool Exists(string english) => Table.ContainsKey(english);

    /// <summary>
    /// Can be repeated, since the lookup uses the English text given at construction and not what
    /// the label shows now. A label already turned into Japanese can therefore go on to German.
    /// </summary>
    public void Refresh()
    {
        // The CustomText must be on the same object as the caption.
        CustomText text = Object.Get<CustomText>();
        // Initialised before the text is set, in the same order as ScreenParts.Text prepares a
        // label for its callers.
        text.Init();
        // The saved language serves as the index into the row: in the "Shop" row, 0 gives "Shop",
        // 1 gives "お店" and 5 gives "Shop" again, the German word. English text without a row would
        // throw here, which Equip prevents by asking Exists first.
        text.SetText(Table[english][(int)DataHolder.Get().setting.lang]);
    }

    /// <summary>
    /// A label picks up the present language when it is activated; one that is already showing
    /// needs a call to Refresh after the setting changes.
    /// </summary>
    protected override void OnActivate() => Refresh();
}
