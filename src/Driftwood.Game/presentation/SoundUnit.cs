namespace Driftwood.Game;

/// <summary>
/// An emitter with a source of its own, for the sounds of one object. It follows the volume settings.
/// </summary>
public sealed partial class SoundUnit : Engine.Behaviour
{
    /// <summary>Which of the two volumes it follows.</summary>
    public Sound.Type audio_type = Sound.Type.Se;

    public bool auto_start;
    public AudioClip? clip;
    public Sound.SeType se_type;
    public Mode mode = Mode.Loop;

    /// <summary>The seconds between plays, or the least of them.</summary>
    public float timer;

    public float timer_max;

    /// <summary>A unit is silent until the sound player exists.</summary>
    public bool running;

    public AudioSource audiosource = null!;

    public enum Mode
    {
        OneShot,
        Loop,

        /// <summary>Plays again at a fixed interval.</summary>
        Timer,

        /// <summary>Plays again at random intervals.</summary>
        Random,
    }

    private AudioSource Source => audiosource != null ? audiosource : Init().audiosource;

    public static void Release(SoundUnit? unit) => unit.Alive()?.Object.Destroy();

    public SoundUnit Init()
    {
        if (audiosource == null)
        {
            audiosource = GetComponent<AudioSource>() ?? Object.AddComponent<AudioSource>();
            audiosource.Clip = clip;
            if (Sound.SetVolumeChangeEvent(VolumeChange))
            {
                NotificationInit();
            }
            else
            {
                Sound.SetNotificationInitEvent(NotificationInit);
            }
        }

        audiosource.PlayOnCreate = false;
        audiosource.Loop = mode == Mode.Loop;
        return this;
    }

    /// <summary>Plays an effect once, over whatever else the unit plays.</summary>
    public void PlaySe(Sound.SeType type)
    {
        AudioSource source = Source;
        if (running)
        {
            source.PlayOneShot(Sound.GetSe(type));
        }
    }

    public void Play(Sound.SeType type, bool loop) => Play(Sound.GetSe(type), loop);

    public void Play()
    {
        if (Source.Clip is not null && running)
        {
            audiosource.Play();
        }
    }

    public bool IsPlay() => Source.IsPlaying;

    public void SetClip(Sound.SeType type) => Source.Clip = Sound.GetSe(se_type = type);

    public void VolumeChange(float bgm_vol, float se_vol) =>
        audiosource.Volume = audio_type == Sound.Type.Bgm ? bgm_vol : se_vol;

    protected override void OnStart() => Init();

    protected override void OnDestroy() => Sound.RemoveVolumeChangeEvent(VolumeChange);

    private void Play(AudioClip? sound, bool loop)
    {
        AudioSource source = Source;
        if (running)
        {
            (source.Loop, source.Clip) = (loop, sound);
            source.Play();
        }
    }

    private void NotificationInit()
    {
        running = true;
        Setting();
    }

    private void Setting()
    {
        VolumeChange(Sound.GetBgmVolume(), Sound.GetSeVolume());
        if (mode is Mode.Timer or Mode.Random)
        {
            behaviour = Object.AddComponent(new Behaviour { owner = this });
            behaviour.StartTimer();
        }
        else if (auto_start)
        {
            Play();
        }
    }
}
