/*
 * Builds timed motion out of the shared routines Delay, Move, MoveAlong and Resize, and adds
 * per-frame helpers and playback controls. The routine methods only create an iterator; nothing
 * moves until an owner runs it, for instance through RunCoroutine. IsExpireTimePassed and
 * MoveTowards instead advance by one step per call and report when they are done. The Animation
 * helpers all set speed through SetClipSpeed.
 */
namespace Driftwood.Game;

// Routines and animation helpers that the game does not call at present.
public static partial class Utils
{
    /// <summary>
    /// Delay calls its action unconditionally, so the lambda is what allows a null action here.
    /// </summary>
    public static IEnumerator<Wait> Resume(Action? action, float wait_for_seconds) =>
        Delay(wait_for_seconds, () => action?.Invoke());

    /// <summary>Moves along a curve that is pulled towards the relay point.</summary>
    public static IEnumerator<Wait> MoveArc(
        SceneObject t, Vector2 from, Vector2 to, Vector2 relay, Action? action,
        float resolution = 10, float per_max = 1)
    {
        return MoveAlong(t, Curve, to, action, resolution, per_max);

        // A quadratic curve that does not reach the relay: from (0, 0) over (1, 2) to (2, 0), the
        // halfway point is (1, 1).
        Vector2 Curve(float per) => Maths.Lerp(Maths.Lerp(from, relay, per), Maths.Lerp(relay, to, per), per);
    }

    /// <summary>Moves to and fro until it is stopped, resting at each end.</summary>
    public static IEnumerator<Wait> MoveCycle(
        SceneObject t, Vector2 p1, Vector2 p2, float resolution = 10, float interval = 0.1f)
    {
        // The loop has no exit of its own, so the caller must keep the handle to stop it.
        while (true)
        {
            yield return Wait.For(Move(t, p1, p2, null, resolution));
            yield return Wait.Seconds(interval);
            (p1, p2) = (p2, p1);
        }
    }

    public static IEnumerator<Wait> Scaling(
        SpriteRenderer sr, float from_x, float to_x, float interval, Action? callback = null)
    {
        // The size is read when the routine first runs, not when it is created; that height is
        // kept for the whole change.
        yield return Wait.For(Scaling(sr, sr.Size with { X = from_x }, sr.Size with { X = to_x }, interval, callback));
    }

    /// <summary>
    /// The fixed step of 0.1 makes ten waits, so an interval of 0.05 lasts about half a second.
    /// </summary>
    public static IEnumerator<Wait> Scaling(
        SpriteRenderer sr, Vector2 from, Vector2 to, float interval, Action? callback = null) =>
        Resize(size => sr.Size = size, from, to, interval, 0.1f, callback);

    /// <summary>Counts this frame's time; true, and starts over, when the expiry is reached.</summary>
    public static bool IsExpireTimePassed(float expire_time, ref float elapsed_time, float times_speed)
    {
        // A negative expiry never passes and leaves the elapsed time as it was.
        if (expire_time < 0)
        {
            return false;
        }

        float elapsed = elapsed_time + (Manager.DeltaTime() * times_speed);
        bool passed = elapsed >= expire_time;
        // The excess is dropped: with an expiry of 1, reaching 1.05 restarts at 0, not at 0.05.
        elapsed_time = passed ? 0 : elapsed;
        return passed;
    }

    public static bool MoveTowards(SceneObject t, Vector2 pos, float speed)
    {
        t.LocalPosition = Ceil3rd(Maths.MoveTowards(t.LocalPosition, pos, speed));
        t.LocalDepth = 0;
        // The position is rounded to hundredths and may never equal the target, so being within
        // 0.01 counts as arrival.
        return Vector2.Distance(t.LocalPosition, pos) <= 0.01f;
    }

    public static void Play(Animator self, string name, float speed, bool rebind = true) =>
        play(self, name, speed, 0, rebind);

    /// <summary>
    /// Negates the speed, and so starts at 1 by default where Play starts at 0.
    /// </summary>
    public static void Reverse(Animator self, string name, float speed, float start_frame = 1) =>
        play(self, name, -speed, start_frame);

    public static bool IsMoreRound(Animator animator) => animator.NormalizedTime >= 1 || animator.Speed == 0;

    public static bool IsReversePlaying(Animator animator) => animator.NormalizedTime > 0 && animator.Speed != 0;

    /// <summary>Holds the named clip, or else the default one, if it is the one that plays.</summary>
    public static void Pause(Animation self, string? clip_name = null) =>
        SetClipSpeed(self, clip_name ?? self.DefaultClip, 0);

    /// <summary>
    /// Lifts a Pause of the default clip; the position in the clip is not changed here.
    /// </summary>
    public static void Restart(Animation self, float speed = 1) => SetClipSpeed(self, self.DefaultClip, speed);

    public static void Sample(Animation anim, string name, float speed, float normalized_time)
    {
        anim.Sample(name, normalized_time);
        SetClipSpeed(anim, name, speed);
    }

    private static void SetClipSpeed(Animation anim, string? clip, float speed)
    {
        // The speed belongs to the whole Animation, so without this check a call for one clip
        // would alter another that is playing.
        if (clip is not null && anim.Current?.Name == clip)
        {
            anim.Speed = speed;
        }
    }
}
