namespace Numbloom.Engine;

/// <summary>The scenes by name, and the root objects of those that are loaded.</summary>
public static class Scenes
{
    private static readonly RunLocal<State> OfRun = new(() => new State());

    public static IReadOnlyList<SceneObject> Roots => OfRun.Value.Roots;

    /// <summary>A scene is a method that builds its root objects.</summary>
    public static void Register(string name, Func<SceneObject[]> build) => OfRun.Value.Builders[name] = build;

    /// <summary>Loads at the start of the next frame; unless additive, in place of all that does not survive loads.</summary>
    public static Task Load(string name, bool additive = false)
    {
        if (!OfRun.Value.Builders.ContainsKey(name))
            throw new ArgumentException($"There is no scene named '{name}'.", nameof(name));
        var request = new LoadRequest(name, additive, new TaskCompletionSource());
        OfRun.Value.Requests.Enqueue(request);
        return request.Done.Task;
    }

    /// <summary>Puts an object at the root of the loaded scene, which brings its components to life.</summary>
    public static SceneObject Add(SceneObject root)
    {
        root.SetParent(null);
        AddRoot(root);
        root.HierarchyChanged();
        return root;
    }

    public static T Add<T>(T component)
        where T : Component
    {
        Add(component.Owner);
        return component;
    }

    /// <summary>Makes the object a root, if it is not one, and keeps it through all later loads.</summary>
    public static SceneObject KeepAcrossLoads(SceneObject root)
    {
        if (!root.IsSceneRoot)
            Add(root);
        OfRun.Value.Survivors.Add(root);
        return root;
    }

    /// <summary>The first such component on an active object. Walks the scene, so not for every frame.</summary>
    public static T? Find<T>(bool includeInactive = false)
        where T : class
    {
        foreach (var root in OfRun.Value.Roots)
            if ((includeInactive || root.Active) && root.GetInChildren<T>(includeInactive) is { } found)
                return found;
        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        foreach (var root in OfRun.Value.Roots)
            if (includeInactive || root.Active)
                root.Collect(found, includeInactive);
        return found;
    }

    internal static void AddRoot(SceneObject root)
    {
        if (root.IsSceneRoot || root.IsDestroyed)
            return;
        root.IsSceneRoot = true;
        OfRun.Value.Roots.Add(root);
    }

    internal static void RemoveRoot(SceneObject root)
    {
        root.IsSceneRoot = false;
        OfRun.Value.Roots.Remove(root);
        OfRun.Value.Survivors.Remove(root);
    }

    internal static void LoadRequested()
    {
        var state = OfRun.Value;
        for (var due = state.Requests.Count; due > 0; due--)
        {
            var request = state.Requests.Dequeue();
            try
            {
                LoadNow(request, state);
            }
            catch (Exception exception)
            {
                request.Done.SetException(exception);
                continue;
            }
            request.Done.SetResult();
        }
    }

    internal static void Unload(bool survivorsToo)
    {
        var state = OfRun.Value;
        while (state.Roots.FindLast(root => survivorsToo || !state.Survivors.Contains(root)) is { } root)
            root.DestroyImmediately();
    }

    private static void LoadNow(LoadRequest request, State state)
    {
        if (!request.Additive)
            Unload(survivorsToo: false);

        // All roots are in place before any wakes, so that they can find each other.
        var roots = state.Builders[request.Name]();
        foreach (var root in roots)
        {
            AddRoot(root);
            root.RefreshActivity();
        }
        foreach (var root in roots)
            root.NotifyComponents();
    }

    private sealed record LoadRequest(string Name, bool Additive, TaskCompletionSource Done);

    private sealed class State
    {
        public readonly Dictionary<string, Func<SceneObject[]>> Builders = [];
        public readonly List<SceneObject> Roots = [];
        public readonly HashSet<SceneObject> Survivors = [];
        public readonly Queue<LoadRequest> Requests = new();
    }
}
