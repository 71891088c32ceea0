namespace Driftwood.Game;

// What a prop shows in each state, and its place in the depth order.
public abstract partial class Props
{
    public const string SuffixEnable = "_enable";
    public const string SuffixDisable = "_disable";

    private const float PrepareAlpha = 0.5f;
    private const int PartsMax = 10;

    public Animator? animator;
    public List<SpriteRenderer> renderers = [];
    public List<SpriteRenderer> shadows = [];
    public List<SpriteRenderer> lights = [];

    /// <summary>The sparks over a lit lamp.</summary>
    public ParticleSystem? particle;
    public int order_offset;
    public Effect? effect;
    public int back_order;
    public int front_order;
    public string prefix = "";

    /// <summary>It lies flat on the ground and is not sorted by depth.</summary>
    public bool fix_order;

    /// <summary>
    /// The "far" child: the prop drawn as part of the scenery, without outline or shadow, for as long as there is no
    /// way to it. Only props that can stand out of reach have one. Its own children show with it, in front of it, for
    /// what still catches the eye from afar, as something that shines.
    /// </summary>
    public SpriteRenderer? far_look;

    /// <summary>The pictures among the children of <see cref="far_look"/>.</summary>
    public List<SpriteRenderer> far_parts = [];

    /// <summary>No working spot of it can be walked to from where the castaway is.</summary>
    public bool out_of_reach;

    private bool sorted;

    /// <summary>What the names of a type's clips begin with.</summary>
    public static string GetClipPrefix(Type type) =>
        "props_" + Utils.CorrectStr((type == Type.UnderGroundRock ? Type.Rock_1 : type).ToString());

    /// <summary>Shows the prop and sorts it by depth, or neither.</summary>
    public void SetEnabled(bool enabled)
    {
        if (enabled && !sorted)
        {
            SortedManager.Add(region, ground, this);
        }
        else if (sorted && !enabled)
        {
            SortedManager.Remove(region, ground, this);
        }

        sorted = enabled;
        SetVisibility(enabled ? state.state : State.NotExist);
    }

    public void SetVisibility(State state)
    {
        bool visible = state != State.NotExist;
        bool far = out_of_reach && state == State.Exist && far_look != null;
        float alpha = state == State.Prepare ? PrepareAlpha : visible ? 1 : 0;
        foreach (SpriteRenderer renderer in renderers)
        {
            renderer.Enabled = visible && !far;
            renderer.Color = renderer.Color with { A = alpha };
        }

        shadows.ForEach(shadow => shadow.Enabled = visible && !far);
        far_look?.Enabled = far;
        far_parts.ForEach(part => part.Object.SetActive(far));

        lights.ForEach(light => light.Enabled = state == State.Exist);
        Object.Find("plan").Alive()?.SetActive(state == State.Prepare);
        if (visible && lights.Count > 0 && particle == null)
        {
            particle = PrefabAsset.GetSpark().Instantiate<ParticleSystem>(Object);
        }

        if (type == Type.Fog_0)
        {
            Object.SetActive(visible);
        }
    }

    /// <summary>Answers the last order used. One is left free on either side of the sprites, for the cursor.</summary>
    public override int SetSortingOrder(int order)
    {
        back_order = order;
        int far_order = order;
        far_look?.SortingOrder = ++far_order;
        foreach (SpriteRenderer part in far_parts)
        {
            part.SortingOrder = ++far_order;
        }

        foreach (SpriteRenderer renderer in renderers)
        {
            renderer.SortingOrder = ++order;
        }

        order = Math.Max(order, far_order);

        // Of two touch areas that overlap, the lower prop's is hit.
        touch?.Object.LocalDepth = (0.01f * MathF.Abs(Object.LocalPosition.Y)) - 1;
        front_order = ++order;
        for (int i = 0; i < lights.Count && lights[i] != null; i++)
        {
            lights[i].SortingOrder = ++order;
        }

        if (particle != null)
        {
            particle.SortingOrder = ++order;
        }

        SetEffectOrder();
        OrderSelector();
        return order;
    }

    public void SetSprite(int index, Sprite? sprite) => renderers[index].Sprite = sprite;

    /// <summary>Draws it as scenery while it is out of reach, and as something to work once the way is open.</summary>
    public void SetOutOfReach(bool far)
    {
        if (far_look != null && far != out_of_reach)
        {
            out_of_reach = far;
            SetVisibility(state.state);
        }
    }

    public void SetSmoke(State state)
    {
        // These stairs are put in place at every visit once the doctor is beaten, but only appeared once.
        if (type == Type.Stair && id == Labo.WayDownId && DataHolder.Get().property.IsHuntFirstBoss())
        {
            return;
        }

        if (PropsData.SmokeOffset[(int)state] is { } offsets && offsets.TryGetValue((int)type, out Vector2 offset))
        {
            SceneObject smoke = ShowEffect(Effect.Type.Smoke, offset);
            if (region == Data.Region.Popup)
            {
                Utils.SetLayer(smoke, Layer.Popup);
            }
        }
    }

    /// <summary>Starts the idle loop at a random point, so that neighbours do not move in step.</summary>
    public void StableAction(State state)
    {
        if (state == State.Exist)
        {
            Play($"_{id}", 1, Rng.Range(0f, 1f));
        }
    }

    public void Play(string suffix, float speed, float normalized_time)
    {
        if (animator != null)
        {
            Utils.Play(animator, prefix + suffix, speed, normalized_time);
        }
    }

    /// <summary>Creates an effect beside the prop. It belongs to the scene root, and so outlives the prop.</summary>
    protected SceneObject ShowEffect(Effect.Type kind, Vector2 offset)
    {
        SceneObject shown = PrefabAsset.GetEffect(kind).Instantiate(Manager.instance.Object);
        shown.LocalPosition = Object.LocalPosition + offset;
        return shown;
    }

    private void SetEffectOrder()
    {
        if (effect != null)
        {
            effect.SetSortingOrder(effect.order == Effect.Order.Back ? back_order : front_order);
        }
    }

    private void CollectLook()
    {
        animator = GetComponent<Animator>();
        int layer = type == Type.Arrow || fix_order ? Layer.SL_Ground
            : type == Type.Fog_0 ? Layer.SL_Front
            : Layer.SL_Default;
        renderers = CollectParts("sr_", layer);
        for (int i = 0; i < renderers.Count; i++)
        {
            renderers[i].SortingOrder = order_offset + i;
        }

        shadows = CollectParts("shadow_", Layer.SL_Default);
        far_look = Object.Find("far")?.GetComponent<SpriteRenderer>();
        far_look?.SortingLayer = layer;
        far_look?.SortingOrder = order_offset;
        far_parts = [.. far_look?.Object.Children.Select(part => part.GetComponent<SpriteRenderer>()).OfType<SpriteRenderer>() ?? []];
        far_parts.ForEach(part => part.SortingLayer = layer);

        lights = CollectParts("light_", Layer.SL_Front);
        lights.ForEach(initLight);
    }

    private void initLight(SpriteRenderer light) => light.Object.Get<LightObject>().Init(m);

    private List<SpriteRenderer> CollectParts(string name, int sortingLayer)
    {
        List<SpriteRenderer> parts = [];
        while (parts.Count < PartsMax && Object.Find(name + parts.Count)?.GetComponent<SpriteRenderer>() is { } part)
        {
            (part.SortingLayer, part.SortingOrder) = (sortingLayer, 0);
            parts.Add(part);
        }

        return parts;
    }
}
