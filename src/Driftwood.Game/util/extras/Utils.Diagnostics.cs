namespace Driftwood.Game;

// Measuring aids for development.
public static partial class Utils
{
    private const float m_updateInterval = 0.5f;

    private static float m_accum;
    private static int m_frames;
    private static float m_timeleft;
    private static float m_fps;
    private static float fps_time;

    public static long StartMeasure() => Clock.UtcNow.UtcTicks;

    public static void EndMeasure(long starttime, object? prefix = null) =>
        Log($"{prefix}Measured time : {(StartMeasure() - starttime) / (float)TimeSpan.TicksPerSecond}");

    /// <summary>Call once a frame; logs the frame rate once a second.</summary>
    public static void ShowFps()
    {
        fps_time += Time.Delta;
        if (fps_time >= 1)
        {
            Log($"FPS: {m_fps:f2}");
            fps_time = 0;
        }

        m_timeleft -= Time.Delta;
        m_accum += Time.Scale / Time.Delta;
        m_frames++;
        if (m_timeleft <= 0)
        {
            m_fps = m_accum / m_frames;
            (m_timeleft, m_accum, m_frames) = (m_updateInterval, 0, 0);
        }
    }

    /// <summary>Logs the memory that an asset's pixels or samples take. Other objects hold none to speak of.</summary>
    public static void ShowMemoriSize(object obj)
    {
        (string? name, int bytes) = obj switch
        {
            Sprite sprite => (sprite.Name, sprite.Image.Pixels.Length * sizeof(uint)),
            AudioClip clip => (clip.Name, clip.SampleCount * sizeof(short)),
            Component component => (component.Name, 0),
            _ => (obj.ToString(), 0),
        };
        Log($"{name} {bytes:0.0}B");
    }
}
