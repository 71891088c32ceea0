/*
 * Captures one property of an object, writes track values over it and can put the captured value
 * back. The components are looked up once, at construction, so one added later is not seen.
 * Remember has to run before Restore, which otherwise writes zeros or a null sprite.
 */
namespace Driftwood.Engine;

/// <summary>A track tied to the object it moves, with the value it found there.</summary>
internal sealed class TrackBinding(Track track, SceneObject target)
{
    private readonly Renderer? renderer = target.GetComponent<Renderer>();
    private readonly SpriteRenderer? sprite = target.GetComponent<SpriteRenderer>();
    private readonly CanvasGroup? group = target.GetComponent<CanvasGroup>();
    private TrackValue found;

    /// <summary>
    /// Alpha is looked for in the same order as in Write, group first and then renderer, so that
    /// Restore puts it back where Pose changed it. The last arm serves Flip.
    /// </summary>
    public void Remember() => found = track.Property switch
    {
        TrackProperty.Sprite => new TrackValue(default, sprite?.Sprite),
        TrackProperty.Position => TrackValue.Of(target.LocalPosition),
        TrackProperty.Scale => TrackValue.Of(target.LocalScale),
        TrackProperty.Size => TrackValue.Of(sprite?.Size ?? default),
        TrackProperty.Color => TrackValue.Of(renderer?.Color ?? default),
        TrackProperty.Alpha => TrackValue.Of(group?.Alpha ?? renderer?.Color.A ?? 1),
        TrackProperty.Active => TrackValue.Of(target.Active),
        _ => TrackValue.Of(sprite?.FlipX ?? false),
    };

    public void Restore() => Write(found);

    public void Pose(float time) => Write(track.At(time));

    private void Write(TrackValue value)
    {
        switch (track.Property)
        {
            case TrackProperty.Sprite: sprite?.Sprite = value.Sprite; break;
            case TrackProperty.Position: target.LocalPosition = value.Pair; break;
            case TrackProperty.Scale: target.LocalScale = value.Pair; break;
            case TrackProperty.Size: sprite?.Size = value.Pair; break;
            case TrackProperty.Color: renderer?.Color = value.Color; break;
            case TrackProperty.Alpha when group is not null: group.Alpha = value.Numbers.X; break;
            // Changes only the opacity and keeps red, green and blue. Without a renderer the right
            // side is not evaluated.
            case TrackProperty.Alpha: renderer?.Color = renderer.Color with { A = value.Numbers.X }; break;
            case TrackProperty.Active: target.SetActive(value.Flag); break;
            case TrackProperty.Flip: sprite?.FlipX = value.Flag; break;
        }
    }
}
