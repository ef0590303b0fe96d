namespace Cobblestep.Simulation.Actions;

/// <summary>Runs a callback when its turn comes.</summary>
public sealed class LambdaAction(Action? action, bool instantFinish) : EntityAction
{
    public override void Update()
    {
        action?.Invoke();
        MarkCompleted(instantFinish);
    }
}
