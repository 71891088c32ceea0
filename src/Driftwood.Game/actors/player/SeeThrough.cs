namespace Driftwood.Game;

/// <summary>
/// Keeps the castaway's faint copy on his body's picture, once his clips have moved it this frame. It lives on the
/// copy's own object, so that the figure's frame hooks stay those of every other figure.
/// </summary>
public sealed class SeeThrough : Updater
{
    private const float Alpha = 0.4f;

    public SpriteRenderer body = null!;
    public SpriteRenderer copy = null!;

    public override void _LateUpdate()
    {
        copy.Object.LocalPosition = body.Object.LocalPosition;
        (copy.Sprite, copy.FlipX, copy.FlipY) = (body.Sprite, body.FlipX, body.FlipY);
        copy.Enabled = body.Enabled && body.Object.ActiveInScene;
        copy.Color = body.Color with { A = body.Color.A * Alpha };
    }
}
