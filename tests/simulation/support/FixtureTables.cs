/*
 * Builds the stat tables and level layouts that the fake host hands to the simulation. Create
 * assembles them from the helpers: Road lays out the tutorial, seven numbered levels and a
 * sandbox, and Expansion cuts the home island into strips of Grass. Many tests assert numbers that
 * come straight from here, such as a ghost's 3 hit points or a chest's loot, so a change to a
 * value has to be followed into them.
 */
using static Cobblestep.Simulation.SimStatType;
using static Network.DTOs.Simulation.GenericEntityType;

namespace Cobblestep.Simulation.Tests;

/// <summary>The smallest tables with which everything in the world can happen.</summary>
public static class FixtureTables
{
    /// <summary>
    /// Ids run from 0 to 22. Id 0 covers x from -2 to 2, and a later strip starts at 1 + 2 * id: id
    /// 1 at x 3, id 2 at x 5, id 22 at x 45.
    /// </summary>
    private const int Expansions = 23;

    /// <summary>A road along z: a ghost, three chests, a second ghost and the level chest, with rocks beside it.</summary>
    public static LevelLayout Road(string name) =>
        new(
            name,
            Grass(x: -2, z: -1, width: 5, depth: 28),
            [
                new(
                    "Monsters",
                    [LayoutObject.Entity(Ghost1, new(0, 0, 5)), LayoutObject.Entity(Ghost1, new(0, 0, 20))]
                ),
                new(
                    "Chests",
                    [
                        LayoutObject.Entity(Chest, new(0, 0, 9)),
                        LayoutObject.Entity(Chest, new(0, 0, 12)),
                        LayoutObject.Entity(Chest, new(0, 0, 15)),
                        LayoutObject.Entity(LevelChest, new(0, 0, 25)),
                    ]
                ),
                new(
                    LevelLayout.DecorationsGroup,
                    [.. Enumerable.Range(0, 5).Select(z => LayoutObject.Entity(RockBlue2, new(2, 0, z)))]
                ),
            ]
        )
        {
            LootContainer = new(),
            LevelInfo = new(SoundType.CasualGameMusic04),
        };

    /// <summary>
    /// Builds new objects on every call, so a test may alter its tables without touching another's.
    /// Decoration prices rise by ten in list order, from 10 for Tree3 to 60 for GrowingTree. The
    /// chest's loot of 12.9 is fractional on purpose of the tests, which expect 12 gold from it.
    /// </summary>
    public static SimulationStats Create() =>
        new()
        {
            MonsterInfos =
            [
                new(Ghost1, EntityCategory.Monster, [new(MaxHP, 3), new(Loot, 5), new(MoveSpeed, 2)]),
            ],
            AnimalInfos =
            [
                ForSale(Cat, EntityCategory.Animal, 100),
                ForSale(Fox, EntityCategory.Animal, 200),
            ],
            DecorationInfos =
            [
                .. new[] { Tree3, RockBlue2, Barrel, Barn, HouseWooden, GrowingTree }.Select(
                    (type, i) => ForSale(type, EntityCategory.Decoration, 10 * (i + 1))
                ),
            ],
            OtherInfos =
            [
                new(Player, EntityCategory.Player, [new(Damage, 1)]),
                new(Chest, EntityCategory.Default, [new(Loot, 12.9f)]),
                new(Merlin, EntityCategory.NPC, []),
                new(Gwen, EntityCategory.NPC, []),
                new(ParentAvatar, EntityCategory.NPC, []),
                new(BuildingChain, EntityCategory.Decoration, []),
                new(RewardSeed, EntityCategory.Decoration, []),
            ],
            PlantInfos = [new(PlantType.Carrot, [new(MaxHP, 2), new(Loot, 3), new(RespawnTime, 2)])],
            TutorialLevel = Road("Tutorial"),
            ManualLevel = [.. Enumerable.Range(0, 7).Select(index => Road($"Level {index}"))],
            DebugLevels = [Road("Sandbox")],
            Base = [.. Enumerable.Range(0, Expansions).Select(Expansion)],
        };

    /// <summary>
    /// Width and depth count cells from the corner, at height 0: x -2 with width 5 covers -2 to 2.
    /// A zero width or depth gives no cells, and a negative one throws.
    /// </summary>
    public static LayoutObject[] Grass(int x, int z, int width, int depth) =>
        [
            .. from column in Enumerable.Range(x, width)
            from row in Enumerable.Range(z, depth)
            select LayoutObject.Block(BlockType.Grass, new(column, 0, row)),
        ];

    /// <summary>
    /// The price is the only stat set here, so a test that needs another must add it.
    /// </summary>
    private static EntityInfo ForSale(GenericEntityType type, EntityCategory category, int cost) =>
        new(type, category, [new(Cost, cost)]);

    // The island starts as five cells square around the origin, and grows eastwards in strips two cells wide.
    private static LandGroup Expansion(int id) =>
        new(new(id, Vector3.Zero, []), id == 0 ? Grass(-2, -2, 5, 5) : Grass(1 + 2 * id, -2, 2, 5));
}
