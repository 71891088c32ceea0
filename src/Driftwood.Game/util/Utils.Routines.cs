namespace Driftwood.Game;

// Ready-made timed routines. Where a routine takes a resolution and no interval, it lasts that many hundredths of a
// second.
public static partial class Utils
{
    private static Wait Step => Wait.Seconds(0.01f);

    public static IEnumerator<Wait> Delay(float sec, Action action)
    {
        yield return Wait.Seconds(sec);
        action();
    }

    /// <param name="per_max">How much of the way to go. Only the whole way ends exactly on the target.</param>
    public static IEnumerator<Wait> Move(
        SceneObject t, Vector2 from, Vector2 to, Action? action = null, float resolution = 10, float per_max = 1) =>
        MoveAlong(t, per => Maths.Lerp(from, to, per), to, action, resolution, per_max);

    public static IEnumerator<Wait> Scaling(
        SceneObject t, float from, float to, float interval, float resolution = 0.1f, Action? callback = null) =>
        Scaling(t, new Vector2(from), new Vector2(to), interval, resolution, callback);

    /// <param name="resolution">The share of the way that each interval covers.</param>
    public static IEnumerator<Wait> Scaling(
        SceneObject t, Vector2 from, Vector2 to, float interval, float resolution = 0.1f, Action? callback = null) =>
        Resize(scale => t.LocalScale = scale, from, to, interval, resolution, callback);

    public static IEnumerator<Wait> Shake(SceneObject t, float initial_x, int count = 1, Action? callback = null)
    {
        for (int i = 0; i < 4 * count; i++)
        {
            SetLocalPositionX(t, initial_x + (i % 2 == 0 ? 1 : -1));
            yield return Wait.Seconds(0.05f);
        }

        SetLocalPositionX(t, initial_x);
        callback?.Invoke();
    }

    /// <summary>Changes the alpha in a fixed number of steps, one a frame.</summary>
    public static IEnumerator<Wait> Fade(
        SpriteRenderer sr, float from, float to, Action? action = null, float resolution = 10)
    {
        for (int i = 0; i < resolution; i++)
        {
            sr.Color = Alpha(sr.Color, Maths.Lerp(from, to, i / resolution));
            yield return Step;
        }

        sr.Color = Alpha(sr.Color, to);
        action?.Invoke();
    }

    public static IEnumerator<Wait> TransitionAlpha(
        SpriteRenderer sr, float from, float to, Action? action = null, float resolution = 10)
    {
        for (float per = 0; per <= 1; per += MyMono.DeltaTime() / resolution)
        {
            sr.Color = Alpha(sr.Color, Maths.Lerp(from, to, per));
            yield return Step;
        }

        sr.Color = Alpha(sr.Color, to);
        action?.Invoke();
    }

    /// <summary>Replaces the routine of a slot: stops the old one and answers the handle of the new.</summary>
    public static Routine RunCoroutine(Behaviour owner, IEnumerator<Wait> routine, Routine? handle)
    {
        owner.StopRoutine(handle);
        return owner.StartRoutine(routine);
    }

    public static void StopCoroutine(Behaviour owner, ref Routine? handle) =>
        handle = StopCoroutineLegacy(owner, handle);

    /// <summary>Stops the routine and answers null, for the caller to store in its slot.</summary>
    public static Routine? StopCoroutineLegacy(Behaviour owner, Routine? handle)
    {
        owner.StopRoutine(handle);
        return null;
    }

    private static IEnumerator<Wait> MoveAlong(
        SceneObject t, Func<float, Vector2> path, Vector2 end, Action? action, float resolution, float per_max)
    {
        for (float per = 0; per <= per_max; per += MyMono.DeltaTime() / resolution)
        {
            SetPosition(t, path(per));
            yield return Step;
        }

        if (per_max >= 1)
        {
            SetPosition(t, end);
        }

        action?.Invoke();
    }

    private static IEnumerator<Wait> Resize(
        Action<Vector2> apply, Vector2 from, Vector2 to, float interval, float resolution, Action? callback)
    {
        apply(from);
        for (float per = 0; per < 1; per += resolution)
        {
            yield return Wait.Seconds(interval);
            apply(Maths.Lerp(from, to, per));
        }

        apply(to);
        callback?.Invoke();
    }
}
