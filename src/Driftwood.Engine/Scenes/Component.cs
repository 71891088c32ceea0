namespace Driftwood.Engine;

/// <summary>Something attached to a scene object.</summary>
public abstract class Component : Entity
{
    /// <summary>The object that carries this component, and so its transform.</summary>
    public SceneObject Object { get; private set; } = null!;

    public string Name => Object.Name;

    public bool Enabled { get; set; } = true;

    public bool ActiveAndEnabled => Enabled && !IsDestroyed && Object.ActiveInScene;

    public T? GetComponent<T>()
        where T : class => Object.GetComponent<T>();

    /// <summary>Removes this component; its object stays.</summary>
    public override void DestroyNow()
    {
        Object.ComponentList.Remove(this);
        IsDestroyed = true;
    }

    internal virtual void Attach(SceneObject owner)
    {
        Object = owner;
        owner.ComponentList.Add(this);
    }

    /// <summary>Called when the object may have become active or inactive.</summary>
    internal virtual void FollowActivity()
    {
    }
}
