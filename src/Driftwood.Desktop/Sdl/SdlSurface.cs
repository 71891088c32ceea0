/*
 * Draws premultiplied frames and pictures with SDL textures at a whole-number zoom, centred in the
 * renderer's output. Draw sets the zoom, the corner and the frame number, then hands this surface
 * to the compositor, whose calls to DrawPlane and DrawImage rely on them. Plane textures are
 * reused in the order in which a frame asks for them, while picture textures are kept by image
 * until a frame goes by without them. DrawOffscreen takes the same path through a software
 * renderer that writes into an image.
 */
using SDL;
using static SDL.SDL3;

namespace Driftwood.Desktop;

/// <summary>Draws frames through a renderer: the window's, or one that fills a picture in memory.</summary>
public sealed unsafe class SdlSurface(SDL_Renderer* renderer) : ISurface
{
    /// <summary>
    /// A packed format: alpha is the top byte of each uint and blue the lowest.
    /// </summary>
    private const SDL_PixelFormat Format = SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;

    // One texture for each plane of a frame, so that none is rewritten while a draw of it is still queued.
    private readonly List<nint> planes = [];
    /// <summary>
    /// Pixels are uploaded once, when the entry is made, so a later change to an image does not
    /// show while its entry lasts.
    /// </summary>
    private readonly Dictionary<Image, (nint Texture, long LastUsed)> pictures = [];
    private int planesUsed;
    private long frame;
    private Vector2 corner;

    public int Zoom { get; private set; } = 1;

    /// <summary>
    /// Whole screens that fit both ways: room for 2.9 across and 2.1 down gives 2. Room for less
    /// than one still gives 1, and the edges are cut off.
    /// </summary>
    public static int LargestZoom(int width, int height) =>
        Math.Max(1, Math.Min(width / Screen.Width, height / Screen.Height));

    public static Image DrawOffscreen(Compositor compositor, int zoom)
    {
        // An exact multiple of the screen, so Draw arrives at the same zoom and a corner of (0,
        // 0).
        var picture = new Image(Screen.Width * zoom, Screen.Height * zoom);
        // The SDL surface draws straight into these pixels, so they stay pinned until it is
        // destroyed.
        fixed (uint* pixels = picture.Pixels)
        {
            SDL_Surface* target = Wrap(picture, pixels);
            SDL_Renderer* software = SDL_CreateSoftwareRenderer(target);
            new SdlSurface(software).Draw(compositor);
            // Draws are only queued, so they must be carried out before the renderer goes.
            // Destroying it also frees the textures that the temporary SdlSurface made.
            SDL_FlushRenderer(software);
            SDL_DestroyRenderer(software);
            SDL_DestroySurface(target);
        }

        return picture;
    }

