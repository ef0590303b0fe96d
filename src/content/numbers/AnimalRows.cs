using Cobblestep.Simulation;
using static Cobblestep.Simulation.SimStatType;
using static Network.DTOs.Simulation.GenericEntityType;

namespace Numbloom.Content;

/// <summary>The pets. One that Merlin sells costs the gold of a few levels.</summary>
internal static class AnimalRows
{
    // Even the slowest pace is above 1.6, below which a walk is not animated.
    private const float Plods = 1.7f;
    private const float Walks = 1.9f;
    private const float Trots = 2.2f;

    // csharpier-ignore
    public static EntityInfo[] All { get; } =
    [
        Pet(BlueBird, Trots, cost: 1500),
        Pet(Chicken,  Walks, cost: 1600),
        Pet(Cat,      Walks, cost: 1800),
        Pet(Turtle,   Plods, cost: 2000),
        Pet(Lizard,   Trots, cost: 2200),
        Pet(Fox,      Trots, cost: 2500),
        Pet(Zebra,    Trots, cost: 2800),
        Pet(Bear,     Plods, cost: 3200),
        Pet(Panda,    Plods, cost: 3600),
        Pet(Lion,     Walks, cost: 4000),

        // Won in levels, or a present from a parent.
        .. Pets(Plods, Buffalo, Crocodile, Elephant, Rhino, Camel, Gorilla, Hedgehog, Hippo, Swan),
        .. Pets(Walks, Giraffe, Crow, Flamingo, Owl, Peacock, Pig, Rooster, Turkey),
        .. Pets(Trots, Leopard, Unicorn, Wolf, BatPet, Deer, Dog, Horse),
    ];

    private static EntityInfo Pet(GenericEntityType type, float speed, int cost = 0) =>
        new(type, EntityCategory.Animal, [new(MaxHP, 1), new(MoveSpeed, speed), new(Cost, cost)]);

    private static EntityInfo[] Pets(float speed, params GenericEntityType[] types) =>
        Array.ConvertAll(types, type => Pet(type, speed));
}
