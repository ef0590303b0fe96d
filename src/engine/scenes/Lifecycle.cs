/*
 * Drives the per-frame callbacks and the deferred destruction of components. When a component
 * begins to run, Component.Refresh enlists it: it waits in a queue for its Start and joins a list
 * for each repeating phase its type overrides. Run first starts whoever waits, then walks one
 * phase's list and drops those that have stopped. Destroy only queues an element until
 * DestroyDoomed empties that queue.
 */
using System.Reflection;

namespace Numbloom.Engine;

/// <summary>The per-frame calls of a <see cref="Component"/>, each named as its method is.</summary>
[Flags]
internal enum Phases
{
    None = 0,
    Start = 1,
    FixedStep = 2,
    Update = 4,
    EndOfFrame = 8,
}

/// <summary>Who is called in which phase, and who is to be destroyed when the frame ends.</summary>
internal sealed class Lifecycle
{
    private static readonly RunLocal<Lifecycle> OfRun = new(() => new Lifecycle());
    private static readonly Phases[] Repeating = [Phases.FixedStep, Phases.Update, Phases.EndOfFrame];
    private static readonly Dictionary<Type, Phases> OverriddenByType = [];

    private readonly Dictionary<Phases, List<Component>> listed = Repeating.ToDictionary(
        phase => phase,
        _ => new List<Component>()
    );
    private readonly Queue<Component> unstarted = new();
    private readonly Queue<SceneElement> doomed = new();

    public static Lifecycle Current => OfRun.Value;

    public void Enlist(Component component)
    {
        if (!component.HasStarted)
            unstarted.Enqueue(component);
        // A component switched off and on between two passes is still listed, so only missing
        // phases are added and it is not called twice.
        var missing = Overridden(component.GetType()) & ~component.ListedIn;
        component.ListedIn |= missing;
        foreach (var phase in Repeating)
            if ((missing & phase) != 0)
                listed[phase].Add(component);
    }

    public void Doom(SceneElement element) => doomed.Enqueue(element);

    public void StartNewcomers()
    {
        while (unstarted.TryDequeue(out var component))
        {
            // One enabled twice before its start is queued twice; HasStarted skips the second
            // entry. One that has stopped is queued again when re-enabled.
            if (!component.IsRunning || component.HasStarted)
                continue;
            component.HasStarted = true;
            component.Run(Phases.Start);
        }
    }

    /// <summary>Calls everyone in the order they were enabled, including those enabled on the way.</summary>
    public void Run(Phases phase)
    {
        var components = listed[phase];
        var kept = 0;
        StartNewcomers();
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (!component.HasStarted)
                StartNewcomers();
            if (!component.IsRunning)
            {
                // Cleared together with the entry, so that a later Enlist lists the component
                // again, at the end.
                component.ListedIn &= ~phase;
                continue;
            }
            // Closes gaps in place: of A, B, C with B stopped, C moves to index 1, and RemoveRange
            // cuts the one entry left over.
            components[kept++] = component;
            component.Run(phase);
        }
        components.RemoveRange(kept, components.Count - kept);
    }

    public void DestroyDoomed()
    {
        // What a callback dooms during this loop is destroyed in it too.
        while (doomed.TryDequeue(out var element))
            element.DestroyImmediately();
    }

    // Most components override no per-frame call, and so cost nothing per frame.
    private static Phases Overridden(Type type)
    {
        if (OverriddenByType.TryGetValue(type, out var phases))
            return phases;
        const BindingFlags Protected = BindingFlags.Instance | BindingFlags.NonPublic;
        foreach (var phase in Repeating)
            if (
                type.GetMethod(phase.ToString(), Protected, Type.EmptyTypes)?.DeclaringType
                != typeof(Component)
            )
                phases |= phase;
        return OverriddenByType[type] = phases;
    }
}
