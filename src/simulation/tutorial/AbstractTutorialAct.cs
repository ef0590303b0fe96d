/*
 * Drives an act as a table of steps, each with its own tests and callbacks. A transition arrives
 * with the child's record, whose step number selects the entry in Steps; its rules may then move
 * the record on through ChangeStep, which writes by way of TutorialClientHelper. The child's place
 * is kept in the record rather than here, and the act itself remembers only its steps and whether
 * they were registered.
 */
namespace Cobblestep.Simulation;

/// <summary>An act that walks through the steps of <typeparamref name="T"/> by the rules registered for each.</summary>
public abstract class AbstractTutorialAct<T> : ITutorialAct
    where T : struct, Enum
{
    private bool initializedOnce;

    public Dictionary<T, TutorialStepLogic<T>> Steps { get; } = [];

    /// <summary>
    /// Gives null for a number with no registered step, which callers treat as nothing to do.
    /// </summary>
    public TutorialStepLogic<T>? this[int step] => Steps.GetValueOrDefault((T)Enum.ToObject(typeof(T), step));

    public abstract TutorialActType GetActType();

    public virtual int GetVersion() => 1;

    public virtual void OnTutorialTransition(
        UserTutorialActData userAct,
        TutorialTransition transition,
        TransitionData? transitionData
    )
    {
        // Steps is empty until InitializeOnce has run, so this has to come before the lookup
        // below.
        if (!initializedOnce)
        {
            InitializeOnce(userAct);
            initializedOnce = true;
        }
        if (this[userAct.Step] is not { } step)
            return;

        // A selection of null or step 0 means no choice was made, and the ordinary tests below
        // decide. Step 0 can therefore not be reached this way.
        if (step.NextStepSelection?.Invoke(transition, transitionData) is { } chosen && Number(chosen) != 0)
        {
            ChangeStep(userAct, chosen, transition, skipUIUpdate: true);
            return;
        }

        // Exists stops at the first way that changes the step, so the order of NextSteps is their
        // priority. NextLogic and Next are consulted only when NextSteps is null.
        var changed = step.NextSteps is { } ways
            ? ways.Exists(way => CheckNext(userAct, transition, transitionData, way.Test, step, way.Step))
            : CheckNext(userAct, transition, transitionData, step.NextLogic, step, step.Next);
        if (!changed)
            step.EveryTransitionLogic?.Invoke();
    }

    public virtual bool IsFlagSet(UserTutorialActData userAct, TutorialFlag flag) => false;

    public virtual bool ShowGenericEntityArrow(UserTutorialActData userAct, GenericEntity element) => false;

    public virtual bool UpdateUI(UserTutorialActData userAct) => false;

    public virtual void Clear() { }

    /// <summary>Where an act registers its steps, at its first transition.</summary>
    protected virtual void InitializeOnce(UserTutorialActData userAct) { }

    protected void Step(TutorialStepLogic<T> step) => Steps[step.Id] = step;

    protected virtual void OnStepChanged(UserTutorialActData userAct, T newStep)
    {
        if (Steps.GetValueOrDefault(newStep) is { ForceUpdateUI: true })
            SimHost.Current.SetUpdateUIPending();
        // Reaching MaxStep finishes the act. The announcement goes back through the helper while
        // the current transition is still being handled.
        if (Number(newStep) >= TutorialStepData.Of<T>().MaxStep)
            TutorialClientHelper.FireTutorialTransition(
                TutorialTransition.ActComplete,
                new Dictionary<TransitionDataType, object> { [TransitionDataType.Type] = GetActType() }
            );
    }

    protected void ChangeStep(
        UserTutorialActData userAct,
        T newStep,
        TutorialTransition? transition,
        bool skipUIUpdate
    )
    {
        ClientLog.Info(GetActType().ToString(), $"{transition} Changing to step: {newStep}");
        TutorialClientHelper.ChangeStep(userAct, Number(newStep), skipUIUpdate);
        // Looked up after the helper has written the new step: when userAct is the profile's own
        // record, an earlier lookup would run the entry logic of the step being left.
        this[userAct.Step]?.EnteredStepLogic?.Invoke();
        OnStepChanged(userAct, newStep);
    }

    /// <summary>Answers whether the step was changed.</summary>
    protected bool CheckNext(
        UserTutorialActData userAct,
        TutorialTransition transition,
        TransitionData? transitionData,
        TransitionTest? nextLogic,
        TutorialStepLogic<T> step,
        T next
    )
    {
        if (nextLogic?.Invoke(transition, transitionData) == true)
        {
            ChangeStep(userAct, next, transition, skipUIUpdate: true);
            return true;
        }
        // From here on only an app start matters: a child returning in mid-step is sent to
        // RestartStep or has the current step set up again.
        if (transition != TutorialTransition.StartApp)
            return false;
        if (Number(step.RestartStep) == 0)
        {
            // No restart step is set, so the entry logic is replayed in place. The step has not
            // changed, hence false, and EveryTransitionLogic may still run.
            step.EnteredStepLogic?.Invoke();
            return false;
        }
        ChangeStep(userAct, step.RestartStep, transition, skipUIUpdate: true);
        return true;
    }

    private static int Number(T step) => Convert.ToInt32(step);
}
