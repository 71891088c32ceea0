namespace Driftwood.Game;

/// <summary>The base of the game's scene behaviours. Their timed routines end with them.</summary>
public class MyMono : Behaviour
{
    /// <summary>How long the last frame took, in centiseconds: the pace of the stepped routines.</summary>
    public static float DeltaTime() => Manager.DeltaTime() * 100;
}
