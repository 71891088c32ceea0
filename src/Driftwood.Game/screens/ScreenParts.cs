namespace Driftwood.Game;

/// <summary>The small steps that all screens take with the parts of their layouts.</summary>
internal static class ScreenParts
{
    private const float PopInterval = 0.01f;

    /// <summary>The sprites named by the prefix and 0, 1, 2 and so on.</summary>
    public static SpriteRenderer[] Sprites(this SceneObject root, string prefix, int count) =>
        [.. Enumerable.Range(0, count).Select(i => root.Get<SpriteRenderer>(prefix + i))];

    /// <summary>Binds a button, which takes no taps until it is enabled.</summary>
    public static TouchEvent Button(this SceneObject root, string path, Action tapped)
    {
        TouchEvent touch = root.Get<TouchEvent>(path);
        touch.ClickUp.Add(tapped);
        touch.SetEnabled(false);
        return touch;
    }

    public static CustomText Text(this SceneObject root, string path)
    {
        CustomText text = root.Get<CustomText>(path);
        text.Init();
        return text;
    }

    public static void SetAlpha(this SpriteRenderer sprite, float alpha) =>
        sprite.Color = Utils.Alpha(sprite.Color, alpha);

    /// <summary>Picks one of the arrangements that a clip holds.</summary>
    public static void Pose(this Animation anim, string clip, float time) => Utils.Play(anim, clip, 0, time);

    /// <summary>The child that is named after an enum member.</summary>
    public static string ChildName(this Enum member) => member.ToString().ToLowerInvariant();

    public static IEnumerator<Wait> PopIn(this SceneObject obj, Action done) =>
        Utils.Scaling(obj, 0, 1, PopInterval, 0.1f, done);

    public static IEnumerator<Wait> PopOut(this SceneObject obj, Action done) =>
        Utils.Scaling(obj, 1, 0, PopInterval, 0.1f, done);

    /// <summary>Moves the object sideways to a local x.</summary>
    public static IEnumerator<Wait> SlideTo(this SceneObject obj, float x, Action? done, float resolution = 10) =>
        Utils.Move(obj, obj.LocalPosition, obj.LocalPosition with { X = x }, done, resolution);
}
