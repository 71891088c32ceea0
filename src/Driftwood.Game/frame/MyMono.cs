namespace Driftwood.Game;

/// <summary>The base of the game's scene behaviours. Their timed routines end with them.</summary>
public class MyMono : Behaviour
{
    /// <summary>The frame time in hundredths of a second, by which stepped routines advance.</summary>
    public static float DeltaTime() => Manager.DeltaTime() * 100;
}
