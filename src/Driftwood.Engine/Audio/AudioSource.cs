namespace Driftwood.Engine;

/// <summary>Plays one clip, and any number of one-shots over it. All stop when its object is deactivated.</summary>
public sealed class AudioSource : Behaviour
{
    private readonly Mixer mixer = Runtime.Current.Mixer;

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public bool Mute { get; set; }

    public bool PlayOnCreate { get; set; }

    /// <summary>From 0, heard alike everywhere, to 1, fading with the distance from the main camera.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>Up to this distance a spatial sound is at full volume.</summary>
    public float MinDistance { get; set; } = 1;

    /// <summary>From this distance on a spatial sound is silent.</summary>
    public float MaxDistance { get; set; } = 500;

    public bool IsPlaying => !Paused && mixer.IsSounding(this);

    internal bool Paused { get; private set; }

    internal float Gain => Mute ? 0 : Volume * (1 - Attenuation);

    private float Attenuation { get; set; }

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play()
    {
        Paused = false;
        mixer.Stop(this, oneShotsToo: false);
        if (Clip is not null && ActiveAndEnabled)
        {
            mixer.Start(this, Clip, 1, oneShot: false);
        }
    }

    public void PlayOneShot(AudioClip? clip, float volumeScale = 1)
    {
        if (clip is not null && ActiveAndEnabled)
        {
            mixer.Start(this, clip, volumeScale, oneShot: true);
        }
    }

    public void Stop()
    {
        Paused = false;
        mixer.Stop(this, oneShotsToo: true);
    }

    public void Pause() => Paused = true;

    public void UnPause() => Paused = false;

    protected override void OnCreate()
    {
        if (PlayOnCreate)
        {
            Play();
        }
    }

    protected override void OnLateUpdate()
    {
        float distance = SpatialBlend > 0 && Camera.Main is { } listener
            ? Vector2.Distance(listener.Object.Position, Object.Position)
            : 0;
        Attenuation = SpatialBlend * Math.Clamp((distance - MinDistance) / Math.Max(1, MaxDistance - MinDistance), 0, 1);
    }

    protected override void OnDeactivate() => Stop();
}
