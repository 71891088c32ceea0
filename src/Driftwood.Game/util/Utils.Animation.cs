namespace Driftwood.Game;

// Starting, stopping and asking about clips. A start frame is a fraction of the clip.
public static partial class Utils
{
    /// <summary>Does nothing on an inactive object.</summary>
    public static void play(Animator self, string name, float speed, float start_frame, bool rebind = true)
    {
        if (!self.Object.ActiveInScene)
        {
            return;
        }

        if (rebind)
        {
            self.Rebind();
        }

        self.Enabled = true;
        self.Speed = speed;
        self.Play(name, start_frame);
    }

    public static void Play(Animator self, string name, float speed, float start_frame, bool rebind = true) =>
        play(self, name, speed, start_frame, rebind);

    public static void Stop(Animator self) => self.Speed = 0;

    public static void Restart(Animator self) => self.Speed = 1;

    public static bool IsPlaying(Animator animator) =>
        (animator.IsLooping || animator.NormalizedTime < 1) && animator.Speed != 0;

    /// <summary>Makes the clip the default one and plays it; false when there is no such clip.</summary>
    public static bool Play(Animation anim, string name, float speed, float normalized_time)
    {
        anim.DefaultClip = name;
        return anim.Play(name, speed, normalized_time);
    }
}
