/*
 * Turns a Design into a factory for a scene object, with the renderable chosen by entity type. For
 * and Plant return functions, so a model is created when they are called, and anew each time.
 * Lively adds idle habits, and Hungry adds a trigger box named ChestCoinFX.VacuumName, which
 * belongs with the coin effect from CoinsIntoChest.
 */
using Cobblestep.Rendering;

namespace Numbloom.Content;

/// <summary>Dresses bare models as the templates that the presenter expects.</summary>
public static class EntityVisuals
{
    /// <summary>
    /// Tested before the animals and monsters in For, so a type listed in both would still wave.
    /// </summary>
    private static readonly GenericEntityType[] Villagers =
    [
        GenericEntityType.Merlin,
        GenericEntityType.Gwen,
    ];

    /// <summary>None for a reward bubble: it is only an overlay, and so never takes the selection or the camera.</summary>
    public static Func<SceneObject>? For(GenericEntityType type, Design design) =>
        type switch
        {
            GenericEntityType.RewardBubble => null,
            GenericEntityType.Player => () => new PlayerRenderable(design.Create(), Models.Cloud.Create()),
            GenericEntityType.ParentAvatar => () => Lively(new ParentAvatarRenderable(design.Create())),
            GenericEntityType.Chest => () => Hungry(new GenericEntityRenderable(design.Create())),
            GenericEntityType.LevelChest => () =>
                Hungry(new LevelChestRenderable(design.Create(), Models.PetChest.Create())),
            _ when Villagers.Contains(type) => () =>
                Lively(new CharacterEntityRenderable(design.Create()), AnimationTypes.Wave),
            _ when Models.Animals.Contains(type) || Models.Monsters.Contains(type) => () =>
                Lively(new CharacterEntityRenderable(design.Create())),
            _ => () => new GenericEntityRenderable(design.Create()),
        };

    /// <summary>
    /// The collider stands on the ground: centred at .3 and .6 high, it reaches from 0 to .6 over
    /// the whole cell.
    /// </summary>
    public static Func<SceneObject> Plant(Design design) =>
        () =>
            design
                .Create()
                .With(
                    new PlantRenderable(),
                    new BoxCollider(new Vector3(0, 0.3f, 0), new Vector3(1, 0.6f, 1))
                );

    /// <summary>
    /// A coin keeps its full size for 90% of its life and then shrinks to nothing: at .95 it is at
    /// half size.
    /// </summary>
    public static SceneObject CoinsIntoChest() =>
        new ChestCoinFX(
            new ParticleSystem(Effects.CoinMesh)
            {
                Lifetime = (3.5f, 4),
                Speed = (3, 5),
                Size = (0.13f, 0.16f),
                Spin = (-400, 400),
                Spread = 40,
                Radius = 0.4f,
                Gravity = 4,
                // Without some drag a coin that just misses would circle the chest for ever.
                Drag = 1.5f,
                SizeOverLife = lived => MathF.Min(1, (1 - lived) * 10),
                FaceCamera = true,
                Unlit = true,
                WhenDone = ParticleEnd.Destroy,
            },
            Effects.CoinImpact
        )
        {
            // Coins start at a speed of 3 to 5, so a cap of 10 leaves the pull room to hurry them.
            AccelerationOuter = 25,
            ParticleMaxSpeed = 10,
        };

    /// <summary>
    /// Idle2 comes first for every character. Without further habits it is the only trigger;
    /// villagers have Wave after it.
    /// </summary>
    private static SceneObject Lively(CharacterEntityRenderable character, params string[] ownHabits) =>
        character.Owner.With(new RandomIdleRenderable { IdleTriggers = ["Idle2", .. ownHabits] });

    /// <summary>Gives a chest the volume in which flying coins vanish.</summary>
    private static SceneObject Hungry(GenericEntityRenderable chest) =>
        chest.Owner.AddChildren(
            new SceneObject(ChestCoinFX.VacuumName).With(
                new BoxCollider(new Vector3(0, 0.5f, 0), Vector3.One) { IsTrigger = true }
            )
        );
}
