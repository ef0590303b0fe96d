/*
 * Adds entities to the home world on demand and resets the daily quest time. There are two ways to
 * place something: AddBesideTheHero uses one fixed spot, while CreateEntity looks for a place in
 * the current view. Both end in CreateAndAddEntity on the screen's Sim, which is looked up when
 * the action runs and not when the list is built.
 */
namespace Cobblestep.UI;

/// <summary>The developer actions that only the home island offers.</summary>
internal sealed class HomeActions(BaseSimScreenUI screen)
{
    /// <summary>
    /// Passed on as a world position just as it is; the code here adds no hero position to it. It
    /// is also the last resort of CreateEntity when the view yields no location.
    /// </summary>
    private static readonly Vector3 BesideTheHero = new(1, 0, 1);
    private static readonly Quaternion HalfTurn = Spatial.Yaw(180);

    public DebugAction[] All =>
        [
            new("Add Animal", DebugAddAnimal),
            new("Add All Animals", DebugAddAllAnimals),
            new("Add Reward Seed", () => CreateEntity(GenericEntityType.RewardSeed, HalfTurn)),
            new("Add Growing Tree", () => CreateEntity(GenericEntityType.GrowingTree)),
            new("Add Home", () => CreateEntity(GenericEntityType.BuildingChain)),
            new("Add Decoration", DebugAddDecoration),
            new("Reset Daily Quest Time", ResetDailyQuestTime),
        ];

    /// <summary>
    /// Read through Game.Current at each use, so the actions follow whichever game is current.
    /// </summary>
    private static SimulationStats Stats => Game.Current.Stats;

    /// <summary>
    /// The choices are found by filtering the enum on each press, so a type whose info says Animal
    /// turns up without being listed here.
    /// </summary>
    private void DebugAddAnimal() =>
        screen.DeveloperMenu.Choose(
            "Animals",
            Array.FindAll(
                Enum.GetValues<GenericEntityType>(),
                type => Stats.GetEntityInfo(type).EntityCategory == EntityCategory.Animal
            ),
            type => type.ToString(),
            AddBesideTheHero
        );

    /// <summary>
    /// The animals share one position and one rotation, since AddBesideTheHero takes nothing but
    /// the type.
    /// </summary>
    private void DebugAddAllAnimals()
    {
        foreach (var animal in Stats.AnimalInfos)
            AddBesideTheHero(animal.EntityType);
    }

    private void DebugAddDecoration() =>
        AddBesideTheHero(Stats.GetRandomEntityReward(EntityCategory.Decoration));

    private void ResetDailyQuestTime() => screen.Sim.Quests.DebugResetDailyQuestTime();

    private void AddBesideTheHero(GenericEntityType type) =>
        screen.Sim.CreateAndAddEntity(type, BesideTheHero, HalfTurn);

    /// <summary>Puts it in the middle of the view.</summary>
    private void CreateEntity(GenericEntityType type, Quaternion? rotation = null) =>
        screen.Sim.CreateAndAddEntity(
            type,
            screen.Rendering.GetCenteredOpenLocation()
                ?? screen.Rendering.GetCameraWorldCenter()
                ?? BesideTheHero,
            rotation ?? Quaternion.Identity
        );
}
