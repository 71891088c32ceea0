namespace Driftwood.Engine;

/// <summary>The simpler animation: plays one clip at a speed of its own, and stops at its end.</summary>
public sealed class Animation : ClipPlayer
{
    public string? DefaultClip { get; set; }

    /// <summary>The speed of the current clip; at 0 it holds its pose.</summary>
    public float Speed { get; set; } = 1;

    public bool IsPlaying { get; private set; }

    /// <summary>Starts the clip and takes its pose at once; false when there is no such clip.</summary>
    public bool Play(string clip, float speed = 1, float normalizedTime = 0)
    {
        if (!Sample(clip, normalizedTime))
        {
            return false;
        }

        (Speed, IsPlaying) = (speed, true);
        return true;
    }

    /// <summary>Takes a pose without playing.</summary>
    public bool Sample(string clip, float normalizedTime)
    {
        if (!Runtime.Current.Content.Clips.TryGetValue(clip, out Clip? found))
        {
            return false;
        }

        IsPlaying = false;
        Begin(found, normalizedTime);
        return true;
    }

    internal override void OnAnimate()
    {
        if (IsPlaying)
        {
            Advance(Speed);
            IsPlaying &= Current!.Loop || Speed == 0 || (Speed > 0 ? NormalizedTime < 1 : NormalizedTime > 0);
        }
    }
}
