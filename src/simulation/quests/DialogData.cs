namespace Cobblestep.Simulation;

/// <summary>One line that a quest giver says.</summary>
public sealed class DialogData
{
    public string Dialog { get; set; } = "";
    public PoseType Pose { get; set; }

    /// <summary>Whether the quest's reward is shown beside the line.</summary>
    public bool ShowReward { get; set; }

    /// <summary>A caption for the continue button, in place of its arrow.</summary>
    public string? CustomContinueText { get; set; }

    /// <summary>What is spoken. Without it, <see cref="Dialog"/> is read aloud.</summary>
    public SpeechSegment[]? SpeechSegments { get; set; }
}

/// <summary>How a quest giver stands while saying a line.</summary>
public enum PoseType
{
    Default,
    Wave,
    Idle1,
    Idle2,
    Idle3,
    Falling,
}
