/*
 * AddComponents equips an entity from two recipes, one chosen by type and level, the other by
 * category. Types that grow get Growth until their last stage, while a bloomed seed and a reward
 * chest get a ChestReward holding a random decoration. Building the recipe of a bloomed seed also
 * queues a statistics event, so running it twice for one entity would report it twice.
 */
using static Network.DTOs.Simulation.GenericEntityType;

namespace Cobblestep.Simulation.Entities;

/// <summary>Which components a new entity gets: those of its type, then those of its category.</summary>
internal static class EntityRecipes
{
    private const int WateringsToGrow = 2;
    private const int TallestGrowingTree = 6;
    private const int FinishedHouse = 8;
    private const float RewardChestOpenSeconds = 0.5f;

    public static void AddComponents(GenericEntity entity)
    {
        // Both lists are complete before the first component is added, so a constructor called by
        // a recipe cannot count on finding the others on the entity.
        foreach (var component in ForType(entity).Concat(ForCategory(entity)))
            entity.AddComponent(component);
    }

    /// <summary>
    /// Arms are tried from the top. A GrowingTree at level 5 gets Growth and at level 6 falls
    /// through to the empty list, as a BuildingChain does at 8. A RewardSeed at level 0 must meet
    /// the Growth arm before the general one that makes it bloom.
    /// </summary>
    private static IEntityComponent[] ForType(GenericEntity entity) =>
        (entity.GenericEntityType, entity.Level) switch
        {
            (Chest, _) => [new ChestComp(entity, (int)entity.GetStat(SimStatType.Loot))],
            (LevelChest, _) => [new LevelRewardChest(entity)],
            (Coin, _) =>
            [
                new CoinComp(
                    entity,
                    entity.Sim.CurrTick + SimTimeUtil.SecondsToTicks(CoinComp.LingerSeconds)
                ),
            ],
            (SparklesCommon, _) => [new ReleaseCoinsOnTap(entity, 5)],
            (SparklesUncommon, _) => [new ReleaseCoinsOnTap(entity, 7)],
            (SparklesRare, _) => [new ReleaseCoinsOnTap(entity, 11)],
            (Merlin, _) => Character(new MerlinComp(entity)),
            (Gwen, _) => Character(new CheckInLadyComp(entity)),
            (ParentAvatar, _) => Character(new ParentAvatarComp(entity)),
            (GrowingTree, < TallestGrowingTree) or (BuildingChain, < FinishedHouse) or (RewardSeed, 0) =>
            [
                Growth(entity),
            ],
            (RewardSeed, _) => [Bloom(entity)],
            (RewardChest, _) => [Holding(RandomDecoration(), entity)],
            _ => [],
        };

    /// <summary>
    /// A decoration inside a level fails the condition and gets nothing from here. Only an animal
    /// at level 0 starts out unfed.
    /// </summary>
    private static IEntityComponent[] ForCategory(GenericEntity entity) =>
        entity.EntityCategory switch
        {
            EntityCategory.Decoration when !entity.Sim.IsLevel => [new Movable()],
            EntityCategory.Animal =>
            [
                new PetCareComp(
                    entity,
                    entity.GenericEntityType,
                    entity.Level + 1,
                    startInFedState: entity.Level != 0
                ),
                new NameComp(),
            ],
            EntityCategory.Monster => [new DamageOnTap(entity), new ShowHPBar(), new CoinsOnDeath(entity)],
            _ => [],
        };

    private static IEntityComponent[] Character(IEntityComponent role) =>
        [new NonSerializedEntity(), new Movable(), role];

    /// <summary>
    /// The next stage is the same type one level up. Only level 0 starts unwatered.
    /// </summary>
    private static GrowWhenWatered Growth(GenericEntity entity) =>
        new(
            entity,
            entity.GenericEntityType,
            entity.Level + 1,
            WateringsToGrow,
            startInWateredState: entity.Level != 0
        );

    // Only now is it known what the seed grew into, so it is reported here and not when it is watered.
    private static ChestReward Bloom(GenericEntity seed)
    {
        // Drawn once and kept, so that the decoration reported is the one the seed gives; a second
        // draw could differ.
        var decoration = RandomDecoration();
        SimHost.Current.StatsQueue.Enqueue(
            new SeedInteractEvent
            {
                Time = Clock.UtcNow,
                EntityType = RewardSeed,
                EntityCreatedType = decoration,
            }
        );
        return Holding(decoration, seed);
    }

    /// <summary>
    /// The delay is converted because ChestReward counts in ticks from the current one.
    /// </summary>
    private static ChestReward Holding(GenericEntityType prize, GenericEntity chest) =>
        new(chest, new EntityRewardInfo(prize, level: 0), SimTimeUtil.SecondsToTicks(RewardChestOpenSeconds));

    private static GenericEntityType RandomDecoration() =>
        SimHost.Current.Stats.GetRandomEntityReward(EntityCategory.Decoration);
}
