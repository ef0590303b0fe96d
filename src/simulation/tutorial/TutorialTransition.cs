global using TransitionData = System.Collections.Generic.IReadOnlyDictionary<
    Cobblestep.Simulation.TransitionDataType,
    object
>;

namespace Cobblestep.Simulation;

/// <summary>What can move a tutorial act on.</summary>
public enum TutorialTransition
{
    Default,
    StartApp,
    ViewScreen,
    LeaveScreen,
    ActComplete,
}

/// <summary>The keys of the data that comes with a transition.</summary>
public enum TransitionDataType
{
    Screen,
    Type,
}

/// <summary>The switches an act may set for the rest of the game. No act has needed one yet.</summary>
public enum TutorialFlag;

/// <summary>The controls that the tutorial can point at.</summary>
public enum TutorialElementType
{
    None,
    PlayButton,
    TutorialBoxNext,
}

/// <summary>A transition with its own copy of the data.</summary>
public sealed class TutorialTransitionEventArgs(TutorialTransition transition, TransitionData? transitionData)
    : EventArgs
{
    public TutorialTransition Transition { get; } = transition;
    public TransitionData TransitionData { get; } = transitionData?.ToDictionary() ?? [];
}
