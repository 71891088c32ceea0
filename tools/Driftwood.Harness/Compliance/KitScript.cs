using com.tarnik.qxaddiction;

namespace Driftwood.Harness;

/// <summary>What a player does with the age-compliance kit's dialogs, by taps and typing.</summary>
public static class KitScript
{
    private const double FadeSeconds = 0.3;

    /// <summary>Runs until the game has logged in, the server has answered and whatever follows has faded in.</summary>
    public static void AwaitLogin(this HeadlessHost host)
    {
        host.RunUntil(() => AntiAddictionKit.isinitialized, 5);
        host.AwaitKit();
    }

    /// <summary>Lets the requests end and the dialogs settle.</summary>
    public static void AwaitKit(this HeadlessHost host)
    {
        // A minor's registration is followed by a login.
        host.AwaitHttp();
        host.AwaitHttp();
        host.Run(FadeSeconds);
    }

    /// <summary>Taps the topmost text on the overlay that reads so.</summary>
    public static void Choose(this HeadlessHost host, string label)
    {
        host.Tap(OverlayTexts().Last(text => text.Text == label).Object);
        host.AwaitKit();
    }

    /// <summary>Types into both fields of the open form, in place of what they held.</summary>
    public static void FillIn(this HeadlessHost host, string name, string number)
    {
        RealNameDialog form = RealNameDialog.Current!;
        Enter(form.et_name, name);
        Enter(form.et_identify, number);

        void Enter(InputField field, string text)
        {
            host.Tap(field.Object);
            for (int left = field.Text.Length; left > 0; left--)
            {
                host.Strike(Key.Backspace);
            }

            host.Type(text);
        }
    }

    public static void Submit(this HeadlessHost host, Citizen person)
    {
        host.FillIn(person.Name, person.Number);
        host.Choose("提交认证");
    }

    /// <summary>From the start of a game without a user, through the prompt and the form.</summary>
    public static void Register(this HeadlessHost host, Citizen person)
    {
        host.AwaitLogin();
        host.Choose("开始实名认证");
        host.Submit(person);
    }

    /// <summary>The texts that the overlay shows, from back to front.</summary>
    public static IEnumerable<TextMesh> OverlayTexts() => Scenes.FindAll<TextMesh>().Where(text =>
        text.Object.GetComponentInParents<AAKRoot>() is not null
        && text.Object.GetComponentInParents<CanvasGroup>() is not { Alpha: 0 });
}
