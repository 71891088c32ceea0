namespace Driftwood.Game;

/// <summary>A page: it freezes the field, slides in over the modal film, and undoes both when it is closed.</summary>
public abstract class UIMenuContents : Updater, IModal
{
    public const float HideX = 30;

    private const float SlideResolution = 5;

    public Data data = null!;
    public TouchEvent b_close = null!;

    private bool closing;
    private int film_request;

    public virtual void Init()
    {
        data = DataHolder.Get();
        UI.SetFieldFrozen(true);
        UI.SetFilm(true, false);
        film_request = UI.instance.film_requests;
        b_close = Object.Button("b_close", OnClose);
        Vector2 place = Object.LocalPosition;
        StartRoutine(Utils.Move(Object, place with { X = HideX }, place, OnCompleted, SlideResolution));
    }

    public virtual void OnCompleted() => b_close.SetEnabled(true);

    public virtual void OnClose()
    {
        UI.SetFieldFrozen(false);
        Leave();
        StartRoutine(Object.SlideTo(HideX, OnHideCompleted, SlideResolution));
    }

    public virtual void OnHideCompleted()
    {
        Remove();
        UIMenu.Resume();
    }

    public virtual void Dismiss()
    {
        Leave();
        UI.SetFilm(false, false);
        Object.SetActive(false);
        Object.Destroy();
    }

    /// <summary>Makes a page under the screen root and sets it up.</summary>
    protected static T Create<T>(Template template)
        where T : UIMenuContents
    {
        Sound.PlaySe(Sound.SeType.Smoke_0);
        T page = template.Instantiate<T>(UI.instance.Object);
        page.Init();
        return page;
    }

    /// <summary>Closes from outside; a page that is gone or on its way out is left alone.</summary>
    protected static void Close(UIMenuContents? page)
    {
        if (page != null && !page.closing)
        {
            page.OnClose();
        }
    }

    /// <summary>The film goes with the page, unless something else has asked for it while the page slid out.</summary>
    protected void Remove()
    {
        if (UI.instance.film_requests == film_request)
        {
            UI.SetFilm(false, false);
        }

        Object.Destroy();
    }

    private void Leave()
    {
        closing = true;
        StopAllRoutines();
        b_close.SetEnabled(false);
        if (UIMenu.current_menu != UIMenu.Type.None)
        {
            UIMenu.current_menu = UIMenu.Type.Menu;
        }
    }
}
