/*
 * Plays music through one audio source and effects through another, both on a single lasting
 * object. Init creates that object, reads the settings and sets the volumes; playback and volume
 * methods need it to have run. Clips are loaded on first use and kept in static arrays indexed by
 * enum. The live volumes are separate from the saved settings, which lets Pause mute and Resume
 * restore. Listeners may be added before Init.
 */
namespace Driftwood.Game;

/// <summary>The one player of music and sound effects. It outlives the scenes.</summary>
public sealed partial class Sound : Behaviour
{
    public const string TemplatePath = "Prefab/Sound";

    /// <summary>The music's volume while it is switched on.</summary>
    public const float BGMVol = 0.5f;

    public static Sound instance = null!;

    /// <summary>
    /// Filled by GetBgm on first use. An entry that failed to load stays null and is tried again at
    /// the next request.
    /// </summary>
    private static readonly AudioClip?[] bgm = new AudioClip?[(int)BgmType.Max];
    private static readonly AudioClip?[] se = new AudioClip?[(int)SeType.Max];
    /// <summary>
    /// Clip lengths in seconds, written by GetSe and read by CountAsSounding; 0 when there is no
    /// clip.
    /// </summary>
    private static readonly float[] SePlayTime = new float[(int)SeType.Max];

    /// <summary>1 while that effect is sounding.</summary>
    private static readonly int[] se_play_count = new int[(int)SeType.Max];

    private static Data data = null!;
    private static VolumeChangeEvent? volume_change_callback;
    private static Action? sound_init_callback;

    public BgmState state;

    /// <summary>By <see cref="Type"/>.</summary>
    public AudioSource[] audio_source = null!;

    public delegate void VolumeChangeEvent(float bgm_vol, float se_vol);

    private static AudioSource Music => instance.audio_source[(int)Type.Bgm];

    private static AudioSource Effects => instance.audio_source[(int)Type.Se];

    public static void Init()
    {
        if (instance != null)
        {
            return;
        }

        instance = FrameTemplates.CreateLasting<Sound>(TemplatePath);
        data = DataHolder.Get();
        instance.audio_source = [.. instance.Object.Components.OfType<AudioSource>()];
        // A setting of 1 gives 0.5 and 0 gives silence. Music reads the instance's sources, so
        // this must follow their assignment.
        Music.Volume = data.setting.bgm * BGMVol;
        Effects.Volume = data.setting.se;
        instance.state = BgmState.Stop;
        // Called last, so that listeners find sources and volumes ready, then cleared so that none
        // is called twice.
        sound_init_callback?.Invoke();
        sound_init_callback = null;
    }

    /// <param name="force">Whether a track that is on already starts over.</param>
    public static void PlayBgm(BgmType type, bool loop, bool force)
    {
        AudioClip? clip = GetBgm(type);
        Music.Loop = loop;
        if (Music.Clip != clip || force)
        {
            Music.Stop();
            Music.Clip = clip;
            Music.Play();
        }

        // Set even when the track simply plays on, which also ends a fade in progress.
        instance.state = BgmState.Play;
    }

    public static void StopBgm()
    {
        Music.Stop();
        instance.state = BgmState.Stop;
    }

    public static void PauseBgm()
    {
        Music.Pause();
        // The state does not tell a pause from a stop. Leaving FadeOut also keeps OnUpdate from
        // lowering the volume meanwhile.
        instance.state = BgmState.Stop;
    }

    public static void UnPauseBgm()
    {
        Music.UnPause();
        instance.state = BgmState.Play;
    }

    /// <summary>Plays an effect, unless the same one is still sounding.</summary>
    public static void PlaySe(SeType type)
    {
        if (se_play_count[(int)type] == 0)
        {
            Effects.PlayOneShot(GetSe(type), data.setting.se);
            // Must follow GetSe, which fills in the length that the routine waits for. A clip of
            // 1.2 seconds blocks its own repeats for about 1.2 seconds, while other effects are
            // free to play.
            instance.StartRoutine(CountAsSounding((int)type));
        }
    }

    /// <summary>Starts an ambience. Other effects play over it.</summary>
    public static void PlayLoopSe(SeType type)
    {
        // Replaces any earlier ambience, as the source has one clip of its own. It repeats because
        // the template creates this source with Loop on.
        Effects.Clip = GetSe(type);
        Effects.Play();
    }

    /// <summary>
    /// Takes a source, not an effect: Bgm would stop the music. None and Max have no source and
    /// throw.
    /// </summary>
    public static void StopLoopSe(Type type)
    {
        AudioSource source = instance.audio_source[(int)type];
        source.Stop();
        source.Clip = null;
    }

    public static void SetBgm(int onoff, bool save)
    {
        Music.Volume = onoff * BGMVol;
        // Comes after the volume is set, because the listeners are passed what the source now
        // holds.
        volume_change_callback?.Invoke(GetBgmVolume(), GetSeVolume());
        if (save)
        {
            data.setting.SetBgm(onoff);
        }
    }

    public static void SetSe(int onoff, bool save)
    {
        Effects.Volume = onoff;
        volume_change_callback?.Invoke(GetBgmVolume(), GetSeVolume());
        if (save)
        {
            data.setting.SetSE(onoff);
        }
    }

    /// <summary>Silences everything without touching the settings.</summary>
    public static void Pause()
    {
        // Each call notifies the listeners, so they hear twice; at the first, only the music has
        // changed.
        SetBgm(Data.Off, save: false);
        SetSe(Data.Off, save: false);
    }

    public static void Resume()
    {
        SetBgm(data.setting.bgm, save: false);
        SetSe(data.setting.se, save: false);
    }

    public static AudioClip? GetBgm(BgmType type) => bgm[(int)type] ??= Load("Sounds/bgm_", type);

    public static AudioClip? GetSe(SeType type)
    {
        if (se[(int)type] is null)
        {
            se[(int)type] = Load("Sounds/se_", type);
            SePlayTime[(int)type] = se[(int)type]?.Length ?? 0;
        }

        return se[(int)type];
    }

    public static float GetBgmVolume() => Music.Volume;

    public static float GetSeVolume() => Effects.Volume;

    /// <summary>Adds a listener, and answers whether the player exists yet.</summary>
    public static bool SetVolumeChangeEvent(VolumeChangeEvent listener)
    {
        // The list is static and needs no player. On false the volumes cannot be read yet, and
        // SetNotificationInitEvent can tell the caller when they can.
        volume_change_callback += listener;
        return instance != null;
    }

    public static void RemoveVolumeChangeEvent(VolumeChangeEvent listener) => volume_change_callback -= listener;

    /// <summary>Has the listener called once, when the player is created.</summary>
    public static void SetNotificationInitEvent(Action listener) => sound_init_callback += listener;

    /// <summary>
    /// GameOver_0 with the prefix "Sounds/se_" becomes "Sounds/se_gameover_0", so renaming an enum
    /// member changes which sound is looked for.
    /// </summary>
    private static AudioClip? Load(string prefix, Enum member) =>
        Resources.Load<AudioClip>(prefix + member.ToString().ToLowerInvariant());

    private static IEnumerator<Wait> CountAsSounding(int effect)
    {
        se_play_count[effect] = 1;
        yield return Wait.Seconds(SePlayTime[effect]);
        se_play_count[effect] = 0;
    }
}
