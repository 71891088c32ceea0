namespace Driftwood.Engine;

public static class EntityExtensions
{
    /// <summary>The entity, or a real null once it has been destroyed.</summary>
    public static T? Alive<T>(this T? entity)
        where T : Entity => entity is { IsDestroyed: false } ? entity : null;
}
