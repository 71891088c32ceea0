namespace Driftwood.Engine;

/// <summary>An orthographic view of some layers, centred on its object.</summary>
public sealed class Camera : Component
{
    /// <summary>The active camera that is drawn first.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (Camera camera in Runtime.Current.Graph.Cameras)
            {
                if (camera.ActiveAndEnabled && (main is null || camera.Order < main.Order))
                {
                    main = camera;
                }
            }

            return main;
        }
    }

    public int LayerMask { get; set; } = ~0;

    /// <summary>Cameras are drawn from the least order to the greatest.</summary>
    public int Order { get; set; }

    /// <summary>Whether what it shows takes the scene's light. A camera for screens does not.</summary>
    public bool Lit { get; set; } = true;

    /// <summary>Half the height of what it shows, in world units.</summary>
    public float OrthographicSize { get; set; } = Screen.Height / 2f;

    /// <summary>Its part of the screen, in fractions.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>What the main camera's viewport is cleared to. Around it the screen is black.</summary>
    public Color BackgroundColor { get; set; } = Color.Black;

    internal Rect ScreenArea => Rect.Between(Viewport.Min * Screen.Size, Viewport.Max * Screen.Size);

    internal float PixelsPerUnit => ScreenArea.Height / (2 * OrthographicSize);

    public Vector2 ScreenToWorld(Vector2 point) => Object.Position + ((point - ScreenArea.Center) / PixelsPerUnit);

    public Vector2 WorldToScreen(Vector2 point) => ScreenArea.Center + ((point - Object.Position) * PixelsPerUnit);

    internal override void Attach(SceneObject owner)
    {
        base.Attach(owner);
        Runtime.Current.Graph.Cameras.Add(this);
    }

    public override void DestroyNow()
    {
        Runtime.Current.Graph.Cameras.Remove(this);
        base.DestroyNow();
    }
}
