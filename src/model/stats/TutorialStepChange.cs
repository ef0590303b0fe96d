/*
 * Reports a tutorial move as the step left and the step entered, within one act and version of it;
 * only the act is marked ByName.
 */
namespace Network.DTOs.Stats;

/// <summary>The tutorial moved to another step.</summary>
public record struct TutorialStepChange : IPlayerStat
{
    public readonly string Stat => nameof(TutorialStepChange);
    public DateTimeOffset Time { get; set; }

    [ByName]
    public TutorialActType Act { get; set; }
    public int ActVersion { get; set; }
    public TutorialStep PreviousStep { get; set; }
    public TutorialStep CurrentStep { get; set; }
}
