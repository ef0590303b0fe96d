/*
 * Checks the stat tables against the enums, the model lists and the rules of play that numbers
 * alone can show. It reads one shared set of tables and runs no game, so a failure points to a row
 * or a list.
 */
using Numbloom.Content;
using static Cobblestep.Simulation.SimStatType;

namespace Numbloom.Tests;

public sealed class StatRowTests
{
    private static readonly SimulationStats Tables = GameTables.Create();

    [Fact]
    public void Every_type_has_one_row_whose_category_is_that_of_its_model()
    {
        EntityInfo[] rows =
        [
            .. Tables.MonsterInfos,
            .. Tables.AnimalInfos,
            .. Tables.DecorationInfos,
            .. Tables.OtherInfos,
        ];

        // Both sides are sorted, so a missing row and a duplicate one each break the match. Skip
        // leaves out the first enum value, which has no row here.
        Assert.Equal(Enum.GetValues<GenericEntityType>().Skip(1), rows.Select(row => row.EntityType).Order());
        Assert.Equal(
            Enum.GetValues<PlantType>().Skip(1),
            Tables.PlantInfos.Select(row => row.PlantType).Order()
        );
        AssertCategory(Models.Monsters, EntityCategory.Monster);
        AssertCategory(Models.Animals, EntityCategory.Animal);
        AssertCategory(Models.Decorations, EntityCategory.Decoration);

        static void AssertCategory(IEnumerable<GenericEntityType> types, EntityCategory category) =>
            Assert.All(types, type => Assert.Equal(category, Tables.GetEntityInfo(type).EntityCategory));
    }

    [Fact]
    public void Fights_are_short_animals_are_seen_to_walk_and_the_skeleton_king_pays_most_as_Merlin_says()
    {
        var hero = Tables.GetEntityInfo(GenericEntityType.Player);
        foreach (var monster in Tables.MonsterInfos)
        {
            // Divides HP by the hero's damage to get the hits needed: 3 to 10 for ordinary
            // monsters, 20 to 40 for big ones. With a damage of 2, 12 HP gives 6 and passes, while
            // 30 HP gives 15 and fails.
            Assert.True(
                monster.GetStat(MaxHP) / hero.GetStat(Damage) is (>= 3 and <= 10) or (>= 20 and <= 40)
            );
            Assert.True(monster.GetStat(InteractRange) < hero.GetStat(InteractRange));
        }
        Assert.All(Tables.AnimalInfos, animal => Assert.True(animal.GetStat(MoveSpeed) > 1.6f));
        // MaxBy keeps the first of equals, so an earlier row with the same loot would take the
        // place.
        Assert.Equal(
            GenericEntityType.SkeletonKing,
            Tables.MonsterInfos.MaxBy(row => row.GetStat(Loot))!.EntityType
        );
    }

    /// <summary>
    /// Compares two yes-or-no answers, so a shelf without a price fails just as a price without a
    /// shelf does.
    /// </summary>
    [Fact]
    public void Everything_with_a_shelf_in_the_shop_has_a_price_and_nothing_else_has() =>
        Assert.All(
            Enum.GetValues<GenericEntityType>(),
            type =>
                Assert.Equal(
                    SimulationStats.GetShopCategory(type) != ShopCategory.Default,
                    Tables.GetEntityInfo(type).GetStat(Cost) > 0
                )
        );
}
