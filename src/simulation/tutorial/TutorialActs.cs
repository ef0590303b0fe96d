namespace Cobblestep.Simulation;

/// <summary>The act that ignores every transition.</summary>
public sealed class DefaultTutorialAct : AbstractTutorialAct<DefaultTutorialStep>
{
    public override TutorialActType GetActType() => TutorialActType.Default;

    public override void OnTutorialTransition(
        UserTutorialActData userAct,
        TutorialTransition transition,
        TransitionData? transitionData
    ) { }
}

/// <summary>The introduction. It has no steps: the guided hints teach the game instead.</summary>
public sealed class IntroTutorialAct : AbstractTutorialAct<IntroTutorialStep>
{
    public override TutorialActType GetActType() => TutorialActType.Intro;
}
