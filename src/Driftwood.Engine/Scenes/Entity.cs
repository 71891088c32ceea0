using System.Diagnostics.CodeAnalysis;

namespace Driftwood.Engine;

/// <summary>
/// A scene object or component. Once destroyed it equals null for everyone who still holds it. The operators
/// <c>?.</c>, <c>??</c> and <c>is null</c> do not know that: put <see cref="EntityExtensions.Alive"/> before them.
/// </summary>
public abstract class Entity
{
    /// <summary>Rises in the order of creation.</summary>
    public int InstanceId { get; } = Runtime.Current.Graph.NextInstanceId();

    public bool IsDestroyed { get; private protected set; }

    public static bool operator ==(Entity? a, Entity? b) => ReferenceEquals(a.Alive(), b.Alive());

    public static bool operator !=(Entity? a, Entity? b) => !(a == b);

    /// <summary>Destroys this at the end of the frame.</summary>
    public void Destroy() => Runtime.Current.Graph.DestroyLater(this);

    public abstract void DestroyNow();

    public sealed override bool Equals([NotNullWhen(true)] object? obj) => ReferenceEquals(this, obj);

    public sealed override int GetHashCode() => InstanceId;
}
