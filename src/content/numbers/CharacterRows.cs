using Cobblestep.Simulation;
using static Cobblestep.Simulation.SimStatType;
using static Network.DTOs.Simulation.GenericEntityType;

namespace Numbloom.Content;

/// <summary>The hero, and the people who live on the island.</summary>
internal static class CharacterRows
{
    public const float HeroDamage = 1;

    /// <summary>The hero reaches farther than any monster, and so never has to chase one in a fight.</summary>
    public static SimStatRow[] Hero { get; } =
    [
        new(MaxHP, 10),
        new(Damage, HeroDamage),
        new(MoveSpeed, 3),
        new(InteractRange, 1.3f),
        new(AggroRadius, 3),
    ];

    public static EntityInfo[] All { get; } =
    [new(Player, EntityCategory.Player, Hero), Islander(Merlin), Islander(Gwen), Islander(ParentAvatar)];

    private static EntityInfo Islander(GenericEntityType type) =>
        new(type, EntityCategory.NPC, [new(MaxHP, 1)]);
}
