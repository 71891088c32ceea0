using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Driftwood.Tools;

/// <summary>What the game is measured against: the same library in the same window, with no game.</summary>
internal static unsafe class BareLoop
{
    /// <summary>Opens the window, draws one sprite, says so, and stays until its input is closed.</summary>
    public static int OpenAndWait()
    {
        GameWindow.ConnectToDisplay();
        using var window = new GameWindow();
        FrameTime(window, sprites: 1, area: 1, frames: 1);
        Console.WriteLine("open");
        Console.ReadLine();
        return 0;
    }

    /// <summary>The median milliseconds of a frame of so many blended sprites, which cover that many view pixels.</summary>
    public static double FrameTime(GameWindow window, int sprites, int area, int frames = 300)
    {
        SDL_Renderer* renderer = window.Renderer;
        int width, height;
        SDL_GetRenderOutputSize(renderer, &width, &height);
        int side = (int)Math.Round(Math.Sqrt(area / (double)sprites));
        int drawnSide = side * SdlSurface.LargestZoom(width, height);
        SDL_Texture* texture = SDL_CreateTexture(
            renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, side, side);
        fixed (uint* pixels = Enumerable.Range(0, side * side).Select(i => 0xff3a8f4a + (uint)(i % 64)).ToArray())
        {
            SDL_UpdateTexture(texture, null, (nint)pixels, side * sizeof(uint));
        }

        SDL_SetTextureScaleMode(texture, SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
        SDL_SetTextureBlendMode(texture, SDL_BlendMode.SDL_BLENDMODE_BLEND);
        var times = new Samples();
        for (int frame = 0; frame < frames; frame++)
        {
            long start = Stopwatch.GetTimestamp();
            SDL_RenderClear(renderer);
            for (int i = 0; i < sprites; i++)
            {
                var target = new SDL_FRect
                {
                    x = ((i * 97) + frame) % (width - drawnSide),
                    y = (i * 151) % (height - drawnSide),
                    w = drawnSide,
                    h = drawnSide,
                };
                SDL_RenderTexture(renderer, texture, null, &target);
            }

            SDL_RenderPresent(renderer);
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        SDL_DestroyTexture(texture);
        return times.Median;
    }

    /// <summary>Lets frames take as long as they take, and no longer.</summary>
    public static void TurnVsyncOff(GameWindow window) => SDL_SetRenderVSync(window.Renderer, 0);
}
