namespace Cobblestep.Simulation.Actions;

/// <summary>Plays tweens on the world's clock, so that they pause whenever the world does.</summary>
public sealed class TweenAction : EntityAction
{
    private readonly TweenManager tweenManager = new();

    public void Add(Tween tween) => tweenManager.Add(tween);

    public override void Update()
    {
        tweenManager.Update(BaseSim.TimeStep);
        if (tweenManager.IsEmpty)
            MarkCompleted();
    }
}
