/*
 * Builds the stat rows of the monsters from the number of taps each should take. Ordinary and Big
 * fill in the senses that their kind shares, and Monster turns everything into stats. GameTables
 * hands All to the simulation, and LevelMap searches it to decide which things on a map go into
 * the "Monsters" group, so a monster without a row here would be grouped as scenery.
 */
using Cobblestep.Simulation;
using static Cobblestep.Simulation.SimStatType;
using static Network.DTOs.Simulation.GenericEntityType;

namespace Numbloom.Content;

/// <summary>How tough each monster is and what it pays. The child receives four times the loot.</summary>
internal static class MonsterRows
{
    // csharpier-ignore
    public static EntityInfo[] All { get; } =
    [
        Ordinary(Ghost1,         taps: 3,  loot: 2, speed: 2.0f),
        Ordinary(SpikeySlime,    taps: 4,  loot: 2, speed: 1.7f),
        Ordinary(Bat,            taps: 4,  loot: 2, speed: 2.8f),
        Ordinary(PinkEvilRabbit, taps: 5,  loot: 3, speed: 2.8f),
        Ordinary(Skeleton,       taps: 6,  loot: 3, speed: 2.2f),
        Ordinary(Zombie,         taps: 7,  loot: 4, speed: 1.7f),
        Ordinary(GhostDark,      taps: 8,  loot: 4, speed: 2.0f),
        Ordinary(CiclopMohawk,   taps: 10, loot: 5, speed: 2.2f),

        Big(CiclopHorned, taps: 20, loot: 15),
        Big(Golem,        taps: 30, loot: 25),
        Big(SkeletonKing, taps: 40, loot: 40),
    ];

    /// <summary>
    /// Notices the hero from 2.5 and reaches 1.05, less than the hero's own 1.3. Speeds stay above
    /// the 1.6 below which a walk is not animated, and under the hero's 3, so the hero can outrun
    /// even a bat at 2.8.
    /// </summary>
    private static EntityInfo Ordinary(GenericEntityType type, int taps, int loot, float speed) =>
        Monster(type, taps, loot, speed, notices: 2.5f, reach: 1.05f);

    // Big monsters are short-sighted, so that a careful child can sneak past them to the big chest.
    private static EntityInfo Big(GenericEntityType type, int taps, int loot) =>
        Monster(type, taps, loot, speed: 1.8f, notices: 2.2f, reach: 1.25f);

    /// <summary>
    /// Toughness is given in taps and multiplied by the hero's damage, so the length of a fight
    /// survives a change to that damage. A golem of 30 taps has 30 hit points at damage 1; at
    /// damage 2 it would have 60, and still take 30 taps.
    /// </summary>
    private static EntityInfo Monster(
        GenericEntityType type,
        int taps,
        int loot,
        float speed,
        float notices,
        float reach
    ) =>
        new(
            type,
            EntityCategory.Monster,
            [
                new(MaxHP, taps * CharacterRows.HeroDamage),
                new(Loot, loot),
                new(MoveSpeed, speed),
                new(AggroRadius, notices),
                new(InteractRange, reach),
            ]
        );
}
