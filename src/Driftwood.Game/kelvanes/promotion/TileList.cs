namespace com.tarnik.kelvanes;

/// <summary>
/// Stacks the tiles that have a picture under the top of its object's mask, and scrolls them when dragged.
/// </summary>
public sealed class TileList : Behaviour, IDragHandler
{
    private const float Gap = 25;

    public SceneObject contents = null!;

    /// <summary>How far the list has been moved up, in the tiles' units.</summary>
    private float scroll;

    public void OnDrag(Vector2 movement) => scroll += movement.Y / contents.WorldScale.Y;

    protected override void OnLateUpdate()
    {
        float window = Object.Get<SpriteMask>().Sprite!.Size.Y / contents.LocalScale.Y;
        scroll = Math.Clamp(scroll, 0, Math.Max(0, Stack(0) - window));
        Stack(scroll);
    }

    /// <summary>Places the tiles downward from a height, and answers how much room they take.</summary>
    private float Stack(float top)
    {
        float used = 0;
        for (int i = 0; i < contents.Children.Count; i++)
        {
            if (contents.Children[i] is { Active: true } tile)
            {
                float height = tile.Get<RawImage>().Size.Y;
                tile.LocalPosition = new Vector2(0, top - used - (height / 2));
                used += height + Gap;
            }
        }

        return used - Gap;
    }
}
