/*
 * Checks that the game's texts can be drawn in each language and that CustomText chooses and sizes
 * its font. TextsOf gathers the texts, and several of its getters take no language but follow the
 * current setting, so a test has to set the language before calling it. NewText supplies a label
 * that has already been initialised.
 */
namespace Driftwood.Tests;

public sealed class TextTests
{
    public static TheoryData<Data.Lang> Languages =>
        [.. Enumerable.Range(0, (int)Data.Lang.Max).Select(i => (Data.Lang)i)];

    /// <summary>Every text that the game can show in the current language.</summary>
    public static IEnumerable<string> TextsOf(Data.Lang lang) =>
    [
        TextData.GetOpening(), TextData.GetEnding(lang), TextData.GetEndingUnderGround1(lang),
        TextData.GetEndingUnderGround2(lang), TextData.GetGameOver(), TextData.GetGameOverVideoText(),
        TextData.GetGameOverRestartText(), TextData.GetFailureRewardVideo(), TextData.GetReviewText(),
        TextData.GetReviewThanksText(), TextData.GetProtectionDetailText(), TextData.GetLinkUnavailable(),
        .. Enumerable.Range(0, (int)UIReward.Type.Max).Select(type => TextData.GetRewardVideo((UIReward.Type)type)),
        TextData.GetSellText(), TextData.GetVaseProbabilityText(), TextData.GetBootsDetailText(),
        TextData.GetRemainingTimeText(),
        TextData.GetBottleMessageText(UIBottle.Type.Invincible), TextData.GetEffectMessageText(UIBottle.Type.Speed_up),
        .. Enumerable.Range(0, 5).Select(floor => TextData.GetLaboLabel((Labo.Floor)floor)),
        .. Data.Item.Order.Select(TextData.GetItem),
        .. TextData.Langs,
    ];

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryTextHasItsGlyphsAndFitsAPanelAtAReadableSize(Data.Lang lang)
    {
        using var host = new HeadlessHost();
        DataHolder.Get().setting.SetLang(lang);
        CustomText label = NewText();
        label.text.Fit = new Vector2(152, 52);

        // TextsOf builds its whole list when called, by which time the language is set. English
        // leaves out the first entry, the opening text, while other languages check it too. One
        // label serves all texts, so each must fit the 152 by 52 box without depending on the one
        // before.
        Assert.All(TextsOf(lang).Skip(lang == Data.Lang.En ? 1 : 0), text =>
        {
            Assert.NotEmpty(text);
            label.SetText(text);
            Assert.True(label.text.HasAllGlyphs);
            Assert.InRange(label.text.DrawnSize, 6.5f, 8);
        });
        Assert.Equal(lang == Data.Lang.Th ? "NotoSansThai-Black" : "NotoSansCJKjp-Black", label.text.Font!.Name);
    }

    [Fact]
    public void TextsFollowTheRecordThatTheLatestSceneRead()
    {
        using var host = new HeadlessHost();
        // Dropping the held record first means that the language set below goes into the one read
        // by the starting scene. The German item name then proves that texts look there and not in
        // an older record.
        DataHolder.Clear();
        host.RunUntil(() => Manager.instance != null);
        DataHolder.Get().setting.SetLang(Data.Lang.De);
        Assert.Equal("Schaufel", TextData.GetItem(Data.Item.Type.Shovel));
    }

    [Fact]
    public void APixelFontIsSizedAtTheStartAndSettingUpHappensOnce()
    {
        using var host = new HeadlessHost();
        CustomText label = NewText();
        Font font = label.text.Font = Resources.Load<Font>("Fonts/PixelFarm")!;
        // NewText has already run Init, so this late change must not reach the text, whose sorting
        // order stays 0.
        label.order_in_layer = 9;
        host.Step();
        // The scale is inversely proportional to the font's line height: a height of 32 would give
        // 0.0159 and a height of 16 would give 0.0318.
        Assert.Equal(0.0159f * 32 / font.LineHeight, label.text.CharacterSize, 0.00001f);
        Assert.Equal(0, label.text.SortingOrder);
    }

    private static CustomText NewText()
    {
        CustomText label = PrefabAsset.GetCustomText().Instantiate<CustomText>();
        label.Init();
        return label;
    }
}
