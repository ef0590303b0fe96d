/*
 * Fills the skin by pairing each type and level from Models with its template, icon and interface.
 * Create runs through all the types at once, and its helpers each build one kind of entry.
 * Templates and effects are handed over as functions, not objects, so each use can make a new one.
 */
using Cobblestep.Rendering;
using Cobblestep.UI;
using Cobblestep.UI.Components;
using Cobblestep.UI.WorldUI;

namespace Numbloom.Content;

/// <summary>Gathers the game's models, icons and effects into its <see cref="VisualSkin"/>.</summary>
public static class Visuals
{
    /// <summary>
    /// Each value of PlantType is looked up here, so one without a crop in Models makes this throw.
    /// </summary>
    public static VisualSkin Create() =>
        new()
        {
            DefaultEntityData = Entity(GenericEntityType.Default, 0),
            Monsters = Entities(Models.Monsters),
            Decorations = Entities(Models.Decorations),
            Animals = Entities(Models.Animals),
            Other = Entities(Models.Other),
            DefaultPlantData = Plant(PlantType.Default),
            Plants = [.. Enum.GetValues<PlantType>().Select(Plant)],
            Skins = [.. Avatars.All.Select(Skin)],
            DefaultBlock = Blocks.Fallback,
            Blocks = Blocks.All,
            CoinEffectTemplate = EntityVisuals.CoinsIntoChest,
            GoldIcon = Icons.Coin,
            RewardLandingPoofFX = Effects.Landing,
            EnemyDeathFX = Effects.Death,
            PartialHeartGainFX = Effects.FewHearts,
            FullHeartGainFX = Effects.ManyHearts,
        };

    /// <summary>
    /// A type yields one entry per design, numbered from 0 in the order of its levels, so a type
    /// with three looks gives levels 0, 1 and 2.
    /// </summary>
    private static EntityDisplayData[] Entities(IEnumerable<GenericEntityType> types) =>
        [.. types.SelectMany(type => Models.Levels(type).Select((_, level) => Entity(type, level)))];

    /// <summary>
    /// The level matters twice: it picks the design, and it decides whether the entity still shows
    /// a sign that it wants care.
    /// </summary>
    private static EntityDisplayData Entity(GenericEntityType type, int level)
    {
        var design = Models.Of(type, level);
        return new(type, level)
        {
            Template = EntityVisuals.For(type, design),
            OverlayUITemplate = OverlayUIOf(type),
            WorldUITemplate = WorldUIOf(type, level),
            Icon = design.Icon,
        };
    }

    /// <summary>
    /// Null means that the type has no overlay.
    /// </summary>
    private static Func<SceneObject>? OverlayUIOf(GenericEntityType type) =>
        type == GenericEntityType.RewardBubble ? () => new RewardBubbleRenderable() : null;

    // The last form of a tree, a house or a seed needs no more care.
    private static Func<SceneObject>? WorldUIOf(GenericEntityType type, int level) =>
        (type, level) switch
        {
            (GenericEntityType.Player, _) => () => new PlayerUI(),
            (GenericEntityType.LevelChest, _) => () => new LevelChestEntityUI(),
            (GenericEntityType.BuildingChain, < 8) => () =>
                new GrowWhenWateredUIRenderable(Icons.Hammer, Icons.Hammer),
            (GenericEntityType.GrowingTree, < 6) or (GenericEntityType.RewardSeed, 0) => () =>
                new GrowWhenWateredUIRenderable(Icons.WaterDrop, Icons.Sprout),
            _ when Models.Animals.Contains(type) => () => new PetUIRenderable(),
            _ => null,
        };

    /// <summary>
    /// Plants have no levels, so one design serves each type.
    /// </summary>
    private static PlantDisplayData Plant(PlantType type) => new(type, EntityVisuals.Plant(Models.Of(type)));

    /// <summary>
    /// Body, gender and skin tone together identify the skin; a costume comes with Gender.None and
    /// an empty tone.
    /// </summary>
    private static SkinDisplayData Skin(Avatar avatar) =>
        new(avatar.Body, avatar.Gender, avatar.SkinTone)
        {
            Name = avatar.Design.Name,
            Template = avatar.Design.Create,
            Icon = avatar.Design.Icon,
            AvailableForAvatarSelection = true,
        };
}
