namespace Driftwood.Game;

/// <summary>A screen that holds the field still while it is up.</summary>
public interface IModal
{
    /// <summary>Goes away at once, answering no callback and leaving the field frozen.</summary>
    void Dismiss();
}
