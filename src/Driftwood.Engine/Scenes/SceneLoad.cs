namespace Driftwood.Engine;

/// <summary>A scene on its way in. It replaces the current one at the start of a later frame.</summary>
public sealed class SceneLoad
{
    // The content is in memory already; the few frames let a loader's bar be seen to fill.
    private const int Stages = 10;

    private int stage;

    internal SceneLoad(string scene) => Scene = scene;

    public string Scene { get; }

    /// <summary>From 0 to 1; it rests at 0.9 while activation is not allowed.</summary>
    public float Progress => stage / (float)Stages;

    public bool AllowActivation { get; set; } = true;

    public bool IsDone => stage == Stages;

    internal bool Advance()
    {
        if (stage < Stages - 1 || AllowActivation)
        {
            stage++;
        }

        return IsDone;
    }
}
