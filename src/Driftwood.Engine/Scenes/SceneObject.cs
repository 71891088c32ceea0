namespace Driftwood.Engine;

/// <summary>A named node of the scene: a transform, children and components.</summary>
public sealed partial class SceneObject : Entity
{
    internal readonly List<SceneObject> ChildList = [];
    internal readonly List<Component> ComponentList = [];

    private bool destroying;

    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        Parent = parent;
        Siblings.Add(this);
        ActiveInScene = parent is null || parent.ActiveInScene;
    }

    public string Name { get; set; }

    /// <summary>The render layer, by which cameras and ray casts filter.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => ChildList;

    public IReadOnlyList<Component> Components => ComponentList;

    /// <summary>The object's own flag.</summary>
    public bool Active { get; private set; } = true;

    /// <summary>Whether the object and all its ancestors are active.</summary>
    public bool ActiveInScene { get; private set; }

    internal bool Kept { get; private set; }

    private List<SceneObject> Siblings => Parent is null ? Runtime.Current.Graph.Roots : Parent.ChildList;

    public void SetActive(bool active)
    {
        if (Active != active && !IsDestroyed)
        {
            Active = active;
            RefreshActivity();
        }
    }

    /// <summary>Moves the object to the end of another's children, or to the top level.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlace = true)
    {
        if (IsDestroyed)
        {
            return;
        }

        (Vector2 position, Vector2 scale) = (Position, WorldScale);
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        if (keepWorldPlace)
        {
            Position = position;
            LocalScale = Divide(scale, parent?.WorldScale ?? Vector2.One);
        }

        RefreshActivity();
    }

    public void MoveToLastSibling() => SetParent(Parent, keepWorldPlace: false);

    /// <summary>Spares this object's whole tree when the scene changes.</summary>
    public void KeepAcrossScenes()
    {
        Kept = true;
        Parent?.KeepAcrossScenes();
    }

    /// <summary>The descendant at a path such as "detail/name", active or not; null when there is none.</summary>
    public SceneObject? Find(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        ReadOnlySpan<char> first = slash < 0 ? path : path[..slash];
        foreach (SceneObject child in ChildList)
        {
            if (first.SequenceEqual(child.Name))
            {
                return slash < 0 ? child : child.Find(path[(slash + 1)..]);
            }
        }

        return null;
    }

    /// <summary>The descendant at a path, which must be there.</summary>
    public SceneObject Child(string path) =>
        Find(path) ?? throw new InvalidOperationException($"'{Name}' has no child '{path}'.");

    /// <summary>This object and all below it, each before its children.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants() =>
        ChildList.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    public T AddComponent<T>()
        where T : Component, new() => AddComponent(new T());

    /// <summary>Attaches a component whose fields are already set, so that its creation hook sees them.</summary>
    public T AddComponent<T>(T component)
        where T : Component
    {
        component.Attach(this);
        return component;
    }

    public T? GetComponent<T>()
        where T : class
    {
        foreach (Component component in ComponentList)
        {
            if (component is T found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>A component that must be there.</summary>
    public T Get<T>()
        where T : class =>
        GetComponent<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    /// <summary>A descendant's component; both must be there.</summary>
    public T Get<T>(string path)
        where T : class => Child(path).Get<T>();

    public T? GetComponentInParents<T>()
        where T : class => GetComponent<T>() ?? Parent?.GetComponentInParents<T>();

    public override void DestroyNow()
    {
        if (destroying)
        {
            return;
        }

        destroying = true;
        SetActive(false);
        foreach (Component component in ComponentList.ToArray())
        {
            component.DestroyNow();
        }

        foreach (SceneObject child in ChildList.ToArray())
        {
            child.DestroyNow();
        }

        Siblings.Remove(this);
        IsDestroyed = true;
    }

    public override string ToString() => Name;

    private void RefreshActivity()
    {
        // All flags first, so that a hook finds the whole tree in its new state.
        if (UpdateActivityFlags())
        {
            NotifyComponents();
        }
    }

    private bool UpdateActivityFlags()
    {
        bool active = Active && (Parent is null || Parent.ActiveInScene);
        if (active == ActiveInScene)
        {
            return false;
        }

        ActiveInScene = active;
        foreach (SceneObject child in ChildList)
        {
            child.UpdateActivityFlags();
        }

        return true;
    }

    private void NotifyComponents()
    {
        for (int i = 0; i < ComponentList.Count; i++)
        {
            ComponentList[i].FollowActivity();
        }

        for (int i = 0; i < ChildList.Count; i++)
        {
            ChildList[i].NotifyComponents();
        }
    }
}
