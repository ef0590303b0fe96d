namespace Cobblestep.Simulation;

/// <summary>What a quest asks and what it pays. An assigned quest is saved with its own copy.</summary>
[SavedClass]
public sealed class QuestInfo(string questId)
{
    private QuestInfo()
        : this(null!) { }

    [Saved("questId")]
    public string QuestId { get; } = questId;

    [Shared("tasks")]
    public List<QuestTask> Tasks { get; } = [];

    [Shared("rewards")]
    public List<QuestReward> Rewards { get; } = [];

    public QuestInfo AddTask(QuestTask task)
    {
        Tasks.Add(task);
        return this;
    }

    public QuestInfo AddReward(QuestReward reward)
    {
        Rewards.Add(reward);
        return this;
    }
}
