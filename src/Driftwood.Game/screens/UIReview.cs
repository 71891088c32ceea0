namespace Driftwood.Game;

/// <summary>Asks for a review, and turns into a note of thanks when the player agrees.</summary>
public sealed class UIReview : UIDialog
{
    /// <summary>From its place beside the cancel button to the middle.</summary>
    private const float OkShift = 23;

    public static UIReview instance = null!;

    public CustomText text = null!;

    /// <summary>
    /// The request comes unasked, so it waits its turn while the player is at work or in another screen.
    /// </summary>
    public static void Show() => UI.instance.StartRoutine(ShowWhenFree());

    public static bool IsActive() => instance != null;

    public static void BackClose() => Cancel(instance);

    public override void OnOK()
    {
        Sound.PlaySe(Sound.SeType.Click_0);
        data.setting.SetReview();
        data.Save();
        LinkEvent.GoReview();

        text.SetText(TextData.GetReviewThanksText());
        b_cancel!.Object.SetActive(false);
        b_ok.Object.LocalPosition += new Vector2(OkShift, 0);
        touch_ok.ClickUp.Clear();
        touch_ok.ClickUp.Add(Close);
    }

    public override void OnHideCompleted()
    {
        base.OnHideCompleted();
        UI.SetFieldFrozen(false);
    }

    private static IEnumerator<Wait> ShowWhenFree()
    {
        while (!UI.IsFieldFree())
        {
            yield return Wait.NextFrame;
        }

        UI.SetFieldFrozen(true);
        instance = Create<UIReview>(Resources.Load<Template>(ScreenTemplates.ReviewPath)!);
        instance.text = instance.Object.Text("text");
        instance.text.SetText(TextData.GetReviewText());
        instance.Open();
    }
}
