/*
 * Builds a frame between Begin and End. Sprites are blended into the shared plane array at once,
 * while pictures wait in a list. Flush sends the plane first and the waiting pictures after it,
 * which is why a sprite that has to cover a picture forces a flush before it is blended. Light
 * sprites go into a second array that later sprites read, so a light reaches only what is drawn
 * after it.
 */
namespace Driftwood.Engine;

/// <summary>
/// Paints sprites into a plane of art pixels, which gives every host the same picture and the scene a light of its own
/// at each pixel. Text and pictures are finer than the plane, so they go to the surface between planes: a new plane
/// begins whenever a sprite has to cover one of them.
/// </summary>
internal sealed class Painter
{
    private const uint White = 0xffffffff;

    private readonly uint[] plane = new uint[Screen.Width * Screen.Height];
    private readonly uint[] light = new uint[Screen.Width * Screen.Height];
    private readonly int[] columns = new int[Screen.Width];
    private readonly List<Overlay> overlays = [];
    private ISurface surface = null!;
    /// <summary>
    /// Bounds what the current plane holds; only this box is sent to the surface and cleared
    /// afterwards.
    /// </summary>
    private PixelBox painted;
    /// <summary>
    /// The first plane starts filled with solid colour, so it can be sent as opaque; later ones
    /// start transparent.
    /// </summary>
    private bool firstPlane;
    private bool dark;

    public int Zoom => surface.Zoom;

    public int SpriteCount { get; private set; }

    public int SpriteArea { get; private set; }

    public void Begin(ISurface target, Color ambient, Camera? main)
    {
        (surface, painted, firstPlane, SpriteCount, SpriteArea) = (target, PixelBox.View, true, 0, 0);
        // The whole view turns black first, so that what the camera's area leaves out is still
        // solid.
        Fill(PixelBox.View, Color.Black.ToPixel());
        if (main is not null)
        {
            Fill(PixelBox.Snap(main.ScreenArea).Intersect(PixelBox.View), (main.BackgroundColor with { A = 1 }).ToPixel());
        }

        uint ambientPixel = (ambient with { A = 1 }).ToPixel();
        dark = ambientPixel != White;
        if (dark)
        {
            Array.Fill(light, ambientPixel);
        }
    }

    public void End() => Flush();

    public void DrawSprite(Renderer by, Sprite sprite, Vector2 size, in Placement place, Color color)
    {
        // The unclipped box stays the base for sampling, so clipping cuts a sprite without
        // shifting or rescaling it.
        var whole = PixelBox.Snap(place.Snapped().ToScreen(sprite.BoundsAt(size)));
        PixelBox box = whole.Intersect(place.Clip).Intersect(PixelBox.View);
        uint tint = (color with { A = color.A * place.Alpha }).ToPixel();
        bool isLight = by is SpriteRenderer { IsLight: true };
        // Under white ambient light a lamp has nothing to add, since light is capped at white.
        if (box.IsEmpty || tint == 0 || (isLight && !dark))
        {
            return;
        }

        if (!isLight)
        {
            Cover(box);
        }

        SpriteCount++;
        SpriteArea += box.Width * box.Height;

        Image image = by.MaterialIfAny?.Apply(sprite.Image) ?? sprite.Image;
        // A floor of 1 outweighs whatever the light array holds. That matters when the scene is
        // not dark, because Begin then leaves old values in the array.
        float glow = dark && place.Lit ? Math.Max(by.Glow, by.MaterialIfAny?.Shader.LeastLight ?? 0) : 1;
        uint leastLight = new Color(glow, glow, glow).ToPixel();
        SliceBorder border = sprite.Border;
        var across = new Axis(whole.Width, size.X, image.Width, border.Left, border.Right, place.Scale.X < 0);
        var down = new Axis(whole.Height, size.Y, image.Height, border.Top, border.Bottom, place.Scale.Y < 0);
        Span<int> map = columns.AsSpan(0, box.Width);
        // The columns are the same for each row, so they are worked out once per sprite.
        for (int x = 0; x < map.Length; x++)
        {
            map[x] = across.Source(box.Left + x - whole.Left);
        }

        for (int y = box.Top; y < box.Bottom; y++)
        {
            ReadOnlySpan<uint> source = image.Pixels.AsSpan(down.Source(y - whole.Top) * image.Width, image.Width);
            int start = (y * Screen.Width) + box.Left;
            if (isLight)
            {
                Pixels.AddRow(light.AsSpan(start, map.Length), source, map, tint);
            }
            else if (tint == White && leastLight == White)
            {
                Pixels.BlendRow(plane.AsSpan(start, map.Length), source, map);
            }
            else
            {
                Pixels.BlendRow(plane.AsSpan(start, map.Length), source, map, tint, light.AsSpan(start), leastLight);
            }
        }
    }

