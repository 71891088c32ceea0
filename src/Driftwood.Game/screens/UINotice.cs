namespace Driftwood.Game;

/// <summary>
/// Tells the player what became of the saved game: that it cannot be written, or that a damaged save was set aside,
/// and in which folder. Each thing is told once, when the field is free, and until the player has answered it.
/// </summary>
public sealed class UINotice : UIDialog
{
    /// <summary>Lines of a folder's path longer than this are broken after a separator.</summary>
    private const int PlaceLineLength = 40;

    public static UINotice? instance;

    /// <summary>The outages of the disk that the player has answered, and whether the damage was.</summary>
    private static int outages_told;
    private static bool damage_told;

    public CustomText text = null!;
    public CustomText place = null!;
    public Action? answered;

    /// <summary>Keeps watch for as long as the screen root lives; each field scene starts it again.</summary>
    public static void Watch() => UI.instance.StartRoutine(WatchSaves());

    public static bool IsActive() => instance != null;

    /// <summary>The folder's path broken into lines that fit the panel, then the named files.</summary>
    public static string Place(string folder, IEnumerable<string> files)
    {
        List<string> lines = [""];
        foreach (string part in PathParts(folder))
        {
            if (lines[^1].Length > 0 && lines[^1].Length + part.Length > PlaceLineLength)
            {
                lines.Add("");
            }

            lines[^1] += part;
        }

        return string.Join('\n', lines.Concat(files).Where(line => line.Length > 0));
    }

    /// <summary>The pieces of a path, each with the separator that ends it.</summary>
    private static IEnumerable<string> PathParts(string path)
    {
        int start = 0;
        for (int i = 0; i < path.Length; i++)
        {
            if (path[i] is '/' or '\\')
            {
                yield return path[start..(i + 1)];
                start = i + 1;
            }
        }

        yield return path[start..];
    }

    public override void OnOK()
    {
        Sound.PlaySe(Sound.SeType.Click_0);
        answered?.Invoke();
        Close();
    }

    public override void OnHideCompleted()
    {
        base.OnHideCompleted();
        UI.SetFieldFrozen(false);
    }

    private static IEnumerator<Wait> WatchSaves()
    {
        while (true)
        {
            // An outage that has ended by the time it could be told has cost nothing; it is not told.
            (int outages, bool failing) = Prefs.Health;
            if (!failing)
            {
                outages_told = outages;
            }

            if (instance == null && UI.IsFieldFree() && Next(outages) is { } next)
            {
                Show(next.Text, next.Place, next.Answered);
            }

            yield return Wait.NextFrame;
        }
    }

    private static (string Text, string Place, Action Answered)? Next(int outages)
    {
        string folder = Application.DataFolder;
        if (!damage_told && Prefs.Damage is { } damage)
        {
            string text = damage.FromPrevious ? TextData.GetSaveRecoveredText() : TextData.GetSaveLostText();
            return (text, Place(folder, damage.KeptFiles), DamageAnswered);
        }

        if (outages == outages_told)
        {
            return null;
        }

        string failed = Prefs.AnythingSaved ? TextData.GetSaveFailedText() : TextData.GetSaveFailedFirstText();
        return (failed, Place(folder, []), Answer(outages));
    }

    private static void DamageAnswered()
    {
        damage_told = true;
        Prefs.DamageTold();
    }

    // Made apart from Next, which runs every frame: a lambda there that captured the count would cost an
    // allocation on each call, whether or not there was anything to tell.
    private static Action Answer(int outages) => () => outages_told = outages;

    public static void Show(string message, string folder, Action? answered = null)
    {
        UI.SetFieldFrozen(true);
        instance = Create<UINotice>(Resources.Load<Template>(ScreenTemplates.NoticePath)!);
        instance.text = instance.Object.Text("text");
        instance.text.SetText(message);
        instance.place = instance.Object.Text("place/text");
        instance.place.SetText(folder);
        instance.answered = answered;
        Sound.PlaySe(Sound.SeType.Jump_0);
        instance.Open();
    }
}
