/*
 * Shows a burst of reward icons that then fly to a character. Show creates the burst from its
 * prefab, places and mirrors it, and sets the character before Init chooses the icons and starts
 * the clip. The clip calls Finished, which sends the icons off or, without a living target, clears
 * everything away. Dispose ends both routes.
 */
namespace Driftwood.Game;

/// <summary>
/// Item icons that burst out of a spot and fly to whoever gets them. It only shows; its caller counts.
/// </summary>
public sealed class ScatteredItem : Behaviour
{
    public SpriteRenderer[] renderers = null!;
    public Animation anim = null!;
    public int count;
    public Character? ch;

    public static void Show(Data.Item.Type item, int count, Vector2 position, Character ch, Data.Region region)
    {
        ScatteredItem burst = PrefabAsset.GetScatteredItem().Instantiate<ScatteredItem>(Manager.instance.Object);
        burst.Object.LocalPosition = position;
        burst.Object.LocalScale = new Vector2(ch.dir == Utils.Dir.Left ? -1 : 1, 1);
        burst.ch = ch;
        burst.Init(item, count, region);
    }

    public void Init(Data.Item.Type item, int count, Data.Region region)
    {
        // The field is capped at the renderers there are: a count of 5 with 3 renderers shows 3.
        // Later loops index by it.
        this.count = Math.Min(count, renderers.Length);
        anim = Object.Get<Animation>();
        Utils.Play(anim, anim.DefaultClip!, 1, 0);
        for (int i = 0; i < renderers.Length; i++)
        {
            renderers[i].Sprite = SpriteAsset.GetUIItem(item);
            renderers[i].Enabled = i < count;
        }

        Utils.SetLayer(Object, region == Data.Region.Field ? Layer.Main : Layer.Popup);
    }

    /// <summary>Called by the clip when the icons have scattered.</summary>
    public void Finished()
    {
        // With no icons there would be no first move to carry Dispose, so a count of zero ends
        // here too.
        if (GetTarget() is not { } target || count <= 0)
        {
            Dispose();
            return;
        }

        for (int i = 0; i < count; i++)
        {
            SceneObject icon = renderers[i].Object;
            // Once moved out of the burst, the icons no longer go with it, which is why Dispose
            // destroys them one by one.
            icon.SetParent(Manager.instance.Object);
            Vector2 hands = target.LocalPosition + new Vector2(0, 10);
            // Only the first icon carries Dispose, which removes the whole set, so the cleanup
            // runs once.
            StartRoutine(Utils.Move(icon, icon.LocalPosition, hands, i == 0 ? Dispose : null, 10, 1));
        }

        Sound.PlaySe(Sound.SeType.Flying_0);
    }

    public SceneObject? GetTarget() => ch != null && ch.state != Character.State.Death ? ch.Object : null;

    public void Dispose()
    {
        for (int i = 0; i < count; i++)
        {
            renderers[i].Object.Destroy();
        }

        Object.Destroy();
    }
}
