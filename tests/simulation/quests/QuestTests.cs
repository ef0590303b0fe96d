/*
 * Plays through the quests of Merlin and Gwen and checks progress, rewards, saving and the
 * reported events. Tapping a giver opens a dialog on the host, and finishing it takes the quest;
 * Do then performs the deeds, and another talk claims the reward. Quests belong to the user, not
 * to a level or the island, so a giver met in either place shows the same progress. Some tests
 * save and load halfway, which replaces the whole game state, so givers are looked up again
 * through Giver.
 */
using Cobblestep.MathProblems;
using static Cobblestep.Simulation.Entities.Components.QuestGiver.QuestState;
using static Network.DTOs.Simulation.GenericEntityType;

namespace Cobblestep.Simulation.Tests;

public sealed class QuestTests : IDisposable
{
    private readonly TestWorld world = new();

    private UserQuests Quests => world.User.Quests;

    public void Dispose() => world.Dispose();

    [Fact]
    public void Merlins_31_quests_are_claimed_in_order_and_pay_all_the_land_and_then_gold()
    {
        for (var number = 1; number <= 31; number++)
        {
            Assert.Equal(ReadyToAssign, Giver(Merlin).GetQuestState());
            world.Tap(world.The(Merlin));
            var (lines, quest, _) = world.Host.OpenDialog!.Value;
            Assert.Equal($"MainQuest_{number}", quest.QuestId);
            Assert.Equal([null, null, "OK!"], lines.Select(line => line.CustomContinueText));
            Assert.All(lines, line => Assert.DoesNotMatch("Intersting|Dd you|starting be", line.Dialog));
            // The middle of the three lines carries the speech. Its key ends in 2, counting lines
            // from one, and the spoken text must match the one shown.
            Assert.True(Assert.Single(lines[1].SpeechSegments!).GetSpeechKey(out var key));
            Assert.Equal(
                ($"MainQuest_{number}_NewQuest_2", lines[1].Dialog),
                (key, SpeechStrings.GetText(key))
            );
            world.Host.FinishDialog();

            var task = (GenericQuestTypeTask)Assert.Single(quest.Tasks);
            // One deed is held back, so after the save and load Merlin still answers the tap but
            // opens no dialog. The last deed then makes the reward claimable.
            Do(task.TaskType, task.Count - 1);
            world.SaveAndLoad();
            Assert.True(world.Tap(world.The(Merlin)));
            Assert.Null(world.Host.OpenDialog);
            Do(task.TaskType, 1);
            world.TalkTo(Merlin);
            world.Tick();
            // Quest n opens land n up to 22, on top of land 0. After quest 3 the list is 0 to 3;
            // from quest 23 on it stays at 0 to 22 and the reward is gold.
            Assert.Equal(Enumerable.Range(0, Math.Min(number, 22) + 1), world.Home.ExpansionsUnlocked);
        }

        Assert.Equal(NoQuest, Giver(Merlin).GetQuestState());
        // Quest gold raises the balance but not the total of gold earned, which stays 0.
        Assert.Equal(
            (301_500, 0),
            (world.Inventory.Gold, world.Inventory.GetResource(ResourceType.TotalGoldEarned))
        );
        var events = world.Host.Records.OfType<QuestEvent>().ToList();
        // Each of the 31 quests leaves two events, which makes 62. The second event of quest 23 is
        // at index 2 * 23 - 1 = 45, and it is the first claim that pays gold.
        Assert.Equal(62, events.Count);
        Assert.Equivalent(
            new
            {
                Event = QuestEventType.RewardClaimed,
                QuestId = "MainQuest_23",
                RewardType = RewardType.Resource,
                RewardSubType = "Gold",
                RewardQuantity = 4500,
            },
            events[45]
        );
    }

