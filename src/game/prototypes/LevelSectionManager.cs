namespace Cobblestep.UI;

/// <summary>One land square of a <see cref="LevelGenerator"/>, and what can be put on it.</summary>
public sealed class LevelSectionManager : Component
{
    public LevelSectionManager(SceneObject centerBlock) => CenterBlock = Owner.AddChild(centerBlock);

    public SceneObject CenterBlock { get; }
    public required Func<SceneObject> Chest { get; init; }
    public required Func<SceneObject> Monster { get; init; }

    public void SpawnMonster() => Spawn(Monster, Spatial.Yaw(180));

    public void SpawnChest() => Spawn(Chest, Quaternion.Identity);

    public void SpawnPlant(PlantType plantType) =>
        Game.Current.CurrSim?.CreateAndAddPlant(plantType, CenterBlock.Position);

    private void Spawn(Func<SceneObject> template, Quaternion rotation)
    {
        var thing = Owner.AddChild(template());
        (thing.Position, thing.Rotation) = (Owner.Position, rotation);
    }
}
