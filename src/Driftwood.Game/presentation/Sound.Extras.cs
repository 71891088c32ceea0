/*
 * Adds fades, reduced loudness, timed effect sequences and the watching of sound units to the
 * player. A fade is only requested by setting the state; OnUpdate carries it out frame by frame
 * and then stops the music. Sequences run as routines on the instance, so they need Init first and
 * end with Release.
 */
namespace Driftwood.Game;

// Operations that the game does not call at present.
public sealed partial class Sound
{
    private const float SmallVolume = 0.3f;
    /// <summary>
    /// From the normal 0.5 a fade takes about 3.3 seconds, from SmallVolume 2 seconds.
    /// </summary>
    private const float FadePerSecond = 0.15f;

    private static readonly List<SoundUnit> sound_units = [];

    public static bool IsPlayBgm() => Music.IsPlaying;

    public static void FadeOutBgm() => instance.state = BgmState.FadeOut;

    public static void SetBgmSmall() => SetLoudness(SmallVolume, BgmState.Small);

    public static void SetBgmNormal() => SetLoudness(BGMVol, BgmState.Play);

    public static void SetBgmPitch(float speed) => Music.Pitch = speed;

    /// <summary>
    /// Uses the effect source, so the current track and the state stay as they are.
    /// </summary>
    public static void PlayOneShotBgm(BgmType type) => Effects.PlayOneShot(GetBgm(type), data.setting.bgm);

    /// <summary>Plays effects one after another, that many seconds apart.</summary>
    public static void PlaySe(float time, params SeType[] types) => instance.StartRoutine(Sequence(time, types));

    public static void SetBgmMute() => SetBgm(Data.Off, save: true);

    public static void SetSeMute() => SetSe(Data.Off, save: true);

    public static void ResetSetting() => (volume_change_callback, sound_init_callback) = (null, null);

    public static void Release()
    {
        sound_units.ForEach(SoundUnit.Release);
        sound_units.Clear();
        instance.StopAllRoutines();

        // The routines that would have freed these effects are gone.
        Array.Clear(se_play_count);
    }

    /// <summary>A routine that disposes of a unit once it has fallen silent.</summary>
    public static IEnumerator<Wait> Monitor(SoundUnit unit, Action? callback)
    {
        // Looks every 0.1 seconds, so the release may come that much after the silence.
        while (unit != null && unit.IsPlay())
        {
            yield return Wait.Seconds(0.1f);
        }

        sound_units.Remove(unit!);
        SoundUnit.Release(unit);
        callback?.Invoke();
    }

    public static void StopMonitor(SoundUnit unit) => Utils.StopCoroutine(instance, ref unit.routine);

    protected override void OnUpdate()
    {
        if (state == BgmState.FadeOut && (Music.Volume -= FadePerSecond * Time.Delta) <= 0)
        {
            StopBgm();
            // PlayBgm does not set the volume, so without this the next track would be silent. It
            // follows StopBgm so that the faded track is not heard again.
            Music.Volume = data.setting.bgm * BGMVol;
        }
    }

    private static void SetLoudness(float volume, BgmState state)
    {
        // With music switched off, a new volume would make it audible, so neither volume nor state
        // changes.
        if (data.setting.bgm != Data.Off)
        {
            (Music.Volume, instance.state) = (volume, state);
        }
    }

    private static IEnumerator<Wait> Sequence(float time, SeType[] types)
    {
        foreach (SeType type in types)
        {
            // With a time of 0.5, three effects start at about 0, 0.5 and 1 second; one that is
            // still sounding is skipped, but its wait remains.
            PlaySe(type);
            yield return Wait.Seconds(time);
        }
    }
}
