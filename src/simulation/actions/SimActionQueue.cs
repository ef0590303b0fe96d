namespace Cobblestep.Simulation;

/// <summary>What an entity will do, in order. Only the head runs. Queues are not saved.</summary>
public class SimActionQueue
{
    private readonly List<EntityAction> actionQueue = [];

    public EntityAction? CurrAction { get; private set; }
    public bool IsEmpty => CurrAction is null;

    public void AddSimAction(EntityAction action)
    {
        actionQueue.Add(action ?? throw new ArgumentException("action should not be null"));
        CurrAction ??= action;
    }

    /// <summary>Forgets every action, the running one too, without telling them.</summary>
    public void ClearActions()
    {
        actionQueue.Clear();
        CurrAction = null;
    }

    public T? GetAction<T>()
        where T : EntityAction
    {
        foreach (var action in actionQueue)
            if (action is T match)
                return match;
        return null;
    }

    public void UpdateTick()
    {
        while (CurrAction is { } head)
        {
            if (!head.Running)
                head.Begin();
            if (!head.Complete)
                head.Update();
            if (!head.Complete)
                break;

            // The action may have cleared or refilled its own queue.
            if (CurrAction == head)
            {
                actionQueue.RemoveAt(0);
                CurrAction = actionQueue.FirstOrDefault();
            }
            if (!head.InstantFinish)
                break;
        }
        UpdateAfterActions();
    }

    protected virtual void UpdateAfterActions() { }
}
