/*
 * Decides what a press of the play button leads to. OnLevelClicked first updates the two counters
 * kept on the user, then lets the watering reminder stop the press, then the Merlin prompt ask,
 * and otherwise opens the level map. The watering reminder comes first and has no way past it,
 * while Merlin's prompt can be confirmed to go on.
 */
namespace Cobblestep.UI;

// The play button, which reminds a child who keeps leaving of what waits at home.
public sealed partial class HomeBaseUI
{
    private const int PlaysBeforeWateringReminder = 3;
    private const int PlaysBeforeMerlinReminder = 2;

    public void OnLevelClicked()
    {
        // Has to run before the checks, which compare the counts including this press.
        UpdatePlayClicks(out _);
        if (SeedCheck())
            return;
        if (User.PlaysSinceQuestStart >= PlaysBeforeMerlinReminder)
            ShowTalkToMerlinPrompt();
        else
            ShowLevelMap();
    }

    /// <summary>Counts one play against everything that waits for the child.</summary>
    public void UpdatePlayClicks(out GenericEntity? growEntity)
    {
        var merlin = Sim.GetEntity(GenericEntityType.Merlin)?.GetComponent<MerlinComp>();
        // A press counts only while Merlin has a quest to give or to reward; without Merlin the
        // pattern fails and nothing is counted.
        if (
            merlin?.GetQuestState()
            is QuestGiver.QuestState.ReadyToAssign
                or QuestGiver.QuestState.QuestReadyToClaim
        )
            User.PlaysSinceQuestStart++;
        growEntity = GrowWhenWatered.FirstWaitingIn(Sim);
        // While something waits the count goes 1, 2, 3, and the third press brings the reminder,
        // as does each one after it. Once nothing waits it falls back to 0.
        User.PlaysSinceWatering = growEntity is null ? 0 : User.PlaysSinceWatering + 1;
    }

    /// <returns>Whether it showed the reminder to water or build.</returns>
    public bool SeedCheck()
    {
        if (User.PlaysSinceWatering < PlaysBeforeWateringReminder)
            return false;
        Screens.ShowMessage(
            "Hold up!",
            GrowWhenWatered.FirstWaitingIn(Sim)?.GenericEntityType == GenericEntityType.BuildingChain
                ? "Make sure to build your house before heading out!"
                : "Make sure to water your plants before heading out!"
        );
        return true;
    }

    public void ShowTalkToMerlinPrompt() =>
        Screens.Confirm(
            "Hold up!",
            "Merlin wants to talk to you, do you really want to leave?",
            ShowLevelMap
        );

    private static void ShowLevelMap() =>
        Screens.PushScreen(Game.Current.UISkin.SagaMapScreenTemplate, map => map.Initialize());
}
