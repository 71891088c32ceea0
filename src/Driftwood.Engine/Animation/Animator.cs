namespace Driftwood.Engine;

/// <summary>State-machine animation: each clip is a state, which lasts until another is played.</summary>
public sealed class Animator : ClipPlayer
{
    /// <summary>Limits the states to one kind's clips. Without one, every clip is a state.</summary>
    public AnimatorController? Controller { get; set; }

    /// <summary>Multiplies the speed of every state: 0 holds the pose, a negative value plays backwards.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>The state that is entered whenever the object becomes active.</summary>
    public (string Clip, float NormalizedTime)? Entry { get; set; }

    /// <summary>By bool parameter, the state that is entered when it is set.</summary>
    public Dictionary<string, string> Transitions => field ??= [];

    public bool IsLooping => Current?.Loop == true;

    /// <summary>Enters the state and takes its pose at once. A state that there is no clip for is ignored.</summary>
    public void Play(string state, float normalizedTime = 0)
    {
        if (Controller?.Has(state) != false && Runtime.Current.Content.Clips.TryGetValue(state, out Clip? clip))
        {
            Begin(clip, normalizedTime);
        }
    }

    /// <summary>Leaves the current state and puts back what it changed.</summary>
    public void Rebind() => Begin(null, 0);

    public void SetBool(string parameter, bool value)
    {
        if (value && Transitions.TryGetValue(parameter, out string? state))
        {
            Play(state);
        }
    }

    internal override void OnAnimate() => Advance(Speed);

    protected override void OnActivate()
    {
        if (Entry is { } entry)
        {
            Play(entry.Clip, entry.NormalizedTime);
        }
    }
}
