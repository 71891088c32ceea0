using SDL;
using static SDL.SDL3;

namespace Driftwood.Desktop;

/// <summary>The native window. It shows the view at a whole zoom, between black bars where its shape differs.</summary>
public sealed unsafe partial class GameWindow : IDisposable
{
    public const string Title = "Driftwood";

    // Room for a title bar, in the display's own units.
    private const int TitleBarHeight = 30;

    private readonly SDL_Window* window;
    private readonly SdlSurface surface;

    /// <summary>Opens the window, after <see cref="ConnectToDisplay"/>.</summary>
    public GameWindow()
    {
        const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        window = SDL_CreateWindow(Title, Screen.Width, Screen.Height, Flags);
        Renderer = window is null ? null : SDL_CreateRenderer(window, (byte*)null);
        if (Renderer is null)
        {
            throw new NoDisplayException(SDL_GetError());
        }

        SetVSync(true);
        surface = new SdlSurface(Renderer);
        FitToDisplay();
        SDL_ShowWindow(window);
    }

    public static string Clipboard => SDL_GetClipboardText() ?? "";

    public SDL_Renderer* Renderer { get; }

    private float Density => SDL_GetWindowPixelDensity(window) is > 0 and float density ? density : 1;

    /// <exception cref="NoDisplayException">There is nowhere to open a window.</exception>
    public static void ConnectToDisplay()
    {
        SDL_SetAppMetadata(Title, typeof(GameWindow).Assembly.GetName().Version?.ToString(3), "driftwood");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // Under a window manager that grabs clicks, the extension reports a quick one twice, and the second tap on a
        // prop cancels the first.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is null or "")
        {
            // There can be no Wayland without it, and looking for one would print a complaint.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new NoDisplayException(SDL_GetError());
        }

        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            throw new NoDisplayException("no window system is running");
        }
    }

    public static Locale SystemLocale()
    {
        int count;
        SDL_Locale** locales = SDL_GetPreferredLocales(&count);
        string name = count > 0
            ? $"{PtrToStringUTF8(locales[0]->language)}-{PtrToStringUTF8(locales[0]->country)}".TrimEnd('-')
            : "en";
        SDL_free(locales);
        return new Locale(name);
    }

    public static bool OpenUrl(string url) => SDL_OpenURL(url);

    public static void Sleep(TimeSpan time) => SDL_DelayNS((ulong)time.TotalNanoseconds);

    /// <summary>A message box of its own, for when there is no window.</summary>
    public static void ShowNotice(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION, Title, message, null);

    public void ShowAlert(string title, string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION, title, message, window);

    public void SetIcon(Image icon, int zoom)
    {
        fixed (uint* pixels = icon.Pixels)
        {
            SDL_Surface* small = SdlSurface.Wrap(icon, pixels);
            SDL_Surface* large = SDL_ScaleSurface(
                small, icon.Width * zoom, icon.Height * zoom, SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
            SDL_SetWindowIcon(window, large);
            SDL_DestroySurface(large);
            SDL_DestroySurface(small);
        }
    }

    /// <summary>The window's pixels to one pixel of the view, across.</summary>
    public int Zoom => surface.Zoom;

    public void Show(Compositor compositor)
    {
        Draw(compositor);
        Present();
    }

    /// <summary>Makes ready beforehand what the first frame needs, without showing anything.</summary>
    public void PrepareDrawing() => surface.Prepare();

    /// <summary>Composes a frame and hands it to the renderer, without waiting for the display.</summary>
    public void Draw(Compositor compositor) => surface.Draw(compositor);

    /// <summary>Puts the frame on the screen, waiting for the display's refresh where it is synchronised.</summary>
    public void Present() => SDL_RenderPresent(Renderer);

    /// <summary>Whether <see cref="Present"/> waits for the display's refresh.</summary>
    public void SetVSync(bool on) => SDL_SetRenderVSync(Renderer, on ? 1 : 0);

    public void Dispose()
    {
        SDL_DestroyRenderer(Renderer);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    /// <summary>Takes the largest whole multiple of the view, in the display's true pixels, that fits.</summary>
    private void FitToDisplay()
    {
        SDL_Rect room;
        int zoom = SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(window), &room)
            ? SdlSurface.LargestZoom((int)(room.w * Density), (int)((room.h - TitleBarHeight) * Density))
            : 2;
        SDL_SetWindowMinimumSize(window, Units(Screen.Width), Units(Screen.Height));
        SDL_SetWindowSize(window, Units(Screen.Width * zoom), Units(Screen.Height * zoom));
        SDL_SetWindowPosition(window, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);

        int Units(int pixels) => (int)MathF.Ceiling(pixels / Density);
    }
}
