namespace Driftwood.Game;

/// <summary>Follows the player's death. Its one button returns the coins lost and starts again from the base.</summary>
public sealed class UIGameOver : UIDialog
{
    public static UIGameOver instance = null!;

    /// <summary>Coins lost when the player last died, and still owed back.</summary>
    public static int penalties_coin;

    public CustomText text = null!;
    public Action? callback;

    public static void SetPenalties()
    {
        Data.Property property = DataHolder.Get().property;
        penalties_coin = property.coin / 2;
        property.DelCoin(penalties_coin);
    }

    public static void Show(Action? callback = null)
    {
        instance = Create<UIGameOver>(Resources.Load<Template>(ScreenTemplates.GameOverPath)!);
        instance.text = instance.Object.Text("text");
        instance.text.SetText(TextData.GetGameOverRestartText());
        instance.callback = callback;
        Sound.PlaySe(Sound.SeType.Jump_0);
        instance.Open(film: false);
    }

    public override void OnOK()
    {
        touch_ok.SetEnabled(false);
        b_ok.SetAlpha(0.4f);
        Sound.PlaySe(Sound.SeType.Click_1);
        data.property.AddCoin(penalties_coin);
        data.Save();
        penalties_coin = 0;
        UI.instance.StartRoutine(Restart());
    }

    /// <summary>It is the only way on from a death, so it stays.</summary>
    public override void Dismiss()
    {
    }

    private IEnumerator<Wait> Restart()
    {
        // A counter that met one of its limits on the way can come to rest on another number than the saved one.
        while (UICoin.GetCurrentCoin() != data.property.coin && UICoin.instance.update_coin)
        {
            yield return Wait.Seconds(0.1f);
        }

        yield return Wait.Seconds(1);
        UI.Reload(Loading.SceneOf(data.property.area), Loading.BootScene);
    }
}
