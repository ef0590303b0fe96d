namespace Cobblestep.Simulation;

/// <summary>Whether a transition is the one a step is waiting for.</summary>
public delegate bool TransitionTest(TutorialTransition transition, TransitionData? transitionData);

/// <summary>
/// The rules of one step. The way on is chosen by <see cref="NextStepSelection"/>, else by
/// <see cref="NextSteps"/> or, without those, by <see cref="NextLogic"/>. A step of zero means none.
/// </summary>
public sealed class TutorialStepLogic<T>
    where T : struct, Enum
{
    public T Id { get; set; }
    public TransitionTest? NextLogic { get; set; }
    public T Next { get; set; }
    public Func<TutorialTransition, TransitionData?, T>? NextStepSelection { get; set; }
    public List<(T Step, TransitionTest Test)>? NextSteps { get; set; }
    public TutorialElementType Pointer { get; set; }
    public Func<TutorialElementType>? PointerLogic { get; set; }
    public Vector2? PointerViewport { get; set; }

    /// <summary>Where the act goes back to when the game starts in this step.</summary>
    public T RestartStep { get; set; }
    public Action? EnteredStepLogic { get; set; }

    /// <summary>Runs for each transition that leaves the step as it is.</summary>
    public Action? EveryTransitionLogic { get; set; }
    public bool ForceUpdateUI { get; set; }
}
