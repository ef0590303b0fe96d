namespace Cobblestep.Simulation.Actions;

/// <summary>One step of an entity's behaviour: begun at the head of its queue, then updated every tick.</summary>
public abstract class EntityAction
{
    public bool Complete { get; private set; }
    public bool Running { get; private set; }

    /// <summary>Lets whoever queued the action recognise it later.</summary>
    public string? ActionName { get; set; }

    /// <summary>The next action starts in the tick in which this one completed.</summary>
    public bool InstantFinish { get; private set; }

    public virtual void Begin() => Running = true;

    public abstract void Update();

    public virtual void MarkCompleted(bool instantFinish = false)
    {
        Complete = true;
        Running = false;
        InstantFinish = instantFinish;
    }
}

/// <summary>An action that moves or turns one entity.</summary>
public abstract class GenericEntityAction(GenericEntity entity) : EntityAction
{
    protected GenericEntity Entity { get; } = entity;
}
