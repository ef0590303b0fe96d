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
        Assert.InRange(game.Find<ResourceBar>()!.Amount, 1300, 1400);

        inventory.SubtractResource(ResourceType.Gold, 1000, "test");
        game.Step(2);
        Assert.Contains("500", game.Texts);
        game.Wait(1);
        Assert.Contains("500", game.Texts);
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
        Assert.IsType<DialogScreenUI>(game.Screen);
    }
}
