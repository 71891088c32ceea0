namespace Driftwood.Game;

/// <summary>
/// The screen root: parent of every screen, owner of the two films, and host of routines that outlive one.
/// </summary>
public sealed partial class UI : Updater
{
    public const float FilmAlpha = 0.5f;

    public static readonly Color GameOverFilm = new(0.9f, 0, 0, 0.4f);
    public static readonly Color BlackFilm = new(0.2f, 0.2f, 0.2f);

    public static UI instance = null!;

    public Manager m = null!;

    /// <summary>Dims the field behind a dialog.</summary>
    public SpriteRenderer film = null!;

    /// <summary>How often the film was asked for; by it a screen can tell that another has taken it over.</summary>
    public int film_requests;

    /// <summary>Covers everything, for the fade-in and the endings.</summary>
    public SpriteRenderer front_film = null!;

    public CustomText opening_text_en = null!;
    public CustomText opening_text = null!;

    /// <summary>From the boss's last fall until the next scene.</summary>
    private bool ending;

    public static void Init()
    {
        SceneObject root = Scenes.Find("UI")!;
        instance = root.Get<UI>();
        instance.m = Manager.instance;
        instance.film = root.Get<SpriteRenderer>("film");
        instance.front_film = root.Get<SpriteRenderer>("front_film");
        instance.front_film.Object.SetActive(false);

        UIHeart.Init(root.Child("heart"));
        UICoin.Init(root.Child("coin"));
        UIMenu.Init(root.Child("menu"));
        UIReward.Init(root.Child("reward"));
        if (DataHolder.Get().property.area == Data.Area.UnderGround)
        {
            UITimer.Init(root.Child("battle_timer"));
        }

        SetFilm(false, false);
        UINotice.Watch();
        instance.opening_text_en = root.Text("front_film/text_en");
        instance.opening_text = root.Text("front_film/text");
    }

    /// <summary>Fades the scene in, after the opening words in a new game, and then runs the action.</summary>
    public static void Post(Action run)
    {
        bool opening = DataHolder.Get().property.opening == Data.On;
        if (opening)
        {
            instance.opening_text.SetText(TextData.GetOpening());
            ScreenTemplates.Storm.Instantiate(instance.front_film.Object);
            instance.StartRoutine(instance.FadeOpeningText(prepare: 1, from: 0, to: TextAlpha, hold: 3));
        }
        else
        {
            instance.opening_text.Object.SetActive(false);
            instance.opening_text_en.Object.SetActive(false);
        }

        SpriteRenderer front = instance.front_film;
        front.Object.SetActive(true);
        front.Color = BlackFilm;
        run += () => front.Object.SetActive(false);
        After(opening ? 5 : 0, () => instance.StartRoutine(Utils.Fade(front, 1, 0, run)));
    }

    /// <summary>Runs an action later, unless the scene has changed by then.</summary>
    public static void After(float seconds, Action action) => instance.StartRoutine(Utils.Delay(seconds, action));

    public static void SetFilm(bool enabled, bool fade)
    {
        SpriteRenderer film = instance.film;
        instance.film_requests += enabled ? 1 : 0;
        if (!fade)
        {
            film.Object.SetActive(enabled);
            film.SetAlpha(FilmAlpha);
        }
        else if (enabled)
        {
            film.Object.SetActive(true);
            instance.StartRoutine(Utils.Fade(film, 0, FilmAlpha));
        }
        else
        {
            instance.StartRoutine(Utils.Fade(film, FilmAlpha, 0, () => film.Object.SetActive(false)));
        }
    }

    public static void SetGameOverFilm(Action? callback)
    {
        DismissAll();
        instance.StartRoutine(instance.DarkenFilm(callback));
    }

    public static bool IsFrontFilmActive() => instance.front_film.Object.Active;

    /// <summary>Whether the player is in charge: no screen, work or story scene holds the field.</summary>
    public static bool IsFieldFree() =>
        !instance.film.Object.Active && instance.m.touch_m.mode.Contains(TouchManager.eMode.ITEM);

    /// <summary>
    /// Whether a dialog is up, with the button that puts it away unanswered: its cancel button, or the shop's close.
    /// None for a dialog that can only be acknowledged.
    /// </summary>
    public static bool IsDialogUp(out TouchEvent? cancel)
    {
        List<UIDialog> dialogs = [];
        Utils.SetList(instance.Object, dialogs);
        bool up;
        (up, cancel) = dialogs.Count > 0 ? (true, dialogs[^1].touch_cancel)
            : UIReward.instance.contents.Active ? (true, UIReward.instance.touch_cancel)
            : UICash.instance.Alive() is { } shop ? (true, shop.b_close)
            : (false, (TouchEvent?)null);
        return up;
    }

    /// <summary>
    /// Whether a film or an ending holds the screen: the fade-in, the opening, a picture story, a page or dialog, the
    /// game over, or an ending from its first moment on.
    /// </summary>
    public static bool IsShowing() => instance.ending || IsFrontFilmActive() || instance.film.Object.Active;

    /// <summary>Stops or restarts everything that a modal screen keeps still.</summary>
    public static void SetFieldFrozen(bool frozen)
    {
        if (frozen)
        {
            UIMenu.DisabledAll();
            Manager.SetModeUIEvent(false);
        }
        else
        {
            UIMenu.EnabledAll();
            Manager.SetModeAll();
        }

        Map.SetEnabled(!frozen);
        Manager.SetChEnabled(!frozen);
    }

    /// <summary>
    /// Takes down every dialog and page when the game moves on without the player's answer. Closing one in the usual
    /// way would hand control back to a player who is dead by then.
    /// </summary>
    public static void DismissAll()
    {
        List<IModal> screens = [];
        Utils.SetList(instance.Object, screens);
        screens.ForEach(screen => screen.Dismiss());
    }

    /// <summary>The drift always takes a second, whatever the resolution.</summary>
    public static void SetBottleAnimation(SceneObject t, Vector2 from, Vector2 to, Action? action, float resolution) =>
        instance.StartRoutine(Utils.Move(t, from, to, action, 100));

    private IEnumerator<Wait> DarkenFilm(Action? callback)
    {
        const int steps = 50;
        film.Object.SetActive(true);
        film.Color = GameOverFilm;
        yield return Wait.Seconds(2);
        for (int i = 0; i <= steps; i++)
        {
            film.Color = Utils.Lerp(GameOverFilm, BlackFilm, (float)i / steps);
            yield return Wait.Seconds(0.01f);
        }

        film.Color = BlackFilm;
        ScreenTemplates.Night.Instantiate(film.Object);
        callback?.Invoke();
    }
}
