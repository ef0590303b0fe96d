/*
 * Derives her state from the current daily quest and the date of the last completed one. A tap
 * opens the offer or reward dialog, and the quest is assigned or claimed only in that dialog's
 * callback. UpdateTick catches changes that come without a tap.
 */
namespace Cobblestep.Simulation.Entities.Components;

/// <summary>Gwen offers the daily quest once each local day.</summary>
public sealed class CheckInLadyComp : QuestGiver, IDirectlyTappable, IUpdateOnTick
{
    private QuestState lastState;

    public CheckInLadyComp(GenericEntity entity)
        : base(entity) => lastState = GetQuestState();

    /// <summary>
    /// A quest in hand outranks the date, so yesterday's unfinished quest holds back a new offer.
    /// One completed at 23:50 allows the next at midnight; one completed at 00:10 leaves NoQuest
    /// until the following midnight.
    /// </summary>
    public override QuestState GetQuestState() =>
        Quests.GetCurrentDailyQuest() is { } quest ? StateOf(quest)
        : Quests.LastCompletedDailyQuest.Date < Clock.Now.Date ? QuestState.ReadyToAssign
        : QuestState.NoQuest;

    /// <summary>Never uses the tap up, so her other components get it too.</summary>
    public bool OnTap()
    {
        switch (GetQuestState())
        {
            case QuestState.ReadyToAssign:
                var offered = QuestHelper.CreateDailyQuest();
                ShowOffer(offered, () => OnQuestShared(offered));
                break;
            case QuestState.QuestReadyToClaim:
                // Cannot be null here, because only the branch with a current quest yields this
                // state.
                var finished = Quests.GetCurrentDailyQuest()!;
                ShowReward(finished.Info, () => OnQuestClaimDialogComplete(finished));
                break;
        }
        return false;
    }

    public void OnQuestShared(QuestInfo quest)
    {
        Quests.AssignQuest(quest);
        QuestStateChanged();
    }

    public void OnQuestClaimDialogComplete(AssignedQuest quest)
    {
        Quests.ClaimReward(GameState, quest);
        QuestStateChanged();
    }

    /// <summary>Nothing announces midnight, so she looks every tick.</summary>
    public void UpdateTick()
    {
        var state = GetQuestState();
        if (state == lastState)
            return;
        lastState = state;
        QuestStateChanged();
    }
}
