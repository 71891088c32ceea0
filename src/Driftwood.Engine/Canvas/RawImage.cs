namespace Driftwood.Engine;

/// <summary>A picture from outside the game's art, centred on its object and drawn at the window's resolution.</summary>
public sealed class RawImage : Renderer
{
    public Image? Image { get; set; }

    public Vector2 Size { get; set; }

    internal override void Paint(Painter painter, in Placement place)
    {
        if (Image is not null)
        {
            painter.DrawImage(Image, place.ToScreen(Rect.Between(-Size / 2, Size / 2)), Color.A * place.Alpha, place.Clip);
        }
    }
}
