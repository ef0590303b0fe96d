/*
 * Turns a LevelLayout into a playable BaseSim. CreateSim makes the world, fills it through
 * MakeLevel and then sets the music. MakeLevel first asks SecretLoot which objects hide sparkles,
 * then adds the blocks, and last the entities with their sparkles on the same spot.
 */
namespace Cobblestep.Simulation.LevelEditor;

/// <summary>Builds a level from an authored layout, varying its trees and hiding its loot anew each time.</summary>
public sealed class ManualLevel(LevelLayout theLevel) : ISimSetup
{
    public const string Tag = "ManualLevel";

    private static readonly BlockInfo UntaggedBlock = new(BlockType.Sand, CanPlace: true);
    private static readonly GenericEntityType[] TreeTypes =
    [
        GenericEntityType.Tree1,
        GenericEntityType.Tree2,
        GenericEntityType.Tree3,
    ];

    public ManualLevel(int index)
        : this(SimHost.Current.Stats.ManualLevel[index]) { }

    public string LevelName => theLevel.Name;

    public BaseSim CreateSim(GameState parentState, List<PlayerAbilityData>? abilityData)
    {
        var world = new BaseSim(parentState, isLevel: true, LevelName, abilityData);
        MakeLevel(world);
        SetBGM(world);
        return world;
    }

    public void SetBGM(BaseSim world)
    {
        // A layout without level info, or with music None, leaves the world's MusicType as it was.
        if (theLevel.LevelInfo is { Music: not SoundType.None and var music })
            world.MusicType = music;
    }

    public void MakeLevel(BaseSim world)
    {
        var secretLoot = SecretLoot.BuildSecretLootContainers(theLevel);
        foreach (var block in theLevel.Blocks)
            world.AddBlock(block.Cell, block.BlockInfo ?? UntaggedBlock, expansionId: 0);

        foreach (var placed in theLevel.EntityGroups.SelectMany(group => group.Objects))
        {
            // An object without a tag still appears, as a level 0 RockBlue2.
            var authored = placed.Tag?.GenericEntityType ?? GenericEntityType.RockBlue2;
            var pos = placed.Cell.ToVector();
            var rotation = RandomizeRotation(authored, Spatial.Yaw(placed.Yaw));
            var type =
                authored == GenericEntityType.Bat ? GenericEntityType.CiclopMohawk : RandomizeType(authored);
            world.CreateAndAddEntity(type, pos, rotation, placed.Tag?.GenericEntityLevel ?? 0);
            // The map is keyed by object identity, so the lookup needs the very instances that
            // SecretLoot drew from the same layout.
            if (secretLoot.TryGetValue(placed, out var sparkles))
                world.CreateAndAddEntity(sparkles, pos, rotation);
        }
    }

    /// <summary>
    /// Takes the authored type, not the drawn one, so a Tree1 that turns into a Tree3 is still spun
    /// at random.
    /// </summary>
    private static Quaternion RandomizeRotation(GenericEntityType type, Quaternion rotation) =>
        type == GenericEntityType.Tree1 ? Spatial.Yaw(Chance.Range(0, 360)) : rotation;

    /// <summary>
    /// Tree1 stands for a random tree here. An authored Tree2 or Tree3 keeps both its type and its
    /// yaw.
    /// </summary>
    private static GenericEntityType RandomizeType(GenericEntityType type) =>
        type == GenericEntityType.Tree1 ? TreeTypes[Chance.Range(0, TreeTypes.Length)] : type;
}
