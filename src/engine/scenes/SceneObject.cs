namespace Numbloom.Engine;

/// <summary>
/// A node of the scene: a transform, ordered children and components. A new object is detached, and none of
/// its components runs until it, or an ancestor, joins a scene. That is what lets a template be a method.
/// </summary>
public sealed partial class SceneObject : SceneElement
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];

    public SceneObject(string name = "Object", params ReadOnlySpan<SceneObject> children)
    {
        Name = name;
        AddChildren(children);
    }

    public string Name { get; set; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch; see also <see cref="IsActiveInScene"/>.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            HierarchyChanged();
        }
    } = true;

    /// <summary>Whether the object is in a scene, and it and all its ancestors are active.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsInScene => Parent?.IsInScene ?? IsSceneRoot;

    /// <summary>Rises whenever a child or component comes, goes, moves or is switched anywhere at or below here.</summary>
    public int HierarchyVersion { get; private set; }

    internal bool IsSceneRoot { get; set; }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Touch();
        }
    }

    public void MoveToLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Moves the object, to the end of the new parent's children or, for none, to the scene's root.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = false)
    {
        if (parent is not null && parent.IsAtOrBelow(this))
            throw new ArgumentException($"'{Name}' cannot be put under itself.", nameof(parent));
        if (IsDestroyed)
            return;
        if (parent is { IsDestroyed: true })
        {
            DestroyImmediately();
            return;
        }

        var (position, rotation, scale) = keepWorldPlacement ? (Position, Rotation, Scale) : default;
        var staysInScene = parent is null && IsInScene;
        Unlink();
        Parent = parent;
        parent?.children.Add(this);
        if (staysInScene)
            Scenes.AddRoot(this);
        Moved();
        if (keepWorldPlacement)
            (Position, Rotation, LocalScale) = (position, rotation, scale / (parent?.Scale ?? Vector3.One));
        HierarchyChanged();
    }

    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Adds the component's object as a child.</summary>
    public T AddChild<T>(T child)
        where T : Component
    {
        child.Owner.SetParent(this);
        return child;
    }

    /// <returns>This object.</returns>
    public SceneObject AddChildren(params ReadOnlySpan<SceneObject> newChildren)
    {
        foreach (var child in newChildren)
            child.SetParent(this);
        return this;
    }

    public bool IsAtOrBelow(SceneObject ancestor) =>
        this == ancestor || Parent?.IsAtOrBelow(ancestor) == true;

    /// <summary>The first descendant of that name, depth first.</summary>
    public SceneObject? Find(string name)
    {
        foreach (var child in children)
            if ((child.Name == name ? child : child.Find(name)) is { } found)
                return found;
        return null;
    }

    public void DestroyChildren()
    {
        foreach (var child in children)
            child.Destroy();
    }

    public override void DestroyImmediately()
    {
        if (IsDestroyed)
            return;
        Active = false;
        IsDestroyed = true;
        foreach (var component in components.ToArray())
            component.DestroyImmediately();
        foreach (var child in children.ToArray())
            child.DestroyImmediately();
        Unlink();
    }

    public override string ToString() => Name;

    internal void HierarchyChanged()
    {
        Touch();
        if (RefreshActivity())
            NotifyComponents();
    }

    private void Touch()
    {
        for (var node = this; node is not null; node = node.Parent)
            node.HierarchyVersion++;
    }

    private void Unlink()
    {
        Touch();
        Parent?.children.Remove(this);
        Parent = null;
        if (IsSceneRoot)
            Scenes.RemoveRoot(this);
    }

    // The whole subtree is marked before any component hears of it, so that each sees the others as active.
    internal bool RefreshActivity()
    {
        var active = Active && !IsDestroyed && (Parent?.IsActiveInScene ?? IsSceneRoot);
        if (active == IsActiveInScene)
            return false;
        IsActiveInScene = active;
        foreach (var child in children)
            child.RefreshActivity();
        return true;
    }

    // Indexed loops, because the callbacks may add components and children.
    internal void NotifyComponents()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].Refresh();
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.NotifyComponents();
            if (i >= children.Count || children[i] != child)
                i = -1;
        }
    }
}
