global using TransitionData = System.Collections.Generic.IReadOnlyDictionary<
    Cobblestep.Simulation.TransitionDataType,
    object
>;
using Tamberlyn.Common.Collections;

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
public sealed class TutorialTransitionEventArgs : EventArgs
{
    private readonly Dictionary<TransitionDataType, object> data = [];

    public TutorialTransitionEventArgs(TutorialTransition transition, TransitionData? transitionData)
    {
        Transition = transition;
        if (transitionData is not null)
            data.AddAll(transitionData);
    }

    public TutorialTransition Transition { get; }
    public TransitionData TransitionData => data;
}
