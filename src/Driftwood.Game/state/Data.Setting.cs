namespace Driftwood.Game;

public sealed partial class Data
{
    public sealed class Setting
    {
        public int bgm;
        public int se;
        public Lang lang;

        /// <summary>Rewarded videos watched.</summary>
        public int video_count;

        /// <summary>1 once the review request was accepted.</summary>
        public int review;

        /// <summary>Becomes 1 after the treasure chest has given its reward.</summary>
        public int treasurebox;

        public void Init()
        {
            bgm = GetInt(Prefix.BGM, On);
            se = GetInt(Prefix.SE, On);
            InitLang();
            video_count = GetInt(Prefix.VIDEO_COUNT, 0);
            review = GetInt(Prefix.REVIEW, No);
            treasurebox = GetInt(Prefix.TREASUREBOX_FIRST, No);
        }

        /// <summary>The saved language; on the first start, the device's.</summary>
        public void InitLang()
        {
            lang = GetEnum(Prefix.LANG, Lang.None);
            if (lang == Lang.None)
            {
                SetLang(LangOf(Application.Locale));
            }
        }

        public void SetLang(Lang lang) => SetEnum(Prefix.LANG, this.lang = lang);

        public void SetBgm(int onoff) => SetInt(Prefix.BGM, bgm = onoff);

        public void SetSE(int onoff) => SetInt(Prefix.SE, se = onoff);

        public void PlayedVideo() => SetInt(Prefix.VIDEO_COUNT, ++video_count);

        public void SetReview() => SetInt(Prefix.REVIEW, review = Yes);

        public void SetTreasure() => SetInt(Prefix.TREASUREBOX_FIRST, treasurebox = Yes);

        /// <summary>The language saved in the folder, else the system's: for a word before any game has started.</summary>
        public static Lang LangOf(IReadOnlyDictionary<string, object>? saved, Locale locale) =>
            saved?.GetValueOrDefault(GetKey(Prefix.LANG)) is int stored && stored > (int)Lang.None && stored < (int)Lang.Max
                ? (Lang)stored
                : LangOf(locale);

        // Hindi is only ever chosen on the settings page.
        private static Lang LangOf(Locale locale) => locale.Language switch
        {
            "ja" => Lang.Ja,
            "zh" => IsTraditional(locale) ? Lang.Zh_tw : Lang.Zh_cn,
            "ko" => Lang.Ko,
            "de" => Lang.De,
            "fr" => Lang.Fr,
            "ru" => Lang.Ru,
            "it" => Lang.It,
            "pt" => Lang.Pt,
            "es" => Lang.Es,
            "nl" => Lang.Nl,
            "pl" => Lang.Pl,
            "id" => Lang.Id,
            "th" => Lang.Th,
            _ => Lang.En,
        };

        private static bool IsTraditional(Locale locale) =>
            locale.Name.Contains("Hant") || (!locale.Name.Contains("Hans") && locale.Region is "TW" or "HK" or "MO");
    }
}
