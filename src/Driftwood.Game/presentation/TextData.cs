namespace Driftwood.Game;

/// <summary>
/// Every text that changes with the language. Each table has one entry for each <see cref="Data.Lang"/>.
/// </summary>
public static partial class TextData
{
    private static Data.Setting setting = null!;

    private static int Current => (int)setting.lang;

    /// <summary>Takes the current settings section, which each reading of the record replaces.</summary>
    public static void Init() => setting = DataHolder.Get().setting;

    public static float GetLineSpace() => LineSpace[Current];

    public static string GetLang(Data.Lang lang) => Langs[(int)lang];

    /// <summary>Empty in English, whose opening is set in the pixel font by the screen itself.</summary>
    public static string GetOpening() => OpeningText[Current];

    public static string GetEnding(Data.Lang lang) => EndingText[(int)lang];

    public static string? GetWaitForUpdate(Data.Lang lang) => WaitForUpdateText[(int)lang];

    public static string GetEndingUnderGround1(Data.Lang lang) => EndingUnderGroundText_1[(int)lang];

    public static string GetEndingUnderGround2(Data.Lang lang) => EndingUnderGroundText_2[(int)lang];

    public static string GetGameOver() => GameOverText[Current];

    public static string GetGameOverVideoText() => GameOverVideoText[Current];

    public static string GetGameOverRestartText() => GameOverRestartText[Current];

    /// <summary>The name of one of the kinds on the item page.</summary>
    public static string GetItem(Data.Item.Type item) => Items[(int)item]![Current];

    public static string GetSellText() => SellText[Current];

    public static string GetLaboLabel(Labo.Floor floor) => LaboFloor[(int)floor][Current];

    public static string GetRewardVideo(UIReward.Type type) => RewardVideo[(int)type, Current];

    public static string GetFailureRewardVideo() => FailureRewardVideo[Current];

    public static string GetReviewText() => ReviewText[Current];

    public static string GetReviewThanksText() => ReviewThanksText[Current];

    public static string GetBottleMessageText(UIBottle.Type type) => BottleMessageText[(int)type, Current];

    public static string GetEffectMessageText(UIBottle.Type type) => EffectMessageText[(int)type, Current];

    public static string GetVaseProbabilityText() => VaseProbabilityText[Current];

    public static string GetBootsDetailText() => BootsDetailText[Current];

    public static string GetProtectionDetailText() => ProtectionDetailText[Current];

    public static string GetRemainingTimeText() => RemainingTimeText[Current];

    public static string GetLinkUnavailable() => LinkUnavailableText[Current];
}
