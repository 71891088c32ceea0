namespace com.tarnik.qxaddiction;

/// <summary>A value that moves evenly from a start to a target.</summary>
public sealed record FloatTween(
    Action<float> m_Target, float m_StartValue, float m_TargetValue, float m_Duration, bool m_IgnoreTimeScale)
{
    private const float FadeSeconds = 0.2f;

    /// <summary>The kit's one fade, which goes on while the game is paused.</summary>
    public static FloatTween Fade(CanvasGroup group, float from, float to) =>
        new(alpha => group.Alpha = alpha, from, to, FadeSeconds, m_IgnoreTimeScale: true);

    public void TweenValue(float fraction) =>
        m_Target(fraction >= 1 ? m_TargetValue : float.Lerp(m_StartValue, m_TargetValue, fraction));
}
