/*
 * Moves a child's act records along: SetStep looks a record up by act type, stores the step and
 * derives Completed from the act's highest step.
 */
using System.Diagnostics.CodeAnalysis;

namespace Cobblestep.Simulation;

/// <summary>Where a child stands in each tutorial act.</summary>
public sealed class UserTutorialData
{
    [Saved("tutorialActs")]
    public List<UserTutorialActData> TutorialActs { get; } = [];

    public UserTutorialActData? GetTutorialAct(TutorialActType actType) =>
        TutorialActs.Find(act => act.ActType == actType);

    public bool TryGetTutorialAct(
        TutorialActType actType,
        [NotNullWhen(true)] out UserTutorialActData? actData
    ) => (actData = GetTutorialAct(actType)) is not null;

    public void SetStep(TutorialActType act, int step, bool forceNotComplete)
    {
        // An act without a record is ignored; none is created here.
        if (!TryGetTutorialAct(act, out var record))
            return;
        record.Step = step;
        record.MaxStep = Math.Max(record.MaxStep, step);
        // If GetMaxStep gives 5, step 5 completes the act even with forceNotComplete. Step 3
        // leaves Completed alone unless forced, and step 0 clears it, while MaxStep keeps its
        // peak.
        if (step >= TutorialClientHelper.GetMaxStep(record))
            record.Completed = true;
        else if (step == 0 || forceNotComplete)
            record.Completed = false;
    }
}

/// <summary>Where a child stands in one act. <see cref="MaxStep"/> is the furthest step ever reached.</summary>
public sealed class UserTutorialActData
{
    public TutorialActType ActType;
    public int Version;
    public int Step;
    public int MaxStep;
    public bool Completed;
}