    /// <summary>Draws a picture at the device's resolution over a rectangle of the screen.</summary>
    public void DrawImage(Image image, Rect screen, float alpha, PixelBox clip)
    {
        // Flips y to run downward: on a view 200 high, a rectangle at Y 30 with height 20 lands at
        // Y 150.
        Rect area = screen with { Y = Screen.Height - screen.Max.Y };
        // Rounds outward so that a partly touched pixel counts as covered: 2.5 to 6.2 becomes 2 to
        // 7.
        var covered = new PixelBox((int)area.X, (int)area.Y, (int)area.Max.X + 1, (int)area.Max.Y + 1);
        if (alpha > 0 && area is { Width: > 0, Height: > 0 } && !covered.Intersect(clip).IsEmpty)
        {
            overlays.Add(new Overlay(image, area, alpha, clip, covered));
        }
    }

    private void Cover(PixelBox box)
    {
        foreach (Overlay overlay in overlays)
        {
            if (!overlay.Covered.Intersect(box).IsEmpty)
            {
                // Flush still needs the plane and its box, so both are reset only after it.
                // Clearing to 0 lets the earlier picture show through wherever the new plane stays
                // empty.
                Flush();
                Fill(painted, 0);
                painted = default;
                break;
            }
        }

        painted = painted.Union(box);
    }

    private void Flush()
    {
        if (!painted.IsEmpty)
        {
            surface.DrawPlane(plane, painted, opaque: firstPlane);
        }

        firstPlane = false;
        foreach (Overlay overlay in overlays)
        {
            surface.DrawImage(overlay.Image, overlay.Area, overlay.Alpha, overlay.Clip);
        }

        overlays.Clear();
    }

    private void Fill(PixelBox box, uint pixel)
    {
        // Intersect can yield a box with negative width but positive height; the emptiness test
        // keeps that width from reaching AsSpan.
        for (int y = box.Top; y < box.Bottom && !box.IsEmpty; y++)
        {
            plane.AsSpan((y * Screen.Width) + box.Left, box.Width).Fill(pixel);
        }
    }

    private readonly record struct Overlay(Image Image, Rect Area, float Alpha, PixelBox Clip, PixelBox Covered);

    /// <summary>Along one axis, which pixel of a sprite shows where, given scaling, mirroring and slicing.</summary>
    private readonly record struct Axis(int OnScreen, float Size, int Natural, int Head, int Tail, bool Mirrored)
    {
        private readonly int drawn = Math.Max(1, (int)(Size + 0.5f));

        public int Source(int offset)
        {
            int at = Mirrored ? OnScreen - 1 - offset : offset;
            // Samples at pixel centres: 3 art pixels over 6 on screen give 0, 0, 1, 1, 2, 2.
            at = drawn == OnScreen ? at : ((2 * at) + 1) * drawn / (2 * OnScreen);
            if (drawn == Natural)
            {
                return at;
            }

            // When there is no room for both edges they share what there is.
            int head = Head + Tail > drawn ? drawn * Head / (Head + Tail) : Head;
            // With edges of 4 and 4 in a drawn length of 6, the head gets 6 * 4 / 8 = 3 and the
            // tail the other 3.
            int tail = Math.Min(Tail, drawn - head);
            // The edges map one to one and the middle repeats. For 16 pixels with edges of 4 drawn
            // at 24, position 2 reads 2, 13 reads 4 + 9 % 8 = 5, and 22 reads 16 - 2 = 14.
            return at < head ? at
                : at >= drawn - tail ? Natural - (drawn - at)
                : Head + ((at - head) % (Natural - Head - Tail));
        }
    }
}
