namespace Cobblestep.Simulation;

/// <summary>One version of one act of a tutorial. The child's place in it is handed to each call.</summary>
public interface ITutorialAct
{
    TutorialActType GetActType();

    int GetVersion();

    void OnTutorialTransition(
        UserTutorialActData userAct,
        TutorialTransition transition,
        TransitionData? transitionData
    );

    bool IsFlagSet(UserTutorialActData userAct, TutorialFlag flag);

    bool ShowGenericEntityArrow(UserTutorialActData userAct, GenericEntity element);

    bool UpdateUI(UserTutorialActData userAct);

    void Clear();
}