    /// <summary>
    /// Makes beforehand what the first frame would otherwise wait for: a plane, and the renderer's ways of drawing it
    /// opaque and blended. Nothing is shown, for a frame starts by clearing.
    /// </summary>
    public void Prepare()
    {
        var texture = (SDL_Texture*)Plane(0);
        SDL_SetTextureScaleMode(texture, SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
        SDL_BlendMode[] modes = [SDL_BlendMode.SDL_BLENDMODE_NONE, SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED];
        foreach (SDL_BlendMode mode in modes)
        {
            SDL_SetTextureBlendMode(texture, mode);
            SDL_RenderTexture(renderer, texture, null, null);
        }

        // Without the flush the draws would stay queued, and their cost would still fall on the
        // first frame.
        SDL_FlushRenderer(renderer);
    }

    /// <summary>From device pixels, y downward, to the view's, y upward.</summary>
    public Vector2 ToView(Vector2 device) =>
        new((device.X + 0.5f - corner.X) / Zoom, Screen.Height - ((device.Y + 0.5f - corner.Y) / Zoom));

    /// <summary>
    /// Leaves out the half pixel by which ToView aims at a pixel's centre: at zoom 2 and corner (0,
    /// 0), view x 10 gives device x 20, which ToView reads as 10.25.
    /// </summary>
    public Vector2 ToDevice(Vector2 view) => corner + (new Vector2(view.X, Screen.Height - view.Y) * Zoom);

    public void Draw(Compositor compositor)
    {
        int width, height;
        SDL_GetRenderOutputSize(renderer, &width, &height);
        Zoom = LargestZoom(width, height);
        // Integer division keeps the corner on a whole pixel: of 5 spare pixels, 2 go to the left
        // and 3 to the right.
        corner = new Vector2((width - (Screen.Width * Zoom)) / 2, (height - (Screen.Height * Zoom)) / 2);
        (planesUsed, frame) = (0, frame + 1);

        SDL_SetRenderDrawColor(renderer, 0, 0, 0, 255);
        SDL_RenderClear(renderer);
        compositor.Draw(this);
        // Has to follow the compositor, whose draws mark the pictures that are still in use.
        ForgetUnusedPictures();
    }

    public void DrawPlane(ReadOnlySpan<uint> plane, PixelBox area, bool opaque)
    {
        var texture = (SDL_Texture*)Plane(planesUsed++);
        var changed = new SDL_Rect { x = area.Left, y = area.Top, w = area.Width, h = area.Height };
        // Starts at the area's top left pixel within the full-screen plane. The pitch remains a
        // whole screen row, to step over the pixels outside the area.
        fixed (uint* first = &plane[(area.Top * Screen.Width) + area.Left])
        {
            SDL_UpdateTexture(texture, &changed, (nint)first, Screen.Width * sizeof(uint));
        }

        // Only the area is drawn, for the rest of a reused texture may hold pixels of an earlier
        // plane.
        var source = new SDL_FRect { x = area.Left, y = area.Top, w = area.Width, h = area.Height };
        SDL_FRect target = Magnify(new Rect(area.Left, area.Top, area.Width, area.Height));
        SDL_SetTextureScaleMode(texture, SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
        SDL_SetTextureBlendMode(texture, opaque ? SDL_BlendMode.SDL_BLENDMODE_NONE : SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED);
        SDL_RenderTexture(renderer, texture, &source, &target);
    }

    public void DrawImage(Image image, Rect area, float alpha, PixelBox clip)
    {
        SDL_Texture* texture = pictures.TryGetValue(image, out var known) ? (SDL_Texture*)known.Texture : Upload(image);
        pictures[image] = ((nint)texture, frame);

        SDL_FRect target = Magnify(area);
        SDL_FRect inside = Magnify(new Rect(clip.Left, clip.Top, clip.Width, clip.Height));
        var scissors = new SDL_Rect { x = (int)inside.x, y = (int)inside.y, w = (int)inside.w, h = (int)inside.h };
        // Premultiplied colour must fade along with alpha: at 0.5, a red of 200 counts as 100.
        SDL_SetTextureColorModFloat(texture, alpha, alpha, alpha);
        SDL_SetTextureAlphaModFloat(texture, alpha);
        SDL_SetRenderClipRect(renderer, &scissors);
        SDL_RenderTexture(renderer, texture, null, &target);
        // The clip would otherwise stay on the renderer and cut later draws.
        SDL_SetRenderClipRect(renderer, null);
    }

    internal static SDL_Surface* Wrap(Image image, uint* pixels) =>
        SDL_CreateSurfaceFrom(image.Width, image.Height, Format, (nint)pixels, image.Width * sizeof(uint));

    private SDL_FRect Magnify(Rect area) => new()
    {
        x = MathF.Round(corner.X + (area.X * Zoom)),
        y = MathF.Round(corner.Y + (area.Y * Zoom)),
        w = MathF.Round(area.Width * Zoom),
        h = MathF.Round(area.Height * Zoom),
    };

    private nint Plane(int index)
    {
        // Grows by one at most, which is enough because DrawPlane counts up from 0 in each frame.
        if (index == planes.Count)
        {
            planes.Add((nint)CreateTexture(Screen.Width, Screen.Height, SDL_TextureAccess.SDL_TEXTUREACCESS_STREAMING));
        }

        return planes[index];
    }

    private SDL_Texture* CreateTexture(int width, int height, SDL_TextureAccess access) =>
        SDL_CreateTexture(renderer, Format, access, width, height);

    private SDL_Texture* Upload(Image image)
    {
        SDL_Texture* texture = CreateTexture(image.Width, image.Height, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC);
        SDL_SetTextureBlendMode(texture, SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED);
        fixed (uint* pixels = image.Pixels)
        {
            SDL_UpdateTexture(texture, null, (nint)pixels, image.Width * sizeof(uint));
        }

        return texture;
    }

    private void ForgetUnusedPictures()
    {
        foreach ((Image image, (nint texture, long lastUsed)) in pictures)
        {
            if (lastUsed != frame)
            {
                SDL_DestroyTexture((SDL_Texture*)texture);
                // Removing an entry does not invalidate a Dictionary's enumerator, so the loop can
                // go on.
                pictures.Remove(image);
            }
        }
    }
}
