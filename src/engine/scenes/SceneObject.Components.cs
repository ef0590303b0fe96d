/*
 * Attaches components to an object and searches for them by type, here, upward or downward. A
 * search tests components in the order they were added and accepts a base class or interface as
 * the type. Downward searches skip an inactive child with its whole subtree unless told otherwise,
 * but do not check the object they start from.
 */
namespace Numbloom.Engine;

public sealed partial class SceneObject
{
    /// <summary>Attaches a component that has no object yet.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        // Comes first because it throws for a component that already has an object, before this
        // one's list changes.
        component.AttachTo(this);
        components.Add(component);
        Touch();
        // Runs OnCreated and OnEnabled at once if the object is active in a scene; the component
        // is listed by then, so they can find it with Get.
        component.Refresh();
        return component;
    }

    /// <returns>This object.</returns>
    public SceneObject With(params ReadOnlySpan<Component> newComponents)
    {
        foreach (var component in newComponents)
            Add(component);
        return this;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T match)
                return match;
        return null;
    }

    /// <summary>Looks here and then upward.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Looks here and then downward, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in children)
            if ((includeInactive || child.Active) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The same into a list of the caller's, emptied first, for what asks on every frame.</summary>
    public void GetAllInChildren<T>(List<T> found, bool includeInactive = false)
        where T : class
    {
        found.Clear();
        Collect(found, includeInactive);
    }

    internal void Collect<T>(List<T> found, bool includeInactive)
    {
        foreach (var component in components)
            if (component is T match)
                found.Add(match);
        foreach (var child in children)
            if (includeInactive || child.Active)
                child.Collect(found, includeInactive);
    }

    internal void Remove(Component component)
    {
        // The component keeps its owner, so it cannot be added to an object again.
        components.Remove(component);
        Touch();
    }
}
