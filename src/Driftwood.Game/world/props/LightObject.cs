/*
 * Finds the lamp's sprite, which the fades and SetData work on, and starts the lamp's animation if
 * one is assigned.
 */
namespace Driftwood.Game;

/// <summary>The light of a lamp.</summary>
public sealed partial class LightObject : Behaviour
{
    public Manager m = null!;
    public SpriteRenderer? renderer;
    public Animation? anim;

    public void Init(Manager m)
    {
        this.m = m;
        renderer = GetComponent<SpriteRenderer>();
        if (anim != null)
        {
            Utils.Play(anim, "props_lamp_0_move", 1, 0);
        }
    }
}
