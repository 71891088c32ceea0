/*
 * Fades a lamp's sprite between lightdown_alpha and lightup_alpha in timed steps. LightUp and
 * LightDown each hand an iterator to StartFade, which keeps the routine in lighting_routine, where
 * Shutdown stops it. Init must have set the renderer before SetData is called; the fades and
 * LightDownImmediate do nothing without one.
 */
namespace Driftwood.Game;

public sealed partial class LightObject
{
    private const float FadeStep = 0.1f;

    public float lightdown_alpha;
    public float lightup_alpha = 1;

    /// <summary>Makes the fades and the dimming do nothing.</summary>
    public bool disabled;
    public Routine? lighting_routine;

    private bool Dimmable => !disabled && renderer != null;

    private float Alpha
    {
        get => renderer!.Color.A;
        set => renderer!.Color = renderer.Color with { A = value };
    }

    public SpriteRenderer? GetRenderer() => renderer;

    public SpriteRenderer? GetSpriteRenderer() => renderer;

    public void SetData(Sprite sprite, Vector2 size, Color color, float lightdown_alpha, float lightup_alpha)
    {
        (renderer!.Sprite, renderer.Size, renderer.Color) = (sprite, size, color);
        (this.lightdown_alpha, this.lightup_alpha) = (lightdown_alpha, lightup_alpha);
    }

    public void Shutdown() => Utils.StopCoroutine(this, ref lighting_routine);

    public void LightUp() => StartFade(FadeIn());

    public void LightDown() => StartFade(FadeOut());

    public void LightDownImmediate()
    {
        if (Dimmable)
        {
            Alpha = lightdown_alpha;
            renderer!.Enabled = false;
        }
    }

    /// <summary>
    /// Hides by scaling to zero, so a fade and the sprite's own Enabled flag are left as they are.
    /// </summary>
    public void SetEnabled(bool enabled) => Object.LocalScale = enabled ? Vector2.One : Vector2.Zero;

    private void StartFade(IEnumerator<Wait> fade)
    {
        if (Dimmable)
        {
            // FadeOut ends with the sprite disabled, so it is enabled again before a new fade.
            renderer!.Enabled = true;
            lighting_routine = Utils.RunCoroutine(this, fade, lighting_routine);
        }
    }

    // The fades keep their own count: a lamp's flicker sets the opacity too, and would never let them end.
    private IEnumerator<Wait> FadeIn()
    {
        for (float alpha = Alpha; alpha < lightup_alpha;)
        {
            yield return Wait.Seconds(0.1f);
            // The cap ends the fade exactly on its target: from 0.75 to 1 the steps are 0.85,
            // 0.95, 1.
            Alpha = alpha = Math.Min(alpha + FadeStep, lightup_alpha);
        }
    }

    private IEnumerator<Wait> FadeOut()
    {
        for (float alpha = Alpha; alpha > lightdown_alpha;)
        {
            yield return Wait.Seconds(0.1f);
            Alpha = alpha = Math.Max(alpha - FadeStep, lightdown_alpha);
        }

        // Also reached at once when the opacity is already at or below lightdown_alpha.
        renderer!.Enabled = false;
    }
}
