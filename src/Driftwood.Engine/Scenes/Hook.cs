namespace Driftwood.Engine;

/// <summary>The hooks of a <see cref="Behaviour"/>; each is the method of that name with "On" before it.</summary>
internal enum Hook
{
    Update,
    Animate,
    LateUpdate,
    Create,
    Activate,
    Start,
    Deactivate,
    Destroy,
}
