/*
 * Holds interstitials back with a wall-clock timer and wraps each video in a pause of the game and
 * the sound. Requests go out through GameAdManager; results come back through the callbacks given
 * to it, or as messages to the methods named after ad events. Each kind of ad keeps its state and
 * callbacks in one nested object, so a new request replaces the callbacks of the one before. Init
 * has to run before anything is shown, because the show methods use the instance without a check.
 */
namespace Driftwood.Game;

/// <summary>The ads as the game sees them: paces interstitials, and holds the game still during a video.</summary>
public sealed class AdManager : Behaviour
{
    public static AdManager instance = null!;

    public Interstitial interstitial = new();
    public VideoRwd load_video = new();
    public Data data = null!;

    public enum State
    {
        NONE,
        LOADING,
        LOAD_COMPLETED,
        PLAYING,
    }

    public static AdManager Init(Data data)
    {
        // While the manager exists, a later call ignores its data argument and only reaches the
        // timer below.
        if (instance == null)
        {
            instance = new SceneObject(nameof(AdManager)).AddComponent(new AdManager { data = data });
            instance.Object.KeepAcrossScenes();
        }

        instance.interstitial.Init();
        return instance;
    }

    /// <summary>Shows an interstitial if one is due. The callback runs at once, not when the ad closes.</summary>
    public static bool ShowInterstitial(Action? callback)
    {
        // This class sets the interstitial's state to nothing but LOAD_COMPLETED, so it is the
        // timer that holds a request back. On false the callback is neither stored nor run, and
        // the caller has to go on by itself.
        if (!instance.interstitial.IsExpired() || instance.interstitial.state != State.LOAD_COMPLETED)
        {
            return false;
        }

        Manager.Pause();
        instance.interstitial.callback = callback;
        GameAdManager.Instance.ShowInterstitial();
        // Nothing waits for the ad service: this call also starts the next interval and undoes the
        // pause above.
        instance.interstitialAdShowed();
        return true;
    }

    /// <summary>The ad service loads by itself, so an ad always counts as ready.</summary>
    public static State GetInterstitialState() => State.LOAD_COMPLETED;

    public static bool LoadInterstitial() => true;

    public static void IgnoreInterstitialTimer() => instance.Alive()?.interstitial.IgnoreTimer();

    public static void PlayVideo(Action? completed_cb, Action? failed_cb)
    {
        Manager.Pause();
        Sound.Pause();
        // State and callbacks must be in place before ShowVideo, which calls Failed before it
        // returns when no ad is ready; EndVideo then reads them from load_video.
        instance.load_video.SetState(State.PLAYING);
        instance.load_video.SetCallback(completed_cb, failed_cb);
        Utils.Log("PlayVideo: 11111111");
        GameAdManager.Instance.ShowVideo(Played, Failed);

        static void Played()
        {
            Utils.Log("PlayVideo: 22222222");
            instance.videoAdPlayed("");
        }

        static void Failed()
        {
            Utils.Log("PlayVideo: 33333333");
            instance.videoAdFailedToPlay("");
        }
    }

    public static State GetVideoState() => State.LOAD_COMPLETED;

    /// <summary>
    /// Starts no load; the answer only says whether the manager exists and the network can be
    /// reached.
    /// </summary>
    public static bool LoadVideo() => instance != null && Application.NetworkReachable;

    public static bool IsVideoLoadCompleted() => instance.load_video.state == State.LOAD_COMPLETED;

    // The rest are messages, which a native ad layer sends by name.
    public void interstitialAdLoaded() => interstitial.state = State.LOAD_COMPLETED;

    public void interstitialAdFailedToLoad()
    {
        Utils.Log("interstitialAdFailedToLoad");
        interstitial.state = State.LOAD_COMPLETED;
    }

    public void interstitialAdShowed()
    {
        interstitial.state = State.LOAD_COMPLETED;
        interstitial.callback?.Invoke();
        interstitial.SetTimer();
        Manager.Resume();
    }

    /// <summary>
    /// The callback still runs so that the flow behind the ad goes on, but the timer is not
    /// restarted, so this attempt does not delay the next one.
    /// </summary>
    public void interstitialAdFailedToShow()
    {
        Utils.Log("interstitialAdFailedToShow");
        interstitial.callback?.Invoke();
        Manager.Resume();
    }

    public void videoAdLoaded(string message) => load_video.SetState(State.LOAD_COMPLETED);

    public void videoAdFailedToLoad(string message)
    {
        // Only a load in progress falls back to NONE; a late failure message leaves a video that
        // is playing or ready as it is.
        if (load_video.state == State.LOADING)
        {
            load_video.SetState(State.NONE);
        }
    }

    public void videoAdPlayed(string message)
    {
        // The completed callback runs before PlayedVideo and before the game resumes, though the
        // sound is already back by then.
        EndVideo(load_video.play_video_completed_cb);
        data.setting.PlayedVideo();
        Manager.Resume();
    }

    public void videoAdFailedToPlay(string message)
    {
        EndVideo(load_video.play_video_failed_cb);
        Manager.Resume();
    }

    public void changedConsentState() => Utils.Log("PUP: changedConsentState");

    private void EndVideo(Action? callback)
    {
        Sound.Resume();
        // Reset before the callback, so that a callback which starts another video keeps the
        // PLAYING state it sets.
        load_video.SetState(State.NONE);
        callback?.Invoke();
    }

    public sealed class Interstitial
    {
        /// <summary>The seconds between two interstitials.</summary>
        public const int TIME_LIMIT = 300;

        /// <summary>
        /// The lower bound, in seconds, of the random first delay; TIME_LIMIT is the upper one.
        /// </summary>
        private const int EarliestFirst = 30;

        public State state = State.LOAD_COMPLETED;

        /// <summary>The wall-clock ticks from which the next one is allowed; 0 while not armed.</summary>
        public ulong timer;

        public Action? callback;

        /// <summary>Arms the timer with a random delay, unless it is armed.</summary>
        public void Init()
        {
            if (timer == 0)
            {
                timer = TicksIn(Rng.Range(EarliestFirst, TIME_LIMIT));
            }
        }

        public bool IsExpired() => TicksIn(0) >= timer;

        public void SetTimer() => timer = TicksIn(TIME_LIMIT);

        /// <summary>
        /// Zero passes IsExpired at once, and it also lets a later Init arm a new random delay.
        /// </summary>
        public void IgnoreTimer() => timer = 0;

        /// <summary>
        /// A tick is 100 nanoseconds, so 300 seconds lie 3,000,000,000 ticks ahead. The result is a
        /// point in time, not a duration, and so can be compared directly with the timer.
        /// </summary>
        private static ulong TicksIn(int seconds) => (ulong)Clock.UtcNow.AddSeconds(seconds).UtcTicks;
    }

    public sealed class VideoRwd
    {
        /// <summary>
        /// Starts as NONE, the enum's zero value, so IsVideoLoadCompleted is false until SetState
        /// brings LOAD_COMPLETED.
        /// </summary>
        public State state;
        public Action? play_video_completed_cb;
        public Action? play_video_failed_cb;

        public void SetState(State state) => this.state = state;

        public void SetCallback(Action? completed_cb, Action? failed_cb) =>
            (play_video_completed_cb, play_video_failed_cb) = (completed_cb, failed_cb);
    }
}
