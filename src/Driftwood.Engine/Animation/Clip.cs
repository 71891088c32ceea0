namespace Driftwood.Engine;

/// <summary>Keyed changes to named children, and events, over some seconds.</summary>
public sealed class Clip(string name, float length, bool loop)
{
    public string Name => name;

    public float Length => length;

    public bool Loop => loop;

    public List<Track> Tracks { get; } = [];

    /// <summary>In the order of their times.</summary>
    public List<(float Time, Message Message)> Events { get; } = [];
}
