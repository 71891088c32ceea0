namespace com.tarnik.kelvanes;

/// <summary>The bus's layers, each with a range of keys of its own.</summary>
public static class TEventLayer
{
    public const int maxEventCount = 65536;

    public enum LayerEnum
    {
        KERNEL_EVT,
        UI_EVT,
        AUDIO_EVT,
        GAMEPLAY_EVT,
        KELVANES_INTERNAL,
    }
}
