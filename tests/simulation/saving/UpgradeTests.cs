/*
 * Tests that saves marked with an older version are upgraded on loading, and that gaps in a
 * profile are filled. Each test saves a current game, edits it through SavedDocument to resemble
 * an older or poorer one, loads it with Continue and looks at the live game.
 */
using System.Text.Json.Nodes;
using Network.DTOs.Avatar;
using static Network.DTOs.Simulation.GenericEntityType;

namespace Cobblestep.Simulation.Tests;

public sealed class UpgradeTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    public void An_old_document_gets_every_later_upgrade_and_no_earlier_one(int version)
    {
        world.Add(Cat, level: 2);
        world.User.AbilityDatas[0].Level = 40;
        world.User.SkinType = SkinType.FireManDark;
        var old = new SavedDocument(world.State);
        old.Top["SerializationVersion"] = version;
        var petCare = Assert.Single(old.IdsOf<PetCareComp>());
        // Just the cat's link to its care component is taken away; the entry stays among the
        // references. This has to come before activePet is removed, because that member is used to
        // find the cat.
        old.Data(old.Home["activePet"])["components"]!
            .AsArray()
            .RemoveAll(id => version < 6 && (int)id! == petCare);
        old.Home.Remove("activePet");
        if (version < 5)
            old.Top.Remove("UserMath");

        world.Continue(old.Load());

        Assert.Equal(7, world.State.SerializationVersion);
        // Version 2 gets every change: level 40 becomes 12 and the tutorial is complete. Version 3
        // keeps level 40 but still gets the new avatar, and version 4 keeps its skin as well.
        Assert.Equal(version < 3 ? 12 : 40, world.Home.GetAbility<AutoTapAbility>()!.Level);
        Assert.Equal(version < 3 ? TutorialStep.Complete : TutorialStep.Initial, world.User.CurrTutorialStep);
        Assert.Equal(version < 4 ? SkinType.UpgradeToBodyType : SkinType.FireManDark, world.User.SkinType);
        Assert.Equal(
            version < 4,
            world.User.PlayerAvatar == new AvatarDefinition(BodyType.Fire, Gender.Male, "7c5c49")
        );
        Assert.NotNull(world.State.UserMath.NewProblem(ProblemGrade.First));
        // Single also catches an upgrade that adds a second care component to a cat that already
        // has one.
        var care = Assert.Single(world.The(Cat).GetComponents<PetCareComp>());
        Assert.Equal(version < 6, care.OnTap());
        Assert.Equal(version < 7, world.Home.ActivePet is not null);
        Assert.Single(world.All(Merlin));
    }

    [Fact]
    public void A_profile_without_quests_abilities_or_some_resources_is_completed()
    {
        world.StartLevel();
        var old = new SavedDocument(world.State);
        // One member is set to null and the other removed, so both forms of absence are covered.
        old.User["quests"] = null;
        old.User.Remove("abilityDatas");
        // The list is cut to four numbers: gold is read from the first and XP from the fourth.
        old.Data(old.User["inventory"])["resources"] = new JsonArray(10, 0, 25.5, 3);

        world.Continue(old.Load());

        Assert.Equal("MainQuest_1", world.User.Quests.GetNextMainlineQuest()!.QuestId);
        Assert.Equal((10, 3, 0), (world.Inventory.Gold, world.Inventory.XP, world.Inventory.Food));
        var ability = Assert.Single(world.User.AbilityDatas);
        // The ability data made for the profile must be the same object in both sims, or an
        // upgrade in one would not show in the other.
        Assert.All(
            [world.Sim, world.Home],
            sim => Assert.Same(ability, sim.GetAbility<AutoTapAbility>()!.Data)
        );
    }
}
