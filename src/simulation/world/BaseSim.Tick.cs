using Utils;

namespace Cobblestep.Simulation;

// The fixed-step clock, and the order of work inside one tick.
public sealed partial class BaseSim
{
    private readonly DeferredChangeList<Action> delayedActions = new();
    private float timeRemainder;
    private bool isUpdating;

    /// <summary>How much of the wait for the next tick has passed, from 0 to 1.</summary>
    public float TickProgress => timeRemainder / TimeStep;

    /// <summary>Runs as many whole ticks as have become due, and keeps the rest of the time for later.</summary>
    public void Update(float elapsed)
    {
        timeRemainder += elapsed;
        while (timeRemainder > TimeStep)
        {
            timeRemainder -= TimeStep;
            Tick();
        }
    }

    /// <summary>Queues a command for the start of this world's next tick. It is saved until then.</summary>
    public void AddSimAction(ISimAction action) => simActions.Add(action);

    /// <summary>Runs a callback once at the end of the tick, when the entity list may be changed freely.</summary>
    public void AddDelayedAction(Action action) => delayedActions.Add(action);

    private void Tick()
    {
        isUpdating = true;
        currTick++;
        RunCommands();
        foreach (var entity in allGenericEntities)
            entity.Update();
        for (var i = 0; i < plants.Count; i++)
            plants[i].Update();
        isUpdating = false;

        ApplyDeferredChanges();
        RefreshFightLock();
        RunDelayedActions();
    }

    private void RunCommands()
    {
        var due = simActions.Count;
        for (var i = 0; i < due; i++)
            simActions[i].Act(this);
        simActions.RemoveRange(0, due);
    }

    private void RunDelayedActions()
    {
        delayedActions.Start();
        for (var i = 0; i < delayedActions.Count; i++)
            delayedActions[i]?.Invoke();
        delayedActions.ClearThenEnd();
    }
}
