/*
 * Shows a particle system under a parent at a given sorting order. ShowObject builds it and
 * subscribes OnStopped, which runs any callback and then cleans up. Meanwhile OnUpdate can tie the
 * order to a sprite, and destruction from elsewhere goes through the same clean-up.
 */
namespace Driftwood.Game;

/// <summary>A particle effect. With a callback it goes when its particles stop; without one it stays.</summary>
public sealed class EffectObject : Sorted
{
    public ParticleSystem ps = null!;
    public Action? finished_cb;

    /// <summary>A sprite that the particles keep just behind.</summary>
    public SpriteRenderer? sort_refer;

    public enum eObject
    {
        Paper,
        Glitter,
        FallRock,
        Max,
    }

    public static EffectObject ShowObject(SceneObject parent, eObject kind, int order, Action? finished)
    {
        EffectObject effect = PrefabAsset.GetEffectParticle(kind).Instantiate<EffectObject>(parent);
        effect.ps = effect.Object.Get<ParticleSystem>();
        effect.ps.Stopped.Add(effect.OnStopped);
        effect.SetOrderInLayerForParticle(order);
        effect.finished_cb = finished;
        return effect;
    }

    /// <summary>
    /// Does nothing when Alive() gives null, which matters because CleanUp also runs from
    /// OnDestroy.
    /// </summary>
    public void SetLoop(bool loop) => ps.Alive()?.Loop = loop;

    public void SetRateOverTime(int rate) => ps.Rate = rate;

    public void SetOrderInLayerForParticle(int order) => ps.SortingOrder = order;

    protected override void OnUpdate()
    {
        if (sort_refer != null)
        {
            // Replaces the order given to ShowObject on each update: a sprite at 12 puts the
            // particles at 11.
            SetOrderInLayerForParticle(sort_refer.SortingOrder - 1);
        }
    }

    protected override void OnDestroy() => CleanUp();

    private void OnStopped()
    {
        if (finished_cb is not null)
        {
            // Runs before the clean-up destroys the object.
            finished_cb();
            CleanUp();
        }
    }

    private void CleanUp()
    {
        sort_refer = null;
        SetLoop(false);
        Object.LocalScale = Vector2.One;
        Object.Destroy();
    }
}
