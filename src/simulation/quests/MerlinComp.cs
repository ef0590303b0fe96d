/*
 * Turns a tap on Merlin into the next step of the main quest line: offer, wait or pay. The state
 * is worked out afresh from UserQuests each time, and OnTap picks the dialog from it. The dialog's
 * callback then assigns or claims the quest and raises the state change, so that listeners get the
 * state after the step.
 */
namespace Cobblestep.Simulation.Entities.Components;

/// <summary>
/// Merlin hands out the main quests one at a time. A level may hold a second Merlin, so he remembers
/// nothing himself and always asks the profile.
/// </summary>
public sealed class MerlinComp(GenericEntity merlin) : QuestGiver(merlin), IDirectlyTappable
{
    public const string Tag = "MerlinComp";

    private AssignedQuest? ActiveQuest => Quests.GetMainlineQuest();
    /// <summary>
    /// Null while a main quest is under way, because GetNextMainlineQuest skips only claimed quests
    /// and would return the active one again.
    /// </summary>
    private QuestInfo? QuestToShare => ActiveQuest is null ? Quests.GetNextMainlineQuest() : null;

    public override QuestState GetQuestState() =>
        ActiveQuest is { } quest ? StateOf(quest)
        : CheckForQuestToShare() ? QuestState.ReadyToAssign
        : QuestState.NoQuest;

    public bool CheckForQuestToShare() => QuestToShare is not null;

    public bool OnTap()
    {
        switch (GetQuestState())
        {
            case QuestState.ReadyToAssign:
                ShowOffer(QuestToShare!, OnQuestShared);
                break;
            case QuestState.QuestReadyToClaim:
                ShowReward(ActiveQuest!.Info, OnQuestRewardDialogueComplete);
                break;
            case QuestState.QuestInProgress:
                ClientLog.Info(Tag, "TODO Show generic dialog asking you to finish their quest");
                break;
            default:
                ClientLog.Info(Tag, "TODO Show dialog with I have no quest to give you");
                break;
        }
        return true;
    }

    public void OnQuestShared()
    {
        // Looked up again, since the callback is given no quest and the profile may have changed
        // while the dialog was open.
        if (QuestToShare is not { } quest)
        {
            ClientLog.Warn(Tag, "Quest to share is null");
            return;
        }
        GameState.User.PlaysSinceQuestStart = 0;
        Quests.AssignQuest(quest);
        QuestStateChanged();
    }

    public void OnQuestRewardDialogueComplete()
    {
        if (ActiveQuest is not { } quest)
        {
            ClientLog.Warn(
                Tag,
                "Failed to give rewards",
                new InvalidOperationException("activeQuest is null")
            );
            return;
        }
        Quests.ClaimReward(GameState, quest);
        // Raised after the claim, so listeners see ReadyToAssign if another main quest is left,
        // else NoQuest.
        QuestStateChanged();
    }
}
