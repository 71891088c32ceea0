using SDL;
using static SDL.SDL_EventType;

namespace Driftwood.Desktop;

public sealed unsafe partial class GameWindow
{
    private bool exposed;

    public bool CloseRequested { get; private set; }

    public bool Minimised { get; private set; }

    /// <summary>The window has come back from being minimised, and the game has not yet been told.</summary>
    public bool ResumePending { get; private set; }

    /// <summary>Whether part of the window was shown since the last call, so that its pixels must be drawn again.</summary>
    public bool TakeExposed()
    {
        bool exposed = this.exposed;
        this.exposed = false;
        return exposed;
    }

    /// <summary>Tells the game that the window is back, after the loop has drawn the picture it had.</summary>
    public void Resume(Runtime runtime)
    {
        ResumePending = false;
        runtime.SetInBackground(false);
    }

    /// <summary>Does what the window's close button does. May be called from any thread.</summary>
    public static void RequestClose()
    {
        var quit = new SDL_Event { type = (uint)SDL_EVENT_QUIT };
        SDL3.SDL_PushEvent(&quit);
    }

    /// <summary>Hands the game all that has happened. A finger arrives as the left mouse button.</summary>
    /// <param name="wait">How long to sleep until something happens, if nothing has; infinite for as long as it takes.</param>
    public void ReadEvents(Runtime runtime, TimeSpan wait)
    {
        SDL_Event e;
        bool any = wait == TimeSpan.Zero ? SDL3.SDL_PollEvent(&e)
            : SDL3.SDL_WaitEventTimeout(&e, wait == Timeout.InfiniteTimeSpan ? -1 : (int)wait.TotalMilliseconds);
        for (; any; any = SDL3.SDL_PollEvent(&e))
        {
            Handle(e, runtime);
        }
    }

    public void SetTextInput(Rect? field)
    {
        if (field is not { } area)
        {
            SDL3.SDL_StopTextInput(window);
            return;
        }

        var box = Rect.Between(surface.ToDevice(area.Min) / Density, surface.ToDevice(area.Max) / Density);
        var rect = new SDL_Rect { x = (int)box.X, y = (int)box.Y, w = (int)box.Width, h = (int)box.Height };
        SDL3.SDL_ClearComposition(window);
        SDL3.SDL_SetTextInputArea(window, &rect, 0);
        SDL3.SDL_StartTextInput(window);
    }

    /// <summary>The phone's keys that have gone down in this window and not yet come up.</summary>
    private readonly HashSet<SDL_Keycode> held = [];

    // The phone's keys count when they come up, so holding one does nothing more; editing keys repeat.
    private static Key? Translate(in SDL_KeyboardEvent e) => (e.key, (bool)e.down) switch
    {
        (SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK, false) => Key.Escape,
        (SDL_Keycode.SDLK_MENU or SDL_Keycode.SDLK_APPLICATION, false) => Key.Menu,
        (SDL_Keycode.SDLK_BACKSPACE, true) => Key.Backspace,
        (SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER, true) => Key.Enter,
        (SDL_Keycode.SDLK_TAB, true) => Key.Tab,
        (SDL_Keycode.SDLK_V, true) when (e.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 => Key.Paste,
        (SDL_Keycode.SDLK_INSERT, true) when (e.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0 => Key.Paste,
        _ => null,
    };

    private void Handle(in SDL_Event e, Runtime runtime)
    {
        InputQueue input = runtime.Input;
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                CloseRequested = true;
                break;
            case SDL_EVENT_WINDOW_MINIMIZED when !Minimised:
                Minimised = true;
                if (ResumePending)
                {
                    ResumePending = false;
                }
                else
                {
                    runtime.SetInBackground(true);
                }

                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED when Minimised:
                // The game hears of it from the loop, once the window has its picture back: its pause and focus
                // handlers and the commit of the preferences take some milliseconds, with the window empty meanwhile.
                Minimised = false;
                ResumePending = true;
                break;
            case SDL_EVENT_WINDOW_EXPOSED:
                exposed = true;
                break;
            case SDL_EVENT_MOUSE_MOTION:
                input.MovePointer(ToView(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.button == SDL3.SDL_BUTTON_LEFT:
                input.MovePointer(ToView(e.button.x, e.button.y));
                input.PressPointer();
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL3.SDL_BUTTON_LEFT:
                input.MovePointer(ToView(e.button.x, e.button.y));
                input.ReleasePointer();
                break;
            case SDL_EVENT_KEY_DOWN when e.key.key is SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK
                or SDL_Keycode.SDLK_MENU or SDL_Keycode.SDLK_APPLICATION:
                held.Add(e.key.key);
                break;
            case SDL_EVENT_KEY_UP when !held.Remove(e.key.key):
                // A key that comes up without having gone down in this window was pressed elsewhere: in the window
                // before, or as the system handed this one the focus. It asks nothing of this game.
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when Translate(e.key) is { } key:
                input.Strike(key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.Type(e.text.GetText() ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                input.Composition = e.edit.GetText() ?? "";
                break;
        }
    }

    private Vector2 ToView(float x, float y) => surface.ToView(new Vector2(x, y) * Density);
}
