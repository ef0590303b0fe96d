using System.Diagnostics.CodeAnalysis;

namespace Cobblestep.Simulation;

/// <summary>A component, and the entity that has just lost it.</summary>
public readonly record struct ComponentRemovedArgs(SimEntity Entity, IEntityComponent Comp);

/// <summary>Anything that lives in a world: an ordered list of components and a queue of things to do.</summary>
[SavedClass]
public abstract class SimEntity(BaseSim sim) : ICustomSerialization, ISerializationHooks
{
    [Shared]
    private readonly List<IEntityComponent> components = [];

    // Most entities have none, and a tick then need not look at their components at all.
    private IUpdateOnTick[] tickComponents = [];

    public event Action<ComponentRemovedArgs>? OnCompRemoved;

    [Shared("sim")]
    public BaseSim Sim { get; set; } = sim;

    public IReadOnlyList<IEntityComponent> Components => components;
    public SimActionQueue SimActions { get; private set; } = new();
    public virtual bool IsMovable => true;

    public void AddComponent(IEntityComponent comp)
    {
        components.Add(comp);
        FindTickComponents();
    }

    public T? GetComponent<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T match)
                return match;
        return null;
    }

    public List<T> GetComponents<T>()
        where T : class => GetComponents(new List<T>());

    /// <summary>Refills a list that the caller reuses.</summary>
    public List<T> GetComponents<T>(List<T> outputList)
        where T : class
    {
        outputList.Clear();
        foreach (var component in components)
            if (component is T match)
                outputList.Add(match);
        return outputList;
    }

    public bool HasComponent<T>()
        where T : class => GetComponent<T>() is not null;

    public bool TryGetComponent<T>([NotNullWhen(true)] out T? comp)
        where T : class => (comp = GetComponent<T>()) is not null;

    /// <summary>Removes the first component of exactly this class; unlike in lookups, a subclass does not match.</summary>
    public virtual bool RemoveComponent<T>()
        where T : class
    {
        if (components.Find(component => component.GetType() == typeof(T)) is not { } removed)
            return false;
        components.Remove(removed);
        FindTickComponents();
        OnCompRemoved?.Invoke(new(this, removed));
        return true;
    }

    public virtual void Update()
    {
        SimActions.UpdateTick();
        foreach (var component in tickComponents)
            component.UpdateTick();
    }

    public virtual void OnAfterFullDeserialize()
    {
        SimActions = new();
        FindTickComponents();
    }

    public virtual void OnAfterDeserialize() =>
        DamagedSaveException.ThrowUnless(
            components.OfType<IOwnedComponent>().All(comp => comp.BelongsTo(this))
        );

    private void FindTickComponents() => tickComponents = [.. components.OfType<IUpdateOnTick>()];
}
