/*
 * Indexes the designs by entity type and by plant type, so that all callers share one Design, and
 * with it one model and icon, for each look. ListEntities fills the entity table once, from the
 * catalogue tables and a few entries added by hand. The category properties read the keys of the
 * same catalogue tables, and the lookups throw for a type that has no entry.
 */
namespace Numbloom.Content;

/// <summary>Every design in the game.</summary>
public static class Models
{
    private static readonly Dictionary<GenericEntityType, Design[]> Entities = ListEntities();
    private static readonly Dictionary<PlantType, Design> Plants = Flowers.Crops.ToDictionary(
        crop => crop.Key,
        crop => new Design($"{crop.Key}", crop.Value)
    );

    public static IEnumerable<GenericEntityType> Animals =>
        [.. PawedAnimals.All.Keys, .. HoofedAnimals.All.Keys, .. Birds.All.Keys];
    public static IEnumerable<GenericEntityType> Monsters => SillyMonsters.All.Keys;
    public static IEnumerable<GenericEntityType> Decorations =>
        [.. Buildings.All.Keys, .. Props.All.Keys, .. Trees.All.Keys, .. Flowers.All.Keys];
    /// <summary>
    /// This is what remains, so a type added to the table but to none of the three groups turns up
    /// here.
    /// </summary>
    public static IEnumerable<GenericEntityType> Other =>
        Entities.Keys.Except([.. Animals, .. Monsters, .. Decorations]);

    public static Design PetChest { get; } = new(nameof(PetChest), Treasures.PetChest);

    /// <summary>What the hero rides over water. Its top is at y = 0.</summary>
    public static Design Cloud { get; } = new(nameof(Cloud), Figure.FlatProp(Treasures.Cloud));

    /// <summary>The looks of a type by level; most have only the one.</summary>
    public static IReadOnlyList<Design> Levels(GenericEntityType type) => Entities[type];

    /// <summary>
    /// A level past the last gets the last design: level 5 of a type with one look gives index 0.
    /// Levels below 0 are not caught.
    /// </summary>
    public static Design Of(GenericEntityType type, int level = 0) =>
        Entities[type][Math.Min(level, Entities[type].Length - 1)];

    public static Design Of(PlantType type) => Plants[type];

    private static Dictionary<GenericEntityType, Design[]> ListEntities()
    {
        Recipes<GenericEntityType>[] tables =
        [
            PawedAnimals.All,
            HoofedAnimals.All,
            Birds.All,
            SillyMonsters.All,
            Buildings.All,
            Props.All,
            Trees.All,
            Flowers.All,
            Treasures.All,
        ];
        // ToDictionary throws if two tables share a key, so a type may stand in only one of them.
        // The entries below are set by index and would replace a row instead.
        var all = tables
            .SelectMany(table => table)
            .ToDictionary(row => row.Key, row => new[] { new Design($"{row.Key}", row.Value) });
        Add(GenericEntityType.Merlin, People.Merlin);
        Add(GenericEntityType.Gwen, People.Gwen);
        Add(GenericEntityType.ParentAvatar, People.GrownUp);
        Add(GenericEntityType.GrowingTree, Growth.Tree);
        Add(GenericEntityType.BuildingChain, Growth.Home);
        Add(GenericEntityType.RewardSeed, Growth.Seed);
        // The player shares the first avatar's Design itself, so its model and icon are not made
        // twice.
        all[GenericEntityType.Player] = [Avatars.All[0].Design];
        return all;

        void Add(GenericEntityType type, params Action<Figure>[] levels) =>
            all[type] = [
                .. levels.Select(
                    (recipe, level) => new Design(levels.Length > 1 ? $"{type} {level}" : $"{type}", recipe)
                ),
            ];
    }
}
