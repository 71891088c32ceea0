namespace Driftwood.Engine;

/// <summary>What both kinds of animation share: one current clip, its pose and its events.</summary>
public abstract class ClipPlayer : Behaviour
{
    // A clip of 0.5 s ends on its thirtieth frame, although thirty sixtieths add up to a little less.
    private const double Tolerance = 1e-5;

    private readonly Dictionary<Clip, TrackBinding[]> bound = [];
    private TrackBinding[] bindings = [];
    private double time;
    private int starts;

    public Clip? Current { get; private set; }

    /// <summary>Passes made through the current clip; it goes on rising past 1.</summary>
    public float NormalizedTime => Current is null ? 0 : (float)(time / Current.Length);

    /// <summary>Whether it goes on while the game's time stands still.</summary>
    public bool UnscaledTime { get; set; }

    private protected void Begin(Clip? clip, float normalizedTime)
    {
        foreach (TrackBinding binding in bindings)
        {
            binding.Restore();
        }

        starts++;
        Current = clip;
        time = (double)normalizedTime * (clip?.Length ?? 0);
        bindings = clip is null ? [] : Bind(clip);
        foreach (TrackBinding binding in bindings)
        {
            binding.Remember();
        }

        Pose();
    }

    private protected void Advance(float speed)
    {
        float step = speed * (UnscaledTime ? Time.UnscaledDelta : Time.Delta);
        if (Current is not { } clip || step == 0)
        {
            return;
        }

        double from = time;
        time += step;
        if (Math.Abs(time - clip.Length) < Tolerance)
        {
            time = clip.Length;
        }

        if (clip.Loop || from < clip.Length || step < 0)
        {
            Pose();
            RaiseEvents(clip, from, time);
        }
    }

    private void Pose()
    {
        if (Current is not { } clip)
        {
            return;
        }

        double at = clip.Loop ? time - (Math.Floor(time / clip.Length) * clip.Length) : Math.Clamp(time, 0, clip.Length);
        foreach (TrackBinding binding in bindings)
        {
            binding.Pose((float)at);
        }
    }

    private void RaiseEvents(Clip clip, double from, double to)
    {
        int run = starts;
        long pass = clip.Loop ? (long)Math.Floor(from / clip.Length) : 0;
        for (; pass * (double)clip.Length < to && (clip.Loop || pass == 0); pass++)
        {
            foreach ((float offset, Message message) in clip.Events)
            {
                // An event belongs to the step that reaches it; one on the first frame to the step that leaves it.
                double at = (pass * (double)clip.Length) + offset;
                bool due = offset == 0 ? at >= from && at < to : at > from && at <= to;
                if (due && !message.SendTo(Object))
                {
                    Log.Error($"The event {message.Method} of clip {clip.Name} has no receiver on '{Name}'.");
                }

                if (run != starts)
                {
                    return;
                }
            }
        }
    }

    private TrackBinding[] Bind(Clip clip)
    {
        if (!bound.TryGetValue(clip, out TrackBinding[]? result))
        {
            // Props of one kind share their clips but not all their parts, so a missing child is no fault.
            var found = new List<TrackBinding>();
            foreach (Track track in clip.Tracks)
            {
                if ((track.Path == "." ? Object : Object.Find(track.Path)) is { } target)
                {
                    found.Add(new TrackBinding(track, target));
                }
            }

            bound[clip] = result = [.. found];
        }

        return result;
    }
}
