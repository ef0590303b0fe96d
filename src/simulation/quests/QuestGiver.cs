/*
 * Gives quest characters their shared parts: access to the profile, a state that others can watch,
 * and the two dialogs. A subclass decides the state in GetQuestState and passes callbacks to
 * ShowOffer and ShowReward. Those callbacks change the quests and then call QuestStateChanged,
 * which works the state out again for its listeners.
 */
namespace Cobblestep.Simulation.Entities.Components;

/// <summary>A character who offers quests and pays for them.</summary>
public abstract class QuestGiver(GenericEntity character) : IEntityComponent
{
    public enum QuestState
    {
        NoQuest,
        ReadyToAssign,
        QuestInProgress,
        QuestReadyToClaim,
    }

    public event Action<QuestState>? OnQuestStateChange;

    protected GameState GameState => character.Sim.ParentState;
    protected UserQuests Quests => GameState.User.Quests;

    public abstract QuestState GetQuestState();

    public void QuestStateChanged() => OnQuestStateChange?.Invoke(GetQuestState());

    protected static QuestState StateOf(AssignedQuest quest) =>
        quest.Progress.IsCompleted() ? QuestState.QuestReadyToClaim : QuestState.QuestInProgress;

    /// <summary>
    /// The quest needs registered offer lines; the lookup gives null for an unknown id.
    /// </summary>
    protected static void ShowOffer(QuestInfo quest, Action onAccepted) =>
        SimHost.Current.ShowDialog(QuestHelper.GetNewQuestDialogData(quest.QuestId)!, quest, onAccepted);

    // A saved quest may be one that this version no longer has lines for.
    protected static void ShowReward(QuestInfo quest, Action onCollected)
    {
        var lines =
            QuestHelper.GetRewardQuestDialogData(quest.QuestId)
            ?? QuestHelper.CreateDefaultRewardDialog(quest);
        // A quest without rewards gets no default lines, so it is claimed at once instead of
        // opening an empty dialog.
        if (lines.Count > 0)
            SimHost.Current.ShowDialog(lines, quest, onCollected);
        else
            onCollected();
    }
}
