namespace Driftwood.Game;

/// <summary>On a screen narrower than the design, zooms its camera out until the design's width fits.</summary>
public sealed class CameraAspectComponents2 : Behaviour
{
    public int MaxDesignHeight = 1136;
    public int MaxDesignWidth = 640;
    public float DesignRatioW = 9;
    public float DesignRatioH = 16;
    public float DefaultOrthographicSize = 5;

    protected override void OnCreate()
    {
        Camera camera = Object.Get<Camera>();
        camera.OrthographicSize = DefaultOrthographicSize;
        if ((float)Screen.Width / Screen.Height < DesignRatioW / DesignRatioH)
        {
            camera.BackgroundColor = new Color(0, 0, 0, 0.1f);
            camera.OrthographicSize = (float)Screen.Height / Screen.Width * MaxDesignWidth * 0.5f;
        }
    }
}