    [Fact]
    public void Gwen_gives_one_seed_a_day_and_has_a_new_quest_on_the_first_tick_after_midnight()
    {
        world.Home.UnlockExpansion(2);
        for (var day = 1; day <= 3; day++)
        {
            world.TalkTo(Gwen);
            // Six chests are opened for a quest of five to show that progress stops at 5 / 5.
            Do(GenericQuestTaskType.OpenXChests, 6);
            Assert.Equal(
                "5 / 5",
                Quests.GetCurrentDailyQuest()!.Progress.TaskProgresses[0].GetProgressString()
            );
            world.TalkTo(Gwen);
            world.SaveAndLoad();
            List<QuestGiver.QuestState> announced = [];
            // The handler is attached after loading, since the load builds new entities and one
            // attached earlier would stay with the old giver. It hears a single change over both
            // ticks, the one after midnight.
            Giver(Gwen).OnQuestStateChange += announced.Add;
            world.Tick();
            // One seed is added per day, so on day 3 there are three lying about.
            Assert.Equal(day, world.All(RewardSeed).Count);
            Assert.False(world.Tap(world.The(Gwen)));
            Assert.Null(world.Host.OpenDialog);

            world.SleepUntilMidnight();
            world.Tick();
            Assert.Equal([ReadyToAssign], announced);
        }
    }

    [Fact]
    public void A_quest_taken_from_the_Merlin_in_a_level_is_not_offered_again_at_home()
    {
        world.User.PlaysSinceQuestStart = 2;
        world.StartEmptyLevel();
        world.Add(Merlin);
        world.TalkTo(Merlin);

        // Going home changes just the current sim. The Merlin there must show the quest taken in
        // the level as in progress, and taking it must have reset the count of plays from 2 to 0.
        world.Sim = world.Home;
        Assert.Equal((QuestInProgress, 0), (Giver(Merlin).GetQuestState(), world.User.PlaysSinceQuestStart));
    }

    [Fact]
    public void Each_open_quest_counts_only_from_its_start_and_pays_once()
    {
        // The first quest sees both chests, 2 of 2, which is 1. The second starts after the first
        // chest and sees one of two, which is 0.5. The defeated monster counts for neither.
        var first = Assign("first");
        Quests.NotifyChestOpened();
        var second = Assign("second");
        Quests.NotifyChestOpened();
        Quests.NotifyMonsterDefeated();
        Assert.Equal(
            [1, 0.5f],
            new[] { first, second }.Select(quest => quest.Progress.TaskProgresses[0].GetProgress())
        );

        Assert.True(Quests.ClaimReward(world.State, first));
        Assert.False(Quests.ClaimReward(world.State, first));
        Assert.Equal(7, world.Inventory.XP);

        AssignedQuest Assign(string id) =>
            Quests.AssignQuest(
                QuestHelper
                    .GenericQuest(id, GenericQuestTaskType.OpenXChests, 2)
                    .AddReward(new ResourceReward(ResourceType.XP, 7))
            );
    }

    [Fact]
    public void The_developer_switch_completes_open_quests_and_new_ones()
    {
        world.TalkTo(Merlin);
        UserQuests.DebugAutoCompleteQuests = true;
        // The first talk claims quest 1, already open when the switch was set. The second takes
        // quest 2, complete at once, and the third claims it, so quest 3 is next.
        for (var talks = 0; talks < 3; talks++)
            world.TalkTo(Merlin);
        Assert.Equal("MainQuest_3", Quests.GetNextMainlineQuest()!.QuestId);
    }

    /// <summary>
    /// Looks the giver up in the current sim on every call, so the result stays right after a load
    /// or a change of sim.
    /// </summary>
    private QuestGiver Giver(GenericEntityType type) => world.The(type).GetComponent<QuestGiver>()!;

    /// <summary>
    /// A deed that is neither a monster nor a chest is counted as a beaten level, so a new task
    /// type needs its own branch here. With zero times nothing happens, which suits a task whose
    /// count is 1.
    /// </summary>
    private void Do(GenericQuestTaskType deed, int times)
    {
        for (var i = 0; i < times; i++)
            if (deed == GenericQuestTaskType.DefeatXMonsters)
                Quests.NotifyMonsterDefeated();
            else if (deed == GenericQuestTaskType.OpenXChests)
                Quests.NotifyChestOpened();
            else
                Quests.NotifyLevelBeaten();
    }
}
