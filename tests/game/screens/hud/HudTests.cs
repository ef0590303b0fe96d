/*
 * Checks the counters and the quest row that stay on screen at home and in a level. The counter
 * tests change the inventory directly and let game time pass, because the displayed amount runs
 * after the real one. The quest tests assign the first main quest at the start, finish it by a
 * debug call and follow the row's question to where it leads.
 */
namespace Numbloom.Tests;

public sealed class HudTests
{
    [Fact]
    public void A_gain_counts_up_and_a_purchase_in_the_middle_of_it_shows_at_once()
    {
        using var game = TestGame.AtHome(arrange: state =>
            state.User.Inventory.SetResource(ResourceType.Gold, 1200, "test")
        );
        var inventory = game.User.Inventory;
        inventory.AddResource(ResourceType.Gold, 300, "test");
        inventory.AddResource(ResourceType.LoadableShopCoins, 99, "test");
        game.Wait(0.5f);
        Assert.Contains("+300", game.Texts);
        // Counting from 1200 to 1500, the bar must be somewhere in between after half a second,
        // not at either end.
        Assert.InRange(game.Find<ResourceBar>()!.Amount, 1300, 1400);

        inventory.SubtractResource(ResourceType.Gold, 1000, "test");
        game.Step(2);
        // 1500 - 1000 = 500 must show within two frames. It is read again a second later, since
        // the interrupted count must not write over it.
        Assert.Contains("500", game.Texts);
        game.Wait(1);
        Assert.Contains("500", game.Texts);
        // 99 coins were added but the counter stops at 50 and says so.
        Assert.Contains("50 (Max)", game.Texts);
    }

    [Fact]
    public void A_quest_row_explains_its_task_and_once_done_leads_to_the_giver()
    {
        using var game = TestGame.AtHome(arrange: state =>
            state.User.Quests.AssignQuest(QuestHelper.MainQuestLine[0])
        );
        var quest = Assert.Single(game.User.Quests.AssignedQuests);
        game.Tap("Quest");
        Assert.Contains($"{quest.Info.Tasks[0].GetTaskString()} to earn a reward from Merlin!", game.Texts);
        game.Tap("OK");

        quest.Progress.DebugComplete();
        game.Tap("Quest");
        Assert.Contains("Visit Merlin?", game.Texts);
        game.Tap("Yes");
        game.Wait(0.2f);
        Assert.IsType<DialogScreenUI>(game.Screen);
        // The dialog is not only open: its first line is already being spoken.
        Assert.Contains(AudioEngine.Playing, clip => clip.Name == "Speech");
    }

    [Fact]
    public void A_finished_quest_in_a_level_leads_home_without_tapping_its_giver()
    {
        using var game = TestGame.InLevel(arrange: state =>
            state.User.Quests.AssignQuest(QuestHelper.MainQuestLine[0])
        );
        game.User.Quests.AssignedQuests[0].Progress.DebugComplete();

        game.Tap("Quest");
        game.Tap("Yes");
        game.Wait(1);

        // From a level the row leads only as far as home; a dialog opened there would be the
        // current screen instead.
        Assert.IsType<HomeBaseUI>(game.Screen);
    }

    [Fact]
    public void A_gain_made_behind_another_screen_is_counted_up_on_coming_back()
    {
        using var game = TestGame.AtHome();
        game.Tap("Play");
        game.User.Inventory.AddResource(ResourceType.Gold, 250_000, "test");
        // Longer than the count takes, so a count that ran behind the map would be over by now and
        // the low amount below would fail.
        game.Wait(2);

        game.Tap("Home");
        Assert.Contains("+250K", game.Texts);
        Assert.InRange(game.Find<ResourceBar>()!.Amount, 0, 100_000);

        game.Wait(1.1f);
        Assert.Contains("250K", game.Texts);
    }
}
