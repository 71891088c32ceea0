/*
 * Builds sound units and sets them up to play once, in a loop, at a fixed interval or at random
 * intervals. Each Init overload stores its settings through CommonAudioSetting and only then calls
 * the plain Init. For the two timed modes, the nested Behaviour counts the time and has its owner
 * play again.
 */
namespace Driftwood.Game;

// Timed units and other operations that the game does not use at present.
public sealed partial class SoundUnit
{
    public const string TemplatePath = "Prefab/sound_unit";
    public const int PoolMax = 20;

    public Behaviour? behaviour;

    /// <summary>The handle of a <see cref="Sound.Monitor"/> that watches this unit.</summary>
    public Routine? routine;

    /// <summary>
    /// Reads Manager.instance, so the manager must exist first.
    /// </summary>
    public static SoundUnit Create() => Utils.Load(TemplatePath, Manager.instance.Object).Get<SoundUnit>();

    public static SoundUnit Use(SceneObject t, string name, Sound.SeType type, bool auto_play, Mode mode)
    {
        SoundUnit unit = Create();
        unit.Object.SetParent(t);
        unit.Object.LocalScale = Vector2.One;
        unit.Object.Name = name;
        (unit.auto_start, unit.mode) = (auto_play, mode);
        // Start flag and mode are already set here, the same order that the Init overloads keep.
        unit.Init().SetClip(type);
        unit.Object.SetActive(true);
        return unit;
    }

    /// <summary>
    /// Leaves the clip null and automatic start off, so the caller has to supply a clip later.
    /// </summary>
    public SoundUnit Init(Sound.Type type)
    {
        CommonAudioSetting(type, false, Mode.OneShot, null);
        return Init();
    }

    public SoundUnit Init(Sound.Type type, AudioClip clip)
    {
        CommonAudioSetting(type, true, Mode.Loop, clip);
        return Init();
    }

    public SoundUnit Init(Sound.Type type, AudioClip clip, float timer)
    {
        CommonAudioSetting(type, true, Mode.Timer, clip);
        // Set before Init, like the other settings; CommonAudioSetting does not cover the timer
        // fields.
        this.timer = timer;
        return Init();
    }

    /// <summary>
    /// With 2 and 5, each wait is drawn afresh between 2 and 5 seconds.
    /// </summary>
    public SoundUnit Init(Sound.Type type, AudioClip clip, float min_timer, float max_timer)
    {
        CommonAudioSetting(type, true, Mode.Random, clip);
        (timer, timer_max) = (min_timer, max_timer);
        return Init();
    }

    public void CommonAudioSetting(Sound.Type audio_type, bool auto_start, Mode mode, AudioClip? clip) =>
        (this.audio_type, this.auto_start, this.mode, this.clip) = (audio_type, auto_start, mode, clip);

    public void Play(Sound.BgmType type, bool loop) => Play(Sound.GetBgm(type), loop);

    public void Stop() => Source.Stop();

    /// <summary>
    /// Mutes instead of stopping, so NotifyFieldClose has only to lift the mute.
    /// </summary>
    public void NotifyFieldOpen() => Source.Mute = true;

    public void NotifyFieldClose() => Source.Mute = false;

    public void SetSpatialBlend(float value) => Source.SpatialBlend = value;

    public void SetDistance(Utils.MinMax minmax) => (Source.MaxDistance, Source.MinDistance) = (minmax.max, minmax.min);

    /// <summary>The clock of a unit that plays again and again.</summary>
    public sealed class Behaviour : Engine.Behaviour
    {
        public SoundUnit owner = null!;
        public float timeout;
        public float counter;

        /// <summary>
        /// Needs owner to be set. Only Random draws a new wait; otherwise the wait is owner.timer.
        /// </summary>
        public void StartTimer()
        {
            counter = 0;
            timeout = owner.mode == Mode.Random ? Rng.Range(owner.timer, owner.timer_max) : owner.timer;
        }

        protected override void OnUpdate()
        {
            // The counter advances only in the two timed modes, as the right side of && is skipped
            // otherwise. With a timeout of 2 and frames of 0.75 seconds it reaches 2.25 on the
            // third frame and plays; StartTimer then resets it to 0, dropping the extra 0.25.
            if (owner.mode is Mode.Timer or Mode.Random && (counter += Time.Delta) >= timeout)
            {
                owner.Play();
                StartTimer();
            }
        }
    }
}
