namespace Driftwood.Game;

/// <summary>
/// Draws over an enemy's body, frame by frame, the thing its kind carries and may drop: a jelly glinting inside a
/// slime, a jar of it on a skeleton's hip. The body is hue-turned for each kind; the thing keeps the colours of its
/// icon, so that the beast and the price that asks for the thing are tied at a glance. Each body frame has its own
/// picture of the thing, named after the frame; a frame with none, as the puff of a death, shows nothing.
/// </summary>
public sealed class Carried : Updater
{
    private static readonly Dictionary<(string, string), Sprite?> Frames = [];

    public SpriteRenderer body = null!;
    public SpriteRenderer mark = null!;

    /// <summary>The end of the names of the kind's pictures of what it carries, or null if it carries nothing to see.</summary>
    public string? kind;

    /// <summary>
    /// The first of the kind's drops that its look has pictures of. A beast already made of what it drops, as a
    /// skeleton of bone, has none for it.
    /// </summary>
    public static string? Shown(Enemy.Parameter kind)
    {
        string prefix = Enemy.GetPrefix(kind.attr) + "_idle_0";
        return kind.drop_items?
            .Select(drop => drop.item.type)
            .Where(item => item != Data.Item.Type.None)
            .Select(Suffix)
            .FirstOrDefault(suffix => Resources.FindSprite(prefix + suffix) is not null);
    }

    public override void _LateUpdate()
    {
        Sprite? picture = kind is null || body.Sprite is not { } frame ? null : Picture(frame.Name, kind);
        mark.Sprite = picture;
        mark.Object.LocalPosition = body.Object.LocalPosition;
        mark.Enabled = picture is not null && body.Enabled && body.Object.ActiveInScene;
        mark.Color = body.Color;
    }

    private static string Suffix(Data.Item.Type item) => "_with_" + Utils.CorrectStr(item.ToString());

    private static Sprite? Picture(string frame, string kind)
    {
        if (!Frames.TryGetValue((frame, kind), out Sprite? picture))
        {
            Frames[(frame, kind)] = picture = Resources.FindSprite(frame + kind);
        }

        return picture;
    }
}
