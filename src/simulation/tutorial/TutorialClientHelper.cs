/*
 * Passes each transition to the acts the child has not completed, and writes their progress back
 * to the profile. FireTutorialTransition leads to OnTutorialTransition, which finds the act for
 * each record by type and version; the act answers through ChangeStep. An act that reaches its end
 * fires ActComplete through the same door, so calls can nest. Acts and ActStepCounts are separate
 * tables that must list the same types and versions.
 */
namespace Cobblestep.Simulation;

/// <summary>The registry of tutorial acts, and the door through which transitions reach them.</summary>
public static class TutorialClientHelper
{
    public const string TutorialFinishedEvent = "TutorialFinished";

    private static readonly RunLocal<
        Dictionary<TutorialActType, Dictionary<int, ITutorialAct>>
    > RegisteredActs = new(() =>
        new()
        {
            [TutorialActType.Default] = SingleVersion(new DefaultTutorialAct()),
            [TutorialActType.Intro] = SingleVersion(new IntroTutorialAct()),
        }
    );

    /// <summary>
    /// Add an entry here along with each act registered above: without one, GetMaxStep falls back
    /// to 1 and the act counts as completed from step 1.
    /// </summary>
    private static readonly RunLocal<
        Dictionary<TutorialActType, Dictionary<int, TutorialStepData>>
    > RegisteredSteps = new(() =>
        new()
        {
            [TutorialActType.Default] = SingleVersionCount<DefaultTutorialStep>(),
            [TutorialActType.Intro] = SingleVersionCount<IntroTutorialStep>(),
        }
    );

    private static readonly RunLocal<Action<TutorialTransitionEventArgs>?> Subscribers = new();

    /// <summary>Not raised by any act so far.</summary>
    public static event Action<TutorialTransitionEventArgs>? TutorialStepChange
    {
        add => Subscribers.Value += value;
        remove => Subscribers.Value -= value;
    }

    /// <summary>By act type, then by version.</summary>
    public static Dictionary<TutorialActType, Dictionary<int, ITutorialAct>> Acts => RegisteredActs.Value;
    public static Dictionary<TutorialActType, Dictionary<int, TutorialStepData>> ActStepCounts =>
        RegisteredSteps.Value;

    /// <summary>
    /// Null while no game state is loaded; transitions then reach no act and step changes are
    /// dropped.
    /// </summary>
    private static UserTutorialData? UserActs => SimHost.Current.State?.User.Tutorial;

    public static bool HasBeatenTutorialLevel(User user) => user.LevelsCompleted > 0;

    public static void FireTutorialTransition(
        TutorialTransition transition,
        TransitionData? transitionData = null
    )
    {
        var args = new TutorialTransitionEventArgs(transition, transitionData);
        OnTutorialTransition(args.Transition, args.TransitionData);
    }

    public static void OnTutorialTransition(TutorialTransition transition, TransitionData? transitionData)
    {
        var userActs = UserActs;
        // Completion is tested before the act is looked up, so a finished record never needs a
        // registered act. An unfinished one with an unknown version makes GetTutorialAct throw,
        // which ends the whole transition.
        foreach (var type in Enum.GetValues<TutorialActType>())
            if (userActs?.GetTutorialAct(type) is { } userAct && !IsCompleted(userAct))
                GetTutorialAct(userAct).OnTutorialTransition(userAct, transition, transitionData);

        // The act type travels under the Type key, where AbstractTutorialAct.OnStepChanged puts
        // it. Completing another act reports nothing.
        if (
            transition == TutorialTransition.ActComplete
            && transitionData?.GetValueOrDefault(TransitionDataType.Type) is TutorialActType.Intro
        )
            SimHost.Current.ReportAnalyticsEvent(TutorialFinishedEvent);
    }

    /// <summary>
    /// Either the stored flag or the step number is enough, so a record at its last step counts as
    /// completed even if the flag was not set.
    /// </summary>
    public static bool IsCompleted(UserTutorialActData userAct) =>
        userAct.Completed || userAct.Step >= GetMaxStep(userAct);

    /// <summary>
    /// For a record of an unregistered version the limit is 1: at step 0 it is still open, at step
    /// 1 it is completed.
    /// </summary>
    public static int GetMaxStep(UserTutorialActData userAct) =>
        ActStepCounts.TryGetValue(userAct.ActType, out var versions)
        && versions.TryGetValue(userAct.Version, out var steps)
            ? steps.MaxStep
            : 1;

    public static ITutorialAct GetTutorialAct(UserTutorialActData userAct) =>
        Acts.GetValueOrDefault(userAct.ActType)?.GetValueOrDefault(userAct.Version)
        ?? throw new ArgumentException(
            $"No tutorial acts registered for type: {userAct.ActType}, version: {userAct.Version}"
        );

    public static void ChangeStep(UserTutorialActData userAct, int newStep, bool skipUIUpdate)
    {
        // Changing to the current step writes nothing; ChangeStepForce writes even then.
        if (newStep != userAct.Step)
            ChangeStepForce(userAct, newStep, skipUIUpdate);
    }

    /// <summary>Writes to the profile's record of that act, not to the record passed in.</summary>
    public static void ChangeStepForce(UserTutorialActData userAct, int newStep, bool skipUIUpdate) =>
        UserActs?.SetStep(userAct.ActType, newStep, forceNotComplete: false);

    /// <summary>
    /// The key 1 matches the default GetVersion of AbstractTutorialAct. An act that overrides its
    /// version needs a dictionary with that key instead.
    /// </summary>
    public static Dictionary<int, ITutorialAct> SingleVersion(ITutorialAct act) => new() { [1] = act };

    public static Dictionary<int, TutorialStepData> SingleVersionCount<T>()
        where T : struct, Enum => new() { [1] = TutorialStepData.Of<T>() };
}
