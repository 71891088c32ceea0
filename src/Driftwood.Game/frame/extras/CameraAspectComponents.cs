namespace Driftwood.Game;

/// <summary>
/// Narrows its camera's viewport to a design aspect, then removes itself. The engine keeps the bars around it black.
/// </summary>
public sealed class CameraAspectComponents : Behaviour
{
    public float _sizeH = 1136;
    public float _sizeW = 640;

    protected override void OnCreate()
    {
        float design = _sizeH / _sizeW;
        float screen = (float)Screen.Height / Screen.Width;
        if (design != screen)
        {
            Vector2 size = design > screen ? new Vector2(screen / design, 1) : new Vector2(1, design / screen);
            Vector2 corner = Utils.Ceil3rd((Vector2.One - size) * 0.5f);
            size = Utils.Ceil3rd(size);
            Object.Get<Camera>().Viewport = new Rect(corner.X, corner.Y, size.X, size.Y);
        }

        Destroy();
    }
}
